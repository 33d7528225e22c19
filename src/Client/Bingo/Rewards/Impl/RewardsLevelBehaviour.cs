/*
 * Drives the experience bar between two level stars. SetProgress places the bar and both labels at
 * once, and ShowLevelProgressAnimation calls it on every tween update to fill the bar, then uses
 * StepLevel when more than one level was reached. MoveStar is a separate move that carries the
 * right star and its label to the anchors above the panel. All parts may be missing except the
 * level list, which needs at least one entry.
 */
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform;
using Rewards.API;
using System.Globalization;

namespace Rewards.Impl;

/// <summary>The level bar: fills with the round's experience and steps through every level reached.</summary>
public sealed class RewardsLevelBehaviour : RewardsBaseBehaviour
{
    const string NumberFormat = "{0}";
    const string NewLevelSound = "new_level";
    const string StarMoveSound = "star_move";

    /// <summary>
    /// Handed out through the property only; the animations in this class are timed by the two
    /// durations below.
    /// </summary>
    [Serialized] float _showCurrentLevelProgressDuration = 0.4f;
    [Serialized] float _showNewLevelProgressDuration = 0.5f;
    [Serialized] float _moveLevelStarDuration = 0.5f;
    [Serialized] Image? _progressBar;
    [Serialized] TextBase? _txtCurrentLevel;
    [Serialized] TextBase? _txtNextLevel;
    [Serialized] RectTransform? _leftStarTransform;
    [Serialized] RectTransform? _rightStarTransform;
    [Serialized] SceneObject? _starShine;
    [Serialized] RectTransform? _anchor1;
    [Serialized] RectTransform? _anchor2;
    /// <summary>
    /// The last index StepLevel handled, which lets it ignore the many tween updates that fall
    /// within one step.
    /// </summary>
    int _levelIndex;

    public float ShowCurrentLevelProgressDuration => _showCurrentLevelProgressDuration;

    public RectTransform? LeftStarTransform => _leftStarTransform;

    public float Progress => _progressBar?.FillAmount ?? 0f;

    public string NextLevelText => _txtNextLevel?.Text ?? "";

    public void SetProgress(int level, int min, int max, int current)
    {
        // The share of the level already earned: min 100, max 300 and current 150 give 50 / 200 =
        // 0.25. The cast avoids whole-number division, and a level with no range shows a full bar
        // instead of dividing by zero.
        if (_progressBar != null)
            _progressBar.FillAmount = max > min ? (current - min) / (float)(max - min) : 1f;
        Write(_txtCurrentLevel, level);
        Write(_txtNextLevel, level + 1);
    }

    /// <summary>Fills the bar from the old experience to the new; over several levels the next-level label steps through each.</summary>
    public float ShowLevelProgressAnimation(LevelInfo[] levels, int currentXp, int newXp)
    {
        // Starts at the first level, whose label SetProgress already writes, so updates with index
        // 0 do nothing in StepLevel.
        _levelIndex = 0;
        var sequence = NewSequence();
        // An empty array throws here, so callers must pass at least one level.
        var first = levels[0];
        var d = _showNewLevelProgressDuration;
        if (levels.Length == 1)
        {
            sequence.Append(Tweens.Float(currentXp, newXp, d, xp => SetProgress(first.Level, first.Min, first.Max, (int)xp)));
        }
        else
        {
            // With several levels the bar fills to the top of the first one, and newXp plays no
            // part in this branch.
            sequence.Append(Tweens.Float(currentXp, first.Max, d, xp => SetProgress(first.Level, first.Min, first.Max, (int)xp)));
            // Levels 5, 6 and 7 give an index running from 0 to 2 in 2 * 0.5 = 1 second. The cast
            // drops the fraction, so a step fires only when its index is reached, and the linear
            // ease keeps the steps evenly spaced. With the first fill and the closing pause the
            // whole takes 2 seconds.
            sequence.Append(Tweens.Float(0, levels.Length - 1, d * (levels.Length - 1), index => StepLevel(levels, (int)index)).SetEase(Ease.Linear));
        }
        sequence.AppendInterval(d);
        return Seconds(sequence);
    }

