/*
 * Applies a font in one of two forms, since the plain text and the rich-text label need different
 * asset types. ThemeBehaviour picks the skin item and calls SetTheme, which uses the item's
 * preloaded asset if its type fits and otherwise starts a load. The finished load sets the font
 * and offers it back to the item through SetPreloaded.
 */
using Platform.Assets;
using Platform.Text;

namespace Korvane.Skins;

/// <summary>Sets the skin's font on its object's text, or its font asset on its rich-text label.</summary>
public sealed class ThemeFontBehavior : ThemeBehaviour
{
    Text? _text;
    RichText? _richText;
    readonly ThemeLoad<Font> _fontLoad = new();
    readonly ThemeLoad<FontAsset> _fontAssetLoad = new();

    public override SkinType ItemSkinType => SkinType.Font;

    protected override void OnAwake()
    {
        _text = Owner.GetComponent<Text>();
        _richText = Owner.GetComponent<RichText>();
    }

    protected override void SetTheme(ThemeItem themeItem)
    {
        // Both loads are dropped up front because the preloaded branches never call Start; a
        // pending load of an older skin could otherwise finish later and replace the new font.
        ReleaseLoads();
        if (_text is not null)
        {
            if (themeItem.PreloadAsset is Font font)
            {
                _text.Font = font;
            }
            else
            {
                _fontLoad.Start(() => ContentStore.LoadAsync<Font>(themeItem.ResourcePath), OnFontLoaded);
            }
        }
        if (_richText is not null)
        {
            // A preloaded plain Font fails this type test, so the label then loads its own asset
            // by address.
            if (themeItem.PreloadAsset is FontAsset fontAsset)
            {
                _richText.FontAsset = fontAsset;
            }
            else
            {
                _fontAssetLoad.Start(() => ContentStore.LoadAsync<FontAsset>(themeItem.ResourcePath), OnFontAssetLoaded);
            }
        }
    }

    protected override void OnDestroyed() => ReleaseLoads();

    void OnFontLoaded(Font font)
    {
        if (_text is null)
            return;
        _text.Font = font;
        SetPreloaded(font);
    }

    void OnFontAssetLoaded(FontAsset fontAsset)
    {
        if (_richText is null)
            return;
        _richText.FontAsset = fontAsset;
        SetPreloaded(fontAsset);
    }

    void ReleaseLoads()
    {
        _fontLoad.Release();
        _fontAssetLoad.Release();
    }
}
