using Engine.App.Impl;
using Engine.UI.API;
using Framework;
using Korvane.UI.Screens;
using DeviceScreen = Platform.Device.Screen;

namespace Engine.UI.Impl;

/// <summary>
/// Follows the screen's size after start: when a resized window crosses the phone size (with the hysteresis of
/// <see cref="DetermineScreenTypeCommand.Follow"/>), the new type goes to the scene update; a change that comes
/// while a scene is changing waits for that scene to be shown.
/// </summary>
public sealed class ScreenTypeMediator : Mediator<object?>
{
    Action? _onScreenChanged;
    bool _subscribedToUtility;
    bool _pending;

    protected override void OnRegister()
    {
        _onScreenChanged = OnScreenChanged;
        AddContextHandler<SceneConfigBase?>(EnumKey<UINoticeKey>.Of(UINoticeKey.SceneShown), OnSceneShown);
        // The screen helper lives in the start-up loader; a client started without it follows the platform's own event.
        _subscribedToUtility = ScreenUtility.Instance is not null;
        if (_subscribedToUtility)
            ScreenUtility.SubscribeToScreenChangeEvent(_onScreenChanged);
        else
            DeviceScreen.Resized += _onScreenChanged;
    }

    protected override void OnRemove()
    {
        if (_subscribedToUtility)
            ScreenUtility.UnsubscribeToScreenChangeEvent(_onScreenChanged!);
        else
            DeviceScreen.Resized -= _onScreenChanged;
    }

    void OnSceneShown(SceneConfigBase? scene)
    {
        if (_pending)
            OnScreenChanged();
    }

    void OnScreenChanged()
    {
        if (GetProxy<SceneProxy>() is not { } scenes || scenes.CurrentScene is null)
            return;
        var options = GetProxy<ApplicationOptionsProxy>();
        var mobileOrEditor = options is { IsMobilePlatform: true } or { IsEditor: true };
        var type = DetermineScreenTypeCommand.Follow(scenes.ScreenType, mobileOrEditor, ScreenUtility.DeviceDiagonalSizeInInches, DeviceScreen.Orientation);
        if (type == scenes.ScreenType)
        {
            _pending = false;
            return;
        }
        _pending = scenes.IsNextSceneSet;
        if (!_pending)
            SendNotice(UINoticeKey.ChangeScreenType, type);
    }
}
