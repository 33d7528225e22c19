/*
 * Checks the cooking game's rules, mostly by calling the controller, the pantry and the cooking
 * book directly instead of clicking through the shell. Start may plant a save, puts the three
 * components on one scene object and initialises the controller first, then the pantry, then the
 * book, since each later one is given the earlier. The tests then compare the objects' state, and
 * sometimes the stored save, with numbers worked out from a JSON config. Time stands at Now until
 * a test advances the fixed clock, so cooldown ends can be compared exactly.
 */
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using HolidayManager.IndependenceDay;
using HolidayManager.IndependenceDay.Views;
using Platform;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using static HolidayManager.IndependenceDay.IndependenceDayEnums;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The cooking game's rules: baskets and their cooldowns, the pantry's draws, cooking, the roadmap's stages and the VIP status.</summary>
[Collection("Host")]
public sealed class IndependenceDayTests : IDisposable
{
    static readonly DateTime Now = new(2026, 7, 2, 12, 0, 0, DateTimeKind.Local);

    /// <summary>
    /// The expected numbers in the tests come from here, so a change to a price, tier or amount
    /// moves them. The Picnic basket costs 30, rests 3600 seconds and draws 5 items from the four
    /// tier 1 ingredients; its tier 0 entry has chance 0. Beef is the one tier 2 ingredient and
    /// SpecialIngredient the one of type 1. Stage 0 ends at 100 points and stage 1 at 200.
    /// </summary>
    const string Config = """
        {"CooldownSkipHourPrice":5,"VipCooldownReduction":0.5,"VipLikesBonusPercent":10,
         "IngredientsPrice":[{"Tier":1,"Price":10},{"Tier":2,"Price":20}],
         "PercentageAdditionalRewards":[{"Tier":1,"Type":0,"Percent":25},{"Tier":1,"Type":1,"Percent":0},{"Tier":2,"Type":0,"Percent":0}],
         "Ingredients":[{"Id":"Tomato","Tier":1},{"Id":"Cheese","Tier":1},{"Id":"Tortilla","Tier":1},{"Id":"Chicken","Tier":1},
                        {"Id":"Beef","Tier":2},{"Id":"SpecialIngredient","Tier":0,"Type":1}],
         "Recipes":[{"id":"ChickenTacos","tier":1,"ingredients":[{"ingredientId":"Chicken","requiredAmount":2},{"ingredientId":"Beef","requiredAmount":1}]},
                    {"id":"Nachos","tier":1,"ingredients":[{"ingredientId":"Tortilla","requiredAmount":1}]},
                    {"id":"Salad","tier":1,"ingredients":[{"ingredientId":"Tomato","requiredAmount":1}]},
                    {"id":"Wrap","tier":1,"ingredients":[{"ingredientId":"Cheese","requiredAmount":1}]},
                    {"id":"Burrito","tier":2,"ingredients":[{"ingredientId":"Beef","requiredAmount":1}]},
                    {"id":"Wings","tier":1,"type":1,"ingredients":[{"ingredientId":"SpecialIngredient","requiredAmount":1}]}],
         "Baskets":[{"Id":"Picnic","Tier":1,"Cooldown":3600,"Prise":30,"IngredientDropProbabilityByTiers":[{"Tier":0,"ChanceCoefficient":0},{"Tier":1,"AmountDropItems":5}]}],
         "ProgressStages":[{"ProgressCurrencyCount":100,"ProgressRewards":[{"ProgressCurrencyCount":50,"Reward":{"currencyId":"ticket","count":5}},{"ProgressCurrencyCount":100,"Reward":{"currencyId":"chest","count":1}}]},
                           {"ProgressCurrencyCount":200,"ProgressRewards":[{"ProgressCurrencyCount":200,"Reward":{"currencyId":"chest","count":1}}]}],
         "RewardChests":[{"Rewards":[{"currencyId":"holiday_currency","count":50}]}],
         "RewardDailyIntervalSeconds":86400,
         "vipProductCode":"holiday_vip","VipBuyRewards":[{"currencyId":"SpecialIngredient","count":2}]}
        """;

