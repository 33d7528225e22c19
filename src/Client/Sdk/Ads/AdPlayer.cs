/*
 * Plays a timed, full-window ad and tells its opener through callbacks when it is clicked, has
 * earned its reward or is closed. Open copies a template made by Build, hands the copy its
 * settings and runs a first Step; after that OnFrame drives Step with unscaled time. Step moves
 * the animation and countdown on, and on reaching the end pays the reward and unlocks closing.
 * Both the close button and the automatic close go through OnCloseClicked, which destroys the ad
 * and reports the closing once.
 */
using System.Globalization;
using System.Numerics;
using Platform;
using Platform.Assets;
using Platform.Hosting;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Sdk.Ads;

/// <summary>
/// The desktop network's ad on screen: the game's own promotional video over the whole window, with its countdown,
/// its progress and a close button. A rewarded video pays when it has run to the end; closed before, it pays nothing.
/// An interstitial may be closed once its countdown is over. Time is real time, whatever the game's time scale.
/// </summary>
public sealed class AdPlayer : Behaviour
{
    public const string TemplatePath = "DesktopAds/AdPlayer";
    public const string CloseButton = "BtnCloseAd";
    /// <summary>
    /// The banner shares the last sorting layer with order 940, so 950 keeps the player above it.
    /// </summary>
    const int SortingOrder = 950;
    const string SecondsParameter = "SECONDS";
    /// <summary>
    /// The end card belongs to the last 30% of the running time.
    /// </summary>
    const float EndCardShare = 0.3f;
    static readonly Vector2 ReferenceResolution = new(1920f, 1080f);
    static readonly Color Gold = new(1f, 0.82f, 0.3f);
    static readonly Color Night = new(0.05f, 0.03f, 0.12f, 0.78f);
    static readonly Color Ink = new(0.16f, 0.09f, 0.24f);
    /// <summary>
    /// Each number picks a sprite, such as "Art/Balls/ball_7", and its place in the array sets the
    /// ball's starting point and phase in Animate.
    /// </summary>
    static readonly int[] BallNumbers = [7, 22, 41, 58, 66, 13];

    [Serialized] RectTransform? _stage;
    [Serialized] CanvasGroup? _endCard;
    [Serialized] CanvasGroup? _tagline;
    [Serialized] RectTransform[] _balls = [];
    [Serialized] RectTransform? _progressFill;
    [Serialized] LocalizedText? _countdown;
    [Serialized] LocalizationParams? _countdownParams;
    [Serialized] SceneObject? _closeButton;
    [Serialized] SceneObject? _earlyNote;

    Kind _kind;
    double _seconds;
    double _elapsed;
    bool _closeAtEnd;
    bool _ended;
    /// <summary>
    /// No real count is -1, so the first count is written even when it is 0.
    /// </summary>
    int _shownSeconds = -1;
    Action? _rewarded;
    Action? _clicked;
    /// <summary>
    /// Doubles as the open flag: null once the ad has been closed.
    /// </summary>
    Action? _closed;

    public enum Kind
    {
        Interstitial = 0,
        Rewarded = 1,
    }

    /// <summary>The video has run to its end.</summary>
    public bool HasEnded => _ended;

    /// <summary>
    /// A rewarded video may be closed at any time, at the cost of its reward; an interstitial only
    /// after its end.
    /// </summary>
    public bool CanClose => _kind == Kind.Rewarded || _ended;

    internal static AdPlayer Open(Kind kind, double seconds, bool closeAtEnd, Action? rewarded, Action clicked, Action closed)
    {
        // The template is registered on the first opening and reused by later ones.
        if (!TemplateCatalog.Contains(TemplatePath))
            TemplateCatalog.Register(TemplatePath, Build);
        var copy = SceneObject.Instantiate(TemplateCatalog.Get(TemplatePath)!);
        Scenes.KeepAcrossLoads(copy);
        // Over everything the game draws, whatever layers it defines.
        copy.GetComponent<Canvas>()!.SortingLayerName = SortingLayers.All[^1];
        var player = copy.GetComponent<AdPlayer>()!;
        (player._kind, player._seconds, player._closeAtEnd) = (kind, Math.Max(0d, seconds), closeAtEnd);
        (player._rewarded, player._clicked, player._closed) = (rewarded, clicked, closed);
        player._countdown!.SetTerm(kind == Kind.Rewarded ? "adRewardIn" : "adCloseIn");
        // An interstitial starts without its close button, which Step shows at the end; the note
        // about closing early concerns rewarded videos only.
        player._closeButton?.SetActive(kind == Kind.Rewarded);
        player._earlyNote?.SetActive(kind == Kind.Rewarded);
        // Fills in the first picture and count before any frame runs. The callbacks must be set by
        // now, since a length of 0 ends the video in this very step.
        player.Step(0d);
        return player;
    }

