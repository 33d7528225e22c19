/*
 * Builds one row of the messages list, 1100 by 120, and fills the serialized fields of its
 * behaviour. Clicks are bound by method name to OnClickReadMore and OnCloseClick.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Support;

public sealed partial class SupportRequestElementBehaviour
{
    [ViewTemplate("Popups/SupportTabs/SupportRequestElement", "popups/support_tabs/support_request_element")]
    static SceneObject Build(TemplateBuilder t) => t.Root("SupportRequestElement", root =>
    {
        root.Size(1100, 120).Add(out SupportRequestElementBehaviour view);
        root.Shape("Back", LobbyArt.Well).Stretch();
        // The right inset of 360 keeps long text off the buttons: the read button, 200 wide and
        // set 130 in, reaches 330 from the edge.
        var text = root.Label("Text", "", 30, LobbyArt.Cream, TextAlignment.MiddleLeft).Stretch(30, 10, 360, 10).Add<LocalizedText>().Add<LocalizationParams>();
        view._txtBasic = text.Get<Text>();
        view._locBasic = text.Get<LocalizedText>();
        view._locParamsBasic = text.Get<LocalizationParams>();
        root.ShapeButton("BtnReadMore", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), "READ", 30).Right(-130, 0).Size(200, 76)
            .Localized("LOBBY_SUPPORT_READ", TextModifier.UpperCase).OnClick(view, nameof(OnClickReadMore));
        view._btnClose = root.ShapeButton("BtnClose", LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", 32).Right(-20, 0).Size(70, 70)
            .OnClick(view, nameof(OnCloseClick)).Object;
        // Lies exactly where BtnClose does and has no click handler; Fill shows one of the two at
        // a time.
        var disabled = root.Shape("BtnCloseDisabled", LobbyArt.Disc(Color.Grey, Color.White.WithAlpha(0.5f))).Right(-20, 0).Size(70, 70);
        disabled.Label("Glyph", "\u2715", 32, Color.White.WithAlpha(0.5f)).Stretch();
        view._btnCloseDisabled = disabled.Object;
    });
}
