using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Lobby;

/// <summary>Shows the events column at once; the rewarded-video button stands only while a lobby video can be shown.</summary>
public sealed class LobbyEventsMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<LobbyEventsBehaviour>(config, template, container, true)
{
    SceneObject? _holidayButton;

    protected override void OnRegister()
    {
        base.OnRegister();
        CheckRewardedVideoButton();
        PlaceHolidayButton();
        // The holiday may be learnt after the lobby is up: the button then comes with it.
        Korvane.Events.EventsManager.Instance.Subscribe(HolidayManager.API.HolidayManagerEventKeys.CurrentHolidayInitialized, PlaceHolidayButton);
        Korvane.Events.EventsManager.Instance.Subscribe(HolidayManager.API.HolidayManagerEventKeys.HolidayComing, PlaceHolidayButton);
    }

    protected override void OnRemove()
    {
        Korvane.Events.EventsManager.Instance.UnSubscribe(HolidayManager.API.HolidayManagerEventKeys.CurrentHolidayInitialized, PlaceHolidayButton);
        Korvane.Events.EventsManager.Instance.UnSubscribe(HolidayManager.API.HolidayManagerEventKeys.HolidayComing, PlaceHolidayButton);
        base.OnRemove();
    }

    /// <summary>The holiday's own button beside the challenges, from level 2 while a holiday runs or is coming.</summary>
    void PlaceHolidayButton()
    {
        if (SceneObject.IsAlive(_holidayButton) || GetProxy<Engine.Users.API.IPlayerProxy>() is not { Level: > 1 } || Behaviour?.Challenges is not { } challenges)
            return;
        if (Korvane.Services.ServiceLocator.Get<HolidayManager.HolidayManagerService>(true) is not { } holiday || !(holiday.IsHolidayActive || holiday.IsHolidayComming))
            return;
        var name = holiday.holidayConfig.gameName;
        if (Platform.Assets.BuiltInResources.NamedPath(HolidayManager.HolidayManagerService.GamesFolder, name) is not { } folder
            || Platform.Assets.BuiltInResources.Load<SceneObject>(folder + "/Components/" + name + "Banner") is not { } banner)
            return;
        var button = _holidayButton = SceneObject.Instantiate(banner, challenges.Owner.Rect.Parent?.Owner);
        button.Rect.SiblingIndex = 1;
        Behaviour.PlaceHolidayButton(button);
    }

    // This build has no ad service, so no lobby video is ever ready.
    void CheckRewardedVideoButton() => Behaviour?.SetRewardedVideo(false, null);
}
