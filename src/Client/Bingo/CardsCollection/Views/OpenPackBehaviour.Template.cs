/*
 * Builds the pack-opening overlay and connects its view to the collections popup. The overlay
 * starts hidden; OpenPack on the view shows it together with the preloader, and the reply replaces
 * the preloader with cards. The same view is returned and given as the out argument.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Rewards.Impl;

namespace CardsCollection.Views;

public sealed partial class OpenPackBehaviour
{
    /// <summary>Over the whole popup: a shade that takes every touch, the cards the pack gave in a row, and the button that takes them in.</summary>
    internal static OpenPackBehaviour Build(NodeBuilder root, CardsCollectionsBehaviour main, out OpenPackBehaviour view)
    {
        var node = root.Node("OpenPack").Stretch().Inactive();
        view = node.Object.AddComponent<OpenPackBehaviour>();
        var blocker = node.Shape("RaycastBlocker", new ShapeStyle(LobbyArt.Shade.WithAlpha(0.8f))).Stretch();
        view._bgRaycastBlocker = blocker.Object;
        node.Label("Title", "Your new cards", 60, LobbyArt.Gold).Top(0, -200).Size(1000, 80).Outline(LobbyArt.Ink, 3f, -3f).Localized("CARDS_NEW_CARDS");
        var container = node.Node("Container").Center(0, 20).Size(1100, 320).Row(24f);
        (container.Get<HorizontalLayout>().ChildAlignment, container.Get<HorizontalLayout>().ForceExpandWidth, container.Get<HorizontalLayout>().ForceExpandHeight) = (ChildAlignment.MiddleCenter, false, false);
        // The cards are dealt larger than the album shows them.
        container.Object.Rect.LocalScale = new System.Numerics.Vector3(1.35f, 1.35f, 1f);
        // Holds nothing but dealt cards, because Close destroys all its children; the title,
        // preloader and button therefore sit beside it.
        view._container = container.Object;
        var preloader = node.Node("Preloader").Center(0, 20).Size(300, 300);
        RewardsArt.PackIcon(preloader, "Pack", 220f).Center(0, 20);
        preloader.Label("Opening", "Opening\u2026", 36, LobbyArt.Cream).Bottom(0, -10).Size(400, 50).Localized("CARDS_OPENING");
        // Hidden until a request is sent, and hidden again by the reply or the timeout.
        view._preloader = preloader.Inactive().Object;
        RewardsArt.Button(node, "BtnTakeCards", "COLLECT", 360, 110).Bottom(0, 120).OnClick(view, nameof(Close));
        // The view disables this popup's buttons while it waits and enables them afterwards.
        view._mainBehaviour = main;
        return view;
    }
}