    readonly HolidayGameFixture _games = new(Now,
        [typeof(HolidayManagerGameController), typeof(IndependenceDayGameController), typeof(IndependencePantry), typeof(IndependenceCookingBookPanel), typeof(HolidayManagerService)],
        IndependenceDayGameController.Key);
    /// <summary>
    /// Clock and host belong to the fixture and are only borrowed here, which is why Dispose
    /// releases the fixture alone.
    /// </summary>
    readonly FixedDeviceClock _clock;
    readonly KorvaneHost _host;
    /// <summary>
    /// Null until Start fills them. A test that builds its own scene object must set _game itself
    /// and leave the pantry and the book alone.
    /// </summary>
    IndependenceDayGameController _game = null!;
    IndependencePantry _pantry = null!;
    IndependenceCookingBookPanel _book = null!;

    public IndependenceDayTests() => (_clock, _host) = (_games.Clock, _games.Host);

    public void Dispose() => _games.Dispose();

    /// <summary>
    /// With tutorialDone true the stored save is overwritten by a finished tutorial at stage 0 with
    /// the given currency. With false nothing is written and currency is ignored, so the game reads
    /// whatever is stored: nothing for a new player, a save the test planted, or the one an earlier
    /// Start left behind.
    /// </summary>
    void Start(bool tutorialDone = true, int currency = 100, string config = Config)
    {
        if (tutorialDone)
            StoredPrefs.SetString(HolidayManagerGameController.SavePrefix + IndependenceDayGameController.Key,
                $$"""{"TutorialCompleted":true,"RewardsStage":0,"Currency":{{currency}}}""");
        // The components are created inside a host frame, and the field assignments are done by
        // the time the calls below use them.
        _host.InFrame(() =>
        {
            var root = new SceneObject("IndependenceDay");
            _game = root.AddComponent<IndependenceDayGameController>();
            _pantry = root.AddComponent<IndependencePantry>();
            _book = root.AddComponent<IndependenceCookingBookPanel>();
        });
        // The last argument is the shell that receives rewards, as the payout test shows; the
        // rules tested through Start run without one.
        _game.Initialize(config, null, null);
        _pantry.Init(_game);
        _book.Init(_game, _pantry);
    }

    int Owned(string id) => _pantry.GetIngredientById(id)!.Amount;

    /// <summary>
    /// The price is 5 for each hour begun. 3600 seconds are exactly one hour and cost 5, 3601 begin
    /// a second and cost 10, and 8400 are two hours and twenty minutes, so three hours at 15.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(3600, 5)]
    [InlineData(3601, 10)]
    [InlineData(8400, 15)]
    public void The_skip_price_is_the_hour_price_per_started_hour_left(int secondsLeft, int price)
    {
        Start();
        _game.BuyBasket(_game.Config.Baskets[0]);
        // The basket has just started a 3600 second rest, so advancing by the difference leaves
        // secondsLeft. For 8400 the difference is -4800 and the clock goes back, which gives a
        // remainder longer than the cooldown itself.
        _clock.Advance(TimeSpan.FromSeconds(3600 - secondsLeft));

        Assert.Equal(price, _game.GetSkipBasketCooldownPrice("Picnic"));
    }

