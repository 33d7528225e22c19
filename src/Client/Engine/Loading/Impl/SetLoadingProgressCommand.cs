/*
 * Turns a milestone notice into calls on the progress proxy, which owns the value, the ceiling and
 * the timer.
 */
using Engine.Loading.API;
using Framework;

namespace Engine.Loading.Impl;

/// <summary>Applies a milestone: the simulated progress runs until the progress reaches 1.</summary>
public sealed class SetLoadingProgressCommand : Command, ICustomCommand<LoadingProgressNotice>
{
    const string ExecuteMessage = "SetLoadingProgressCommand Execute";
    const float Tolerance = 1e-6f;

    public void Execute(LoadingProgressNotice notice)
    {
        Log.Info(ExecuteMessage);
        var proxy = GetProxy<ILoadingProgressProxy>();
        if (proxy is null)
            return;
        // StartFakeProgress restarts a running timer, so it is called only when idle.
        if (!proxy.IsActive)
            proxy.StartFakeProgress();
        if (notice.Progress > 0)
            proxy.Progress = notice.Progress;
        // With progress 0.3 and ceiling 0.6, the timer then creeps up from 0.3 and stays below
        // 0.6.
        if (notice.ProgressLimit > 0)
            proxy.ProgressLimit = notice.ProgressLimit;
        // Comes last because a Ready notice may itself have started the timer above.
        if (Math.Abs(notice.Progress - LoadingProgressState.Ready) < Tolerance)
            proxy.StopFakeProgress();
    }
}
