/*
 * Builds the support form: a hint, a multi-line message field, a single-line mail field and the
 * send button. Both fields come from the Input helper, and the resulting components are stored in
 * the view's serialized fields, which the send handler reads.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Support;

public sealed partial class SupportFormBehaviour
{
    [ViewTemplate("Popups/SupportTabs/SupportForm", "popups/support_tabs/support_form")]
    static SceneObject Build(TemplateBuilder t) => t.Root("SupportForm", root =>
    {
        root.Stretch().Add(out SupportFormBehaviour view);
        var area = root.Node("Form").Center(0, -80).Size(1180, 620);
        area.Label("Hint", "Tell us what happened and we will write back.", 30, LobbyArt.Cream).Top(0, -10).Size(1100, 50)
            .Localized("LOBBY_SUPPORT_HINT");
        view._inputMessage = Input(area, "InputMessage", "LOBBY_SUPPORT_MESSAGE_PLACEHOLDER", "Your message", InputLineType.Multi).Top(0, -80).Size(1100, 300).Get<InputField>();
        view._inputMail = Input(area, "InputMail", "LOBBY_SUPPORT_MAIL_PLACEHOLDER", "Your e-mail", InputLineType.Single).Top(0, -400).Size(1100, 80).Get<InputField>();
        // Sets the field's input type; the address itself is checked by OnSendMessageClick before
        // sending.
        view._inputMail.ContentType = InputContentType.Email;
        area.ShapeButton("BtnSend", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "SEND", 40).Localized("SEND").Bottom(0, 0).Size(380, 100)
            .Localized("LOBBY_SUPPORT_SEND", TextModifier.UpperCase).OnClick(view, nameof(OnSendMessageClick));
    });

    /// <summary>
    /// Makes one framed text field and returns its node, so the caller can place it and take the
    /// InputField from it. Multi-line text starts at the upper left, single-line text is centred
    /// vertically.
    /// </summary>
    static NodeBuilder Input(NodeBuilder parent, string name, string placeholderTerm, string placeholder, InputLineType lines)
    {
        var field = parent.Shape(name, new ShapeStyle(LobbyArt.Cream, 20f, 3f, LobbyArt.Gold));
        var text = field.Label("Text", "", 32, LobbyArt.Ink, lines == InputLineType.Multi ? TextAlignment.UpperLeft : TextAlignment.MiddleLeft).Stretch(24, 16, 24, 16);
        // Text and placeholder share the same insets and alignment, so the hint sits exactly where
        // typing will begin.
        var hint = field.Label("Placeholder", placeholder, 32, LobbyArt.Ink.WithAlpha(0.45f), lines == InputLineType.Multi ? TextAlignment.UpperLeft : TextAlignment.MiddleLeft)
            .Stretch(24, 16, 24, 16).Localized(placeholderTerm);
        var shape = field.Get<Shape>();
        // The InputField is added last because it needs the frame, the text and the placeholder to
        // exist before it can refer to them.
        field.Add<InputField>(input =>
        {
            input.TargetGraphic = shape;
            input.TextComponent = text.Get<TextBase>();
            input.Placeholder = hint.Get<TextBase>();
            input.LineType = lines;
        });
        return field;
    }
}
