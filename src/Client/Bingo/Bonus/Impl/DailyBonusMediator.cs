/*
 * Keeps the daily-bonus popup in step with the server clock and the ads manager. OnRegister
 * subscribes to the time notices and to the manager's RewardReady event, fills the view's button
 * callbacks, then paints the track, the countdown and the video offer once. From then on the
 * notices repaint the countdown through UpdateTimer, and the event repaints the offer through
 * CheckRewardedVideo. Collect and skip send the same request, and the watch button sends it too,
 * after trying to start a video. OnRemove undoes the event subscription and the callbacks.
 */
using System.Globalization;
using Bonus.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Framework;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Project.Settings;
using Project.Users;

namespace Bonus.Impl;

/// <summary>
/// The daily-bonus popup's controller: today on the seven-day track, the countdown from the server clock, and the
/// progressive collect request.
/// </summary>
public sealed class DailyBonusMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<DailyBonusBehaviour>(config, template, null, true)
{
    public const int MaxCountDays = 7;
    const string ComeBackTerm = "COME_BACK_IN";
    const string CollectTerm = "COLLECT_BEFORE";

    /// <summary>
    /// Null before OnRegister, after OnRemove, and in between when no ads service is registered, so
    /// the code that uses it has to allow for null.
    /// </summary>
    IAdsManager? _adsManager;

    /// <summary>What the track shows for each day; the server decides what a day pays.</summary>
    public static readonly (string Code, int Amount)[] Track =
    [
        ("credits", 4), ("credits", 5), ("credits", 6), ("credits", 7), ("credits", 8), ("double_payout", 2), ("instant_win", 1),
    ];

    protected override void OnRegister()
    {
        AddContextHandler<TimeSpan>(TimeBonusNoticeKey.DailyBonusUpdated, UpdateTimer);
        AddContextHandler(TimeBonusNoticeKey.DailyBonusReady, OnReady);
        _adsManager = ServiceLocator.Get<IAdsManager>(true);
        if (_adsManager is not null)
            _adsManager.RewardReady += CheckRewardedVideo;
        var view = Behaviour!;
        view.AdsAction = WatchAndCollect;
        view.CollectAction = CollectAction;
        view.SkipAction = CollectAction;
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        // The count is of days already collected, so today is one more, held at the last day: 0 or
        // no player gives day 1, 6 gives day 7, and 9 would give 10 but stays at 7.
        view.UpdateDays(Math.Min((player?.DailyBonusCount ?? 0) + 1, MaxCountDays), Track);
        UpdateTimer(TimeLeft(player));
        CheckRewardedVideo();
        base.OnRegister();
    }

    protected override void OnRemove()
    {
        // The event holds a delegate to this mediator, so it has to be unsubscribed before the
        // field is cleared, or later events would still call in here.
        if (_adsManager is not null)
            _adsManager.RewardReady -= CheckRewardedVideo;
        _adsManager = null;
        if (Behaviour is { } view)
        {
            view.CollectAction = null;
            view.SkipAction = null;
            view.AdsAction = null;
        }
        base.OnRemove();
    }

    /// <summary>Days left show as "1d 05h 30m", hours as "05h 30m 20s"; nothing left means collect now.</summary>
    public static string Format(TimeSpan left) =>
        left.Days > 0
            ? left.ToString(@"d'd 'hh'h 'mm'm'", CultureInfo.InvariantCulture)
            : left.ToString(@"hh'h 'mm'm 'ss's'", CultureInfo.InvariantCulture);

    /// <summary>
    /// Switches the view between waiting and collecting. An hour and a half left shows "01h 30m
    /// 00s" with collecting disabled; zero or less enables it and leaves the timer text untouched.
    /// </summary>
    void UpdateTimer(TimeSpan left)
    {
        if (Behaviour is not { } view)
            return;
        if (left > TimeSpan.Zero)
        {
            view.SetTimerValue(Format(left));
            view.SetMessageTerm(ComeBackTerm);
            view.CollectAvailable(false);
            return;
        }
        view.SetMessageTerm(CollectTerm);
        view.CollectAvailable(true);
    }

    void OnReady() => UpdateTimer(TimeSpan.Zero);

    /// <summary>
    /// Last collection plus the interval in hours, less the current time, never below zero.
    /// Collected at 10:00 with an interval of 8, it gives three hours at 15:00 and zero at 19:00.
    /// Without a player the bonus counts as due.
    /// </summary>
    TimeSpan TimeLeft(IProjectPlayerProxy? player)
    {
        if (player == null)
            return TimeSpan.Zero;
        var now = GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime;
        var left = player.LastDailyBonusTime + TimeSpan.FromHours(GetProxy<ProjectSettingsProxy>()?.DailyBonusInterval ?? 0) - now;
        return left > TimeSpan.Zero ? left : TimeSpan.Zero;
    }

    void CollectAction() => SendNotice(BonusApiConfig.CollectProgressiveDailyBonus.RequestNoticeKey);

    /// <summary>The video's reward comes on top of the day's bonus, which is collected whatever the video does.</summary>
    void WatchAndCollect()
    {
        // Readiness is asked again at the press, because it may have changed since the button was
        // shown.
        if (_adsManager?.IsAnyRewardedReady(PLACE.daily_bonus) == true)
            _adsManager.ShowRewarded(PLACE.daily_bonus, "", OnAdsEventNoticed, () => Engine.Log.Warn("DailyBonusMediator: Error show rewarded"));
        CollectAction();
    }

    void OnAdsEventNoticed()
    {
        SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)Project.UI.PopupConfig.WatchVideo);
        Behaviour?.CloseAction?.Invoke();
    }

    void CheckRewardedVideo()
    {
        const PLACE place = PLACE.daily_bonus;
        if (Behaviour is not { } view)
            return;
        if (_adsManager?.IsAnyRewardedReady(place) != true)
        {
            view.ShowAdsMode(false);
            return;
        }
        view.ShowAdsMode(true);
        SendNotice(Project.Ads.RewardedVideoApiConfig.RewardedVideoShown.RequestNoticeKey, place);
        if (GetProxy<Project.Ads.RewardedVideoListProxy>()?.GetData(place).Reward is not { } reward)
            return;
        Engine.Log.Info("Place is:" + place + ", Reward:" + Platform.Serialization.Json.Write(reward));
        // Credits win over boosters when the reward has both: 5 credits and 2 boosters show "5".
        // With neither key the label keeps its text.
        if (reward.TryGetValue("credits", out var amount) || reward.TryGetValue("boosters", out amount))
            view.SetRewardedVideo(Convert.ToString(amount, CultureInfo.InvariantCulture) ?? "");
        foreach (var (currency, value) in reward)
        {
            SendNotice(Engine.Analytics.API.AnalyticsNotice.SendEventCustom, new Engine.Analytics.API.AnalyticsEventNotice(Korvane.Analytics.AnalyticsEvents.pl_ads_rewarded_button_showed,
                new Dictionary<string, object?> { ["pr_placement"] = place.ToString(), ["pr_currency"] = currency, ["pr_amount"] = value }));
        }
    }
}
