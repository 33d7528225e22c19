namespace Platform.Hosting;

/// <summary>The wall clock the frame loop reads once per frame, in seconds.</summary>
public interface IRealClock
{
    double Now { get; }
}