    [Fact]
    public void The_test_initialiser_runs_the_scene_on_its_own_with_some_currency()
    {
        Platform.Assets.TemplateCatalog.Scan(typeof(IndependenceDayGameController).Assembly);
        _host.InFrame(() =>
        {
            // This test builds the scene from the game's own template instead of through Start, so
            // only _game is set and it must not touch the pantry or book fields.
            var root = SceneObject.Instantiate(Platform.Assets.BuiltInResources.Load<SceneObject>("HolidayManagerGames/" + IndependenceDayGameController.Key)!, null);
            _game = root.GetComponent<IndependenceDayGameController>()!;
            root.AddComponent<IndependenceDayTestInit>().Wire(_game);
        });
        _host.StepFrames(2);

        Assert.Contains(_host.Warnings, w => w.Contains("IndependenceDayTestInit : IndependenceDayGameController : _testInitialize !", StringComparison.Ordinal));
        // The currency of 50 comes from the test initialiser, not from a save: Start is not called
        // here and no save is planted.
        Assert.Equal((50, false), (_game.HolidayCurrencyCount, _game.GetTutorialFlag));
        Assert.Empty(_host.Exceptions);
    }

    [Fact]
    public void A_bought_basket_costs_its_price_rests_for_its_cooldown_and_fills_the_pantry()
    {
        Start();
        var before = _game.HolidayCurrencyCount;

        _game.BuyBasket(_game.Config.Baskets[0]);

        // Owned amounts live on the config's ingredient objects, so the draw can be counted there.
        // Which ingredients come out is random, hence the sum over tier 1 instead of a check by
        // name.
        var drawn = _game.Config.Ingredients.Where(i => i.Tier == Tier.Tier1).Sum(i => i.Amount);
        Assert.Equal((before - 30, 5), (_game.HolidayCurrencyCount, drawn));
        Assert.Equal(Now.AddSeconds(3600), _game.CheckBasketCooldownTimeEnd("Picnic"));
        // The same five items must also be in the save, or they would be lost at the next start.
        Assert.Equal(5, _game.SaveVO.IngredientsCount.Sum(s => s.requiredAmount));
        Assert.Equal(5, _game.GetSkipBasketCooldownPrice("Picnic"));
    }

    [Fact]
    public void The_tutorial_basket_is_free_gives_the_first_recipe_s_ingredients_and_starts_no_cooldown()
    {
        Start(tutorialDone: false);
        // Ten is less than the basket's price of 30, so the purchase can only succeed, and leave
        // 10, if nothing is charged.
        _game.HolidayCurrencyCount = 10;

        _game.BuyBasket(_game.Config.Baskets[0]);

        // ChickenTacos needs two Chicken and one Beef, and that is what the basket gives instead
        // of a draw. Beef is tier 2, which this basket's own drop table does not list.
        Assert.Equal((10, 2, 1, 0), (_game.HolidayCurrencyCount, Owned("Chicken"), Owned("Beef"), _game.SaveVO.BasketCooldownTimers.Count));
    }

    [Fact]
    public void The_daily_basket_is_free_even_with_no_currency()
    {
        Start(currency: 0);

        _game.GetDailyBonus(default);

        Assert.Equal((0, false), (_game.HolidayCurrencyCount, _game.IsDailyBonusReady()));
        Assert.True(_game.Config.Ingredients.Sum(i => i.Amount) > 0);
    }

    [Fact]
    public void The_vip_status_halves_cooldowns_ends_running_ones_and_adds_the_special_ingredient()
    {
        Start();
        _game.BuyBasket(_game.Config.Baskets[0]);

        // The clock does not move in this test, so a cooldown end earlier than Now can only come
        // from the grant. The second basket can then be bought at once, and the starting 100
        // covers both at 30 each.
        _game.GiveUserVipStatus();
        var afterGrant = _game.CheckBasketCooldownTimeEnd("Picnic");
        _game.BuyBasket(_game.Config.Baskets[0]);

        Assert.True(afterGrant < Now);
        // The reduction of 0.5 turns 3600 seconds into 1800 for the basket bought after the grant.
        Assert.Equal(Now.AddSeconds(1800), _game.CheckBasketCooldownTimeEnd("Picnic"));
        // The two come from VipBuyRewards. The check is a lower bound, so it does not depend on
        // what the second basket draws.
        Assert.True(Owned("SpecialIngredient") >= 2);
    }

