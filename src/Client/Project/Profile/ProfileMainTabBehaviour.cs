/*
 * Holds the main tab's labels and its history list, and offers setters that write ready values
 * into them. It decides nothing about the data: the mediator calls the setters and supplies the
 * functions that create, fill and destroy rows, while the base list does the scrolling work.
 * OnAwake hands the base its transforms and spacing, which it needs before rows are laid out.
 */
using System.Globalization;
using Engine.UI.Impl;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.UI;
using Engine.Users.API;

namespace Project.Profile;

/// <summary>
/// The main tab's view: the player's name, level and progress, bingo and card counts, the tournament places and
/// the scrolling history of past tournaments.
/// </summary>
public sealed partial class ProfileMainTabBehaviour : ScrollListBehaviour<ProfileHistoryElementBehaviour>
{
    /// <summary>One tournament place: its code, its medal and how often the player reached it.</summary>
    [Serializable]
    public sealed class ProfilePlacement
    {
        public string Name = "";
        /// <summary>
        /// Also used as the medal in history rows for the same place.
        /// </summary>
        public Sprite? Icon;
        public TextBase? TxtName;
        public TextBase? TxtAmount;
    }

    [Serialized] TextBase? _txtUserName;
    [Serialized] TextBase? _txtUserLevel;
    [Serialized] ProgressBarBehaviour? _userProgressBarBehaviour;
    [Serialized] TextBase? _txtBingoCount;
    [Serialized] TextBase? _txtCardsCount;
    /// <summary>
    /// Filled while the template is built, one entry per place; SetPlacements and PlaceIcon search
    /// it by Name.
    /// </summary>
    [Serialized] List<ProfilePlacement> _listStructPlacements = [];
    [Serialized] SceneObject? _txtNoParticipationInTournament;
    [Serialized] RectTransform? _elementRoot;
    [Serialized] RectTransform? _viewport;
    [Serialized] ScrollView? _scroll;

    protected override void OnAwake()
    {
        base.OnAwake();
        TransformElementRoot = _elementRoot;
        TransformViewport = _viewport;
        ElementDistance = 10f;
        // Paired with the removal in OnDestroyed, so the scroll view does not keep calling a
        // destroyed tab.
        _scroll?.OnValueChanged.AddListener(OnScrolled);
    }

    protected override void OnDestroyed()
    {
        _scroll?.OnValueChanged.RemoveListener(OnScrolled);
        base.OnDestroyed();
    }

    public void SetUserName(string? name)
    {
        // Null is passed on as it is, leaving GuestNameText to decide what a player without a name
        // sees.
        if (_txtUserName != null)
            GuestNameText.Show(_txtUserName, name);
    }

    public void SetUserLevel(int level) => SetText(_txtUserLevel, level.ToString(CultureInfo.InvariantCulture));

    public void SetBingoCount(int count) => SetText(_txtBingoCount, count.ToString(CultureInfo.InvariantCulture));

    public void SetCardsCount(int count) => SetText(_txtCardsCount, count.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The bar runs from 0 to 1; a fraction below 0 is raised to 0, while the upper end is not
    /// limited here.
    /// </summary>
    public void SetUserLevelProgress(int current, int lower, int upper) =>
        _userProgressBarBehaviour?.SetProgress(Math.Max(0f, LevelProgress.Of(current, lower, upper)), 1f);

    /// <summary>Each place shows its count, or 0 when the counts do not name it.</summary>
    public void SetPlacements(IReadOnlyDictionary<string, int> counts)
    {
        // Goes through the places and not the counts, so old numbers are overwritten with 0 and
        // unknown codes in the counts are ignored.
        foreach (var placement in _listStructPlacements)
            SetText(placement.TxtAmount, (counts.TryGetValue(placement.Name, out var count) ? count : 0).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Gives null for a name that matches no place, which a history row shows as "no place".
    /// </summary>
    public Sprite? PlaceIcon(string name) => _listStructPlacements.Find(placement => placement.Name == name)?.Icon;

    public void SetNoParticipationVisible(bool visible) => _txtNoParticipationInTournament?.SetActive(visible);

    void OnScrolled(System.Numerics.Vector2 position)
    {
        // The scroll view can report a change before the list has been initialized, when there are
        // no rows to update.
        if (ListRealElements != null)
            UpdateScroll();
    }

    static void SetText(TextBase? text, string value)
    {
        if (text != null)
            text.Text = value;
    }
}
