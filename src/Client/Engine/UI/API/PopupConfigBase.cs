namespace Engine.UI.API;

/// <summary>A popup: a UI component that belongs to the modal or the non-modal popup queue.</summary>
public abstract class PopupConfigBase : UIComponentConfigBase
{
    protected PopupConfigBase(Type extensionType, SceneLayerConfig? layer, bool modality, string soundClick = "", bool canBeSeveralPopup = false)
        : base(extensionType, soundClick, layer)
    {
        Modality = modality;
        CanBeSeveralPopup = canBeSeveralPopup;
    }

    public virtual bool Modality { get; }

    public bool CanBeSeveralPopup { get; }
}
