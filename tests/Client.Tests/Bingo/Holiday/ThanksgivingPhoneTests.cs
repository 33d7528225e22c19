/*
 * Opens the garden game in its shell at phone and desktop sizes and inspects each view a player
 * can reach. The fixture carries the game, the window and the list of faults. A test sets
 * language, window size and stored save first, then opens the game, brings up one view at a time
 * and calls Look on it. The last two tests measure positions instead, one across a resize and one
 * along the flight of a harvested vegetable.
 */
using HolidayManager;
using HolidayManager.Thanksgiving;
using HolidayManager.Thanksgiving.Views;
using Korvane.Currency;
using Platform.Headless;
using Platform.Storage;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The garden game in its shell on a phone's window, with the local server's configuration: every view a player meets reads.</summary>
[Collection("Host")]
public sealed class ThanksgivingPhoneTests : IDisposable
{
    /// <summary>
    /// Growth times in the saves are worked out from this moment, which the fixture also receives.
    /// </summary>
    static readonly DateTime Now = new(2026, 11, 26, 10, 0, 0, DateTimeKind.Local);
    readonly HolidayShellPhoneFixture _phone = new(Now, ThanksgivingGameController.Key, typeof(ThanksgivingGameController));

    public void Dispose() => _phone.Dispose();

    [Theory]
    [MemberData(nameof(GamePhoneProbe.LanguagesAndWidths), MemberType = typeof(GamePhoneProbe))]
    public void On_a_phone_and_a_desktop_a_new_player_reads_the_garden_its_hint_and_a_harvest(string language, int width)
    {
        Platform.Localization.Localizer.CurrentLanguage = language;
        _phone.Window(width);
        // An empty record stands for a player without progress, so the first hint is on the
        // screen.
        _phone.Open<ThanksgivingGameController>("{}");
        _phone.Look("the first hint", "Thanksgiving");
        // The search includes inactive objects, because the popup is hidden until something is
        // harvested.
        var reward = _phone.Ui.Host.Find("Thanksgiving")!.GetComponentInChildren<ThanksgivingUIRewardPopup>(true)!;
        _phone.InFrame(() => reward.Show(1, new CurrencyReward("ticket", 15), reward.Owner.Rect.Position));
        _phone.Look("a harvest", "Thanksgiving", 0.6);

        // Checked once at the end with the whole list as the message, so one run reports the
        // faults of both views.
        Assert.True(_phone.Faults.Count == 0, string.Join(Environment.NewLine, _phone.Faults));
    }

    [Theory]
    [MemberData(nameof(GamePhoneProbe.LanguagesAndWidths), MemberType = typeof(GamePhoneProbe))]
    public void On_a_phone_and_a_desktop_every_popup_and_the_rules_of_the_garden_read(string language, int width)
    {
        Platform.Localization.Localizer.CurrentLanguage = language;
        _phone.Window(width);
        // The patch next to the start grows, its countdown on it.
        var growing = $$"""{"growStartDate":"{{HolidayManagerService.LocalDate(Now.AddSeconds(-30))}}","growedCell":1}""";
        StoredPrefs.SetString(HolidayManagerGameController.SavePrefix + ThanksgivingGameController.Key,
            "{\"TutorialCompleted\":true,\"CellTypes\":[100,102,2,0,3,100,4,5,0,1,100,6,2,0,7,3,100,0,8,4],\"GrowTimers\":[" + growing + "]}");
        // The save has to be stored before this call, which loads it. Its timer points at cell 1,
        // the entry 102 in the list of 20 cells, and began 30 seconds before the frozen moment.
        var game = _phone.Open<ThanksgivingGameController>("""{"TutorialCompleted":true,"VipPurchased":true,"Currency":12345}""");
        _phone.Look("a VIP's garden with the sprinkler and a crop growing", "Thanksgiving");

        // Each popup is opened, looked at and closed before the next, so that one does not cover
        // another.
        _phone.InFrame(game.ShowPopupVip);
        _phone.Look("the VIP offer", "VipPopup/Panel");
        _phone.Ui.Host.Click("VipPopup/BtnOk");

        _phone.InFrame(game.ShowPopupNoMoreCurrency);
        _phone.Look("too few acorns", "NoCurrencyPopup/Panel");
        _phone.Ui.Host.Click("NoCurrencyPopup/BtnOk");

        _phone.InFrame(() => game.ShowPopupNotGrowYet(1));
        _phone.Look("a crop not ready", "NotGrowYetPopup/Panel");
        _phone.Ui.Host.Click("NotGrowYetPopup/BtnClose");

        _phone.InFrame(game.ShowPopupRules);
        _phone.Look("the rules", "RulesPopup/Panel");
        // The next page is reached through the popup's own Right, so the crop table is seen as a
        // player pages to it.
        _phone.InFrame(() => game.RulesPopup!.Right());
        _phone.Look("the crop table", "RulesPopup/Panel");
        _phone.InFrame(() => game.RulesPopup!.Close());

        // The chest is opened through the game's action with the first configured chest, which
        // spares the test from playing up to a level.
        _phone.InFrame(() => game.ShowChestAction!(0, game.Config.RewardChests[0], null));
        _phone.Look("the level's chest", "ChestPopup/Panel", 3);

        Assert.True(_phone.Faults.Count == 0, string.Join(Environment.NewLine, _phone.Faults));
    }

