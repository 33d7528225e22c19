/*
 * Opens the round's booster shop on a small made-up catalogue and checks the offers, their texts
 * and the notices that buying or leaving sends. LoadCatalogue must come before Open, because the
 * shop picks its packs as it opens. The catalogue's size decides the pick: packs are ranked by
 * price, the cheapest is skipped and the next two are offered. With all four loaded, Offer0 is
 * boosters_d and Offer1 is boosters_a, which the later tests rely on.
 */
using Tests.Shared;
using BingoGame.API;
using Client.Tests.Engine.UI;
using Engine.Billing.API;
using Engine.Http.API;
using Engine.Products.API;
using Engine.Products.Impl;
using Engine.Settings.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Hosting;
using Platform.Serialization;
using Project.Products;
using Project.Shop;
using Project.UI;
using Project.Users;
using Rewards.API;

namespace Client.Tests.Project.Store;

/// <summary>The round's booster shop: which two packs it offers, how they show, and buying or leaving from it.</summary>
[Collection("Host")]
public sealed class BuyBoostersTests : IDisposable
{
    /// <summary>
    /// The order is not by price on purpose, so a shop that merely took packs as listed would fail.
    /// Tests load the first few, so moving a row changes what each count contains.
    /// </summary>
    static readonly (string Code, string Tier, string Boosters)[] Packs =
    [
        ("boosters_a", "t499", """{"single_daub":3,"gift_box":2,"instant_win":1}"""),
        ("boosters_b", "t099", """{"single_daub":1}"""),
        ("boosters_c", "t999", """{"double_daub":4,"double_xp":2}"""),
        ("boosters_d", "t199", """{"double_payout":2}"""),
    ];

    readonly UiHost _ui = new();

