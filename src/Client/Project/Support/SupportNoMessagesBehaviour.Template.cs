/*
 * Builds the no-messages view: a stretched root whose centred area, moved 80 down, holds a mail
 * icon above its middle and the localized line of text below it.
 */
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace Project.Support;

public sealed partial class SupportNoMessagesBehaviour
{
    [ViewTemplate("Popups/SupportTabs/SupportNoMessages", "popups/support_tabs/support_no_messages")]
    static SceneObject Build(TemplateBuilder t) => t.Root("SupportNoMessages", root =>
    {
        root.Stretch().Add<SupportNoMessagesBehaviour>();
        var area = root.Node("Empty").Center(0, -80).Size(1180, 620);
        area.Icon("Mail", LobbyArt.Sky, "\u2709", 160).Center(0, 90);
        area.Label("Text", "You have no messages right now.", 36, LobbyArt.Cream).Center(0, -80).Size(1000, 120).Localized("EmptyMessageDescription");
    });
}
