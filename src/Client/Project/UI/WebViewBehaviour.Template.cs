using System.Numerics;
using Korvane.Components;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;
using Rewards.Impl;
using Sdk.WebView;

namespace Project.UI;

/// <summary>
/// The web-view screen: the desktop's web view opens the page in the browser, so the screen covers the game with
/// a toolbar and a card that says where the page went, with the way back.
/// </summary>
public static class WebViewTemplate
{
    public const string Path = "Components/WebView";
    const float ToolbarHeight = 96f;

    [ViewTemplate(Path)]
    static SceneObject Build(TemplateBuilder t) => t.Root("WebView", root =>
    {
        root.Stretch().Add(out WebViewObject webView).Add<WebViewBehaviour>();
        // Opaque: the game stays behind the page until the player is back.
        var page = root.Image("Page", null, LobbyArt.Night).Stretch().Inactive();
        page.Image("Glow", LobbyArt.MakeGlow(), LobbyArt.Violet.WithAlpha(0.7f)).Center(0, -30).Size(1700, 1100).Get<Image>().RaycastTarget = false;
        webView.Page = page.Object;

        var toolbar = page.Shape("Toolbar", LobbyArt.Bar);
        var bar = toolbar.Object.Rect;
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f));
        (bar.OffsetMin, bar.OffsetMax) = (new Vector2(12f, -ToolbarHeight - 8f), new Vector2(-12f, -8f));
        toolbar.Label("Title", "Web page", 38f, LobbyArt.Cream, TextAlignment.MiddleLeft).Localized("web_view_title").Left(40, 0).Pivot(0f, 0.5f).Size(700, 60);
        var done = RewardsArt.Button(toolbar, "BtnDone", "web_view_done", 220, 70, primary: false).Right(-20, 0).Pivot(1f, 0.5f).OnClick(webView, nameof(WebViewObject.RequestClose));
        webView.DoneCaption = done.Object.GetComponentInChildren<TextBase>(true);
        webView.Toolbar = toolbar.Object;

        var card = page.Shape("Card", LobbyArt.Card).Center(0, -30).Size(900, 600);
        card.Image("Browser", BuiltInResources.Load<Sprite>("Art/WebView/browser")).Top(0, -24).Pivot(0.5f, 1f).Size(250, 200).Get<Image>().RaycastTarget = false;
        card.Label("Title", "The page is open in your browser", 44f, LobbyArt.Gold).Localized("web_view_opened_title").Center(0, 10).Size(840, 64).Outline(LobbyArt.Ink, 3f, -3f);
        card.Label("Text", "Come back to the game when you are done.", 30f, LobbyArt.Cream).Localized("web_view_opened_text").Center(0, -44).Size(840, 48);
        var address = card.Shape("Address", LobbyArt.Well).Center(0, -112).Size(780, 64);
        // A long address shrinks to fit, and what still does not fit is cut at the well's edge.
        address.Mask();
        var text = address.Label("Text", "", 26f, LobbyArt.Lilac).Stretch(70, 0, 24, 0).Get<TextBase>();
        (text.MinSize, text.MaxSize, text.AutoSize) = (14f, 26f, true);
        webView.AddressText = text;
        var spinner = address.Shape("Spinner", new ShapeStyle(Color.Clear, 0f, 6f, LobbyArt.Gold, ShapeKind.Ellipse)).Left(36, 0).Size(36, 36).Add<Rotator>(r => r.zspeed = -240f);
        spinner.Shape("Dot", LobbyArt.Disc(LobbyArt.Cream, LobbyArt.Cream, 0f)).Top(0, 4).Size(12, 12);
        webView.Spinner = spinner.Object;
        RewardsArt.Button(card, "BtnBack", "web_view_back", 560, 96).Bottom(0, 30).Pivot(0.5f, 0f).OnClick(webView, nameof(WebViewObject.RequestClose));
    });
}
