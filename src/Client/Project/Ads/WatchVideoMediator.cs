/*
 * Connects the popup's buttons to the ads service and redraws the popup whenever the video state
 * changes. SetWindowState is the centre: registration, ad callbacks, a ready reward and a
 * completed video lead to it, and it derives window, award and text afresh from the video list.
 * Showing a video sets a flag that the next ready reward consumes to report the offer once. A
 * request for another video that isn't ready starts a timed wait, which ends either with a video
 * or with a message and the popup closing.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Engine.Analytics.API;
using Engine.Localization.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Engine.Utils;
using Korvane.Ads;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Serialization;
using Project.UI;
using Whole = Engine.Users.Impl.ServerValue;

namespace Project.Ads;

/// <summary>
/// The watch-video popup's controller: after a video it shows the reward and offers another video at the same
/// place when one is ready; it can also offer the next video, wait a moment for one to load, or send the player
/// to the shop.
/// </summary>
public sealed class WatchVideoMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<WatchVideoBehaviour>(config, template)
{
    /// <summary>
    /// Compared with the reward's key and passed on to the view, which tests for the same string to
    /// choose its look.
    /// </summary>
    const string Boosters = "boosters";
    const string Credits = "credits";
    /// <summary>
    /// Amount shown with credits when the place has no data or its reward is null or empty.
    /// </summary>
    const int NoOfferAmount = 2;
    const float PendingWaitSeconds = 5f;
    const string RewardsScene = "Rewards";
    const int FirstHall = 1;
    const string TicketsTab = "Tickets";

    IAdsManager? _ads;
    /// <summary>
    /// True from the start of PendingWait until the wait times out or OnAdsEventNoticed starts a
    /// video; whichever comes first clears it, and the other then does nothing more.
    /// </summary>
    bool _isWaitingForVideo;
    /// <summary>
    /// Set after a video is requested or completed, and cleared by OnRewardReady, so repeated ready
    /// events report the offer once.
    /// </summary>
    bool _isCountShown;
    PLACE _videoPlace;

    protected override void OnRegister()
    {
        base.OnRegister();
        Log.Info("WatchVideoMediator::OnRegister");
        _ads = ServiceLocator.Get<IAdsManager>(true);
        var view = Behaviour!;
        view.YesAction = YesAction;
        view.CollectAction = CollectAction;
        view.WatchMoreAction = WatchMoreAction;
        view.NeedMoreTicketsAction = NeedMoreTicketsAction;
        view.CloseClickAction = CloseClickAction;
        AddContextHandler<RewardedVideoNotice>(RewardedVideoNoticeKey.CompleteRewardedVideo, OnCompleteRewardedVideo);
        // Paired with the removal in OnRemove; without that, the ads service would go on calling a
        // removed mediator.
        if (_ads is not null)
            _ads.RewardReady += OnRewardReady;
        // The window is chosen before Show, so the popup doesn't appear in the template's default
        // state.
        SetWindowState();
        Show();
    }

    protected override void OnRemove()
    {
        Log.Info("WatchVideoMediator::OnRemove");
        if (Behaviour is { } view)
        {
            view.YesAction = null;
            view.CollectAction = null;
            view.WatchMoreAction = null;
            view.NeedMoreTicketsAction = null;
            view.CloseClickAction = null;
        }
        if (_ads is not null)
            _ads.RewardReady -= OnRewardReady;
        _ads = null;
        base.OnRemove();
    }

    RewardedVideoListProxy? Videos => GetProxy<RewardedVideoListProxy>();

    void SetWindowState()
    {
        var videos = Videos;
        var next = videos?.GetNextVideoCode() ?? PLACE.none;
        // With no next video, the last one supplies the reward. For example, if next is none and
        // the last place rewards 5 credits, the popup shows 5 credits in state2 or state3,
        // depending on whether an ad is ready.
        var key = next != PLACE.none ? next : videos?.GetLastVideoCode() ?? PLACE.none;
        var hasOffer = videos?.HasData(key) == true;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "rewardedVideoListProxy.HasData({0}): {1}", key, hasOffer));
        var (awardType, amount) = (Credits, NoOfferAmount);
        if (hasOffer)
        {
            // hasOffer is true only when videos is not null, which makes the null-forgiving access
            // valid.
            if (videos!.GetData(key).Reward is not { Count: > 0 } reward)
            {
                // An offer without a reward has nothing to show; the popup keeps the plain tickets look.
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Reward for place {0} is null", key));
            }
            else
            {
                Log.Info(string.Format(CultureInfo.InvariantCulture, "Place is:{0}, Reward:{1}", key, Json.Write(reward)));
                // The popup has room for one award, so further entries of the reward are not
                // displayed; a value that can't be turned into a whole number shows as 0.
                var first = reward.First();
                awardType = first.Key;
                amount = Whole.TryToWhole(first.Value, out var whole) ? whole : 0;
            }
        }
        if (next == PLACE.none)
        {
            // A missing ads service counts as not ready and gives state3.
            var ready = _ads?.IsAnyRewardedReady(key) == true;
            Log.Info(string.Format(CultureInfo.InvariantCulture, "isAnyRewardedReady: {0} - {1}", ready, key));
            Behaviour?.SetStateWindow(ready ? "state2" : "state3", awardType, amount);
            if (!ready)
                SendNotice(UINoticeKey.NeedCheckVideoReady);
        }
        else
        {
            Behaviour?.SetStateWindow("state1", awardType, amount);
        }
        // The term itself is shown when no localized text can be obtained.
        var term = awardType == Boosters ? "WatchVideoMess2_boosters" : "WatchVideoMess2_coins";
        Behaviour?.SetTxtBasic(GetProxy<ILocalizationService>()?.Get(term) ?? term);
    }

    void YesAction()
    {
        Log.Info("WatchVideoMediator::YesAction()");
        _ads?.ShowRewarded(Videos?.GetNextVideoCode() ?? PLACE.none, "", OnAdsEventNoticed, OnAdsError);
        _isCountShown = true;
    }

    void WatchMoreAction()
    {
        Log.Info("WatchVideoMediator::WatchMoreAction()");
        var last = Videos?.GetLastVideoCode() ?? PLACE.none;
        // Comparing with true also covers a null service, so _ads can be used directly below.
        if (_ads?.IsAnyRewardedReady(last) != true)
        {
            AsyncCall.StartRoutine(PendingWait());
            return;
        }
        _ads.ShowRewarded(last, "", OnAdsEventNoticed, OnAdsError);
        _isCountShown = true;
    }

    IEnumerator PendingWait()
    {
        _isWaitingForVideo = true;
        SendNotice(UINoticeKey.ShowPendingScreen);
        yield return Wait.Seconds(PendingWaitSeconds);
        // A video was started during the wait, so the message and the close must not follow.
        if (!_isWaitingForVideo)
            yield break;
        _isWaitingForVideo = false;
        SendNotice(UINoticeKey.HidePendingScreen);
        SendNotice(UINoticeKey.ShowSystemMessage, new SystemMessageData { Type = SystemMessageType.Message, TitleTerm = "noAdTitle", MessageTerm = "noAdAvailable", YesTerm = "CONTINUE" });
        Close();
    }

    void OnAdsEventNoticed()
    {
        Log.Info("WatchVideoMediator::OnAdsEventNoticed()");
        if (!_isWaitingForVideo)
        {
            SetWindowState();
            return;
        }
        // The pending screen goes even if no video is ready. In that case the waiting flag stays
        // set, and PendingWait still ends with its message.
        SendNotice(UINoticeKey.HidePendingScreen);
        _videoPlace = Videos?.GetLastVideoCode() ?? PLACE.none;
        if (_ads?.IsAnyRewardedReady(_videoPlace) != true || !_isWaitingForVideo)
            return;
        // Cleared before the video is requested, so the new video's callbacks take the redraw
        // branch above and PendingWait stops quietly.
        _isWaitingForVideo = false;
        _ads.ShowRewarded(_videoPlace, "", OnAdsEventNoticed, OnAdsError);
        _isCountShown = true;
    }

    void OnAdsError()
    {
        Log.Warn("WatchVideoMediator: Error show rewarded");
        // A failed video follows the same path as an ad event: redraw, or try again if a wait is
        // running.
        OnAdsEventNoticed();
    }

    void OnRewardReady()
    {
        Log.Info("WatchVideoMediator::OnRewardReady()");
        if (_isCountShown)
        {
            _isCountShown = false;
            var last = Videos?.GetLastVideoCode() ?? PLACE.none;
            SendNotice(RewardedVideoApiConfig.RewardedVideoShown.RequestNoticeKey, last);
            if (Videos is { } videos && videos.HasData(last) && videos.GetData(last).Reward is { } reward)
            {
                // One event goes out per reward entry, so a reward of credits and boosters sends
                // two with the same placement.
                foreach (var (currency, amount) in reward)
                {
                    SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEvents.pl_ads_rewarded_button_showed,
                        new Dictionary<string, object?> { ["pr_placement"] = last.ToString(), ["pr_currency"] = currency, ["pr_amount"] = amount }));
                }
            }
        }
        // Runs whether or not anything was reported, because readiness decides between state2 and
        // state3.
        SetWindowState();
    }

    void OnCompleteRewardedVideo(RewardedVideoNotice notice)
    {
        Log.Info("WatchVideoMediator::OnCompleteRewardedVideo()");
        _isCountShown = true;
        SetWindowState();
    }

    void CollectAction()
    {
        SendNotice(PlayerNoticeKey.UpdatePlayer, false);
        Close();
        // From the rewards scene the player is taken back to the first hall; in other scenes
        // closing is enough.
        if (GetProxy<SceneProxy>()?.CurrentScene?.Name == RewardsScene)
            SendNotice(ProjectUINoticeKey.ShowGame, FirstHall);
    }

    void CloseClickAction()
    {
        // Same return to the hall as in CollectAction, but without the player update.
        if (GetProxy<SceneProxy>()?.CurrentScene?.Name == RewardsScene)
            SendNotice(ProjectUINoticeKey.ShowGame, FirstHall);
        Close();
    }

    void NeedMoreTicketsAction()
    {
        SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(Project.UI.PopupConfig.Shop, TicketsTab));
        Close();
    }
}
