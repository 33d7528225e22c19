/*
 * Builds the permissions popup's scene tree and wires its two buttons to the view's OnOk and
 * OnClose. Those only forward to the actions that the mediator sets while the popup is registered,
 * so the template itself holds no request logic.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace Project.Facebook;

public sealed partial class PermissionsBehaviour
{
    /// <summary>A card over a shade: the friends picture, why the list of friends is asked for, and OK.</summary>
    [ViewTemplate("Popups/Permissions", "popups/permissions")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Permissions", root =>
    {
        // The view is added first because the click bindings below need it as their target.
        root.Stretch().Add(out PermissionsBehaviour view);
        root.Element("Permissions", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1040, 620, out var title, out var close);
        title.Text = "Your friends";
        title.TitleTerm("PERMISSIONS_TITLE");
        // Handlers are bound by method name; nameof keeps the binding in step when a method is
        // renamed.
        close.OnClick(view, nameof(OnClose));
        panel.Icon("Friends", LobbyArt.Sky, "\u263A", 120).Top(-70, -130);
        panel.Icon("Gift", LobbyArt.Rose, "\u2665", 90).Top(70, -150);
        // The English text is given along with a localisation term.
        panel.Label("Text", "Let us see which of your friends play, so that you can send them gifts and they can send you theirs.", 32, LobbyArt.Cream)
            .Top(0, -290).Size(900, 140).Localized("PERMISSIONS_TEXT");
        panel.ShapeButton("BtnOk", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "OK", 38).Bottom(0, 40).Size(360, 96)
            .Localized("PERMISSIONS_OK").OnClick(view, nameof(OnOk));
    });
}
