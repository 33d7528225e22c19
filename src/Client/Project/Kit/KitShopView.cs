/*
 * Assembles the shop window and the templates for its rows and products. The window gives the Shop
 * component a column that grows with its rows inside a masked scroll view. A category template
 * supplies a title and a container for elements, and an element template supplies a card whose
 * button, icon, goods or rate texts are wired to its component. Two helpers hold the frames that
 * the categories and the purchase cards share. A small component at the end reacts when a buy
 * button is initialised and hides the badges that have no text.
 */
using Korvane.Constants;
using Korvane.Iap;
using Korvane.Shop;
using Korvane.UI;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Lobby;

namespace Project.Kit;

/// <summary>
/// The kit's configuration-driven shop: the player's balances over the categories that the shop service lists, each
/// row filled with its products (buy button, price, goods) or with the exchange rate it names.
/// </summary>
public sealed class KitShopView : Behaviour
{
    public const string TemplatePath = "Kit/Shop";
    public const string PurchaseCategoryPath = "Kit/ShopCategory/Iaps";
    public const string PromoCategoryPath = "Kit/ShopCategory/Promo";
    public const string DefaultElementPath = "ShopElement/Default";
    public const string BundleElementPath = "ShopElement/Bundle";
    public const string ExchangeElementPath = "ShopElement/Exchange";
    /// <summary>
    /// Also used by the purchase popup and the promo templates, so a change to this good's size
    /// shows up there as well.
    /// </summary>
    public const string GoodPath = "Kit/ShopGood";

    public void OnClose() => SceneObject.Destroy(Owner);

    [ViewTemplate(TemplatePath)]
    static SceneObject Build(TemplateBuilder t) => t.Root("KitShop", root =>
    {
        root.Stretch().Add(out KitShopView view);
        var panel = root.PopupFrame(1640, 920, out var title, out var close);
        title.TitleTerm("kitShopTitle");
        close.OnClick(view, nameof(OnClose));
        var balances = panel.Node("Balances").Top(0, -146).Size(1100, 80);
        // The three balances stand at equal distances of 370 around the middle, and only the coins
        // are asked for with a counter.
        SkinsShopView.Balance(balances, "Coins", CURRENCY.Coins, -370, counter: true);
        SkinsShopView.Balance(balances, "Ruby", CURRENCY.Ruby, 0, counter: false);
        SkinsShopView.Balance(balances, "Vip", CURRENCY.Vip, 370, counter: false);
        // The rows scroll once the offers row joins the others.
        var viewport = panel.Node("Viewport").Stretch(40, 206, 40, 20).Mask();
        // Almost invisible, but it gives the viewport a surface of its own, so that a drag can
        // start between the rows.
        viewport.Add<Shape>(s => s.Apply(new ShapeStyle(LobbyArt.Night.WithAlpha(0.01f))));
        // The height starts at 0 and follows the rows, and the pivot at the top makes it grow
        // downwards. Two rows of 336 with a gap of 14 take 686 of the viewport's 694; three take
        // 1036 and have to scroll.
        var categories = viewport.Node("Categories").Top(0, 0).Pivot(0.5f, 1f).Size(1560, 0).Column(14f).Fit(FitMode.Unconstrained, FitMode.PreferredSize);
        // Expansion is off so that the rows keep the size they ask for instead of being stretched
        // over the column.
        var layout = categories.Get<VerticalLayout>();
        (layout.ChildAlignment, layout.ForceExpandHeight, layout.ForceExpandWidth) = (ChildAlignment.UpperCenter, false, false);
        // Vertical only, with the growing column as its content and the masked node as the window.
        viewport.Add<ScrollView>(s => (s.Content, s.Viewport, s.Horizontal, s.Vertical) = (categories.Object.Rect, viewport.Object.Rect, false, true));
        var shop = panel.Object.AddComponent<Korvane.Shop.Shop>();
        shop.Container = categories.Object;
    });

    [ViewTemplate(PurchaseCategoryPath)]
    static SceneObject BuildPurchaseCategory(TemplateBuilder t) => t.Root("ShopCategoryIaps", root =>
    {
        var category = root.Object.AddComponent<ShopCategoryIaps>();
        (category._titleText, category.ContentContainer) = CategoryFrame(root);
        // This is a path and not a loaded object, so it has to match the path under which the
        // element template is registered.
        category.DefaultElementPrefab = DefaultElementPath;
    });

    [ViewTemplate(PromoCategoryPath)]
    static SceneObject BuildPromoCategory(TemplateBuilder t) => t.Root("ShopCategoryPromo", root =>
    {
        // Uses the same frame as the purchase category, so both kinds of row have the same size
        // and title position.
        var category = root.Object.AddComponent<ShopCategoryPromo>();
        (category._titleText, category.ContentContainer) = CategoryFrame(root);
    });

