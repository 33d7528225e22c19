/*
 * Drives the visuals of the card area on behalf of an owner, which assigns the callback properties
 * before use. Taps leave through PointerClickAction, and elements the owner made go back through
 * DestroyElementAction. Such elements arrive through the Set methods and wait in fields until an
 * effect uses them, so the setter has to run before its effect. Most effects read a transform's
 * present scale and treat it as the size to end on or return to, which makes the order of placing,
 * shrinking and tweening matter.
 */
using System.Globalization;
using System.Numerics;
using Engine.Audio.API.Consts;
using Engine.UI.API;
using Engine.UI.Impl;
using Korvane.Audio;
using Korvane.Services;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;

namespace BingoGame.Views;

/// <summary>
/// The card area of the game scene: the card slots, the taps on them, and the area's effects (star and puzzle
/// flights, popup and top texts, the round-over score count-up, the bingo-chest arrows and the jackpot text).
/// </summary>
public partial class CardsBehaviour : LayeredUIComponentBehaviour, IPointerClickHandler
{
    public const int NoMissesScore = 100;
    /// <summary>
    /// CreateCard puts the only card of a round into this entry of _positioners whatever its index
    /// is, so the list needs at least five entries.
    /// </summary>
    public const int LoneCardSlot = 4;
    /// <summary>
    /// Groups thousands and keeps a digit for zero: 12345 gives "12,345" and 0 gives "0".
    /// </summary>
    const string ScoreFormat = "#,0";
    const string ActivateTrigger = "Activate";
    const float TotalScoreLife = 2f;

    [Serialized] protected List<RectTransform> _positioners = [];
    [Serialized] List<RectTransform> _positionersScores = [];
    [Serialized] protected RectTransform? _transformNoMissesPositioner;
    [Serialized] protected RectTransform? _transformStar;
    [Serialized] protected RectTransform? _transformPuzzleItem;
    [Serialized] protected RectTransform? _transformPuzzleElement;
    [Serialized] float _animShadowPuzzleDuration = 0.8f;
    [Serialized] float _animPopupTextDuration = 1.5f;
    [Serialized] float _animChestStartDelay = 0.3f;
    [Serialized] float _animHorseshoeDuration = 0.6f;
    [Serialized] float _animChestEndDelay = 0.6f;
    [Serialized] float _animScoreAppearDelay = 0.25f;
    [Serialized] float _animScoreAppearDuration = 0.35f;
    [Serialized] float _animScoreAppearDistance = 40f;
    [Serialized] float _anim2XPDelay = 0.3f;
    [Serialized] float _anim2XPMoveDuration = 0.5f;
    [Serialized] float _anim2XPFadeDuration = 0.3f;
    [Serialized] float _animScoreRaiseDuration = 0.6f;
    [Serialized] float _animScoreMoveDuration = 0.45f;
    [Serialized] float _animTotalScoreRaiseDuration = 0.8f;
    [Serialized] float _animScoreEndDelay = 0.6f;

    Sequence? _totalSequence;
    WheelArrowsBehaviour? _bingoChest;
    ScoreTextBehaviour? _totalScoreElement;
    ScoreTextBehaviour? _scoreNoMissesElement;
    TopTextBehaviour? _topText;

    public Action? AnimationFinishedAction { get; set; }

    public Action<PointerEvent>? PointerClickAction { get; set; }

    public Action<SceneObject>? DestroyElementAction { get; set; }

    public IReadOnlyList<RectTransform> Positioners => _positioners;

    public ScoreTextBehaviour? TotalScoreElement => _totalScoreElement;

    public void SetBingoChestBehaviour(WheelArrowsBehaviour? chest) => _bingoChest = chest;

    public void SetTotalScoreBehaviour(ScoreTextBehaviour? total) => _totalScoreElement = total;

    public void SetNoMissesBehaviour(ScoreTextBehaviour? noMisses) => _scoreNoMissesElement = noMisses;

    public void SetTopTextBehaviour(TopTextBehaviour? topText) => _topText = topText;

    /// <summary>
    /// The card becomes a child of its slot, which GetCardPositionerNumber relies on. The name
    /// follows the index and not the slot: a lone card with index 0 stands in slot 4 but is called
    /// "Card0".
    /// </summary>
    public CardBehaviour? CreateCard(SceneObject template, int index, bool isOneCard)
    {
        var slot = _positioners[isOneCard ? LoneCardSlot : index];
        var card = SceneObject.Instantiate(template, slot.Owner);
        card.Name = "Card" + index.ToString(CultureInfo.InvariantCulture);
        return card.GetComponent<CardBehaviour>();
    }

