/*
 * Walks through the cooking game as a player would and gathers text that does not read and buttons
 * too small to tap. Each test opens the game on a chosen save through the shared phone fixture,
 * clicks its way from view to view and calls Look on each, which adds to one list of faults. The
 * two reading tests run for each pair of language and width and check that list at the end. A
 * third test resizes the window and compares the text boxes before and after.
 */
using HolidayManager.IndependenceDay;
using HolidayManager.IndependenceDay.Views;
using Korvane.Currency;
using Korvane.Services;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The cooking game in its shell on a phone's window, with the local server's configuration: every view a player meets reads.</summary>
[Collection("Host")]
public sealed class IndependenceDayPhoneTests : IDisposable
{
    /// <summary>
    /// The device clock is fixed at this moment, so event times and basket cooldowns do not depend
    /// on the day of the run.
    /// </summary>
    static readonly DateTime Now = new(2026, 7, 2, 12, 0, 0, DateTimeKind.Local);
    readonly HolidayShellPhoneFixture _phone = new(Now, IndependenceDayGameController.Key, typeof(IndependenceDayGameController), typeof(IndependencePantry), typeof(IndependenceCookingBookPanel), typeof(IndependenceRecipeIngredientsPanel));

    public void Dispose() => _phone.Dispose();

    [Theory]
    [MemberData(nameof(GamePhoneProbe.LanguagesAndWidths), MemberType = typeof(GamePhoneProbe))]
    public void On_a_phone_and_a_desktop_a_new_player_reads_the_kitchen_and_its_tutorial(string language, int width)
    {
        // Language and width are set before the game opens, so its views are built with them from
        // the start.
        Platform.Localization.Localizer.CurrentLanguage = language;
        _phone.Window(width);
        // An empty save leaves TutorialCompleted unset, which is what brings up the tutorial.
        _phone.Open<IndependenceDayGameController>("{}");
        _phone.Look("the first tutorial step", "IndependenceDay");
        _phone.Ui.Host.Click("PicnicBasket/BtnBasket");
        _phone.Ui.Host.RunFor(3);
        _phone.Look("the tutorial's basket", "BasketRewardPopup/Panel");
        _phone.Ui.Host.Click("BtnCollectBasket");
        _phone.Look("the recipe step", "IndependenceDay");
        _phone.Ui.Host.Click("ChickenTacos/Card");
        _phone.Look("the cook step", "IndependenceDay");

        // Checked once at the end so that a run reports the faults of all the views; only a view
        // that is not shown stops the test early, inside Look.
        Assert.True(_phone.Faults.Count == 0, string.Join(Environment.NewLine, _phone.Faults));
    }

