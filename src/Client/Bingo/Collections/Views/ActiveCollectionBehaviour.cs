/*
 * Holds the popup's view state and passes clicks on through callbacks that its owner sets; it
 * requests no data itself. The owner pushes progress in through the setters, which skip any
 * element that is not wired. SetAwardToAnimator starts the award sequence, a timed routine that
 * reveals the won items and calls back twice: first when the amounts are on screen, then when the
 * sequence is over.
 */
using System.Collections;
using System.Globalization;
using Collections.Impl;
using Engine.UI.Impl;
using Engine.Users.Impl;
using Engine.Utils;
using Platform;
using Platform.Animation;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Collections.Views;

/// <summary>
/// One episode up close: its puzzle, title, time left and completion award, with the collect or the open-collection
/// button by its state, and the chest that shows the award once it is paid.
/// </summary>
public sealed partial class ActiveCollectionBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>
    /// Names both the parameter in the chest's graph and the one set in SetAwardToAnimator; the two
    /// must match for the chest to move.
    /// </summary>
    public const string StartAnimation = "StartAnimation";
    /// <summary>
    /// Serves as the award's key for tickets and as the name of their element, so the lookup in
    /// ShowItem works without a mapping.
    /// </summary>
    public const string Credits = "credits";
    const string ClickSound = "click";
    const float FadeDuration = 0.5f;

    /// <summary>An award kind's counter: named "credits" or by a booster code.</summary>
    [Serializable]
    public sealed class BoosterElement
    {
        public string Name = string.Empty;
        public Image? Icon;
        public TextBase? Amount;
    }

    /// <summary>An award kind's flying icon, named like its counter.</summary>
    [Serializable]
    public sealed class FlyBoosterElement
    {
        public string Name = string.Empty;
        public SceneObject? Icon;
    }

    [Serialized] SceneObject? _rootTransform;
    [Serialized] PuzzleBehaviour? _puzzleBehaviour;
    [Serialized] SceneObject? _puzzleContainer;
    [Serialized] LocalizedText? _episodeName;
    [Serialized] TextBase? _textFieldChest;
    [Serialized] TextBase? _textFieldTicket;
    [Serialized] SceneObject? _endsTimer;
    [Serialized] LocalizationParams? _endsTimerParams;
    [Serialized] SceneObject? _rewardsContainer;
    [Serialized] SceneObject? _completedStamp;
    [Serialized] SceneObject? _btnCollectAward;
    [Serialized] SceneObject? _btnOpenCollection;
    [Serialized] SceneObject? _transformChest;
    [Serialized] Animator? _chestAnimator;
    [Serialized] SceneObject? _rewardsItems;
    [Serialized] float _animChestMoveDuration = 1.2f;
    [Serialized] float _animItemsMoveDuration = 1.6f;
    /// <summary>
    /// This list and the next are matched by Name and not by index, so their order is free, but a
    /// kind needs an entry in both to show its amount.
    /// </summary>
    [Serialized] List<BoosterElement> _listStructBoosters = [];
    [Serialized] List<FlyBoosterElement> _listStrucFluytBoosters = [];

    public Action? OpenCollectionAction { get; set; }
    public Action? CollectAwardAction { get; set; }
    public Action? UpdateUserAction { get; set; }
    public Action? UpdateUserAfterAnimAction { get; set; }
    public Action? OnCloseClickAction { get; set; }

    public PuzzleBehaviour? Puzzle => _puzzleBehaviour;

    public IReadOnlyList<BoosterElement> Boosters => _listStructBoosters;

    public IReadOnlyList<FlyBoosterElement> FlyBoosters => _listStrucFluytBoosters;

    /// <summary>
    /// True from SetAwardToAnimator until the routine has run through; it is cleared just before
    /// UpdateUserAfterAnimAction, so that callback already reads false.
    /// </summary>
    public bool IsAnimating { get; private set; }

    public void SetEpisodeName(string? code)
    {
        // A code of "ep1" gives the term "collections/ep1".
        if (_episodeName != null)
            _episodeName.Term = string.Format(CultureInfo.InvariantCulture, "collections/{0}", code);
    }

    public void SetAwardCounters(string chests, string tickets)
    {
        if (_textFieldChest != null)
            _textFieldChest.Text = chests;
        if (_textFieldTicket != null)
            _textFieldTicket.Text = tickets;
    }

    /// <summary>An empty text hides the countdown.</summary>
    public void SetEndsInText(string text)
    {
        if (_endsTimer == null)
            return;
        _endsTimer.SetActive(text.Length > 0);
        if (text.Length > 0)
            _endsTimerParams?.SetParameterValue("TIME", text, false);
    }

    public void PlayShowAnimation()
    {
        if (_rootTransform != null)
            SceneObjectUtil.SetActiveWithFadeAnimation(_rootTransform, true, FadeDuration);
    }

    /// <summary>
    /// There are three cases. An incomplete episode shows the grid, the rewards and the open
    /// button; a completed one with an award left shows the rewards and the collect button; a
    /// completed one with none left shows the stamp and the open button. An available award without
    /// completion counts as incomplete.
    /// </summary>
    public void SetEpisodeState(bool awardsAvailable, bool completed)
    {
        var ready = completed && awardsAvailable;
        _puzzleBehaviour?.SetActiveGrid(!completed);
        _rewardsContainer?.SetActive(!completed || awardsAvailable);
        _btnCollectAward?.SetActive(ready);
        _btnOpenCollection?.SetActive(!ready);
        _completedStamp?.SetActive(completed && !awardsAvailable);
    }

    public void SetProgress(int collected, int total) => _puzzleBehaviour?.SetProgress(collected, total);

    public void ShowPuzzle(int mask, Platform.Rendering.Texture? texture) => _puzzleBehaviour?.ShowPuzzle(mask, texture);

    /// <summary>
    /// Needs a non-null dictionary, since the routine enumerates it. An empty one still plays the
    /// chest and makes both callbacks, so the owner's closing step is reached.
    /// </summary>
    public void SetAwardToAnimator(Dictionary<string, object?> awards)
    {
        _puzzleContainer?.SetActive(false);
        _textFieldChest?.Owner.SetActive(false);
        _textFieldTicket?.Owner.SetActive(false);
        _transformChest?.SetActive(true);
        _chestAnimator?.SetBool(StartAnimation, true);
        IsAnimating = true;
        StartRoutine(AwardRoutine(awards));
    }

    IEnumerator AwardRoutine(Dictionary<string, object?> awards)
    {
        _rewardsItems?.SetActive(true);
        // With the default durations the items appear after 1.2 seconds and the sequence ends 1.6
        // seconds later, 2.8 in all.
        yield return Wait.Seconds(_animChestMoveDuration);
        foreach (var (key, value) in awards)
        {
            // Tickets lie at the top level, while boosters are a nested map from code to count.
            // Given credits and a boosters map with single_daub at 2, two items light up. Other
            // keys are passed over.
            if (key == Credits)
                ShowItem(Credits, ServerValue.ToText(value));
            else if (key == "boosters" && value is Dictionary<string, object?> boosters)
            {
                // A count that cannot be read as a whole number is shown as 0, and its item still
                // appears.
                foreach (var (code, count) in boosters)
                    ShowItem(code, (ServerValue.TryToWhole(count, out var n) ? n : 0).ToString(CultureInfo.InvariantCulture));
            }
        }
        UpdateUserAction?.Invoke();
        yield return Wait.Seconds(_animItemsMoveDuration);
        // Freezes the looping clip at its current pose, as the graph itself never leaves the open
        // state.
        if (_chestAnimator != null)
            _chestAnimator.Speed = 0f;
        IsAnimating = false;
        UpdateUserAfterAnimAction?.Invoke();
    }

    // A kind without an element of its own is left out: the chest shows only what it can draw.
    void ShowItem(string name, string amount)
    {
        if (_listStructBoosters.Find(e => e.Name == name) is { Amount: { } label })
            label.Text = amount;
        _listStrucFluytBoosters.Find(e => e.Name == name)?.Icon?.SetActive(true);
    }

    public void OnCollectAwardClick()
    {
        SoundManager?.Play(ClickSound);
        CollectAwardAction?.Invoke();
    }

    public void OnOpenCollectionClick()
    {
        SoundManager?.Play(ClickSound);
        OpenCollectionAction?.Invoke();
    }

    public void OnCloseClick()
    {
        // The owner's callback runs before the close itself, so it can still work with the open
        // view.
        OnCloseClickAction?.Invoke();
        CloseAction?.Invoke();
    }
}
