/*
 * Shows the state of one card cell. UpdateCellBehaviour applies the booster, the number and the
 * daub from the cell's data; other methods add short effects such as XP popups and flying
 * boosters. Markers, daubs and the help mark are objects that Create makes from TemplateLookup, so
 * the lookup must be set before Initialize. Each is kept in a nullable field that also tells
 * whether it is shown, and DestroyObject removes the object and clears the field together.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text;
using BingoGame.API;
using Broker.API;
using Engine.Assets.API;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Project.Assets;

namespace BingoGame.Views;

/// <summary>One cell of a card: its number, booster markers, daub, wrong daub, help mark and XP popups.</summary>
public sealed partial class CellBehaviour : Behaviour
{
    public const int MultiDaubXp = 25;
    const float WrongDaubSeconds = 2f;
    const float XpSeconds = 1.5f;
    const float XpPopScale = 0.6f;
    /// <summary>
    /// Final size of the popup relative to the cell; XpPopScale is a share of this and not of the
    /// cell.
    /// </summary>
    const float XpScale = 1.75f;
    static readonly Engine.UI.API.SceneLayerConfig XpLayer = Engine.UI.API.SceneLayerConfig.AnimationsPrimary;
    const float XpPopSeconds = 0.25f;
    const string CardTwoTerm = "ui_card_2nd";
    const string CardThreeTerm = "ui_card_3rd";
    const string CardNthTerm = "ui_card_nth";
    const string PlaceParameter = "{[PLACE]}";

    [Serialized] Text? _txtNumber;
    [Serialized] RectTransform? _backgroundTransform;
    [Serialized] RectTransform? _foregroundTransform;
    [Serialized] Ease _curveAllWrongDaub = Ease.InOutSine;
    [Serialized] float _durationAllWrongDaub = 0.5f;
    [Serialized] float _animLevitationDuration = 0.25f;
    [Serialized] float _animFlyDuration = 0.6f;

    SceneObject? _holiday;
    SceneObject? _doubleXp;
    SceneObject? _doubleAll;
    SceneObject? _star;
    SceneObject? _ruby;
    SceneObject? _instantWin;
    SceneObject? _giftBox;
    SceneObject? _daub;
    SceneObject? _wrongDaub;
    SceneObject? _tooltipHelp;
    /// <summary>
    /// Kept so that OnDestroyed can stop the timed removal.
    /// </summary>
    Routine? _wrongDaubRoutine;

    /// <summary>A tap on the cell counts.</summary>
    public bool Interactive { get; private set; } = true;

    /// <summary>
    /// Finds the template for an asset; when it is unset or gives null, the element is left out and
    /// its field stays null.
    /// </summary>
    public Func<AssetConfigBase, SceneObject?>? TemplateLookup { get; set; }

    public string NumberText => _txtNumber?.Text ?? "";

    public bool IsNumberShown => _txtNumber?.Owner.ActiveSelf == true;

    public bool HasDaub => _daub != null;

    public bool HasWrongDaub => _wrongDaub != null;

    public bool HasTooltipHelp => _tooltipHelp != null;

    public void Initialize(CellData cell) => UpdateCellBehaviour(cell);

    /// <summary>
    /// The daub comes last because it decides whether the number is seen: SetNumber shows any
    /// positive number, which would bring it back on a daubed cell.
    /// </summary>
    public void UpdateCellBehaviour(CellData cell)
    {
        SetBooster(cell.Booster);
        SetNumber(cell.Value);
        SetDaubState(cell.Selected);
    }

    public bool HasBooster(BoosterType type) => MarkerOf(type) != null;

    /// <summary>
    /// None clears all markers, while any other type is added beside those already there. A type
    /// that is already shown, or has no template entry, changes nothing.
    /// </summary>
    public void SetBooster(BoosterType type)
    {
        if (type == BoosterType.None)
        {
            DestroyBoosters();
            return;
        }
        if (MarkerTemplate(type) is not { } config || MarkerOf(type) != null)
            return;
        SetMarker(type, Create(config, _backgroundTransform));
    }

    public void SetNumber(int number)
    {
        if (_txtNumber == null)
            return;
        _txtNumber.Text = number.ToString(CultureInfo.InvariantCulture);
        // Zero marks a cell without a number. The text "0" is still written, because
        // SetNumberVisibility checks it to keep such a cell blank.
        _txtNumber.Owner.SetActive(number > 0);
    }

    public void SetNumberVisibility(bool visible)
    {
        if (_txtNumber != null && _txtNumber.Text != "0")
            _txtNumber.Owner.SetActive(visible);
    }

    public void SetDaubState(CellSelectedState state)
    {
        if (state == CellSelectedState.Right)
        {
            // A repeated update keeps the daub that is there, so it does not pop in again.
            if (_daub == null)
            {
                _daub = Create(CellAssetConfig.CellDaub, _foregroundTransform);
                if (_daub != null)
                    PopIn(_daub);
            }
            SetNumberVisibility(false);
            SetInteractivity(false);
            SetTooltipHelp(false);
            return;
        }
        // Every state except Right ends here: the daub goes, and the number and taps come back.
        DestroyObject(ref _daub);
        SetNumberVisibility(true);
        SetInteractivity(true);
    }

    public void SetInteractivity(bool value) => Interactive = value;

    public void SetTooltipHelp(bool show)
    {
        if (!show)
        {
            DestroyObject(ref _tooltipHelp);
            return;
        }
        // An existing mark is kept, so repeated calls do not stack marks.
        _tooltipHelp ??= Create(CellAssetConfig.CellTooltipHelp, _backgroundTransform);
    }

    public void DestroyBoosters()
    {
        DestroyObject(ref _holiday);
        DestroyObject(ref _doubleXp);
        DestroyObject(ref _doubleAll);
        DestroyObject(ref _star);
        DestroyObject(ref _ruby);
        DestroyObject(ref _instantWin);
        DestroyObject(ref _giftBox);
    }

    public void ShowXp(ShowCellXpData data)
    {
        if (Create(CellAssetConfig.CellXp, _foregroundTransform) is not { } popup)
            return;
        popup.GetComponent<CellXpBehaviour>()?.SetXp(XpText(data));
        // A cell is too small for the popup's lines to read, on a phone above all: the popup grows past its cell,
        // centred on it, and draws above the neighbouring cells for the moment it shows.
        var canvas = popup.GetComponent<Canvas>() ?? popup.AddComponent<Canvas>();
        (canvas.SortingOrder, canvas.SortingLayerName, canvas.OverrideSorting) = (XpLayer.SortingOrder + 1, XpLayer.Name, true);
        // Starts at 0.6 * 1.75 = 1.05 times the normal size and grows to 1.75 in a quarter of a
        // second.
        popup.Rect.LocalScale = new Vector3(XpPopScale * XpScale);
        popup.Rect.ScaleTo(XpScale, XpPopSeconds).SetEase(Ease.OutBack).SetTarget(popup.Rect);
        // No field holds the popup, so this timer is what removes it, and popups of quick
        // successive calls can overlap.
        SceneObject.Destroy(popup, XpSeconds);
    }

    /// <summary>The popup's lines: the daub's XP, the multi-daub XP with the card it reached, the star's XP.</summary>
    public static string XpText(ShowCellXpData data)
    {
        // Parts worth zero are left out, and each later part brings its own line break. XP 5,
        // multi-daub 25 and star 10 give "+5XP", then "+25XP" with the second-card text, then
        // "+10XP".
        var text = new StringBuilder(data.Xp != 0 ? GetXpText(data.Xp) : "");
        if (data.MultiDaubXp != 0)
        {
            text.Append('\n').Append(GetXpText(data.MultiDaubXp)).Append(' ').Append(CardTranslation(data.MultiDaubXp));
        }
        if (data.StarXp != 0)
            text.Append('\n').Append(GetXpText(data.StarXp));
        return text.ToString();
    }

    public static string GetXpText(int xp)
    {
        var number = xp.ToString(CultureInfo.InvariantCulture);
        // Only positive amounts get a plus: 5 gives "+5XP", 0 gives "0XP", and -5 gives "-5XP"
        // with the sign from the number itself.
        return xp >= 1 ? "+" + number + "XP" : number + "XP";
    }

    /// <summary>
    /// Shows the mark for two seconds. A call while one is up, or on a cell that is not active in
    /// the scene, is ignored.
    /// </summary>
    public void ShowWrongDaub()
    {
        if (_wrongDaub != null || !Owner.ActiveInHierarchy)
            return;
        _wrongDaubRoutine = StartRoutine(WrongDaubRoutine());
    }

    /// <summary>
    /// Starts no timer, so the mark stays until DestroyWrongDaub. With isAllWrongDaubs it fades in;
    /// otherwise it appears at once.
    /// </summary>
    public void CreateWrongDaub(bool isAllWrongDaubs)
    {
        _wrongDaub = Create(CellAssetConfig.CellWrongDaub, _foregroundTransform);
        if (!isAllWrongDaubs || _wrongDaub?.GetComponentInChildren<Graphic>() is not { } picture)
            return;
        // Set before the tween, so the mark is not drawn at full strength ahead of the fade.
        picture.Alpha = 0f;
        Tweens.Float(0f, 1f, _durationAllWrongDaub, a => picture.Alpha = a).SetEase(_curveAllWrongDaub).SetTarget(picture);
    }

    /// <summary>
    /// Forgets the routine without stopping it, because the routine calls this as its own last
    /// step. A caller that must end the wait stops it first, as OnDestroyed does.
    /// </summary>
    public void DestroyWrongDaub()
    {
        _wrongDaubRoutine = null;
        DestroyObject(ref _wrongDaub);
    }

    /// <summary>Flies an element from this cell to a world position (a star fades where it stands).</summary>
    public void UseBooster(SceneObject element, BoosterType boosterType, System.Numerics.Vector3 targetPosition, Action? callback)
    {
        var rect = element.Rect;
        rect.Position = Rect.Position;
        // Kept so the element flies back to its own size after swelling to 1.2 times of it.
        var scale = rect.LocalScale;
        var sequence = Tweens.Sequence().SetTarget(rect);
        sequence.Append(rect.ScaleTo(scale * 1.2f, _animLevitationDuration));
        // A star ignores targetPosition. If it has no picture to fade, the sequence ends after the
        // swelling and the callback still runs.
        if (boosterType == BoosterType.StarXp)
        {
            if (element.GetComponentInChildren<Graphic>() is { } sprite)
                sequence.Append(Tweens.Float(1f, 0f, _animFlyDuration, a => sprite.Alpha = a));
        }
        else
        {
            sequence.Append(rect.MoveTo(targetPosition, _animFlyDuration).SetEase(Ease.OutCubic));
            sequence.Join(rect.ScaleTo(scale, _animFlyDuration));
        }
        // The element is not destroyed here; what becomes of it is up to the caller.
        sequence.OnComplete(() => callback?.Invoke());
    }

    protected override void OnDestroyed()
    {
        DestroyBoosters();
        DestroyObject(ref _daub);
        DestroyObject(ref _tooltipHelp);
        // Has to come before DestroyWrongDaub, which clears the handle needed to stop the routine.
        if (_wrongDaubRoutine != null)
            StopRoutine(_wrongDaubRoutine);
        DestroyWrongDaub();
        TemplateLookup = null;
        base.OnDestroyed();
    }

    IEnumerator WrongDaubRoutine()
    {
        CreateWrongDaub(false);
        yield return new WaitSeconds(WrongDaubSeconds);
        DestroyWrongDaub();
    }

    static void PopIn(SceneObject obj)
    {
        obj.Rect.LocalScale = new System.Numerics.Vector3(0.2f);
        // The tween's target is the object's Rect, which is what DestroyObject kills by, so a daub
        // removed halfway ends its tween too.
        obj.Rect.ScaleTo(1f, 0.25f).SetEase(Ease.OutBack).SetTarget(obj.Rect);
    }

    /// <summary>
    /// The card a multi-daub reached, by the language's own ordinal: 25 XP for the second card, 50 for the third, and
    /// 25 more for each card after.
    /// </summary>
    static string CardTranslation(int multiDaubXp)
    {
        // Whole-number division: 25 gives card 2, 50 gives 3 and 75 gives 4. Amounts under 25 give
        // 1, which the switch below treats as the second card.
        var card = (multiDaubXp / MultiDaubXp) + 1;
        var term = card switch
        {
            <= 2 => CardTwoTerm,
            3 => CardThreeTerm,
            _ => CardNthTerm,
        };
        // Without a translation the term itself is shown.
        var translation = Localizer.TryGetTranslation(term, out var text) ? text : term;
        // Only the general term has a place to fill in; 75 XP puts "4" there.
        return term == CardNthTerm
            ? translation.Replace(PlaceParameter, card.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            : translation;
    }

    /// <summary>
    /// A new booster type needs an entry here, in MarkerOf and SetMarker, and its field in
    /// DestroyBoosters. With an entry here alone, each SetBooster call would create another marker
    /// that nothing could find or remove.
    /// </summary>
    static CellAssetConfig? MarkerTemplate(BoosterType type) => type switch
    {
        BoosterType.GiftBox => CellAssetConfig.CellGiftBox,
        BoosterType.InstantWin => CellAssetConfig.CellInstantWin,
        BoosterType.DoublePayout => CellAssetConfig.CellDoubleAll,
        BoosterType.DoubleXp => CellAssetConfig.CellDoubleXp,
        BoosterType.StarXp => CellAssetConfig.CellStar,
        BoosterType.Ruby => CellAssetConfig.CellRuby,
        BoosterType.HolidayEvent => CellAssetConfig.CellHoliday,
        _ => null,
    };

    /// <summary>
    /// Null means either that no marker is shown or that the type has none.
    /// </summary>
    SceneObject? MarkerOf(BoosterType type) => type switch
    {
        BoosterType.GiftBox => _giftBox,
        BoosterType.InstantWin => _instantWin,
        BoosterType.DoublePayout => _doubleAll,
        BoosterType.DoubleXp => _doubleXp,
        BoosterType.StarXp => _star,
        BoosterType.Ruby => _ruby,
        BoosterType.HolidayEvent => _holiday,
        _ => null,
    };

    /// <summary>
    /// The marker may be null when Create found no template; the field then stays empty and a later
    /// SetBooster tries again.
    /// </summary>
    void SetMarker(BoosterType type, SceneObject? marker)
    {
        switch (type)
        {
            case BoosterType.GiftBox: _giftBox = marker; break;
            case BoosterType.InstantWin: _instantWin = marker; break;
            case BoosterType.DoublePayout: _doubleAll = marker; break;
            case BoosterType.DoubleXp: _doubleXp = marker; break;
            case BoosterType.StarXp: _star = marker; break;
            case BoosterType.Ruby: _ruby = marker; break;
            case BoosterType.HolidayEvent: _holiday = marker; break;
        }
    }

    /// <summary>
    /// Gives null when the template or the parent is missing, so callers must check before using
    /// the result.
    /// </summary>
    SceneObject? Create(AssetConfigBase config, RectTransform? parent)
    {
        if (TemplateLookup?.Invoke(config) is not { } template || parent == null)
            return null;
        return SceneObject.Instantiate(template, parent.Owner);
    }

    static void DestroyObject(ref SceneObject? obj)
    {
        if (obj != null)
        {
            // Tweens on the Rect are stopped first, so none writes to an object that is gone.
            Tweens.Kill(obj.Rect);
            SceneObject.Destroy(obj);
        }
        // Cleared through the ref, so checks such as HasDaub turn false at once.
        obj = null;
    }
}
