/*
 * Builds the gift-box summary tile and fills in its three numbers. Build places the labels, each
 * starting at "0", and SetAwards adds up the awards and writes the totals through Write.
 */
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>The summary tile of the gift boxes: how many chests opened and what they gave together.</summary>
public sealed class RewardsChestFinalBehaviour : RewardsBaseBehaviour
{
    [Serialized] TextBase? _txtCoins;
    [Serialized] TextBase? _txtBoosters;
    [Serialized] TextBase? _chestsCount;

    public void SetAwards(AwardData[] awards, bool isDoubleAll)
    {
        // Doubling applies to what the chests paid and not to how many there were. Two chests with
        // 10 and 5 tickets under doubling show 2 chests and 30 tickets, matching what the chest
        // step adds to the panel. An empty array shows zeros.
        var m = isDoubleAll ? 2 : 1;
        var (tickets, boosters) = (0, 0);
        foreach (var award in awards)
            (tickets, boosters) = (tickets + (m * award.Tickets), boosters + (m * award.Boosters));
        Write(_chestsCount, awards.Length);
        Write(_txtCoins, tickets);
        Write(_txtBoosters, boosters);
    }

    /// <summary>
    /// Uses the number format of RewardsFinalBehaviour, and skips a label that is missing.
    /// </summary>
    static void Write(TextBase? label, int value)
    {
        if (label != null)
            label.Text = RewardsFinalBehaviour.Number(value);
    }

    internal static RewardsChestFinalBehaviour Build(NodeBuilder parent, float x)
    {
        var node = RewardsTileFinalBehaviour.Tile(parent, "ChestTile", "ui_gift_boxes", x);
        var view = node.Object.AddComponent<RewardsChestFinalBehaviour>();
        view._chestsCount = node.Text("Chests", "0", 40f, RewardsArt.Gold, TextAlignment.MiddleCenter).Center(0f, 26f).Size(180f, 50f).Get<TextBase>();
        RewardsArt.TicketIcon(node, "TicketIcon", 34f).Bottom(-72f, 22f);
        view._txtCoins = node.Text("Tickets", "0", 28f, RewardsArt.Cream, TextAlignment.MiddleLeft).Bottom(-20f, 20f).Size(64f, 40f).OnPhone(p => p.FontSize(RewardsArt.PhoneText)).Get<TextBase>();
        RewardsArt.BoosterIcon(node, "BoosterIcon", 34f).Bottom(28f, 22f);
        view._txtBoosters = node.Text("Boosters", "0", 28f, RewardsArt.Cream, TextAlignment.MiddleLeft).Bottom(70f, 20f).Size(56f, 40f).OnPhone(p => p.FontSize(RewardsArt.PhoneText)).Get<TextBase>();
        return view;
    }
}
