/*
 * Keeps the cooking event's state in one save record and changes it for the scene's views.
 * Initialize must run first: it creates the record, loads it and settles what an interrupted
 * session left open. Views plug in through the action properties and Wire methods, while the
 * pantry and the cooking book are looked up in ServiceLocator when needed. Opening a basket for
 * currency or as the daily bonus sets BlockControl, which InteractionComplete releases. Cooking
 * stores its points as pending until AddRewardsProgress puts them on the roadmap.
 */
using Engine;
using Engine.Analytics.API;
using HolidayManager.API;
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Services;
using Platform.Hosting;
using Platform.Serialization;
using static HolidayManager.IndependenceDay.IndependenceDayEnums;

namespace HolidayManager.IndependenceDay;

/// <summary>
/// The cooking game: baskets that cost holiday currency and rest for their cooldown, the pantry they fill, recipes
/// that turn ingredients into roadmap points, the roadmap's stages and chests, and the VIP status.
/// </summary>
public sealed class IndependenceDayGameController : RoadmapGameController
{
    public const string Key = "IndependenceDay";
    const string AnalyticsPlacement = "Independence_day";
    const string PantrySound = "bingo_chest_collect";
    const string ClickSound = "click";

    /// <summary>
    /// Starts as a default object, so Config can be read before a configuration arrives; its lists
    /// are then empty and its VIP cooldown factor is 1.
    /// </summary>
    IndependenceDayConfigData _configData = new();
    IndependenceDaySynchronizedData? _synchronizedData;
    [Platform.Scenes.Serialized] Views.IndependenceUIVipPopup? _vipPopup;
    [Platform.Scenes.Serialized] Views.RewardPopup? _rewardPopup;
    [Platform.Scenes.Serialized] Views.IndependenceIngredientsWindow? _pantryPopup;
    [Platform.Scenes.Serialized] Views.IndependenceIngredientPreviewPopup? _ingredientPreviewPopup;

    /// <summary>The roadmap pays out; the cooking book waits until it is done.</summary>
    public bool isRewardAccrualIsActive;

    /// <summary>
    /// The cooking book listens to this to drop its selected recipe and grey its cook button.
    /// </summary>
    public event Action? ClickedUiButtonEvent;
    public event Action<string>? UnlockButton;

    /// <summary>The scene's answers to what the controller shows; each view sets the ones it owns.</summary>
    public Action<string, List<IndependenceIngredientStack>>? ShowBasketRewardAction { get; set; }
    public Action<string>? ShowSkipCooldownAction { get; set; }
    public Action? TutorialNextStepAction { get; set; }
    public Action? TutorialLaunchAction { get; set; }

    public IndependenceDayConfigData Config => _configData;

    /// <summary>Shows one paid roadmap step; set with the game's scene.</summary>
    public Views.RewardPopup? RewardPopup => _rewardPopup;

    /// <summary>
    /// Reads the inherited save field with a cast, so members of the result can be used only once
    /// that field holds this game's record.
    /// </summary>
    public IndependenceDaySaveVO SaveVO => (IndependenceDaySaveVO)_saveVO!;

    public override string HolidayUniqueKey => Key;

    public override string HolidayCurrencyName => "";

    public override string HolidayCurrencyName2 => "";

    public override object? ConfigObject => _configData;

    protected override RoadmapSynchronizedData Roadmap => SaveVO;

    protected override List<ProgressStageConfig> ProgressStages => _configData.ProgressStages;

    protected override int CooldownSkipHourPrice => _configData.CooldownSkipHourPrice;

    /// <summary>The cooking book waits for the roadmap until the chest's popup has closed.</summary>
    protected override Action? ChestClosed => OnCloseOpenChestPopup;

    /// <summary>
    /// True means the tutorial is over; the cooking book advances the tutorial only while this is
    /// false.
    /// </summary>
    public bool GetTutorialFlag => SaveVO.TutorialCompleted;

    /// <summary>
    /// The tutorial exists only once a view has set its launch action, so that action has to be set
    /// before Initialize for the launch there to happen.
    /// </summary>
    protected override bool HasTutorial => TutorialLaunchAction != null;

