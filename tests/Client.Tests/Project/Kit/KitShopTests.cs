/*
 * Checks the kit's product button, goods list, subscription choice and shop, and the popup for a
 * skin the player can't afford. Launch starts the localisation, currency and shop services plus
 * any a test asks for, then binds a fake purchase manager. Tests with products add them after
 * Launch and before they initialise or open the view that reads them. Purchases are read back from
 * the fake's Bought list and completed with Deliver.
 */
using Client.Tests.Korvane.Kit;
using Engine.Localization.Impl;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Iap;
using Korvane.Services;
using Korvane.Shop;
using Korvane.Skins;
using Korvane.UI.Popups;
using Platform.Assets;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project;
using Project.Kit;
using Sdk.Store;

namespace Client.Tests.Project.Kit;

/// <summary>
/// The kit's product views and its configuration-driven shop over a purchase manager whose answers the test
/// chooses, and the kit's popups: not enough coins for a skin.
/// </summary>
[Collection("Host")]
public sealed class KitShopTests : IDisposable
{
    readonly KitScene _scene = new();
    readonly FakeIap _iap = new();

    public KitShopTests()
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        KitConfigs.UseGameConfig<CurrencyServiceConfig>(nameof(CurrencyService));
        KitConfigs.UseGameConfig<CurrencyExchangerServiceConfig>(nameof(CurrencyExchangerService));
        KitConfigs.UseGameConfig<ShopServiceConfig>(nameof(ShopService));
        KitConfigs.UseGameConfig<PopupsManagerConfig>(nameof(PopupsManager));
        KitConfigs.UseGameConfig<SkinsManagerConfig>(nameof(SkinsManager));
        KitConfigs.UseGameConfig<SkinsShopServiceConfig>(nameof(SkinsShopService));
        KitConfigs.UseGameConfig<SkinsProgressUnlockerConfig>(nameof(SkinsProgressUnlocker));
    }

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// The extra steps run after the common services. The purchase manager starts out with no
    /// products, so a test that needs some adds them after this call.
    /// </summary>
    void Launch(params Action<SceneObject>[] more)
    {
        _scene.Launch([o => o.AddComponent<LocalisationManagerTerms>().Package = new TermTablePackage { CurrentLanguage = "en" }, o => o.AddComponent<CurrencyService>(), o => o.AddComponent<CurrencyExchangerService>(),
            o => o.AddComponent<ShopService>(), .. more]);
        ServiceLocator.Bind<IIapManager>(_iap);
        _scene.Host.RunFor(0.2);
    }

    /// <summary>
    /// The discount is one minus price over old price, shown in steps of five: 3.99 against 4.99 is
    /// 20.04% and shows "20%", 2.99 against 3.99 is 25.06% and shows "25%". With no old price the
    /// label is empty, as is the bonus label at zero.
    /// </summary>
    [Theory]
    [InlineData(3.99f, 4.99f, 0, false, "$3.99", "20%", "")]
    [InlineData(2.99f, 3.99f, 20, false, "$2.99", "25%", "20% more")]
    [InlineData(9.99f, 0f, 0, true, "$9.99 / month", "", "")]
    [InlineData(9.99f, 0f, 0, false, "$9.99", "", "")]
    public void The_buy_button_shows_the_price_the_discount_in_steps_of_five_and_the_bonus(float price, float oldPrice, int bonus, bool period, string priceText, string percent, string bonusText)
    {
        Launch();
        // True for both $9.99 rows. They differ only in the button's period flag, which shows that
        // "/ month" needs the flag and not just a subscription product.
        var subscription = oldPrice == 0f && (period || priceText == "$9.99");
        _iap.Products.Add(new ProductConfig
        {
            productId = "p",
            priceManualUSD = price,
            currenciesMoreBonus = bonus,
            productIdOldPrice = oldPrice > 0 ? "old" : "",
            productType = subscription ? StoreProductType.Subscription : StoreProductType.Consumable,
            subscriptionPeriod = SubscriptionPeriod.Month,
        });
        // Added in each row, but the product points to it only when there is an old price.
        // Otherwise it sits unused at zero.
        _iap.Products.Add(new ProductConfig { productId = "old", priceManualUSD = oldPrice });
        var holder = new SceneObject("Buy");
        holder.AddComponent<Button>();
        var button = holder.AddComponent<IAPProductButton>();
        (button._priceText, button._percentText, button._bonusText, button._titleText) = (Label(holder, "Price"), Label(holder, "Percent"), Label(holder, "Bonus"), Label(holder, "Title"));
        button._priceTextPeriod = period;
        _scene.Host.Step();

        button.Init("p", PLACE.Shop);

        Assert.Equal((priceText, percent, bonusText), (button._priceText.Text, button._percentText.Text, button._bonusText.Text));
        // The made-up product has no translated title, so the missing key itself is shown after an
        // exclamation mark.
        Assert.Equal("!ProductTitle_p", button._titleText.Text);
        // The placement passed to Init has to come back with the purchase.
        button.OnButtonClick();
        Assert.Equal([("p", PLACE.Shop)], _iap.Bought);
    }

    [Fact]
    public void A_goods_list_is_rebuilt_from_nothing_and_a_good_beyond_the_product_hides_its_view()
    {
        Launch();
        // Three goods, so the valid indexes are 0 to 2.
        _iap.Products.Add(new ProductConfig { productId = "bundle", currencies = [new("Coins", 500), new("Ruby", 3), new("Vip", 1)] });
        var list = new SceneObject("Goods").AddComponent<IAPProductGoodsList>();
        list.CurrencyViewPrefab = TemplateCatalog.Get(KitShopView.GoodPath);
        _scene.Host.Step();

        list.Init("bundle");
        // The second Init must replace the first one's rows: three views are expected below, not
        // six.
        list.Init("bundle");
        _scene.Host.StepFrames(3);

        var views = Living(list.Owner).ConvertAll(o => o.GetComponent<IAPProductCurrencyView>()!);
        Assert.Equal(["500", "3", "1"], views.ConvertAll(v => v.countText!.Text));
        // Index 3 is one past the last good. The view switches itself off instead of failing or
        // keeping its old count.
        views[0].Init("bundle", 3);
        Assert.False(views[0].Owner.ActiveSelf);
    }

    [Fact]
    public void The_subscription_choice_marks_and_describes_only_the_chosen_offer_and_buys_it_with_its_placement()
    {
        Launch();
        var holder = new SceneObject("Offers");
        // Kept inactive until the buttons, marks and description are assigned, so that the checker
        // is first enabled with all of them in place.
        holder.SetActive(false);
        var checker = holder.AddComponent<SubscriptionChecker>();
        var buttons = new IAPProductButton?[3];
        var marks = new SceneObject?[3];
        for (var i = 0; i < 3; i++)
        {
            // Only the third offer has trial days. Its price is 4.99 + 2 = 6.99, which gives the
            // description "7 days free, then $6.99 / month".
            _iap.Products.Add(new ProductConfig
            {
                productId = "sub" + i,
                productType = StoreProductType.Subscription,
                priceManualUSD = 4.99f + i,
                subscriptionPeriod = SubscriptionPeriod.Month,
                subscriptionTrialDays = i == 2 ? 7 : 0,
            });
            var offer = new SceneObject("Offer" + i, holder);
            offer.AddComponent<Button>();
            buttons[i] = offer.AddComponent<IAPProductButton>();
            (buttons[i]!.productId, buttons[i]!.Placement) = ("sub" + i, PLACE.Promo);
            marks[i] = new SceneObject("Mark" + i, holder);
        }
        (checker._buttonsIap, checker._buttonsActiveGraphic, checker._checkedDescription) = (buttons, marks, Label(holder, "Description"));
        holder.SetActive(true);
        _scene.Host.Step();

        checker.Check(2);
        // Takes no argument: it buys the offer checked last. The id and placement come from that
        // button's own fields, since Init is not called here.
        checker.Purchase();

        Assert.Equal([false, false, true], marks.Select(m => m!.ActiveSelf));
        Assert.Equal("7 days free, then $6.99 / month", checker._checkedDescription.Text);
        Assert.Equal([("sub2", PLACE.Promo)], _iap.Bought);
    }

    [Fact]
    public void The_shop_fills_its_categories_in_order_hides_the_empty_promo_row_and_rebuilds_on_every_enable()
    {
        Launch();
        _iap.UseGameProducts();
        var view = KitDevViews.Open(KitShopView.TemplatePath)!;
        _scene.Host.StepFrames(12);
        var host = _scene.Host.Headless;
        var shop = view.GetComponentInChildren<Shop>()!;
        var purchases = 0;
        // Counts deliveries the shop reports, not clicks.
        shop.ProductPurchasesUnityEvent.AddListener(() => purchases++);

        var categories = Living(shop.Container!);
        Assert.Equal(["ShopCategoryIaps", "ShopCategoryIaps", "ShopCategoryPromo"], categories.ConvertAll(c => c.Name));
        // This test starts no promo manager, so the promo category is created in its place but
        // stays hidden.
        Assert.False(categories[2].ActiveSelf);
        var first = Living(categories[0].Rect.Find("Elements")!.Owner);
        Assert.Equal(["ShopElement", "ShopElement", "ShopElement", "ShopElement"], first.ConvertAll(e => e.Name));
        var buttons = first.ConvertAll(e => e.GetComponentInChildren<IAPProductButton>()!);
        Assert.Equal(["$0.99", "$2.99", "$4.99", "$1.99"], buttons.ConvertAll(b => b._priceText!.Text));
        // 2.99 against an old price of 4.99 is 40.08% off, shown as "40%".
        Assert.Equal(("40%", "$4.99"), (buttons[1]._percentText!.Text, buttons[1]._priceOldText!.Text));
        Assert.Equal("20% more", buttons[2]._bonusText!.Text);
        Assert.Equal("Handful of coins", buttons[0]._titleText!.Text);
        var second = Living(categories[1].Rect.Find("Elements")!.Owner);
        Assert.Equal(["ShopBundleElement", "ShopExchangeElement"], second.ConvertAll(e => e.Name));
        Assert.Equal(3, Living(second[0].Rect.Find("Goods")!.Owner).Count);
        var exchange = second[1].GetComponent<ShopExchangeElement>()!;
        // The exchange gives 250 coins for 5 rubies.
        Assert.Equal(("5", "250", "Rubies for coins"), (exchange._fromCurrencyText!.Text, exchange._toCurrencyTexts[0]!.Text, exchange._titleText!.Text));

        // The elements are copies with the same names, so this button gets a name of its own for
        // the click to find.
        buttons[0].Owner.Name = "BuySmall";
        host.Click("BuySmall");
        _iap.Deliver("quellmark.kit_coins_small");
        // The bundle was not bought by a click, yet its delivery counts too: one entry in Bought,
        // but two purchases.
        _iap.Deliver("quellmark.kit_bundle");
        Assert.Equal([("quellmark.kit_coins_small", PLACE.Shop)], _iap.Bought);
        Assert.Equal(2, purchases);

        // Enabling again must rebuild the rows. None of the new elements may be an old one, and
        // the counts of four and three show that the old rows were replaced rather than added to.
        shop.Owner.SetActive(false);
        shop.Owner.SetActive(true);
        _scene.Host.StepFrames(12);
        var rebuilt = Living(Living(shop.Container!)[0].Rect.Find("Elements")!.Owner);
        Assert.Equal(4, rebuilt.Count);
        Assert.DoesNotContain(rebuilt, first.Contains);
        Assert.Equal(3, Living(shop.Container!).Count);
    }

    [Fact]
    public void A_skin_bought_without_enough_currency_opens_the_not_enough_popup_and_takes_nothing()
    {
        // Classic is the skin worn at the start, and the check after the failed purchase expects
        // it to be active still.
        Launch(o => KitPopups.AddManager(o), o => o.AddComponent<SkinsManager>().defaultThemeName = "Classic", o => o.AddComponent<SkinsShopService>(),
            o => o.AddComponent<SkinsProgressUnlocker>());
        var coins = _scene.Get<CurrencyService>();
        var view = KitDevViews.Open(SkinsShopView.TemplatePath)!;
        _scene.Host.StepFrames(5);
        var host = _scene.Host.Headless;
        // Found by the skin it carries and then renamed, so that the click can name it.
        var forest = Living(view.Rect.Find("Panel/Skins")!.Owner).Find(e => e.GetComponent<SkinsShopElement>()!.Skin!.name == "Forest")!;
        forest.Name = "SkinForest";

        host.Click("SkinForest");
        _scene.Host.StepFrames(3);

        Assert.True(host.IsDrawn("KitNotEnoughCoins/Panel"));
        // The popup alone would not prove a refusal. The ten rubies still held and Classic still
        // active show that nothing was taken and no skin was switched.
        Assert.Equal(("NOT ENOUGH COINS", 10), (host.TextOf("KitNotEnoughCoins/Panel/Ribbon/Title"), coins.GetCurrency(CURRENCY.Ruby)));
        Assert.Equal("Classic", SkinsManager.GetActiveSkin(SkinsShopView.ThemesGroup)!.name);
        host.Click("KitNotEnoughCoins/Panel/BtnOk");
        _scene.Host.StepFrames(3);
        Assert.False(host.Exists("KitNotEnoughCoins"));
        // The manager's own count is checked as well, since a popup could leave the screen and
        // still be counted as open.
        Assert.Equal(0, ServiceLocator.Get<IPopupsManager>()!.GetOpenPopupsCount());
    }

    /// <summary>
    /// A text on a child object of its own, for the label fields that a template would normally
    /// fill.
    /// </summary>
    static Text Label(SceneObject parent, string name) => new SceneObject(name, parent).AddComponent<Text>();

    /// <summary>
    /// Skips destroyed children that are still attached, so rows just replaced are not counted.
    /// Inactive children are included.
    /// </summary>
    static List<SceneObject> Living(SceneObject parent)
    {
        var list = new List<SceneObject>();
        for (var i = 0; i < parent.Rect.ChildCount; i++)
        {
            if (parent.Rect.GetChild(i).Owner is { IsDestroyed: false } child)
                list.Add(child);
        }
        return list;
    }
}