    /// <summary>Closes the ad: a rewarded video closed before its end pays nothing.</summary>
    public void OnCloseClicked()
    {
        if (!CanClose || _closed is not { } closed)
            return;
        // Cleared before the callback runs, so a second click or a call from inside the callback
        // does nothing.
        _closed = null;
        SceneObject.Destroy(Owner);
        closed();
    }

    public void OnVideoClicked() => _clicked?.Invoke();

    protected override void OnFrame() => Step(FrameTime.UnscaledDelta);

    void Step(double delta)
    {
        // Time keeps adding up after the end, so the balls go on floating while progress stays at
        // 1.
        _elapsed += delta;
        // A length of 0 counts as finished and avoids dividing by zero.
        var progress = _seconds <= 0d ? 1f : (float)Math.Min(1d, _elapsed / _seconds);
        Animate(progress);
        // Rounded up, so 14.8 seconds left reads 15 and 0 appears only when the time is over.
        if (!_ended)
            ShowSecondsLeft((int)Math.Ceiling(Math.Max(0d, _seconds - _elapsed)));
        if (_ended || progress < 1f)
            return;
        // Set before the calls below: it keeps the reward to a single payment and lets an
        // interstitial pass CanClose when it closes itself.
        _ended = true;
        _countdown!.SetTerm(_kind == Kind.Rewarded ? "adRewardEarned" : "adCanClose");
        _earlyNote?.SetActive(false);
        _closeButton?.SetActive(true);
        // The reward comes before the automatic close, so the opener hears of it before the
        // closing.
        _rewarded?.Invoke();
        _rewarded = null;
        if (_closeAtEnd)
            OnCloseClicked();
    }

    void ShowSecondsLeft(int seconds)
    {
        if (seconds == _shownSeconds)
            return;
        _shownSeconds = seconds;
        _countdownParams?.SetParameterValue(SecondsParameter, seconds.ToString(CultureInfo.InvariantCulture), localize: false);
    }

    /// <summary>The stage drifts closer while balls float across it; the end card fades in over the last part.</summary>
    void Animate(float progress)
    {
        var time = (float)_elapsed;
        if (_stage is { } stage)
            stage.LocalScale = new Vector3(1f + 0.08f * progress, 1f + 0.08f * progress, 1f);
        for (var i = 0; i < _balls.Length; i++)
        {
            var phase = i * 1.7f;
            // Balls start 330 units apart, move 90 units a second and wrap from 860 back to -860.
            // The sixth starts at 790 and after one second stands at -840.
            var x = -860f + (((time * 90f) + i * 330f) % 1720f);
            // Even balls swing around -60 and odd ones around -220, each by 160 either way.
            var y = -180f + 160f * MathF.Sin(time * 1.3f + phase) + (i % 2 == 0 ? 120f : -40f);
            _balls[i].AnchoredPosition = new Vector2(x, y);
            _balls[i].LocalEulerZ = 18f * MathF.Sin(time * 2.1f + phase);
        }
        // Rises from 0 at 70% progress to 1 at 78%; in a 15-second video that is from 10.5 to 11.7
        // seconds.
        var endShare = Math.Clamp((progress - (1f - EndCardShare)) / 0.08f, 0f, 1f);
        if (_endCard is { } card)
            card.Alpha = endShare;
        // Fades in over the first sixth of the video, then out as the end card fades in.
        if (_tagline is { } tagline)
            tagline.Alpha = Math.Clamp(progress * 6f, 0f, 1f) * (1f - endShare);
        // The right anchor follows progress, so the fill covers that share of the track.
        if (_progressFill is { } fill)
            fill.AnchorMax = new Vector2(progress, 1f);
    }

