namespace Platform.Hosting;

/// <summary>Runs an action in the main-thread stage of a later frame, counted from the frame of the call.</summary>
static class NextFrames
{
    /// <summary>Call on the main thread. frames = 1: the next frame's stage 5 (even when called before this frame's).</summary>
    public static void Post(int frames, Action action)
    {
        var due = FrameTime.FrameCount + Math.Max(1, frames);
        MainThread.Post(Check);

        void Check()
        {
            if (FrameTime.FrameCount >= due)
                action();
            else
                MainThread.Post(Check);
        }
    }
}
