/*
 * Plays the boosters panel's animations, gates its apply click and flies booster marks, passing
 * taps on through action properties. Two separate flags hold it back: _lock refuses the apply
 * click until ShowProgressBar sees a charge of three, and _lockAnimations makes ShowProgressBar
 * and ShowBoosterIcon drop calls for a second after a booster comes up. An accepted click locks
 * the panel again and then calls ClickApplyBoosterAction. SetBoostersCount has to run before
 * ShowProgressBar, because the stored count decides between showing stars and showing the
 * no-boosters state.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using BingoGame.API;
using Engine.UI.Impl;
using Engine.Utils;
using Korvane.Audio;
using Korvane.Services;
using Platform.Animation;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Project.Hints;
using Project.UI;

namespace BingoGame.Views;

/// <summary>
/// The boosters panel beside the cards: the charge as up to three stars, the reserved booster with its apply button,
/// the player's booster count, the automatic-use switch and the ways to buy boosters and to read their rules.
/// </summary>
public sealed partial class BoostersPanelBehaviour : LayeredUIComponentBehaviour
{
    public const int WaitBooster = 0;
    public const int NoBoosters = 1;
    public const int HasBooster = 2;
    public const string BoosterInfoParameter = "BoosterInfo";
    public const string StarsParameter = "Stars";
    public const string BoosterClickTrigger = "BoosterClick";
    public const string ResetTrigger = "Reset";

    const string ClickSound = "click";
    const string BoosterReadySound = "booster_ready";
    /// <summary>
    /// How long ReleaseAnimations holds _lockAnimations after ShowBoosterIcon; calls that arrive in
    /// that second are dropped, not queued.
    /// </summary>
    const float AnimationsLockSeconds = 1f;
    const float StartScale = 0.2f;
    const float ClearDelay = 0.2f;

    [Serialized] Animator? _animatorPanel;
    [Serialized] SceneObject? _boosterReadyPanel;
    [Serialized] SceneObject? _imgBooster;
    [Serialized] List<BoosterIcon> _listBoosterIcon = [];
    [Serialized] Text? _txtBoostersNum;
    [Serialized] SceneObject? _noBoosters;
    [Serialized] SceneObject? _lights;
    [Serialized] SceneObject? _autoUsePanel;
    [Serialized] ToggleButton? _autoUseToggleButton;
    [Serialized] HintAreaBehaviour? _hintAreaBehaviour;
    [Serialized] IdleAnimationsBehaviour? _idleAnimationsBehaviour;
    [Serialized] float _animFlyDuration = 0.6f;
    [Serialized] float _jumpPower = 200f;
    [Serialized] Button? _btnBuyBoosters;
    [Serialized] SceneObject? _btnBuyBoostersDisabled;
    [Serialized] Button? _btnEmptyBuyBoosters;

    /// <summary>
    /// Stays 0 until SetBoostersCount is called, and at 0 ShowProgressBar picks the no-boosters
    /// state.
    /// </summary>
    int _playerBoosterCount;
    bool _lock = true;
    bool _lockAnimations;
    /// <summary>
    /// The flight under way, or null; it is cleared by StopFlight or by the flight's own last
    /// callback.
    /// </summary>
    Sequence? _flight;

    public Action? ClickBuyBoostersAction { get; set; }
    public Action? ClickApplyBoosterAction { get; set; }
    public Action? ClickInfoBoosterAction { get; set; }
    public Action<bool>? ToggleAutoUseAction { get; set; }

    public IdleAnimationsBehaviour? IdleAnimations { get => _idleAnimationsBehaviour; set => _idleAnimationsBehaviour = value; }

    public HintAreaBehaviour? HintAreaBehaviour { get => _hintAreaBehaviour; set => _hintAreaBehaviour = value; }

    public bool IsLocked => _lock;

    /// <summary>The slot of the boosters panel on screen (the desktop's or the phone's), where its booster shows.</summary>
    public static RectTransform? ShownSlot()
    {
        foreach (var name in PanelNames)
        {
            // Only a panel active in the hierarchy counts, so a panel of the layout not in use is
            // passed over; the parent of its ready panel is the slot returned.
            if (SceneObject.Find(name) is { ActiveInHierarchy: true } panel && panel.GetComponent<BoostersPanelBehaviour>() is { _boosterReadyPanel: { } ready })
                return ready.Rect.Parent;
        }
        return null;
    }

    public Animator? AnimatorPanel => _animatorPanel;

    public ToggleButton? AutoUseToggle => _autoUseToggleButton;

    /// <summary>The kind whose picture the panel shows; none while no picture is shown.</summary>
    public BoosterType ShownBooster =>
        _listBoosterIcon.Find(icon => icon.Icon.ActiveSelf)?.BoosterType ?? BoosterType.None;

    protected override void OnAwake()
    {
        base.OnAwake();
        if (_boosterReadyPanel != null)
            _boosterReadyPanel.SetActive(false);
        if (_autoUseToggleButton != null)
            _autoUseToggleButton.ToggleAction = OnAutoUseToggle;
    }

    /// <summary>
    /// The flight is stopped here so that its callbacks cannot run once the panel is gone.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (_autoUseToggleButton != null)
            _autoUseToggleButton.ToggleAction = null;
        StopFlight();
        base.OnDestroyed();
    }

    /// <summary>
    /// Serves a player's tap and the mediator's own calls alike, so the lock check covers both.
    /// </summary>
    public void OnClickApplyBooster()
    {
        if (_lock)
            return;
        // Locked before the action is invoked, so a second click, even one made from inside the
        // action, returns early until the charge is full again.
        _lock = true;
        _animatorPanel?.SetTrigger(BoosterClickTrigger);
        _animatorPanel?.SetInt(StarsParameter, 0);
        PlaySound(ClickSound);
        ClickApplyBoosterAction?.Invoke();
    }

    public void OnClickBuyBoosters() => ClickBuyBoostersAction?.Invoke();

    public void OnClickInfoBoosters()
    {
        PlaySound(ClickSound);
        ClickInfoBoosterAction?.Invoke();
    }

    /// <summary>The switch has flipped itself on the tap; the new state is the opposite of the one tapped.</summary>
    public void OnAutoUseToggle(bool enabled)
    {
        PlaySound(ClickSound);
        ToggleAutoUseAction?.Invoke(enabled);
    }

    /// <summary>Called by the panel's animation when the booster's picture comes up.</summary>
    public void BoosterReady() => PlaySound(BoosterReadySound);

    /// <summary>
    /// Within the animation lock ShowProgressBar(0) does nothing, but the reset trigger is still
    /// set.
    /// </summary>
    public void ResetAnimator()
    {
        ShowProgressBar(0);
        _animatorPanel?.SetTrigger(ResetTrigger);
    }

    /// <summary>
    /// Takes the charge: 2 keeps the animator waiting, while 3 unlocks the apply click. With no
    /// boosters owned, the state set first is overwritten by NoBoosters and the stars stay as they
    /// were.
    /// </summary>
    public void ShowProgressBar(int value)
    {
        // An update dropped here does not unlock the panel either; a later call with 3 or more is
        // needed for that.
        if (_lockAnimations)
            return;
        // A value below 3 leaves _lock as it is; only an accepted apply click sets it again.
        if (value < 3)
            _animatorPanel?.SetInt(BoosterInfoParameter, WaitBooster);
        else
            _lock = false;
        if (_playerBoosterCount > 0)
        {
            _animatorPanel?.SetInt(StarsParameter, value);
        }
        else
        {
            UpdateNoBoosters();
            _animatorPanel?.SetInt(BoosterInfoParameter, NoBoosters);
        }
    }

    public void DisableButtons()
    {
        if (_btnBuyBoosters != null && Owner.ActiveInHierarchy)
            _btnBuyBoosters.Interactable = false;
        if (_btnEmptyBuyBoosters != null)
            _btnEmptyBuyBoosters.Interactable = false;
    }

    /// <summary>
    /// Brings up the reserved booster and starts the hold that keeps progress updates from
    /// replacing its state at once.
    /// </summary>
    public void ShowBoosterIcon(BoosterType type)
    {
        if (_lockAnimations)
            return;
        _lockAnimations = true;
        StartRoutine(ReleaseAnimations());
        _animatorPanel?.SetInt(BoosterInfoParameter, HasBooster);
        // A kind without an entry in the list leaves the pictures untouched, though the animator
        // has already moved to HasBooster and the hold is running.
        if (_listBoosterIcon.Find(icon => icon.BoosterType == type) is not { } shown)
            return;
        // Compares entries, not kinds, so exactly the entry found is shown and the others are
        // hidden.
        foreach (var icon in _listBoosterIcon)
            GameArt.SetShown(icon.Icon, icon == shown);
    }

    /// <summary>
    /// Updates the number and the no-boosters mark at once; the animator follows only at the next
    /// ShowProgressBar.
    /// </summary>
    public void SetBoostersCount(int count)
    {
        _playerBoosterCount = count;
        if (_txtBoostersNum != null)
            _txtBoostersNum.Text = count.ToString(CultureInfo.InvariantCulture);
        UpdateNoBoosters();
    }

    public void ShowNoBoosters() => _animatorPanel?.SetInt(BoosterInfoParameter, NoBoosters);

    public void HideLights() => GameArt.SetShown(_lights, false);

    /// <summary>
    /// Flies every mark from the panel to its target: it jumps there and grows to the target's scale, all at once; the
    /// end callback runs on landing and the clear callback a moment later.
    /// </summary>
    public void ShowUseBoosterAnimation(SceneObject[] marks, IReadOnlyList<TransformData> targets, Action onLanded, Action onCleared)
    {
        // Without a ready panel the marks start from this component's own position.
        var start = _boosterReadyPanel?.Rect.Position ?? Rect.Position;
        // A running flight is killed first, since _flight can hold only one.
        StopFlight();
        var flight = Tweens.Sequence().SetTarget(this);
        // Stops at the shorter of the two lists, so a mark without a target is neither moved nor
        // scaled.
        for (var i = 0; i < marks.Length && i < targets.Count; i++)
        {
            var rect = marks[i].Rect;
            var scale = targets[i].LocalScale;
            rect.Position = start;
            // Starts at a fifth of the final size: a target scale of 1 gives 0.2, which then grows
            // to 1.
            rect.LocalScale = scale * StartScale;
            // Both tweens are inserted at time 0, so the marks fly together and the flight lasts
            // _animFlyDuration however many there are.
            flight.Insert(0f, rect.JumpTo(targets[i].Position, _jumpPower, 1, _animFlyDuration).SetEase(Ease.OutCubic));
            flight.Insert(0f, rect.ScaleTo(scale, _animFlyDuration).SetEase(Ease.OutCubic));
        }
        // Appended after the inserted tweens: with the default 0.6 seconds, landing comes at 0.6
        // and clearing at 0.8.
        flight.AppendCallback(onLanded);
        flight.AppendInterval(ClearDelay);
        flight.AppendCallback(() =>
        {
            // Forgotten before onCleared runs, because that callback may call StopFlight, which
            // would otherwise kill the sequence from within its own callback.
            _flight = null;
            onCleared();
        });
        _flight = flight;
    }

    /// <summary>Stops a flight still under way; its callbacks do not run.</summary>
    public void StopFlight()
    {
        _flight?.Kill();
        _flight = null;
    }

    public void SetAutoUsePanelVisibility(bool visible) => GameArt.SetShown(_autoUsePanel, visible);

    /// <summary>
    /// Refusing also turns the switch off; allowing only makes it tappable and leaves its state
    /// alone.
    /// </summary>
    public void SetAutoUseAllowed(bool allowed)
    {
        if (_autoUseToggleButton == null)
            return;
        if (!allowed)
            _autoUseToggleButton.IsOn = false;
        if (_autoUseToggleButton.Owner.GetComponent<Button>() is { } button)
            button.Interactable = allowed;
    }

    public void SetAutoUseEnabled(bool enabled)
    {
        if (_autoUseToggleButton != null)
            _autoUseToggleButton.IsOn = enabled;
    }

    public void SetBuyBoostersActive(bool active)
    {
        GameArt.SetShown(_btnBuyBoosters?.Owner, active);
        GameArt.SetShown(_btnBuyBoostersDisabled, !active);
    }

    /// <summary>
    /// Without a registered sound service the call does nothing.
    /// </summary>
    public void PlaySound(string name) => ServiceLocator.Get<ISoundService>(withoutWarnings: true)?.Play(name);

    /// <summary>The no-boosters mark shows while the player has none.</summary>
    void UpdateNoBoosters() => GameArt.SetShown(_noBoosters, _playerBoosterCount < 1);

    IEnumerator ReleaseAnimations()
    {
        yield return Wait.Seconds(AnimationsLockSeconds);
        _lockAnimations = false;
    }
}
