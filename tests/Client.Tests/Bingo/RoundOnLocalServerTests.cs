/*
 * Plays complete bingo rounds through the client's notices against an in-process server, then
 * compares what the client shows with what the server stored. RoundHost starts both sides; its
 * Play call repeats a step until a condition holds, and during a round that step calls Daub. The
 * first test follows one round from purchase to award and reconciles the request journal, the
 * account and its ledger. The second crosses a level and waits for the balances to agree. The
 * award is requested only after the round is over.
 */
using System.Text.Json.Nodes;
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Broker.Impl;
using Engine.Analytics;
using Engine.Analytics.API;
using Korvane.BingoBroker;
using Korvane.Services;
using Platform.Serialization;
using Project.UI;

namespace Client.Tests.Bingo;

/// <summary>A whole round driven by notices only, against the local server in this process.</summary>
[Collection("Host")]
public sealed class RoundOnLocalServerTests
{
    /// <summary>
    /// Filters the journal before its order is checked. An action outside this list is ignored,
    /// while a listed one that the expected order lacks, such as brokerState, fails the test when
    /// it is reported before the ping.
    /// </summary>
    static readonly string[] RoundActions = ["emulate", "brokerState", "requestStartRound", "requestUpdateRound", "useBooster", "saveRoundResults", "ping"];

