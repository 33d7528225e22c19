/*
 * Fills a four-row panel with one integer per row. Build makes the panel inactive, adds this
 * component to it and keeps each row's value label, which SetCounters later overwrites. Every
 * label starts at "0", so a row reads as zero until SetCounters runs. Neither method activates the
 * panel.
 */
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Platform;
using System.Globalization;

namespace Rewards.Impl;

/// <summary>The round's statistics: bingos, boosters used, spots missed and spots marked.</summary>
public sealed class RewardsRoundScoresBehaviour : RewardsBaseBehaviour
{
    const string NumberFormat = "{0}";

    [Serialized] TextBase? _txtBingo;
    [Serialized] TextBase? _txtUsedBoosters;
    [Serialized] TextBase? _txtMissedSpots;
    [Serialized] TextBase? _txtMarkedSpots;

    public void SetCounters(int bingo, int usedBoosters, int missedSpots, int markedSpots)
    {
        Write(_txtBingo, bingo);
        Write(_txtUsedBoosters, usedBoosters);
        Write(_txtMissedSpots, missedSpots);
        Write(_txtMarkedSpots, markedSpots);
    }

    /// <summary>
    /// A missing label is skipped, so the other counters are still written. The invariant culture
    /// keeps the text the same in every locale.
    /// </summary>
    static void Write(TextBase? label, int value)
    {
        if (label != null)
            label.Text = string.Format(CultureInfo.InvariantCulture, NumberFormat, value);
    }

    /// <summary>Four rows: bingos, boosters used, spots missed, spots marked.</summary>
    internal static RewardsRoundScoresBehaviour Build(NodeBuilder parent)
    {
        var node = RewardsArt.Panel(parent, "RoundScores", 600f, 400f).Inactive();
        var view = node.Object.AddComponent<RewardsRoundScoresBehaviour>();
        RewardsArt.Title(node, "Title", "ROUND STATS", 36f).Localized("ui_round_stats").Top(0f, -16f).Size(560f, 50f);
        // The last argument sets the row's place from the top; the order here must match the order
        // a reader expects, as SetCounters goes by label and not by position.
        view._txtBingo = Row(node, "Bingo", "PROFILE_BINGOS", 0);
        view._txtUsedBoosters = Row(node, "UsedBoosters", "PROFILE_BOOSTERS_USED", 1);
        view._txtMissedSpots = Row(node, "MissedSpots", "ui_spots_missed", 2);
        view._txtMarkedSpots = Row(node, "MarkedSpots", "ui_spots_marked", 3);
        return view;
    }

    static TextBase Row(NodeBuilder panel, string name, string caption, int index)
    {
        // Rows are 64 high on a 74 step, which leaves a gap of 10: index 0 stands at -86 and index
        // 3 at -308.
        var row = panel.Node(name).Top(0f, -86f - (index * 74f)).Size(520f, 64f);
        row.Shape("Band", new ShapeStyle(new Color(1f, 1f, 1f, index % 2 == 0 ? 0.08f : 0.03f), 14f)).Stretch();
        row.Text("Caption", "", 30f, RewardsArt.Muted, TextAlignment.MiddleLeft).Localized(caption).Stretch(24f, 0f, 120f, 0f).OnPhone(p => p.FontSize(RewardsArt.PhoneText));
        return row.Text("Value", "0", 36f, RewardsArt.Cream, TextAlignment.MiddleRight).Stretch(300f, 0f, 24f, 0f).Get<TextBase>();
    }
}