    /// <summary>
    /// Finds the slot by parenthood, so a lone card gives 4 and not its index; a card outside the
    /// slots gives -1.
    /// </summary>
    public int GetCardPositionerNumber(CardBehaviour card)
    {
        for (var i = 0; i < _positioners.Count; i++)
        {
            if (card.Rect.IsChildOf(_positioners[i]))
                return i;
        }
        return -1;
    }

    /// <summary>
    /// The card's own star appears only when the flight lands, because card.ShowShadowStar is
    /// passed to Fly as the arrival callback.
    /// </summary>
    public void ShowShadowStar(CardBehaviour card, int cardIndex)
    {
        if (_transformStar == null)
            return;
        PlaySound(SoundsCode.StarMove);
        Fly(_transformStar, cardIndex, card.ShowShadowStar);
    }

    public void ShowShadowPuzzlePanel(CardBehaviour card, int cardIndex, int itemId, Texture texture)
    {
        if (_transformPuzzleItem == null)
            return;
        // Changing the picture is optional: without the element or its RawImage the flight still
        // runs with the picture it has.
        if (_transformPuzzleElement?.Owner.GetComponent<RawImage>() is { } picture)
        {
            picture.Texture = texture;
            // Item 8 has 7 before it: column 7 % 6 = 1 gives x = 1/6, row 7 / 6 = 1 gives y = 1 -
            // 2 * 0.25 = 0.5. Y counts from the bottom, hence the subtraction.
            picture.UvRect = PuzzlePiece(itemId);
        }
        PlaySound(SoundsCode.PuzzleOnCard);
        Fly(_transformPuzzleItem, cardIndex, card.ShowShadowPuzzle);
    }

    /// <summary>The part of a 6 × 4 picture that puzzle item 1 to 24 shows, row by row from the top left.</summary>
    public static Platform.Rect PuzzlePiece(int itemId) =>
        new((itemId - 1) % 6 / 6f, 1f - ((itemId - 1) / 6 + 1) * 0.25f, 0.16666667f, 0.25f);

    public void AnimatePopupText(PopupTextBehaviour target, string term, string parameterName, string parameterValue)
    {
        target.PopupAnimator?.SetTrigger(ActivateTrigger);
        var text = Translate(term);
        // With the name "XP" and the value "25", "{[XP]}" in the text becomes "25"; an empty name
        // or value leaves the text as translated.
        if (parameterName.Length > 0 && parameterValue.Length > 0)
            text = text.Replace("{[" + parameterName + "]}", parameterValue, StringComparison.Ordinal);
        if (target.Text != null)
            target.Text.Text = text;
        var rect = target.Rect;
        // The scale is read before the shrink and is the tween's end, so a size set by the caller
        // is the size the popup grows to.
        var scale = rect.LocalScale;
        rect.LocalScale = scale * 0.3f;
        rect.ScaleTo(scale, 0.3f).SetEase(Ease.OutBack).SetTarget(rect);
        SceneObject.Destroy(target.Owner, _animPopupTextDuration);
    }

    public virtual void AnimatePopupNameOfUsedBoosterText(PopupTextBehaviour target, string term, string parameterName, string parameterValue)
    {
        // Placing comes first, because AnimatePopupText takes the scale it finds as the final one.
        PlaceOverBoosterSlot(target.Rect);
        AnimatePopupText(target, term, parameterName, parameterValue);
    }

