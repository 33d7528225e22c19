/*
 * Opens the holiday shell popup on a UI host without a server and checks what a batch of game
 * rewards does to the bingo account. The constructor puts handlers in the server's place: they
 * write each outgoing holiday or card command into one list, and collect booster awards in
 * another. It then starts the holiday service on an IndependenceDay event, so the popup knows
 * which game to load. The test takes the shell from the loaded game's controller, hands it the
 * rewards and compares commands, player and awards.
 */
using CardsCollection.API;
using CardsCollection.Impl;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.UI.API;
using Engine.Users.API;
using HolidayManager;
using HolidayManager.IndependenceDay;
using Korvane.Currency;
using Korvane.Services;
using Platform.Scenes;
using Project.Application;
using Project.Collections;
using Project.UI;
using Project.Users;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The shell popup loads the holiday's game by name and credits the game's rewards to the bingo account.</summary>
[Collection("Host")]
public sealed class HolidayShellTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(HolidayManagerService), typeof(HolidayManagerGameController), typeof(IndependenceDayGameController),
        typeof(IndependencePantry), typeof(IndependenceCookingBookPanel), typeof(global::BingoGame.API.IHolidayCurrency), typeof(global::BingoGame.API.IHolidayQuestProgress));
    readonly UiHost _ui = new();
    readonly List<string> _commands = [];
    readonly List<Dictionary<string, int>> _boosterAwards = [];

    public HolidayShellTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.RegisterProxy(typeof(CardsCollectionsProxy), new CardsCollectionsProxy());
        // The pack has two keys: rewards name it by its code, common_pack, while the player's
        // packs are looked up by its id, 2.
        _ui.Core.RetrieveProxy<CardsCollectionsProxy>(typeof(CardsCollectionsProxy))!.SetPacks([new CardsPackData { Id = 2, Code = "common_pack", Name = "Common", Ranges = [] }]);
        // Both handlers append to the same list, so the order between holiday and card commands
        // can be checked too. Commands are written to text on arrival, which fixes their content
        // at that moment.
        _ui.Core.AddNoticeHandler(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Action<Dictionary<string, object?>>(c => _commands.Add(Platform.Serialization.Json.Write(c))));
        _ui.Core.AddNoticeHandler(ProjectGameApiConfig.CardsCollectionsAPI.RequestNoticeKey, new Action<Dictionary<string, object?>>(c => _commands.Add(Platform.Serialization.Json.Write(c))));
        _ui.Core.AddNoticeHandler(ProjectCollectionsNoticeKey.ApplyBoosterAwards, new Action<Dictionary<string, int>>(_boosterAwards.Add));
        HolidayManagerService? holiday = null;
        Platform.Hosting.MainThread.Post(() => holiday = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _ui.Host.StepFrames(2);
        holiday!.InitializeCurrentHoliday(new Dictionary<string, object?> { ["parametres"] = """{"gameName":"IndependenceDay"}""", ["endTime"] = int.MaxValue });
        // Comes after the event is set, since the kind of save depends on the event's game.
        holiday.InitializeUserSave();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void The_game_s_rewards_are_credited_in_order_and_only_boosters_go_out_as_boosters()
    {
        _ui.Core.SendNotice(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.HolidayManagerGameShell);
        // The popup loads its game over several frames; the controller may not be bound yet, and
        // its ExternalAPI is null until the shell has been wired to it.
        _ui.RunUntil(() => ServiceLocator.Get<IndependenceDayGameController>(true)?.ExternalAPI != null);
        var shell = ServiceLocator.Get<IndependenceDayGameController>()!.ExternalAPI!;
        var player = _ui.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;
        var credits = player.Credits;

        // Boosters are placed apart, with an ingredient between them, to show that they are
        // gathered into one command.
        shell.GetReward(
        [
            new CurrencyReward("ticket", 10), new CurrencyReward("common_pack", 3), new CurrencyReward("holiday_currency", 5),
            new CurrencyReward("single_daub", 2), new CurrencyReward("SpecialIngredient", 1), new CurrencyReward("double_daub", 1),
        ]);

        // The holiday currency and the ingredient belong to the game itself, so neither has a
        // command here; they appear only in the statistics below.
        Assert.Equal(
        [
            """{"addTickets":10}""",
            """{"addPackToUser":{"common_pack":3},"idCollection":0}""",
            """{"addBoosters":{"single_daub":2,"double_daub":1}}""",
        ], _commands.Take(3));
        // The statistics come last and list all six rewards in the order given, with the boosters
        // not merged.
        Assert.Equal("""{"saveToMoneyStatistic":[{"currencyId":"ticket","count":10},{"currencyId":"common_pack","count":3},"""
            + """{"currencyId":"holiday_currency","count":5},{"currencyId":"single_daub","count":2},{"currencyId":"SpecialIngredient","count":1},"""
            + """{"currencyId":"double_daub","count":1}]}""", _commands[3]);
        Assert.Equal(credits + 10, player.Credits);
        Assert.Equal(3, ((IProjectPlayerProxy)player).CardsPacks![2].Amount);
        // A single award went out, holding 2 + 1 = 3 boosters.
        Assert.Equal([3], _boosterAwards.Select(a => a.Values.Sum()));
    }
}
