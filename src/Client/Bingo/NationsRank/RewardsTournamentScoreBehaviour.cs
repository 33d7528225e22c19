using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform;
using Rewards.Impl;
using System.Numerics;

namespace NationsRank;

/// <summary>The round's tournament points on the rewards screen, with the Double Payout badge and the stars that fly to the level bar.</summary>
public sealed class RewardsTournamentScoreBehaviour : RewardsBaseBehaviour
{
    [Serialized] float _doubleAllAnimationDuration = 0.6f;
    [Serialized] float _doubleAllFadeOutDuration = 0.3f;
    [Serialized] float _moveStarsDuration = 0.4f;
    [Serialized] float _moveStarsInterval = 0.1f;
    [Serialized] RectTransform? _doubleAll;
    [Serialized] RectTransform? _doubleAllAnchor;
    [Serialized] AnimatedCounterBehaviour? _score;
    [Serialized] SceneObject? _particleLight;
    [Serialized] RectTransform? _particlesAnchor;

    // The same grouping as the card's score badge that flies into the banner.
    internal const string PointsFormat = "{0:#,0}";

    // The banner punches this much smaller as its points double.
    const float Punch = 0.2f;

    public Action? PlaySoundTwoXpActivateAction { get; set; }

    public int Score => _score?.Value ?? 0;

    public void SetScore(int points)
    {
        _score?.SetValue(points);
        if (points == 0)
        {
            _particleLight?.SetActive(false);
            _particlesAnchor?.Owner.SetActive(false);
        }
    }

    /// <summary>The badge jumps from where the round showed it onto the score, which then doubles.</summary>
    public float ShowDoubleAll(Vector3 startPosition, Vector3 startSize)
    {
        if (_doubleAll == null || _doubleAllAnchor == null)
            return 0f;
        if (startPosition != Vector3.Zero)
            _doubleAll.Position = startPosition;
        if (startSize != Vector3.Zero)
            _doubleAll.SizeDelta = new Vector2(startSize.X, startSize.Y);
        _doubleAll.Owner.SetActive(true);
        var d = _doubleAllAnimationDuration;
        var punch = new Vector3(-Punch, -Punch, 0f);
        var sequence = NewSequence()
            .Append(_doubleAll.JumpTo(_doubleAllAnchor.Position, 1f, 1, d))
            .Join(_doubleAll.SizeTo(_doubleAllAnchor.SizeDelta, d))
            .AppendCallback(ApplyDoubleAll)
            .Append(Owner.Rect.PunchScale(punch, 0.5f, 1, 0.5f))
            .Join(_doubleAll.PunchScale(punch, 0.5f, 1, 0.5f))
            .Join(_doubleAll.PunchPosition(new Vector3(50f, 0f, 0f), 0.5f, 1, 0.5f));
        return Seconds(sequence) + (_score?.TweenDuration ?? 0f);
    }

    public void ApplyDoubleAll()
    {
        PlaySoundTwoXpActivateAction?.Invoke();
        _score?.AddValue(_score.Value);
    }

    public void HideDoubleAll()
    {
        if (_doubleAll is not { } badge || !badge.Owner.ActiveSelf)
            return;
        var picture = badge.Owner.GetComponentInChildren<Graphic>();
        if (picture == null)
        {
            badge.Owner.SetActive(false);
            return;
        }
        NewSequence().Append(picture.FadeTo(0f, _doubleAllFadeOutDuration)).AppendCallback(() => badge.Owner.SetActive(false));
    }

    /// <summary>The star sparkles fly to the target; returns the seconds of the flight and the pause after it.</summary>
    public float MoveStarsTo(RectTransform? target)
    {
        _particleLight?.SetActive(false);
        if (_particlesAnchor == null || target == null)
            return 0f;
        var sequence = NewSequence()
            .Append(_particlesAnchor.MoveTo(target.Position, _moveStarsDuration).SetEase(Ease.OutQuad))
            .AppendCallback(() => _particlesAnchor.Owner.SetActive(false))
            .AppendInterval(_moveStarsInterval);
        return Seconds(sequence);
    }

    /// <summary>The points of the round in a banner, with the Double Payout badge beside them.</summary>
    internal static RewardsTournamentScoreBehaviour Build(NodeBuilder parent)
    {
        // On a desktop the banner stands in the margin left of the round's card grid, which stays on screen behind it.
        var node = RewardsArt.Panel(parent, "TournamentScore", 440f, 190f).Left(0f, 260f).Inactive()
            .OnPhone(p => p.Center(0f, 260f).Size(640f, 190f));
        var view = node.Object.AddComponent<RewardsTournamentScoreBehaviour>();
        view.ShowDuration = 0.6f;
        node.Text("Caption", "TOURNAMENT POINTS", 30f, RewardsArt.Muted, TextAlignment.MiddleCenter).Localized("ui_tournament_points").Top(0f, -14f).Size(400f, 40f)
            // On a phone the caption reads through the punch of a doubling.
            .OnPhone(p => p.Size(600f, 48f).FontSize(RewardsArt.PhoneText / (1f - Punch)));
        view._score = RewardsArt.Counter(node, "Score", 84f, RewardsArt.Gold);
        view._score.Format = PointsFormat;
        view._score.Owner.Rect.AnchorMin = System.Numerics.Vector2.Zero;
        view._score.Owner.Rect.AnchorMax = new System.Numerics.Vector2(1f, 0.8f);
        view._score.Owner.Rect.SizeDelta = System.Numerics.Vector2.Zero;
        view._particleLight = node.Shape("Light", new ShapeStyle(new Color(1f, 0.95f, 0.6f, 0.18f), 60f)).Stretch(-20f, -20f, -20f, -20f).Object;
        view._particleLight.Rect.SetAsFirstSibling();
        var sparkles = node.Node("Sparkles").Center(0f, -20f).Size(120f, 60f);
        view._particlesAnchor = sparkles.Object.Rect;
        RewardsArt.Star(sparkles, "Sparkle1", 34f).Center(-40f, 0f);
        RewardsArt.Star(sparkles, "Sparkle2", 26f).Center(0f, 16f);
        RewardsArt.Star(sparkles, "Sparkle3", 30f).Center(40f, -4f);
        view._doubleAllAnchor = node.Node("DoubleAllAnchor").Right(70f, 0f).Size(130f, 80f).Object.Rect;
        view._doubleAll = node.Shape("DoubleAll", new ShapeStyle(new Color(0.95f, 0.3f, 0.2f), 20f, 3f, Color.White)).Right(70f, 0f).Size(130f, 80f).Inactive()
            .Children(b => b.Text("Label", "x2", 48f, Color.White, TextAlignment.MiddleCenter).Stretch()).Object.Rect;
        return view;
    }
}
