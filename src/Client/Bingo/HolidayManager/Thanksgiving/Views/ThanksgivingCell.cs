/*
 * Keeps one cell's picture in step with its type and runs the countdown while it grows. Init must
 * come first, as it supplies the index and controller that the countdown and taps rely on; after
 * that, SetCellType makes every change of picture. While growing, a routine asks the controller
 * for the end time once per interval and redraws the plate. Each type change raises a generation
 * number, which retires the routine started before it.
 */
using System.Collections;
using Engine;
using Platform.Animation;
using Platform.Hosting;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using static HolidayManager.Thanksgiving.ThanksgivingGameController;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>One garden cell of the ring: the vegetable on it, or the sprout and its countdown while it grows.</summary>
public sealed partial class ThanksgivingCell : Behaviour
{
    public const float RefreshGrowInterval = 1f;

    [Serialized] SceneObject? _graphicVegGrow;
    [Serialized] SceneObject?[] _graphicVegs = [];
    [Serialized] SceneObject? _growTimeContainer;
    [Serialized] Text? _growTimeText;
    [Serialized] Particles? _moveEffectParticles;
    [Serialized] Particles? _takeEffectParticles;

    /// <summary>
    /// Starting as Empty keeps Init from playing the grow animation, since that needs a change away
    /// from Grow.
    /// </summary>
    CellType _cellType = CellType.Empty;
    int _cellIndex;
    ThanksgivingGameController? _gameController;
    bool _inited;
    Animator? _animator;

    // A growth started later makes the older countdown end at its next tick.
    int _countdownGeneration;

    public CellType CellType => _cellType;

    public bool IsCountdownShown => _growTimeContainer is { ActiveSelf: true };

    public string GrowTimeText => _growTimeText?.Text ?? "";

    public void Init(int cellIndex, CellType type, ThanksgivingGameController controller)
    {
        // A second pass would add the click listener again, and one tap would then open the popup
        // twice.
        if (_inited)
        {
            Log.Warn("This cell is already inited! Can't inited again");
            return;
        }
        _animator = GetComponent<Animator>();
        _cellIndex = cellIndex;
        _gameController = controller;
        // Comes after the index and controller are stored, because a growing type starts the
        // countdown, which reads both.
        SetCellType(type);
        GetComponent<Button>()?.OnClick.AddListener(OnCellClick);
        _inited = true;
    }

    public void SetCellType(CellType type)
    {
        // Everything is hidden first, so the branches below need only switch on what the new type
        // shows.
        _graphicVegGrow?.SetActive(false);
        _growTimeContainer?.SetActive(false);
        foreach (var graphic in _graphicVegs)
            graphic?.SetActive(false);
        // Compares with the old type, so it must run before _cellType is overwritten. The sprout
        // shown here covers the new vegetable until AnimationGrowEnd hides it.
        if (_cellType == CellType.Grow && type != CellType.Grow && _animator?.Graph != null)
        {
            _animator.Play("Grow");
            _moveEffectParticles?.Play();
            _graphicVegGrow?.SetActive(true);
        }
        _cellType = type;
        // Raised even when the type stays the same, so setting Grow twice leaves one live
        // countdown, not two.
        _countdownGeneration++;
        var kind = (int)type;
        // Numbers within the picture array are vegetables: with nine pictures, 0 to 8. Grow is
        // reached only because its number lies past the array's end.
        if (kind < _graphicVegs.Length)
            _graphicVegs[kind]?.SetActive(true);
        else if (type == CellType.Grow)
        {
            _graphicVegGrow?.SetActive(true);
            _growTimeContainer?.SetActive(true);
            if (Owner.ActiveInHierarchy)
                StartRoutine(Countdown(_countdownGeneration));
        }
    }

    IEnumerator Countdown(int generation)
    {
        var wait = Wait.RealSeconds(RefreshGrowInterval);
        while (generation == _countdownGeneration && _gameController != null)
        {
            var end = _gameController.CheckCellGrowTimeEnd(_cellIndex);
            // If the cell's type was set again during the controller call, stop before writing
            // over the plate's new state.
            if (generation != _countdownGeneration)
                yield break;
            var now = DeviceClock.Current.LocalNow;
            // Clamped at zero so that a passed end time never gives a negative countdown.
            var left = end > now ? end - now : TimeSpan.Zero;
            // Hours are not wrapped into days: 26 h 5 min 9 s reads "26:05:09". Fractions are
            // dropped, so the last part-second reads "00:00:00".
            if (_growTimeText != null)
                _growTimeText.Text = FormatTime(left);
            // The plate is hidden while the player's piece stands here. This is checked once per
            // tick, so it can follow a move up to a second late.
            _growTimeContainer?.SetActive(_gameController.PlayerCellIndex != _cellIndex && end > now);
            yield return wait;
        }
    }

    /// <summary>Hours, minutes and seconds, two digits each.</summary>
    public static string FormatTime(TimeSpan left) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");

    public void OnCellClick()
    {
        // The pattern also fails on a null controller, so taps before Init are ignored along with
        // those made while control is blocked.
        if (_gameController is not { BlockControl: false } || _cellType != CellType.Grow)
            return;
        _gameController.ShowPopupNotGrowYet(_cellIndex);
    }

    /// <summary>The end of the grow animation hides the sprout it showed over the new vegetable.</summary>
    public void AnimationGrowEnd() => _graphicVegGrow?.SetActive(false);

    /// <summary>
    /// The delayed call is made by method name, which is why each effect has its own parameterless
    /// method to invoke.
    /// </summary>
    public void PlayMoveEffects(float delay) => CallLater(nameof(PlayMoveEffectsInvoked), delay);

    public void PlayTakeEffects(float delay) => CallLater(nameof(PlayTakeEffectsInvoked), delay);

    public void PlayMoveEffectsInvoked() => _moveEffectParticles?.Play();

    public void PlayTakeEffectsInvoked() => _takeEffectParticles?.Play();
}