    static (TextBase Title, SceneObject Elements) CategoryFrame(NodeBuilder root)
    {
        root.LayoutSize(1540, 336).Size(1540, 336);
        root.Shape("Back", new ShapeStyle(LobbyArt.Night.WithAlpha(0.55f), 26f, 2f, LobbyArt.Lilac.WithAlpha(0.4f))).Stretch().Get<Shape>().RaycastTarget = false;
        var title = root.Label("Title", "", 32, LobbyArt.Gold, TextAlignment.MiddleLeft).TopLeft(34, -8).Size(700, 44).Outline(LobbyArt.Ink, 2f, -2f);
        // With insets of 54 above and 12 below, the row is 270 high, exactly the height of the
        // element cards. The title ends 52 below the top, just above it.
        var elements = root.Node("Elements").Stretch(20, 54, 20, 12).Row(26f);
        elements.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        // The order matters: callers unpack the pair straight into their title and container
        // fields.
        return (title.Get<TextBase>(), elements.Object);
    }

    [ViewTemplate(DefaultElementPath)]
    static SceneObject BuildDefaultElement(TemplateBuilder t) => t.Root("ShopElement", root =>
    {
        var element = ElementCard(root, 300, out var buy);
        var icon = root.Node("Icon").Top(0, -16).Size(110, 110);
        // The scale also applies to children, so an icon of 128 loaded under this node, the size
        // of the big currency icons, appears at 110.
        icon.Object.Rect.LocalScale = new System.Numerics.Vector3(110f / 128f, 110f / 128f, 1f);
        element._iconLoader = icon.Object.AddComponent<IconLoader>();
        var count = root.Label("Count", "", 36, Color.White).Top(0, -128).Size(280, 38).Outline(LobbyArt.Ink, 2f, -2f);
        var single = count.Object.AddComponent<IAPProductCurrencyView>();
        single.countText = count.Get<TextBase>();
        // This card shows a single count under its icon, where the bundle card uses a list of
        // goods.
        element.ProductGoodsSingle = single;
        // The icon and the count were added after the badges and would be drawn over them, so this
        // call has to come last. The component is there because ElementCard adds it.
        root.Object.GetComponent<ShopElementBadges>()!.BringToFront();
    });

    [ViewTemplate(BundleElementPath)]
    static SceneObject BuildBundleElement(TemplateBuilder t) => t.Root("ShopBundleElement", root =>
    {
        var element = ElementCard(root, 520, out var buy);
        // Three goods of 140 with two gaps of 14 take 448 of the 480; a fourth would need 602.
        var goods = root.Node("Goods").Top(0, -14).Size(480, 150).Row(14f);
        goods.Get<HorizontalLayout>().ChildAlignment = ChildAlignment.MiddleCenter;
        var list = goods.Object.AddComponent<IAPProductGoodsList>();
        list.CurrencyViewPrefab = TemplateCatalog.Get(GoodPath);
        element.ProductGoodsList = list;
    });

    [ViewTemplate(ExchangeElementPath)]
    static SceneObject BuildExchangeElement(TemplateBuilder t) => t.Root("ShopExchangeElement", root =>
    {
        // The same height as the purchase cards, which is what the category's row has room for.
        root.LayoutSize(360, 270).Size(360, 270);
        root.Shape("Card", new ShapeStyle(LobbyArt.Night.WithAlpha(0.92f), 26f, 4f, LobbyArt.Sky.WithAlpha(0.8f))).Stretch().Get<Shape>().RaycastTarget = false;
        var element = root.Object.AddComponent<ShopExchangeElement>();
        element._titleText = root.Label("Title", "", 26, LobbyArt.Cream).Top(0, -22).Size(330, 40).Get<TextBase>();
        var rate = root.Node("Rate").Center(0, -4).Size(340, 100);
        // The two icons are fixed as ruby and coins. Only the title and the numbers beside the
        // icons are handed to the element, so an exchange between other currencies needs other
        // icons here.
        rate.Template("FromIcon", "Currency/Ruby").Left(14, 0);
        element._fromCurrencyText = rate.Label("From", "", 40, Color.White).Left(80, 0).Size(60, 60).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        rate.Label("Equals", "=", 40, LobbyArt.Gold).Left(142, 0).Size(36, 60);
        rate.Template("ToIcon", "Currency/Coins").Left(180, 0);
        var to = rate.Label("To", "", 40, Color.White).Left(246, 0).Size(90, 60).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
        element._toCurrencyTexts = [to];
        root.Label("Note", "", 22, LobbyArt.Lilac).Bottom(0, 26).Size(330, 30).Localized("kitShopExchangeNote");
    });

