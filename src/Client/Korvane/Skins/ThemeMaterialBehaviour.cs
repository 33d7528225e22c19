/*
 * Applies one material to every supported component found on the object. ThemeBehaviour chooses
 * the item and calls SetTheme, which either applies the preloaded material at once or starts a
 * load that ends in OnLoaded. Both paths meet in Apply.
 */
using Platform.Assets;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Text;
using Platform.UI;

namespace Korvane.Skins;

/// <summary>Sets the skin's material on its object's sprite renderer, UI graphic and rich-text label.</summary>
public sealed class ThemeMaterialBehaviour : ThemeBehaviour
{
    Graphic? _graphic;
    SpriteRenderer? _renderer;
    RichText? _richText;
    readonly ThemeLoad<Material> _load = new();

    public override SkinType ItemSkinType => SkinType.Material;

    protected override void OnAwake()
    {
        _graphic = Owner.GetComponent<Graphic>();
        _renderer = Owner.GetComponent<SpriteRenderer>();
        _richText = Owner.GetComponent<RichText>();
        if (_renderer is null)
            EngineConsole.Error("ThemeMaterialBehaviour: no renderer on " + Owner.Name);
    }

    protected override void SetTheme(ThemeItem themeItem)
    {
        if (themeItem.PreloadAsset is Material preloaded)
        {
            Apply(preloaded);
            return;
        }
        // Start drops the previous load first, so when two skins are loaded in quick succession
        // only the later one reaches OnLoaded.
        _load.Start(() => ContentStore.LoadAsync<Material>(themeItem.ResourcePath), OnLoaded);
    }

    protected override void OnDestroyed() => _load.Release();

    void OnLoaded(Material material)
    {
        Apply(material);
        // Stores the material in the item only if this view has _cachePreloadedAssets set.
        SetPreloaded(material);
    }

    void Apply(Material material)
    {
        if (_renderer is not null)
            _renderer.Material = material;
        if (_graphic is not null)
            _graphic.Material = material;
        // The label can be the same object as the graphic found above; the reference check avoids
        // setting its material twice.
        if (_richText is not null && !ReferenceEquals(_richText, _graphic))
            _richText.Material = material;
    }
}
