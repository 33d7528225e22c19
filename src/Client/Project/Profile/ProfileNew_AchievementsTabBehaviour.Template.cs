/*
 * Builds the achievements tab's object tree and fills in the references that the view's paging
 * code uses. The view is added first because the arrows name its methods as their click handlers;
 * the finished tab is returned as an object for the popup to use as a template.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Achievements;
using Project.Lobby;
using Project.UI;
using Rewards.Impl;

namespace Project.Profile;

public sealed partial class ProfileNew_AchievementsTabBehaviour
{

    /// <summary>Four achievement cards in a row, the page arrows at the sides and the page number under them.</summary>
    public static SceneObject BuildTab(NodeBuilder holder)
    {
        var tab = holder.Shape("AchievementsTab", LobbyArt.Well).Stretch();
        tab.Get<Shape>().RaycastTarget = false;
        tab.Add(out ProfileNew_AchievementsTabBehaviour view);
        // The extra 60 is the three gaps of 20 between four cards, so the row fits them exactly.
        var row = tab.Node("Page").Center(0, 20).Size((AchieveItemBehaviour.ItemWidth * 4) + 60, AchieveItemBehaviour.ItemHeight).Row(20f);
        row.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        row.Add(out AchievesPageBehaviour page);
        // The page gets as many cards as the paging arithmetic counts per page, so a full page has
        // a card for each of its rows.
        for (var i = 0; i < AchievesPageBehaviour.ItemsOnPageAmount; i++)
            page.Items.Add(new AchieveItemUI { Achieve = AchieveItemBehaviour.Build(row, "Achieve" + i) });
        view._page = page;
        view._btnPrevious = tab.ShapeButton("BtnPrevious", LobbyArt.Disc(LobbyArt.Sky, Color.White), "\u25C0", 40).Left(-10, 20).Size(76, 76)
            .OnClick(view, nameof(OnPreviousPage)).Object;
        view._btnNext = tab.ShapeButton("BtnNext", LobbyArt.Disc(LobbyArt.Sky, Color.White), "\u25B6", 40).Right(10, 20).Size(76, 76)
            .OnClick(view, nameof(OnNextPage)).Object;
        view._txtPage = tab.Label("PageNumber", "1/1", 30, LobbyArt.Lilac).Bottom(0, 8).Size(200, 40).Get<TextBase>();
        return tab.Object;
    }
}
