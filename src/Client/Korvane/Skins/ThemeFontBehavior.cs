using Platform.Assets;
using Platform.Text;

namespace Korvane.Skins;

/// <summary>Sets the skin's font on its object's text, or its font asset on its rich-text label.</summary>
public sealed class ThemeFontBehavior : ThemeBehaviour
{
    Text? _text;
    RichText? _richText;
    ContentOp<Font>? _fontLoad;
    ContentOp<FontAsset>? _fontAssetLoad;

    public override SkinType ItemSkinType => SkinType.Font;

    protected override void OnAwake()
    {
        _text = Owner.GetComponent<Text>();
        _richText = Owner.GetComponent<RichText>();
    }

    protected override void SetTheme(ThemeItem themeItem)
    {
        ReleaseLoads();
        if (_text is not null)
        {
            if (themeItem.PreloadAsset is Font font)
            {
                _text.Font = font;
            }
            else
            {
                _fontLoad = ContentStore.LoadAsync<Font>(themeItem.ResourcePath);
                _fontLoad.Completed += OnFontLoaded;
            }
        }
        if (_richText is not null)
        {
            if (themeItem.PreloadAsset is FontAsset fontAsset)
            {
                _richText.FontAsset = fontAsset;
            }
            else
            {
                _fontAssetLoad = ContentStore.LoadAsync<FontAsset>(themeItem.ResourcePath);
                _fontAssetLoad.Completed += OnFontAssetLoaded;
            }
        }
    }

    protected override void OnDestroyed() => ReleaseLoads();

    void OnFontLoaded(ContentOp<Font> load)
    {
        if (load.Status != ContentStatus.Succeeded || load.Result is not { } font || _text is null)
            return;
        _text.Font = font;
        SetPreloaded(font);
    }

    void OnFontAssetLoaded(ContentOp<FontAsset> load)
    {
        if (load.Status != ContentStatus.Succeeded || load.Result is not { } fontAsset || _richText is null)
            return;
        _richText.FontAsset = fontAsset;
        SetPreloaded(fontAsset);
    }

    void ReleaseLoads()
    {
        if (_fontLoad is { IsValid: true } fontLoad)
        {
            fontLoad.Completed -= OnFontLoaded;
            ContentStore.Release(fontLoad);
        }
        if (_fontAssetLoad is { IsValid: true } assetLoad)
        {
            assetLoad.Completed -= OnFontAssetLoaded;
            ContentStore.Release(assetLoad);
        }
        _fontLoad = null;
        _fontAssetLoad = null;
    }
}
