/*
 * Lays out and fills one summary tile: Build makes it with a star, a points text and a "2XP"
 * badge, and SetTourneyInfo writes the values later. Build leaves the tile inactive and
 * SetTourneyInfo does not activate it, so whoever shows the summary has to do that.
 */
using System.Globalization;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Platform;
using Rewards.Impl;

namespace NationsRank;

/// <summary>The summary tile of the round's tournament points.</summary>
public sealed class RewardsTourneyPointsFinalBehaviour : RewardsBaseBehaviour
{
    [Serialized] TextBase? _txtPoints;
    [Serialized] SceneObject? _doubleXp;

    public void SetTourneyInfo(int points, bool doubled)
    {
        // Shares the score banner's format so both read alike: 12500 gives "12,500" and 0 gives
        // "0".
        if (_txtPoints != null)
            _txtPoints.Text = string.Format(CultureInfo.InvariantCulture, RewardsTournamentScoreBehaviour.PointsFormat, points);
        _doubleXp?.SetActive(doubled);
    }

    internal static RewardsTourneyPointsFinalBehaviour Build(NodeBuilder parent, float x)
    {
        var node = RewardsTileFinalBehaviour.Tile(parent, "TourneyTile", "ui_points", x);
        node.Object.SetActive(false);
        var view = node.Object.AddComponent<RewardsTourneyPointsFinalBehaviour>();
        RewardsArt.Star(node, "Star", 70f).Center(0f, 24f);
        view._txtPoints = node.Text("Points", "0", 40f, RewardsArt.Cream, TextAlignment.MiddleCenter).Bottom(0f, 20f).Size(180f, 50f).Get<TextBase>();
        // Starts hidden; only a doubled round passed to SetTourneyInfo turns it on.
        view._doubleXp = node.Shape("DoubleXp", new ShapeStyle(new Color(0.3f, 0.6f, 1f), 14f, 2f, Color.White)).TopRight(-6f, -40f).Size(70f, 44f).Inactive()
            .Children(b => b.Text("Label", "2XP", 24f, Color.White, TextAlignment.MiddleCenter).Localized("ui_2xp").Stretch()).Object;
        return view;
    }
}
