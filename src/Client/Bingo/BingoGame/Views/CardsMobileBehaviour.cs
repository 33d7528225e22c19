/*
 * Moves and zooms the phone's card container. ShowFourCards, ShowTwoCards, MoveVertically and
 * Bounce share one running sequence, _currentSequence, and each refuses to start while it is set.
 * UpdatePosition is the exception: it kills that sequence and runs its sideways slide in _slide,
 * so a layout change may follow it at once. OnAwake has to record the four-card pose before
 * SetPanelStateInitial moves the container. While a tween runs, FollowElement keeps the panel's
 * custom start pose equal to the container's.
 */
using System.Numerics;
using BingoGame.API;
using Engine.Users.API;
using Platform.Animation;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;

namespace BingoGame.Views;

/// <summary>
/// The card area on a phone: the card slots sit in one container that slides sideways with the scene, shows the upper
/// or the lower pair of cards large (two-card layout) or all four small, and moves between the pairs on a vertical swipe.
/// </summary>
public sealed partial class CardsMobileBehaviour : CardsBehaviour, IBeginDragHandler, IDragHandler
{
    public const string UpAnimationParameter = "UpAnimation";
    const string MobileParameter = "Mobile";
    const int FadedSlots = 4;
    const int MinCardsToMove = 3;

    [Serialized] RectTransform? _transformCards;
    [Serialized] RectTransform? _transformVerticalButton;
    [Serialized] SceneObject? _verticalButton;
    [Serialized] SceneObject? _arrowUp;
    [Serialized] SceneObject? _arrowDown;
    [Serialized] float _animMoveHorizontalDuration = 0.4f;
    [Serialized] float _animMoveVecticalDuration = 0.45f;
    [Serialized] float _animMoveVecticalFakeDistance = 60f;
    [Serialized] float _animMoveVecticalFakeDuration = 0.35f;
    [Serialized] float _scaleDuration = 0.5f;
    /// <summary>
    /// The two-card pose aims at the upper pair; X is rewritten from PositionX before each use.
    /// </summary>
    [Serialized] Vector2 _standardPosition;
    [Serialized] float _standardScale = 1f;
    [Serialized] Vector2 _horizontalMoveStates;
    /// <summary>
    /// X is the container's height for the upper pair and Y its height for the lower pair.
    /// </summary>
    [Serialized] Vector2 _verticalMoveStates;
    [Serialized] Vector2 _moveThreshold = new(40f, 60f);

    /// <summary>
    /// Read from the container in OnAwake; only X changes afterwards.
    /// </summary>
    Vector2 _fourCardsPosition;
    float _fourCardsScale = 1f;
    Vector3 _buttonDefaultPosition;
    Vector3 _startDragPosition;
    bool _moveOccured;
    CardsPosition _currentPosition;
    /// <summary>
    /// Non-null means a move is running, which blocks the next one until its completion or KillMove
    /// clears the field.
    /// </summary>
    Sequence? _currentSequence;
    Tween? _slide;
    int _cardsCount;
    CardsLayout _cardsLayout;

    /// <summary>Called when a move starts.</summary>
    public Action? ClearElementsAction { get; set; }

    /// <summary>Called when a move ends.</summary>
    public Action? RequestCardUpdateAction { get; set; }

    /// <summary>The upper pair is on screen.</summary>
    public bool IsTop { get; private set; } = true;

    /// <summary>A vertical swipe may move the cards.</summary>
    public bool IsCanMoveVertically { get; set; } = true;

    public CardsPosition CurrentPosition => _currentPosition;

    public CardsLayout CardsLayout => _cardsLayout;

    public RectTransform? Container => _transformCards;

    /// <summary>
    /// With one or two cards the lower pair is empty, and in the four-card layout everything is on
    /// screen already, so neither has anywhere to swipe to.
    /// </summary>
    bool IsVerticalMoveAllowed => _cardsCount >= MinCardsToMove && _cardsLayout != CardsLayout.FourCards;

