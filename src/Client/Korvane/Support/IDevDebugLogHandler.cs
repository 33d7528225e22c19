namespace Korvane.Support;

/// <summary>The development log of the previous run, for sharing.</summary>
public interface IDevDebugLogHandler
{
    bool IsLastLogAvailable { get; }

    string LastLogPathCombined { get; }
}
