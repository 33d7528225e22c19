/*
 * Looks up three possible targets once on awake, then paints whichever exist when the base class
 * hands over a skin item. The colour is part of the item itself, so nothing is loaded.
 */
using Platform.Rendering;
using Platform.UI;

namespace Korvane.Skins;

/// <summary>Sets the skin's colour on its object's graphic, sprite renderer and camera background.</summary>
public sealed class ThemeColorBehaviour : ThemeBehaviour
{
    SpriteRenderer? _spriteRenderer;
    Graphic? _graphic;
    Camera? _camera;

    public override SkinType ItemSkinType => SkinType.Color;

    protected override void OnAwake()
    {
        _spriteRenderer = Owner.GetComponent<SpriteRenderer>();
        _graphic = Owner.GetComponent<Graphic>();
        _camera = Owner.GetComponent<Camera>();
    }

    protected override void SetTheme(ThemeItem themeItem)
    {
        // The item parses its hex text on the first read and keeps the result.
        var color = themeItem.GetColor;
        if (_spriteRenderer is not null)
            _spriteRenderer.Color = color;
        if (_graphic is not null)
            _graphic.Color = color;
        if (_camera is not null)
            _camera.BackgroundColor = color;
    }
}
