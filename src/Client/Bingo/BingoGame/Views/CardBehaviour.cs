/*
 * Runs one card as a switch between two states, open cells and a badge for a won card. The owner
 * sets the delegates first, then calls Initialize once with the card's data and UpdateCard for
 * later data; a Bingo value of 1 or more leads to the badge. Clicks are not judged here but passed
 * out through the action properties. Cells are kept by their index in the card data, and that
 * index is used for updates, lookups and clicks alike.
 */
using BingoGame.API;
using Engine.Assets.API;
using Engine.Utils;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;
using Project.Assets;

namespace BingoGame.Views;

/// <summary>One bingo card: its 25 cells, its bingo button, and the badge that covers it once it has won.</summary>
public sealed partial class CardBehaviour : Behaviour
{
    /// <summary>
    /// Zero is also the starting value of _state, so a new card counts as showing its cells before
    /// anything is called.
    /// </summary>
    const int CellsState = 0;
    const int BadgeState = 1;
    const float PulseScale = 1.08f;
    const float PulseSeconds = 0.45f;

    [Serialized] Button? _btnBingo;
    [Serialized] Shape? _btnBingoFace;
    [Serialized] RectTransform? _transformCellRect;
    [Serialized] RectTransform? _cellsLayout;
    /// <summary>
    /// Filled by Build in a fixed order: columns 0 to 4, rows 5 to 9, diagonals 10 and 11.
    /// ShowTutorialLightLine indexes straight into it.
    /// </summary>
    [Serialized] List<SceneObject> _tutorLightRows = [];
    [Serialized] SceneObject? _shadowPuzzle;
    [Serialized] SceneObject? _shadowStar;
    [Serialized] SceneObject? _header;

    /// <summary>
    /// Created at the first win, then hidden and shown again instead of being rebuilt.
    /// </summary>
    BingoBehaviour? _bingoUi;
    int _state;
    SortedDictionary<int, CellBehaviour> _cellsBehaviours = [];
    bool _isBetActive;

    /// <summary>
    /// Must be set before Initialize, because the cells and the badge are instantiated from the
    /// templates it returns; without it no cells are created.
    /// </summary>
    public Func<AssetConfigBase, SceneObject?>? TemplateLookup { get; set; }

    public Action? ClickBingoAction { get; set; }

    public Action? PlayBingoSoundAction { get; set; }

    public Action<int>? ClickCellAction { get; set; }

    public RectTransform? CellRect => _transformCellRect;

    public bool IsBingoShown => _state == BadgeState;

    public BingoBehaviour? BingoUi => _bingoUi;

    public bool IsBingoButtonActive => _btnBingo?.Interactable == true;

    public int CellsCount => _cellsBehaviours.Count;

    /// <summary>
    /// A card that is already won goes straight to the badge, without the bingo sound and without
    /// creating cells. The ruby mark is taken from the award here, whereas UpdateCard takes it from
    /// the current bet.
    /// </summary>
    public void Initialize(CardData card)
    {
        _cellsBehaviours = [];
        if (card.Bingo >= 1)
        {
            ShowBingoUi(card.Place, card.Award.Items?.ContainsKey(BoosterType.Ruby) == true);
            return;
        }
        SetBingoButtonActivity(false);
        HideTutorialLines();
        CreateCells(card);
        ShowCardUi();
    }

    public void UpdateCard(CardData card)
    {
        if (card.Bingo >= 1)
        {
            // Has to be checked before ShowBingoUi changes the state; this way the sound plays
            // only on the step from cells to badge and not on every later update of a won card.
            if (_state != BadgeState)
                PlayBingoSoundAction?.Invoke();
            ShowBingoUi(card.Place, _isBetActive);
            return;
        }
        ShowCardUi();
        // Data without cells leaves the present cells as they are.
        if (card.Cells == null)
            return;
        for (var i = 0; i < card.Cells.Length; i++)
        {
            if (_cellsBehaviours.TryGetValue(i, out var cell))
                cell.UpdateCellBehaviour(card.Cells[i]);
        }
    }

    /// <summary>
    /// A bet of 1 gives false, 2 or more gives true. The value is read at the next UpdateCard and
    /// does not alter a badge already on show.
    /// </summary>
    public void UpdateBet(int bet) => _isBetActive = bet > 1;

    public CellBehaviour? GetCell(int index) => _cellsBehaviours.GetValueOrDefault(index);

    /// <summary>
    /// A click on an unknown index or on a cell that is not interactive is dropped silently.
    /// </summary>
    public void OnClickCell(int index)
    {
        if (_cellsBehaviours.TryGetValue(index, out var cell) && cell.Interactive)
            ClickCellAction?.Invoke(index);
    }

    public void OnClickBingo() => ClickBingoAction?.Invoke();

