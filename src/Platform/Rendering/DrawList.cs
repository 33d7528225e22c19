using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform.Rendering;

/// <summary>
/// Everything a frame draws, in order: vertices in screen pixels and the commands that draw them. Built once a
/// frame into the same buffers, so a steady frame allocates nothing. The window replays it; headless tests read it.
/// What a perspective camera sees also keeps each vertex's world position, so the window can draw it in depth; the
/// screen positions are then the flat mapping that hits, bounds and headless pictures use.
/// </summary>
public sealed class DrawList
{
    readonly List<DrawVertex> _vertices = [];
    readonly List<DrawCommand> _commands = [];
    readonly List<DrawItem> _items = [];
    readonly List<DrawView> _views = [];
    readonly List<Vector3> _world = [];

    /// <summary>The list of the last frame drawn by the running host.</summary>
    public static DrawList? Current { get; internal set; }

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(_commands);

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public ReadOnlySpan<DrawView> Views => CollectionsMarshal.AsSpan(_views);

    public ReadOnlySpan<Vector3> WorldPositions => CollectionsMarshal.AsSpan(_world);

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The frame's clear colour.</summary>
    public Color Background { get; set; }

    public void Clear(int width, int height)
    {
        _vertices.Clear();
        _commands.Clear();
        _items.Clear();
        _views.Clear();
        _world.Clear();
        Width = width;
        Height = height;
    }

    /// <summary>Starts a run unless the last one has the same state; returns the run's index.</summary>
    public int Begin(DrawCommandKind kind, Texture texture, Material? material, BlendMode blend, bool hasClip, Rect clip, object? source, int view = -1)
    {
        if (_commands.Count > 0)
        {
            var last = _commands[^1];
            if (last.Kind == kind && last.Texture == texture && last.Material == material && last.Blend == blend
                && last.HasClip == hasClip && (!hasClip || last.Clip == clip) && last.View == view)
                return _commands.Count - 1;
        }
        _commands.Add(new DrawCommand(kind, texture, material, blend, hasClip, clip, _vertices.Count, 0, source, view, view >= 0 ? _world.Count : -1));
        return _commands.Count - 1;
    }

    /// <summary>The index of a perspective camera's view in this list, added the first time it is asked for.</summary>
    public int ViewOf(Camera camera)
    {
        var view = DrawView.Of(camera);
        for (var i = 0; i < _views.Count; i++)
        {
            if (_views[i] == view)
                return i;
        }
        _views.Add(view);
        return _views.Count - 1;
    }

    public void Add(Vector2 position, Vector2 uv, Color32 color)
    {
        _vertices.Add(new DrawVertex(position, uv, color));
        CollectionsMarshal.AsSpan(_commands)[^1].VertexCount++;
    }

    /// <summary>A vertex of a perspective run: its flat screen position and its place in the world.</summary>
    public void Add(Vector2 position, Vector2 uv, Color32 color, Vector3 world)
    {
        Add(position, uv, color);
        _world.Add(world);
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
        var world = 0;
        for (var i = _commands.Count - 1; i >= 0; i--)
        {
            if (_commands[i].WorldStart >= 0)
            {
                world = _commands[i].WorldStart + _commands[i].VertexCount;
                break;
            }
        }
        _world.RemoveRange(world, _world.Count - world);
    }
}
