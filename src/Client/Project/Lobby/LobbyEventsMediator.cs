using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;

namespace Project.Lobby;

/// <summary>Shows the events column at once; the rewarded-video button stands only while a lobby video can be shown.</summary>
public sealed class LobbyEventsMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<LobbyEventsBehaviour>(config, template, container, true)
{
    protected override void OnRegister()
    {
        base.OnRegister();
        CheckRewardedVideoButton();
    }

    // This build has no ad service, so no lobby video is ever ready.
    void CheckRewardedVideoButton() => Behaviour?.SetRewardedVideo(false, null);
}
