/*
 * Drives the currency frame as a small state machine: Hide, Showing for half a second, Show for
 * two seconds, Hiding for half a second, then Hide again. Two notices feed it: one only calls
 * Show, the other also refreshes the balance and plays the holiday's sound. The slide callbacks
 * and HideLater move the state on, so _state, _sequence and _hideTimer have to change together.
 */
using System.Collections;
using System.Globalization;
using HolidayManager.API;
using Korvane.Audio;
using Korvane.Services;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Project.UI;

namespace HolidayManager.Impl;

/// <summary>
/// The holiday's currency frame in the bingo room: it slides in when a holiday cell is daubed, counts the balance
/// as the cell's currency lands, and slides out two seconds after the last.
/// </summary>
public sealed class HolidayManagerCollectFrameBehaviour : MediatedBehaviour
{
    const float SlideSeconds = 0.5f;

    /// <summary>
    /// Keyed by the holiday's game name with exact case; a holiday that is not listed collects
    /// without a sound.
    /// </summary>
    static readonly IReadOnlyDictionary<string, string> CollectSounds = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["Halloween"] = "halloween_coin_count",
        ["Thanksgiving"] = "thx_leaves",
        ["NewYear"] = "plinva_gamefield_count",
        ["ValentinesDay"] = "val_bottle",
        ["Easter"] = "easter_carrot",
        ["IndependenceDay"] = "ind_cash",
    };

    /// <summary>
    /// Registers how the sound service is set; the ResolveServicesInComponent call in OnAwake
    /// applies it.
    /// </summary>
    static HolidayManagerCollectFrameBehaviour() =>
        ServiceDeclarations.InjectService<HolidayManagerCollectFrameBehaviour, ISoundService>((b, s) => b._soundManager = s, warnOnce: true);

    ISoundService? _soundManager;
    [Serialized] SceneObject? _frame;
    [Serialized] Text? _text;
    [Serialized] SceneObject? _empty;
    [Serialized] float _showX;
    HolidayManagerService? _holidayService;
    readonly float _delay = 2f;
    readonly float _hideX = -400f;
    Sequence? _sequence;
    Routine? _hideTimer;
    FrameState _state = FrameState.Hide;

    public enum FrameState
    {
        Hide = 0,
        Show = 1,
        Showing = 2,
        Hiding = 3,
    }

    public FrameState State => _state;

    public string Balance => _text?.Text ?? "";

    public void Wire(SceneObject frame, Text text, SceneObject marker, float showX) => (_frame, _text, _empty, _showX) = (frame, text, marker, showX);

    protected override void OnAwake()
    {
        base.OnAwake();
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _holidayService = ServiceLocator.Get<HolidayManagerService>(true);
        // Matches the initial Hide state, so the first Show begins with a hidden frame.
        _frame?.SetActive(false);
        ShowBalance();
        this.AddContextHandler<int>(HolidayManagerNoticeKey.CollectCurrency, CollectCurrency);
        this.AddContextHandler(HolidayManagerNoticeKey.StartCollectingCurrency, Show);
    }

    protected override void OnDestroyed()
    {
        this.RemoveContextHandler<int>(HolidayManagerNoticeKey.CollectCurrency, CollectCurrency);
        this.RemoveContextHandler(HolidayManagerNoticeKey.StartCollectingCurrency, Show);
        // Stops a running slide, whose callbacks would otherwise work on a frame that may be gone.
        _sequence?.Kill();
        base.OnDestroyed();
    }

    /// <summary>The marker flying currency aims at, moved under the given parent where it stands.</summary>
    public SceneObject? GetPosition(RectTransform parent)
    {
        // Puts the frame at its local origin, wherever a slide had left it, before the marker's
        // position is read.
        if (_frame != null)
            _frame.Rect.LocalPosition = System.Numerics.Vector3.Zero;
        if (_empty == null)
            return null;
        // Read before the change of parent and written back after it, so the marker stays in place
        // on screen under its new parent.
        var world = _empty.Rect.Position;
        _empty.Rect.SetParent(parent);
        _empty.Rect.Position = world;
        return _empty;
    }

    public void Show()
    {
        switch (_state)
        {
            // The hide timer starts only when the slide ends, so there is nothing to extend yet.
            case FrameState.Showing:
                return;
            case FrameState.Show:
                // Restarts the full wait: a call 1.5 seconds after the frame settled makes it
                // leave at 3.5 seconds instead of 2.
                StopRoutine(_hideTimer);
                _hideTimer = StartRoutine(HideLater());
                return;
            case FrameState.Hiding:
                // Kills the slide out before its last callback can deactivate the frame and set
                // Hide during the new slide in.
                _sequence?.Kill();
                break;
        }
        if (_frame == null)
            return;
        _state = FrameState.Showing;
        var rect = _frame.Rect;
        _sequence = Tweens.Sequence()
            .AppendCallback(() =>
            {
                // Starts from the hidden X while the frame is still inactive, so it is not seen at
                // its old place first.
                rect.LocalPosition = rect.LocalPosition with { X = _hideX };
                _frame.SetActive(true);
            })
            .Append(rect.LocalMoveXTo(_showX, SlideSeconds))
            .AppendCallback(() =>
            {
                _state = FrameState.Show;
                _hideTimer = StartRoutine(HideLater());
            });
    }

    IEnumerator HideLater()
    {
        yield return Wait.Seconds(_delay);
        _hideTimer = null;
        // Set before the slide out starts, so a Show during it takes the Hiding branch and brings
        // the frame back.
        _state = FrameState.Hiding;
        if (_frame == null)
            yield break;
        var frame = _frame;
        _sequence = Tweens.Sequence().Append(frame.Rect.LocalMoveXTo(_hideX, SlideSeconds)).AppendCallback(() =>
        {
            frame.SetActive(false);
            _state = FrameState.Hide;
        });
    }

    void CollectCurrency(int bet)
    {
        // A bet that earns no currency leaves the frame, the balance and the sound alone.
        if (_holidayService == null || _holidayService.CurrencyPerBet(bet) <= 0)
            return;
        Show();
        ShowBalance();
        if (CollectSounds.TryGetValue(_holidayService.holidayConfig.gameName, out var sound))
            _soundManager?.PlayOneShot(sound);
    }

    void ShowBalance()
    {
        // Shows the service's stored balance rather than adding up the bets; it reads 0 while
        // there is no synchronized data.
        if (_text != null)
            _text.Text = (_holidayService?.synchronizedData?.Currency ?? 0).ToString(CultureInfo.InvariantCulture);
    }
}
