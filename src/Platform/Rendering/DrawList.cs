using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>
/// Everything a frame draws, in order: vertices in screen pixels and the commands that draw them. Built once a
/// frame into the same buffers, so a steady frame allocates nothing. The window replays it; headless tests read it.
/// </summary>
public sealed class DrawList
{
    readonly List<DrawVertex> _vertices = [];
    readonly List<DrawCommand> _commands = [];
    readonly List<DrawItem> _items = [];

    /// <summary>The list of the last frame drawn by the running host.</summary>
    public static DrawList? Current { get; internal set; }

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The frame's clear colour.</summary>
    public Color Background { get; set; }

    public void Clear(int width, int height)
    {
        _vertices.Clear();
        _commands.Clear();
        _items.Clear();
        Width = width;
        Height = height;
    }

    /// <summary>Starts a run unless the last one has the same state; returns the run's index.</summary>
    public int Begin(DrawCommandKind kind, Texture texture, Material? material, BlendMode blend, bool hasClip, Rect clip, object? source)
    {
        if (_commands.Count > 0)
        {
            var last = _commands[^1];
            if (last.Kind == kind && last.Texture == texture && last.Material == material && last.Blend == blend
                && last.HasClip == hasClip && (!hasClip || last.Clip == clip))
                return _commands.Count - 1;
        }
        _commands.Add(new DrawCommand(kind, texture, material, blend, hasClip, clip, _vertices.Count, 0, source));
        return _commands.Count - 1;
    }

    public void Add(Vector2 position, Vector2 uv, Color32 color)
    {
        _vertices.Add(new DrawVertex(position, uv, color));
        CollectionsMarshal.AsSpan(_commands)[^1].VertexCount++;
    }

    public void AddItem(in DrawItem item) => _items.Add(item);

    public int CommandCount => _commands.Count;

    public int VertexCount => _vertices.Count;

    /// <summary>Drops the vertices from a count on (a graphic that ended up with nothing to show).</summary>
    internal void Truncate(int vertexCount, int commandCount)
    {
        _vertices.RemoveRange(vertexCount, _vertices.Count - vertexCount);
        _commands.RemoveRange(commandCount, _commands.Count - commandCount);
        if (_commands.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(_commands)[^1];
            last.VertexCount = vertexCount - last.VertexStart;
        }
    }
}
