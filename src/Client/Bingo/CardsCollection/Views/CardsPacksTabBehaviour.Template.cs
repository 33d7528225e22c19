using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace CardsCollection.Views;

public sealed partial class CardsPacksTabBehaviour
{
    /// <summary>The packs overlay over the popup's card: the packs of ranks 1 to 3 on the first row, the rarer ones under them.</summary>
    internal static NodeBuilder Build(NodeBuilder panel, out CardsPacksTabBehaviour view)
    {
        var node = panel.Shape("CardsPacksTab", LobbyArt.Card).Stretch().Inactive();
        view = node.Object.AddComponent<CardsPacksTabBehaviour>();
        // The tab lies over the popup's own ribbon, so it carries a ribbon of its own with its name, and a way back to the albums.
        var ribbon = node.Shape("Ribbon", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Top(0, 36).Size(1092, 84);
        ribbon.Get<Shape>().RaycastTarget = false;
        ribbon.Label("Title", "Card packs", 44, Color.White).Stretch(20, 0, 20, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized("CARDS_PACKS", TextModifier.UpperCase);
        node.ShapeButton("BtnClosePacks", LobbyArt.Disc(LobbyArt.Ocean, Color.White), "\u2190", 44).TopLeft(30, -30).Size(84, 84).OnClick(view, nameof(OnCloseClick));
        var first = node.Node("Container1").Top(0, -130).Size(1400, 310).Row(30f);
        (first.Get<HorizontalLayout>().ChildAlignment, first.Get<HorizontalLayout>().ForceExpandWidth, first.Get<HorizontalLayout>().ForceExpandHeight) = (ChildAlignment.MiddleCenter, false, false);
        var second = node.Node("Container2").Top(0, -470).Size(1400, 310).Row(30f);
        (second.Get<HorizontalLayout>().ChildAlignment, second.Get<HorizontalLayout>().ForceExpandWidth, second.Get<HorizontalLayout>().ForceExpandHeight) = (ChildAlignment.MiddleCenter, false, false);
        (view._container1, view._container2) = (first.Object, second.Object);
        node.Label("Hint", "Tap a pack to open it", 30, LobbyArt.Lilac).Bottom(0, 40).Size(900, 44).Localized("CARDS_PACKS_HINT");
        return node;
    }

    internal void Wire(OpenPackBehaviour openPack) => _openPackBehaviour = openPack;
}
