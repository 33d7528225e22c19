using System.Runtime;

namespace Game;

/// <summary>
/// The methods the runtime compiles on the way to the lobby, recorded on one start and compiled ahead on background
/// threads on the next, so that the main thread mostly finds them ready. The profile is kept beside the build, as its
/// precompiled code is, and one process at a time records it: games started together would otherwise write it over
/// each other as they exit.
/// </summary>
public static class StartupCompileProfile
{
    public const string FileName = "Bingo.jitprofile";

    // Held until the process ends: the runtime writes the profile as it shuts down, after Main has returned.
    static FileStream? s_held;

    /// <summary>Starts recording (and playing back the last recording) unless another process holds the folder's profile or it cannot be written.</summary>
    public static bool Start(string folder)
    {
        var held = TryHold(folder);
        if (held is null)
            return false;
        s_held = held;
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
        return true;
    }

    /// <summary>The folder's profile held for this process alone, or none.</summary>
    public static FileStream? TryHold(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, FileName + ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 1);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
