using Platform.Assets;
using Platform.Hosting;
using Platform.Rendering;
using Platform.UI;

namespace Korvane.Skins;

/// <summary>Sets the skin's picture on a UI image, as its sprite or as its override sprite.</summary>
public sealed class ThemeImageBehaviour : ThemeBehaviour
{
    public Image? _image;
    public bool _override;

    readonly ThemeLoad<Sprite> _load = new();

    public override SkinType ItemSkinType => SkinType.Image;

    protected override void OnAwake()
    {
        _image ??= Owner.GetComponent<Image>();
        if (_image is null)
            EngineConsole.Error("ThemeImageBehaviour: no image on " + Owner.Name);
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
        if (_image is null)
            return;
        if (_override)
            _image.OverrideSprite = sprite;
        else
            _image.Sprite = sprite;
    }
}