    /// <summary>
    /// The open tier is the stage plus one, held at 3: stage 7 still gives tier 3. The stage config
    /// is held at the last entry as well, and as there are two entries, stages 1, 2 and 7 share
    /// index 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(7, 3)]
    public void The_open_tier_follows_the_stage(int stage, int tier)
    {
        Start();
        _game.SaveVO.RewardsStage = stage;

        Assert.Equal(tier, _game.GetCurrentTier());
        Assert.Same(_game.Config.ProgressStages[Math.Min(stage, 1)], _game.getCurrentRewardsStageConfig());
    }

    /// <summary>
    /// Stage 0 needs 100 points, so 130 leave 30 to count towards stage 1. The first reward chest
    /// holds 50 holiday currency, which goes to the balance that started at 0.
    /// </summary>
    [Fact]
    public void Taking_a_chest_moves_to_the_next_stage_with_the_points_left_and_credits_its_holiday_currency()
    {
        Start(currency: 0);
        _game.AddRewardsProgress(130);

        _game.TakeChest();

        Assert.Equal((1, 30, 50), (_game.CurrentRewardsStage, _game.ProgressPoints, _game.HolidayCurrencyCount));
    }

    [Fact]
    public void Cooking_spends_the_ingredients_and_saves_the_new_card_at_once_and_pays_the_points_once_the_dish_is_served()
    {
        Start();
        _pantry.GetIngredientById("Chicken")!.ChangeQuantity(2);
        _pantry.GetIngredientById("Beef")!.ChangeQuantity(1);
        // Copied to a list before cooking, because the cook replaces one of the cards and the
        // comparison below needs the old order.
        var cards = _game.GetCurrentRecipes().ToList();

        _book.OnClickedOnRecipe("ChickenTacos");
        var replacement = _book.OnClickCookBtn();
        // The save and the state are read before any further frame runs. This shows that the
        // ingredients and the new card are settled within the click, while the points wait and the
        // controls stay blocked until the dish is served.
        var saved = StoredPrefs.GetString(HolidayManagerGameController.SavePrefix + IndependenceDayGameController.Key, "");
        var atOnce = (Owned("Chicken"), Owned("Beef"), _game.ProgressPoints, _game.BlockControl);
        _host.RunUntil(() => !_book.IsCooking, 5);

        // 2 x 10 + 1 x 20 = 40 points, and 25 percent more for a normal recipe of tier 1.
        Assert.Equal((0, 0, 0, true), atOnce);
        Assert.Equal((50, false), (_game.ProgressPoints, _game.BlockControl));
        Assert.NotNull(replacement);
        Assert.DoesNotContain(replacement!.id, cards);
        // The new recipe must take the cooked card's place in the list; the other cards keep their
        // positions.
        Assert.Equal(cards.Select(id => id == "ChickenTacos" ? replacement.id : id), _game.GetCurrentRecipes());
        Assert.Contains(replacement.id, saved);
    }

    /// <summary>Five normal recipes at each tier, two VIP ones at tiers 1 and 2; each takes one tomato.</summary>
    static string TieredBook()
    {
        var recipes = new List<string>();
        foreach (var (prefix, tier) in new[] { ("A", 1), ("B", 2), ("C", 3) })
            for (var i = 1; i <= 5; i++)
                recipes.Add($$"""{"id":"{{prefix}}{{i}}","tier":{{tier}},"ingredients":[{"ingredientId":"Tomato","requiredAmount":1}]}""");
        // The second character of the id is its tier digit and goes into the JSON as a number, so
        // V2a becomes a recipe of tier 2.
        foreach (var id in new[] { "V1a", "V1b", "V2a", "V2b" })
            recipes.Add($$"""{"id":"{{id}}","tier":{{id[1]}},"type":1,"ingredients":[{"ingredientId":"Tomato","requiredAmount":1}]}""");
        // The threshold of 1000 is far above the points for one tomato, so a cook here never
        // completes a stage.
        return $$"""{"IngredientsPrice":[{"Tier":1,"Price":10}],"Ingredients":[{"Id":"Tomato","Tier":1}],"Recipes":[{{string.Join(",", recipes)}}],"ProgressStages":[{"ProgressCurrencyCount":1000}]}""";
    }

