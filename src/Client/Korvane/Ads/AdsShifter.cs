using Korvane.UI.Screens;

namespace Korvane.Ads;

/// <summary>Keeps its panel inside the safe area and clear of the banner's edge.</summary>
public sealed class AdsShifter : ScreenSafeAreaContainer
{
}