    static SceneObject Build(TemplateBuilder t) => t.Root("DesktopAdPlayer", root =>
    {
        root.Canvas(SortingLayers.Default, SortingOrder).Add<CanvasScaler>(s => (s.Mode, s.ReferenceResolution, s.Match) = (ScaleMode.ScaleWithScreenSize, ReferenceResolution, 0.5f));
        root.Add(out AdPlayer view);
        root.Shape("Backdrop", new ShapeStyle(Color.Black)).Stretch();
        var screen = root.Node("Screen").Stretch().Mask();
        var stage = screen.Image("Stage", BuiltInResources.Load<Sprite>("Art/Ads/ad_stage")).Stretch();
        stage.Get<Image>().PreserveAspect = true;
        stage.Object.AddComponent<Button>().OnClick.AddPersistent(view, nameof(OnVideoClicked));
        view._stage = stage.Object.Rect;
        var balls = new List<RectTransform>();
        foreach (var number in BallNumbers)
        {
            var ball = screen.Image("Ball" + number, BuiltInResources.Load<Sprite>("Art/Balls/ball_" + number)).Center(0f, 0f).Size(130f, 130f);
            // Balls, tagline and end card lie over the stage and ignore the pointer, so that
            // clicks reach the stage's button.
            ball.Get<Image>().RaycastTarget = false;
            balls.Add(ball.Object.Rect);
        }
        view._balls = [.. balls];
        var tagline = screen.Text("Tagline", "", 64f, Color.White, TextAlignment.MiddleCenter).Localized("adTagline")
            .Bottom(0f, 150f).Size(1600f, 110f).Outline(Ink, 3f, -3f);
        tagline.Get<TextBase>().RaycastTarget = false;
        view._tagline = tagline.Object.AddComponent<CanvasGroup>();
        var end = screen.Image("EndCard", BuiltInResources.Load<Sprite>("Art/Ads/ad_end_card")).Stretch();
        (end.Get<Image>().PreserveAspect, end.Get<Image>().RaycastTarget) = (true, false);
        view._endCard = end.Object.AddComponent<CanvasGroup>();
        view._endCard.BlocksRaycasts = false;

        var bar = root.Shape("TopBar", new ShapeStyle(Night, 34f)).TopLeft(36f, -30f).Pivot(0f, 1f).Size(900f, 84f);
        // Wide enough for the longer words ("Annuncio", "Werbung") on one line.
        bar.Shape("Badge", new ShapeStyle(Gold, 22f, 3f, Color.White)).Left(14f, 0f).Pivot(0f, 0.5f).Size(176f, 56f)
            .Children(b =>
            {
                var label = b.Text("Label", "Ad", 32f, Ink, TextAlignment.MiddleCenter).Localized("adBadge").Stretch(8f, 0f, 8f, 0f).Get<Platform.Text.TextBase>();
                (label.Wrap, label.AutoSize, label.MinSize, label.MaxSize) = (false, true, 26f, 32f);
            });
        var countdown = bar.Text("Countdown", "", 36f, Color.White, TextAlignment.MiddleLeft).Localized("adRewardIn").Stretch(206f, 0f, 20f, 0f).Add<LocalizationParams>();
        // Step and ShowSecondsLeft work through these two references: one switches the phrase, the
        // other fills in its seconds.
        view._countdown = countdown.Get<LocalizedText>();
        view._countdownParams = countdown.Get<LocalizationParams>();
        view._earlyNote = root.Text("EarlyNote", "", 28f, new Color(1f, 1f, 1f, 0.8f), TextAlignment.MiddleLeft).Localized("adCloseEarly")
            .TopLeft(60f, -124f).Pivot(0f, 1f).Size(1000f, 44f).Outline(Ink, 2f, -2f).Object;

        var close = root.Shape(CloseButton, new ShapeStyle(Night, 45f, 4f, Gold, ShapeKind.Ellipse)).TopRight(-40f, -30f).Pivot(1f, 1f).Size(90f, 90f);
        var button = close.Object.AddComponent<Button>();
        button.TargetGraphic = close.Get<Shape>();
        button.OnClick.AddPersistent(view, nameof(OnCloseClicked));
        close.Text("Cross", "✕", 48f, Color.White, TextAlignment.MiddleCenter).Stretch().Get<TextBase>().RaycastTarget = false;
        view._closeButton = close.Object;

        var track = root.Shape("Progress", new ShapeStyle(new Color(1f, 1f, 1f, 0.25f), 6f)).Bottom(0f, 40f).Size(1800f, 12f);
        // Stretched over the whole track here; Animate then narrows it through its anchor.
        var fill = track.Shape("Fill", new ShapeStyle(Gold, 6f)).Stretch();
        fill.Get<Shape>().RaycastTarget = false;
        view._progressFill = fill.Object.Rect;
    });
}
