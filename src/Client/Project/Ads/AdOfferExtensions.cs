/*
 * Registers the two ad features, rewarded videos and interstitials, which follow the same plan
 * with separate proxies, keys and commands. Each adds a list of offers and a report service, then
 * binds the requests and responses of the three reports, the loading and parsing of offers, and
 * the condition checks. A question about a place is one notice that several commands answer
 * together, while a report travels from a request key to the response key of the same config.
 * Clean-up removes the proxies that were added.
 */
using Engine.App.API;
using Engine.Http.API;
using Framework;
using RV = Project.Ads.RewardedVideo;
using IA = Project.Ads.InterstitialAd;

namespace Project.Ads;

/// <summary>The rewarded-video offers: the list model, its parse, the five conditions of a place's question and the three reports.</summary>
public class RewardedVideoExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        // The condition commands look up their offers through the list proxy; without it they end
        // before testing and add no bit.
        AddProxy<RewardedVideoListProxy>();
        AddProxy<RewardedVideoApiService>();
        // A report is requested by sending its key with the ad place as the body, so the type
        // given here has to match what the sender passes.
        BindCommand<RewardedVideoShownRequestCommand, Korvane.Constants.PLACE>(RewardedVideoApiConfig.RewardedVideoShown.RequestNoticeKey);
        BindCommand<RewardedVideoCompletedRequestCommand, Korvane.Constants.PLACE>(RewardedVideoApiConfig.RewardedVideoCompleted.RequestNoticeKey);
        BindCommand<PayRewardedVideoRequestCommand, Korvane.Constants.PLACE>(RewardedVideoApiConfig.PayRewardedVideo.RequestNoticeKey);
        // Each report has its own response key, so its answer reaches only the command bound for
        // that report.
        BindCommand<RewardedVideoShownResponseCommand, HttpResponse>(RewardedVideoApiConfig.RewardedVideoShown.ResponseNoticeKey);
        BindCommand<RewardedVideoCompletedResponseCommand, HttpResponse>(RewardedVideoApiConfig.RewardedVideoCompleted.ResponseNoticeKey);
        BindCommand<PayRewardedVideoResponseCommand, HttpResponse>(RewardedVideoApiConfig.PayRewardedVideo.ResponseNoticeKey);
        BindCommand<InitializeRewardedVideoListCommand>(ApplicationNoticeKey.Initialize);
        // The same parse command serves two notices: the general parse of the game data, and a key
        // of its own that lets the offers be parsed alone. Both carry a dictionary.
        BindCommand<ParseRewardedVideosCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
        BindCommand<ParseRewardedVideosCommand, Dictionary<string, object?>>(RewardedVideoNoticeKey.ParseRewardedVideos);
        BindCommand<UpdateRewardedVideosCommand>(RewardedVideoNoticeKey.UpdateRewardedVideos);
        // All five checks listen to one key and receive the same notice, each adding its own bit.
        // Leaving one out would keep its bit unset: without the audience check, a full question
        // could reach only 31 - 4 = 27. The RV prefix keeps these classes apart from those of the
        // same name for interstitials.
        BindCommand<RV.CheckAudienceConditionCommand, RewardedVideoConditionNotice>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
        BindCommand<RV.CheckCompleteCountConditionCommand, RewardedVideoConditionNotice>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
        BindCommand<RV.CheckDaysAfterInstallConditionCommand, RewardedVideoConditionNotice>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
        BindCommand<RV.CheckLevelConditionCommand, RewardedVideoConditionNotice>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
        BindCommand<RV.CheckWeekdaysConditionCommand, RewardedVideoConditionNotice>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
    }

    /// <summary>
    /// Removes what Extend added, and does so before the base class cleans up.
    /// </summary>
    protected override void CleanUp()
    {
        RemoveProxy<RewardedVideoListProxy>();
        RemoveProxy<RewardedVideoApiService>();
        base.CleanUp();
    }
}

/// <summary>The interstitial offers: the list model, its parse, the six conditions of a place's question and the three reports.</summary>
public class InterstitialAdExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        // Holds the interstitial offers apart from the video offers, so the same place can have
        // one of each.
        AddProxy<InterstitialAdListProxy>();
        AddProxy<InterstitialAdApiService>();
        BindCommand<InterstitialAdShownRequestCommand, Korvane.Constants.PLACE>(InterstitialAdApiConfig.InterstitialAdShown.RequestNoticeKey);
        BindCommand<InterstitialAdCompletedRequestCommand, Korvane.Constants.PLACE>(InterstitialAdApiConfig.InterstitialAdCompleted.RequestNoticeKey);
        BindCommand<PayInterstitialAdRequestCommand, Korvane.Constants.PLACE>(InterstitialAdApiConfig.PayInterstitialAd.RequestNoticeKey);
        BindCommand<InterstitialAdShownResponseCommand, HttpResponse>(InterstitialAdApiConfig.InterstitialAdShown.ResponseNoticeKey);
        BindCommand<InterstitialAdCompletedResponseCommand, HttpResponse>(InterstitialAdApiConfig.InterstitialAdCompleted.ResponseNoticeKey);
        BindCommand<PayInterstitialAdResponseCommand, HttpResponse>(InterstitialAdApiConfig.PayInterstitialAd.ResponseNoticeKey);
        BindCommand<InitializeInterstitialAdListCommand>(ApplicationNoticeKey.Initialize);
        // Bound twice like the video parser, to the general game data and to the interstitials'
        // own key.
        BindCommand<ParseInterstitialAdsCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
        BindCommand<ParseInterstitialAdsCommand, Dictionary<string, object?>>(InterstitialAdNoticeKey.ParseInterstitialAds);
        BindCommand<UpdateInterstitialAdsCommand>(InterstitialAdNoticeKey.UpdateInterstitialAds);
        // The checks add their bits with OR, so the order of these bindings does not affect how
        // the bits combine.
        BindCommand<IA.CheckAudienceConditionCommand, InterstitialAdConditionNotice>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        BindCommand<IA.CheckCompleteCountConditionCommand, InterstitialAdConditionNotice>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        BindCommand<IA.CheckDaysAfterInstallConditionCommand, InterstitialAdConditionNotice>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        BindCommand<IA.CheckLevelConditionCommand, InterstitialAdConditionNotice>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        BindCommand<IA.CheckWeekdaysConditionCommand, InterstitialAdConditionNotice>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        // The sixth check exists only for interstitials and matches the Periodic bit, 32; without
        // it a question with the default mask of 63 would stop at 31.
        BindCommand<IA.CheckPeriodConditionCommand, InterstitialAdConditionNotice>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
    }

    /// <summary>
    /// A proxy added to this extension's Extend needs a matching removal here.
    /// </summary>
    protected override void CleanUp()
    {
        RemoveProxy<InterstitialAdListProxy>();
        RemoveProxy<InterstitialAdApiService>();
        base.CleanUp();
    }
}
