/*
 * Shows one level-up on the rewards screen: the level inside a star, with ticket and booster
 * counts beside their icons. Build lays out the nodes under the parent at the given x, adds the
 * component and hands it the three texts. SetLevelInfo then writes the real numbers; until it
 * runs, the tile shows the placeholders 1, 0 and 0.
 */
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Platform;
using System.Globalization;

namespace Rewards.Impl;

/// <summary>The summary tile of a level-up: the level and its tickets and boosters.</summary>
public sealed class RewardsLevelUpFinalBehaviour : RewardsBaseBehaviour
{
    [Serialized] TextBase? _txtLevel;
    [Serialized] TextBase? _txtCoins;
    [Serialized] TextBase? _txtBoosters;

    public void SetLevelInfo(int level, int tickets, int boosters)
    {
        // Each text is checked on its own, so a tile without one of them still fills the others.
        if (_txtLevel != null)
            _txtLevel.Text = string.Format(CultureInfo.InvariantCulture, "{0}", level);
        // Despite the field's name this is the ticket count, formatted like the booster count
        // below.
        if (_txtCoins != null)
            _txtCoins.Text = RewardsFinalBehaviour.Number(tickets);
        if (_txtBoosters != null)
            _txtBoosters.Text = RewardsFinalBehaviour.Number(boosters);
    }

    internal static RewardsLevelUpFinalBehaviour Build(NodeBuilder parent, float x)
    {
        var node = RewardsTileFinalBehaviour.Tile(parent, "LevelUpTile", "ui_level_up", x);
        var view = node.Object.AddComponent<RewardsLevelUpFinalBehaviour>();
        view._txtLevel = RewardsArt.Star(node, "Star", 84f).Center(0f, 20f).Text("Level", "1", 40f, new Color(0.35f, 0.18f, 0f), TextAlignment.MiddleCenter).Stretch().Get<TextBase>();
        RewardsArt.TicketIcon(node, "TicketIcon", 34f).Bottom(-72f, 22f);
        view._txtCoins = node.Text("Tickets", "0", 28f, RewardsArt.Cream, TextAlignment.MiddleLeft).Bottom(-20f, 20f).Size(64f, 40f).OnPhone(p => p.FontSize(RewardsArt.PhoneText)).Get<TextBase>();
        RewardsArt.BoosterIcon(node, "BoosterIcon", 34f).Bottom(28f, 22f);
        view._txtBoosters = node.Text("Boosters", "0", 28f, RewardsArt.Cream, TextAlignment.MiddleLeft).Bottom(70f, 20f).Size(56f, 40f).OnPhone(p => p.FontSize(RewardsArt.PhoneText)).Get<TextBase>();
        return view;
    }
}
