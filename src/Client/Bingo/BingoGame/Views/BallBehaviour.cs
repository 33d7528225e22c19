/*
 * Fills, shows, moves and hides one ball of the tube. InitBehaviour has to come first: it writes
 * the texts and the colour and leaves the ball inactive, until Show activates it and grows it from
 * nothing. Moving, resizing and hiding are tweens that target the ball's Rect or one of its
 * graphics, so CleanTweens can stop them by target before the ball is destroyed. The owner learns
 * of progress through MovementStartedAction and HideFinishedAction.
 */
using System.Globalization;
using BingoGame.API;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;

namespace BingoGame.Views;

/// <summary>One called ball in the tube: its letter and number on the letter's colour, or the mark of an automatic daub.</summary>
public sealed partial class BallBehaviour : Behaviour
{
    public float AppearDelay;
    public float AppearDuration = 0.35f;
    public float DisappearDuration = 0.35f;
    public float MoveDuration = 0.45f;
    public Ease AppearCurve = Ease.OutBack;
    public Ease DisappearCurve = Ease.InQuad;
    public Ease MoveCurve = Ease.OutCubic;

    [Serialized] Text? _txtTitle;
    [Serialized] Text? _txtNumber;
    [Serialized] Shape? _mark;
    [Serialized] Shape? _imgColored;

    public Action? MovementStartedAction { get; set; }

    public Action? HideFinishedAction { get; set; }

    public int Number { get; private set; }

    public bool IsShown => Owner.ActiveSelf;

    public string Title => _txtTitle?.Text ?? "";

    public void InitBehaviour(int number, BingoConfig? letter, bool autoMarked)
    {
        Number = number;
        if (_txtTitle != null)
            _txtTitle.Text = letter?.Letter.ToString() ?? "";
        if (_txtNumber != null)
            _txtNumber.Text = number.ToString(CultureInfo.InvariantCulture);
        // Without a letter the ball keeps the style it was built with, BallStyle(0), and its
        // letter text is empty.
        if (_imgColored != null && letter != null)
            _imgColored.Apply(BallStyle(BingoConfig.GetIndex(number)));
        Owner.SetActive(false);
        _txtTitle?.Owner.SetActive(!autoMarked);
        _txtNumber?.Owner.SetActive(!autoMarked);
        _mark?.Owner.SetActive(autoMarked);
    }

    public static ShapeStyle BallStyle(int letterIndex) => new(GameArt.Letters[letterIndex], 0f, 5f, Platform.Color.White, ShapeKind.Ellipse,
        GameArt.Lighter(GameArt.Letters[letterIndex]), GameArt.Letters[letterIndex]);

    public void Show()
    {
        Owner.SetActive(true);
        // The scale is read before it is zeroed, so that the ball grows back to the size it had.
        // If it is already zero, as when Show runs again before the first growth has moved, the
        // tween would end at nothing, so one is used instead.
        var scale = Rect.LocalScale;
        Rect.LocalScale = System.Numerics.Vector3.Zero;
        Rect.ScaleTo(scale == System.Numerics.Vector3.Zero ? System.Numerics.Vector3.One : scale, AppearDuration).SetEase(AppearCurve).SetDelay(AppearDelay).SetTarget(Rect);
    }

    public void Hide(float delay)
    {
        // The callback is looked up when the shrinking ends, so a handler replaced or cleared
        // during the delay is respected.
        Rect.ScaleTo(0.5f, DisappearDuration).SetEase(DisappearCurve).SetDelay(delay).SetTarget(Rect).OnComplete(() => HideFinishedAction?.Invoke());
        HideElement(_imgColored, delay);
        HideElement(_txtNumber, delay);
        HideElement(_txtTitle, delay);
        HideElement(_mark, delay);
    }

    public void HideElement(Graphic? graphic, float delay)
    {
        if (graphic == null)
            return;
        Tweens.Float(graphic.Alpha, 0f, DisappearDuration, a => graphic.Alpha = a).SetEase(DisappearCurve).SetDelay(delay).SetTarget(graphic);
    }

    public void SetPosition(float x, float y, float z) => Rect.AnchoredPosition = new System.Numerics.Vector2(x, y);

    public void MoveToPosition(float x, float y, float delay)
    {
        var move = Rect.AnchorPosTo(new System.Numerics.Vector2(x, y), MoveDuration).SetEase(MoveCurve).SetDelay(delay).SetTarget(Rect);
        // The action is read here, so it must be set before the move is asked for; one set later
        // is not attached to this tween.
        if (MovementStartedAction is { } started)
            move.OnPlay(started);
    }

    public void MoveToPositionWithScale(float x, float y, float width, float height, float delay)
    {
        MoveToPosition(x, y, delay);
        var size = Rect.Size;
        // SizeTo works on SizeDelta, so the gap between the wanted and the present size is added
        // to it: a ball 120 wide that should be 124 gets 4 more.
        var target = Rect.SizeDelta + new System.Numerics.Vector2(width - size.X, height - size.Y);
        Rect.SizeTo(target, MoveDuration).SetEase(Ease.OutExpo).SetDelay(delay).SetTarget(Rect);
    }

    public void CleanTweens()
    {
        Tweens.Kill(Rect);
        if (_imgColored != null)
            Tweens.Kill(_imgColored);
        if (_txtNumber != null)
            Tweens.Kill(_txtNumber);
        if (_txtTitle != null)
            Tweens.Kill(_txtTitle);
        if (_mark != null)
            Tweens.Kill(_mark);
    }
}