    public override void Initialize(string? configDataJson, HolidaySynchronizedData? synchronizedData, IHolidayManagerAPIShell? shell)
    {
        Log.Info("IndependenceDayGameController : Initialize");
        base.Initialize(configDataJson, synchronizedData, shell);
        ServiceLocator.Bind<IndependenceDayGameController>(this);
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        if (!string.IsNullOrEmpty(configDataJson))
        {
            try
            {
                // The text is read over the existing object. If it cannot be parsed, the error is
                // logged and the game goes on with what the object holds.
                JsonRecord.Overwrite(configDataJson, _configData);
            }
            catch (JsonException e)
            {
                Log.Error("IndependenceDayGameController: unreadable configuration: " + e.Message);
            }
        }
        if (App.IsEditor)
            Log.Info("IndependenceDay json config : " + JsonRecord.ToJson(_configData));
        // SaveVO reads this field, so the record has to exist before the load and all the steps
        // after it.
        _saveVO = new IndependenceDaySaveVO();
        _synchronizedData = synchronizedData as IndependenceDaySynchronizedData;
        LoadGameSave(Key, _synchronizedData);
        // Only a save still on the first stage with an unfinished tutorial is reset; a save that
        // has reached a later stage keeps its progress even without the tutorial flag.
        if (SaveVO.RewardsStage == 0 && !SaveVO.TutorialCompleted)
        {
            GameInitNewSave();
            Save();
        }
        // A negative value means no paid amount is recorded, so the points held now count as paid.
        // This has to come before the pending dish is added: with 120 points and 30 pending, 120
        // is marked paid and the total becomes 150, whereas the other order would mark all 150 as
        // paid.
        if (SaveVO.PaidProgressPoints < 0)
            SaveVO.PaidProgressPoints = SaveVO.RewardsProgressPoints;
        // Points of a dish whose serving was cut short. They are added before the interrupted
        // steps are paid, so that call already sees the full total.
        if (SaveVO.PendingDishPoints > 0)
            AddRewardsProgress(SaveVO.PendingDishPoints);
        PayInterruptedSteps();
        if (!SaveVO.TutorialCompleted)
            TutorialLaunchAction?.Invoke();
        BlockControl = false;
    }

    /// <summary>A player who leaves during the tutorial starts it again from an empty pantry.</summary>
    public void GameInitNewSave()
    {
        Log.Info("IndependenceDayGameController : GameInitNewSave");
        var save = SaveVO;
        save.RewardsStage = 0;
        save.RewardsProgressPoints = 0;
        save.PaidProgressPoints = 0;
        save.PendingDishPoints = 0;
        save.BasketCooldownTimers.Clear();
        // One recipe is enough here: the cooking book's Init fills a list of two or fewer up to
        // three normal recipes, adds a VIP one if it finds any, and saves.
        save.CurrentRecipes = [IndependenceDaySaveVO.FirstRecipe];
        save.IngredientsCount = [];
    }

    /// <summary>
    /// Stage 0 gives tier 1, stage 1 gives tier 2, and stage 2 or later stays at tier 3.
    /// </summary>
    public int GetCurrentTier() => Math.Min((int)Tier.Tier3, SaveVO.RewardsStage + 1);

    /// <summary>
    /// Hands out the save's own list, not a copy; the cooking book's Init adds recipes to it
    /// directly and then calls Save.
    /// </summary>
    public List<string> GetCurrentRecipes() => SaveVO.CurrentRecipes;

    public void ReplaceRecipeInSaveAndSave(string currentRecipeName, string newRecipeName)
    {
        // The new id takes the old one's index, so the order of the recipes stays the same. An id
        // not in the list replaces nothing, but the save is still written, which
        // ReplaceCookedRecipeAndSave needs for its pending points.
        var index = SaveVO.CurrentRecipes.IndexOf(currentRecipeName);
        if (index >= 0)
            SaveVO.CurrentRecipes[index] = newRecipeName;
        Save();
    }

    /// <summary>
    /// Stores the ingredient's total amount, not a difference, and keeps one entry per id. It
    /// changes the record in memory only; writing it is left to the caller.
    /// </summary>
    public void SaveIngredientCount(IndependenceFoodIngredient ingredient)
    {
        foreach (var stack in SaveVO.IngredientsCount)
        {
            if (stack.ingredientId == ingredient.Id)
            {
                stack.requiredAmount = ingredient.Amount;
                return;
            }
        }
        SaveVO.IngredientsCount.Add(new IndependenceIngredientStack(ingredient.Id, ingredient.Amount));
    }

    /// <summary>
    /// An ingredient without an entry counts as 0.
    /// </summary>
    public int GetCurrentIngredientAmount(string ingredientId)
    {
        foreach (var stack in SaveVO.IngredientsCount)
        {
            if (stack.ingredientId == ingredientId)
                return stack.requiredAmount;
        }
        return 0;
    }

