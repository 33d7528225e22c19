using System.Runtime;
using System.Runtime.InteropServices;

namespace Game;

/// <summary>
/// Keeps the process's memory near what it uses. Between scenes a full collection compacts the heap (large
/// pictures included) and gives the freed space back, where the collector alone would keep it for later; and the C
/// allocator shares a couple of arenas among the threads instead of growing one per thread. The first scene of the
/// run collects nothing: no scene was left for it, and what the start made goes with the next change, which the
/// start would otherwise wait for twice.
/// </summary>
static class MemoryUpkeep
{
    // glibc's mallopt parameter for the most arenas it makes.
    const int ArenaMaxParameter = -8;
    const int Arenas = 2;

    static string? _scene;
    static bool _firstSceneSeen;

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

    /// <summary>After a frame: collects once when the game moved from one scene to another in it.</summary>
    public static void AfterFrame(string? scene)
    {
        if (scene == _scene)
            return;
        _scene = scene;
        if (!_firstSceneSeen)
        {
            _firstSceneSeen = true;
            return;
        }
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
