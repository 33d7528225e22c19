/*
 * Plays the end-of-round animations of the card area: the score count-up, the arrows flying into
 * the chest and the jackpot text. Each public method builds a whole sequence at once and returns;
 * the sequence then runs by itself, cleans up its objects and finally calls
 * AnimationFinishedAction. This makes timing the main thing to watch: values read while building
 * are fixed then, while those inside callbacks and count targets are read when the step is
 * reached. The methods share the total label, the top text and the chest through fields of the
 * class, and clear the text and chest fields when done.
 */
using System.Numerics;
using Engine.Audio.API.Consts;
using Engine.UI.API;
using Platform.Scenes;
using Platform.Tweens;

namespace BingoGame.Views;

public partial class CardsBehaviour
{
    const string TwoXXpActivate = "two_x_xp_activate";

    /// <summary>
    /// The round-over count-up: each card's score rises in, flies into the total, the total counts up (100 more
    /// without misses) and, with double XP, doubles. The doubled total stands alone: the no-misses label has merged
    /// into it by then.
    /// </summary>
    public void AnimateScores(bool isDoubleXp, bool isNoMisses, bool isSingleCard, SortedDictionary<long, ScoreTextBehaviour> scoreElements,
        SortedDictionary<long, int> scores, SortedDictionary<long, int> order, RectTransform? doubleXpIcon)
    {
        // Hidden until AppendDoubleXp shows it, and left hidden when there is no double XP.
        doubleXpIcon?.Owner.SetActive(false);
        // Without separate score anchors the labels are placed on the card slots themselves.
        var anchors = _positionersScores.Count > 0 ? _positionersScores : _positioners;
        var sequence = NewPanelSequence();
        // Copied and sorted by the given order for the flights; an id missing from the order
        // counts as 0.
        var entries = scores.OrderBy(pair => order.GetValueOrDefault(pair.Key)).ToList();
        // Must come before Appear, which takes the label's current height as the start of its
        // rise.
        PlaceLabels(isNoMisses, isSingleCard, scoreElements, anchors);
        var total = _totalScoreElement;
        // Moved before the flights are built, since FlyInto and Beside read the total's position
        // at that time.
        if (total != null && SceneLayerConfig.AnimationsPrimary.Container is { } effects)
            total.Rect.SetParent(effects.Rect);
        if (isNoMisses)
            sequence.AppendCallback(ShowTopText);
        sequence.AppendInterval(0.5f);
        // These appearances run as tweens of their own, started now, and the main sequence does
        // not wait for them. A label of order 2 starts after twice the appear delay.
        foreach (var (id, score) in scores)
        {
            if (scoreElements.TryGetValue(id, out var label))
                Appear(label, FormatScore(score), _animScoreAppearDelay * order.GetValueOrDefault(id));
        }
        // Comes one step after the last card: with three cards of order 0 to 2 it starts after
        // three delays.
        if (isNoMisses && _scoreNoMissesElement != null)
            AppearNoMisses(_scoreNoMissesElement, _animScoreAppearDelay * scores.Count);
        // CountUp starts from the number on the label, so the total has to be put to zero first.
        sequence.AppendCallback(() => SetText(total, FormatScore(0)));
        // The first flight is appended and the others join it, so that all labels fly at the same
        // time. The flag is needed because the first may be the no-misses label or any card that
        // has a label.
        var first = true;
        if (isNoMisses && _scoreNoMissesElement is { } noMisses)
        {
            sequence.Append(FlyInto(noMisses, total));
            first = false;
        }
        foreach (var (id, _) in entries)
        {
            if (!scoreElements.TryGetValue(id, out var label))
                continue;
            if (first)
                sequence.Append(FlyInto(label, total));
            else
                sequence.Join(FlyInto(label, total));
            first = false;
        }
        sequence.AppendCallback(() =>
        {
            total?.Owner.SetActive(true);
            total?.ScaleAnimator?.SetTrigger(ActivateTrigger);
            PlaySound(SoundsCode.OverallScore);
        });
        var bonus = isNoMisses ? NoMissesScore : 0;
        // With card scores of 120 and 80 and a bonus of 100 the total counts from 0 to 300.
        sequence.Append(CountUp(total, () => Sum(scores) + bonus, _animTotalScoreRaiseDuration));
        if (isDoubleXp && doubleXpIcon != null)
            AppendDoubleXp(sequence, scores, bonus, total, doubleXpIcon);
        sequence.AppendInterval(_animScoreEndDelay);
        // The total stays on screen for TotalScoreLife after the end, while the top text goes at
        // once. The finished action comes last, so its receiver finds the field already cleared.
        sequence.OnComplete(() =>
        {
            Tweens.Delay(TotalScoreLife, DestroyTotalScore).SetTarget(this);
            if (_topText != null)
                Remove(_topText.Owner);
            _topText = null;
            AnimationFinishedAction?.Invoke();
        });
    }

