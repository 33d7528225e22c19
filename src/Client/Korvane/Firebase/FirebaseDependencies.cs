using Sdk.Firebase;

namespace Korvane.Firebase;

/// <summary>The one readiness value of the cloud services; off Android their dependencies count as available at once.</summary>
public static class FirebaseDependencies
{
    public static DependencyStatus? Status { get; set; } = DependencyStatus.Available;
}
