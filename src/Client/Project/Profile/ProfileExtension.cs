using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.UI;

namespace Project.Profile;

/// <summary>The profile popup's extension: while the popup is up its tabs open and close through its own notices.</summary>
public sealed class ProfileExtension(PopupConfigBase config, SceneObject template) : UIPopupExtension<ProfileMediator>(config, template)
{
    /// <summary>Registers how the extension and its mediator are made, and returns the extension's type for the popup table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<ProfileMediator>.Create = (popup, view, _) => new ProfileMediator((PopupConfigBase)popup, view);
        UIExtensionConstructors.Register(typeof(ProfileExtension), static (popup, view, _) => new ProfileExtension((PopupConfigBase)popup, view));
        return typeof(ProfileExtension);
    }

    protected override void BindCommands()
    {
        BindCommand<ProfileOpenTabCommand, TabActionNotice>(ProfileNoticeKey.OpenTab);
        BindCommand<ProfileCloseTabCommand, TabActionNotice>(ProfileNoticeKey.CloseTab);
    }
}
