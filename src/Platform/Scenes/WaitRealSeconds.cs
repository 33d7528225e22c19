namespace Platform.Scenes;

/// <summary>Wait for real seconds (not slowed by the time scale); reusable like <see cref="WaitSeconds"/>.</summary>
public sealed class WaitRealSeconds(double seconds)
{
    public double Seconds { get; } = seconds;
}
