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

    ContentOp<Sprite>? _load;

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
        ReleaseLoad();
        _load = ThemeAssets.Sprite(themeItem.ResourcePath);
        _load.Completed += OnLoaded;
    }

    protected override void OnDestroyed() => ReleaseLoad();

    void OnLoaded(ContentOp<Sprite> load)
    {
        if (load.Status != ContentStatus.Succeeded || load.Result is not { } sprite)
            return;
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

    void ReleaseLoad()
    {
        if (_load is not { IsValid: true } load)
            return;
        load.Completed -= OnLoaded;
        ContentStore.Release(load);
        _load = null;
    }
}