    /// <summary>
    /// Flies the arrows one after another, arrow i into the chest slot indices[i], so indices needs
    /// at least as many entries as arrows. An arrow with no matching slot is moved to the effects
    /// layer but does not fly.
    /// </summary>
    public void AnimateCollectArrows(IReadOnlyList<RectTransform> arrows, IReadOnlyList<int> indices, int startProgress)
    {
        var sequence = NewPanelSequence();
        sequence.AppendInterval(_animChestStartDelay);
        for (var i = 0; i < arrows.Count; i++)
        {
            // Arrow and slot are declared inside the loop so that each callback keeps its own
            // pair; the callbacks run long after the loop has ended.
            var arrow = arrows[i];
            var slot = _bingoChest != null && indices[i] < _bingoChest.Arrows.Length ? _bingoChest.Arrows[indices[i]] : null;
            sequence.AppendCallback(() =>
            {
                if (SceneLayerConfig.AnimationsPrimary.Container is { } effects)
                    arrow.SetParent(effects.Rect);
            });
            if (slot == null)
                continue;
            sequence.Append(arrow.MoveTo(slot.Position, _animHorseshoeDuration).SetEase(Ease.InCubic));
            sequence.Join(arrow.SizeTo(slot.Size, _animHorseshoeDuration).SetEase(Ease.InCubic));
            sequence.AppendCallback(() =>
            {
                arrow.Owner.SetActive(false);
                // Child 0 is the lit picture of the socket, which replaces the arrow hidden just
                // above.
                if (slot.ChildCount > 0)
                    slot.GetChild(0).Owner.SetActive(true);
                PlaySound(SoundsCode.BingoChestCollect);
            });
        }
        sequence.AppendInterval(_animChestEndDelay);
        sequence.AppendCallback(() =>
        {
            if (_bingoChest != null)
                Remove(_bingoChest.Owner);
            _bingoChest = null;
            AnimationFinishedAction?.Invoke();
        });
    }

    /// <summary>
    /// Takes over the given object and removes it at the end, so the caller must not use it after
    /// the finished action.
    /// </summary>
    public void ShowJackpotAnimation(JackpotTextBehaviour jackpot)
    {
        var sequence = NewPanelSequence();
        var rect = jackpot.Rect;
        // Set at once and not as a step, so the text does not show at its full size before the
        // sequence starts.
        rect.LocalScale = new Vector3(jackpot.StarScale, jackpot.StarScale, 1f);
        sequence.Append(rect.ScaleTo(new Vector3(jackpot.FinalScale, jackpot.FinalScale, 1f), jackpot.FadeInTime).SetEase(jackpot.FadeInEasing));
        sequence.AppendInterval(jackpot.ShowTime);
        sequence.Append(rect.ScaleTo(new Vector3(jackpot.FinalScale, jackpot.FinalScale, 1f), jackpot.FadeOutTime).SetEase(jackpot.FadeOutEasing));
        sequence.AppendCallback(() =>
        {
            Remove(jackpot.Owner);
            AnimationFinishedAction?.Invoke();
        });
    }

    /// <summary>
    /// Labels take the anchors in ascending id order. Negative ids are skipped without using up an
    /// anchor: ids -1, 5 and 9 put 5 on anchor 0 and 9 on anchor 1. A single card uses the lone
    /// slot instead.
    /// </summary>
    void PlaceLabels(bool isNoMisses, bool isSingleCard, SortedDictionary<long, ScoreTextBehaviour> scoreElements, List<RectTransform> anchors)
    {
        var k = 0;
        foreach (var (id, label) in scoreElements)
        {
            if (id < 0)
                continue;
            var anchor = anchors[isSingleCard ? LoneCardSlot : k];
            label.Rect.Position = anchor.Position;
            k++;
        }
        if (isNoMisses && _scoreNoMissesElement != null && _transformNoMissesPositioner != null)
            _scoreNoMissesElement.Rect.Position = _transformNoMissesPositioner.Position;
    }

    void ShowTopText()
    {
        _topText?.Owner.SetActive(true);
        PlaySound(SoundsCode.ScoreAppear);
    }

    void Appear(ScoreTextBehaviour label, string text, float delay)
    {
        SetText(label, text);
        var appear = Tweens.Sequence().SetTarget(label.Rect);
        appear.AppendInterval(delay);
        appear.AppendCallback(() =>
        {
            label.Owner.SetActive(true);
            PlaySound(SoundsCode.ScoreAppear);
        });
        // The target height is worked out now from the present one: a label at 100 with a distance
        // of 40 ends at 140, above its anchor.
        appear.Append(label.Rect.AnchorPosYTo(label.Rect.AnchoredPosition.Y + _animScoreAppearDistance, _animScoreAppearDuration).SetEase(Ease.OutCubic));
        if (label.Text is { } labelText)
            appear.Join(Tweens.Float(0f, 1f, _animScoreAppearDuration, a => labelText.Alpha = a).SetEase(Ease.OutCubic));
        if (label.Background is { } background)
            appear.Join(Tweens.Float(0f, 1f, _animScoreAppearDuration, a => background.Alpha = a).SetEase(Ease.OutCubic));
    }

