using Broker.API;
using Engine;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Korvane.Audio;
using Korvane.Services;
using Platform.Scenes;
using Project.UI;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>
/// The rewards screen's controller: hands the screen the round's rewards model and answers its buttons; when the screen
/// goes it drops the model and leaves the room. Fast forward marks the model, which the round's answer to the
/// server reads.
/// </summary>
public sealed class RewardsMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<RewardsBehaviour>(config, template, container)
{
    const string RemoveLog = "RewardsMediator OnRemove";
    const string ClickSound = "click";
    const int NextRoundHall = 1;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<UIComponentStateNotice>(EnumKey<UINoticeKey>.Of(UINoticeKey.SetComponentState), OnSetComponentState);
        var view = Behaviour!;
        view.RewardsData = GetProxy<UIStateProxy>()?.GetComponentState<RewardsData>(Config!) ?? default;
        view.NextRoundAction = NextRound;
        // The desktop ad layer offers no rewarded video, so the screen never waits on the video offer.
        view.SetShowRewardedVideoFlag(false);
        view.HideRoundInfoAction = () => SendNotice(UINoticeKey.ShowScene, "Rewards");
        view.ClaimAwardsFastForwardAction = ClaimAwardsFastForward;
        view.SetHolidayCounterVisibility(false);
        Show();
    }

    protected override void OnRemove()
    {
        Log.Info(RemoveLog);
        if (Behaviour is { } view)
        {
            view.HideRoundInfoAction = null;
            view.NextRoundAction = null;
            view.ClaimAdsAction = null;
            view.ClaimQuestsAwardsAction = null;
            view.ClaimCollectionAwardsAction = null;
            view.ClaimAwardsFastForwardAction = null;
            view.CallBrokerAddAwardedCollectionAction = null;
            view.PlaySoundEventJingleAction = null;
            view.PlaySoundCoinCountleAction = null;
        }
        RemoveContextHandler<UIComponentStateNotice>(EnumKey<UINoticeKey>.Of(UINoticeKey.SetComponentState), OnSetComponentState);
        SendNotice(UINoticeKey.RemoveComponentState, Config);
        SendNotice(BrokerApiConfig.LogOut.RequestNoticeKey, false);
        base.OnRemove();
    }

    void OnSetComponentState(UIComponentStateNotice notice)
    {
        if (ReferenceEquals(notice.Config, Config) && notice.StateValue is RewardsData rewards && Behaviour is { } view)
            view.RewardsData = rewards;
    }

    void NextRound()
    {
        ServiceLocator.Get<ISoundService>(withoutWarnings: true)?.Play(ClickSound);
        SendNotice(ProjectUINoticeKey.ShowGame, NextRoundHall);
    }

    void ClaimAwardsFastForward()
    {
        var state = GetProxy<UIStateProxy>();
        if (state != null && Config != null)
            state.SetComponentState(Config, state.GetComponentState<RewardsData>(Config) with { IsFastReward = true });
    }
}