    [Theory]
    [MemberData(nameof(GamePhoneProbe.LanguagesAndWidths), MemberType = typeof(GamePhoneProbe))]
    public void On_a_phone_and_a_desktop_every_window_and_popup_of_the_kitchen_reads(string language, int width)
    {
        Platform.Localization.Localizer.CurrentLanguage = language;
        _phone.Window(width);
        // The tutorial is marked as done so that it does not cover the kitchen, 40 points bring
        // the next roadmap step within one cook's reach, and the balance is large enough for the
        // baskets.
        var game = _phone.Open<IndependenceDayGameController>("""{"TutorialCompleted":true,"RewardsStage":1,"RewardsProgressPoints":40,"Currency":12345}""");
        var pantry = ServiceLocator.Get<IndependencePantry>()!;
        pantry.GetIngredientById("Tomato")!.ChangeQuantity(12);
        pantry.GetIngredientById("Cheese")!.ChangeQuantity(1);
        var book = ServiceLocator.Get<IndependenceCookingBookPanel>()!;
        _phone.Ui.Host.Click(book.Cards[1].Owner.Name + "/Card");
        _phone.Look("a recipe chosen", "IndependenceDay");
        // The cooked dish stays on the tray, and the panel beside it shows the lowered counts.
        _phone.Ui.Host.Click(book.Cards[0].Owner.Name + "/Card");
        // The recipe is the one chosen by the click just above, so the amounts follow its own
        // requirements and the cook button can work.
        foreach (var stack in book.GetCurrentRecipe()!.ingredients)
            pantry.GetIngredientById(stack.ingredientId)!.ChangeQuantity(stack.requiredAmount + 2);
        _phone.Ui.Host.StepFrames(2);
        _phone.Ui.Host.Click("BtnCook");
        // The cook's points reach the roadmap's next step, whose reward waits to be collected.
        _phone.Ui.Host.RunUntil(() => game.RewardPopup!.IsActive, 20);
        _phone.Look("a cook's reward", "RewardPopup/Panel");
        _phone.Ui.Host.Click("BtnCollectReward");
        // The cook is still running while its reward popup is open, so the dish is looked at only
        // after the reward is collected and IsCooking has cleared.
        _phone.Ui.Host.RunUntil(() => !book.IsCooking, 20);
        _phone.Look("a dish cooked", "IndependenceDay");

        _phone.Ui.Host.Click("Roadmap/Chest1");
        // Looks at each page before turning, so the first one is covered; the turn after the last
        // page has no look of its own.
        for (var page = 0; page < game.RulesPopup!.PageCount; page++)
        {
            _phone.Look("rules page " + game.RulesPopup.Index, "RulesPopup/Panel");
            _phone.InFrame(game.RulesPopup.Right);
        }
        _phone.InFrame(game.RulesPopup.Close);

        _phone.Ui.Host.Click("BtnPantry");
        _phone.Look("the pantry", "PantryWindow/Panel");
        _phone.Ui.Host.Click("Tomato/Plate");
        _phone.Look("an ingredient's page", "IngredientPreview/Panel");
        _phone.Ui.Host.Click("BtnClosePreview");
        _phone.Ui.Host.Click("BtnClosePantry");

        _phone.Ui.Host.Click("FeastBasket/BtnBasket");
        _phone.Ui.Host.RunFor(4);
        _phone.Look("a feast basket opened", "BasketRewardPopup/Panel");
        _phone.Ui.Host.Click("BtnCollectBasket");
        // The same basket is clicked again while it rests from the first opening, which brings up
        // the offer to skip the wait.
        _phone.Ui.Host.Click("FeastBasket/BtnBasket");
        _phone.Look("a resting basket", "SkipCooldownPopup/Panel");
        _phone.Ui.Host.Click("BtnCloseSkip");
        _phone.Look("the kitchen with a basket resting", "IndependenceDay");

        // Shown directly, because reaching another roadmap step by play would take more cooking.
        _phone.InFrame(() => game.RewardPopup!.Show(new CurrencyReward("single_daub", 1)));
        _phone.Look("a step's reward", "RewardPopup/Panel");
        _phone.Ui.Host.Click("BtnCollectReward");

        _phone.InFrame(game.ShowPopupVip);
        _phone.Look("the VIP offer", "VipPopup/Panel");
        _phone.Ui.Host.Click("BtnLater");

        // Emptied only now, after the baskets above have been opened, so that this click meets the
        // popup for missing currency.
        game.HolidayCurrencyCount = 0;
        _phone.Ui.Host.Click("GrillBasket/BtnBasket");
        _phone.Look("too few stars", "NoCurrencyPopup/Panel");

        Assert.True(_phone.Faults.Count == 0, string.Join(Environment.NewLine, _phone.Faults));
    }

    [Fact]
    public void A_window_resized_to_a_phone_and_back_lays_the_kitchen_out_as_it_was()
    {
        // The fixture starts at the phone's size, so the desktop size has to be set before the
        // game opens for the first layout to be a desktop one.
        _phone.Ui.Host.SetScreen(1280, 720);
        _phone.Open<IndependenceDayGameController>("""{"TutorialCompleted":true,"RewardsStage":1}""");
        var before = GamePhoneProbe.TextBoxes(_phone.Ui.Host, "IndependenceDay");

        _phone.Ui.Host.SetScreen(GamePhoneProbe.Width, GamePhoneProbe.Height);
        _phone.Ui.Host.RunFor(0.5);
        var phone = GamePhoneProbe.TextBoxes(_phone.Ui.Host, "IndependenceDay");
        _phone.Ui.Host.SetScreen(1280, 720);
        _phone.Ui.Host.RunFor(0.5);

        // Shows that the phone size really changed the fonts; without it the comparison below
        // would also pass if resizing did nothing.
        Assert.NotEqual(before.Values.Select(b => b.Font), phone.Values.Select(b => b.Font));
        Assert.Equal(before, GamePhoneProbe.TextBoxes(_phone.Ui.Host, "IndependenceDay"));
    }
}
