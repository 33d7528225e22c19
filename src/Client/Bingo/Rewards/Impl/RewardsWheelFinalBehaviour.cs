/*
 * Writes two amounts, each under its own icon, in a tile whose frame and caption come from
 * RewardsTileFinalBehaviour.Tile. Build must run first, as it creates the labels that
 * SetWheelAwards fills, and it leaves the tile inactive.
 */
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Rewards.Impl;

/// <summary>The summary tile of the rewards wheel: the tickets and boosters its sectors paid.</summary>
public sealed class RewardsWheelFinalBehaviour : RewardsBaseBehaviour
{
    [Serialized] TextBase? _txtCoins;
    [Serialized] TextBase? _txtBoosters;

    public void SetWheelAwards(int coins, int boosters)
    {
        if (_txtCoins != null)
            _txtCoins.Text = RewardsFinalBehaviour.Number(coins);
        // The boosters label stays visible at 0, whereas RewardsTileFinalBehaviour.SetInfo hides
        // its own.
        if (_txtBoosters != null)
            _txtBoosters.Text = RewardsFinalBehaviour.Number(boosters);
    }

    internal static RewardsWheelFinalBehaviour Build(NodeBuilder parent, float x)
    {
        var node = RewardsTileFinalBehaviour.Tile(parent, "WheelTile", "ui_bonus_wheel", x);
        var view = node.Object.AddComponent<RewardsWheelFinalBehaviour>();
        RewardsArt.TicketIcon(node, "TicketIcon", 56f).Center(-48f, 10f);
        RewardsArt.BoosterIcon(node, "BoosterIcon", 56f).Center(48f, 10f);
        // The offsets of -48 and 48 repeat those of the icons, so moving an icon means moving its
        // amount too.
        view._txtCoins = node.Text("Tickets", "0", 30f, RewardsArt.Cream, TextAlignment.MiddleCenter).Bottom(-48f, 20f).Size(90f, 40f).OnPhone(p => p.FontSize(RewardsArt.PhoneText)).Get<TextBase>();
        view._txtBoosters = node.Text("Boosters", "0", 30f, RewardsArt.Cream, TextAlignment.MiddleCenter).Bottom(48f, 20f).Size(90f, 40f).OnPhone(p => p.FontSize(RewardsArt.PhoneText)).Get<TextBase>();
        return view;
    }
}
