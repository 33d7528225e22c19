using System.Globalization;
using Broker.API;
using Engine;
using Engine.Analytics.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Korvane.Ads;
using Korvane.Analytics;
using Korvane.Audio;
using Korvane.Constants;
using Korvane.Services;
using Platform.Scenes;
using Platform.Serialization;
using Project.Ads;
using Project.Application;
using Project.Collections;
using Project.UI;
using Project.Users;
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
    const string ClaimAdsLog = "RewardsMediator:: ClaimAds";
    const string AdsWatchedLog = "RewardsMediator:: OnAdsEventNoticed";
    const string WatchVideoSentLog = "RewardsMediator:: OnAdsEventNoticed - WatchVideo notice sent";
    const string AdsFailedLog = "RewardsMediator: Error show rewarded";
    const string ClickSound = "click";
    const string CreditsKey = "credits";
    const string BoostersKey = "boosters";
    const int NextRoundHall = 1;

    const int StarsPerAwardedStar = 10;

    IAdsManager? _adsManager;
    bool _isCollectionClaimed;
    bool _isCollectionAdded;
    bool _isQuestsClaimed;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<UIComponentStateNotice>(EnumKey<UINoticeKey>.Of(UINoticeKey.SetComponentState), OnSetComponentState);
        var view = Behaviour!;
        view.RewardsData = GetProxy<UIStateProxy>()?.GetComponentState<RewardsData>(Config!) ?? default;
        view.NextRoundAction = NextRound;
        _adsManager = ServiceLocator.Get<IAdsManager>(withoutWarnings: true);
        if (_adsManager != null)
            _adsManager.RewardReady += CheckRewardedVideo;
        CheckRewardedVideo();
        view.HideRoundInfoAction = () => SendNotice(UINoticeKey.ShowScene, "Rewards");
        view.ClaimAdsAction = ClaimAds;
        view.ClaimQuestsAwardsAction = ClaimQuestsAwards;
        view.AchievementTargetFunc = AchievementTarget;
        view.ClaimCollectionAwardsAction = ClaimCollectionAwards;
        view.ClaimAwardsFastForwardAction = ClaimAwardsFastForward;
        view.CallBrokerAddAwardedCollectionAction = AddAwardedCollection;
        view.UpdateLeaderboardStarsAction = UpdateLeaderboardStars;
        CheckHoliday(view);
        Show();
    }

    /// <summary>The round's holiday currency is shown once: the buffer empties as the screen takes it.</summary>
    static void CheckHoliday(RewardsBehaviour view)
    {
        if (ServiceLocator.Get<HolidayManager.HolidayManagerService>(withoutWarnings: true) is not { IsHolidayActive: true } holiday)
        {
            view.SetHolidayCounterVisibility(false);
            return;
        }
        view.SetHolidayCount(holiday.externalData.currencyCollectedBuffer);
        holiday.externalData.currencyCollectedBuffer = 0;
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
            view.AchievementTargetFunc = null;
            view.ClaimCollectionAwardsAction = null;
            view.ClaimAwardsFastForwardAction = null;
            view.CallBrokerAddAwardedCollectionAction = null;
            view.UpdateLeaderboardStarsAction = null;
            view.PlaySoundEventJingleAction = null;
            view.PlaySoundCoinCountleAction = null;
        }
        if (_adsManager != null)
            _adsManager.RewardReady -= CheckRewardedVideo;
        SendNotice(UINoticeKey.RemoveComponentState, Config);
        SendNotice(BrokerApiConfig.LogOut.RequestNoticeKey, false);
        base.OnRemove();
    }

    void OnSetComponentState(UIComponentStateNotice notice)
    {
        if (ReferenceEquals(notice.Config, Config) && notice.StateValue is RewardsData rewards && Behaviour is { } view)
            view.RewardsData = rewards;
    }

    bool IsVideoReady => _adsManager?.IsAnyRewardedReady(PLACE.rewards) ?? false;

    /// <summary>
    /// Without an ad service no video is ever ready, and the screen goes on to play again. A ready video is reported
    /// as shown, and the offer shows what it pays: its credits, else its boosters.
    /// </summary>
    void CheckRewardedVideo()
    {
        const PLACE place = PLACE.rewards;
        var reward = GetProxy<RewardedVideoListProxy>()?.GetData(place).Reward;
        Log.Info(reward is null ? "Reward for place " + place + " is null" : "Place is:" + place + ", Reward:" + Json.Write(reward));
        var ready = IsVideoReady;
        Behaviour?.SetShowRewardedVideoFlag(ready);
        if (ready)
        {
            SendNotice(RewardedVideoApiConfig.RewardedVideoShown.RequestNoticeKey, place);
            foreach (var (currency, amount) in reward ?? [])
            {
                SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEvents.pl_ads_rewarded_button_showed,
                    new Dictionary<string, object?> { ["pr_placement"] = place.ToString(), ["pr_currency"] = currency, ["pr_amount"] = amount }));
            }
        }
        if (reward is not null && (reward.TryGetValue(CreditsKey, out var paid) || reward.TryGetValue(BoostersKey, out paid)))
            Behaviour?.SetRewardedVideo(Convert.ToString(paid, CultureInfo.InvariantCulture) ?? "");
    }

    void ClaimAds()
    {
        Log.Info(ClaimAdsLog);
        if (IsVideoReady)
            _adsManager!.ShowRewarded(PLACE.rewards, string.Empty, OnAdsWatched, () => Log.Error(AdsFailedLog));
    }

    void OnAdsWatched()
    {
        Log.Info(AdsWatchedLog);
        SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.WatchVideo);
        Log.Info(WatchVideoSentLog);
        Hide();
    }

    void NextRound()
    {
        ServiceLocator.Get<ISoundService>(withoutWarnings: true)?.Play(ClickSound);
        SendNotice(ProjectUINoticeKey.ShowGame, NextRoundHall);
    }

    RewardsData StoredRewards => Config != null ? GetProxy<UIStateProxy>()?.GetComponentState<RewardsData>(Config) ?? default : default;

    /// <summary>Collects the phase each presented quest reached, once per screen.</summary>
    void ClaimQuestsAwards()
    {
        if (_isQuestsClaimed)
            return;
        _isQuestsClaimed = true;
        var quests = GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.Quests ?? [];
        foreach (var id in StoredRewards.QuestsData.Ids ?? [])
        {
            var phase = quests.GetValueOrDefault(id).AwardedPhases;
            SendNotice(Quests.API.QuestsApiConfig.CollectQuestsReward.RequestNoticeKey, new Dictionary<string, int> { ["id"] = id, ["questPhase"] = phase });
        }
    }

    /// <summary>The target an achievement's texts show: its value, one more for "greater".</summary>
    int? AchievementTarget(string code) =>
        GetProxy<Project.Achievements.AchievementListProxy>()?.GetList() is { } list && list.TryGetValue(code, out var achievement)
            ? achievement.Value + (achievement.Cond == "greater" ? 1 : 0)
            : null;

    void ClaimCollectionAwards()
    {
        _isCollectionClaimed = true;
        SendNotice(ProjectGameApiConfig.CollectEpisodeAward.RequestNoticeKey, StoredRewards.CollectionData.CollectionCode);
    }

    /// <summary>The piece goes to the player once, from the collection step or from fast forward.</summary>
    void AddAwardedCollection()
    {
        if (_isCollectionAdded)
            return;
        _isCollectionAdded = true;
        SendNotice(ProjectCollectionsNoticeKey.AddAwardedCollectionToUser, StoredRewards.CollectionData.ItemId);
    }

    void UpdateLeaderboardStars()
    {
        if (GetProxy<IPlayerProxy, IProjectPlayerProxy>() is { } player)
            player.StarsCount = player.CurrentStars - (player.AwardedStars * StarsPerAwardedStar);
    }

    /// <summary>
    /// The skipped steps still pay: the round's collection piece goes to the player unless it was claimed here, the
    /// quest phases the round reached are collected unless they were, and the star count is brought up to date.
    /// </summary>
    void ClaimAwardsFastForward()
    {
        var state = GetProxy<UIStateProxy>();
        if (state == null || Config == null)
            return;
        var rewards = state.GetComponentState<RewardsData>(Config) with { IsFastReward = true };
        state.SetComponentState(Config, rewards);
        if (rewards.CollectionData.ItemId != 0 && !_isCollectionClaimed)
            AddAwardedCollection();
        if (rewards.QuestsData.TriggerTypes is { Length: > 0 } && !_isQuestsClaimed)
            ClaimQuestsAwards();
        UpdateLeaderboardStars();
    }
}
