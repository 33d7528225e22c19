namespace Platform.Hosting;

/// <summary>How a host is set up; the defaults suit the game.</summary>
public sealed record HostOptions
{
    public string Company { get; init; } = "Korvane";
    public string Product { get; init; } = "Bingo";
    public string Version { get; init; } = "1.0.0";
    public string Identifier { get; init; } = "com.korvane.bingo";

    /// <summary>One folder that holds every <c>AppPaths</c> folder (tests, <c>--data-dir</c>).</summary>
    public string? DataRoot { get; init; }

    /// <summary>Seeds the engine's random numbers and the game's own generators (a seed of the session's own when none).</summary>
    public int? Seed { get; init; }

    /// <summary>Frames per second; 0 follows the display.</summary>
    public int TargetFrameRate { get; init; } = 60;

    public bool IsDebugBuild { get; init; }
    public bool IsEditor { get; init; }

    /// <summary>Rethrow instead of logging an exception of a unit (unit tests of engine code).</summary>
    public bool RethrowExceptions { get; init; }

    /// <summary>Frames an asynchronous scene load takes before it may activate.</summary>
    public int SceneLoadFrames { get; init; } = 3;

    /// <summary>A fixed device id instead of the one kept in the data folder.</summary>
    public string? DeviceId { get; init; }
}
