using System.Collections;
using Korvane.Services;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;

namespace Korvane.Loader;

/// <summary>
/// Follows the loader's chunks on the filled image of its object and creeps forward in between; it
/// never goes back.
/// </summary>
public sealed class LoaderProgressBar : Behaviour
{
    public float _fakePreloadFactor = 0.1f;

    IHasFill? _progressBar;
    Loader? _loader;

    public float Fill => _progressBar?.FillAmount ?? 0;

    protected override void OnStart()
    {
        _progressBar = Owner.GetComponent<IHasFill>();
        _loader = ServiceLocator.Get<Loader>();
        if (_loader is not null)
            _loader.ChunkLoadedEvent += OnNextStepLoaded;
        SetFill(0);
        StartRoutine(FakeProgress());
    }

    protected override void OnDestroyed()
    {
        if (_loader is not null)
            _loader.ChunkLoadedEvent -= OnNextStepLoaded;
    }

    IEnumerator FakeProgress()
    {
        while (Fill < 1)
        {
            yield return Wait.EndOfFrame;
            SetFill(Fill + _fakePreloadFactor * (float)FrameTime.UnscaledDelta);
        }
    }

    public void OnNextStepLoaded(int step, int maxstep)
    {
        if (_progressBar is null)
            return;
        var progress = (float)Math.Min(step, maxstep) / maxstep;
        // Written so that the quotient of no chunks at all (not a number) leaves the fill as it is.
        SetFill(progress > Fill ? progress : Fill);
    }

    void SetFill(float value)
    {
        if (_progressBar is not null)
            _progressBar.FillAmount = Math.Clamp(value, 0, 1);
    }
}
