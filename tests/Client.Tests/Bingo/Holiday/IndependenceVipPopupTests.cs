/*
 * Plays the VIP offer through the game's real scene object, with a recording shell standing where
 * the shop would be. A test calls Open first, which stores a save, creates and initialises the
 * game and fills _game and _popup; those two fields are unusable before that. It then shows the
 * offer, presses its buttons or lets _shell report a purchase, and compares the popup's texts and
 * visible buttons with the game's VIP status. The save sits under one fixed key in the static
 * preferences, so it is deleted both before and after each test.
 */
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using HolidayManager.IndependenceDay;
using HolidayManager.IndependenceDay.Views;
using Platform.Assets;
using Platform.Scenes;
using Platform.Storage;
using Project;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The cooking game's VIP offer in its scene: what it lists, its buttons before and after the purchase, and the VIP pictures.</summary>
[Collection("Host")]
public sealed class IndependenceVipPopupTests : IDisposable
{
    /// <summary>
    /// The product code here is the one the tests pass to the shell as a purchase. Among the
    /// rewards, holiday_currency and ticket are there to show that they do not enter the two counts
    /// the offer displays.
    /// </summary>
    const string Config = """
        {"gameName":"IndependenceDay","vipProductCode":"holiday_vip",
         "Ingredients":[{"Id":"Tomato","Tier":1},{"Id":"SpecialIngredient","Tier":0,"Type":1}],
         "Recipes":[{"id":"ChickenTacos","tier":1,"ingredients":[{"ingredientId":"Tomato","requiredAmount":1}]}],
         "Baskets":[{"Id":"PicnicBasket","Tier":1,"Cooldown":3600,"Prise":30}],
         "ProgressStages":[{"ProgressCurrencyCount":100,"ProgressRewards":[{"ProgressCurrencyCount":100,"Reward":{"currencyId":"chest","count":1}}]}],
         "VipBuyRewards":[{"currencyId":"holiday_currency","count":500},{"currencyId":"SpecialIngredient","count":3},{"currencyId":"ticket","count":50},
                          {"currencyId":"epic_pack","count":2},{"currencyId":"event_epic_pack","count":3}]}
        """;

    readonly LocatorScope _scope = new(typeof(HolidayManagerGameController), typeof(IndependenceDayGameController), typeof(IndependencePantry),
        typeof(IndependenceCookingBookPanel), typeof(HolidayManagerService));
    readonly KorvaneHost _host = new();
    readonly RecordingHolidayShell _shell = new();
    IndependenceDayGameController _game = null!;
    IndependenceUIVipPopup _popup = null!;

