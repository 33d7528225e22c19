/*
 * Plays the garden game against an in-process server and compares the state on the device with
 * what the server stored. The server's holiday is set to the garden first, the service then loads
 * the player's record, and only after that is the game created on it. Moves are awaited through
 * BlockControl, which is true while one runs. The stored state is then requested again with
 * GetUserHolidayData, and in two of the tests the piece's place on the board or the ticket balance
 * is checked as well.
 */
using System.Net.Http.Json;
using System.Text.Json.Nodes;
using Client.Tests.Korvane.Fixtures;
using HolidayManager;
using HolidayManager.Thanksgiving;
using HolidayManager.Thanksgiving.Views;
using Platform.Assets;
using Platform.Scenes;
using Platform.Storage;
using Project;
using Project.Application;
using Tests.Shared;

namespace Client.Tests.Bingo.Holiday;

/// <summary>The garden game against the local server: a move mirrored as it is paid and harvested, and loaded again after a restart.</summary>
[Collection("Host")]
public sealed class ThanksgivingServerTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(HolidayManagerService), typeof(HolidayManagerGameController), typeof(ThanksgivingGameController),
        typeof(global::BingoGame.API.IHolidayCurrency), typeof(global::BingoGame.API.IHolidayQuestProgress));
    readonly RoundHost _round = RoundHost.Start();

    /// <summary>
    /// The save is deleted first, so the next test does not start from this garden. The services
    /// registered during the round are released after the round itself.
    /// </summary>
    public void Dispose()
    {
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + ThanksgivingGameController.Key);
        _round.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void A_move_reaches_the_server_without_waiting_for_the_delayed_mirror_and_is_loaded_after_a_restart()
    {
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + ThanksgivingGameController.Key);
        // Has to finish before the service asks for the current event, or it could be given
        // another holiday.
        InProcessServer.Block(() => _round.Server.Http.PostAsJsonAsync("/_dev/holiday/current", new JsonObject { ["game"] = "Thanksgiving" }));
        HolidayManagerService? service = null;
        MainThreadStep(() => service = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _round.Core.SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?> { ["getCurrentEvent"] = true });
        // The record arrives over the link some frames later; a balance of 150 marks the new
        // player's record as loaded.
        _round.Link.Host.RunUntil(() => service!.synchronizedData is ThanksgivingSynchronizedData { Currency: 150 }, 10);
        ThanksgivingGameController game = null!;
        MainThreadStep(() =>
        {
            game = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("HolidayManagerGames/Thanksgiving")!, null).GetComponent<ThanksgivingGameController>()!;
            // The game is given the service's own record and no shell, so the test reads results
            // from the game and the service alone.
            game.Initialize(service!.holidayConfig.configJson, service.synchronizedData, null);
            game.TryMakeMove();
        });
        // Control is given back once the move and its harvest are over, so cell and balance are
        // final when read.
        _round.Link.Host.RunUntil(() => !game.BlockControl, 15);
        var (cell, balance) = (game.PlayerCellIndex, game.HolidayCurrencyCount);
        // Well before the delayed mirror: the paid move and its harvest were sent when they happened.
        _round.Link.Host.RunFor(0.5);
        _round.Server.Restart();
        // The copy in memory is set to zero after the restart, so that the values compared later
        // can only have come from the server.
        var mirror = (ThanksgivingSynchronizedData)service!.synchronizedData!;
        (mirror.Currency, mirror.PlayerCellIndex, mirror.Move) = (0, 0, 0);
        service.externalData.userSaveInitialized = false;
        _round.Core.SendNotice(HolidayManager.API.HolidayManagerNoticeKey.GetUserHolidayData);
        // Move was just set to 0, so the wait for 1 cannot end on the old copy.
        _round.Link.Host.RunUntil(() => service.synchronizedData is ThanksgivingSynchronizedData { Move: 1 }, 10);

        var loaded = (ThanksgivingSynchronizedData)service.synchronizedData!;
        // Guards the comparison below: a piece that never left cell 0 would prove nothing about
        // saving.
        Assert.True(cell > 0);
        Assert.Equal((balance, cell, 1, 1), (loaded.Currency, loaded.PlayerCellIndex, loaded.Move, loaded.MoveInLastLevel));
        Assert.Equal(game.SaveVO.CollectedPumpkins, loaded.CollectedPumpkins);
    }

    [Fact]
    public void Honest_moves_through_harvests_and_a_level_up_are_all_saved_as_played()
    {
        var (game, service) = StartGarden();
        var (currencyHarvests, growWaits) = (0, 0);
        // Stops at level 2, when the balance no longer covers a move, or after 60 moves, so the
        // loop ends however the dice fall.
        for (var move = 0; move < 60 && game.Level < 2 && game.HolidayCurrencyCount >= game.MovePrice; move++)
        {
            // The balance as it would be with the price paid and nothing won; ending above it
            // means the harvest paid in currency. If a move cost 10, a balance of 150 gives 140
            // here, and 155 afterwards counts as a harvest.
            var before = game.HolidayCurrencyCount - game.MovePrice;
            MainThreadStep(game.TryMakeMove);
            _round.Link.Host.RunUntil(() => !game.BlockControl, 30);
            if (game.HolidayCurrencyCount > before)
                currencyHarvests++;
            // A landing on a cell still growing waits for it to ripen under the piece, which collects it without a move.
            if (game.SaveVO.CellTypes[game.PlayerCellIndex] == ThanksgivingGameController.CellType.Grow)
            {
                // The price is not taken off here, because the ripened crop is collected without a
                // paid move.
                var waited = game.HolidayCurrencyCount;
                growWaits++;
                // Both conditions are needed: the cell stops growing before the harvest that
                // follows has given control back.
                _round.Link.Host.RunUntil(() => game.SaveVO.CellTypes[game.PlayerCellIndex] != ThanksgivingGameController.CellType.Grow && !game.BlockControl, 130);
                if (game.HolidayCurrencyCount > waited)
                    currencyHarvests++;
            }
            // Leaves the link time to deliver this move before the next one is made.
            _round.Link.Host.RunFor(1);
        }
        _round.Link.Host.RunFor(1);

        // Collects the link's lines that carry either marker; a single one fails the test, and up
        // to five are put in the message.
        var refused = _round.Link.Lines().Where(l => l.Contains("0040") || l.Contains("Clamped")).ToList();
        Assert.True(refused.Count == 0, string.Join("\n", refused.Take(5)));
        // Makes sure the run covered what it is meant to prove: a level up, moves after it, a
        // harvest paid in currency and a wait on a growing cell.
        Assert.True(game.Level >= 1 && game.SaveVO.MoveInLastLevel > 0 && currencyHarvests > 0 && growWaits > 0,
            $"level {game.Level} ({game.SaveVO.MoveInLastLevel} moves in it), {currencyHarvests} currency harvests, {growWaits} waits");
        // The piece and the cells are private, so they are read by field name; renaming either
        // field breaks this test at run time and not at build.
        var flags = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
        var piece = (SceneObject)typeof(ThanksgivingGameController).GetField("_player", flags)!.GetValue(game)!;
        var cells = (ThanksgivingCell[])typeof(ThanksgivingGameController).GetField("_cells", flags)!.GetValue(game)!;
        Assert.Equal(cells[game.PlayerCellIndex].Rect.AnchoredPosition, piece.Rect.AnchoredPosition);
        // Every ticket a harvest or the chest credited on the device was paid by the server too.
        Assert.Equal(_round.Player.Credits, _round.Account()["credits"]!.GetValue<int>());
        // Requests the record again, so the comparison uses what the server holds after the last
        // move.
        _round.Core.SendNotice(HolidayManager.API.HolidayManagerNoticeKey.GetUserHolidayData);
        _round.Link.Host.RunFor(1);
        var stored = (ThanksgivingSynchronizedData)service.synchronizedData!;
        Assert.Equal((game.HolidayCurrencyCount, game.PlayerCellIndex, game.Moves, game.Level), (stored.Currency, stored.PlayerCellIndex, stored.Move, stored.Level));
    }

    [Fact]
    public void A_move_made_while_the_level_up_wave_runs_leaves_the_piece_on_the_cell_it_reached()
    {
        var (game, _) = StartGarden();
        var start = game.PlayerCellIndex;

        MainThreadStep(game.LevelUpAnimation);
        // A twentieth of a second puts the move inside the running wave, when the cells are being
        // animated.
        _round.Link.Host.RunFor(0.05);
        MainThreadStep(game.TryMakeMove);
        _round.Link.Host.RunUntil(() => !game.BlockControl, 30);
        // Three more seconds let the wave finish, since a late step of it could still shift the
        // piece after the move has ended.
        _round.Link.Host.RunFor(3);

        // Shows that the move was accepted during the wave; a refused one would leave the piece in
        // place and pass the position check.
        Assert.NotEqual(start, game.PlayerCellIndex);
        var flags = System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance;
        var piece = (SceneObject)typeof(ThanksgivingGameController).GetField("_player", flags)!.GetValue(game)!;
        var cells = (ThanksgivingCell[])typeof(ThanksgivingGameController).GetField("_cells", flags)!.GetValue(game)!;
        // The piece must rest exactly on the place of its cell, not where the cell was during the
        // animation.
        Assert.Equal(cells[game.PlayerCellIndex].Rect.AnchoredPosition, piece.Rect.AnchoredPosition);
    }

    // The garden as the shell opens it: the server's current holiday set to it, its save loaded, the game built on it.
    (ThanksgivingGameController Game, HolidayManagerService Service) StartGarden()
    {
        // Templates are scanned before the game's prefab is instantiated further down, and the old
        // save is removed before Initialize can load it.
        TemplateCatalog.Scan(typeof(ClientStart).Assembly);
        StoredPrefs.DeleteKey(HolidayManagerGameController.SavePrefix + ThanksgivingGameController.Key);
        InProcessServer.Block(() => _round.Server.Http.PostAsJsonAsync("/_dev/holiday/current", new JsonObject { ["game"] = "Thanksgiving" }));
        HolidayManagerService? service = null;
        MainThreadStep(() => service = new SceneObject("Holiday").AddComponent<HolidayManagerService>());
        _round.Core.SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?> { ["getCurrentEvent"] = true });
        // Waiting for the balance of 150 ensures Initialize below receives a loaded record and not
        // an empty one.
        _round.Link.Host.RunUntil(() => service!.synchronizedData is ThanksgivingSynchronizedData { Currency: 150 }, 10);
        ThanksgivingGameController game = null!;
        MainThreadStep(() =>
        {
            game = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("HolidayManagerGames/Thanksgiving")!, null).GetComponent<ThanksgivingGameController>()!;
            game.Initialize(service!.holidayConfig.configJson, service.synchronizedData, null);
        });
        return (game, service!);
    }

    /// <summary>
    /// Queues the action for the main thread and runs one step to carry it out, so callers can use
    /// what the action assigned right after this returns.
    /// </summary>
    void MainThreadStep(Action action)
    {
        Platform.Hosting.MainThread.Post(action);
        _round.Link.Host.Step();
    }
}
