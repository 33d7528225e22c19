/*
 * Builds the promo screen and the pieces around it: banners, a slot, a page dot, a shop banner,
 * two sale popups and an offer rule. These are templates only, and what they do at run time comes
 * from the components they attach and wire. The screen gives its slideshow a hidden slot, a strip
 * to fill and the path of the dot. The main banners share one builder, which decides whether a tap
 * opens a promo or the offer wall, and the sale popups share another, which repeats an offer card
 * for each product.
 */
using Korvane.Constants;
using Korvane.Iap;
using Korvane.Offers;
using Korvane.Promo;
using Korvane.UI.Scroll;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.EventCenter;
using Project.Lobby;

namespace Project.Kit;

/// <summary>
/// The kit's local promos on screen: a carousel of their main banners with page dots and a button that checks the
/// shop's promos, the banners (open the promo's popup, with the run's countdown; the offer wall's opens the wall), the
/// shop row's sale banner, the two sale popups, and the offer wall's promo rule.
/// </summary>
public static class KitPromoViews
{
    public const string TemplatePath = "Kit/Promos";
    public const string DotPath = "Kit/PromoDot";
    public const string SlotPath = "Kit/PromoSlot";
    public const string VipBannerPath = "Kit/PromoBanners/Vip";
    public const string CoinsBannerPath = "Kit/PromoBanners/CoinsSale";
    public const string OffersBannerPath = "Kit/PromoBanners/Offers";
    public const string VipShopBannerPath = "Kit/PromoBanners/VipShop";
    public const string OffersRulePath = "Kit/PromoRules/Offers";
    /// <summary>
    /// Appended to "Popups/" this gives the popup's template path, and it also names the root node.
    /// </summary>
    public const string VipPopupName = "KitVipPromo";
    public const string CoinsPopupName = "KitCoinsSale";
    const float ViewWidth = 1300f;
    /// <summary>
    /// Shared by the viewport, the strip, the slot and the main banners. They have to agree, or the
    /// mask would cut a banner or leave an empty band.
    /// </summary>
    const float BannerHeight = 330f;

