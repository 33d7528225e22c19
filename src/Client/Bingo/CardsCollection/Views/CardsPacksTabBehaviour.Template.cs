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
        node.Label("Title", "Card packs", 52, LobbyArt.Gold).Top(0, -40).Size(900, 70).Outline(LobbyArt.Ink, 2f, -2f).Localized("CARDS_PACKS", TextModifier.UpperCase);
        node.ShapeButton("BtnClosePacks", LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", 40).TopRight(24, 24).Size(78, 78).OnClick(view, nameof(OnCloseClick));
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
