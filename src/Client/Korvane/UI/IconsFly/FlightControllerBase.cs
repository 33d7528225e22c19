using System.Numerics;
using Platform.Hosting;

namespace Korvane.UI.IconsFly;

/// <summary>One flight of icons; a feature that flies icons supplies the subclass that animates them.</summary>
public abstract class FlightControllerBase
{
    public Action? CallbackOnStart;
    public Action? CallbackOnFinish;
    public string? IconPath;
    public int Count = 1;
    public Vector3? StartPosition;
    public Vector3? TargetPosition;
    public Vector2 StartContainerSize;
    public float FlyTime = 1f;
    public TriggerConditionBase? TriggerCondition;

    protected int _maxIconCount = 10;
    protected float progress;
    float _timer;

    public bool IsComplete { get; set; }

    public abstract float GetFlyTime();

    /// <summary>Starts the flight; <paramref name="getContainer"/> gives a new icon container on every call.</summary>
    public abstract Task Play(Func<IconContainer> getContainer);

    /// <summary>Counts the fly time down in game time, one frame at a time, keeping the progress from 0 to 1.</summary>
    public async Task StartTimer()
    {
        var full = GetFlyTime();
        _timer = full;
        while (_timer > 0f)
        {
            await Frames.NextFrame();
            _timer -= FrameTime.Delta;
            progress = MathF.Min(1f, 1f - _timer / full);
        }
    }

    public float GetProgress() => progress;

    public float GetTimeLeft() => _timer;
}
