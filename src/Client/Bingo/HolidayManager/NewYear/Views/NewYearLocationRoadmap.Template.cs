using Platform;
using Platform.Assets;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.NewYear.Views;

public sealed partial class NewYearLocationRoadmap
{
    /// <summary>A frosted ribbon under the top bar: the stage's name, the bar with a chest at each stage's end and Santa's marker.</summary>
    public static NewYearLocationRoadmap Build(NodeBuilder parent)
    {
        // On a phone it stands lower, under the header's taller controls and the bonus's clock.
        var node = parent.Shape("Roadmap", NewYearArt.Panel).Top(0, -120).Size(1500, 120).OnPhone(p => p.Top(0, -162).Size(1500, 104));
        node.Get<Shape>().RaycastTarget = false;
        node.Add(out NewYearLocationRoadmap roadmap);
        roadmap._locationNameText = node.Label("LocationName", "", 34, LobbyArt.Gold).Left(30, 0).Pivot(0, 0.5f).Size(330, 60).OnPhone(p => p.FontSize(NewYearPhone.Text))
            .Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        var track = node.Shape("Track", new ShapeStyle(NewYearArt.Deep, 16f, 2f, NewYearArt.Ice.WithAlpha(0.7f))).Left(390, 0).Pivot(0, 0.5f).Size(1040, 32);
        track.Get<Shape>().RaycastTarget = false;
        var fill = track.Image("Fill", null, NewYearArt.Ice).Stretch(4, 4, 4, 4).Filled(FillMethod.Horizontal, 0f);
        fill.Get<Image>().RaycastTarget = false;
        roadmap._progressBarFill = fill.Get<Image>();
        var chests = track.Node("Chests").Stretch();
        roadmap._chestIconsContainer = chests.Object;
        var santa = chests.Image("Santa", NewYearArt.Picture("santa_face")).Left(0, 0).Size(70, 70);
        santa.Get<Image>().RaycastTarget = false;
        roadmap._santa = santa.Object;
        return roadmap;
    }
}
