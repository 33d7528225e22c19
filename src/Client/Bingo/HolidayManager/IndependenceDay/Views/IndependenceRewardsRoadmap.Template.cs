using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

public sealed partial class IndependenceRewardsRoadmap
{
    const int Positions = 4;
    const int Chests = 3;

    /// <summary>A ribbon of four step bars with their rewards above, the stage badge at the start and the chest at the end.</summary>
    public static IndependenceRewardsRoadmap Build(NodeBuilder parent, IndependenceDayGameView view)
    {
        var node = parent.Shape("Roadmap", IndependenceArt.Panel).Bottom(0, 24).Size(1720, 170);
        node.Add(out IndependenceRewardsRoadmap roadmap);
        // On a phone the badge is larger, so that its caption reads above the number; the caption sits near the middle,
        // where the disc is wide enough for the longest one ("ステージ").
        var badge = node.Shape("Stage", LobbyArt.Disc(IndependenceArt.Red, Color.White, 4f)).Left(24, 0).Size(110, 110).OnPhone(p => p.Left(8, 0).Size(160, 160));
        badge.Get<Shape>().RaycastTarget = false;
        badge.Label("Caption", "STAGE", 18, Color.White).Top(0, -16).Size(100, 24).Localized("ind_stage", TextModifier.UpperCase)
            .OnPhone(p => p.Top(0, -40).Size(134, 40).FontSize(IndependenceArt.PhoneSmall));
        roadmap._stageText = badge.Label("Number", "1", 44, Color.White).Center(0, -10).Size(100, 56).Outline(LobbyArt.Ink, 2f, -2f)
            .OnPhone(p => p.Center(0, -30).Size(120, 56)).Get<Platform.Text.Text>();
        const float width = 330f;
        for (var i = 0; i < Positions; i++)
        {
            var x = 160 + i * (width + 12);
            var track = node.Shape("Track" + i, new ShapeStyle(IndependenceArt.Deep, 14f, 2f, IndependenceArt.Cream.WithAlpha(0.6f))).BottomLeft(x, 24).Size(width, 34);
            track.Get<Shape>().RaycastTarget = false;
            // A step already passed stays full, under the bar the roadmap fills, so the road behind reads as done.
            var done = track.Shape("Done", new ShapeStyle(LobbyArt.Gold.WithAlpha(0.75f), 10f)).Stretch(4, 4, 4, 4).Inactive();
            done.Get<Shape>().RaycastTarget = false;
            roadmap._doneBars.Add(done.Object);
            var bar = track.Image("Fill", null, LobbyArt.Gold).Stretch(4, 4, 4, 4).Filled(FillMethod.Horizontal, 0f);
            bar.Get<Image>().RaycastTarget = false;
            roadmap._progressBars.Add(bar.Get<Image>());
            var reward = node.Node("Reward" + i).BottomLeft(x + width - 80, 64).Size(80, 80);
            var icon = reward.Image("Icon", null).Stretch();
            icon.Get<Image>().RaycastTarget = false;
            roadmap._rewardIcons.Add(icon.Get<Image>());
            roadmap._rewardCounts.Add(icon.Label("Count", "", 24, Color.White).Bottom(0, -8).Size(80, 30).Outline(LobbyArt.Ink, 2f, -2f)
                .OnPhone(p => p.Bottom(0, -6).Size(96, 40).FontSize(IndependenceArt.PhoneText)).Get<Platform.Text.Text>());
        }
        // One chest a stage, growing with the stage; the current stage's shows.
        for (var j = 0; j < Chests; j++)
        {
            var chest = node.Image("Chest" + j, IndependenceArt.Picture("chest")).Right(-20, 16).Size(110 + 14 * j, 110 + 14 * j);
            chest.Add<Button>(b => b.TargetGraphic = chest.Get<Image>()).OnClick(view, nameof(IndependenceDayGameView.OnClickChest));
            roadmap._rewardChests.Add(chest.Object);
        }
        roadmap._progressText = node.Label("Progress", "0/0", 30, IndependenceArt.Cream).Top(0, -6).Size(300, 40)
            .OnPhone(p => p.Top(0, -2).Size(300, 44).FontSize(IndependenceArt.PhoneText)).Get<Platform.Text.Text>();
        return roadmap;
    }
}