    [ViewTemplate(TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root("KitPromos", root =>
    {
        root.Stretch().Add(out KitPromosView view);
        var panel = root.PopupFrame(1500, 720, out var title, out var close);
        title.TitleTerm("kitPromosTitle");
        close.OnClick(view, nameof(KitPromosView.OnClose));
        // The mask hides what the strip moves outside this window.
        var viewport = panel.Node("Carousel").Top(0, -150).Size(ViewWidth, BannerHeight).Mask();
        // The strip has the size of a single banner and sits in the middle of the wider viewport.
        var strip = viewport.Node("Strip").Center().Size(EventBannerTemplates.Width, BannerHeight);
        // Kept inactive because it is the pattern handed to the slideshow, not a banner to be seen
        // itself.
        var slot = viewport.Template("Slot", SlotPath).Inactive();
        // Sideways only, with no limits and no inertia: the scroll view neither pulls the strip
        // back nor lets it glide on after a drag, which leaves the resting position to the
        // slideshow.
        var scroll = viewport.Add<ScrollRectNested>(s => (s.Content, s.Viewport, s.Horizontal, s.Vertical, s.Movement, s.Inertia) =
            (strip.Object.Rect, viewport.Object.Rect, true, false, MovementType.Unrestricted, false)).Get<ScrollRectNested>();
        // An invisible surface that catches drags beside the banners. It goes first among its
        // siblings so that it lies behind them and doesn't take their taps.
        viewport.Shape("Hit", new ShapeStyle(Color.Clear)).Stretch().Get<Shape>().Rect.SetAsFirstSibling();
        var dots = panel.Node("Dots").Top(0, -500).Size(600, 30).Row(16f);
        dots.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        // The dot is passed as a template path, while the slot and the strip are objects that
        // already exist in this view.
        var slideshow = panel.Object.AddComponent<BannersSlideshow>();
        (slideshow._toggleAddress, slideshow._toggleContainer, slideshow._originalBanner, slideshow._contentContainer, slideshow._scrollRect) =
            (DotPath, dots.Object, slot.Object, strip.Object, scroll);
        slideshow._automaticSlideshowTime = 4f;
        var check = panel.ShapeButton("BtnShopOffers", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(0, 44).Size(440, 90);
        check.Label("Label", "", 36, Color.White).Stretch(10, 0, 10, 0).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f)
            .Localized("kitPromosShopOffers", TextModifier.UpperCase);
        // Ties the button to the shop's place, so it is the shop's promos that it checks.
        check.Object.AddComponent<PromoPlaceButton>().place = PLACE.Shop;
    });

    [ViewTemplate(SlotPath)]
    static SceneObject BuildSlot(TemplateBuilder t) => t.Root("PromoSlot", root =>
    {
        // As large as a main banner, so that a banner placed in it fits without scaling.
        root.Center().Size(EventBannerTemplates.Width, BannerHeight).Add<BannerContainer>();
    });

    [ViewTemplate(DotPath)]
    static SceneObject BuildDot(TemplateBuilder t) => t.Root("PromoDot", root =>
    {
        // LayoutSize is what the row of dots reads to place this node, and Size sets its own
        // rectangle.
        root.LayoutSize(26, 26).Size(26, 26);
        root.Shape("Back", LobbyArt.Disc(LobbyArt.Night.WithAlpha(0.8f), LobbyArt.Lilac, 2f)).Stretch();
        // The toggle shows and hides only this inner disc. The dark disc behind it stays, so an
        // unselected page still has a visible dot.
        var on = root.Shape("On", LobbyArt.Disc(LobbyArt.Gold, Color.White, 2f)).Stretch(3, 3, 3, 3);
        root.Object.AddComponent<Toggle>().Graphic = on.Get<Shape>();
    });

    /// <summary>
    /// The term is used twice: as it stands for the ribbon and with "_text" added for the line in
    /// the band.
    /// </summary>
    [ViewTemplate(VipBannerPath)]
    static SceneObject BuildVipBanner(TemplateBuilder t) => Banner(t, "VipBanner", "vip", "bundle", "kitPromo_vip", "CurrencyBig/Vip", countdown: false);

    [ViewTemplate(CoinsBannerPath)]
    static SceneObject BuildCoinsBanner(TemplateBuilder t) => Banner(t, "CoinsSaleBanner", "coins_sale", "sale", "kitPromo_coins", "CurrencyBig/Coins", countdown: true);

    [ViewTemplate(OffersBannerPath)]
    static SceneObject BuildOffersBanner(TemplateBuilder t) => Banner(t, "OffersBanner", "offers", "feature", "kitPromo_offers", "CurrencyBig/Ruby", countdown: false, offerWall: true);

    /// <summary>
    /// Nothing is drawn here; the template exists to carry the rule component.
    /// </summary>
    [ViewTemplate(OffersRulePath)]
    static SceneObject BuildOffersRule(TemplateBuilder t) => t.Root("OffersRule", root => root.Add<OfferCustomPromo>());

    /// <summary>A main banner of one promo: its backdrop, its name, what it gives and a line under it; a tap opens the promo.</summary>
    static SceneObject Banner(TemplateBuilder t, string name, string promoID, string backdrop, string term, string icon, bool countdown, bool offerWall = false) => t.Root(name, root =>
    {
        root.Center().Size(EventBannerTemplates.Width, BannerHeight);
        // The backdrop stays a raycast target while the ribbon and the band give theirs up, so a
        // tap on either of them still reaches the button on the root.
        root.Image("Backdrop", EventBannerTemplates.Backdrop(backdrop)).Stretch();
        root.Add<Button>();
        if (offerWall)
            root.Add<ShowOffersWindowButton>();
        // A banner gets exactly one tap handler: the offer wall opens its window, and the others
        // open the promo with the given ID.
        var button = offerWall ? null : root.Object.AddComponent<PromoBannerButton>();
        if (button is not null)
            button.PromoID = promoID;
        Ribbon(root, term);
        root.Template("Icon", icon).Center(0, 6);
        var band = root.Shape("Band", new ShapeStyle(LobbyArt.Night.WithAlpha(0.7f), 22f, 2f, Color.White.WithAlpha(0.6f))).Bottom(0, 14).Size(400, 74);
        band.Get<Shape>().RaycastTarget = false;
        if (!countdown)
        {
            // For example "kitPromo_vip" becomes "kitPromo_vip_text", the same key that the VIP
            // popup uses for its text.
            band.Label("Text", "", 26f, LobbyArt.Cream).Stretch(14, 4, 14, 4).Localized(term + "_text");
            return;
        }
        var timer = band.Label("Timer", "", 30f, LobbyArt.Gold).Stretch(14, 4, 14, 4).Outline(LobbyArt.Ink, 2f, -2f);
        var text = timer.Object.AddComponent<PromoTimerText>();
        text.textTag = "kitPromoEndsIn";
        // Relies on countdown and offerWall not being set together, since an offer wall banner has
        // no promo button and this line would throw. The coins sale is the one banner with a
        // countdown, and it isn't an offer wall.
        button!.PromoTimer = text;
    });

    static void Ribbon(NodeBuilder root, string term)
    {
        var ribbon = root.Shape("Ribbon", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Top(0, -14).Size(360, 70);
        ribbon.Get<Shape>().RaycastTarget = false;
        ribbon.Label("Title", "", 34f, Color.White).Stretch(12, 0, 12, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized(term, TextModifier.UpperCase);
    }

    [ViewTemplate(VipShopBannerPath)]
    static SceneObject BuildVipShopBanner(TemplateBuilder t) => t.Root("VipShopBanner", root =>
    {
        root.LayoutSize(560, 270).Size(560, 270);
        root.Image("Backdrop", EventBannerTemplates.Backdrop("bundle")).Stretch().Get<Image>().RaycastTarget = false;
        var banner = root.Object.AddComponent<SaleBanner>();
        // The backdrop ignores taps, so this clear layer takes them for the promo. It is added
        // before the goods and the buy button, which therefore lie above it and keep their own
        // taps.
        var open = root.Shape("Open", new ShapeStyle(Color.Clear)).Stretch();
        open.Add<Button>();
        banner._promoBannerButton = open.Object.AddComponent<PromoBannerButton>();
        var ribbon = root.Shape("Ribbon", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Top(0, -8).Size(300, 46);
        ribbon.Get<Shape>().RaycastTarget = false;
        ribbon.Label("Title", "", 26f, Color.White).Stretch(10, 0, 10, 0).Outline(LobbyArt.Ink, 2f, -2f).Localized("kitPromo_vip", TextModifier.UpperCase);
        // The goods and the buy button both start hidden and are handed to the SaleBanner, so the
        // banner first appears with only its backdrop and ribbon.
        var goods = root.Node("Goods").Top(0, -56).Size(520, 150).Row(10f).Inactive();
        goods.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        var list = goods.Object.AddComponent<IAPProductGoodsList>();
        list.CurrencyViewPrefab = TemplateCatalog.Get(KitShopView.GoodPath);
        banner.ProductGoodsList = list;
        banner.ProductButton = BuyButton(root, "BtnBuy", 0f, 6f).Inactive().Get<IAPProductButton>();
    });

    /// <summary>
    /// Returns the node rather than the component, so a caller can still hide it before fetching
    /// the IAPProductButton. The offsets count from the bottom centre of the parent.
    /// </summary>
    static NodeBuilder BuyButton(NodeBuilder parent, string name, float x, float y)
    {
        var button = parent.ShapeButton(name, LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(x, y).Size(240, 64);
        var buy = button.Object.AddComponent<IAPProductButton>();
        // Fixed to the promo place for every button made here, unlike the shop's own cards, which
        // use PLACE.Shop.
        buy.Placement = PLACE.Promo;
        buy._priceText = button.Label("Price", "", 32, Color.White).Stretch(10, 0, 10, 0).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<TextBase>();
        return button;
    }

    [ViewTemplate("Popups/" + VipPopupName)]
    static SceneObject BuildVipPopup(TemplateBuilder t) => SalePopupView(t, VipPopupName, "kitPromo_vip", "kitPromo_vip_text", "bundle", products: 1, timer: false);

    [ViewTemplate("Popups/" + CoinsPopupName)]
    static SceneObject BuildCoinsPopup(TemplateBuilder t) => SalePopupView(t, CoinsPopupName, "kitPromo_coins", "kitPromo_coins_text", "sale", products: 2, timer: true);

    /// <summary>A sale popup: the promo's backdrop, an offer card with its goods and price per product, and the run's countdown.</summary>
    static SceneObject SalePopupView(TemplateBuilder t, string name, string titleTerm, string textTerm, string backdrop, int products, bool timer) => t.Root(name, root =>
    {
        root.Stretch();
        var popup = root.Object.AddComponent<SalePopup>();
        var panel = root.PopupFrame(1100, 720, out var title, out var close);
        title.TitleTerm(titleTerm);
        close.OnClick(popup, nameof(SalePopup.Close));
        panel.Image("Backdrop", PromoBackdrop(backdrop)).Stretch(30, 120, 30, 30).Get<Image>().RaycastTarget = false;
        panel.Label("Text", "", 34, Color.White).Top(0, -136).Size(960, 50).Outline(LobbyArt.Ink, 2f, -2f).Localized(textTerm);
        // Both arrays are filled by the same index, so the button and the goods list at k belong
        // to the same offer card.
        var buttons = new IAPProductButton?[products];
        var goodsLists = new IAPProductGoodsList?[products];
        var step = 500f;
        for (var k = 0; k < products; k++)
        {
            // Centres the cards around zero. One product gives x = 0; two give -250 and 250, where
            // cards of 440 leave a gap of 60 and span 940 of the panel's 1100. A third would need
            // 1440 and no longer fit.
            var x = (k - (products - 1) / 2f) * step;
            var card = panel.Shape("Offer" + k, new ShapeStyle(LobbyArt.Night.WithAlpha(0.78f), 26f, 3f, LobbyArt.Gold.WithAlpha(0.8f))).Center(x, -30).Size(440, 340);
            card.Get<Shape>().RaycastTarget = false;
            var goods = card.Node("Goods").Top(0, -30).Size(420, 160).Row(12f);
            goods.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
            var list = goods.Object.AddComponent<IAPProductGoodsList>();
            list.CurrencyViewPrefab = TemplateCatalog.Get(KitShopView.GoodPath);
            goodsLists[k] = list;
            buttons[k] = BuyButton(card, "BtnBuy" + k, 0f, 30f).Get<IAPProductButton>();
        }
        (popup.ProductButtons, popup.ProductGoodsLists) = (buttons, goodsLists);
        // The VIP popup ends here, and its SaleTimer is left unset.
        if (!timer)
            return;
        var chip = panel.Shape("Countdown", LobbyArt.Pill(LobbyArt.Night, LobbyArt.Ink)).Bottom(0, 50).Size(460, 66);
        chip.Get<Shape>().RaycastTarget = false;
        var text = chip.Label("Timer", "", 32, LobbyArt.Gold).Stretch(12, 0, 12, 0).Object.AddComponent<PromoTimerText>();
        text.textTag = "kitPromoEndsIn";
        popup.SaleTimer = text;
    });

    /// <summary>
    /// The names are "bundle" and "sale", so the first loads "Art/Promos/popup_bundle". A picture
    /// that can't be loaded comes back as null, and the caller passes that on to the image.
    /// </summary>
    static Sprite? PromoBackdrop(string name) => BuiltInResources.Load<Sprite>("Art/Promos/popup_" + name);
}
