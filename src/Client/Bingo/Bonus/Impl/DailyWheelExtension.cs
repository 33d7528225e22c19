using Bonus.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Bonus.Impl;

/// <summary>The daily-wheel popup's extension: while the popup is up it answers the popup's ask for the sectors.</summary>
public sealed class DailyWheelExtension(PopupConfigBase config, SceneObject template) : UIPopupExtension<DailyWheelMediator>(config, template)
{
    /// <summary>Registers how the extension and its mediator are made, and returns the extension's type for the popup table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<DailyWheelMediator>.Create = (popup, view, _) => new DailyWheelMediator((PopupConfigBase)popup, view);
        UIExtensionConstructors.Register(typeof(DailyWheelExtension), static (popup, view, _) => new DailyWheelExtension((PopupConfigBase)popup, view));
        return typeof(DailyWheelExtension);
    }

    protected override void BindCommands() => BindCommand<DailyWheelInitializePopupCommand>(ProjectDailyWheelNoticeKey.InitializePopup);
}
