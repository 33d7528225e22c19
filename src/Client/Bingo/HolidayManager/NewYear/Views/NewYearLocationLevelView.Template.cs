/*
 * Assembles the node tree of one level sign and stores the parts that change later in the view's
 * fields, so the class's other half only has to toggle, tint and fill them. The glow, the three
 * marks and the reward pill all start inactive, which leaves a bare disc until Init has run and
 * UpdateView has chosen a state. Positions are relative to the sign's own 170 by 170 node, which
 * the stage view moves as a whole.
 */
using Platform;
using Platform.Assets;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.NewYear.Views;

public sealed partial class NewYearLocationLevelView
{
    /// <summary>A level sign: its picture in a frost disc, the done, locked and quest marks, and the reward pill below.</summary>
    public static NewYearLocationLevelView Build(NodeBuilder parent, int index)
    {
        var node = parent.Node("Level" + index).Left(0, 0).Size(170, 170).Add(out NewYearLocationLevelView view);
        var active = node.Image("Active", NewYearArt.Picture("glow"), LobbyArt.Gold).Center(0, 0).Size(240, 240).Inactive();
        active.Get<Image>().RaycastTarget = false;
        view._iconActive = active.Object;
        var disc = node.Shape("Frame", LobbyArt.Disc(NewYearArt.Night.WithAlpha(0.85f), NewYearArt.Ice, 5f)).Center(0, 0).Size(150, 150);
        disc.Get<Shape>().RaycastTarget = false;
        // The disc joins the tint list before any picture exists, so a level ahead of the player
        // is dimmed from its first UpdateView; the loaded picture is added to the same list later.
        view._notActiveColoredImages.Add(disc.Get<Shape>());
        view._levelImageContainer = node.Node("Image").Center(0, 0).Size(130, 130).Object;
        // The counter is a child of the glow and shows only while the glow does. UpdateView relies
        // on this and never hides the text by itself.
        view._roadProgressText = active.Label("Progress", "", 28, Color.White).Top(0, 6).Size(180, 36).OnPhone(p => p.Top(0, 10).Size(220, 44).FontSize(NewYearPhone.Text)).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        var done = node.Shape("Completed", LobbyArt.Disc(LobbyArt.Mint, Color.White, 4f)).BottomRight(-6, 6).Size(56, 56).Inactive();
        done.Get<Shape>().RaycastTarget = false;
        done.Label("Check", "\u2714", 34, Color.White).Stretch();
        view._iconCompleted = done.Object;
        var locked = node.Image("NotActive", NewYearArt.Picture("lock")).BottomRight(-4, 4).Size(52, 60).Inactive();
        locked.Get<Image>().RaycastTarget = false;
        view._iconNotActive = locked.Object;
        var quest = node.Shape("ActiveQuest", LobbyArt.Disc(NewYearArt.Red, Color.White, 4f)).TopRight(6, 6).Size(60, 60).Inactive();
        quest.Get<Shape>().RaycastTarget = false;
        quest.Label("Mark", "!", 40, Color.White).Stretch().Outline(LobbyArt.Ink, 2f, -2f);
        view._iconActiveQuest = quest.Object;
        var reward = node.Shape("RewardPanel", NewYearArt.Panel).Bottom(0, -70).Size(150, 56).OnPhone(p => p.Bottom(0, -76).Size(176, 64)).Inactive();
        reward.Get<Shape>().RaycastTarget = false;
        // The height of this box, 46 units or 52 on a phone, is also what ShowReward passes on as
        // the icon's size, so resizing it here resizes the reward picture.
        view._rewardIconContainer = reward.Node("Icon").Left(30, 0).Size(46, 46).OnPhone(p => p.Left(34, 0).Size(52, 52)).Object;
        view._rewardCountText = reward.Label("Count", "", 28, LobbyArt.Gold).Center(22, 0).Size(90, 46).OnPhone(p => p.Center(28, 0).Size(110, 56).FontSize(NewYearPhone.Text)).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        view._rewardPanel = reward.Object;
        return view;
    }
}
