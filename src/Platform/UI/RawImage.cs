/*
 * Asks layout for the size of the texture part it shows, then fills whatever rectangle it is given
 * with one quad.
 */
using Platform.Rendering;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>A texture (a whole one, or the part given by <see cref="UvRect"/>) stretched over the rectangle.</summary>
public sealed class RawImage : Graphic, ILayoutElement
{
    [Serialized] Texture? _texture;
    [Serialized] Rect _uvRect = new(0f, 0f, 1f, 1f);

    public Texture? Texture { get => _texture; set => _texture = value; }

    public Rect UvRect { get => _uvRect; set => _uvRect = value; }

    public float MinWidth => 0f;
    /// <summary>
    /// A 256-wide texture with a UV width of 0.5 prefers 128.
    /// </summary>
    public float PreferredWidth => _texture is null ? 0f : _texture.Width * _uvRect.Width;
    public float FlexibleWidth => 0f;
    public float MinHeight => 0f;
    public float PreferredHeight => _texture is null ? 0f : _texture.Height * _uvRect.Height;
    public float FlexibleHeight => 0f;

    internal override void Populate(MeshSink sink, Rect rect)
    {
        // Null does not match this pattern, so a missing texture still emits the quad; a destroyed
        // one emits nothing.
        if (_texture is { IsDestroyed: true })
            return;
        sink.Use(_texture);
        sink.Quad(rect, _uvRect, DrawColor);
    }
}
