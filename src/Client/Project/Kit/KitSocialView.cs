using Korvane.Constants;
using Korvane.Facebook;
using Korvane.Social;
using Platform;
using Platform.Assets;
using Platform.Hosting;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Kit;

/// <summary>
/// The maker's own social login and share buttons around their login component; they stand apart from the game's
/// sign-in, which links the game account.
/// </summary>
public sealed class KitSocialView : Behaviour
{
    public const string TemplatePath = "Kit/Social";

    public void OnClose() => SceneObject.Destroy(Owner);

    [ViewTemplate(TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root("KitSocial", root =>
    {
        root.Stretch().Add(out KitSocialView view);
        // The buttons take the login component from the service locator as they wake, so it comes first.
        root.Add<FacebookManager>();
        var panel = root.PopupFrame(820, 560, out var title, out var close);
        title.TitleTerm("kitSocialTitle");
        close.OnClick(view, nameof(OnClose));
        panel.Icon("Badge", LobbyArt.Sky, "f", 100).Top(0, -70);
        // Both buttons start shown and hide themselves as they start: a button never started never hears a login.
        Button(panel, "BtnFbLogin", "loginText", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean), -10).Add<FacebookButtonLogin>();
        Button(panel, "BtnFbLogout", "logoutText", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry), -10).Add<FacebookButtonLogout>();
        Button(panel, "BtnShare", "SETTINGS_SHARE", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), -130)
            .Add<ShareButton>(share => share.ShareLink = StoreConstants.GetCurrentStoreAppLink(App.Identifier));
        panel.Label("Hint", "", 26, LobbyArt.Cream).Localized("kitSocialShareHint").Bottom(0, 20).Size(720, 60);
    });

    static NodeBuilder Button(NodeBuilder panel, string name, string term, ShapeStyle style, float y)
    {
        var button = panel.ShapeButton(name, style).Center(0, y).Size(420, 100);
        button.Label("Label", "", 40, Color.White).Localized(term, TextModifier.UpperCase).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f)
            .Get<TextBase>().RaycastTarget = false;
        return button;
    }
}
