/*
 * Builds the connection-lost box and binds its two buttons by method name, close to OnClose and
 * reconnect to OnReconnect, so renaming those methods must keep the nameof references valid.
 */
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace Project.UI;

public sealed partial class ConnectionLostBehavior
{
    [ViewTemplate("Popups/ConnectionLost", "popups/connection_lost")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ConnectionLost", root =>
    {
        root.Stretch().Group(1, true, true).Add(out ConnectionLostBehavior view);
        root.Element("ConnectionLost", e => e.In(UiAnim.ScaleFrom(0.7f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(900, 520, out var title, out var close);
        title.TitleTerm("connectionLostTitle");
        // The object is kept so that SetCloseButtonVisible can hide it while loading, which leaves
        // reconnect as the only button.
        view._closeButton = close.OnClick(view, nameof(OnClose)).Object;
        panel.Icon("Signal", LobbyArt.Sky, "!", 110).Center(0, 70);
        panel.Label("Message", "", 34, LobbyArt.Cream).Center(0, -60).Size(780, 120).Localized("connectionLostMessage");
        panel.ShapeButton("BtnReconnect", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "RECONNECT", 40).Bottom(0, 46).Size(400, 100)
            .Localized("LOBBY_RECONNECT", TextModifier.UpperCase).OnClick(view, nameof(OnReconnect));
    });
}
