/*
 * Passes a loaded offer list on to be parsed. An answer with an error code or without a body is
 * logged and goes no further, so the stored offers stay; any other body is wrapped under ListKey
 * and sent with ParseKey.
 */
using Engine;
using Engine.Http.API;
using Framework;

namespace Project.Ads;

/// <summary>An offer list answer: its whole body is the list, parsed under its key.</summary>
public abstract class LoadAdOffersResponseCommand : Command, ICustomCommand<HttpResponse>
{
    const string NoBodyText = "Response is null";

    /// <summary>
    /// Has to equal the ListKey of the matching parse command, which otherwise finds no list and
    /// keeps the old offers.
    /// </summary>
    protected abstract string ListKey { get; }

    protected abstract object ParseKey { get; }

    public void Execute(HttpResponse response)
    {
        if (!string.IsNullOrEmpty(response.Error.code))
        {
            Log.Warn(response.Error.ToString());
            return;
        }
        if (response.Body is null)
        {
            Log.Error(NoBodyText);
            return;
        }
        SendNotice(ParseKey, new Dictionary<string, object?> { [ListKey] = response.Body });
    }
}

public sealed class LoadRewardedVideosResponseCommand : LoadAdOffersResponseCommand
{
    protected override string ListKey => "rewardedVideos";

    protected override object ParseKey => RewardedVideoNoticeKey.ParseRewardedVideos;
}

public sealed class LoadInterstitialAdsResponseCommand : LoadAdOffersResponseCommand
{
    protected override string ListKey => "interstitialAds";

    protected override object ParseKey => InterstitialAdNoticeKey.ParseInterstitialAds;
}
