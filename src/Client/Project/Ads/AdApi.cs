using Engine.Http.API;
using Engine.Http.Impl;
using Korvane.Constants;

namespace Project.Ads;

/// <summary>The three reports of an interstitial on the game script: shown, completed and paid.</summary>
public sealed class InterstitialAdApiConfig : ApiConfigBase
{
    public static readonly InterstitialAdApiConfig InterstitialAdShown = new(nameof(InterstitialAdShown), "interstitialAdForUserShowed");
    public static readonly InterstitialAdApiConfig InterstitialAdCompleted = new(nameof(InterstitialAdCompleted), "interstitialAdForUserCompleted");
    public static readonly InterstitialAdApiConfig PayInterstitialAd = new(nameof(PayInterstitialAd), "payInterstitialAd") { AnswersBalance = true };

    InterstitialAdApiConfig(string name, string action)
        : base(name, action, ["code"], HttpMethodName.Post, ApiFileName.Game, false)
    {
        SendsAuthKey = true;
    }
}

/// <summary>The three reports of a rewarded video on the game script: shown, completed and paid.</summary>
public sealed class RewardedVideoApiConfig : ApiConfigBase
{
    public static readonly RewardedVideoApiConfig RewardedVideoShown = new(nameof(RewardedVideoShown), "rewardedVideoForUserShowed");
    public static readonly RewardedVideoApiConfig RewardedVideoCompleted = new(nameof(RewardedVideoCompleted), "rewardedVideoForUserCompleted");
    public static readonly RewardedVideoApiConfig PayRewardedVideo = new(nameof(PayRewardedVideo), "payRewardedVideo") { AnswersBalance = true };

    RewardedVideoApiConfig(string name, string action)
        : base(name, action, ["code"], HttpMethodName.Post, ApiFileName.Game, false)
    {
        SendsAuthKey = true;
    }
}

/// <summary>Reports an interstitial at a place; every report carries the player's auth key as "ak".</summary>
public sealed class InterstitialAdApiService : ApiServiceBase<InterstitialAdApiConfig>
{
    public void InterstitialAdShown(PLACE place) => Request(InterstitialAdApiConfig.InterstitialAdShown, [place.ToString()]);

    public void InterstitialAdCompleted(PLACE place) => Request(InterstitialAdApiConfig.InterstitialAdCompleted, [place.ToString()]);

    public void PayInterstitialAd(PLACE place) => Request(InterstitialAdApiConfig.PayInterstitialAd, [place.ToString()]);
}

/// <summary>Reports a rewarded video at a place; every report carries the player's auth key as "ak".</summary>
public sealed class RewardedVideoApiService : ApiServiceBase<RewardedVideoApiConfig>
{
    public void RewardedVideoShown(PLACE place) => Request(RewardedVideoApiConfig.RewardedVideoShown, [place.ToString()]);

    public void RewardedVideoCompleted(PLACE place) => Request(RewardedVideoApiConfig.RewardedVideoCompleted, [place.ToString()]);

    public void PayRewardedVideo(PLACE place)
    {
        Engine.Log.Info("PayRewardedVideo " + place);
        Request(RewardedVideoApiConfig.PayRewardedVideo, [place.ToString()]);
    }
}
