/*
 * Shows a downloaded picture with a link behind it. Init splits the promo's settings, sets the
 * link and starts the download; the texture then belongs to this banner, which destroys it on
 * replacement and on its own destruction.
 */
using Korvane.FilesLoader;
using Korvane.Services;
using Korvane.UI.Buttons;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Promo;

/// <summary>A link banner: its promo's custom settings hold the link and the picture's address, separated by a comma.</summary>
public sealed class BannerUrl : Behaviour, IPromoView
{
    const string CacheGroup = "banners";

    public OpenLinkButton? _openLinkButton;
    public RawImage? _rawImage;

    IFilesLoader? _filesLoader;
    PromoConfig? _promoConfig;

    static BannerUrl() =>
        ServiceDeclarations.InjectService<BannerUrl, IFilesLoader>((b, s) => b._filesLoader = s);

    public void Init(PromoConfig config)
    {
        _promoConfig = config;
        ServiceLocator.ResolveServicesInComponent(this);
        var parts = (config.CustomSettings ?? "").Split(',');
        // Parts after the second are ignored: "a,b,c" gives link a and picture b. With fewer than
        // two, the link and picture stay as they were.
        if (parts.Length < 2)
            return;
        _openLinkButton?.SetLink(parts[0]);
        DestroyTexture();
        _ = _filesLoader?.GetTextureFromCdn(parts[1], CacheGroup, success: texture =>
        {
            // The banner may be gone when the download ends; the texture then has no image to hold
            // it and is destroyed at once.
            if (_rawImage is not null && !IsDestroyed)
                _rawImage.Texture = texture;
            else
                texture.Destroy();
        }, nonReadable: true);
    }

    protected override void OnDestroyed() => DestroyTexture();

    void DestroyTexture()
    {
        if (_rawImage?.Texture is not { } texture)
            return;
        _rawImage.Texture = null;
        texture.Destroy();
    }
}
