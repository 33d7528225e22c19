using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using HolidayManager;
using HolidayManager.Thanksgiving;
using HolidayManager.Thanksgiving.Views;
using Korvane.Currency;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using Project.UI;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The garden game in its shell on a phone's window, with the local server's configuration: every view a player meets reads.</summary>
[Collection("Host")]
public sealed class ThanksgivingPhoneTests : IDisposable
{
    static readonly DateTime Now = new(2026, 11, 26, 10, 0, 0, DateTimeKind.Local);
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly LocatorScope _scope = new(typeof(HolidayManagerService), typeof(HolidayManagerGameController), typeof(ThanksgivingGameController), typeof(global::Korvane.Ads.IAdsManager),
        typeof(global::BingoGame.API.IHolidayCurrency), typeof(global::BingoGame.API.IHolidayQuestProgress), typeof(global::Korvane.Audio.ISoundService));
    readonly UiHost _ui = new();
    readonly Shared.TestAds _ads = new() { Ready = true };
    readonly FixedDeviceClock _clock = new(Now);
    readonly HolidayManagerService _holiday;
    readonly List<string> _faults = [];

    public ThanksgivingPhoneTests()
    {
        DeviceClock.Current = _clock;
        ServiceLocator.Bind<global::Korvane.Ads.IAdsManager>(_ads);
        HolidayManagerService? holiday = null;
        MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _ui.Host.StepFrames(2);
        _holiday = holiday!;
        _holiday.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = GamePhoneProbe.ServerConfig(ThanksgivingGameController.Key), ["endTime"] = int.MaxValue });
        _holiday.InitializeUserSave();
        _ui.Host.SetScreen(GamePhoneProbe.Width, GamePhoneProbe.Height);
    }

    public void Dispose()
    {
        Platform.Localization.Localizer.CurrentLanguage = "en";
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + ThanksgivingGameController.Key);
        DeviceClock.Current = _clockBefore;
        _ui.Dispose();
        _scope.Dispose();
    }

    ThanksgivingGameController Open(string save)
    {
        Platform.Serialization.JsonRecord.Overwrite(save, _holiday.synchronizedData!);
        _ui.Core.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.HolidayManagerGameShell);
        _ui.RunUntil(() => ServiceLocator.Get<ThanksgivingGameController>(true)?.ExternalAPI != null);
        _ui.Host.RunFor(1);
        return ServiceLocator.Get<ThanksgivingGameController>()!;
    }

    void InFrame(Action action)
    {
        MainThread.Post(action);
        _ui.Host.Step();
    }

    void Look(string view, string under, double settle = 1.2)
    {
        _ui.Host.RunFor(settle);
        Assert.True(_ui.Host.IsDrawn(under), $"{view} is not shown");
        _faults.AddRange(GamePhoneProbe.Faults(_ui.Host, view, under));
        _faults.AddRange(GamePhoneProbe.SmallButtons(_ui.Host, view, under));
    }

    [Theory]
    [MemberData(nameof(GamePhoneProbe.Languages), MemberType = typeof(GamePhoneProbe))]
    public void On_a_phone_a_new_player_reads_the_garden_its_hint_and_a_harvest(string language)
    {
        Platform.Localization.Localizer.CurrentLanguage = language;
        Open("{}");
        Look("the first hint", "Thanksgiving");
        var reward = _ui.Host.Find("Thanksgiving")!.GetComponentInChildren<ThanksgivingUIRewardPopup>(true)!;
        InFrame(() => reward.Show(1, new CurrencyReward("ticket", 15), reward.Owner.Rect.Position));
        Look("a harvest", "Thanksgiving", 0.6);

        Assert.True(_faults.Count == 0, string.Join(Environment.NewLine, _faults));
    }

    [Theory]
    [MemberData(nameof(GamePhoneProbe.Languages), MemberType = typeof(GamePhoneProbe))]
    public void On_a_phone_every_popup_and_the_rules_of_the_garden_read(string language)
    {
        Platform.Localization.Localizer.CurrentLanguage = language;
        // The patch next to the start grows, its countdown on it.
        var growing = $$"""{"growStartDate":"{{HolidayManagerService.LocalDate(Now.AddSeconds(-30))}}","growedCell":1}""";
        StoredPrefs.SetString(HolidayManagerGameController.SavePrefix + ThanksgivingGameController.Key,
            "{\"TutorialCompleted\":true,\"CellTypes\":[100,102,2,0,3,100,4,5,0,1,100,6,2,0,7,3,100,0,8,4],\"GrowTimers\":[" + growing + "]}");
        var game = Open("""{"TutorialCompleted":true,"VipPurchased":true,"Currency":12345}""");
        Look("a VIP's garden with the sprinkler and a crop growing", "Thanksgiving");

        InFrame(game.ShowPopupVip);
        Look("the VIP offer", "VipPopup/Panel");
        _ui.Host.Click("VipPopup/BtnOk");

        InFrame(game.ShowPopupNoMoreCurrency);
        Look("too few acorns", "NoCurrencyPopup/Panel");
        _ui.Host.Click("NoCurrencyPopup/BtnOk");

        InFrame(() => game.ShowPopupNotGrowYet(1));
        Look("a crop not ready", "NotGrowYetPopup/Panel");
        _ui.Host.Click("NotGrowYetPopup/BtnClose");

        InFrame(game.ShowPopupRules);
        Look("the rules", "RulesPopup/Panel");
        InFrame(() => game.RulesPopup!.Right());
        Look("the crop table", "RulesPopup/Panel");
        InFrame(() => game.RulesPopup!.Close());

        InFrame(() => game.ShowChestAction!(0, game.Config.RewardChests[0], null));
        Look("the level's chest", "ChestPopup/Panel", 3);

        Assert.True(_faults.Count == 0, string.Join(Environment.NewLine, _faults));
    }

    [Fact]
    public void A_window_resized_to_a_phone_and_back_lays_the_garden_out_as_it_was()
    {
        _ui.Host.SetScreen(1280, 720);
        Open("""{"TutorialCompleted":true,"VipPurchased":true}""");
        var before = GamePhoneProbe.TextBoxes(_ui.Host, "Thanksgiving");

        _ui.Host.SetScreen(GamePhoneProbe.Width, GamePhoneProbe.Height);
        _ui.Host.RunFor(0.5);
        var phone = GamePhoneProbe.TextBoxes(_ui.Host, "Thanksgiving");
        _ui.Host.SetScreen(1280, 720);
        _ui.Host.RunFor(0.5);

        Assert.NotEqual(before.Values.Select(b => b.Font), phone.Values.Select(b => b.Font));
        Assert.Equal(before, GamePhoneProbe.TextBoxes(_ui.Host, "Thanksgiving"));
    }
}
