/*
 * Runs the layered UI in a window and checks which layers cover or dim which. The static
 * constructor registers a plain coloured template for each asset, and the instance constructor
 * builds a core with the proxies and extensions the UI needs. The test then sends show and hide
 * notices, lets ShootWhen run frames until the core has the expected extensions, and samples the
 * picture. AsyncCall, the facade's cores, the layer configuration and the template catalog are
 * static state, so Dispose clears the first three after each test.
 */
using Tests.Shared;
using Engine.App.API;
using Engine.App.Impl;
using Engine.Assets.API;
using Engine.LocalStorage.Impl;
using Engine.Settings.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Utils;
using Framework;
using Platform;
using Platform.Assets;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using Project.Assets;
using Project.UI;

namespace Window.Tests;

/// <summary>
/// The layered UI in a real window: a screen component, a non-modal and a modal popup with the game's shades between
/// them, read back pixel by pixel, before and after the window changes size.
/// </summary>
[Collection("Window")]
public sealed class WindowLayerTests : IDisposable
{
    // Reference units of the root's canvas (1920 × 1080), drawn at 1280 × 720: two thirds of a unit per pixel.
    const float ScreenHalfWidth = 300f;
    /// <summary>
    /// The boxes get narrower from the lowest layer to the highest, so each leaves a strip of the
    /// one below in view: x = 260 hits only the screen (225 to 300) and x = 190 only the popup (150
    /// to 225).
    /// </summary>
    const float PopupHalfWidth = 225f;
    const float ModalHalfWidth = 150f;

    static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    static readonly Color Red = new(0.9f, 0.1f, 0.1f);
    static readonly Color Green = new(0.1f, 0.9f, 0.1f);
    static readonly Color Blue = new(0.1f, 0.1f, 0.9f);

    /// <summary>
    /// Static fields are set in the order they are written, so these types must stay above the
    /// configs below, which pass them to their base constructors. Each mediator has a type of its
    /// own, which lets IsUp tell the components apart.
    /// </summary>
    static readonly Type BackType = UIExtensionConstructors.Component((config, template, container) => new BackMediator(config, template, container));
    static readonly Type ScreenType = UIExtensionConstructors.Component((config, template, container) => new ScreenMediator(config, template, container));
    static readonly Type PlainType = UIExtensionConstructors.Popup((config, template) => new TestPopupMediator(config, template));
    static readonly Type ModalType = UIExtensionConstructors.Popup((config, template) => new TestModalMediator(config, template));

    /// <summary>
    /// Each config ties an extension type to its template and its layer; the layer decides what is
    /// drawn over what.
    /// </summary>
    static readonly TestComponent Back = new(BackType, TestAsset.Back, SceneLayerConfig.Background);
    static readonly TestComponent Screen = new(ScreenType, TestAsset.Screen, SceneLayerConfig.Primary);
    static readonly TestPopup NonModal = new(TestAsset.NonModal, SceneLayerConfig.Popups, false);
    static readonly TestPopup Modal = new(TestAsset.Modal, SceneLayerConfig.ModalPopups, true);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the window's scene is there before
    /// any scene object or UI root is made.
    /// </summary>
    readonly WindowScene _window = new();
    readonly LayerCore _core;

    /// <summary>
    /// Runs once, after the static fields are set, so the templates are registered a single time
    /// however many tests are added.
    /// </summary>
    static WindowLayerTests()
    {
        Register(TestAsset.Back, Grey, 0f);
        Register(TestAsset.Screen, Red, ScreenHalfWidth);
        Register(TestAsset.NonModal, Green, PopupHalfWidth);
        Register(TestAsset.Modal, Blue, ModalHalfWidth);
    }