    [Fact]
    public void A_window_resized_to_a_phone_and_back_lays_the_garden_out_as_it_was()
    {
        _phone.Ui.Host.SetScreen(1280, 720);
        _phone.Open<ThanksgivingGameController>("""{"TutorialCompleted":true,"VipPurchased":true}""");
        // Text boxes of the wide layout, kept as the reference for the last comparison.
        var before = GamePhoneProbe.TextBoxes(_phone.Ui.Host, "Thanksgiving");

        _phone.Ui.Host.SetScreen(GamePhoneProbe.Width, GamePhoneProbe.Height);
        // The layout gets half a second to settle after the resize before it is measured.
        _phone.Ui.Host.RunFor(0.5);
        var phone = GamePhoneProbe.TextBoxes(_phone.Ui.Host, "Thanksgiving");
        _phone.Ui.Host.SetScreen(1280, 720);
        _phone.Ui.Host.RunFor(0.5);

        // Proves that the phone layout really differed; without it, a resize that changed nothing
        // would pass the comparison below.
        Assert.NotEqual(before.Values.Select(b => b.Font), phone.Values.Select(b => b.Font));
        Assert.Equal(before, GamePhoneProbe.TextBoxes(_phone.Ui.Host, "Thanksgiving"));
    }

    [Fact]
    public void A_harvested_vegetable_jumps_from_the_piece_to_the_harvest_popup_on_the_screen()
    {
        // A steered move lands on the pumpkin three cells on: the popup shows the harvest from the piece's cell.
        StoredPrefs.SetString(HolidayManagerGameController.SavePrefix + ThanksgivingGameController.Key,
            "{\"TutorialCompleted\":true,\"CellTypes\":[102,100,2,100,3,100,4,5,100,1,100,6,2,100,7,3,100,0,8,4]}");
        // The piece stands on cell 14, so three cells on is index 17, the entry 0 in the list
        // stored above.
        var game = _phone.Open<ThanksgivingGameController>("""{"TutorialCompleted":true,"Currency":140,"PlayerCellIndex":14,"Move":30,"MoveInLastLevel":30,"CollectedPumpkins":[3,8,13]}""");
        var popup = _phone.Ui.Host.Find("Thanksgiving")!.GetComponentInChildren<ThanksgivingUIRewardPopup>(true)!;
        _phone.InFrame(() => game.StartRoutine(game.MakeMove(false)));
        // Sampling starts in the first frame the popup is active, so the flight is recorded from
        // its beginning.
        _phone.Ui.RunUntil(() => popup.IsActive);

        var panel = HeadlessHost.ScreenRectOf(popup.Owner);
        var flight = new List<Platform.Rect>();
        // Ends when the popup closes; the cap of 200 frames keeps a popup that stays open from
        // hanging the test.
        while (popup.IsActive && flight.Count < 200)
        {
            flight.Add(HeadlessHost.ScreenRectOf(popup.VegetableIconContainer!.Owner));
            _phone.Ui.Host.Step();
        }
        var screen = new Platform.Rect(0, 0, GamePhoneProbe.Width, GamePhoneProbe.Height);
        // The last place recorded while the popup was still open, taken as the landing spot. It
        // needs at least one sample, which the wait above provides.
        var last = flight[^1];
        // Each sample is held to the top and bottom of the screen, with one unit of slack for
        // rounding.
        foreach (var at in flight)
            Assert.True(at.YMax <= screen.YMax + 1 && at.YMin >= screen.YMin - 1, $"the vegetable leaves the screen at {at}");
        // The landing is stricter: the whole icon must lie within the popup, on all four sides and
        // without slack.
        Assert.True(last.XMin >= panel.XMin && last.XMax <= panel.XMax && last.YMin >= panel.YMin && last.YMax <= panel.YMax,
            $"the vegetable lands at {last}, outside its popup {panel}");
    }
}
