using Korvane.Constants;

namespace Engine.Promo.API;

/// <summary>How long each interstitial place must still wait before it may show an advertisement again.</summary>
public sealed record InterstitialAdTimeToStartNotice(Dictionary<PLACE, TimeSpan> TimeToStartInterstitialAdCodes);
