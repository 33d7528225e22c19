/*
 * Builds the e-mail popup's scene objects and ties them to the view. The view component is added
 * to the root first, because later steps bind clicks to its methods and fill its serialized
 * fields. Close leads to OnClose and continue to OnContinueClick, which reads the input field
 * assigned here.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace Project.Profile;

public sealed partial class ProvideYourEmailBehaviour
{
    /// <summary>A card over a shade: why the address is asked for, the field, and continue, which waits while sending.</summary>
    [ViewTemplate("Popups/ProvideYourEmail", "popups/provide_your_email")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ProvideYourEmail", root =>
    {
        root.Stretch().Add(out ProvideYourEmailBehaviour view);
        root.Element("ProvideYourEmail", e => e
            .In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f))
            .Out(UiAnim.ScaleTo(0.8f, 0.2f, Ease.InBack), UiAnim.FadeTo(0f, 0.2f)));
        var panel = root.PopupFrame(1040, 600, out var title, out var close);
        title.Text = "Your e-mail";
        title.TitleTerm("PROVIDE_EMAIL_TITLE");
        close.OnClick(view, nameof(OnClose));
        panel.Icon("Envelope", LobbyArt.Sky, "\u2709", 110).Top(0, -120);
        panel.Label("Text", "Tell us your e-mail address so that we can answer you.", 32, LobbyArt.Cream).Top(0, -250).Size(900, 90)
            .Localized("PROVIDE_EMAIL_TEXT");
        // The typed text and the placeholder are children of this frame with the same insets, size
        // and alignment, so the hint stands exactly where the typing will appear.
        var input = panel.Shape("InputEmail", new ShapeStyle(LobbyArt.Cream, 22f, 3f, LobbyArt.Gold)).Top(0, -360).Size(820, 88);
        var text = input.Label("Text", "", 32, LobbyArt.Ink, TextAlignment.MiddleLeft).Stretch(28, 10, 28, 10);
        var hint = input.Label("Placeholder", "your@mail.com", 32, LobbyArt.Ink.WithAlpha(0.4f), TextAlignment.MiddleLeft).Stretch(28, 10, 28, 10)
            .Localized("PROFILE_EMAIL_PLACEHOLDER");
        var shape = input.Get<Shape>();
        // The input field sits on the frame itself and draws through parts built before it: the
        // frame's shape as its target graphic and the two labels as its text and placeholder.
        input.Add<InputField>(field =>
        {
            (field.TargetGraphic, field.TextComponent, field.Placeholder) = (shape, text.Get<TextBase>(), hint.Get<TextBase>());
            (field.LineType, field.ContentType, field.CharacterLimit) = (InputLineType.Single, InputContentType.Email, 254);
        });
        // The view's Email and OnContinueClick read the address through this reference and take a
        // missing field as empty text.
        view._inputEmail = input.Get<InputField>();
        view._btnContinue = panel.ShapeButton("BtnContinue", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "Continue", 36).Bottom(0, 36).Size(360, 90)
            .Localized("CONTINUE").OnClick(view, nameof(OnContinueClick)).Object;
        // Starts hidden and shares the button's place: their middles are both at 81 (36 + 90 / 2
        // and 56 + 50 / 2). Showing it therefore goes with hiding the button, through the view's
        // two visibility setters.
        view._pleaseWait = panel.Label("PleaseWait", "Please wait…", 34, LobbyArt.Gold).Bottom(0, 56).Size(500, 50).Localized("PLEASE_WAIT").Inactive().Object;
    });
}