    /// <summary>
    /// All four tweens are joined, so star and label travel together for a single duration. The
    /// method does not report that time to its caller.
    /// </summary>
    public void MoveStar()
    {
        PlaySound(StarMoveSound);
        if (_rightStarTransform == null || _anchor1 == null || _txtNextLevel == null || _anchor2 == null)
            return;
        var label = _txtNextLevel.Rect;
        NewSequence()
            .Append(_rightStarTransform.MoveTo(_anchor1.Position, _moveLevelStarDuration))
            .Join(_rightStarTransform.SizeTo(_anchor1.SizeDelta, _moveLevelStarDuration))
            .Join(label.MoveTo(_anchor2.Position, _moveLevelStarDuration))
            .Join(label.SizeTo(_anchor2.SizeDelta, _moveLevelStarDuration));
    }

    /// <summary>
    /// Called on every update, but acts only when the index changes, so each step plays its sound
    /// and shine once. If a slow frame jumps over an index, only the level it lands on is shown.
    /// </summary>
    void StepLevel(LevelInfo[] levels, int index)
    {
        if (index == _levelIndex)
            return;
        _levelIndex = index;
        PlaySound(NewLevelSound);
        if (_starShine != null)
        {
            _starShine.SetActive(true);
            NewSequence().Append(_starShine.Rect.PunchScale(new System.Numerics.Vector3(0.4f, 0.4f, 0f), 0.4f, 4));
        }
        // Writes the level just reached, not the one after it. After 5, the label already reads 6;
        // index 1 writes 6 again and index 2 writes 7.
        Write(_txtNextLevel, levels[index].Level);
        if (_progressBar != null)
            _progressBar.FillAmount = 1f;
    }

    static void Write(TextBase? label, int value)
    {
        if (label != null)
            label.Text = string.Format(CultureInfo.InvariantCulture, NumberFormat, value);
    }

    /// <summary>The bar between two stars: the current level on the left, the next on the right.</summary>
    internal static RewardsLevelBehaviour Build(NodeBuilder parent)
    {
        var node = RewardsArt.Panel(parent, "Level", 980f, 230f).Center(0f, -160f).Inactive();
        var view = node.Object.AddComponent<RewardsLevelBehaviour>();
        node.Text("Caption", "LEVEL PROGRESS", 30f, RewardsArt.Muted, TextAlignment.MiddleCenter).Localized("ui_level_progress").Top(0f, -14f).Size(600f, 40f)
            .OnPhone(p => p.FontSize(RewardsArt.PhoneText));
        var track = node.Shape("Track", new ShapeStyle(new Color(0.05f, 0.06f, 0.16f), 22f, 3f, RewardsArt.Gold)).Center(0f, -20f).Size(700f, 44f);
        // The fill is inset by 6 on each side, which keeps the track's border of 3 visible, and
        // starts empty until SetProgress sets its amount.
        view._progressBar = track.Image("Fill", null, new Color(0.36f, 0.9f, 0.36f)).Stretch(6f, 6f, 6f, 6f).Filled(FillMethod.Horizontal, 0f).Get<Image>();
        var left = RewardsArt.Star(node, "LeftStar", 130f).Center(-400f, -20f);
        view._leftStarTransform = left.Object.Rect;
        view._txtCurrentLevel = left.Text("Level", "1", 52f, new Color(0.35f, 0.18f, 0f), TextAlignment.MiddleCenter).Stretch().Get<TextBase>();
        var right = RewardsArt.Star(node, "RightStar", 130f).Center(400f, -20f);
        view._rightStarTransform = right.Object.Rect;
        view._txtNextLevel = right.Text("NextLevel", "2", 52f, new Color(0.35f, 0.18f, 0f), TextAlignment.MiddleCenter).Stretch().Get<TextBase>();
        view._starShine = right.Shape("Shine", new ShapeStyle(new Color(1f, 1f, 0.8f, 0.35f), Kind: ShapeKind.Ellipse)).Center(0f, 0f).Size(190f, 190f).Inactive().Object;
        // Both anchors sit 260 above the centre of a panel 230 high, so the star and its label end
        // outside the panel, one on top of the other.
        view._anchor1 = node.Node("StarAnchor").Center(0f, 260f).Size(180f, 180f).Object.Rect;
        view._anchor2 = node.Node("LabelAnchor").Center(0f, 260f).Size(180f, 180f).Object.Rect;
        return view;
    }
}
