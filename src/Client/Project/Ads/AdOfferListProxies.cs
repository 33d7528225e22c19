/*
 * Keeps the server's ad offers in memory, one list for rewarded videos and one for interstitials,
 * keyed by place. The parse commands refill a list, the condition commands and the ad manager read
 * it, and the two initialize commands tie each list to its types. Beside its offers each list
 * remembers a last and a next place.
 */
using Engine.LocalStorage.Impl;
using Korvane.Constants;

namespace Project.Ads;

/// <summary>The rewarded-video offers by place, with the place of the last started video and the next one.</summary>
public sealed class RewardedVideoListProxy() : ListProxyBase<PLACE, RewardedVideoData>(ListName)
{
    public const string ListName = "RewardedVideoList";

    /// <summary>
    /// Clear and a reload empty only the offers; the two places stay, so an answer arriving after a
    /// reload still finds the last video's place.
    /// </summary>
    PLACE _lastVideoCode = PLACE.none;
    PLACE _nextVideoCode = PLACE.none;

    public PLACE GetLastVideoCode() => _lastVideoCode;

    public void SetLastVideoCode(PLACE code) => _lastVideoCode = code;

    public PLACE GetNextVideoCode() => _nextVideoCode;

    public void SetNextVideoCode(PLACE code) => _nextVideoCode = code;

    public void Clear() => PurgeList();
}

/// <summary>The interstitial offers by place.</summary>
public sealed class InterstitialAdListProxy() : ListProxyBase<PLACE, InterstitialAdData>(ListName)
{
    public const string ListName = "InterstitialAdList";

    PLACE _lastVideoCode = PLACE.none;
    PLACE _nextVideoCode = PLACE.none;

    public PLACE GetLastVideoCode() => _lastVideoCode;

    public void SetLastVideoCode(PLACE code) => _lastVideoCode = code;

    public PLACE GetNextVideoCode() => _nextVideoCode;

    public void SetNextVideoCode(PLACE code) => _nextVideoCode = code;

    public void Clear() => PurgeList();
}

public sealed class InitializeRewardedVideoListCommand : InitializeListCommand<RewardedVideoListProxy, PLACE, RewardedVideoData>;

public sealed class InitializeInterstitialAdListCommand : InitializeListCommand<InterstitialAdListProxy, PLACE, InterstitialAdData>;
