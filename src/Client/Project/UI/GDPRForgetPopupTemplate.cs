/*
 * Builds the forget-me popup and hands the close button, id text, accept button and busy indicator
 * to GDPRForgetBingo. The inputs and the yes button are also looked up by object name from
 * GDPRForgetMeButtonBingo, so renaming them here breaks the form's checks unless its constants
 * change too.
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
using Project.UI.Impl.View.Popups.Behaviours;

namespace Project.UI;

/// <summary>The forget-me popup of the maker's popup manager, drawn in the lobby's style.</summary>
public static class GDPRForgetPopupTemplate
{
    /// <summary>A card over a shade: what is erased, the player's id, the name and e-mail of the request, yes and close.</summary>
    [ViewTemplate("Popups/GDPRForget", "popups/gdpr_forget")]
    static SceneObject Build(TemplateBuilder t) => t.Root("GDPRForget", root =>
    {
        root.Stretch().Add(out GDPRForgetBingo view);
        root.Element("GDPRForget", e => e.In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)));
        var panel = root.PopupFrame(1100, 760, out var title, out var close);
        title.Text = "Delete my data";
        var titleTerm = title.Owner.AddComponent<LocalizedText>();
        (titleTerm.Term, titleTerm.Modifier) = ("GDPR_FORGET_TITLE", TextModifier.UpperCase);
        view.closeButton = close.Get<Button>();
        panel.Label("Text", "We will erase everything this device keeps about you, and send a request to delete your account. The game then closes.",
            30, LobbyArt.Cream).Top(0, -140).Size(960, 110).Localized("GDPR_FORGET_TEXT");
        // The text contains the USER_ID parameter, which is why the same object also gets a
        // LocalizationParams.
        var externalId = panel.Label("ExternalId", "ID: {[USER_ID]}", 26, LobbyArt.Gold).Top(0, -262).Size(960, 40).Localized("SETTINGS_USER_ID");
        externalId.Object.AddComponent<LocalizationParams>();
        view.externalIdText = externalId.Get<TextBase>();
        // The rows are 110 apart and 88 high, which leaves a gap of 22 between the inputs.
        Input(panel, "GDPRForgetInputName", "Your name", "GDPR_FORGET_NAME", -330, InputContentType.Standard);
        Input(panel, "GDPRForgetInputEmail", "your@mail.com", "PROFILE_EMAIL_PLACEHOLDER", -440, InputContentType.Email);
        view.acceptButton = panel.ShapeButton("GDPRForgetBtnYes", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry), "Delete", 38).Bottom(0, 44).Size(380, 96)
            .Localized("GDPR_FORGET_YES").Get<Button>();
        // Starts inactive, so it stays hidden until something switches on the object held in
        // busyIndicator.
        view.busyIndicator = panel.Label("PleaseWait", "Please wait…", 34, LobbyArt.Gold).Bottom(0, 150).Size(500, 50).Localized("PLEASE_WAIT").Inactive().Object;
    });

    /// <summary>
    /// The hint is the literal placeholder text and the term its localization key; y is the offset
    /// from the panel's top, so lower rows take more negative values.
    /// </summary>
    static void Input(NodeBuilder panel, string name, string hint, string term, float y, InputContentType content)
    {
        var input = panel.Shape(name, new ShapeStyle(LobbyArt.Cream, 22f, 3f, LobbyArt.Gold)).Top(0, y).Size(820, 88);
        var text = input.Label("Text", "", 32, LobbyArt.Ink, TextAlignment.MiddleLeft).Stretch(28, 10, 28, 10);
        var placeholder = input.Label("Placeholder", hint, 32, LobbyArt.Ink.WithAlpha(0.4f), TextAlignment.MiddleLeft).Stretch(28, 10, 28, 10).Localized(term);
        var shape = input.Get<Shape>();
        // The field is wired to parts built above, so they must exist first. Its target graphic is
        // the background shape, which is what GDPRForgetMeButtonBingo tints when an entry is
        // wrong.
        input.Add<InputField>(field =>
        {
            (field.TargetGraphic, field.TextComponent, field.Placeholder) = (shape, text.Get<TextBase>(), placeholder.Get<TextBase>());
            (field.LineType, field.ContentType, field.CharacterLimit) = (InputLineType.Single, content, 254);
        });
    }
}
