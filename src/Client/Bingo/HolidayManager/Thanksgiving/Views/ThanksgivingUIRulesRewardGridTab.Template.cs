/*
 * Builds the rules table: a heading with one title per level, an empty column for the rows, and
 * two hidden row templates. The component keeps references to them all, and its Initialize later
 * writes the titles and copies the templates into the column.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Thanksgiving.Views;

public sealed partial class ThanksgivingUIRulesRewardGridTab
{
    public const int RowHeight = 60;

    /// <summary>The rules' table: a heading of the four levels over the rows made from the two row templates.</summary>
    internal static ThanksgivingUIRulesRewardGridTab Build(NodeBuilder parent)
    {
        var tab = parent.Node("RewardGridTab").Stretch(30, 130, 30, 110);
        tab.Add(out ThanksgivingUIRulesRewardGridTab view);
        var heading = tab.Node("Heading").Top(0, 0).Size(960, 44);
        // The titles start at 200, 390, 580 and 770, so the last, 180 wide, ends at 950 inside the
        // 960 heading.
        for (var level = 0; level < ThanksgivingGameController.LevelsCount; level++)
            view._levelTitles.Add(heading.Label("Level" + level, "", 26, LobbyArt.Gold).Left(200 + level * 190, 0).Size(180, 40).Outline(LobbyArt.Ink, 2f, -2f)
                .OnPhone(p => p.Size(184, 44).FontSize(ThanksgivingArt.PhoneText)).Get<Platform.Text.Text>());
        view._layoutGroup = tab.Node("Rows").Stretch(0, 50, 0, 0).Column(3f).Object;
        // Templates hang on the tab, outside the rows column, and stay inactive; only their copies
        // are shown.
        view._vegetableRowTemplate = ThanksgivingRulesRewardGridElement.BuildRow(tab, "VegetableRow", true).Inactive().Object;
        view._freeRowTemplate = ThanksgivingRulesRewardGridElement.BuildRow(tab, "FreeRow", false).Inactive().Object;
        return view;
    }
}