    [Fact]
    public void A_guest_buys_cards_daubs_claims_uses_a_booster_and_receives_the_award_that_the_server_credited()
    {
        using var round = RoundHost.Start();
        var startCredits = round.Player.Credits;
        AssertCataloguesFromTheGameData(round);
        var singleDaubs = SingleDaubs(round);
        var spent = new List<AnalyticsResourcesNotice>();
        var started = new List<RoundStartNotice>();
        round.Core.AddNoticeHandler(AnalyticsNotice.SendResourceRemove, new Action<AnalyticsResourcesNotice>(spent.Add));
        round.Core.AddNoticeHandler(VantorixNotice.RoundStart, new Action<RoundStartNotice>(started.Add));

        round.Core.SendNotice(BrokerApiConfig.UpdateUserData.RequestNoticeKey, false);
        round.Core.SendNotice(ProjectUINoticeKey.ShowGame, 1);
        round.Core.SendNotice(BingoGameNoticeKey.BuyCards, 2);
        // A repeated purchase must have no effect: two cards and a charge of 2 are expected, not
        // four of each.
        round.Core.SendNotice(BingoGameNoticeKey.BuyCards, 2);
        // No round has started yet, so this booster must not be spent: the item count is compared
        // with the one read at the start.
        round.Core.SendNotice(BrokerApiConfig.ApplyPowerUp.RequestNoticeKey, BoosterType.SingleDaub);

        Assert.Equal(["ChooseCards"], round.ScenesAsked);
        Assert.Equal(2, round.RoomState.Cards.Count);
        Assert.Equal(startCredits - 2, round.Player.Credits);
        Assert.Equal(singleDaubs, SingleDaubs(round));
        Assert.Equal([new AnalyticsResourcesNotice(2, startCredits - 2, "tickets", "tickets", "tickets", "BuyCards")], spent);

        var applied = 0;
        round.Core.AddNoticeHandler(BrokerApiConfig.ApplyPowerUp.ResponseNoticeKey, new Action<Dictionary<string, object?>>(_ => applied++));
        round.Play(() => round.Seen.Exists(s => s.Key.Equals(ProjectUINoticeKey.ShowRoundOver)), () =>
        {
            Daub(round);
            // The condition can stay true until the first response, so the request may go out on
            // several steps; Report later demands exactly one useBooster in the journal.
            if (applied == 0 && round.RoomState.IsRoundStarted && round.RoomState.Charging >= 3)
                round.Core.SendNotice(BrokerApiConfig.ApplyPowerUp.RequestNoticeKey, BoosterType.SingleDaub);
        });
        Assert.Equal(1, applied);
        Assert.Contains("Game", round.ScenesAsked);
        Assert.Contains(round.Seen, s => s.Key.Equals(BingoGameNoticeKey.ShowCellClick));
        Assert.False(round.RoomState.Updatable);

        // Taken before the award is requested, because the ping is later compared with the id the
        // model held at this point.
        var heldRoundId = round.RoomState.RoundId;
        round.Core.SendNotice(BrokerApiConfig.GetUserAward.RequestNoticeKey);
        round.Play(() => round.Seen.Exists(s => s.Key.Equals(ProjectUINoticeKey.ShowRewards)), () => { });

        var award = (RoundAwardData)round.Seen.Single(s => s.Key.Equals(ProjectUINoticeKey.ShowRewards)).Body!;
        var reports = round.Journal().Where(e => RoundActions.Contains(e["action"]?.ToString())).ToList();
        // The award's own follow-ups may report again after the ping; the round's reports end with it.
        var journal = reports[..(reports.FindIndex(e => e["action"]!.ToString() == "ping") + 1)];
        var actions = journal.Select(e => e["action"]!.ToString()).ToList();
        // The award parsers may add their own "emulate" (a level-up, a chest) beside the wheel's, so only the
        // round's reports are held to an exact order.
        Assert.Equal(["requestStartRound", "requestUpdateRound", "useBooster", "saveRoundResults", "ping"], actions.Where(a => a != "emulate"));
        Assert.Equal("emulate", actions[0]);
        // The slice starts at the results, so the emulate found as the first action cannot satisfy
        // this check; another must follow the results.
        Assert.Contains("emulate", actions[actions.IndexOf("saveRoundResults")..]);
        Assert.All(journal, e => Assert.Equal(200, e["status"]!.GetValue<int>()));

        var results = Edata(Report(journal, "saveRoundResults"));
        Assert.Equal(["bingoCount", "idRounds", "win", "level", "ended", "data"], results.Keys);
        var data = Assert.IsType<Dictionary<string, object?>>(Json.Parse((string)results["data"]!));
        Assert.Equal(["award", "am", "boosters", "allItems"], data.Keys);
        var used = (Dictionary<string, object?>)((Dictionary<string, object?>)Edata(Report(journal, "useBooster"))["usedItems"]!)["1"]!;
        Assert.Matches(@"^\d\d/\d\d/\d{4} \d\d:\d\d:\d\d$", (string)used["expired"]!);
        Assert.Equal(1L, used["amount"]);

        var account = round.Account();
        var saved = account["rounds"]!.AsArray().Single()!.AsObject();
        var roundId = saved["roundId"]!.GetValue<long>();
        Assert.True(roundId > 0);
        var start = Assert.Single(started);
        // CardsTotal is copied from the notice itself, so this equality checks the other four
        // values only; the next line gives CardsTotal its lower bound, the two cards bought.
        Assert.Equal(new RoundStartNotice(2, 1, 0, (int)roundId, start.CardsTotal), start);
        Assert.True(start.CardsTotal >= 2);
        Assert.Equal(roundId, (long)results["idRounds"]!);
        // The ping names the round model's id; the server finds the round itself when the settled room names none.
        Assert.Equal((long)heldRoundId, Convert.ToInt64(Edata(Report(journal, "ping"))["roundId"], System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(("saved", true, "1"), (saved["state"]!.ToString(), saved["pinged"]!.GetValue<bool>(), saved["usedItems"]!.ToString()));
        Assert.Equal(award.Credits, saved["win"]!.GetValue<long>());
        Assert.Equal(award.Places!.Length, saved["bingoCount"]!.GetValue<long>());
        var ledger = account["ledger"]!.AsArray().Select(e => (Kind: e!["kind"]!.ToString(), Credits: e["deltaCredits"]!.GetValue<long>())).ToList();
        Assert.Contains(("cards", -2L), ledger);
        Assert.Contains(("round", (long)award.Credits), ledger);
        // Beyond the results the client may add only the wheel's credits and a level-up's, which the round's allowance bounds:
        // each bingo lights one arrow, paying at most the wheel's largest ticket sector (a puzzle sector may pay 2 tickets).
        var extras = ledger.Where(e => e.Kind == "emulate").Sum(e => e.Credits);
        var wheel = ServiceLocator.Get<BingoBrokerService>()!.GetConfig().WheelConfig;
        // DefaultIfEmpty keeps Max from throwing when no sector pays credits, and the floor of 2
        // covers the puzzle sector. With a largest credits sector of 5 and three places, the wheel
        // may add at most 15.
        var perArrow = Math.Max(2, wheel.Where(sector => sector.ItemCode == "credits").Select(sector => sector.Reward).DefaultIfEmpty(0).Max());
        var levels = round.Core.RetrieveProxy<LevelListProxy>(typeof(LevelListProxy))!;
        var levelCredits = round.Player.Level > 1 ? Convert.ToInt64(((Dictionary<string, object?>)levels.GetData(round.Player.Level).Bonus!)["credits"], System.Globalization.CultureInfo.InvariantCulture) : 0;
        Assert.InRange(extras, 0, (perArrow * award.Places.Length) + levelCredits);
        // The wheel lights an arrow for each of the cards' bingos: as many as the places the server paid a sector for.
        Assert.Equal(award.Places.Length, round.RoomState.Cards.Values.Sum(card => card.Bingo));
        // Balances the account: starting credits less the two for cards, plus the award and
        // whatever the emulate entries added. From 100, with an award of 6 and extras of 5, this
        // gives 109.
        Assert.Equal(startCredits - 2 + award.Credits + extras, account["credits"]!.GetValue<long>());
        Assert.Equal((1, award.Places.Length, 2, 1), (Counter(account, "rounds"), Counter(account, "bingos"), Counter(account, "boughtCards"), Counter(account, "usedBoosters")));
        // The profile's statistics are the server's count, taken from its answer to the results.
        Assert.Equal((1, award.Places.Length, 2, 1), (round.Player.RoundCount, round.Player.BingoCount, round.Player.BoughtCardsCount, round.Player.UsedBoostersCount));
        // One daub was used, so the lower bound is the start less 1 plus those in the award; the
        // upper bound leaves room for further gains. Starting at 10 with 2 awarded, 11 to 14
        // passes.
        Assert.InRange(account["items"]!["1"]!.GetValue<long>(), singleDaubs - 1 + award.Items!.GetValueOrDefault(BoosterType.SingleDaub), singleDaubs + 4);
    }

    [Fact]
    public void A_round_that_levels_the_player_up_leaves_the_client_and_the_server_with_the_same_balances()
    {
        // One point short of level 2: any round crosses it, and level 2 pays credits and a booster; a round rich in
        // bingos may cross level 3 as well.
        using var round = RoundHost.Start(new JsonObject { ["rating"] = 999 });
        Assert.Equal(1, round.Player.Level);

        round.Core.SendNotice(BrokerApiConfig.UpdateUserData.RequestNoticeKey, false);
        round.Core.SendNotice(ProjectUINoticeKey.ShowGame, 1);
        round.Core.SendNotice(BingoGameNoticeKey.BuyCards, 2);
        round.Play(() => round.Seen.Exists(s => s.Key.Equals(ProjectUINoticeKey.ShowRoundOver)), () => Daub(round));
        round.Core.SendNotice(BrokerApiConfig.GetUserAward.RequestNoticeKey);
        round.Play(() => round.Seen.Exists(s => s.Key.Equals(ProjectUINoticeKey.ShowRewards)), () => { });
        Assert.InRange(round.Player.Level, 2, 3);

        // The parsers' reports are still on their way: look at the server every second until both sides agree.
        var account = new JsonObject();
        var agreed = false;
        round.Play(() => agreed, () =>
        {
            account = round.Account();
            // Credits and items must agree in the same look, as one can match while the other is
            // still on its way.
            agreed = account["credits"]!.GetValue<long>() == round.Player.Credits && Items(account).SequenceEqual(ClientItems(round));
        });

        Assert.Equal((round.Player.Level, (long)round.Player.Rating), (account["level"]!.GetValue<int>(), account["rating"]!.GetValue<long>()));
    }

    /// <summary>
    /// Keeps the item ids below 10 and sorts them, so that SequenceEqual does not depend on the
    /// order each side stores them in. ClientItems must apply the same filter and order.
    /// </summary>
    static IEnumerable<(int, long)> Items(JsonObject account) =>
        account["items"]!.AsObject().Select(i => (int.Parse(i.Key, System.Globalization.CultureInfo.InvariantCulture), i.Value!.GetValue<long>())).Where(i => i.Item1 < 10).OrderBy(i => i.Item1);

    static IEnumerable<(int, long)> ClientItems(RoundHost round) =>
        round.Player.Items!.Select(i => (i.Id, (long)i.Amount)).Where(i => i.Item1 < 10).OrderBy(i => i.Item1);

    static void AssertCataloguesFromTheGameData(RoundHost round)
    {
        var boosters = round.Core.RetrieveProxy<BoosterListProxy>(typeof(BoosterListProxy))!;
        var levels = round.Core.RetrieveProxy<LevelListProxy>(typeof(LevelListProxy))!;
        var brokers = round.Core.RetrieveProxy<BrokerListProxy>(typeof(BrokerListProxy))!;
        Assert.Equal(("single_daub", true), (boosters.GetData(1).Code, boosters.GetData(1).Enabled));
        // The upper limit of a level already belongs to the next one: level 1's own limit must
        // look up level 2.
        Assert.Equal((1, 2), (levels.GetLevelByRating(0).Id, levels.GetLevelByRating(levels.GetData(1).RatingUpperLimit).Id));
        Assert.Equal((round.Server.HostAndPort, "/broker/", "active"), (brokers.GetData(1).Host, brokers.GetData(1).Path, brokers.GetData(1).State));
        Assert.Equal((3, 200, 12), (round.Broker.GetConfig().StartRoundTimeout, round.Broker.GetConfig().NextBallTimeout, round.Broker.GetConfig().BingoLines.Count));
    }

    /// <summary>
    /// Makes one pass over the cards: each called number not yet marked right is clicked, cells
    /// with value 0 are skipped, and null cells count as an empty card. Play repeats the pass, so
    /// numbers called in between are picked up later.
    /// </summary>
    static void Daub(RoundHost round)
    {
        var state = round.RoomState;
        foreach (var card in state.Cards.Values)
        {
            for (var cell = 0; cell < (card.Cells?.Length ?? 0); cell++)
            {
                var value = card.Cells![cell];
                if (value.Value != 0 && value.Selected != CellSelectedState.Right && state.IsBallWasDropped(value.Value))
                    round.Core.SendNotice(BingoGameNoticeKey.CellClicked, new UpdateCellNotice(0, card.Id, cell, [], 0));
            }
            // The claim is sent without looking for a finished line, on each pass until the card
            // holds a bingo.
            if (card.Bingo == 0)
                round.Core.SendNotice(BingoGameNoticeKey.BingoClicked, new CheckBingoNotice(card.Id, BingoType.Default, true));
        }
    }

    static int SingleDaubs(RoundHost round) => round.Player.Items!.Single(i => i.Id == 1).Amount;

    static long Counter(JsonObject account, string name) => account["counters"]![name]!.GetValue<long>();

    /// <summary>
    /// Suits actions reported once: Single throws on a repeat, which rules out emulate.
    /// </summary>
    static JsonObject Report(List<JsonObject> journal, string action) => journal.Single(e => e["action"]!.ToString() == action);

    /// <summary>
    /// The journal keeps edata as JSON text, so it is parsed here; whole numbers come out as long,
    /// which is why the checks compare with 1L.
    /// </summary>
    static Dictionary<string, object?> Edata(JsonObject entry) => (Dictionary<string, object?>)Json.Parse(entry["fields"]!["edata"]!.ToString())!;
}
