namespace Platform.Hosting;

/// <summary>Game time and real time of the current frame; computed by the host in the clock stage.</summary>
public static class FrameTime
{
    public const float DefaultMaxDelta = 1f / 3f;
    public const float DefaultFixedStep = 0.02f;
    const float MaxTimeScale = 100f;

    static IRealClock? _clock;
    static double _startedAt;
    static double _sceneLoadedAt;
    static float _timeScale = 1f;

    /// <summary>Game step: the real step capped at <see cref="MaxDelta"/>, times <see cref="TimeScale"/>.</summary>
    public static float Delta { get; private set; }

    /// <summary>Real step, not capped.</summary>
    public static float UnscaledDelta { get; private set; }

    public static double Time { get; private set; }

    public static double UnscaledTime { get; private set; }

    /// <summary>Wall clock since the host started, read live.</summary>
    public static double RealTimeSinceStartup => _clock is null ? 0d : _clock.Now - _startedAt;

    /// <summary>0..100; 0 stops game-time waits and motion.</summary>
    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, MaxTimeScale);
    }

    /// <summary>Frames since start; the first frame is 1.</summary>
    public static int FrameCount { get; private set; }

    /// <summary>Game time since the active scene was loaded.</summary>
    public static double SinceSceneLoad => Time - _sceneLoadedAt;

    public static float MaxDelta { get; set; } = DefaultMaxDelta;

    public static float FixedStep { get; set; } = DefaultFixedStep;

    internal static void Reset(IRealClock clock)
    {
        _clock = clock;
        _startedAt = clock.Now;
        _sceneLoadedAt = 0d;
        _timeScale = 1f;
        Delta = UnscaledDelta = 0f;
        Time = UnscaledTime = 0d;
        FrameCount = 0;
        MaxDelta = DefaultMaxDelta;
        FixedStep = DefaultFixedStep;
    }

    internal static void Advance(double realStep)
    {
        var real = (float)Math.Max(0d, realStep);
        UnscaledDelta = real;
        Delta = MathF.Min(real, MaxDelta) * _timeScale;
        Time += Delta;
        UnscaledTime += real;
        FrameCount++;
    }

    internal static void MarkSceneLoaded() => _sceneLoadedAt = Time;
}