    /// <summary>
    /// A tier missing from the price list yields 0; if a tier is listed twice, the first entry
    /// counts.
    /// </summary>
    public int GetIngredientPriceByTier(Tier tier) => _configData.IngredientsPrice.FirstOrDefault(p => p.Tier == tier)?.Price ?? 0;

    /// <summary>
    /// Needs an entry matching both tier and kind; without one the bonus is 0 percent.
    /// </summary>
    public int GetPercentageAdditionalReward(Tier tier, IndependenceDayEnums.Type type) =>
        _configData.PercentageAdditionalRewards.FirstOrDefault(p => p.Tier == tier && p.Type == type)?.Percent ?? 0;

    public bool CheckEnoughCurrencyById(int price) => CheckEnoughCurrency(price);

    /// <summary>
    /// After the tutorial a basket starts its cooldown, takes its price and draws from its drop
    /// table. During the tutorial it costs nothing, starts no cooldown and gives a fixed content.
    /// Control stays blocked while the reward popup shows.
    /// </summary>
    public void BuyBasket(IndependenceFoodBasket basket)
    {
        BlockControl = true;
        var pantry = ServiceLocator.Get<IndependencePantry>(true);
        if (SaveVO.TutorialCompleted)
        {
            StartCooldown(basket.Id);
            RemoveCurrency(basket.Prise);
            var stacks = pantry?.GenerateIngredientsForOpenBasketAndAddToPantry(basket.IngredientDropProbabilityByTiers) ?? [];
            ShowBasketRewardPopup(basket.Id, stacks);
            SendBasketAnalytics(basket);
        }
        else
        {
            // The tutorial basket holds exactly the first recipe's ingredients, so the player can
            // cook that dish next. Without a cooking book the basket is empty.
            var recipe = ServiceLocator.Get<IndependenceCookingBookPanel>(true)?.GetRecipeById(IndependenceDaySaveVO.FirstRecipe);
            var stacks = recipe?.ingredients ?? [];
            pantry?.AddIngredients(stacks);
            Save();
            ShowBasketRewardPopup(basket.Id, stacks);
        }
        Save();
    }

