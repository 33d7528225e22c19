using System.Numerics;
using Engine.Assets.API;

namespace Engine.UI.API;

/// <summary>A popup: a UI component that belongs to the modal or the non-modal popup queue.</summary>
public abstract class PopupConfigBase : UIComponentConfigBase
{
    protected PopupConfigBase(Type extensionType, INamedAssetConfig? asset, SceneLayerConfig? layer, bool modality,
        string soundClick = "", string? soundShow = "", string? soundHide = "", Vector3 scaleDefault = default,
        Vector3 scaleMobile = default, bool canBeSeveralPopup = false)
        : base(extensionType, asset, soundClick, layer)
    {
        Modality = modality;
        SoundShow = soundShow;
        SoundHide = soundHide;
        ScaleDefault = scaleDefault;
        ScaleMobile = scaleMobile;
        CanBeSeveralPopup = canBeSeveralPopup;
    }

    public virtual bool Modality { get; }

    public virtual string? SoundShow { get; }

    public virtual string? SoundHide { get; }

    /// <summary>The start scale of the show animation; zero keeps the view's own.</summary>
    public virtual Vector3 ScaleDefault { get; }

    /// <summary>The start scale on a long phone screen; zero keeps the view's own.</summary>
    public virtual Vector3 ScaleMobile { get; }

    public bool CanBeSeveralPopup { get; }
}