    /// <summary>
    /// The used booster's name shows where the booster came from, over the boosters panel's slot: in the middle of
    /// the cards it covered their numbers and the XP of the daubs it made.
    /// </summary>
    public static void PlaceOverBoosterSlot(RectTransform popup)
    {
        // With no slot shown the popup keeps its own position and scale.
        if (BoostersPanelBehaviour.ShownSlot() is not { } slot)
            return;
        Span<Vector3> corners = stackalloc Vector3[4];
        slot.GetWorldCorners(corners);
        // Corners 0 and 3 share an edge, so their distance is the width; corners 0 and 2 lie
        // opposite each other, so their average is the centre.
        var slotWidth = Vector3.Distance(corners[0], corners[3]);
        var centre = (corners[0] + corners[2]) / 2f;
        popup.Position = new Vector3(centre.X, centre.Y, popup.Position.Z);
        // Measuring at scale one makes the ratio below usable as the new scale: a slot 120 wide
        // and a popup 240 wide give 0.5. The check for zero widths avoids a division by zero and
        // leaves the scale at one.
        popup.LocalScale = Vector3.One;
        popup.GetWorldCorners(corners);
        var popupWidth = Vector3.Distance(corners[0], corners[3]);
        if (popupWidth > 0f && slotWidth > 0f)
            popup.LocalScale = new Vector3(slotWidth / popupWidth);
    }

    /// <summary>
    /// Needs SetTopTextBehaviour first: without a top text it returns at once and onComplete is not
    /// called.
    /// </summary>
    public void SetTopText(string term, float duration, Action? onComplete)
    {
        if (_topText == null)
            return;
        // The delay works on this local, so it removes the text it was started for even if another
        // one has been set meanwhile; the field is cleared only if it still holds the same text.
        var topText = _topText;
        if (topText.Text != null)
            topText.Text.Text = Translate(term);
        topText.Owner.SetActive(true);
        topText.Rect.LocalScale = new Vector3(0.5f);
        topText.Rect.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack).SetTarget(topText.Rect);
        // Targeting the delay at this behaviour lets OnDestroyed kill it, so onComplete does not
        // run for a destroyed panel.
        Tweens.Delay(duration, () =>
        {
            Remove(topText.Owner);
            if (_topText == topText)
                _topText = null;
            onComplete?.Invoke();
        }).SetTarget(this);
    }

    public void PlaySound(string name) => ServiceLocator.Get<ISoundService>(withoutWarnings: true)?.Play(name);

    public void DestroyTotalScore()
    {
        if (_totalScoreElement != null)
            DestroyElementAction?.Invoke(_totalScoreElement.Owner);
        _totalScoreElement = null;
    }

    public void CleanTweens()
    {
        _totalSequence?.Kill();
        _totalSequence = null;
    }

    public void OnPointerClick(PointerEvent e) => PointerClickAction?.Invoke(e);

    protected override void OnDestroyed()
    {
        CleanTweens();
        Tweens.Kill(this);
        base.OnDestroyed();
    }

    /// <summary>
    /// Kills the previous sequence before starting one, so the panel has at most one running and
    /// CleanTweens can stop it through the field.
    /// </summary>
    Sequence NewPanelSequence()
    {
        CleanTweens();
        _totalSequence = Tweens.Sequence().SetTarget(this);
        return _totalSequence;
    }

    void Fly(RectTransform flyer, int cardIndex, Action arrived)
    {
        flyer.Owner.SetActive(true);
        // Kept because the flight shrinks the flyer to zero; it is restored on landing so that the
        // next flight starts at full size.
        var scale = flyer.LocalScale;
        var target = _positioners[cardIndex].Position;
        var sequence = Tweens.Sequence().SetTarget(flyer);
        sequence.Append(flyer.MoveTo(target, _animShadowPuzzleDuration).SetEase(Ease.InBack));
        sequence.Join(flyer.ScaleTo(0f, _animShadowPuzzleDuration).SetEase(Ease.InExpo));
        sequence.OnComplete(() =>
        {
            // Hidden before the scale comes back, so the flyer does not flash at full size over
            // the card.
            flyer.Owner.SetActive(false);
            flyer.LocalScale = scale;
            arrived();
        });
    }

    /// <summary>
    /// Goes through the owner when there is one, so that its list of live elements drops the object
    /// too.
    /// </summary>
    void Remove(SceneObject obj)
    {
        if (DestroyElementAction != null)
            DestroyElementAction(obj);
        else
            SceneObject.Destroy(obj);
    }

    static string Translate(string term) =>
        Platform.Localization.Localizer.TryGetTranslation(term, out var text) ? text : term;

    static string FormatScore(int score) => score.ToString(ScoreFormat, CultureInfo.InvariantCulture);

    /// <summary>
    /// Reads back what FormatScore wrote, so "12,345" gives 12345; a missing label text or one that
    /// does not parse counts as 0.
    /// </summary>
    static int ReadScore(ScoreTextBehaviour label) =>
        int.TryParse(label.Text?.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
