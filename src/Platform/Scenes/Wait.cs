namespace Platform.Scenes;

/// <summary>What a routine yields to wait.</summary>
public static class Wait
{
    /// <summary>Resume next frame (the same as yielding null).</summary>
    public static object NextFrame => FrameMarker.NextFrame;

    /// <summary>Resume in this frame's end-of-frame stage.</summary>
    public static object EndOfFrame => FrameMarker.EndOfFrame;

    public static WaitSeconds Seconds(double seconds) => new(seconds);

    public static WaitRealSeconds RealSeconds(double seconds) => new(seconds);

    public static IWait Until(Func<bool> condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return new ConditionWait(condition, waitWhileTrue: false);
    }

    public static IWait While(Func<bool> condition)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return new ConditionWait(condition, waitWhileTrue: true);
    }
}
