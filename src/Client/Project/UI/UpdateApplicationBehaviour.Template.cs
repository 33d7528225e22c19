/*
 * Builds the view of the update box: a framed panel with an arrow, a message and an update button.
 * The two buttons call OnClose and OnUpdateButtonPressed on the behaviour, which passes them on to
 * the actions its mediator sets.
 */
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace Project.UI;

public sealed partial class UpdateApplicationBehaviour
{
    [ViewTemplate("Popups/UpdateApplication", "popups/update_application")]
    static SceneObject Build(TemplateBuilder t) => t.Root("UpdateApplication", root =>
    {
        root.Stretch().Group(1, true, true).Add(out UpdateApplicationBehaviour view);
        root.Element("UpdateApplication", e => e.In(UiAnim.ScaleFrom(0.7f, 0.25f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(900, 520, out var title, out var close);
        title.TitleTerm("LOBBY_UPDATE_TITLE");
        // Kept on the view so that SetCloseButtonVisible can hide the button when the update may
        // not wait.
        view._closeButton = close.OnClick(view, nameof(OnClose)).Object;
        panel.Icon("Arrow", LobbyArt.Mint, "\u2191", 110).Center(0, 70);
        panel.Label("Message", "", 34, LobbyArt.Cream).Center(0, -60).Size(780, 120).Localized("LOBBY_UPDATE_MESSAGE");
        panel.ShapeButton("BtnUpdate", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "UPDATE", 40).Bottom(0, 46).Size(400, 100)
            .Localized("LOBBY_UPDATE_BUTTON", TextModifier.UpperCase).OnClick(view, nameof(OnUpdateButtonPressed));
    });
}