    [Theory]
    // The lowest tier no card shows comes first; the VIP card's tier counts as shown.
    [InlineData(0, "A1,A2,A3,V1a", "A1", "A")]
    [InlineData(2, "A1,A2,A3,V1a", "A1", "B")]
    [InlineData(2, "A1,B1,C1,V1a", "A1", "A")]
    [InlineData(1, "A1,A2,A3,V2a", "A1", "A")]
    // A VIP card becomes a VIP recipe of any tier up to the open one.
    [InlineData(1, "A1,A2,A3,V1a", "V1a", "V")]
    [InlineData(0, "A1,A2,A3,V1a", "V1a", "V1")]
    public void A_cooked_card_becomes_a_recipe_not_on_screen_of_the_lowest_tier_no_card_shows(int stage, string cards, string cooked, string expectedPrefix)
    {
        // Stage 2 opens tiers 1 to 3. Cooking A1 beside A2, A3 and V1a leaves only tier 1 on show,
        // so the new card is a B. Beside B1, C1 and V1a the remaining cards cover all three tiers,
        // and the choice falls back to the lowest, an A.
        var shown = cards.Split(',');
        StoredPrefs.SetString(HolidayManagerGameController.SavePrefix + IndependenceDayGameController.Key,
            $$"""{"TutorialCompleted":true,"RewardsStage":{{stage}},"CurrentRecipes":["{{string.Join("\",\"", shown)}}"]}""");
        // False here means only that Start must not overwrite the save planted above, which
        // already has the tutorial completed.
        Start(tutorialDone: false, config: TieredBook());
        _pantry.GetIngredientById("Tomato")!.ChangeQuantity(1);

        _book.OnClickedOnRecipe(cooked);
        var replacement = _book.OnClickCookBtn()!.id;

        Assert.StartsWith(expectedPrefix, replacement);
        // The cooked recipe is itself among the shown cards, so this also rules out the same dish
        // coming straight back.
        Assert.DoesNotContain(replacement, shown);
        Assert.Equal(shown.Select(id => id == cooked ? replacement : id), _game.GetCurrentRecipes());
    }

    [Fact]
    public void The_recipes_of_an_ingredient_come_in_tier_then_kind_order_with_the_amount_each_needs()
    {
        Start();

        var beef = _book.GetRecipesThatContainAnIngredient(_pantry.GetIngredientById("Beef")!);

        // ChickenTacos is tier 1 and Burrito tier 2, and each needs one Beef. The amount belongs
        // to the asked ingredient, so the two Chicken of the tacos do not count.
        Assert.Equal([("ChickenTacos", 1), ("Burrito", 1)], beef.Select(s => (s.Recipe.id, s.Amount)));
        Assert.Equal(["Salad"], _book.GetRecipesThatContainAnIngredient(_pantry.GetIngredientById("Tomato")!).Select(s => s.Recipe.id));
    }

