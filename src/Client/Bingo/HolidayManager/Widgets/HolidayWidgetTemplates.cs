using HolidayManager.API;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.Widgets;

/// <summary>The shared pieces every holiday's content places: the reward tile of chests and rules pages.</summary>
public static class HolidayWidgetTemplates
{
    /// <summary>A cream tile with the reward's icon, its count on a gold plate and its name below.</summary>
    [ViewTemplate(HolidayManagerEventConstants.RewardViewPath)]
    static SceneObject RewardView(TemplateBuilder t) => t.Root("total_reward_element", root =>
    {
        root.Size(170, 210).Add(out HolidayRewardView view);
        var tile = root.Shape("Tile", new ShapeStyle(LobbyArt.Cream, 24f, 4f, LobbyArt.Amber, GradientTop: Color.White, GradientBottom: LobbyArt.Cream)).Top(0, 0).Size(170, 160);
        tile.Get<Shape>().RaycastTarget = false;
        var icon = tile.Node("Icon").Center(0, 10).Size(110, 110);
        var plate = tile.Shape("Plate", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).Bottom(0, -18).Size(120, 44);
        plate.Get<Shape>().RaycastTarget = false;
        var count = plate.Label("Count", "", 30, LobbyArt.Ink).Stretch().Get<Text>();
        // A long name takes two lines, and shrinks a little only when one word is wider than the tile.
        var nameNode = root.Label("Name", "", 24, Color.White).Bottom(0, -10).Size(186, 60).Outline(LobbyArt.Ink, 2f, -2f);
        var name = nameNode.Get<Text>();
        (name.AutoSize, name.MinSize, name.MaxSize) = (true, 20f, 24f);
        // A phone shows the tile smaller: the name may take the whole step to its neighbour and shrinks less.
        nameNode.OnPhone(p => p.Size(190, 60).MinFontSize(23f));
        view.Wire(name, count, icon.Object);
    });
}