    /// <summary>
    /// Before the rewards the cards stand in the middle at 0; every other position uses the same
    /// sideways place.
    /// </summary>
    float PositionX => _currentPosition == CardsPosition.PreRewards ? 0f : _horizontalMoveStates.X;

    public void SetPanelStateInitial(CardsPosition position, int cardsCount, CardsLayout cardsLayout)
    {
        _cardsCount = cardsCount;
        _cardsLayout = cardsLayout;
        _currentPosition = position;
        var x = PositionX;
        _standardPosition.X = x;
        _fourCardsPosition.X = x;
        if (_transformCards is { } container)
        {
            // The count picks the starting pose, not the layout: three or more cards start zoomed
            // out even when the two-card layout is chosen, and ShowTwoCards zooms in later.
            var four = cardsCount > 2;
            container.AnchoredPosition = new Vector2(x, four ? _fourCardsPosition.Y : _standardPosition.Y);
            var scale = four ? _fourCardsScale : _standardScale;
            container.LocalScale = new Vector3(scale, scale, 1f);
        }
        IsCanMoveVertically = IsVerticalMoveAllowed;
        FollowElement();
    }

    /// <summary>
    /// While another move runs this returns without calling the callback. A caller that depends on
    /// the callback must stop that move first, as UpdatePosition does.
    /// </summary>
    public void ShowFourCards(Action? callback)
    {
        _cardsLayout = CardsLayout.FourCards;
        SetIndicatorShown(false);
        IsCanMoveVertically = false;
        if (_currentSequence != null || _transformCards is not { } container)
            return;
        _fourCardsPosition.X = PositionX;
        var sequence = NewMove();
        sequence.Append(container.AnchorPosTo(_fourCardsPosition, _scaleDuration).SetEase(Ease.OutCubic));
        sequence.Join(container.ScaleTo(new Vector3(_fourCardsScale, _fourCardsScale, 1f), _scaleDuration));
        // The two-card layout had one pair faded out, so all four slots are brought back.
        for (var i = 0; i < FadedSlots; i++)
            JoinFade(sequence, i, 1f, _scaleDuration);
        sequence.OnUpdate(FollowElement);
        sequence.OnComplete(() =>
        {
            // A later ShowTwoCards lands on the upper pair, so the state and the button return to
            // that starting point; vertical moves had shifted the button within the container.
            IsTop = true;
            if (_transformVerticalButton != null)
                _transformVerticalButton.Position = _buttonDefaultPosition;
            IsCanMoveVertically = false;
            // The callback runs while _currentSequence is still set, so a move started from inside
            // it is refused.
            callback?.Invoke();
            _currentSequence = null;
        });
    }

    public void ShowTwoCards(Action? callback, float delay)
    {
        _cardsLayout = CardsLayout.TwoCards;
        IsCanMoveVertically = false;
        if (_currentSequence != null || _transformCards is not { } container)
            return;
        _standardPosition.X = PositionX;
        var sequence = NewMove();
        // The wait is part of the sequence, so other moves are refused during the delay too.
        sequence.AppendInterval(delay);
        sequence.Append(container.AnchorPosTo(_standardPosition, _scaleDuration).SetEase(Ease.InCubic));
        sequence.Join(container.ScaleTo(new Vector3(_standardScale, _standardScale, 1f), _scaleDuration));
        // The layout always lands on the upper pair, so its cards come back even when the lower pair was on screen.
        for (var i = 0; i < FadedSlots; i++)
            JoinFade(sequence, i, i < 2 ? 1f : 0f, _scaleDuration);
        sequence.OnUpdate(FollowElement);
        sequence.OnComplete(() =>
        {
            IsTop = true;
            // One or two cards still get the zoom and the callback, but no indicator and no
            // swiping.
            if (IsVerticalMoveAllowed)
            {
                SetIndicatorShown(true);
                IsCanMoveVertically = true;
            }
            callback?.Invoke();
            _currentSequence = null;
        });
    }

