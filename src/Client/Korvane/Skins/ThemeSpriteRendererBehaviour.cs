using Platform.Assets;
using Platform.Hosting;
using Platform.Rendering;

namespace Korvane.Skins;

/// <summary>Sets the skin's picture on a sprite renderer.</summary>
public sealed class ThemeSpriteRendererBehaviour : ThemeBehaviour
{
    public SpriteRenderer? _spriteRenderer;

    ContentOp<Sprite>? _load;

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
        if (_spriteRenderer is not null)
            _spriteRenderer.Sprite = sprite;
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
