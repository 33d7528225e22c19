/*
 * Exercises the promo carousel, promo button, countdown and link banner in a headless scene
 * assembled in code, with no real promo manager or file loader behind them. The constructor pins
 * the device clock, registers a banner template and binds the scripted promo manager, so these are
 * in place before a test builds a view. A test fills in the promos, adds the view's component,
 * assigns its fields, and then steps the host's frames so the view can start before anything is
 * asserted. The views reach the scripted services through the static service locator. What the
 * test reads back is the scene state, plus what the scripted services noted.
 */
using System.Numerics;
using Client.Tests.Korvane.Fixtures;
using Korvane.Constants;
using Korvane.FilesLoader;
using Korvane.Promo;
using Korvane.Services;
using Korvane.UI.Buttons;
using Korvane.UI.Scroll;
using Platform;
using Platform.Assets;
using Platform.Audio;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Client.Tests.Korvane.Kit;

/// <summary>The views of the local promos over a promo manager the test scripts: the carousel, the promo button, the countdown and the link banner.</summary>
[Collection("Host")]
public sealed class LocalPromoViewsTests : IDisposable
{
    /// <summary>
    /// Width of a slot and of the strip. Expected positions are multiples of it, so slot index 2
    /// sits at x = 800.
    /// </summary>
    const float BannerWidth = 400f;
    const string BannerKey = "Tests/LocalPromoBanner";
    /// <summary>
    /// Names the two services bound here and left bound until disposal. The localisation manager is
    /// not among them, which is why the countdown test unbinds it itself.
    /// </summary>
    readonly LocatorScope _scope = new(typeof(IPromoManager), typeof(IFilesLoader));
    /// <summary>
    /// Captured by a field initialiser, which runs before the constructor body replaces the current
    /// clock; read any later, it would hold the fixed clock and Dispose would restore the wrong
    /// one.
    /// </summary>
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly FixedDeviceClock _clock = new(new DateTime(2026, 3, 10, 12, 0, 0));
    readonly KorvaneHost _host = new();
    readonly ScriptedPromos _promos = new();
    readonly SceneObject _canvas;

    public LocalPromoViewsTests()
    {
        DeviceClock.Current = _clock;
        // xUnit constructs the class anew for each test case, while the catalog is reached
        // statically, so an earlier case may already have registered the key.
        if (!TemplateCatalog.Contains(BannerKey))
            TemplateCatalog.Register(BannerKey, t => t.Root("Banner", root => root.Add<BannerProbe>()));
        _host.Step();
        ServiceLocator.Bind<IPromoManager>(_promos);
        _canvas = new SceneObject("Canvas");
        _canvas.AddComponent<Canvas>();
        _canvas.AddComponent<HitTester>();
    }

    public void Dispose()
    {
        // The host goes down first, while the service bindings and the fixed clock are still in
        // place for whatever its shutdown runs.
        _host.Dispose();
        _scope.Dispose();
        DeviceClock.Current = _clockBefore;
    }

    /// <summary>
    /// The banner key leads to the template holding a BannerProbe, which is how a test can tell
    /// which promo a slot shows.
    /// </summary>
    static PromoConfig Promo(string id) => new() { PromoID = id, MainPromoBanner = BannerKey };

    /// <summary>
    /// Builds a carousel over promos p1 to pN in a viewport viewBanners wide: 2.5 gives 1000 units.
    /// The promos are added before the component exists, so they are there when it first asks for
    /// them.
    /// </summary>
    BannersSlideshow Carousel(int promos, float viewBanners, float autoSeconds = 0f)
    {
        for (var i = 1; i <= promos; i++)
            _promos.Main.Add(Promo("p" + i));
        var view = new SceneObject("Carousel", _canvas);
        view.Rect.SizeDelta = new Vector2(BannerWidth * viewBanners, 300f);
        view.AddComponent<Shape>().Color = Color.Clear;
        var strip = new SceneObject("Strip", view);
        strip.Rect.SizeDelta = new Vector2(BannerWidth, 300f);
        var slot = new SceneObject("Slot", view);
        slot.Rect.SizeDelta = new Vector2(BannerWidth, 300f);
        slot.AddComponent<BannerContainer>();
        // The slot is the pattern handed over as _originalBanner. It is inactive and sits beside
        // the strip, not in it, so Slots does not count it.
        slot.SetActive(false);
        var scroll = view.AddComponent<ScrollRectNested>();
        (scroll.Content, scroll.Viewport, scroll.Horizontal, scroll.Vertical, scroll.Movement, scroll.Inertia) =
            (strip.Rect, view.Rect, true, false, MovementType.Unrestricted, false);
        var carousel = view.AddComponent<BannersSlideshow>();
        (carousel._originalBanner, carousel._contentContainer, carousel._scrollRect, carousel._automaticSlideshowTime) = (slot, strip, scroll, autoSeconds);
        // The component's fields are assigned after it is added, so the frames that let it build
        // its slots must come after that assignment.
        _host.StepFrames(4);
        return carousel;
    }

