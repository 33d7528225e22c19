namespace Platform.Scenes;

/// <summary>Wait for game seconds; holds only the duration, so one instance may be yielded again and again.</summary>
public sealed class WaitSeconds(double seconds)
{
    public double Seconds { get; } = seconds;
}
