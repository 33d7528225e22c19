/*
 * Supplies the target for the picture that ThemeSpriteBehaviour chooses and loads.
 */
using Platform.Hosting;
using Platform.Rendering;

namespace Korvane.Skins;

/// <summary>Sets the skin's picture on a sprite renderer.</summary>
public sealed class ThemeSpriteRendererBehaviour : ThemeSpriteBehaviour
{
    public SpriteRenderer? _spriteRenderer;

    protected override void OnAwake()
    {
        // A renderer assigned beforehand is kept; the lookup on the owner only fills an empty
        // field.
        _spriteRenderer ??= Owner.GetComponent<SpriteRenderer>();
        if (_spriteRenderer is null)
            EngineConsole.Error("ThemeSpriteRendererBehaviour: no sprite renderer on " + Owner.Name);
    }

    protected override void Apply(Sprite sprite)
    {
        if (_spriteRenderer is not null)
            _spriteRenderer.Sprite = sprite;
    }
}