    [ViewTemplate(GoodPath)]
    static SceneObject BuildGood(TemplateBuilder t) => t.Root("ShopGood", root =>
    {
        // The rows that hold goods place them by this layout size.
        root.LayoutSize(140, 150).Size(140, 150);
        var view = root.Object.AddComponent<IAPProductCurrencyView>();
        var icon = root.Node("Icon").Top(0, -8).Size(96, 96);
        view._iconLoader = icon.Object.AddComponent<IconLoader>();
        view._iconBig = true;
        view.countText = root.Label("Count", "", 30, Color.White).Bottom(0, 6).Size(140, 40).Outline(LobbyArt.Ink, 2f, -2f).Get<TextBase>();
    });

    /// <summary>The card of a purchase element: the buy button with its price, the old price and discount, the bonus.</summary>
    static ShopElement ElementCard(NodeBuilder root, float width, out IAPProductButton buy)
    {
        // The width is the caller's choice, but the height has to stay at 270 to fill the
        // category's row.
        root.LayoutSize(width, 270).Size(width, 270);
        root.Shape("Card", new ShapeStyle(LobbyArt.Night.WithAlpha(0.92f), 26f, 4f, LobbyArt.Lilac.WithAlpha(0.8f))).Stretch().Get<Shape>().RaycastTarget = false;
        var element = root.Object.AddComponent<ShopElement>();
        // Capped at 230: the cards of 300 and 520 both get that width, and only a card narrower
        // than 270 would get a smaller button, such as 200 for a width of 240.
        var button = root.ShapeButton("BtnBuy", LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf)).Bottom(0, 12).Size(Math.Min(width - 40, 230), 58);
        buy = button.Object.AddComponent<IAPProductButton>();
        buy.Placement = PLACE.Shop;
        buy._priceText = button.Label("Price", "", 32, Color.White).Stretch(10, 0, 10, 0).Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f).Get<TextBase>();
        element.ProductButton = buy;
        // The button covers 12 to 70 from the bottom, so the title starts just above it at 74.
        buy._titleText = root.Label("Title", "", 22, LobbyArt.Cream).Bottom(0, 74).Size(width - 20, 26).Get<TextBase>();
        // Groups the discount, the old price and the strike, so that switching this one node hides
        // them together.
        var old = root.Node("OldPrice").TopLeft(12, -12).Size(86, 80);
        var percent = old.Shape("Discount", LobbyArt.Pill(LobbyArt.Rose, LobbyArt.Berry)).Top(0, 0).Size(86, 36);
        percent.Get<Shape>().RaycastTarget = false;
        buy._percentText = percent.Label("Percent", "", 24, Color.White).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 1.5f, -1.5f).Get<TextBase>();
        buy._priceOldText = old.Label("Price", "", 24, LobbyArt.Lilac).Top(0, -42).Size(86, 30).Get<TextBase>();
        // The old price covers 42 to 72 below the top of its group, so a line at 56 with a height
        // of 3 runs through its middle.
        old.Shape("Strike", new ShapeStyle(LobbyArt.Rose, 2f)).Top(0, -56).Size(70, 3).Get<Shape>().RaycastTarget = false;
        var bonus = root.Shape("Bonus", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).TopRight(-10, -10).Size(132, 36);
        bonus.Get<Shape>().RaycastTarget = false;
        buy._bonusText = bonus.Label("Text", "", 19, Color.White).Stretch(4, 0, 4, 0).Outline(LobbyArt.Ink.WithAlpha(0.6f), 1.5f, -1.5f).Get<TextBase>();
        var badges = root.Object.AddComponent<ShopElementBadges>();
        (badges.Button, badges.OldPrice, badges.Bonus) = (buy, old.Object, bonus.Object);
        return element;
    }
}

/// <summary>Shows an element's old-price and bonus badges only when its product gives them a text.</summary>
public sealed class ShopElementBadges : Behaviour
{
    public IAPProductButton? Button;
    public SceneObject? OldPrice;
    public SceneObject? Bonus;

    /// <summary>
    /// Waits for the button's own event, because the texts that decide about the badges belong to
    /// the button.
    /// </summary>
    protected override void OnAwake() => Button?.OnInited.AddListener(Refresh);

    /// <summary>
    /// Takes back the listener added on awake, so a button that outlives this component doesn't
    /// call into it.
    /// </summary>
    protected override void OnDestroyed() => Button?.OnInited.RemoveListener(Refresh);

    /// <summary>Draws the badges over what the element adds after them (its icon).</summary>
    public void BringToFront()
    {
        // The bonus is moved second and so ends up on top of the old price as well.
        OldPrice?.Rect.SetAsLastSibling();
        Bonus?.Rect.SetAsLastSibling();
    }

    void Refresh()
    {
        // A missing button, a missing text component and an empty text all fail the pattern and
        // hide the badge. With no old price but a bonus text of "+20%", the first is hidden and
        // the second shown.
        OldPrice?.SetActive(Button?._priceOldText is { Text.Length: > 0 });
        Bonus?.SetActive(Button?._bonusText is { Text.Length: > 0 });
    }
}