    public WindowLayerTests()
    {
        // Clears whatever runner an earlier test may have left before a new one is set up on an
        // object of this scene.
        AsyncCall.TryPurge();
        AsyncCall.Initialize(new SceneObject("AsyncCall").AddComponent<Runner>());
        LayeredUIRoot.Build();
        _core = Facade.GetOrNewCore<LayerCore>();
        // The settings proxies are registered before any extension is installed, so the extensions
        // can find them from the start.
        _core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { IsAssetsCacheEnabled = true, MaxRunningAssetProviders = 2 }));
        _core.RegisterProxy(typeof(VersionSettingsProxy), new VersionSettingsProxy { Src = "v1" });
        _core.RegisterProxy(typeof(ServerSettingsProxy), new ServerSettingsProxy { Sheme = "http://", StaticServerSrc = "cdn.test", StaticServerSrcPath = "/static/" });
        _core.RegisterProxy(typeof(CommonSettingsProxy), new CommonSettingsProxy { Language = "en" });
        _core.InstallExtension(new LocalStorageExtension());
        TemplateCatalog.Scan(typeof(ProjectUIExtension).Assembly);
        _core.InstallExtension(new ProjectAssetsExtension());
        _core.InstallExtension(new ProjectUIExtension());
        // Swaps the popup proxy for one that knows only the two test popups. This comes after the
        // extensions are installed, so that the test's proxy is the one that stays.
        _core.RemoveProxy(typeof(PopupProxy));
        _core.RegisterProxy(typeof(PopupProxy), new PopupProxy([NonModal, Modal]));
    }

    public void Dispose()
    {
        // Takes the core down first and the window last, so the UI is removed while its scene is
        // still there.
        Facade.RemoveCore<LayerCore>();
        SceneLayerConfig.Reset();
        AsyncCall.TryPurge();
        _window.Dispose();
    }

    /// <summary>
    /// Registers a template under the asset's name: one coloured image and the behaviour type that
    /// the mediators below are declared with. A half width of 0 means the whole parent; any other
    /// gives a centred box twice as wide as high, so 300 makes 600 × 300.
    /// </summary>
    static void Register(TestAsset asset, Color color, float halfWidth) =>
        TemplateCatalog.Register("Components/" + asset.Name, t => t.Root(asset.Name, root =>
        {
            if (halfWidth == 0f)
                root.Stretch();
            else
                root.Center().Size(halfWidth * 2f, halfWidth);
            root.Add<Image>(image => image.Color = color).Add<UIComponentBehaviour>();
        }));

    /// <summary>
    /// A component counts as shown while the core holds its extension; this says nothing of whether
    /// its fade has ended.
    /// </summary>
    bool IsUp(UIComponentConfigBase config) => _core.HasExtension(config.ExtensionType);

    /// <summary>Runs frames until the condition holds and the shades' fades have ended, then takes a picture.</summary>
    Texture ShootWhen(Func<bool> condition)
    {
        // Stops after 300 frames, so a component that never appears fails the assertion below
        // instead of hanging the run.
        for (var i = 0; i < 300 && !condition(); i++)
            _window.Host.RunFrame();
        Assert.True(condition(), "the UI did not reach the expected state");
        // The extension is present before its shade has finished fading, so frames go on for
        // another half second of real time; an earlier picture would catch a shade between two
        // strengths.
        var start = FrameTime.RealTimeSinceStartup;
        while (FrameTime.RealTimeSinceStartup - start < 0.5)
            _window.Host.RunFrame();
        return _window.Shoot(frames: 1);
    }

    /// <summary>The colour at a point given in reference units from the window's centre.</summary>
    static Color32 At(Texture shot, float x, float y) =>
        shot.GetPixel((int)((shot.Width / 2f) + (x * shot.Width / 1920f)), (int)((shot.Height / 2f) + (y * shot.Width / 1920f)));

    /// <summary>
    /// Compares in bytes with 6 steps of tolerance, as the dimmed colours are fractions rounded at
    /// each blend.
    /// </summary>
    static void Near(Color expected, Color32 actual, string where)
    {
        var wanted = (Color32)expected;
        Assert.True(Math.Abs(wanted.R - actual.R) <= 6 && Math.Abs(wanted.G - actual.G) <= 6 && Math.Abs(wanted.B - actual.B) <= 6,
            $"{where}: expected about {wanted}, drew {actual}");
    }

    /// <summary>
    /// Each shade leaves 0.4 of the colour below it, and shades multiply: grey 0.5 becomes 0.2
    /// under one and 0.08 under two, or about 51 and 20 as bytes.
    /// </summary>
    static Color Dimmed(Color color, int shades) => new(color.R * MathF.Pow(0.4f, shades), color.G * MathF.Pow(0.4f, shades), color.B * MathF.Pow(0.4f, shades));

    [DisplayFact]
    public void Popups_draw_over_the_screen_and_each_shade_dims_everything_under_it_at_any_window_size()
    {
        _core.SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(Back));
        _core.SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(Screen));
        var shot = ShootWhen(() => IsUp(Back) && IsUp(Screen));
        // This point is near the bottom-left corner, which is at (-960, -540), and outside every
        // box, so it shows only the background and the shades.
        Near(Grey, At(shot, -900f, -500f), "background");
        Near(Red, At(shot, 0f, 0f), "screen");

        _core.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)NonModal);
        // Waits for the shade as well as the popup, since the shade is a component of its own.
        shot = ShootWhen(() => IsUp(NonModal) && IsUp(UIComponentConfig.ShadedScreen));
        Near(Dimmed(Grey, 1), At(shot, -900f, -500f), "background under the shade");
        Near(Dimmed(Red, 1), At(shot, 260f, 0f), "screen under the shade");
        Near(Green, At(shot, 0f, 0f), "popup over the shade");

        _core.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)Modal);
        shot = ShootWhen(() => IsUp(Modal) && IsUp(UIComponentConfig.ShadedScreenModal));
        Near(Dimmed(Grey, 2), At(shot, -900f, -500f), "background under both shades");
        // The popup lies above the first shade and below the modal one, so it is dimmed once while
        // the background is dimmed twice.
        Near(Dimmed(Green, 1), At(shot, 190f, 0f), "popup under the modal shade");
        Near(Blue, At(shot, 0f, 0f), "modal popup over everything");

        // The new size also has another shape, 5:3 instead of 16:9, so a background or shade that
        // kept its old size or proportions would leave a corner uncovered.
        _window.Backend.SetWindowSize(1000, 600);
        shot = ShootWhen(() => Platform.Device.Screen.Width == 1000);
        Assert.Equal((1000, 600), (shot.Width, shot.Height));
        // Uses raw pixels within two or three of the edges, where a gap would show first; both
        // shades must still reach there.
        foreach (var (x, y) in new[] { (2, 2), (997, 597), (2, 597) })
            Near(Dimmed(Grey, 2), shot.GetPixel(x, y), $"corner ({x}, {y}) after the resize");
        Near(Blue, At(shot, 0f, 0f), "modal popup after the resize");

        _core.SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)Modal);
        // Waits until the modal shade has gone too, not only the popup.
        shot = ShootWhen(() => !IsUp(Modal) && !IsUp(UIComponentConfig.ShadedScreenModal));
        Near(Green, At(shot, 0f, 0f), "popup once the modal one has gone");
        // The first popup is still up and keeps its own shade, so the background returns to one
        // dimming, not to its full colour.
        Near(Dimmed(Grey, 1), shot.GetPixel(2, 2), "background under one shade again");
    }

    /// <summary>
    /// A facade type of its own gives the test a core that it can create and remove by type.
    /// </summary>
    sealed class LayerCore : Facade;

    /// <summary>
    /// Adds nothing to Behaviour; it only gives AsyncCall a component in the scene to run on.
    /// </summary>
    sealed class Runner : Behaviour;

    sealed class TestAsset : TemplateAssetConfigBase
    {
        public static readonly TestAsset Back = new("WindowLayerBack");
        public static readonly TestAsset Screen = new("WindowLayerScreen");
        public static readonly TestAsset NonModal = new("WindowLayerPopup");
        public static readonly TestAsset Modal = new("WindowLayerModal");

        /// <summary>
        /// The name serves as both the first and last base argument, and must match the name under
        /// which Register files the template.
        /// </summary>
        TestAsset(string name)
            : base(name, [ProjectAssetsPathDirectory.Components], name)
        {
        }
    }

    sealed class TestComponent(Type extensionType, INamedAssetConfig asset, SceneLayerConfig layer)
        : UIComponentConfigBase(extensionType, asset, "", layer);

    /// <summary>
    /// The flag picks the mediator type as well as being passed on, so a modal popup and a plain
    /// one never share an extension type.
    /// </summary>
    sealed class TestPopup(INamedAssetConfig asset, SceneLayerConfig layer, bool modal)
        : PopupConfigBase(modal ? ModalType : PlainType, asset, layer, modal);

    sealed class BackMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
        : UIComponentMediator<UIComponentBehaviour>(config, template, container, true);

    sealed class ScreenMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
        : UIComponentMediator<UIComponentBehaviour>(config, template, container, true);

    /// <summary>
    /// The two popup mediators add no behaviour; they are separate classes so that each popup has
    /// its own extension.
    /// </summary>
    sealed class TestPopupMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<UIComponentBehaviour>(config, template, null, true);

    sealed class TestModalMediator(PopupConfigBase config, SceneObject template) : UIPopupMediator<UIComponentBehaviour>(config, template, null, true);
}
