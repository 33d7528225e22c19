using Platform.Scenes;
using Sdk.Firebase;

namespace Korvane.Firebase;

/// <summary>
/// The one readiness value of the cloud services, which every user of them reads. A phone checks and fixes the
/// services' dependencies first; the desktop has nothing to check, so they are available once this starts.
/// </summary>
public sealed class FirebaseDependencies : Behaviour
{
    public const string ObjectName = "FirebaseDependencies";

    public static DependencyStatus Status { get; set; } = DependencyStatus.UnavailableUpdating;

    protected override void OnStart()
    {
        Status = DependencyStatus.Available;
    }
}
