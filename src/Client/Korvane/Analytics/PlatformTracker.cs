using Korvane.Constants;
using Korvane.Services;
using Platform.Scenes;

namespace Korvane.Analytics;

/// <summary>Reports the store of the build when its scene starts.</summary>
public sealed class PlatformTracker : Behaviour
{
    protected override void OnStart() =>
        ServiceLocator.Get<IAnalyticsManager>()?.CustomEvent(nameof(AnalyticsEvents.pl_store_) + StoreConstants.GetCurrentStore());
}
