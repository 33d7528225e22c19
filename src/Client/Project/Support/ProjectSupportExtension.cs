using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.UI;
using Support.API;

namespace Project.Support;

/// <summary>The support popup's extension: its mediator, and its own open-tab and close-tab commands while it is up.</summary>
public sealed class ProjectSupportExtension(PopupConfigBase config, SceneObject component) : UIPopupExtension<SupportMediator>(config, component)
{
    /// <summary>Registers the extension's constructors and returns its type, for the popup table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<SupportMediator>.Create = (c, t, _) => new SupportMediator((PopupConfigBase)c, t);
        UIExtensionConstructors.Register(typeof(ProjectSupportExtension), (c, t, _) => new ProjectSupportExtension((PopupConfigBase)c, t));
        return typeof(ProjectSupportExtension);
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<SupportOpenTabCommand, TabActionNotice>(SupportNoticeKey.OpenTab);
        BindCommand<SupportCloseTabCommand, TabActionNotice>(SupportNoticeKey.CloseTab);
    }
}