    /// <summary>Each slot's x and the promo its banner shows, left to right.</summary>
    static List<(float X, string Promo)> Slots(BannersSlideshow carousel)
    {
        // Child order need not match screen order once slots move, so positions are collected and
        // then sorted. A slot without a probe yields an empty promo.
        var slots = new List<(float, string)>();
        var strip = carousel._contentContainer!.Rect;
        for (var i = 0; i < strip.ChildCount; i++)
        {
            var child = strip.GetChild(i).Owner;
            if (!child.IsDestroyed)
                slots.Add((child.Rect.AnchoredPosition.X, child.GetComponentInChildren<BannerProbe>()?.Promo ?? ""));
        }
        // Tuples compare by x first; the promo name decides only between slots at the same x.
        slots.Sort();
        return slots;
    }

    static float StripX(BannersSlideshow carousel) => carousel._contentContainer!.Rect.AnchoredPosition.X;

    /// <summary>
    /// The columns are promo count, view width in banners, whether the carousel is limited, strip x
    /// in banners, and promos from left to right. Two banners in a view three wide put the strip at
    /// -0.5, or -200: slots at 0 and 400 then lie evenly around the centre. Five banners in a view
    /// of 2.5 loop, so p4 and p5 stand to the left of p1.
    /// </summary>
    public static TheoryData<int, float, bool, float, string[]> Layouts => new()
    {
        { 1, 3f, true, 0f, ["p1"] },
        { 2, 3f, true, -0.5f, ["p1", "p2"] },
        { 5, 2.5f, false, 0f, ["p4", "p5", "p1", "p2", "p3"] },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_carousel_stands_still_when_the_view_holds_every_banner_and_loops_five_slots_otherwise(int promos, float viewBanners, bool limited,
        float stripInBanners, string[] shown)
    {
        var carousel = Carousel(promos, viewBanners);

        Assert.Equal(limited, carousel.IsLimited);
        Assert.Equal(stripInBanners * BannerWidth, StripX(carousel));
        var slots = Slots(carousel);
        Assert.Equal(shown, slots.ConvertAll(s => s.Promo));
        // A limited carousel counts its slots from 0. A looping one has two slots on either side
        // of index 0, so five slots run from -800 to 800.
        var first = limited ? 0 : -2;
        Assert.Equal(slots.ConvertAll(s => s.X), Enumerable.Range(first, shown.Length).Select(i => i * BannerWidth).ToList());
    }

    [Fact]
    public void The_carousel_slides_on_by_itself_carrying_the_leftmost_slot_round_and_waits_while_a_finger_holds_it()
    {
        var carousel = Carousel(5, 2.5f, autoSeconds: 2f);

        // With an interval of 2, this leaves time for one advance and its slide but not for a
        // second one, hence target index 1.
        _host.RunFor(2.5);
        Assert.Equal((1, -BannerWidth), (carousel.TargetIndex, StripX(carousel)));
        // The slot at index -2 has moved to index 3, from x = -800 to 1200. It still shows p4,
        // because with five promos -2 and 3 fall on the same one.
        Assert.Equal([-1f, 0f, 1f, 2f, 3f], Slots(carousel).ConvertAll(s => s.X / BannerWidth));
        Assert.Equal("p4", Slots(carousel)[^1].Promo);

        // A long, short-distance drag: 40 units is a tenth of a banner, too little to change the
        // target, and the many frames keep the finger down while automatic sliding would otherwise
        // go on.
        _host.Headless.Drag("Carousel", new Vector2(40, 0), frames: 150);
        Assert.Equal(1, carousel.TargetIndex);
        _host.RunFor(0.5);
        Assert.Equal(-BannerWidth, StripX(carousel));

        // A leftward drag of 80 units, a fifth of a banner, is enough to turn to the next one, so
        // the strip settles at -800.
        _host.Headless.Drag("Carousel", new Vector2(-80, 0));
        _host.RunFor(0.5);
        Assert.Equal((2, -2 * BannerWidth), (carousel.TargetIndex, StripX(carousel)));
    }

    [Fact]
    public void A_promo_button_shows_only_while_its_promo_may_show_and_a_tap_opens_the_promo()
    {
        var promo = Promo("vip");
        _promos.Main.Add(promo);
        var holder = new SceneObject("Holder", _canvas);
        var obj = new SceneObject("BtnPromo", holder);
        obj.Rect.SizeDelta = new Vector2(200, 100);
        obj.AddComponent<Shape>();
        obj.AddComponent<Button>();
        obj.AddComponent<PromoBannerButton>().PromoID = "vip";
        _host.StepFrames(2);

        _host.Headless.Click("BtnPromo");
        Assert.Equal(["vip"], _promos.Shown);

        // Refusing the promo raises no event by itself. Completing it raises PromoCompleted, and
        // the button must be inactive right after that, with no frame stepped in between.
        _promos.Refused.Add("vip");
        _promos.Complete(promo);
        Assert.False(obj.ActiveSelf);
    }

    /// <summary>
    /// Hours are not folded into days: 26 * 3600 + 5 * 60 + 9 seconds reads 26:05:09. Minutes and
    /// seconds take two digits, hours do not. With nothing left, the prefix disappears too.
    /// </summary>
    [Theory]
    [InlineData(59 * 60 + 59, "Ends 0:59:59")]
    [InlineData(26 * 3600 + 5 * 60 + 9, "Ends 26:05:09")]
    [InlineData(0, "")]
    public void The_countdown_reads_whole_hours_minutes_and_seconds_after_its_prefix_and_empties_at_the_end(int secondsLeft, string text)
    {
        var promo = Promo("sale");
        _promos.Main.Add(promo);
        // Measured from the fixed clock, so the remaining time is exact however long the frames
        // take.
        _promos.EndDate = _clock.LocalNow.AddSeconds(secondsLeft);
        var label = new SceneObject("Timer", _canvas);
        label.AddComponent<Text>();
        var timer = label.AddComponent<PromoTimerText>();
        ServiceLocator.Bind<global::Korvane.Localisation.ILocalisationManager>(new Prefix());
        (timer.textTag, timer.promoID) = ("ends", "sale");
        _host.StepFrames(2);
        ServiceLocator.Unbind<global::Korvane.Localisation.ILocalisationManager>();

        Assert.Equal(text, timer.text);
    }

    /// <summary>
    /// The settings hold the link and the picture path, separated by a comma. With the link alone,
    /// untouched is 1, and the button's url, the loader and the image must all stay as they were.
    /// </summary>
    [Theory]
    [InlineData("https://games.example/solitaire", 1)]
    [InlineData("https://games.example/solitaire,images/solitaire.png", 0)]
    public void A_link_banner_needs_the_link_and_the_picture_in_its_settings(string settings, int untouched)
    {
        var loader = new OneTextureLoader();
        ServiceLocator.Bind<IFilesLoader>(loader);
        var banner = new SceneObject("Link", _canvas);
        var image = banner.AddComponent<RawImage>();
        var link = banner.AddComponent<OpenLinkButton>();
        var view = banner.AddComponent<BannerUrl>();
        (view._rawImage, view._openLinkButton) = (image, link);
        _host.Step();

        view.Init(new PromoConfig { PromoID = "games", CustomSettings = settings });

        Assert.Equal(untouched == 1 ? "" : "https://games.example/solitaire", link.url);
        Assert.Equal(untouched == 1 ? [] : [("images/solitaire.png", "banners")], loader.Asked);
        Assert.Equal(untouched == 1 ? null : loader.Texture, image.Texture);
    }

    /// <summary>
    /// Remembers the id of the promo it was initialised with; an empty string means Init has not
    /// run.
    /// </summary>
    sealed class BannerProbe : Behaviour, IPromoView
    {
        public string Promo = "";

        public void Init(PromoConfig config) => Promo = config.PromoID;
    }

    /// <summary>
    /// Answers the key "ends" alone; another key comes back marked with "!", so a wrong tag would
    /// show up in the compared text.
    /// </summary>
    sealed class Prefix : global::Korvane.Localisation.ILocalisationManager
    {
        public string GetTranslation(string key, params object?[] values) => key == "ends" ? "Ends" : "!" + key;
    }

    /// <summary>A promo manager whose promos, refusals and end date the test sets; shows and completions are recorded.</summary>
    sealed class ScriptedPromos : IPromoManager
    {
        public List<PromoConfig> Main { get; } = [];

        public HashSet<string> Refused { get; } = [];

        public List<string> Shown { get; } = [];

        public DateTime EndDate { get; set; }

        public event Action<PromoConfig>? PromoStarted;

        public event Action<PromoConfig>? PromoCompleted;

        public DateTime InstallDate => DateTime.MinValue;

        public void CheckPromoPlacement(PLACE place)
        {
        }

        public void CompletePromo(PromoConfig config) => Complete(config);

        /// <summary>
        /// Only raises the event: the promo stays in Main, and Refused is left as it is.
        /// </summary>
        public void Complete(PromoConfig config) => PromoCompleted?.Invoke(config);

        public void Start(PromoConfig config) => PromoStarted?.Invoke(config);

        /// <summary>
        /// Hands out a copy, so a view that reorders or trims its list leaves the scripted one
        /// alone, and promos added later are seen only on a new call.
        /// </summary>
        public List<PromoConfig> GetAllPromoMainBanners() => [.. Main];

        public List<PromoConfig> GetAllPromoShopBanners() => [];

        /// <summary>
        /// Gives null for an unknown id, since Find returns the default when nothing matches.
        /// </summary>
        public PromoConfig? GetPromoConfigByID(string promoID) => Main.Find(p => p.PromoID == promoID);

        public DateTime GetPromoEndDate(PromoConfig config) => EndDate;

        public bool IsPromoCanBeShowed(PromoConfig config) => !Refused.Contains(config.PromoID);

        public void ResetCompleteCounterByID(string promoID)
        {
        }

        public void ShowPromo(string promoID) => Shown.Add(promoID);

        public void ShowPromo(PromoConfig config) => Shown.Add(config.PromoID);
    }

    /// <summary>Answers every picture with the same texture at once and notes what was asked.</summary>
    sealed class OneTextureLoader : IFilesLoader
    {
        public Texture Texture { get; } = new(4, 4);

        public List<(string, string?)> Asked { get; } = [];

        /// <summary>
        /// Notes the request, then runs the success callback before returning a completed task. The
        /// picture is therefore set by the time Init returns, and the test needs no further frames.
        /// The failure callback is not called.
        /// </summary>
        public Task<Texture?> GetTextureFromCdn(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
            Action<Texture>? success = null, Action? failed = null, bool nonReadable = false)
        {
            Asked.Add((address, cacheGroup));
            success?.Invoke(Texture);
            return Task.FromResult<Texture?>(Texture);
        }

        /// <summary>
        /// This and the other unscripted loads throw, so a view that turned to a different source
        /// would not quietly receive an empty answer.
        /// </summary>
        public Task<Texture?> GetTextureFromLocal(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
            Action<Texture>? success = null, Action? failed = null, bool nonReadable = false) => throw new NotSupportedException();

        public Task<Texture?> GetTextureFromUrl(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
            Action<Texture>? success = null, Action? failed = null, bool nonReadable = false) => throw new NotSupportedException();

        public Task<SoundClip?> GetAudioClipFromLocal(string address, string? cacheGroup, AudioFormat audioType, CancellationTokenSource? cancellation = null,
            Action<SoundClip>? success = null, Action? failed = null) => throw new NotSupportedException();

        public Task<SoundClip?> GetAudioClipFromUrl(string address, string? cacheGroup, AudioFormat audioType, CancellationTokenSource? cancellation = null,
            Action<SoundClip>? success = null, Action? failed = null) => throw new NotSupportedException();

        public Task<SoundClip?> GetAudioClipFromCdn(string address, string? cacheGroup, AudioFormat audioType, CancellationTokenSource? cancellation = null,
            Action<SoundClip>? success = null, Action? failed = null) => throw new NotSupportedException();

        public Task<byte[]?> GetFileFromLocal(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
            Action<byte[]>? success = null, Action? failed = null) => throw new NotSupportedException();

        public Task<byte[]?> GetFileFromUrl(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
            Action<byte[]>? success = null, Action? failed = null) => throw new NotSupportedException();

        public Task<byte[]?> GetFileFromCdn(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
            Action<byte[]>? success = null, Action? failed = null) => throw new NotSupportedException();

        public void ClearCache()
        {
        }
    }
}