    void AppearNoMisses(ScoreTextBehaviour noMisses, float delay)
    {
        Appear(noMisses, NoMissesScore.ToString(System.Globalization.CultureInfo.InvariantCulture), delay);
        // The top text fades out with the same delay as the no-misses score appears, so one seems
        // to turn into the other.
        if (_topText?.Text is { } top)
            Tweens.Float(1f, 0f, _animScoreAppearDuration, a => top.Alpha = a).SetDelay(delay).SetTarget(this);
    }

    /// <summary>
    /// The target is fixed when the tween is built. Without a total the label stays in place for
    /// the same time and is still removed, so the sequence keeps its length.
    /// </summary>
    Tween FlyInto(ScoreTextBehaviour label, ScoreTextBehaviour? total)
    {
        var target = total?.Rect.Position ?? label.Rect.Position;
        return label.Rect.MoveTo(target, _animScoreMoveDuration).OnComplete(() => Remove(label.Owner));
    }

    void AppendDoubleXp(Sequence sequence, SortedDictionary<long, int> scores, int bonus, ScoreTextBehaviour? total, RectTransform icon)
    {
        sequence.AppendInterval(_anim2XPDelay);
        sequence.AppendCallback(() =>
        {
            icon.Owner.SetActive(true);
            // Doubles the caller's own dictionary, which holds the doubled scores from then on.
            // The keys are copied first because writing to a SortedDictionary while enumerating it
            // throws.
            foreach (var id in scores.Keys.ToList())
                scores[id] *= 2;
        });
        // It lands beside the total, left of it: on the total it hid the number it doubles while that counted up.
        var target = total != null ? Beside(total.Rect, icon) : icon.Position;
        sequence.Append(icon.MoveTo(target, _anim2XPMoveDuration).SetEase(Ease.OutCubic));
        sequence.AppendCallback(() =>
        {
            total?.ScaleAnimator?.SetTrigger(ActivateTrigger);
            PlaySound(TwoXXpActivate);
        });
        // The target is a function because this line runs before the scores are doubled. In the
        // example of 120, 80 and a bonus of 100 it gives 240 + 160 + 100 = 500, as the bonus is
        // added undoubled.
        sequence.Append(CountUp(total, () => Sum(scores) + bonus, _animScoreRaiseDuration));
        // The badge is still hidden while the sequence is built, so its pictures are gathered inactive ones included:
        // gathering only the shown ones found none, and the badge stayed over the rewards screen's panels.
        var graphics = new List<Platform.UI.Graphic>();
        icon.Owner.GetComponentsInChildren(true, graphics);
        sequence.Join(Tweens.Float(1f, 0f, _anim2XPFadeDuration, a =>
        {
            foreach (var graphic in graphics)
                graphic.Alpha = a;
        }).OnComplete(() => Remove(icon.Owner)));
    }

    /// <summary>The world point left of the label where the icon's right edge meets the label's left edge.</summary>
    static Vector3 Beside(RectTransform label, RectTransform icon)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        label.GetWorldCorners(corners);
        // Corners 0 and 2 are opposite ones, enough for the left edge and the middle height. With
        // the label's left edge at 400 and an icon 80 wide the result is x = 360, which supposes
        // that the icon's position is its centre.
        var (left, middle) = (Math.Min(corners[0].X, corners[2].X), (corners[0].Y + corners[2].Y) / 2f);
        icon.GetWorldCorners(corners);
        var half = Math.Abs(corners[2].X - corners[0].X) / 2f;
        return new Vector3(left - half, middle, label.Position.Z);
    }

    /// <summary>Counts the label from the number it shows to the target read when the count starts.</summary>
    static Tween CountUp(ScoreTextBehaviour? label, Func<int> target, float duration)
    {
        // Both ends are filled in by OnStart and shared with the update function. Counting from
        // 300 to 500 shows 350 at a quarter of the time, and t = 1 gives the target itself.
        // Without a label the tween still takes its full duration.
        var from = 0;
        var to = 0;
        return Tweens.Float(0f, 1f, duration, t =>
            {
                if (label != null)
                    SetText(label, FormatScore((int)MathF.Floor(from + (to - from) * t)));
            })
            .OnStart(() =>
            {
                from = label == null ? 0 : ReadScore(label);
                to = target();
            });
    }

    static int Sum(SortedDictionary<long, int> scores)
    {
        var sum = 0;
        foreach (var score in scores.Values)
            sum += score;
        return sum;
    }

    /// <summary>
    /// Ignores a missing label or text, which lets the count-up run its course without a total
    /// label.
    /// </summary>
    static void SetText(ScoreTextBehaviour? label, string text)
    {
        if (label?.Text != null)
            label.Text.Text = text;
    }
}
