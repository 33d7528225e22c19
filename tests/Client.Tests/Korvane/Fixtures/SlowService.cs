using System.Collections;
using Korvane.Services;
using Platform.Scenes;

namespace Client.Tests.Korvane.Fixtures;

/// <summary>A service that reports loaded a set time after its load starts (never, with a negative time).</summary>
public sealed class SlowService : Service
{
    public float LoadSeconds;

    public int LoadCount { get; private set; }

    public override void Load()
    {
        LoadCount++;
        if (LoadSeconds == 0)
            ServiceLoadingComplete();
        else if (LoadSeconds > 0)
            StartRoutine(CompleteLater());
    }

    IEnumerator CompleteLater()
    {
        yield return Wait.RealSeconds(LoadSeconds);
        ServiceLoadingComplete();
    }
}
