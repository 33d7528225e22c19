using Korvane.Analytics;

namespace Project.Analytics;

/// <summary>The game's attribution sink; it behaves as the library's.</summary>
public sealed class AppsflyerAnalyticServicePlatformBingo : AppsFlyerAnalyticServicePlatform;
