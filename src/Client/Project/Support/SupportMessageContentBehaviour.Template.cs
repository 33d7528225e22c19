/*
 * Builds the page for one support message: a framed letter with date, body, signature and back
 * button. Date and body start empty and are written by the view's Fill method.
 */
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Support;

public sealed partial class SupportMessageContentBehaviour
{
    [ViewTemplate("Popups/SupportTabs/SupportMessageContent", "popups/support_tabs/support_messages_content")]
    static SceneObject Build(TemplateBuilder t) => t.Root("SupportMessageContent", root =>
    {
        root.Stretch().Add(out SupportMessageContentBehaviour view);
        var area = root.Shape("Letter", new ShapeStyle(LobbyArt.Cream, 24f, 3f, LobbyArt.Gold)).Center(0, -60).Size(1100, 560);
        view._txtDate = area.Label("Date", "", 26, LobbyArt.Ink.WithAlpha(0.6f), TextAlignment.MiddleRight).Top(0, -20).Size(1040, 40).Get<Text>();
        // The body carries a plain text, a localized text and its parameters on one object,
        // because SupportMessageText writes some messages directly and others as a localization
        // term. The large bottom inset leaves room for the signature and the button.
        var text = area.Label("Text", "", 32, LobbyArt.Ink, TextAlignment.UpperLeft).Stretch(30, 80, 30, 160).Add<LocalizedText>().Add<LocalizationParams>();
        view._txtBasic = text.Get<Text>();
        view._locBasic = text.Get<LocalizedText>();
        view._locParamsBasic = text.Get<LocalizationParams>();
        area.Label("Sign", "The support team", 28, LobbyArt.Ink, TextAlignment.MiddleRight).Bottom(0, 110).Size(1040, 40).Localized("LOBBY_SUPPORT_SIGN");
        area.ShapeButton("BtnBack", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "BACK", 34).Localized("ui_back").Bottom(0, 20).Size(300, 84)
            .Localized("LOBBY_SUPPORT_BACK", TextModifier.UpperCase).OnClick(view, nameof(ClickBack));
    });
}
