namespace Platform.Rendering;

/// <summary>The enabled world renderers of the running host, in the order they were enabled.</summary>
static class WorldRenderers
{
    internal static readonly List<IWorldRenderer> Live = [];

    internal static void Reset() => Live.Clear();
}
