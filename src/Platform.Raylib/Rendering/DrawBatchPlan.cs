using Platform.Rendering;

namespace Platform.Raylib.Rendering;

/// <summary>
/// The order the window submits a frame's commands in: a command joins an earlier group of the same state
/// (kind, texture, material, blend, clip, perspective view) when nothing drawn between them overlaps it, so interleaved
/// pictures and labels of a list become a few draws instead of one per command. Overlapping things keep their
/// order; a backdrop blur reads what is drawn before it, so nothing moves across one. Buffers are kept.
/// </summary>
sealed class DrawBatchPlan
{
    /// <summary>How many groups back a command may move: bounds the work per command.</summary>
    const int Reach = 32;

    /// <summary>Edges this close count as touching (filtered sampling may bleed a pixel).</summary>
    const float Margin = 1f;

    Group[] _groups = new Group[64];
    int[] _next = new int[256];

    public int Count { get; private set; }

    /// <summary>The command whose state the group draws with.</summary>
    public int StateOf(int group) => _groups[group].First;

    public int First(int group) => _groups[group].First;

    /// <summary>The member after a command in its group, or -1.</summary>
    public int Next(int command) => _next[command];

    public void Build(ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<DrawVertex> vertices, Func<Material?, bool> isBarrier)
    {
        Count = 0;
        if (_next.Length < commands.Length)
            _next = new int[Math.Max(commands.Length, _next.Length * 2)];
        var floor = 0;
        for (var c = 0; c < commands.Length; c++)
        {
            ref readonly var command = ref commands[c];
            _next[c] = -1;
            if (command.VertexCount == 0)
                continue;
            var bounds = Bounds(command, vertices);
            var barrier = isBarrier(command.Material);
            var target = -1;
            if (!barrier)
            {
                for (var g = Count - 1; g >= Math.Max(floor, Count - Reach); g--)
                {
                    ref readonly var group = ref _groups[g];
                    if (SameState(commands[group.First], command))
                    {
                        target = g;
                        break;
                    }
                    if (Overlaps(group.Bounds, bounds))
                        break;
                }
            }
            if (target >= 0)
            {
                ref var group = ref _groups[target];
                _next[group.Last] = c;
                group.Last = c;
                group.Bounds = Union(group.Bounds, bounds);
                continue;
            }
            if (Count == _groups.Length)
                Array.Resize(ref _groups, _groups.Length * 2);
            _groups[Count++] = new Group(c, c, bounds);
            if (barrier)
                floor = Count;
        }
    }

    static bool SameState(in DrawCommand a, in DrawCommand b) =>
        a.Kind == b.Kind && a.Texture == b.Texture && ReferenceEquals(a.Material, b.Material) && a.Blend == b.Blend
        && a.HasClip == b.HasClip && (!a.HasClip || a.Clip == b.Clip) && a.View == b.View;

    /// <summary>Where a command's vertices can put pixels: their bounds, inside its clip.</summary>
    static Platform.Rect Bounds(in DrawCommand command, ReadOnlySpan<DrawVertex> vertices)
    {
        var run = vertices.Slice(command.VertexStart, command.VertexCount);
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        foreach (ref readonly var v in run)
        {
            xMin = Math.Min(xMin, v.Position.X);
            yMin = Math.Min(yMin, v.Position.Y);
            xMax = Math.Max(xMax, v.Position.X);
            yMax = Math.Max(yMax, v.Position.Y);
        }
        var bounds = Platform.Rect.MinMax(xMin, yMin, xMax, yMax);
        return command.HasClip ? Platform.Rect.Intersect(bounds, command.Clip) : bounds;
    }

    static bool Overlaps(Platform.Rect a, Platform.Rect b) =>
        a.XMin < b.XMax + Margin && b.XMin < a.XMax + Margin && a.YMin < b.YMax + Margin && b.YMin < a.YMax + Margin;

    static Platform.Rect Union(Platform.Rect a, Platform.Rect b) =>
        Platform.Rect.MinMax(Math.Min(a.XMin, b.XMin), Math.Min(a.YMin, b.YMin), Math.Max(a.XMax, b.XMax), Math.Max(a.YMax, b.YMax));

    record struct Group(int First, int Last, Platform.Rect Bounds);
}
