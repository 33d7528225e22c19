/*
 * Builds one row of the rules' reward table and stores the parts to be filled in later in the
 * row's own component. A vegetable row gets an icon frame and one reward column per level; the
 * other kind gets only a line of text.
 */
using Platform;
using Platform.Assets;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Thanksgiving.Views;

public sealed partial class ThanksgivingRulesRewardGridElement
{
    /// <summary>A row on one of two alternating backgrounds; a vegetable row has a reward column per level, the free-form row a line of text.</summary>
    internal static NodeBuilder BuildRow(NodeBuilder parent, string name, bool vegetable)
    {
        var row = parent.Node(name).Size(960, ThanksgivingUIRulesRewardGridTab.RowHeight).LayoutSize(960, ThanksgivingUIRulesRewardGridTab.RowHeight);
        row.Add(out ThanksgivingRulesRewardGridElement element);
        for (var i = 0; i < 2; i++)
        {
            // Both backgrounds are built on top of each other and kept in the list, wheat at index
            // 0 and cream at 1, so that a row can use either.
            var background = row.Shape("Background" + i, new ShapeStyle((i == 0 ? ThanksgivingArt.Wheat : ThanksgivingArt.Cream).WithAlpha(i == 0 ? 0.18f : 0.08f), 16f)).Stretch();
            background.Get<Shape>().RaycastTarget = false;
            element._backgrounds.Add(background.Object);
        }
        if (!vegetable)
        {
            row.Label("Text", "Every other crop pays as it grows.", 26, ThanksgivingArt.Cream).Stretch(20, 0, 20, 0).Localized("thx_rules_other")
                .OnPhone(p => p.FontSize(ThanksgivingArt.PhoneSmall));
            // Leaves early, so on a text row the vegetable frame and the reward list stay
            // unfilled.
            return row;
        }
        element._vegetableFrame = row.Node("Vegetable").Left(60, 0).Size(58, 58).Object.Rect;
        for (var level = 0; level < ThanksgivingGameController.LevelsCount; level++)
        {
            // Columns are 180 wide and start 190 apart, leaving gaps of 10: level 0 starts at 200
            // and level 3 at 770, ending at 950 within the row's 960.
            var column = row.Node("Reward" + level).Left(200 + level * 190, 0).Size(180, 56);
            var icon = column.Node("Icon").Left(8, 0).Size(48, 48);
            var count = column.Label("Count", "", 30, Color.White).Stretch(70, 0, 0, 0).Outline(LobbyArt.Ink, 2f, -2f).OnPhone(p => p.FontSize(ThanksgivingArt.PhoneText)).Get<Text>();
            // Added in level order, so the list index is the level.
            element._vegetableRewards.Add(new VegetableReward { _icon = icon.Object.Rect, _count = count });
        }
        return row;
    }
}