    /// <summary>
    /// Where the tutorial's bingo pointer aims: the middle of the bingo button's left edge, so that the pointer lies
    /// in the card's bottom strip beside the button and its hint under the card, clear of every card's cells.
    /// </summary>
    public TransformData? BingoPointerPlacement()
    {
        if (_btnBingo == null)
            return null;
        Span<System.Numerics.Vector3> corners = stackalloc System.Numerics.Vector3[4];
        // Taking the minimum and maximum over all four corners makes the result independent of the
        // order in which they are returned. With a low edge at 10 and a high edge at 62 the
        // pointer's height is 36.
        _btnBingo.Rect.GetWorldCorners(corners);
        var (left, low, high) = (float.MaxValue, float.MaxValue, float.MinValue);
        foreach (var corner in corners)
            (left, low, high) = (Math.Min(left, corner.X), Math.Min(low, corner.Y), Math.Max(high, corner.Y));
        return TransformUtil.Convert(_btnBingo.Rect) with { Position = new System.Numerics.Vector3(left, (low + high) / 2f, _btnBingo.Rect.Position.Z) };
    }

    /// <summary>
    /// Sets whether the button can be pressed, its colour and its pulse together, so the three stay
    /// in step.
    /// </summary>
    public void SetBingoButtonActivity(bool active)
    {
        if (_btnBingo == null)
            return;
        _btnBingo.Interactable = active;
        if (_btnBingoFace != null)
            _btnBingoFace.Apply(GameArt.ButtonStyle(active ? GameArt.Green : GameArt.Grey));
        var rect = _btnBingo.Rect;
        // The old pulse is killed and the scale reset first. Otherwise repeated calls would stack
        // endless tweens on one rect, and switching off in mid-pulse would leave the button
        // enlarged.
        Tweens.Kill(rect);
        rect.LocalScale = System.Numerics.Vector3.One;
        if (active)
            rect.ScaleTo(PulseScale, PulseSeconds).SetLoops(-1, LoopKind.Yoyo).SetEase(Ease.InOutSine).SetTarget(rect);
    }

    /// <summary>
    /// Does nothing while the badge state is on, so the place and diamond of the first call stay
    /// until ShowCardUi has returned the card to its cells.
    /// </summary>
    public void ShowBingoUi(int place, bool diamond)
    {
        if (_state == BadgeState)
            return;
        _state = BadgeState;
        // The appear animation belongs to the creation only; a badge that is reused is simply
        // switched on.
        if (_bingoUi == null && TemplateLookup?.Invoke(CardAssetConfig.Bingo) is { } template)
        {
            _bingoUi = SceneObject.Instantiate(template, Owner).GetComponent<BingoBehaviour>();
            _bingoUi?.PlayAppear();
        }
        if (_bingoUi == null)
            return;
        _bingoUi.Owner.SetActive(true);
        _bingoUi.SetPlace(place);
        _bingoUi.SetActiveDiamond(diamond);
        SetBingoButtonActivity(false);
    }

    /// <summary>
    /// Only hides the badge. The bingo button, switched off by ShowBingoUi, stays off until
    /// SetBingoButtonActivity is called.
    /// </summary>
    public void ShowCardUi()
    {
        if (_state != BadgeState)
            return;
        _state = CellsState;
        _bingoUi?.Owner.SetActive(false);
    }

    public void HideTutorialLines()
    {
        foreach (var line in _tutorLightRows)
            line.SetActive(false);
    }

    /// <summary>
    /// Lights one line at a time. The index is not checked: it must lie within 0 to 11, or the list
    /// throws.
    /// </summary>
    public void ShowTutorialLightLine(int index)
    {
        HideTutorialLines();
        _tutorLightRows[index].SetActive(true);
    }

    public void ShowShadowPuzzle() => _shadowPuzzle?.SetActive(true);

    public void ShowShadowStar() => _shadowStar?.SetActive(true);

    public void SetHeaderVisibility(bool visible) => _header?.SetActive(visible);

    /// <summary>The badge's arrow; a card without a badge gives a fresh, empty one.</summary>
    public RectTransform TransformArrow() => _bingoUi?.TransformArrow ?? new SceneObject("Arrow").Rect;

    protected override void OnDestroyed()
    {
        // The pulse loops without end, so it must be stopped before its rect goes away.
        if (_btnBingo != null)
            Tweens.Kill(_btnBingo.Rect);
        foreach (var cell in _cellsBehaviours.Values)
        {
            cell.TemplateLookup = null;
            SceneObject.Destroy(cell.Owner);
        }
        _cellsBehaviours = [];
        if (_bingoUi != null)
            SceneObject.Destroy(_bingoUi.Owner);
        _bingoUi = null;
        base.OnDestroyed();
    }

    /// <summary>
    /// Instantiates one cell per data entry under the grid, which lays them out in the order of
    /// creation. Missing cell data, layout or template leaves the card without cells and raises no
    /// error.
    /// </summary>
    void CreateCells(CardData card)
    {
        if (card.Cells == null || _cellsLayout == null || TemplateLookup?.Invoke(CellAssetConfig.Cell) is not { } template)
            return;
        for (var i = 0; i < card.Cells.Length; i++)
        {
            var cellObject = SceneObject.Instantiate(template, _cellsLayout.Owner);
            cellObject.Name = CellName(i);
            var cell = cellObject.GetComponent<CellBehaviour>()!;
            // The lookup is handed on before Initialize, so the cell already has it while it sets
            // itself up.
            cell.TemplateLookup = TemplateLookup;
            cell.Initialize(card.Cells[i]);
            _cellsBehaviours[i] = cell;
        }
    }

    /// <summary>The object name of cell i, by which tests and the scripted player find it.</summary>
    public static string CellName(int index) => "Cell" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