    /// <summary>Slides the container sideways to the position's place; it stops a running move and is not one itself.</summary>
    public void UpdatePosition(CardsPosition position)
    {
        // Clearing the running sequence here is what lets a caller start ShowFourCards straight
        // after this call.
        KillMove();
        // Set before the tween is built, because PositionX reads it for the target.
        _currentPosition = position;
        ClearElementsAction?.Invoke();
        if (_transformCards is not { } container)
            return;
        // Two slides at once would both write the container's X, so the older one goes first.
        _slide?.Kill();
        _slide = container.AnchorPosXTo(PositionX, _animMoveHorizontalDuration).SetEase(Ease.InOutCubic).SetTarget(this)
            .OnUpdate(FollowElement)
            .OnComplete(() =>
            {
                _slide = null;
                RequestCardUpdateAction?.Invoke();
            });
    }

    public override void AnimatePopupNameOfUsedBoosterText(PopupTextBehaviour target, string term, string parameterName, string parameterValue)
    {
        target.PopupAnimator?.SetBool(MobileParameter, true);
        base.AnimatePopupNameOfUsedBoosterText(target, term, parameterName, parameterValue);
    }

    public void OnBeginDrag(PointerEvent e)
    {
        _startDragPosition = new Vector3(e.Position, 0f);
        _moveOccured = false;
    }

    /// <summary>
    /// One drag gives at most one move. With the threshold of 60, a drag from Y 300 acts once it
    /// passes 360: it moves to the lower pair if the upper one is shown and bounces otherwise; a
    /// drag below 240 does the reverse. The drag counts as used even when the move is refused.
    /// </summary>
    public void OnDrag(PointerEvent e)
    {
        if (_moveOccured)
            return;
        var dy = e.Position.Y - _startDragPosition.Y;
        if (dy > _moveThreshold.Y)
        {
            if (IsTop)
                MoveVertically();
            else
                Bounce();
            _moveOccured = true;
        }
        else if (dy < -_moveThreshold.Y)
        {
            if (IsTop)
                Bounce();
            else
                MoveVertically();
            _moveOccured = true;
        }
    }

    /// <summary>
    /// The container still has the pose the template gave it, which is the four-card one, so it is
    /// recorded here.
    /// </summary>
    protected override void OnAwake()
    {
        if (_transformCards is { } container)
        {
            _fourCardsPosition = container.AnchoredPosition;
            _fourCardsScale = container.LocalScale.X;
        }
        if (_transformVerticalButton != null)
            _buttonDefaultPosition = _transformVerticalButton.Position;
        SetIndicatorShown(false);
        base.OnAwake();
    }

    /// <summary>
    /// The tweens' callbacks write to the container and call the owner's actions, so they are
    /// stopped before the panel goes.
    /// </summary>
    protected override void OnDestroyed()
    {
        KillMove();
        _slide?.Kill();
        _slide = null;
        base.OnDestroyed();
    }

    void MoveVertically()
    {
        if (!IsCanMoveVertically || _currentSequence != null || _transformCards is not { } container)
            return;
        // Runs while IsTop still names the pair that is leaving.
        ClearElementsAction?.Invoke();
        // Read before the container moves, as EndVerticalMove pins the button to this height.
        var buttonY = _transformVerticalButton?.Position.Y ?? 0f;
        // Flipped first, since the arrows, the target height and the fades below all read the new
        // value.
        IsTop = !IsTop;
        ShowArrows();
        var sequence = NewMove();
        sequence.Append(container.AnchorPosYTo(IsTop ? _verticalMoveStates.X : _verticalMoveStates.Y, _animMoveVecticalDuration).SetEase(Ease.OutCubic));
        // The comparison i < 2 is evaluated first. Moving to the lower pair makes IsTop false, so
        // slots 0 and 1 get alpha 0 and slots 2 and 3 get 1, in half the time of the move.
        for (var i = 0; i < FadedSlots; i++)
            JoinFade(sequence, i, IsTop == i < 2 ? 1f : 0f, _animMoveVecticalDuration / 2f);
        EndVerticalMove(sequence, buttonY);
    }

