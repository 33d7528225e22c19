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
    const string BannerName = "Banner";
    const float BannerInset = 4f;
    const float PhoneWidth = 1320f;
    const float PhoneTextWidth = 1090f;
    // The words start past the icon, as on the desktop banner.
    const float PhoneTextX = 9f;

    [ViewTemplate("Components/TrayNotification", "components/tray_notification")]
    static SceneObject Build(TemplateBuilder t) => t.Root("TrayNotification", root =>
    {
        root.Stretch().Add(out TrayNotificationBehaviour view);
        root.Element("TrayNotification", e => e.In(UiAnim.SlideFrom(UiDirection.Top, 0.3f, Ease.OutBack)).Out(UiAnim.SlideTo(UiDirection.Top, 0.25f)));
        // Along the top edge, over the status bar's strip: a popup's title, tabs and buttons stay clear of it.
        // On a phone the words are larger, on a wider banner of the same height, so that it still fits between a
        // popup's bottom buttons and the screen's edge.
        var banner = root.Shape(BannerName, LobbyArt.Card).Top(0, -BannerInset).Size(1000, 112).OnPhone(p => p.Size(PhoneWidth, 112));
        view._icon = banner.Image("Icon", null, Color.Clear).Left(24, 0).Size(76, 76).Get<Image>();
        banner.Icon("Bell", LobbyArt.Gold, "!", 76).Left(24, 0);
        view._title = banner.Label("Title", "", 32, LobbyArt.Gold, TextAlignment.MiddleLeft).Top(20, -8).Size(760, 44)
            .OnPhone(p => p.Top(PhoneTextX, -8).Size(PhoneTextWidth, 44).FontSize(34)).Localized("").Get<LocalizedText>();
        var message = banner.Label("Message", "", 26, LobbyArt.Cream, TextAlignment.UpperLeft).Top(20, -52).Size(760, 56);
        // A long message (German's run to sixty letters) shrinks to stay inside the banner, on a phone no smaller than reads.
        var words = message.Get<TextBase>();
        (words.AutoSize, words.MinSize, words.MaxSize) = (true, 20f, 26f);
        message.OnPhone(p => p.Top(PhoneTextX, -52).Size(PhoneTextWidth, 56).FontSize(33).MinFontSize(31));
        view._message = message.Localized("").Get<LocalizedText>();
        banner.ShapeButton("BtnClose", LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", 30).Right(-20, 0).Size(60, 60).OnPhone(p => p.Size(72, 72))
            .OnClick(view, nameof(OnClose)).Child("Label").OnPhone(p => p.FontSize(36));
    });
}