    /// <summary>
    /// Restarts the basket's existing timer or adds one, which keeps a single timer per basket;
    /// CheckBasketCooldownTimeEnd relies on this when it stops at the first match.
    /// </summary>
    void StartCooldown(string basketId)
    {
        var now = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow);
        foreach (var timer in SaveVO.BasketCooldownTimers)
        {
            if (timer.basketId == basketId)
            {
                timer.cooldownStartDate = now;
                return;
            }
        }
        SaveVO.BasketCooldownTimers.Add(new BasketCooldownTimer { cooldownStartDate = now, basketId = basketId });
    }

    public DateTime CheckBasketCooldownTimeEnd(string basketId)
    {
        // A basket without a timer gets an end one second in the past, so it reads as ready.
        var result = DeviceClock.Current.LocalNow.AddSeconds(-1);
        var basket = _configData.Baskets.FirstOrDefault(b => b.Id == basketId);
        foreach (var timer in SaveVO.BasketCooldownTimers)
        {
            if (timer.basketId != basketId)
                continue;
            var cooldown = basket?.Cooldown ?? 0;
            // The VIP value is the share of the cooldown that remains, not the share taken off: a
            // cooldown of 3600 with 0.25 lasts 900 seconds. A basket missing from the
            // configuration has a cooldown of 0 and so ends at its start time.
            var seconds = SaveVO.VipPurchased ? (double)(_configData.VipCooldownReduction * cooldown) : cooldown;
            return timer.StartDate.AddSeconds(seconds);
        }
        return result;
    }

    public int GetSkipBasketCooldownPrice(string basketId) => SkipCooldownPrice(CheckBasketCooldownTimeEnd(basketId));

    /// <summary>Ends the cooldown; the caller has charged or shown an ad.</summary>
    public void SkipBasketCooldownForCouple(string basketId)
    {
        var basket = _configData.Baskets.FirstOrDefault(b => b.Id == basketId);
        foreach (var timer in SaveVO.BasketCooldownTimers)
        {
            // The timer is kept and its start moved back by the full cooldown: with 3600 seconds
            // it now began an hour ago, so it ends now, or earlier for a VIP whose factor is below
            // 1.
            if (timer.basketId == basketId)
                timer.cooldownStartDate = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow.AddSeconds(-(basket?.Cooldown ?? 0)));
        }
        Save();
    }

    public void ShowSkipBasketCooldownPopup(string basketId) => ShowSkipCooldownAction?.Invoke(basketId);

    public void ShowBasketRewardPopup(string basketId, List<IndependenceIngredientStack> stacks)
    {
        // With no view to show the reward, no popup would ever report its end, so the control
        // blocked by the caller is released here.
        if (ShowBasketRewardAction == null)
        {
            BlockControl = false;
            return;
        }
        ShowBasketRewardAction(basketId, stacks);
    }

    /// <summary>
    /// The daily bonus opens the first basket without taking its price, so a free bonus can never cost currency.
    /// </summary>
    public override void GetDailyBonus(System.Numerics.Vector3 flyOutPosition)
    {
        if (!IsDailyBonusReady() || _configData.Baskets.Count == 0)
            return;
        // Set before the tutorial branch, because that branch returns early and relies on
        // BuyBasket to write the date with its own save.
        SaveVO.DailyBonusGetDate = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow);
        var basket = _configData.Baskets[0];
        if (!SaveVO.TutorialCompleted)
        {
            // Free as well, since BuyBasket takes no price while the tutorial is unfinished.
            BuyBasket(basket);
            return;
        }
        BlockControl = true;
        // The free opening still puts the first basket on cooldown, just as a paid one does.
        StartCooldown(basket.Id);
        var stacks = ServiceLocator.Get<IndependencePantry>(true)?.GenerateIngredientsForOpenBasketAndAddToPantry(basket.IngredientDropProbabilityByTiers) ?? [];
        ShowBasketRewardPopup(basket.Id, stacks);
        SendBasketAnalytics(basket);
        Save();
    }

    public override void GetRewardForAd(System.Numerics.Vector3 flyOutPosition)
    {
        if (!IsRewardForAdAvailible() || _adsManager == null)
            return;
        // Nothing is granted here; the basket is given in the callback passed to the ad manager.
        _adsManager.ShowRewarded(PLACE.holiday_events, "", RewardForAdWatched);
    }

    /// <summary>
    /// Opens the first basket without a price and without touching its cooldown timer.
    /// </summary>
    void RewardForAdWatched()
    {
        if (_configData.Baskets.Count == 0)
            return;
        var basket = _configData.Baskets[0];
        SendBasketAnalytics(basket);
        var stacks = ServiceLocator.Get<IndependencePantry>(true)?.GenerateIngredientsForOpenBasketAndAddToPantry(basket.IngredientDropProbabilityByTiers) ?? [];
        ShowBasketRewardPopup(basket.Id, stacks);
        // Ads count in pairs: from phase 0 the first moves to phase 1 and leaves the date alone,
        // the second returns to phase 0 and records the date.
        if (SaveVO.RewardedWatchedPhase != 0)
        {
            SaveVO.RewardedWatchedPhase = 0;
            SaveVO.RewardedWatchedDate = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow);
        }
        else
        {
            SaveVO.RewardedWatchedPhase++;
        }
        Save();
    }

    public override void GiveUserVipStatus()
    {
        base.GiveUserVipStatus();
        var pantry = ServiceLocator.Get<IndependencePantry>(true);
        foreach (var reward in _configData.VipBuyRewards)
        {
            // Only the special ingredient is added to the pantry in this loop; other rewards in
            // the list are passed over.
            if (reward.currencyId == IndependenceFoodIngredient.SpecialIngredientId)
                pantry?.GetIngredientById(IndependenceFoodIngredient.SpecialIngredientId)?.ChangeQuantity(reward.count);
        }
        // A basket without a timer reads as ready, so buying VIP makes every basket available at
        // once.
        SaveVO.BasketCooldownTimers.Clear();
        Save();
        FlyCurrency(10, _vipPopup?.GetCurrencyRewardPosition() ?? default, CurrencyTarget(), 1f);
    }

    public override void CheckTutorialComplete()
    {
        // Repeated calls stop here, so the flag is set and the completion event sent once per
        // save.
        if (SaveVO.TutorialCompleted || !HasTutorial)
            return;
        SaveVO.TutorialCompleted = true;
        Save();
        SendAnalytics(HolidayAnalyticsEvents.pl_holiday_tutor_complete, new Dictionary<string, object?>
        {
            [nameof(HolidayAnalyticsProperties.pr_event_name)] = Key,
            ["pr_placement"] = Key,
        });
    }

    /// <summary>
    /// Adds the points and clears the pending dish in the same save, so a dish credited now is not
    /// credited again at the next start. Used both by the cooking book after serving and by
    /// Initialize for a dish left over.
    /// </summary>
    public void AddRewardsProgress(int points)
    {
        SaveVO.RewardsProgressPoints += points;
        SaveVO.LastPointsResult = points;
        SaveVO.PendingDishPoints = 0;
        Save();
    }

    /// <summary>
    /// A cooked dish's ingredients are spent at once but its points go onto the roadmap only once the tray has served
    /// it; kept in the save meanwhile, so a game left during the serving still gets them at its next start.
    /// </summary>
    public void ReplaceCookedRecipeAndSave(string cookedRecipe, string newRecipe, int points)
    {
        // Set before the replacement because that call writes the save: the new recipe and the
        // owed points are then stored together. The value replaces earlier pending points instead
        // of adding to them.
        SaveVO.PendingDishPoints = points;
        ReplaceRecipeInSaveAndSave(cookedRecipe, newRecipe);
    }

    /// <summary>
    /// The cooking book's routine waits on this flag each frame; clearing it lets the tray close
    /// and the new recipe card appear.
    /// </summary>
    public void OnCloseOpenChestPopup() => isRewardAccrualIsActive = false;

    public void WirePantry(Views.IndependenceIngredientsWindow pantryPopup, Views.IndependenceIngredientPreviewPopup ingredientPreviewPopup) =>
        (_pantryPopup, _ingredientPreviewPopup) = (pantryPopup, ingredientPreviewPopup);

    public void ShowPopupPantry()
    {
        PlaySound(PantrySound);
        PlaySound(ClickSound);
        _pantryPopup?.Owner.SetActive(true);
    }

    public void ShowIngredientPreviewPopup(string ingredientId)
    {
        if (_ingredientPreviewPopup != null)
            StartRoutine(_ingredientPreviewPopup.InitPopupIfNeededAndShowElement(ingredientId));
    }

    /// <summary>
    /// One ingredient for twice its tier price; the special ingredient is for VIP players only, others are shown
    /// the VIP offer instead.
    /// </summary>
    public bool BuyIngredient(IndependenceFoodIngredient ingredient)
    {
        // The VIP check comes before the price, so a player without VIP sees the offer whatever
        // their balance.
        if (ingredient.Type == IndependenceDayEnums.Type.Vip && !IsVipStatus)
        {
            ShowPopupVip();
            return false;
        }
        // A price of 15 costs 30 here. When the currency does not suffice, the method returns
        // false before anything is taken or added.
        var price = 2 * ingredient.Price;
        if (!CheckEnoughCurrency(price))
            return false;
        RemoveCurrency(price);
        ingredient.ChangeQuantity(1);
        Save();
        return true;
    }

    public void WireVipPopup(Views.IndependenceUIVipPopup popup) => _vipPopup = popup;

    public void WireRewardPopup(Views.RewardPopup popup) => _rewardPopup = popup;

    public void ShowPopupVip() => _vipPopup?.Show(_configData);

    public void ShowPopupRules() => ShowRulesPopup();

    public void ClickedUiButton() => ClickedUiButtonEvent?.Invoke();

    public void UnlockButtonByKey(string key) => UnlockButton?.Invoke(key);

    public void NextTutorialStep() => TutorialNextStepAction?.Invoke();

    /// <summary>
    /// Gives back the control that opening a basket took, then moves the tutorial on; without a
    /// tutorial view the second step does nothing.
    /// </summary>
    public void InteractionComplete(string id)
    {
        BlockControl = false;
        NextTutorialStep();
    }

    // Developer tools; nothing in the game calls them.
    public void CheatWin()
    {
    }

    public void CheatLose()
    {
    }

    /// <summary>
    /// The number sent is the basket's tier, such as 2 for Tier2, not its text id.
    /// </summary>
    public void SendBasketAnalytics(IndependenceFoodBasket basket) =>
        SendEvent("pl_holiday_basket_collect", "pr_basket_id", (int)basket.Tier);

    public void SendIngredientAnalytics(string ingredientId) =>
        SendEvent("pl_holiday_ingredient_collect", "pr_ingredient_id", ingredientId);

    void SendEvent(string name, string property, object value)
    {
        // The name has to match a member of the analytics enum exactly, including case; an unknown
        // name sends nothing and raises no error.
        if (!Enum.TryParse<AnalyticsEventsBingo>(name, out var key))
            return;
        Framework.Facade.GetCore<Project.ProjectFacade>()?.SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(key, new Dictionary<string, object?>
        {
            ["pr_placement"] = AnalyticsPlacement,
            [property] = value,
        }));
    }
}
