using Korvane.GDPR;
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

/// <summary>The consent popup of the maker's popup manager, drawn in the lobby's style.</summary>
public static class GDPRPopupTemplate
{
    /// <summary>A card over a shade: a shield, why consent is asked, the age confirmation and accept; no way to close it.</summary>
    [ViewTemplate("Popups/GDPR", "popups/gdpr")]
    static SceneObject Build(TemplateBuilder t) => t.Root("GDPR", root =>
    {
        root.Stretch().Add(out GDPRPopup view);
        root.Add<ConsentLanguage>();
        root.Element("GDPR", e => e.In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)));
        var panel = root.PopupFrame(1100, 790, out var title, out var close);
        close.Inactive();
        title.Text = "Your privacy";
        title.TitleTerm("GDPR_TITLE");
        panel.Icon("Shield", LobbyArt.Sky, "\u2714", 120).Top(0, -100);
        panel.Label("Text", "We use your data to run the game, keep your progress and improve what you play. Please accept our Terms of Service and Privacy Policy to continue.",
            32, LobbyArt.Cream).Top(0, -230).Size(960, 150).Localized("GDPR_TEXT");
        // The terms the player accepts can be read before accepting them.
        var links = panel.Node("Links").Top(0, -384).Size(900, 56).Row(40f).Add(out ConsentLinks pages);
        links.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        Link(links, "BtnTermsOfService", "Terms of Service", "SETTINGS_TERMS").OnClick(pages, nameof(ConsentLinks.OnTermsOfService));
        Link(links, "BtnPrivacyPolicy", "Privacy Policy", "SETTINGS_PRIVACY").OnClick(pages, nameof(ConsentLinks.OnPrivacyPolicy));
        pages.NotOpened = panel.Label("LinkNotOpened", "No browser could open this page here. Its address is on your clipboard: paste it into a browser to read it.",
            28, LobbyArt.Gold).Top(0, -446).Size(1000, 80).Localized("LINK_NOT_OPENED").Inactive().Object;
        var age = panel.Node("EighteenToggle").Bottom(0, 170).Size(760, 80);
        var box = age.Shape("Box", new ShapeStyle(LobbyArt.Cream, 14f, 3f, LobbyArt.Gold)).Left(40, 0).Size(64, 64);
        var check = box.Label("Check", "\u2714", 48, LobbyArt.Leaf).Stretch();
        // The words take the tap too, so the whole line switches the box.
        age.Text("Label", "I am 18 years old or older", 32, LobbyArt.Cream, TextAlignment.MiddleLeft).Stretch(130, 0, 0, 0).Localized("GDPR_AGE");
        age.Add<Toggle>(toggle => (toggle.TargetGraphic, toggle.Graphic) = (box.Get<Shape>(), check.Get<TextBase>()));
        view.eighteenToggle = age.Get<Toggle>();
        view.acceptButton = panel.ShapeButton("BtnAccept", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf), "Accept", 38).Bottom(0, 44).Size(380, 96)
            .Localized("GDPR_ACCEPT").Get<Button>();
    });

    static NodeBuilder Link(NodeBuilder parent, string name, string label, string term)
    {
        var link = parent.Node(name).Size(400f, 56f);
        link.Add<Shape>(s => s.Apply(new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))));
        link.Add<Button>(b => b.TargetGraphic = link.Get<Shape>());
        // A long name ("Datenschutzerklärung") shrinks on one line rather than break inside the word.
        var text = link.Label("Label", label, 30f, LobbyArt.Gold).Stretch().Localized(term).Get<TextBase>();
        (text.Wrap, text.AutoSize, text.MinSize, text.MaxSize) = (false, true, 22f, 30f);
        link.Shape("Underline", new ShapeStyle(LobbyArt.Gold.WithAlpha(0.8f))).Bottom(0f, 6f).Size(260f, 2f).Get<Shape>().RaycastTarget = false;
        return link;
    }
}
