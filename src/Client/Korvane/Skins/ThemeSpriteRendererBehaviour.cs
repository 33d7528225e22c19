using Platform.Assets;
using Platform.Hosting;
using Platform.Rendering;

namespace Korvane.Skins;

/// <summary>Sets the skin's picture on a sprite renderer.</summary>
public sealed class ThemeSpriteRendererBehaviour : ThemeBehaviour
{
    public SpriteRenderer? _spriteRenderer;

    readonly ThemeLoad<Sprite> _load = new();

    public override SkinType ItemSkinType => SkinType.Image;

    protected override void OnAwake()
    {
        _spriteRenderer ??= Owner.GetComponent<SpriteRenderer>();
        if (_spriteRenderer is null)
            EngineConsole.Error("ThemeSpriteRendererBehaviour: no sprite renderer on " + Owner.Name);
    }

    protected override void SetTheme(ThemeItem themeItem)
    {
        if (themeItem.PreloadAsset is Sprite preloaded)
        {
            Apply(preloaded);
            return;
        }
        _load.Start(() => ThemeAssets.Sprite(themeItem.ResourcePath), OnLoaded);
    }

    protected override void OnDestroyed() => _load.Release();

    void OnLoaded(Sprite sprite)
    {
        Apply(sprite);
        SetPreloaded(sprite);
    }

    void Apply(Sprite sprite)
    {
        if (_spriteRenderer is not null)
            _spriteRenderer.Sprite = sprite;
    }
}
