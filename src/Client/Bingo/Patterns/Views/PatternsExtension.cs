using Engine.UI.API;
using Engine.UI.Impl;
using Patterns.API;
using Platform.Scenes;
using Project.UI;

namespace Patterns.Views;

/// <summary>The rules popup's extension: while the popup is up its pages open and close through its own notices.</summary>
public sealed class PatternsExtension(PopupConfigBase config, SceneObject template) : UIPopupExtension<PatternsMediator>(config, template)
{
    /// <summary>Registers how the extension and its mediator are made, and returns the extension's type for the popup table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<PatternsMediator>.Create = (popup, view, _) => new PatternsMediator((PopupConfigBase)popup, view);
        UIExtensionConstructors.Register(typeof(PatternsExtension), static (popup, view, _) => new PatternsExtension((PopupConfigBase)popup, view));
        return typeof(PatternsExtension);
    }

    protected override void BindCommands()
    {
        BindCommand<PatternsOpenTabCommand, TabActionNotice>(PatternsNoticeKey.OpenTab);
        BindCommand<PatternsCloseTabCommand, TabActionNotice>(PatternsNoticeKey.CloseTab);
    }
}
