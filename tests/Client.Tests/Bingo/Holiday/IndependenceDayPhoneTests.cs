using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using HolidayManager;
using HolidayManager.IndependenceDay;
using HolidayManager.IndependenceDay.Views;
using Korvane.Currency;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using Project.UI;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The cooking game in its shell on a phone's window, with the local server's configuration: every view a player meets reads.</summary>
[Collection("Host")]
public sealed class IndependenceDayPhoneTests : IDisposable
{
    static readonly DateTime Now = new(2026, 7, 2, 12, 0, 0, DateTimeKind.Local);
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly LocatorScope _scope = new(typeof(HolidayManagerService), typeof(HolidayManagerGameController), typeof(IndependenceDayGameController), typeof(global::Korvane.Ads.IAdsManager),
        typeof(IndependencePantry), typeof(IndependenceCookingBookPanel), typeof(global::BingoGame.API.IHolidayCurrency), typeof(global::BingoGame.API.IHolidayQuestProgress),
        typeof(IndependenceRecipeIngredientsPanel), typeof(global::Korvane.Audio.ISoundService));
    readonly UiHost _ui = new();
    readonly Shared.TestAds _ads = new() { Ready = true };
    readonly FixedDeviceClock _clock = new(Now);
    readonly HolidayManagerService _holiday;
    readonly List<string> _faults = [];

    public IndependenceDayPhoneTests()
    {
        DeviceClock.Current = _clock;
        ServiceLocator.Bind<global::Korvane.Ads.IAdsManager>(_ads);
        HolidayManagerService? holiday = null;
        MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _ui.Host.StepFrames(2);
        _holiday = holiday!;
        _holiday.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = GamePhoneProbe.ServerConfig(IndependenceDayGameController.Key), ["endTime"] = int.MaxValue });
        _holiday.InitializeUserSave();
        _ui.Host.SetScreen(GamePhoneProbe.Width, GamePhoneProbe.Height);
    }

    public void Dispose()
    {
        Platform.Localization.Localizer.CurrentLanguage = "en";
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + IndependenceDayGameController.Key);
        DeviceClock.Current = _clockBefore;
        _ui.Dispose();
        _scope.Dispose();
    }

    IndependenceDayGameController Open(string save)
    {
        Platform.Serialization.JsonRecord.Overwrite(save, _holiday.synchronizedData!);
        _ui.Core.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.HolidayManagerGameShell);
        _ui.RunUntil(() => ServiceLocator.Get<IndependenceDayGameController>(true)?.ExternalAPI != null);
        _ui.Host.RunFor(1);
        return ServiceLocator.Get<IndependenceDayGameController>()!;
    }

    void InFrame(Action action)
    {
        MainThread.Post(action);
        _ui.Host.Step();
    }

    void Look(string view, string under)
    {
        _ui.Host.RunFor(1.2);
        Assert.True(_ui.Host.IsDrawn(under), $"{view} is not shown");
        _faults.AddRange(GamePhoneProbe.Faults(_ui.Host, view, under));
        _faults.AddRange(GamePhoneProbe.SmallButtons(_ui.Host, view, under));
    }

    [Theory]
    [MemberData(nameof(GamePhoneProbe.Languages), MemberType = typeof(GamePhoneProbe))]
    public void On_a_phone_a_new_player_reads_the_kitchen_and_its_tutorial(string language)
    {
        Platform.Localization.Localizer.CurrentLanguage = language;
        Open("{}");
        Look("the first tutorial step", "IndependenceDay");
        _ui.Host.Click("PicnicBasket/BtnBasket");
        _ui.Host.RunFor(3);
        Look("the tutorial's basket", "BasketRewardPopup/Panel");
        _ui.Host.Click("BtnCollectBasket");
        Look("the recipe step", "IndependenceDay");
        _ui.Host.Click("ChickenTacos/Card");
        Look("the cook step", "IndependenceDay");

        Assert.True(_faults.Count == 0, string.Join(Environment.NewLine, _faults));
    }

    [Theory]
    [MemberData(nameof(GamePhoneProbe.Languages), MemberType = typeof(GamePhoneProbe))]
    public void On_a_phone_every_window_and_popup_of_the_kitchen_reads(string language)
    {
        Platform.Localization.Localizer.CurrentLanguage = language;
        var game = Open("""{"TutorialCompleted":true,"RewardsStage":1,"RewardsProgressPoints":40,"Currency":12345}""");
        var pantry = ServiceLocator.Get<IndependencePantry>()!;
        pantry.GetIngredientById("Tomato")!.ChangeQuantity(12);
        pantry.GetIngredientById("Cheese")!.ChangeQuantity(1);
        _ui.Host.Click(ServiceLocator.Get<IndependenceCookingBookPanel>()!.Cards[1].Owner.Name + "/Card");
        Look("a recipe chosen", "IndependenceDay");

        _ui.Host.Click("BtnPantry");
        Look("the pantry", "PantryWindow/Panel");
        _ui.Host.Click("Tomato/Plate");
        Look("an ingredient's page", "IngredientPreview/Panel");
        _ui.Host.Click("BtnClosePreview");
        _ui.Host.Click("BtnClosePantry");

        _ui.Host.Click("FeastBasket/BtnBasket");
        _ui.Host.RunFor(4);
        Look("a feast basket opened", "BasketRewardPopup/Panel");
        _ui.Host.Click("BtnCollectBasket");
        _ui.Host.Click("FeastBasket/BtnBasket");
        Look("a resting basket", "SkipCooldownPopup/Panel");
        _ui.Host.Click("BtnCloseSkip");
        Look("the kitchen with a basket resting", "IndependenceDay");

        InFrame(() => game.RewardPopup!.Show(new CurrencyReward("single_daub", 1)));
        Look("a step's reward", "RewardPopup/Panel");
        _ui.Host.Click("BtnCollectReward");

        InFrame(game.ShowPopupVip);
        Look("the VIP offer", "VipPopup/Panel");
        _ui.Host.Click("BtnLater");

        game.HolidayCurrencyCount = 0;
        _ui.Host.Click("GrillBasket/BtnBasket");
        Look("too few stars", "NoCurrencyPopup/Panel");

        Assert.True(_faults.Count == 0, string.Join(Environment.NewLine, _faults));
    }

    [Fact]
    public void A_window_resized_to_a_phone_and_back_lays_the_kitchen_out_as_it_was()
    {
        _ui.Host.SetScreen(1280, 720);
        Open("""{"TutorialCompleted":true,"RewardsStage":1}""");
        var before = GamePhoneProbe.TextBoxes(_ui.Host, "IndependenceDay");

        _ui.Host.SetScreen(GamePhoneProbe.Width, GamePhoneProbe.Height);
        _ui.Host.RunFor(0.5);
        var phone = GamePhoneProbe.TextBoxes(_ui.Host, "IndependenceDay");
        _ui.Host.SetScreen(1280, 720);
        _ui.Host.RunFor(0.5);

        Assert.NotEqual(before.Values.Select(b => b.Font), phone.Values.Select(b => b.Font));
        Assert.Equal(before, GamePhoneProbe.TextBoxes(_ui.Host, "IndependenceDay"));
    }
}
