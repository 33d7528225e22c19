using System.Runtime;

namespace Game;

/// <summary>
/// The methods the runtime compiles on the way to the lobby, recorded on one start and compiled ahead on background
/// threads on the next, so that the main thread mostly finds them ready. The profile is kept beside the build, as its
/// precompiled code is, and one process at a time records it: games started together would otherwise write it over
/// each other. Recording stops once the lobby shows, and the runtime writes the profile then, on a background thread,
/// instead of as the process exits (tens of thousands of small writes, about a tenth of a second).
/// </summary>
public static class StartupCompileProfile
{
    public const string FileName = "Bingo.jitprofile";

    // Held until the process ends: without a finish, the runtime writes the profile as it shuts down, after Main has returned.
    static FileStream? s_held;
    static Task? s_finishing;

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

    /// <summary>Stops recording, once: the runtime writes what it has recorded on a thread of the pool.</summary>
    public static void Finish()
    {
        if (s_held is null || s_finishing is not null)
            return;
        s_finishing = Task.Run(() => ProfileOptimization.StartProfile(null));
    }

    /// <summary>Waits for a finish under way to have written the profile, which an exit would cut short.</summary>
    public static void WaitForFinish() => s_finishing?.GetAwaiter().GetResult();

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
