/*
 * Ad format in NewAdEvent, written by name after the action: "Show Banner".
 */
namespace Sdk.Analytics;

public enum GAAdType
{
    Undefined = 0,
    Video = 1,
    RewardedVideo = 2,
    Playable = 3,
    Interstitial = 4,
    OfferWall = 5,
    Banner = 6,
}
