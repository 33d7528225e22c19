using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.UI;

namespace Project.Hints;

/// <summary>The hint bubble's extension: its mediator, and the command that hands the bubble its notice.</summary>
public sealed class HintExtension(UIComponentConfigBase config, SceneObject component, SceneObject? container)
    : UIComponentExtension<HintMediator>(config, component, container)
{
    /// <summary>Registers the extension's constructors and returns its type, for the component table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<HintMediator>.Create = (c, t, k) => new HintMediator(c, t, k);
        UIExtensionConstructors.Register(typeof(HintExtension), (c, t, k) => new HintExtension(c, t, k));
        return typeof(HintExtension);
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<HintInitializeComponentCommand>(ProjectUINoticeKey.HintInitializeComponent);
    }
}