    /// <summary>
    /// Answers a swipe towards a side with no more cards by a short push that way and back; IsTop
    /// and the fades stay as they are.
    /// </summary>
    void Bounce()
    {
        if (!IsCanMoveVertically || _currentSequence != null || _transformCards is not { } container)
            return;
        ClearElementsAction?.Invoke();
        var buttonY = _transformVerticalButton?.Position.Y ?? 0f;
        var rest = IsTop ? _verticalMoveStates.X : _verticalMoveStates.Y;
        // The upper pair goes from -313 to -373 and back, the lower from 233 to 293 and back, each
        // way taking 0.175 seconds.
        var away = IsTop ? rest - _animMoveVecticalFakeDistance : rest + _animMoveVecticalFakeDistance;
        var half = _animMoveVecticalFakeDuration / 2f;
        var sequence = NewMove();
        sequence.Append(container.AnchorPosYTo(away, half).SetEase(Ease.OutCubic));
        sequence.Append(container.AnchorPosYTo(rest, half).SetEase(Ease.InCubic));
        EndVerticalMove(sequence, buttonY);
    }

    /// <summary>The indicator stays where it stood on screen while the cards move under it.</summary>
    void EndVerticalMove(Sequence sequence, float buttonY)
    {
        // The button is the container's child, so its height has to be written back on each
        // update, after the container has moved.
        sequence.OnUpdate(() =>
        {
            FollowElement();
            if (_transformVerticalButton is { } button)
                button.Position = button.Position with { Y = buttonY };
        });
        sequence.OnComplete(() =>
        {
            RequestCardUpdateAction?.Invoke();
            if (_transformVerticalButton is { } button)
                button.LocalPosition = button.LocalPosition with { Z = 0f };
            _currentSequence = null;
        });
    }

    /// <summary>
    /// Callers check that _currentSequence is null first; this overwrites the field without
    /// stopping an older sequence.
    /// </summary>
    Sequence NewMove()
    {
        _currentSequence = Tweens.Sequence().SetTarget(this);
        return _currentSequence;
    }

    void KillMove()
    {
        _currentSequence?.Kill();
        _currentSequence = null;
    }

    /// <summary>A faded card takes no taps: its cells must not be daubed unseen.</summary>
    void JoinFade(Sequence sequence, int slot, float alpha, float duration)
    {
        if (slot >= _positioners.Count || _positioners[slot].Owner.GetComponent<CanvasGroup>() is not { } group)
            return;
        // Switched as the sequence is built, ahead of the fade and of any delay before it, so a
        // pair that is leaving stops taking taps first.
        group.BlocksRaycasts = alpha > 0f;
        sequence.Join(group.FadeTo(alpha, duration).SetEase(Ease.Linear));
    }

    /// <summary>The panel's show and hide animations start from where the container stands.</summary>
    void FollowElement()
    {
        if (UiElement is not { } element || _transformCards is not { } container)
            return;
        element.UseCustomStartPosition = true;
        element.CustomStartPosition = container.AnchoredPosition;
        element.UseCustomStartScale = true;
        element.CustomStartScale = container.LocalScale;
    }

    void SetIndicatorShown(bool shown)
    {
        // IsTop may have changed while the indicator was hidden, so the arrows are refreshed
        // before it appears.
        if (shown)
            ShowArrows();
        GameArt.SetShown(_verticalButton, shown);
    }

    /// <summary>
    /// The arrow names the pair that can be reached: down while the upper pair is shown, up while
    /// the lower one is.
    /// </summary>
    void ShowArrows()
    {
        _verticalButton?.GetComponent<Animator>()?.SetBool(UpAnimationParameter, !IsTop);
        GameArt.SetShown(_arrowDown, IsTop);
        GameArt.SetShown(_arrowUp, !IsTop);
    }
}
