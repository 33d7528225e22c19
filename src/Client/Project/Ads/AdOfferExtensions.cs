using Engine.App.API;
using Framework;
using RV = Project.Ads.RewardedVideo;
using IA = Project.Ads.InterstitialAd;

namespace Project.Ads;

/// <summary>The rewarded-video offers: the list model, its parse and the five conditions of a place's question.</summary>
public class RewardedVideoExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<RewardedVideoListProxy>();
        BindCommand<InitializeRewardedVideoListCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<ParseRewardedVideosCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
        BindCommand<ParseRewardedVideosCommand, Dictionary<string, object?>>(RewardedVideoNoticeKey.ParseRewardedVideos);
        BindCommand<UpdateRewardedVideosCommand>(RewardedVideoNoticeKey.UpdateRewardedVideos);
        BindCommand<RV.CheckAudienceConditionCommand, RewardedVideoConditionNotice>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
        BindCommand<RV.CheckCompleteCountConditionCommand, RewardedVideoConditionNotice>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
        BindCommand<RV.CheckDaysAfterInstallConditionCommand, RewardedVideoConditionNotice>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
        BindCommand<RV.CheckLevelConditionCommand, RewardedVideoConditionNotice>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
        BindCommand<RV.CheckWeekdaysConditionCommand, RewardedVideoConditionNotice>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
    }

    protected override void CleanUp()
    {
        RemoveProxy<RewardedVideoListProxy>();
        UnbindCommand<InitializeRewardedVideoListCommand>(ApplicationNoticeKey.Initialize);
        UnbindCommand<ParseRewardedVideosCommand>(ApplicationNoticeKey.ParseGameData);
        UnbindCommand<ParseRewardedVideosCommand>(RewardedVideoNoticeKey.ParseRewardedVideos);
        UnbindCommand<UpdateRewardedVideosCommand>(RewardedVideoNoticeKey.UpdateRewardedVideos);
        UnbindCommand<RV.CheckAudienceConditionCommand>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
        UnbindCommand<RV.CheckCompleteCountConditionCommand>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
        UnbindCommand<RV.CheckDaysAfterInstallConditionCommand>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
        UnbindCommand<RV.CheckLevelConditionCommand>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
        UnbindCommand<RV.CheckWeekdaysConditionCommand>(RewardedVideoNoticeKey.CheckRewardedVideoConditions);
        base.CleanUp();
    }
}

/// <summary>The interstitial offers: the list model, its parse and the six conditions of a place's question.</summary>
public class InterstitialAdExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<InterstitialAdListProxy>();
        BindCommand<InitializeInterstitialAdListCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<ParseInterstitialAdsCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
        BindCommand<ParseInterstitialAdsCommand, Dictionary<string, object?>>(InterstitialAdNoticeKey.ParseInterstitialAds);
        BindCommand<UpdateInterstitialAdsCommand>(InterstitialAdNoticeKey.UpdateInterstitialAds);
        BindCommand<IA.CheckAudienceConditionCommand, InterstitialAdConditionNotice>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        BindCommand<IA.CheckCompleteCountConditionCommand, InterstitialAdConditionNotice>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        BindCommand<IA.CheckDaysAfterInstallConditionCommand, InterstitialAdConditionNotice>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        BindCommand<IA.CheckLevelConditionCommand, InterstitialAdConditionNotice>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        BindCommand<IA.CheckWeekdaysConditionCommand, InterstitialAdConditionNotice>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        BindCommand<IA.CheckPeriodConditionCommand, InterstitialAdConditionNotice>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
    }

    protected override void CleanUp()
    {
        RemoveProxy<InterstitialAdListProxy>();
        UnbindCommand<InitializeInterstitialAdListCommand>(ApplicationNoticeKey.Initialize);
        UnbindCommand<ParseInterstitialAdsCommand>(ApplicationNoticeKey.ParseGameData);
        UnbindCommand<ParseInterstitialAdsCommand>(InterstitialAdNoticeKey.ParseInterstitialAds);
        UnbindCommand<UpdateInterstitialAdsCommand>(InterstitialAdNoticeKey.UpdateInterstitialAds);
        UnbindCommand<IA.CheckAudienceConditionCommand>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        UnbindCommand<IA.CheckCompleteCountConditionCommand>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        UnbindCommand<IA.CheckDaysAfterInstallConditionCommand>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        UnbindCommand<IA.CheckLevelConditionCommand>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        UnbindCommand<IA.CheckWeekdaysConditionCommand>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        UnbindCommand<IA.CheckPeriodConditionCommand>(InterstitialAdNoticeKey.CheckInterstitialAdConditions);
        base.CleanUp();
    }
}
