/*
 * Builds the popup's scene tree in code: a stretched shade, and over it a centred card with a
 * ribbon, two pictures, a text and two buttons. The view component is added to the root first,
 * because both buttons need it to bind their clicks to its methods by name. The labels start empty
 * and get their words from localization terms.
 */
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;
using Rewards.Impl;

namespace Project.Promo.Popups;

public sealed partial class BeSocialBehaviour
{
    [ViewTemplate("Popups/BeSocial", "popups/be_social")]
    static SceneObject Build(TemplateBuilder t) => t.Root("BeSocial", root =>
    {
        root.Stretch().Add(out BeSocialBehaviour view);
        // OutBack carries the scale slightly past full size before it settles, and the fade ends
        // sooner, at 0.2 against 0.3. Closing only fades.
        root.Element("BeSocial", e => e.In(UiAnim.ScaleFrom(0.7f, 0.3f, Ease.OutBack), UiAnim.FadeFrom(0f, 0.2f)).Out(UiAnim.FadeTo(0f, 0.2f)));
        root.Shape("Shade", new ShapeStyle(LobbyArt.Shade)).Stretch();
        var card = root.Node("Panel").Center(0, 0).Size(1100, 720);
        card.Image("Backdrop", PromoPopupTemplates.Backdrop("social")).Stretch().Get<Image>().RaycastTarget = false;
        var ribbon = card.Shape("Ribbon", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Top(0, 30).Size(720, 100);
        ribbon.Get<Shape>().RaycastTarget = false;
        ribbon.Label("Title", "", 50f, Color.White).Stretch(24, 0, 24, 0).Outline(LobbyArt.Ink, 3f, -3f).Localized("beSocialTitle", TextModifier.UpperCase);
        card.ShapeButton("BtnClose", LobbyArt.Disc(LobbyArt.Rose, Color.White), "\u2715", 40).TopRight(-18, -18).Size(84, 84).OnClick(view, nameof(OnClose));
        // With centres at -140 and 140 and a size of 170 each, the pictures leave a gap of 110
        // between them.
        var pictures = card.Node("Pictures").Center(0, 60).Size(700, 200);
        RewardsArt.ItemPicture(pictures, "Friends", 170f, "gift_box").Center(-140, 0);
        RewardsArt.ItemPicture(pictures, "Coins", 170f, "ticket").Center(140, 0);
        // Three lines in the longer languages, at a size that shrinks a little where they need it.
        var description = card.Label("TxtDescription", "", 36f, Color.White).Center(0, -110).Size(960, 130).Outline(LobbyArt.Ink, 2f, -2f).Localized("beSocialText").Get<Platform.Text.TextBase>();
        (description.AutoSize, description.MinSize, description.MaxSize) = (true, 28f, 36f);
        card.ShapeButton("BtnFacebookConnect", LobbyArt.Pill(LobbyArt.Sky, LobbyArt.Ocean)).Bottom(0, 56).Size(700, 110)
            .OnClick(view, nameof(ClickBtnFacebookConnect))
            .Label("Label", "", 40f, Color.White).Stretch(20, 0, 20, 0).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f)
            .Localized("LOBBY_CONNECT_FACEBOOK", TextModifier.UpperCase);
    });
}
