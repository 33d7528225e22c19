using Engine.App.Impl;
using Engine.Loading.API;
using Engine.Utils;
using Framework;

namespace Engine.Loading.Impl;

/// <summary>
/// The boot's progress. Between milestones a repeating timer creeps toward the ceiling, so the loading bar keeps
/// moving while the client waits for the server; every rise is published rounded to three decimals.
/// </summary>
public sealed class LoadingProgressProxy : Proxy<float>, ILoadingProgressProxy
{
    public const float ProgressStep = 0.005f;
    public const float ProgressInterval = 20;

    ulong _fakeProgressIntervalId;

    public LoadingProgressProxy() : base(LoadingProgressState.Default)
    {
    }

    public bool IsActive => _fakeProgressIntervalId != 0;

    public float ProgressLimit { get; set; }

    public float Progress
    {
        get => Data;
        set
        {
            if (value <= Data)
                return;
            Data = value;
            SendNotice(LoadingNoticeKey.LoadingProgressChanged, (float)Math.Round((double)value, 3, MidpointRounding.ToEven));
        }
    }

    public void StartFakeProgress()
    {
        StopFakeProgress();
        if (GetProxy<ApplicationOptionsProxy>()?.IsWebGL == true)
            return;
        _fakeProgressIntervalId = TimerUtil.SetInterval(StepFakeProgress, ProgressInterval);
    }

    public void StopFakeProgress() => TimerUtil.Clear(ref _fakeProgressIntervalId);

    protected override void OnRemove() => StopFakeProgress();

    void StepFakeProgress()
    {
        var next = Progress + ProgressStep;
        if (next < ProgressLimit)
            Progress = next;
    }
}