    [Fact]
    public void Leaving_while_the_dish_is_served_keeps_the_ingredients_spent_and_the_new_card_and_adds_its_points_once_at_the_next_start()
    {
        Start();
        var cooked = _book.GetRecipeById(_game.GetCurrentRecipes()[0])!;
        // Gives exactly what the recipe needs, whichever recipe the first card holds, so every one
        // of its ingredients must be back at zero after the cook.
        foreach (var stack in cooked.ingredients)
            stack.Ingredient!.ChangeQuantity(stack.requiredAmount);
        _book.OnClickedOnRecipe(cooked.id);
        var replacement = _book.OnClickCookBtn()!;
        var left = _game.Owner;
        // The scene object is destroyed without waiting for the dish, so its points are still
        // unpaid when the game goes away.
        _host.InFrame(() => SceneObject.Destroy(left));
        _host.StepFrames(2);

        // Reads the save the destroyed game left. The second start must add the pending points and
        // the third must not add them again, which is why the points are noted before the game is
        // destroyed once more.
        Start(tutorialDone: false);
        var pointsAtNextStart = _game.ProgressPoints;
        var again = _game.Owner;
        _host.InFrame(() => SceneObject.Destroy(again));
        _host.StepFrames(2);
        Start(tutorialDone: false);

        Assert.All(cooked.ingredients, stack => Assert.Equal(0, Owned(stack.ingredientId)));
        Assert.Equal((cooked.Reward(), cooked.Reward()), (pointsAtNextStart, _game.ProgressPoints));
        Assert.Contains(replacement.id, _game.GetCurrentRecipes());
        Assert.DoesNotContain(cooked.id, _game.GetCurrentRecipes());
    }

    /// <summary>
    /// With 25 points and 10 marked as paid, the step at 10 is settled, the step at 20 is owed and
    /// the step at 30 is not reached. So one reward of count 2 is paid, and the paid mark moves to
    /// 20, the step's threshold, not to 25.
    /// </summary>
    [Fact]
    public void A_payout_cut_short_by_closing_is_finished_once_at_the_next_start()
    {
        var shell = new RecordingShell();
        const string Stages = """{"ProgressStages":[{"ProgressCurrencyCount":30,"ProgressRewards":[{"ProgressCurrencyCount":10,"Reward":{"currencyId":"ticket","count":1}},{"ProgressCurrencyCount":20,"Reward":{"currencyId":"ticket","count":2}},{"ProgressCurrencyCount":30,"Reward":{"currencyId":"chest","count":1}}]}]}""";
        StoredPrefs.SetString(HolidayManagerGameController.SavePrefix + IndependenceDayGameController.Key,
            """{"TutorialCompleted":true,"RewardsProgressPoints":25,"PaidProgressPoints":10}""");
        _host.InFrame(() => _game = new SceneObject("IndependenceDay").AddComponent<IndependenceDayGameController>());

        _game.Initialize(Stages, null, shell);
        // Copied, because the shell's list would go on growing and hide a second payment by the
        // next Initialize.
        var paidAtStart = shell.Rewards.Select(r => r.count).ToList();
        _game.Initialize(Stages, null, shell);

        Assert.Equal([2], paidAtStart);
        Assert.Equal([2], shell.Rewards.Select(r => r.count));
        Assert.Equal((25, 20), (_game.ProgressPoints, _game.SaveVO.PaidProgressPoints));
    }

    /// <summary>
    /// Beef has a tier price of 20 and so costs 40: 45 leaves 5, while 39 is too little and stays
    /// untouched. The special ingredient is refused whatever the currency, and 100 stays 100.
    /// </summary>
    [Theory]
    [InlineData("Beef", 45, true, 5, 1)]
    [InlineData("Beef", 39, false, 39, 0)]
    [InlineData("SpecialIngredient", 100, false, 100, 0)]
    public void A_single_ingredient_costs_twice_its_tier_price_and_the_special_one_needs_the_vip_status(string id, int currency, bool bought, int left, int owned)
    {
        Start(currency: currency);
        var noCurrency = 0;
        _game.ShowNoCurrencyAction = () => noCurrency++;
        IndependenceUIVipPopup vipOffer = null!;
        _host.InFrame(() => vipOffer = new SceneObject("VipPopup").AddComponent<IndependenceUIVipPopup>());
        // Hidden first, so that finding it active afterwards proves the purchase attempt opened
        // it.
        vipOffer.Owner.SetActive(false);
        _game.WireVipPopup(vipOffer);

        var result = _game.BuyIngredient(_pantry.GetIngredientById(id)!);

        Assert.Equal((bought, left, owned), (result, _game.HolidayCurrencyCount, Owned(id)));
        // A refusal has two different answers: the special ingredient opens the VIP offer and does
        // not report missing currency, while a normal ingredient that is too dear reports it once
        // and leaves the offer closed.
        Assert.Equal(id == "SpecialIngredient" ? (0, true) : (bought ? 0 : 1, false), (noCurrency, vipOffer.IsActive));
    }

