/*
 * Draws the lobby's collection panel from values handed in by its controller, and passes its two
 * click events back through action properties. The setters write labels, tint stars, switch
 * objects on or off, or pass puzzle data on to the puzzle view. The completed flag and the time
 * label's text together decide whether the time is visible, so both SetEpisodeState and
 * SetCollectionTimeLeft end in ShowTimeLeft and may be called in either order. ShowEpisode turns
 * the card on and is best called once the values are in.
 */
using Collections.Impl;
using Engine.UI.Impl;
using Platform;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Collections.Views;

/// <summary>The lobby's corner of the active episode: its puzzle, the pieces collected, the completion award and the time left, and the star corner.</summary>
public sealed partial class LobbyCollectionPanelBehaviour : LayeredUIComponentBehaviour
{
    const float CounterBesideTime = -100f;

    [Serialized] Text? _txtChests;
    [Serialized] Text? _txtTickets;
    [Serialized] Text? _txtTimeLeft;
    [Serialized] LocalizationParams? _timeNextParams;
    [Serialized] Text? _txtStarTimeLeft;
    [Serialized] SceneObject? _awardContainer;
    [Serialized] SceneObject? _markComplete;
    [Serialized] SceneObject? _timeNext;
    [Serialized] SceneObject? _timeSkip;
    [Serialized] SceneObject? _puzzleCounter;
    [Serialized] SceneObject? _starAwardContainer;
    [Serialized] SceneObject? _completeStamp;
    [Serialized] List<Shape> _listStars = [];
    [Serialized] Color _inactiveStarColor = new(0.35f, 0.3f, 0.5f);
    [Serialized] Text? _txtTotalStars;
    [Serialized] SceneObject? _starTourney;
    [Serialized] PuzzleBehaviour? _puzzleBehaviour;
    [Serialized] SceneObject? _card;
    /// <summary>
    /// Remembered because time texts keep arriving after completion, and ShowTimeLeft must not
    /// bring the time back for them.
    /// </summary>
    bool _completed;

    public Action? OnClickCollectionAction { get; set; }
    public Action? OnClickStarTourneyAction { get; set; }

    public PuzzleBehaviour? Puzzle => _puzzleBehaviour;

    /// <summary>The panel shows once there is an episode to show.</summary>
    public void ShowEpisode() => _card?.SetActive(true);

    public void SetEpisodeState(bool completed)
    {
        _completed = completed;
        _puzzleBehaviour?.SetActiveGrid(!completed);
        _completeStamp?.SetActive(completed);
        _markComplete?.SetActive(completed);
        _timeNext?.SetActive(completed);
        _awardContainer?.SetActive(!completed);
        _puzzleCounter?.SetActive(!completed);
        _starAwardContainer?.SetActive(false);
        ShowTimeLeft();
    }

    public void SetAwardCounters(string chests, string tickets)
    {
        Write(_txtChests, chests);
        Write(_txtTickets, tickets);
    }

    public void SetProgress(int collected, int total) => _puzzleBehaviour?.SetProgress(collected, total);

    public void ShowPuzzle(int mask, Texture? texture) => _puzzleBehaviour?.ShowPuzzle(mask, texture);

    /// <summary>
    /// The text also fills the TIME parameter of the next-episode line, which SetEpisodeState shows
    /// for a completed episode. An empty text means there is no time to show.
    /// </summary>
    public void SetCollectionTimeLeft(string text)
    {
        Write(_txtTimeLeft, text);
        _timeNextParams?.SetParameterValue("TIME", text);
        ShowTimeLeft();
    }

    /// <summary>An episode without an end has no time to show: its well goes, and the pieces count stands in the middle.</summary>
    void ShowTimeLeft()
    {
        // With "05:00:00" on an unfinished episode the time shows and the counter moves to X -100;
        // with an empty text, a missing label or a completed episode it hides and the counter
        // returns to X 0.
        var shown = !_completed && _txtTimeLeft?.Text is { Length: > 0 };
        _timeSkip?.SetActive(shown);
        if (_puzzleCounter?.Rect is { } counter)
            counter.AnchoredPosition = counter.AnchoredPosition with { X = shown ? CounterBesideTime : 0f };
    }

    public void SetStarTourneyTimeLeft(string text) => Write(_txtStarTimeLeft, text);

    /// <summary>
    /// A count of 3 lights places 0 to 2 and dims the rest; a count above the list's length lights
    /// them all, and zero lights none.
    /// </summary>
    public void SetStarsAmount(int count)
    {
        for (var i = 0; i < _listStars.Count; i++)
            _listStars[i].Color = i < count ? Color.White : _inactiveStarColor;
    }

    public void SetStarTourneyShown(bool shown) => _starTourney?.SetActive(shown);

    /// <summary>
    /// A total of zero hides the label's whole object instead of showing "0".
    /// </summary>
    public void SetTotalStarsAmount(int count)
    {
        if (_txtTotalStars == null)
            return;
        _txtTotalStars.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _txtTotalStars.Owner.SetActive(count > 0);
    }

    public void OnClickCollection()
    {
        SoundManager?.Play("click");
        OnClickCollectionAction?.Invoke();
    }

    public void OnClickStarTourney()
    {
        SoundManager?.Play("click");
        OnClickStarTourneyAction?.Invoke();
    }

    static void Write(Text? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
