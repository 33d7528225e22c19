using Engine.UI.API;
using Engine.UI.Impl;
using Project.UI;
using Platform.Scenes;

namespace Project.GiftCenter;

/// <summary>The gift centre's extension: its mediator, and its own open-tab and close-tab commands while it is up.</summary>
public sealed class GiftCenterExtension(PopupConfigBase config, SceneObject component) : UIPopupExtension<GiftCenterMediator>(config, component)
{
    /// <summary>Registers the extension's constructors and returns its type, for the popup table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<GiftCenterMediator>.Create = (c, t, _) => new GiftCenterMediator((PopupConfigBase)c, t);
        UIExtensionConstructors.Register(typeof(GiftCenterExtension), (c, t, _) => new GiftCenterExtension((PopupConfigBase)c, t));
        return typeof(GiftCenterExtension);
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<GiftCenterOpenTabCommand, TabActionNotice>(GiftCenterNoticeKey.OpenTab);
        BindCommand<GiftCenterCloseTabCommand, TabActionNotice>(GiftCenterNoticeKey.CloseTab);
    }
}