    public BuyBoostersTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new ProjectProductsExtension());
        // The price label puts the dollar sign in front for this currency, so it is set before any
        // shop is opened.
        _ui.Core.RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy))!.Currency = "USD";
    }

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Builds the products answer for the first few packs and sends it as if it had come from the
    /// server. The tier table lists all four prices whatever the count, so a pack loaded here
    /// always finds its price.
    /// </summary>
    void LoadCatalogue(int packs)
    {
        // Every pack claims a total of 6, whatever its boosters add up to; for boosters_a the two
        // agree.
        var list = string.Join(',', Packs.Take(packs).Select((p, i) =>
            $"\"b{i}\":{{\"code\":\"{p.Code}\",\"type\":\"boosters\",\"group\":\"kassa\",\"tier\":\"{p.Tier}\",\"enabled\":1,\"total\":6,\"data\":{{\"boosters\":{p.Boosters}}}}}"));
        var json = "{\"depositsList\":{" + list + "},"
            + @"""tiers"":{""1"":{""tier"":""t099"",""USD"":""0.99""},""2"":{""tier"":""t199"",""USD"":""1.99""},""3"":{""tier"":""t499"",""USD"":""4.99""},""4"":{""tier"":""t999"",""USD"":""9.99""}}}";
        // The response carries both the text and its parsed form, because this path skips the step
        // that would parse a real one.
        _ui.Core.SendNotice(ProductsApiConfig.GetProducts.ResponseNoticeKey, new HttpResponse(json, 200, false) { Body = (Dictionary<string, object?>)Json.Parse(json)! });
    }

    /// <summary>
    /// Returns the view once the second offer's buy button is drawn and a further 0.4 seconds have
    /// passed.
    /// </summary>
    BuyBoostersBehaviour Open()
    {
        _ui.Send(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.BuyBoosters));
        _ui.RunUntil(() => _ui.Host.IsDrawn("Offer1/BtnBuy"));
        _ui.Host.RunFor(0.4);
        return _ui.Host.Find("BuyBoosters")!.GetComponent<BuyBoostersBehaviour>()!;
    }

    /// <summary>
    /// With three packs the prices rank as 0.99, 4.99 and 9.99, so a and c are offered. The fourth
    /// costs 1.99 and moves in at second place, which gives d and a. Two packs leave just a, and a
    /// single one leaves nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "boosters_a")]
    [InlineData(3, "boosters_a,boosters_c")]
    [InlineData(4, "boosters_d,boosters_a")]
    public void The_second_and_third_cheapest_packs_are_offered_and_a_short_catalogue_offers_what_it_has(int packs, string offered)
    {
        LoadCatalogue(packs);
        var lists = new List<List<ShopUpdateBoosterProductsData>>();
        // Added before the shop opens, since the list is sent during opening and would otherwise
        // be missed.
        _ui.Core.AddNoticeHandler(BuyBoostersNoticeKey.BoosterProductsUpdated, new Action<List<ShopUpdateBoosterProductsData>>(lists.Add));

        // The view has two offers, so when neither is filled their empty codes join to a lone
        // comma.
        var view = Open();

        var list = Assert.Single(lists);
        Assert.Equal(offered, string.Join(',', list.Select(o => o.Code)));
        // The amount equals the total and the tag is 0, so no pack is shown as enlarged or marked.
        Assert.All(list, o => Assert.Equal((o.Total, 0), (o.Amount, o.Tag)));
        // Only a pair fills the two offers; otherwise they keep the template's empty state.
        Assert.Equal(packs >= 3 ? offered : ",", string.Join(',', view.Offers.Select(o => o.Code)));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    public void Each_offers_tier_names_read_whole_beside_their_amounts(string language)
    {
        using var _ = new LanguageScope(language);
        // The second pack offered holds boosters of all three tiers.
        LoadCatalogue(3);
        Open();
        _ui.Host.RunFor(0.2);

        var texts = new List<Platform.Text.TextBase>();
        _ui.Host.Find("BuyBoosters")!.GetComponentsInChildren(false, texts);
        // Fails for a word split across lines as well as for text that runs out of its box, and
        // names the text at fault.
        Assert.All(texts, t => Assert.False(t.BreaksWord || t.IsOverflowing, $"'{t.Text}' at {t.Owner.Name}"));
        var advanced = Platform.Localization.Localizer.GetTermData("shopAdvanced")!.Texts[language];
        // Makes sure the translated advanced name was among the texts checked; without it the loop
        // could pass on a shop that never showed that tier.
        Assert.Contains(texts, t => t.Owner.Name == "Name" && t.Text == advanced);
    }

    [Fact]
    public void An_offer_shows_its_boosters_by_category_and_its_price_with_the_dollar_sign_only_for_dollars()
    {
        LoadCatalogue(4);
        Open();

        // Offer1 is boosters_a: three single_daub and two gift_box make the basic +5, one
        // instant_win the unique +1, and with no advanced booster that row is hidden.
        Assert.Equal("$4.99", _ui.Host.TextOf("Offer1/BtnBuy/Label"));
        Assert.Equal("+6", _ui.Host.TextOf("Offer1/TxtNewAmount"));
        Assert.Equal(("+5", false, "+1"), (_ui.Host.TextOf("Offer1/Basic/TxtAmount"), _ui.Host.IsDrawn("Offer1/Advanced"), _ui.Host.TextOf("Offer1/Unique/TxtAmount")));
        // The old amount stays hidden because it would equal the new one.
        Assert.False(_ui.Host.IsDrawn("Offer1/TxtOldAmount"));

        // The proxy is changed before the notice, so whoever reacts to it already reads EUR.
        _ui.Core.RetrieveProxy<CommonSettingsProxy>(typeof(CommonSettingsProxy))!.Currency = "EUR";
        _ui.Core.SendNotice(BillingNoticeKey.CurrencyChanged, "EUR");
        // The sign follows the currency read at opening; a change re-picks the offers only.
        Assert.Equal("$4.99", _ui.Host.TextOf("Offer1/BtnBuy/Label"));
    }

    [Fact]
    public void Buying_stops_the_auto_use_and_starts_the_store_purchase_and_the_round_end_closes_the_shop()
    {
        LoadCatalogue(4);
        var bought = new List<string?>();
        var stops = 0;
        var scenes = new List<string>();
        // Receives the product itself; its code shows that the clicked offer and not its neighbour
        // is bought.
        _ui.Core.AddNoticeHandler(BillingNoticeKey.Purchase, new Action<ProductData?>(p => bought.Add(p?.Code)));
        _ui.Core.AddNoticeHandler(BoostersPanelNoticeKey.DisableAutoUseByPurchase, new Action(() => stops++));
        _ui.Core.AddNoticeHandler(UINoticeKey.ShowScene, new Action<string>(scenes.Add));
        Open();

        _ui.Host.Click("Offer0/BtnBuy");
        // One click gives one purchase and one stop of the auto use.
        Assert.Equal(["boosters_d"], bought);
        Assert.Equal(1, stops);

        _ui.Host.Click("BuyBoosters/Panel/BtnClose");
        // Leaving is a request for the Game scene, not a hide notice for the shop.
        Assert.Equal(["Game"], scenes);

        // The round's end asks for the Game scene once more, even after the close button did, and
        // locks both buy buttons so that nothing can be bought for a finished round.
        _ui.Core.SendNotice(PreRewardsNoticeKey.ShowRoundOver);
        Assert.Equal(["Game", "Game"], scenes);
        Assert.All(new[] { "Offer0/BtnBuy", "Offer1/BtnBuy" }, b => Assert.False(_ui.Host.Find(b)!.GetComponent<Platform.UI.Button>()!.Interactable));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }
}
