using System.Numerics;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using DeviceScreen = Platform.Device.Screen;

namespace Sdk.Ads;

/// <summary>
/// The desktop network's banner: a strip along the bottom of the window in the banner's background colour, with the
/// game's own banner picture in its middle. Its height follows the screen's density, as a device banner's does. The
/// picture's own colours run on across the strip's whole width, so that a window wider than the picture shows no
/// bare strip on either side of it.
/// </summary>
public sealed class AdBanner : Behaviour
{
    public const string TemplatePath = "DesktopAds/AdBanner";
    const int SortingOrder = 940;
    const float PictureAspect = 10f;
    const float PhoneHeight = 70f;
    const float TabletHeight = 105f;
    const float DensityBase = 160f;
    // The picture's gradient, top and bottom, and the gold rule along its top edge (4 of its 128 rows).
    static readonly Color BackdropTop = Color.FromHex("#781E78");
    static readonly Color BackdropBottom = Color.FromHex("#28146E");
    static readonly Color RuleColour = Color.FromHex("#FFC43C");
    const float RuleShare = 4f / 128f;

    [Serialized] Shape? _strip;
    [Serialized] RectTransform? _bar;
    [Serialized] RectTransform? _picture;
    [Serialized] RectTransform? _rule;

    /// <summary>The banner's height in pixels on this screen.</summary>
    public static int HeightPixels => (int)Math.Floor((AdMediation.IsTablet() ? TabletHeight : PhoneHeight) * DeviceScreen.Dpi / DensityBase);

    public string Placement { get; private set; } = "";

    internal static AdBanner Open(Color background, string placement)
    {
        if (!TemplateCatalog.Contains(TemplatePath))
            TemplateCatalog.Register(TemplatePath, Build);
        var copy = SceneObject.Instantiate(TemplateCatalog.Get(TemplatePath)!);
        Scenes.KeepAcrossLoads(copy);
        // Under the full-window ads, over the rest of the game.
        copy.GetComponent<Canvas>()!.SortingLayerName = SortingLayers.All[^1];
        var banner = copy.GetComponent<AdBanner>()!;
        banner.Placement = placement;
        banner._strip!.Fill = background;
        banner.Fit();
        return banner;
    }

    internal void Close() => SceneObject.Destroy(Owner);

    /// <summary>A change of the screen's density changes the height; the strip keeps the full width.</summary>
    protected override void OnFrame() => Fit();

    void Fit()
    {
        float height = HeightPixels;
        if (_bar is { } bar && bar.SizeDelta.Y != height)
            bar.SizeDelta = new Vector2(0f, height);
        if (_picture is { } picture && picture.SizeDelta.Y != height)
            picture.SizeDelta = new Vector2(height * PictureAspect, height);
        var rule = MathF.Max(1f, MathF.Round(height * RuleShare));
        if (_rule is { } line && line.SizeDelta.Y != rule)
            line.SizeDelta = new Vector2(0f, rule);
    }

    static SceneObject Build(TemplateBuilder t) => t.Root("DesktopAdBanner", root =>
    {
        root.Canvas(SortingLayers.Default, SortingOrder).Add<CanvasScaler>(s => s.Mode = ScaleMode.ConstantPixelSize);
        root.Add(out AdBanner view);
        var bar = root.Shape("Strip", new ShapeStyle(Color.Black)).Pivot(0.5f, 0f);
        (bar.Object.Rect.AnchorMin, bar.Object.Rect.AnchorMax) = (Vector2.Zero, new Vector2(1f, 0f));
        view._strip = bar.Get<Shape>();
        view._bar = bar.Object.Rect;
        bar.Shape("Backdrop", new ShapeStyle(BackdropTop, GradientTop: BackdropTop, GradientBottom: BackdropBottom)).Stretch().Get<Shape>().RaycastTarget = false;
        var rule = bar.Shape("Rule", new ShapeStyle(RuleColour)).Pivot(0.5f, 1f);
        (rule.Object.Rect.AnchorMin, rule.Object.Rect.AnchorMax) = (new Vector2(0f, 1f), Vector2.One);
        rule.Get<Shape>().RaycastTarget = false;
        view._rule = rule.Object.Rect;
        var picture = bar.Image("Picture", BuiltInResources.Load<Sprite>("Art/Ads/ad_banner")).Center(0f, 0f);
        (picture.Get<Image>().PreserveAspect, picture.Get<Image>().RaycastTarget) = (true, false);
        view._picture = picture.Object.Rect;
    });
}