    public IndependenceVipPopupTests()
    {
        // Clears any save left under the key, so a test starts only from what Open writes.
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + IndependenceDayGameController.Key);
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
    }

    public void Dispose()
    {
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + IndependenceDayGameController.Key);
        _host.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// Can be called again within a test: it overwrites the save and points _game and _popup at the
    /// new game, while _shell stays the same.
    /// </summary>
    void Open(bool vip = false, string config = Config)
    {
        // With the $$ prefix only doubled braces are filled in, so the JSON's single braces stay
        // as text. The flag is spelled out by hand because a C# bool would print as "True", which
        // is not valid JSON.
        StoredPrefs.SetString(HolidayManagerGameController.SavePrefix + IndependenceDayGameController.Key,
            $$"""{"TutorialCompleted":true,"RewardsStage":1,"VipPurchased":{{(vip ? "true" : "false")}}}""");
        _host.InFrame(() => _game = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("HolidayManagerGames/IndependenceDay")!, null)
            .GetComponent<IndependenceDayGameController>()!);
        // Handing over _shell is what lets a later _shell.Buy reach this game and its popup.
        _game.Initialize(config, null, _shell);
        _host.StepFrames(2);
        // Passing true includes inactive objects, so the popup is found while it is still hidden.
        _popup = _game.Owner.GetComponentInChildren<IndependenceUIVipPopup>(true)!;
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void The_offer_lists_the_special_ingredients_and_every_epic_pack_with_the_price_and_a_vip_player_sees_only_ok(bool vip, bool buyAndLater, bool ok)
    {
        Open(vip);

        _host.InFrame(_game.ShowPopupVip);

        Assert.True(_popup.IsActive);
        // Special ingredients come to 3, and both kinds of epic pack are added up: 2 epic_pack + 3
        // event_epic_pack = 5. A VIP player sees the same figures.
        Assert.Equal(("$4.99", "3", "5"), (_popup.Price, _popup.IngredientsBonus, _popup.CardsBonus));
        Assert.Equal((buyAndLater, buyAndLater, ok), (_popup.IsBuyShown, _popup.IsCloseShown, _popup.IsOkShown));
    }

    [Fact]
    public void Without_special_ingredients_the_offer_keeps_the_count_it_showed()
    {
        // Cuts out the reward with its trailing comma, leaving valid JSON. The text must match
        // Config character for character, spaces included, or Replace changes nothing.
        Open(config: Config.Replace("""{"currencyId":"SpecialIngredient","count":3},""", "", StringComparison.Ordinal));
        // Taken before the offer is shown, since the rule is that showing it leaves this text
        // alone and does not write a zero.
        var before = _popup.IngredientsBonus;

        _host.InFrame(_game.ShowPopupVip);

        Assert.Equal((before, "5"), (_popup.IngredientsBonus, _popup.CardsBonus));
    }

    [Fact]
    public void Buying_asks_the_shop_and_only_the_purchase_report_grants_the_status_and_closes_the_offer_once()
    {
        Open();
        // Three rounds of showing and closing, then a fourth showing, would pile up listeners if
        // each showing added one; the count of 2 further down depends on this.
        for (var i = 0; i < 3; i++)
        {
            _host.InFrame(_game.ShowPopupVip);
            _host.InFrame(_popup.Close);
        }
        _host.InFrame(_game.ShowPopupVip);

        _host.InFrame(_popup.BuyVip);
        // Captured between the request and the report: pressing buy alone must neither close the
        // popup nor grant the status.
        var waiting = (_popup.IsActive, _game.IsVipStatus);
        _host.InFrame(() => _shell.Buy("holiday_vip"));

        // The product appears once, although the offer was shown four times and a report followed
        // the request.
        Assert.Equal(["holiday_vip"], _shell.Bought);
        Assert.Equal((true, false), waiting);
        Assert.Equal((false, true), (_popup.IsActive, _game.IsVipStatus));
        // The game's own purchase handler and the popup's, however often the popup was shown.
        Assert.Equal(2, _shell.PurchaseListeners);
        // Shown again in the same game, the offer has to follow the new status: OK in place of the
        // buy button.
        _host.InFrame(_game.ShowPopupVip);
        Assert.Equal((false, true), (_popup.IsBuyShown, _popup.IsOkShown));
    }

    [Fact]
    public void A_purchase_report_of_any_product_closes_the_offer()
    {
        Open();
        _host.InFrame(_game.ShowPopupVip);

        _host.InFrame(() => _shell.Buy("some_other_product"));

        // The popup closes on a report without regard to the product, while the game grants VIP
        // only for its own code, so the status stays false.
        Assert.Equal((false, false), (_popup.IsActive, _game.IsVipStatus));
    }

    [Fact]
    public void The_vip_button_turns_into_the_vip_badge_when_the_status_is_bought()
    {
        Open();
        var before = (Shown("BtnVip"), Shown("VipBadge"));

        // The popup is never opened here, so the report alone has to switch the button and the
        // badge.
        _host.InFrame(() => _shell.Buy("holiday_vip"));

        Assert.Equal((true, false), before);
        Assert.Equal((false, true), (Shown("BtnVip"), Shown("VipBadge")));
    }

    [Fact]
    public void A_game_opened_again_follows_its_own_controller_and_not_the_one_closed_before()
    {
        Open();
        var first = _game;
        // The first game is gone before the second opens, but both were given the same shell and
        // use the same save key, so leftovers of the first could show up in the second.
        _host.InFrame(() => SceneObject.Destroy(first.Owner));
        Open(vip: true);
        var opened = (Shown("BtnVip"), Shown("VipBadge"));
        _host.InFrame(_game.ShowPopupVip);

        // The second save already has VipPurchased set, so the badge is there from the start,
        // without a purchase report.
        Assert.Equal((false, true), opened);
        Assert.Equal((false, true), (_popup.IsBuyShown, _popup.IsOkShown));
    }

    /// <summary>
    /// Tells whether the named object's own active flag is set; a hidden parent does not change the
    /// answer. Inactive objects are searched too, and Single throws when the name is missing or
    /// occurs twice, so a renamed object fails the test instead of reading as hidden.
    /// </summary>
    bool Shown(string name)
    {
        var all = new List<RectTransform>();
        _game.Owner.GetComponentsInChildren(true, all);
        return all.Single(r => r.Owner.Name == name).Owner.ActiveSelf;
    }
}
