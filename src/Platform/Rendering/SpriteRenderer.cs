using Platform.Scenes;
using Platform.UI;

namespace Platform.Rendering;

/// <summary>
/// A sprite drawn in world space at its object: its size is the sprite's pixels over its pixels per unit, placed
/// by the sprite's pivot, sorted among canvases and other world renderers by sorting layer and order.
/// </summary>
public sealed class SpriteRenderer : Behaviour, IWorldRenderer, IHasColor, IHasAlpha, IHasSprite, IHasMaterial
{
    [Serialized] Sprite? _sprite;
    [Serialized] Color _color = Color.White;
    [Serialized] bool _flipX;
    [Serialized] bool _flipY;
    [Serialized] string _sortingLayerName = SortingLayers.Default;
    [Serialized] int _sortingOrder;
    [Serialized] Material? _material;

    public Sprite? Sprite { get => _sprite; set => _sprite = value; }

    public Color Color { get => _color; set => _color = value; }

    public float Alpha { get => _color.A; set => _color = _color.WithAlpha(value); }

    public bool FlipX { get => _flipX; set => _flipX = value; }

    public bool FlipY { get => _flipY; set => _flipY = value; }

    public string SortingLayerName { get => _sortingLayerName; set => _sortingLayerName = value ?? SortingLayers.Default; }

    public int SortingOrder { get => _sortingOrder; set => _sortingOrder = value; }

    /// <summary>Null draws with the default material.</summary>
    public Material? Material { get => _material; set => _material = value; }

    public int EnableOrder { get; private set; }

    bool IWorldRenderer.DrawsInWorld => true;

    /// <summary>The sprite's rectangle in local units (world units at scale 1).</summary>
    public Platform.Rect Bounds
    {
        get
        {
            if (_sprite is null)
                return default;
            var size = _sprite.Rect.Size / _sprite.PixelsPerUnit;
            return new Platform.Rect(-_sprite.Pivot.X * size.X, -_sprite.Pivot.Y * size.Y, size.X, size.Y);
        }
    }

    void IWorldRenderer.PopulateWorld(MeshSink sink)
    {
        if (_sprite is not { } sprite || (!sprite.IsBound && !AtlasRegistry.Resolve(sprite)))
            return;
        sink.Use(sprite.Texture);
        var uv = sprite.UvRect;
        if (_flipX)
            uv = Platform.Rect.MinMax(uv.XMax, uv.YMin, uv.XMin, uv.YMax);
        if (_flipY)
            uv = Platform.Rect.MinMax(uv.XMin, uv.YMax, uv.XMax, uv.YMin);
        sink.Quad(Bounds, uv, _color);
    }

    protected override void OnEnabled()
    {
        EnableOrder = Canvas.NextEnableOrder();
        WorldRenderers.Live.Add(this);
    }

    protected override void OnDisabled() => WorldRenderers.Live.Remove(this);
}
