/*
 * Gets the picture for the active skin and leaves showing it to the subclass through Apply. A
 * preloaded sprite is applied at once, any other case goes through a load.
 */
using Platform.Assets;
using Platform.Rendering;

namespace Korvane.Skins;

/// <summary>Sets the skin's picture, preloaded or loaded on demand, on whatever shows a sprite.</summary>
public abstract class ThemeSpriteBehaviour : ThemeBehaviour
{
    readonly ThemeLoad<Sprite> _load = new();

    public override SkinType ItemSkinType => SkinType.Image;

    protected override void SetTheme(ThemeItem themeItem)
    {
        if (themeItem.PreloadAsset is Sprite preloaded)
        {
            Apply(preloaded);
            return;
        }
        // A trailing ".png" is cut from the address, so "skins/a.png" is loaded as "skins/a".
        _load.Start(() => ThemeAssets.Sprite(themeItem.ResourcePath), OnLoaded);
    }

    protected override void OnDestroyed() => _load.Release();

    void OnLoaded(Sprite sprite)
    {
        Apply(sprite);
        SetPreloaded(sprite);
    }

    protected abstract void Apply(Sprite sprite);
}
