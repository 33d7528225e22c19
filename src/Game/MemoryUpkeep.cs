using System.Runtime;
using System.Runtime.InteropServices;

namespace Game;

/// <summary>
/// Keeps the process's memory near what it uses. After a change of scene a full collection compacts the heap (large
/// pictures included) and gives the freed space back, where the collector alone would keep it for later; and the C
/// allocator shares a couple of arenas among the threads instead of growing one per thread.
/// </summary>
static class MemoryUpkeep
{
    // glibc's mallopt parameter for the most arenas it makes.
    const int ArenaMaxParameter = -8;
    const int Arenas = 2;

    /// <summary>
    /// Frames between a change of scene and its collection: a new scene builds its views and opens its popups in
    /// its first frames, which a blocking collection would hold up, and their garbage then goes with the last
    /// scene's. The first scene of the run collects nothing: no scene was left for it, and what the start made is
    /// collected with the next change.
    /// </summary>
    public const int SettleFrames = 30;

    static string? _scene;
    static int _framesToCollect = -1;

    /// <summary>Called first thing, before the game's threads start.</summary>
    public static void LimitAllocatorArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(ArenaMaxParameter, Arenas);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Not glibc: its allocator keeps its own ways.
        }
    }

    /// <summary>After a frame: collects once, <see cref="SettleFrames"/> frames after the game moved from one scene to another.</summary>
    public static void AfterFrame(string? scene)
    {
        if (scene != _scene)
        {
            _framesToCollect = _scene is null ? -1 : SettleFrames;
            _scene = scene;
        }
        if (_framesToCollect < 0 || _framesToCollect-- > 0)
            return;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimAllocator();
    }

    // glibc hands back only the top of its heap by itself; the free pages inside it stay resident until trimmed.
    static void TrimAllocator()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [DllImport("libc", ExactSpelling = true)]
    static extern int mallopt(int parameter, int value);

    [DllImport("libc", ExactSpelling = true)]
    static extern int malloc_trim(nuint pad);
}
