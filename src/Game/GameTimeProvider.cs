using Platform.Hosting;

namespace Game;

/// <summary>Now as the game's frame clock tells it: the real time at the start, moved on by the frames' time since.</summary>
sealed class GameTimeProvider : TimeProvider
{
    readonly DateTimeOffset _start = TimeProvider.System.GetUtcNow();
    readonly double _startFrameTime = FrameTime.RealTimeSinceStartup;

    public override DateTimeOffset GetUtcNow() => _start + TimeSpan.FromSeconds(FrameTime.RealTimeSinceStartup - _startFrameTime);
}
