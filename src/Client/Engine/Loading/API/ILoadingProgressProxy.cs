using Framework;

namespace Engine.Loading.API;

/// <summary>How far the boot has come, as a fraction of 1 that only rises.</summary>
public interface ILoadingProgressProxy : IProxy
{
    /// <summary>The simulated progress is running.</summary>
    bool IsActive { get; }

    /// <summary>The ceiling of the simulated progress; stored as given, also below the progress.</summary>
    float ProgressLimit { get; set; }

    /// <summary>Writing a value not above the current one changes nothing.</summary>
    float Progress { get; set; }

    void StartFakeProgress();

    void StopFakeProgress();
}