    [Fact]
    public void A_new_save_shows_the_first_recipe_then_two_more_normal_ones_and_a_vip_one()
    {
        Start(tutorialDone: false);

        var cards = _game.GetCurrentRecipes();

        Assert.Equal(4, cards.Count);
        Assert.Equal("ChickenTacos", cards[0]);
        // The second and third cards are drawn from several tier 1 recipes, so only their being
        // different is checked. Wings is the one VIP recipe in the config and must therefore be
        // the fourth card.
        Assert.Equal(3, cards.Take(3).Distinct().Count());
        Assert.Equal("Wings", cards[3]);
    }

    [Fact]
    public void A_book_with_fewer_recipes_than_cards_shows_the_ones_it_has()
    {
        // Two normal recipes and no VIP one leave two of the usual four places without a
        // candidate. The list is then shorter, with no gaps or repeats.
        Start(tutorialDone: false, config: """{"Recipes":[{"id":"ChickenTacos","tier":1},{"id":"Nachos","tier":1}]}""");

        Assert.Equal(["ChickenTacos", "Nachos"], _game.GetCurrentRecipes());
    }

    [Fact]
    public void A_player_who_owns_none_draws_the_tier_s_first_kind_first_and_a_chance_of_zero_yields_no_special()
    {
        Start();
        // Fixed fractions replace the random source, so the first draw can be named. Tomato is the
        // first tier 1 entry in the config, and nothing is owned yet.
        EngineRandom.Source = ScriptedRandom.FromFractions(0.5, 0.0, 0.9, 0.9, 0.9, 0.9);

        var stacks = _pantry.GenerateIngredientsForOpenBasketAndAddToPantry(_game.Config.Baskets[0].IngredientDropProbabilityByTiers);

        Assert.Equal("Tomato", stacks[0].ingredientId);
        Assert.Equal(5, stacks.Sum(s => s.requiredAmount));
        Assert.DoesNotContain(stacks, s => s.ingredientId == "SpecialIngredient");
    }

    /// <summary>
    /// A shell that records rewards and otherwise does nothing. Its events drop their handlers, so
    /// no ad or purchase result ever arrives through it, and it has no server time to give.
    /// </summary>
    sealed class RecordingShell : HolidayManager.API.IHolidayManagerAPIShell
    {
        public List<global::Korvane.Currency.CurrencyReward> Rewards { get; } = [];

        public event Action? OnAdsComplete { add { } remove { } }

        public event Action? OnAdsFailed { add { } remove { } }

        public event Action<string>? OnItemBuyed { add { } remove { } }

        public bool _IsRewardVideoReady => false;

        public void ClosePopup()
        {
        }

        public void ShowAds()
        {
        }

        public void PlayMainGame()
        {
        }

        public void BuyItem(string name)
        {
        }

        /// <summary>
        /// Batches are joined into one list, so a test sees the rewards in the order they were
        /// paid, however many calls brought them.
        /// </summary>
        public void GetReward(List<global::Korvane.Currency.CurrencyReward> rewards) => Rewards.AddRange(rewards);

        public void SendCustomAnalytics(HolidayManager.API.HolidayAnalyticsEvent data)
        {
        }

        public global::Engine.Time.API.ISynchronizedServerTimeService? GetServerTime() => null;

        public bool IsTester() => false;

        public void ShowPendingScreen()
        {
        }

        public string GetPremiumPurchasePrice() => "";

        public bool IsPurchasesReady() => false;

        public void SubscribeOnPurchasesParsed(Action method)
        {
        }

        public void UnsubscribeOnPurchasesParsed(Action method)
        {
        }

        public string GetTranslation(string key) => key;
    }
}
