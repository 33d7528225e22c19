/*
 * Drives the holiday service against an in-process server and checks that what a player gains or
 * spends lands in the server's save and comes back from it. A test picks the event through a
 * development endpoint, asks for it by notice and waits for the opening balance of 150, or else
 * hands the event straight to the client's parser. MainThreadStep runs component work inside a
 * single host frame, while Saves and Saved read the journal to tell how often the client saved and
 * what it sent last. The restart tests wipe the local mirror before asking again, so that a
 * restored value has to come from the server.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using Platform.Assets;
using Platform.Scenes;
using Project;
using Project.Application;
using Tests.Shared;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The holiday against the local server: the current event, a fresh save, currency from cards and the save after a restart.</summary>
[Collection("Host")]
public sealed class HolidayServerRoundTripTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(HolidayManagerService), typeof(global::BingoGame.API.IHolidayCurrency), typeof(global::BingoGame.API.IHolidayQuestProgress),
        typeof(HolidayManagerGameController), typeof(HolidayManager.IndependenceDay.IndependenceDayGameController), typeof(HolidayManager.IndependenceDay.IndependencePantry),
        typeof(HolidayManager.IndependenceDay.IndependenceCookingBookPanel));
    readonly RoundHost _round = RoundHost.Start();

    public void Dispose()
    {
        // The host stops before the scope that was set up ahead of it is released, the reverse of
        // the field order.
        _round.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void Currency_from_cards_reaches_the_server_save_and_is_there_after_a_restart()
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        // The server has to know its current event before the client's getCurrentEvent request
        // below, which takes no game name of its own.
        InProcessServer.Block(() => _round.Server.Http.PostAsJsonAsync("/_dev/holiday/current", new JsonObject { ["game"] = "IndependenceDay" }));
        HolidayManagerService? service = null;
        MainThreadStep(() => service = new SceneObject("Holiday").AddComponent<HolidayManagerService>());

        _round.Core.SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?> { ["getCurrentEvent"] = true });
        // The pattern also stands for a null check: synchronizedData stays null until the save has
        // arrived, and the wait ends only once it holds the opening 150.
        _round.Link.Host.RunUntil(() => service!.synchronizedData is { Currency: 150 }, 10);
        // Copied now because the same object is changed by the collection and zeroed further down.
        var fresh = service!.synchronizedData!.Currency;
        // The cells are on the cards of a round the server started: two cards at bet 2.
        _round.Core.SendNotice(ProjectGameApiConfig.RequestStartRound.RequestNoticeKey, new Dictionary<string, object?>
        {
            ["usersCount"] = 1,
            ["botsCount"] = 5,
            ["cardsCount"] = 2,
            ["idHalls"] = 1,
            ["usedChips"] = 4,
            ["started"] = 100L,
            ["chips"] = 500,
        });
        // The round has to exist on the server before its cells are collected, since currency that
        // no server round earned is clamped away.
        _round.Link.Host.RunFor(0.5);
        // Three cells at bet 2 are worth 2 each, so 6 is added and the call returns the new
        // balance, 150 + 6 = 156.
        var balance = service.CollectCurrency(service.CurrencyPerBet(2) * 3);
        // The change is not sent in the frame that made it; this run leaves time for the delayed
        // mirror to go out before the restart.
        _round.Link.Host.RunFor(3.5);
        var sent = Saved();
        _round.Server.Restart();
        // With the balance at zero the wait below can end only on a value that was loaded, and
        // clearing userSaveInitialized lets the service take a save again.
        service.synchronizedData.Currency = 0;
        service.externalData.userSaveInitialized = false;
        _round.Core.SendNotice(HolidayManager.API.HolidayManagerNoticeKey.GetUserHolidayData);
        _round.Link.Host.RunUntil(() => service.synchronizedData.Currency != 0, 10);

        // The buffer still holds the 6 collected after the reload, apart from the balance that
        // already includes them.
        Assert.Equal((150, 156, 6), (fresh, balance, service.externalData.currencyCollectedBuffer));
        Assert.Contains("\"Currency\":156", sent);
        Assert.Equal((156, false), (service.synchronizedData.Currency, service.IsOldSaveData));
    }

    [Theory]
    [InlineData("ValentinesDay")]
    [InlineData("Easter")]
    [InlineData("Halloween")]
    public void A_couples_game_play_reaches_the_server_and_is_loaded_after_a_restart(string name)
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        InProcessServer.Block(() => _round.Server.Http.PostAsJsonAsync("/_dev/holiday/current", new JsonObject { ["game"] = name }));
        HolidayManagerService? service = null;
        MainThreadStep(() => service = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _round.Core.SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?> { ["getCurrentEvent"] = true });
        // The type pattern makes sure that the couples kind of save was created for this event,
        // not just any save with 150 in it.
        _round.Link.Host.RunUntil(() => service!.synchronizedData is HolidayManager.ValentinesDay.CouplesSynchronizedData { Currency: 150 }, 10);
        HolidayManager.ValentinesDay.CouplesGameController game = null!;
        MainThreadStep(() =>
        {
            var owner = new SceneObject("Couples");
            // ValentinesDay goes through the default arm, so a new name in the theory needs an arm
            // of its own or it will run with that controller.
            game = name switch
            {
                "Easter" => owner.AddComponent<HolidayManager.ValentinesDay.EasterGameController>(),
                "Halloween" => owner.AddComponent<HolidayManager.Halloween.HalloweenGameController>(),
                _ => owner.AddComponent<HolidayManager.ValentinesDay.ValentinesDayGameController>(),
            };
            // The game gets the service's own synchronizedData, which ties its play to what the
            // service mirrors; no shell is needed here, hence the null.
            game.Initialize(service!.holidayConfig.configJson, service.synchronizedData, null);
            game.PlayCouple(1);
            game.SaveGameSave(true);
        });
        // The number of points is not fixed by the test, so it is kept for comparison before the
        // mirror is zeroed, and only has to be above zero.
        var points = game.ProgressPoints;
        _round.Link.Host.RunFor(1);
        _round.Server.Restart();
        // These three fields are the ones compared after the reload, and the wait below relies on
        // RewardsProgressPoints starting from zero.
        var mirror = (HolidayManager.ValentinesDay.CouplesSynchronizedData)service!.synchronizedData!;
        (mirror.Currency, mirror.RewardsProgressPoints, mirror.LastPointsResult) = (0, 0, 0);
        service.externalData.userSaveInitialized = false;
        _round.Core.SendNotice(HolidayManager.API.HolidayManagerNoticeKey.GetUserHolidayData);
        _round.Link.Host.RunUntil(() => service.synchronizedData is HolidayManager.ValentinesDay.CouplesSynchronizedData { RewardsProgressPoints: > 0 }, 10);

        var loaded = (HolidayManager.ValentinesDay.CouplesSynchronizedData)service.synchronizedData!;
        Assert.True(points > 0);
        // One play costs 10, which leaves 150 - 10 = 140, and as it was the first play the total
        // and the last result are the same number.
        Assert.Equal((140, points, points), (loaded.Currency, loaded.RewardsProgressPoints, loaded.LastPointsResult));
        // GetType compares the exact class, which the cast above does not: Easter shares the
        // ValentinesDay save type, while Halloween must come back as its own.
        Assert.Equal(name == "Halloween" ? typeof(HolidayManager.Halloween.HalloweenSynchronizedData) : typeof(HolidayManager.ValentinesDay.ValentinesDaySynchronizedData), loaded.GetType());
    }

    [Fact]
    public void A_journey_s_move_and_the_quest_counted_in_bingo_reach_the_server_and_are_loaded_after_a_restart()
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        InProcessServer.Block(() => _round.Server.Http.PostAsJsonAsync("/_dev/holiday/current", new JsonObject { ["game"] = "NewYear" }));
        HolidayManagerService? service = null;
        MainThreadStep(() => service = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _round.Core.SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?> { ["getCurrentEvent"] = true });
        _round.Link.Host.RunUntil(() => service!.synchronizedData is HolidayManager.NewYear.NewYearSynchronizedData { Currency: 150 }, 10);
        HolidayManager.NewYear.NewYearGameController game = null!;
        MainThreadStep(() =>
        {
            game = new SceneObject("Journey").AddComponent<HolidayManager.NewYear.NewYearGameController>();
            game.Initialize(service!.holidayConfig.configJson, service.synchronizedData, null);
            game.TryMakeMove(default);
        });
        // A move runs over several frames and holds BlockControl meanwhile, so the save waits
        // until the game has let go of it.
        _round.Link.Host.RunUntil(() => !game.BlockControl, 10);
        MainThreadStep(() => game.SaveGameSave(true));
        // Quest progress goes through the service and not through the game, so this checks that
        // both writers end up in one save.
        service!.AddQuestProgressSync("rounds", 2);
        _round.Link.Host.RunFor(3.5);
        _round.Server.Restart();
        // The wait below watches WastedCurrency, so it must be zero here or it would end before
        // the server has answered.
        var mirror = (HolidayManager.NewYear.NewYearSynchronizedData)service.synchronizedData!;
        (mirror.Currency, mirror.WastedCurrency, mirror.QuestID, mirror.QuestProgress) = (0, 0, "", 0);
        service.externalData.userSaveInitialized = false;
        _round.Core.SendNotice(HolidayManager.API.HolidayManagerNoticeKey.GetUserHolidayData);
        _round.Link.Host.RunUntil(() => service.synchronizedData is HolidayManager.NewYear.NewYearSynchronizedData { WastedCurrency: > 0 }, 10);

        var loaded = (HolidayManager.NewYear.NewYearSynchronizedData)service.synchronizedData!;
        // The move cost 30: 150 - 30 = 120 is left and 30 is booked as wasted, the level is still
        // 0, and the quest stands at 2 of 3.
        Assert.Equal((120, 0, 30, "rounds", 2, 3), (loaded.Currency, loaded.Level, loaded.WastedCurrency, loaded.QuestID, loaded.QuestProgress, loaded.QuestProgressTarget));
    }

    [Fact]
    public void A_vip_bought_just_before_the_quit_is_on_the_server()
    {
        var service = CurrentHoliday("IndependenceDay");
        var shell = new RecordingHolidayShell();
        MainThreadStep(() =>
        {
            var game = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("HolidayManagerGames/IndependenceDay")!, null)
                .GetComponent<HolidayManager.IndependenceDay.IndependenceDayGameController>()!;
            game.Initialize(service.holidayConfig.configJson, service.synchronizedData, shell);
        });
        // Lets whatever the game's start changed be mirrored first, so that the purchase is the
        // change under test.
        _round.Link.Host.RunFor(3.5);

        MainThreadStep(() => shell.Buy(service.holidayConfig.vipProductCode));
        // Read straight after the single frame of the purchase: a VIP is saved at once and does
        // not wait for the delayed mirror.
        var mirroredAtOnce = Saved();
        MainThreadStep(Platform.Hosting.App.Quit);
        // One second beyond the longest time a quit may be held, so the loop outlasts a quit that
        // is held to its limit.
        _round.Link.Host.RunUntil(() => _round.Link.Host.Host.HasQuit, Platform.Hosting.App.QuitHoldSeconds + 1);

        Assert.Contains("\"VipPurchased\":true", mirroredAtOnce);
        Assert.Contains("\"VipPurchased\":true", Saved());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_quit_sends_the_change_still_waiting_for_its_mirror_and_waits_only_for_that(bool changed)
    {
        var service = CurrentHoliday("IndependenceDay");
        _round.Link.Host.RunFor(3.5);
        // Taken after the run above has let earlier changes go out, so any further save belongs to
        // the quit.
        var saves = Saves();

        MainThreadStep(() =>
        {
            // The change and the quit share one frame, which leaves the mirror no time to go out
            // by itself.
            if (changed)
                service.AddCurrency(7);
            Platform.Hosting.App.Quit();
        });
        var frames = 0;
        // If the quit finished inside MainThreadStep, the first check stops the loop with frames
        // at 0. If it never comes, frames ends at 201 and the range check below fails instead of
        // the test hanging.
        while (!_round.Link.Host.Host.HasQuit && frames++ < 200)
            _round.Link.Host.Step();

        // Nothing to send quits in the frame that asked; a change waits only for its answer, a few frames.
        Assert.InRange(frames, 0, changed ? 10 : 0);
        Assert.Equal(changed ? saves + 1 : saves, Saves());
        if (changed)
            Assert.Contains("\"Currency\":157", Saved());
    }

    [Fact]
    public void A_failed_save_request_is_asked_again_and_until_its_answer_nothing_replaces_the_server_s_save()
    {
        var first = CurrentHoliday("IndependenceDay");
        // Leaves 150 - 30 = 120, a balance unlike the opening 150, so a loaded save can be told
        // from a fresh one.
        first.AddCurrency(-30);
        MainThreadStep(first.SynchronizeForced);
        _round.Link.Host.RunFor(1);
        // Kept before the service is destroyed, because the next one is given the same event
        // configuration by hand.
        var parameters = first.holidayConfig.configJson;
        var saves = Saves();
        // The next start: a new service, whose first ask for the save fails.
        MainThreadStep(() => SceneObject.Destroy(first.Owner));
        // The fault answers a single matching request with status 500, so the request after it
        // goes through as usual.
        InProcessServer.Block(() => _round.Server.Http.PostAsJsonAsync("/_dev/faults", new JsonObject
        {
            ["match"] = new JsonObject { ["action"] = "holidayManagerAPI" },
            ["fault"] = new JsonObject { ["kind"] = "status", ["status"] = 500 },
            ["times"] = 1,
        }));
        HolidayManagerService? next = null;
        MainThreadStep(() => next = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        // The event is passed in by notice, so the test sends no getCurrentEvent request that
        // could come ahead of the save request. Its time span, from 0 to int.MaxValue, keeps it
        // running.
        _round.Core.SendNotice(HolidayManager.API.HolidayManagerNoticeKey.ParseCurrentEvent, new Dictionary<string, object?>
        {
            ["holidaysManager"] = new Dictionary<string, object?>
            {
                ["currentEvent"] = new Dictionary<string, object?> { ["parametres"] = parameters, ["startTime"] = 0L, ["endTime"] = (long)int.MaxValue },
            },
        });
        _round.Link.Host.RunFor(1);
        var loadedAfterFailure = next!.IsUserSaveLoaded;
        next.AddCurrency(7);
        _round.Link.Host.RunFor(3.5);
        // The 3.5 seconds are as long as the other tests give a mirror to go out, so a count of 0
        // means that it was held back and not just late.
        var savesWhileUnloaded = Saves() - saves;

        _round.Core.SendNotice(HolidayManager.API.HolidayManagerNoticeKey.GetUserHolidayData);
        _round.Link.Host.RunUntil(() => next.IsUserSaveLoaded, 10);
        // Both values are read in the frame of the load, before the mirror of the merged balance
        // goes out: the server's side still says 120 while the game holds 120 + 7 = 127.
        var serverAtLoad = Saved();
        var atLoad = next.synchronizedData!.Currency;
        _round.Link.Host.RunFor(3.5);

        Assert.Equal((false, 0), (loadedAfterFailure, savesWhileUnloaded));
        Assert.Contains("\"Currency\":120", serverAtLoad);
        // The server's save is read, and what the cards earned before it came is kept on top and mirrored.
        Assert.Equal(127, atLoad);
        Assert.Contains("\"Currency\":127", Saved());
        // No round of the server's earned those 7: it keeps its save clamped, and the game takes that save back.
        Assert.Equal(120, next.synchronizedData.Currency);
    }

    // The parse reads the coming event's tester flag after the current one's; only the current one's may hide it.
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, true)]
    [InlineData(0, 0, true)]
    public void Only_the_current_event_s_own_tester_flag_hides_it_from_a_player_who_is_no_tester(int currentForTesters, int comingForTesters, bool active)
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        HolidayManagerService? service = null;
        MainThreadStep(() => service = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        // The cell count of 3 serves as a marker: it is visible through the service only while the
        // current event is active.
        const string Parameters = """{"gameName":"IndependenceDay","currencyCellsCount":3}""";

        // The current event spans the present, and the coming one starts ten units before
        // int.MaxValue, so it is still ahead.
        _round.Core.SendNotice(HolidayManager.API.HolidayManagerNoticeKey.ParseCurrentEvent, new Dictionary<string, object?>
        {
            ["holidaysManager"] = new Dictionary<string, object?>
            {
                ["currentEvent"] = new Dictionary<string, object?> { ["parametres"] = Parameters, ["startTime"] = 0L, ["endTime"] = (long)int.MaxValue, ["onlyTesters"] = (long)currentForTesters },
                ["comingEvent"] = new Dictionary<string, object?> { ["parametres"] = Parameters, ["comingTime"] = int.MaxValue - 10L, ["endTime"] = (long)int.MaxValue, ["onlyTesters"] = (long)comingForTesters },
            },
        });

        Assert.Equal((active, active ? 3 : 0), (service!.IsHolidayActive, service.CurrencyCellsCount));
        // Holds in all three cases, even where the coming event carries the tester flag itself.
        Assert.True(service.IsHolidayComming);
    }

    /// <summary>
    /// Starts the named event on a fresh save and returns the service once the balance of 150 is
    /// there, so callers can count from that number.
    /// </summary>
    HolidayManagerService CurrentHoliday(string game)
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        InProcessServer.Block(() => _round.Server.Http.PostAsJsonAsync("/_dev/holiday/current", new JsonObject { ["game"] = game }));
        HolidayManagerService? service = null;
        MainThreadStep(() => service = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _round.Core.SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?> { ["getCurrentEvent"] = true });
        _round.Link.Host.RunUntil(() => service!.synchronizedData is { Currency: 150 }, 10);
        return service!;
    }

    /// <summary>
    /// Journal entries without a command are read as an empty text and so are not counted, instead
    /// of failing on null.
    /// </summary>
    int Saves() => _round.Journal().Count(entry => (entry["fields"]?["command"]?.GetValue<string>() ?? "").Contains("saveUserHolidayData", StringComparison.Ordinal));

    /// <summary>
    /// Posts the action and steps one frame to run it, so that variables assigned inside it are set
    /// when this returns.
    /// </summary>
    void MainThreadStep(Action action)
    {
        Platform.Hosting.MainThread.Post(action);
        _round.Link.Host.Step();
    }

    /// <summary>
    /// Gives the data of the last save the client sent, which can differ from what the server kept.
    /// Last throws if nothing has been saved yet, so call it only after a save is expected.
    /// </summary>
    string Saved()
    {
        var answer = _round.Journal();
        var save = answer.Select(entry => entry["fields"]?["command"]?.GetValue<string>() ?? "").Last(command => command.Contains("saveUserHolidayData", StringComparison.Ordinal));
        // The command is JSON whose data field is itself URL-encoded text; it is decoded so that
        // tests can search for plain pairs such as "Currency":156.
        var data = JsonNode.Parse(save)!["saveUserHolidayData"]!["data"]!.GetValue<string>();
        return System.Net.WebUtility.UrlDecode(data);
    }
}
