using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace Project.UI;

public sealed partial class TrayNotificationBehaviour
{
    [ViewTemplate("Components/TrayNotification", "components/tray_notification")]
    static SceneObject Build(TemplateBuilder t) => t.Root("TrayNotification", root =>
    {
        root.Stretch().Add(out TrayNotificationBehaviour view);
        root.Element("TrayNotification", e => e.In(UiAnim.SlideFrom(UiDirection.Top, 0.3f, Ease.OutBack)).Out(UiAnim.SlideTo(UiDirection.Top, 0.25f)));
        var banner = root.Shape("Banner", LobbyArt.Card).Top(0, -150).Size(900, 160);
        view._icon = banner.Image("Icon", null, Color.Clear).Left(30, 0).Size(90, 90).Get<Image>();
        banner.Icon("Bell", LobbyArt.Gold, "!", 90).Left(30, 0);
        view._title = banner.Label("Title", "", 38, LobbyArt.Gold, TextAlignment.MiddleLeft).Top(40, -16).Size(640, 50).Localized("").Get<LocalizedText>();
        view._message = banner.Label("Message", "", 28, LobbyArt.Cream, TextAlignment.UpperLeft).Top(40, -70).Size(640, 80).Localized("").Get<LocalizedText>();
        banner.ShapeButton("BtnClose", LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", 34).Right(-24, 0).Size(64, 64).OnClick(view, nameof(OnClose));
    });
}
