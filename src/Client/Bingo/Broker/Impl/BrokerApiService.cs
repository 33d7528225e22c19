/*
 * Runs the client's room calls against the in-process BingoBroker and sends each result out as a
 * response notice, filling in balances and items from the player's model. CheckBrokerStart hooks
 * the round events once, on the first GetUserData or UpdateUserData that finds the service. A
 * round start is held in _startRecord until OnStartRoundAnswer starts, repeats or cancels it. When
 * a round ends, SaveRoundResults builds the report; a lost state report is sent again through
 * RetryStateReport with a growing wait.
 */
using Project.Users;
using System.Globalization;
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Engine;
using Engine.Analytics;
using Engine.Analytics.API;
using Engine.Device.API;
using Engine.Http.Impl;
using Engine.Settings.Impl;
using Engine.Time.API;
using Engine.Users.API;
using Engine.Utils;
using Korvane.BingoBroker;
using Korvane.Services;
using Platform.Serialization;
using Project.Application;
using Project.Collections;
using Rewards.Impl;
using Project.Settings;
using Project.UI;

namespace Broker.Impl;

/// <summary>
/// The gateway to the room server inside the client: every call answers on the action's response notice at once, as a
/// server would, with what only the player's models know added; the room's round events become the game-server reports.
/// </summary>
public sealed class BrokerApiService : ApiServiceBase<BrokerApiConfig>
{
    const string UpdateCellError = "BrokerApiService::UpdateCell error: ";
    const string ApplyPowerUpError = "BrokerApiService::ApplyPowerUp error: ";
    const string NullCardsAnswer = "BrokerApiService::GetCards the room server gave no answer";
    const string NoAward = "BrokerApiService::GetUserAwardAfterPing the room server has no award for the player";
    const string NoRoomServer = "BrokerApiService::UpdateUserData the room server is not loaded";
    const string UserDataKey = "userData";
    const string ErrorKey = "error";
    const string PowerUpCode = "powerup";
    const string CollectionItemCode = "collection_item";
    const string CreditsCode = "credits";
    const string GetUserAwardCode = "GetUserAward";
    const string Tickets = "tickets";
    const int WheelSectors = 16;
    const int CompletedEpisodeCredits = 2;
    const string CollectionCompleteCheck = "IsCurrentCollectionComplete";
    const string EpisodeLine = "episode - {0}, uEpisode - {1}";
    const string NoRoundId = "BrokerApiService::OnStartRoundAnswer the answer has no round id; asking again";
    const string RoundNotStarted = "BrokerApiService::OnStartRoundAnswer the game server started no round; leaving the room";
    /// <summary>
    /// The first request counts as one of the three, so a start is repeated at most twice.
    /// </summary>
    const int StartRoundAsks = 3;

    /// <summary>
    /// Indexed by the order of the award's places: the first place takes offset 12, the second 14,
    /// and so on. Its length also caps how many places are paid.
    /// </summary>
    static readonly int[] WheelPlaceOffsets = [12, 14, 1, 3];

    const double FirstStateRetrySeconds = 1;
    const double LongestStateRetrySeconds = 30;

    /// <summary>
    /// Guards the event subscriptions in CheckBrokerStart; it turns true only once the service was
    /// found and hooked.
    /// </summary>
    bool _isBrokerStarted;
    Platform.Scenes.Routine? _stateRetry;
    /// <summary>
    /// The wait for the next retry, in seconds. Repeated losses give 1, 2, 4, 8, 16, then 30 each
    /// time, until StateReportTaken sets it back to 1.
    /// </summary>
    double _stateRetrySeconds = FirstStateRetrySeconds;
    /// <summary>
    /// The start request still waiting for a usable answer, or null when none is. It serves both as
    /// the record to send again and as the source of the stake to refund.
    /// </summary>
    Dictionary<string, object?>? _startRecord;
    int _startAsks;

    protected override string GetServerUrl()
    {
        var brokerId = GetProxy<ProjectSettingsProxy>()?.BrokerId ?? 0;
        var broker = GetProxy<BrokerListProxy>()?.GetData(brokerId) ?? default;
        // The parts are joined with nothing between them, so any separator has to be in the
        // settings' scheme, the host or the path.
        return GetProxy<ServerSettingsProxy>()?.Sheme + broker.Host + broker.Path;
    }

    protected override OrderedDictionary<string, string?> CreateFormFields(string action, IReadOnlyList<string> requestParams, IReadOnlyList<string?> values)
    {
        var deviceId = GetProxy<IDeviceInfoProxy>()?.UniqueDeviceId;
        var unixTime = GetProxy<ISynchronizedServerTimeService>()?.ServerUnixTime ?? 0;
        // "r" joins the time and the random number as text, not as a sum: 1700000000 and 1234567
        // give "17000000001234567".
        var fields = new OrderedDictionary<string, string?>
        {
            ["pv"] = GetProxy<VersionSettingsProxy>()?.Protocol,
            ["r"] = unixTime.ToString(CultureInfo.InvariantCulture) + RandomUtil.Random(1000000, 10000000).ToString(CultureInfo.InvariantCulture),
            ["CSID"] = GetProxy<IPlayerProxy>()?.AuthKey,
            ["udid"] = deviceId,
            ["gid"] = deviceId,
            ["json"] = "true",
        };
        // Names and values are paired by index, so values must be at least as long as
        // requestParams. A parameter named like one of the fixed fields replaces its value.
        for (var i = 0; i < requestParams.Count; i++)
            fields[requestParams[i]] = values[i];
        return fields;
    }

    /// <summary>
    /// Unlike the other room calls here, this one goes through the base class's Request and not
    /// through Broker.
    /// </summary>
    public void EnterRoom(int hallId) => Request(BrokerApiConfig.EnterRoom, [hallId.ToString(CultureInfo.InvariantCulture)]);

    public void GetUserData()
    {
        // Hooks the round events before the broker is used, so that rounds run from here on reach
        // the handlers below.
        CheckBrokerStart();
        var answer = Broker.GetUserData();
        AddPlayerData(answer);
        SendNotice(BrokerApiConfig.GetUserData.ResponseNoticeKey, answer);
    }

    public void UpdateUserData()
    {
        // The start-up chain updates the player before any room server runs; that update has nothing to reach.
        if (!ServiceLocator.IsBind<BingoBrokerService>())
        {
            Log.Warn(NoRoomServer);
            return;
        }
        CheckBrokerStart();
        // The player id is set before the update so that the broker refreshes the current player;
        // a missing external id is passed as an empty string.
        Broker.setPlayerId(Player.ExternalId ?? string.Empty);
        var answer = Broker.UpdateUserData();
        AddPlayerData(answer);
        SendNotice(BrokerApiConfig.UpdateUserData.ResponseNoticeKey, answer);
    }

    /// <summary>Before the room server runs (the stored player at start-up) there is nobody to take the player anew.</summary>
    public void UpdateUserCollections()
    {
        if (ServiceLocator.IsBind<BingoBrokerService>())
            Broker.setPlayerId(Player.ExternalId ?? string.Empty);
    }

    public void GetRoomState() => SendNotice(BrokerApiConfig.GetRoomState.ResponseNoticeKey, Broker.GetRoomState());

    /// <summary>Cards are paid for only when the player had none and the room server dealt some.</summary>
    public void GetCards(int cardsCount, int bet, int holidayEventCells, int cardRewardId)
    {
        // Read before the deal, because dealing can itself change whether the user holds cards,
        // and a new purchase would then look already paid.
        var heldCards = Broker.getUser()?.isUserBuyCards() ?? false;
        var answer = Broker.GetCards(cardsCount, bet, holidayEventCells, cardRewardId);
        if (answer == null)
            Log.Error(NullCardsAnswer);
        // A null answer still goes out, as an empty record, so listeners get a response; the check
        // below then leaves the credits alone.
        SendNotice(BrokerApiConfig.GetCards.ResponseNoticeKey, answer ?? []);
        if (answer == null || heldCards)
            return;
        var player = Player;
        // The price is cards times bet: 4 cards at a bet of 3 take 12 credits. It is taken before
        // the two notices so that both carry the new balance.
        player.Credits -= cardsCount * bet;
        SendNotice(AnalyticsNotice.SendResourceRemove, AnalyticsResourcesNotice.Of(Tickets, cardsCount * bet, player.Credits, ProjectAnalyticsPlacements.BuyCards));
        SendNotice(ProjectGameApiConfig.Emulate.RequestNoticeKey, PlayerState(withItems: false));
    }

    public void UpdateCell(long cardId, int cellId, Dictionary<long, Dictionary<int, int>>? cardsStates, int automark)
    {
        var answer = Broker.UpdateCell(cardId, cellId, automark);
        if (answer.TryGetValue(ErrorKey, out var error))
        {
            // A refused daub is only logged; no response notice follows.
            Log.Warn(UpdateCellError + error);
            return;
        }
        var activated = ServerValue.BoosterList(answer.GetValueOrDefault("activatedPowerUps"));
        var used = ServerValue.BoosterList(answer.GetValueOrDefault("usedPowerUps"));
        var charging = ServerValue.ToInt32(answer.GetValueOrDefault("charging"));
        // The used boosters, not the activated ones, limit the draw. Below a charge of 3 the
        // answer carries None.
        var powerUp = charging > 2 ? GetRandomPowerup(used) : (int)BoosterType.None;
        // With false the activated list filters nothing: every booster with an amount of at least
        // 1 is offered.
        answer["availablePowerUps"] = GetAvailablePowerups(activated, false);
        answer["powerUp"] = powerUp;
        SendNotice(BrokerApiConfig.UpdateCell.ResponseNoticeKey, answer);
        // Same threshold as the draw above, so the notice names the booster just put in the
        // answer. That can be None when nothing was available to draw.
        if (charging >= 3)
            SendNotice(BingoGameNoticeKey.BoosterReserved, (BoosterType)powerUp);
    }

    public void Bingo(long cardId) => SendNotice(BrokerApiConfig.Bingo.ResponseNoticeKey, Broker.Bingo((int)cardId));

    /// <summary>Takes one booster from the items first; a booster the room server refuses is given back.</summary>
    public void ApplyPowerUp(IReadOnlyList<long> cards, BoosterType booster)
    {
        var items = Player.Items ?? [];
        // The booster's enum number is looked up as an item id, so the two numberings have to
        // agree. Without such an item, or with none left, the call ends without a notice.
        var index = FindItem(items, (int)booster);
        if (index < 0 || items[index].Amount < 1)
            return;
        var item = items[index];
        UpdateUserPowerups(item.Id, item.Amount - 1);
        var answer = Broker.ApplyPowerUp((int)booster);
        if (answer.TryGetValue(ErrorKey, out var error))
        {
            Log.Warn(ApplyPowerUpError + error);
            // UpdateUserPowerups sets an amount and does not add to one, so the refund writes back
            // the amount read before the deduction: 5 became 4 and is 5 again.
            UpdateUserPowerups(item.Id, item.Amount);
            return;
        }
        var activated = ServerValue.BoosterList(answer.GetValueOrDefault("activatedPowerUps"));
        // Built after the deduction was republished, so it reflects the boosters as the player's
        // model holds them now.
        answer["availablePowerUps"] = GetAvailablePowerups(activated, false);
        SendNotice(BrokerApiConfig.ApplyPowerUp.ResponseNoticeKey, answer);
        // The report names how many were used, not how many remain, hence the amount of 1.
        var usedItem = AwardedItems.ReportRecord(item with { Amount = 1 });
        SendNotice(ProjectGameApiConfig.UseBooster.RequestNoticeKey, new Dictionary<string, object?>
        {
            ["usedItems"] = new Dictionary<string, object?> { [AwardedItems.Key(item.Id)] = usedItem },
        });
    }

    public void LogOut(bool force)
    {
        // A sign-in refused at the loading screen unlinks the device before any player entered the room.
        if (!Broker.HasPlayer)
            return;
        Broker.LogOut(force);
        // Publishes the user data again so that listeners see the state after the logout.
        GetUserData();
    }

    /// <summary>Asks the game server to release the award of the round the round model names (0 once the room has settled).</summary>
    public void GetUserAward(int roundId) => SendNotice(ProjectGameApiConfig.ServerPing.RequestNoticeKey, new Dictionary<string, object?>
    {
        ["code"] = GetUserAwardCode,
        ["roundId"] = roundId,
    });

    public void GetUserAwardAfterPing()
    {
        // The wheel is paid while the argument is built, so by the time the notice goes out the
        // award lists the wheel's prizes and any credits are already added.
        if (Broker.GetUserAward(false) is { } award)
            SendNotice(BrokerApiConfig.GetUserAward.ResponseNoticeKey, PayBingoWheelAwards(award));
        else
            Log.Warn(NoAward);
        // Sent with or without an award; after one, it carries the credits the wheel added.
        GetUserData();
    }

    public void StartRoundEmulation(Dictionary<string, object?> data) => Broker.StartRound(data);

    /// <summary>
    /// The game server's answer to the round start. A round id starts the round. An answer without one is asked for
    /// again, the same start, which the server answers with the same round and no second charge. A refusal, or no id
    /// after a few asks, leaves the room: a refused stake was never taken by the server, so it is given back.
    /// </summary>
    public void OnStartRoundAnswer(Dictionary<string, object?>? body, bool refused)
    {
        // Only a positive round id counts as a start; a missing body or an id of 0 falls through
        // to the repeat or the cancellation.
        if (!refused && body is not null && ServerValue.ToInt32(body.GetValueOrDefault("roundId")) > 0)
        {
            // Dropped before the round starts, so a late answer without an id cannot ask again or
            // refund the stake.
            _startRecord = null;
            StartRoundEmulation(body);
            return;
        }
        // The count rises before the comparison: the first empty answer makes it 1 and the second
        // 2, and both ask again; the third makes it 3 and leaves the room. A refusal is not
        // repeated.
        if (!refused && _startRecord is { } record && ++_startAsks < StartRoundAsks)
        {
            Log.Warn(NoRoundId);
            SendNotice(ProjectGameApiConfig.RequestStartRound.RequestNoticeKey, record);
            return;
        }
        Log.Warn(RoundNotStarted);
        Broker.CancelRoundStart();
        // Only a refusal refunds, since after empty answers the server may have taken the stake.
        // Clearing the record below keeps a second refusal from refunding it twice.
        if (refused && _startRecord is { } refusedRecord)
            Player.Credits += ServerValue.ToInt32(refusedRecord.GetValueOrDefault("usedChips"));
        _startRecord = null;
        SendNotice(ProjectUINoticeKey.HideGame);
    }

    /// <summary>The client's balances and items after the round, once the server has its results.</summary>
    public void ReportStateAfterResults() => SendNotice(ProjectGameApiConfig.Emulate.RequestNoticeKey, PlayerState(withItems: true));

    /// <summary>
    /// A state report the server did not take is sent again, as the state then stands, after a wait that doubles
    /// with each loss: what the client may still add after a round (a level-up's credits) reaches the server only so.
    /// </summary>
    public void RetryStateReport()
    {
        // One retry waits at a time. A loss reported meanwhile adds no second report and does not
        // lengthen the wait.
        if (_stateRetry is { IsRunning: true } || !AsyncCall.IsInitialized)
            return;
        // Read before the doubling, so the first retry waits 1 second and the next 2.
        var wait = _stateRetrySeconds;
        _stateRetrySeconds = Math.Min(_stateRetrySeconds * 2, LongestStateRetrySeconds);
        _stateRetry = AsyncCall.StartRoutine(ReportLater(wait));
    }

    /// <summary>A state report was taken: the next loss waits the shortest time again.</summary>
    public void StateReportTaken() => _stateRetrySeconds = FirstStateRetrySeconds;

    System.Collections.IEnumerator ReportLater(double seconds)
    {
        yield return Platform.Scenes.Wait.Seconds(seconds);
        // Cleared before the report goes out: this routine is still running then, and a loss
        // reported during the send would otherwise be turned away by the IsRunning check.
        _stateRetry = null;
        ReportStateAfterResults();
    }

    /// <summary>
    /// Records in the short report form, keyed by item id as text; if two items shared an id, the
    /// later one would stand.
    /// </summary>
    public Dictionary<string, object?> GetUserItems()
    {
        var records = new Dictionary<string, object?>();
        foreach (var item in Player.Items ?? [])
            records[AwardedItems.Key(item.Id)] = AwardedItems.ReportRecord(item);
        return records;
    }

    /// <summary>
    /// The same keys as GetUserItems, but only for items whose code is "powerup"; in these records
    /// "code" holds the item's subcode.
    /// </summary>
    public Dictionary<string, object?> GetUserPowerups()
    {
        var records = new Dictionary<string, object?>();
        foreach (var item in Player.Items ?? [])
        {
            if (item.Code == PowerUpCode)
                records[AwardedItems.Key(item.Id)] = AwardedItems.PowerUpRecord(item);
        }
        return records;
    }

    public Dictionary<string, object?> GetAvailablePowerups(IReadOnlyCollection<BoosterType> activatedBoosters, bool exceptSingleUsed)
    {
        var records = new Dictionary<string, object?>();
        foreach (var booster in Player.Boosters?.Values ?? Enumerable.Empty<PlayerBoosterData>())
        {
            if (booster.Amount < 1)
                continue;
            // Both conditions must hold to leave a booster out. With the flag set and InstantWin
            // and Ruby in the list, InstantWin is dropped and Ruby stays, as it is not single-use.
            if (exceptSingleUsed && IsSingleUse((BoosterType)booster.Id) && activatedBoosters.Contains((BoosterType)booster.Id))
                continue;
            records[AwardedItems.Key(booster.Id)] = new Dictionary<string, object?>
            {
                ["id"] = booster.Id,
                ["code"] = booster.Code,
                ["amount"] = booster.Amount,
            };
        }
        return records;
    }

    public int GetRandomPowerup(IReadOnlyCollection<BoosterType> activatedBoosters)
    {
        var available = GetAvailablePowerups(activatedBoosters, true);
        if (available.Count == 0)
            return (int)BoosterType.None;
        // The draw is over kinds, not amounts: three DoubleXp and one Ruby make two candidates.
        // ElementAt fails on an index equal to the count, so the upper bound must be exclusive.
        var index = RandomUtil.Random(0, available.Count);
        return ServerValue.ToInt32(available.Keys.ElementAt(index));
    }

    /// <summary>Republishes the items and power-ups through the player's parse chain, with one item's amount replaced.</summary>
    public void UpdateUserPowerups(int id, int amount) =>
        AwardedItems.Republish(Facade!, Player, item => item.Id == id ? amount : item.Amount);

    /// <summary>Pays the bonus wheel: one sector per place, read from the round's start position.</summary>
    public RoundAwardDataVO PayBingoWheelAwards(RoundAwardDataVO award)
    {
        // Without a configured wheel the award goes back as it came, with WheelAward untouched.
        // Otherwise the same object is filled in and returned.
        var wheel = ServiceLocator.Require<BingoBrokerService>().GetConfig().WheelConfig;
        if (wheel == null || wheel.Length == 0)
            return award;
        var start = GetProxy<RoomStateProxy>()?.WheelPosition ?? 0;
        var paid = new List<Dictionary<string, object?>>();
        var places = award.Places ?? [];
        // Only the number of places matters here, not what they hold.
        for (var i = 0; i < places.Count && i < WheelPlaceOffsets.Length; i++)
        {
            // The position wraps round the 16 sectors: with a start of 5 the first place gives 17,
            // so sector 1, and the third gives 6. One subtraction is enough for starts from 0 to
            // 15.
            var sector = WheelPlaceOffsets[i] + start;
            if (sector >= WheelSectors)
                sector -= WheelSectors;
            // A wheel configured with fewer sectors pays nothing for the missing ones, so the paid
            // list can be shorter than the list of places.
            if (sector >= wheel.Length)
                continue;
            var (code, reward) = (wheel[sector].ItemCode, wheel[sector].Reward);
            PaySector(award, code, reward);
            // Records what the sector shows, even where PaySector pays something else, as it does
            // for a piece of a completed episode.
            paid.Add(new Dictionary<string, object?> { [code] = reward });
        }
        award.WheelAward = paid;
        return award;
    }

    void PaySector(RoundAwardDataVO award, string code, int reward)
    {
        // Ids from 1 up mark a power-up. Other codes are tried as a collection item and then as
        // credits; a code that is none of these pays nothing.
        var powerUp = BrokerPowerUps.getPowerUpIdByCode(code);
        if (powerUp >= 1)
        {
            if (BoosterCode.Convert((BoosterType)powerUp) is { } boosterCode)
                SendNotice(ProjectCollectionsNoticeKey.ApplyBoosterAwards, new Dictionary<string, int> { [boosterCode] = reward });
        }
        else if (code == CollectionItemCode)
        {
            if (IsCurrentCollectionComplete())
            {
                Player.Credits += CompletedEpisodeCredits;
                return;
            }
            award.Items ??= [];
            // A sector adds one piece whatever its reward says: 1 puzzle item already in the award
            // becomes 2. The piece goes into the award, not into the player's collections.
            award.Items[(int)BoosterType.PuzzleItem] = award.Items.GetValueOrDefault((int)BoosterType.PuzzleItem) + 1;
        }
        else if (code == CreditsCode)
        {
            Player.Credits += reward;
        }
    }

    /// <summary>The player holds every piece of the active episode, so a further piece is worth a fixed sum instead.</summary>
    bool IsCurrentCollectionComplete()
    {
        var player = Player;
        // Without a catalogue, a known active episode or an episode code the answer is false, so
        // PaySector awards the piece and not the credits.
        if (GetProxy<IEpisodeCatalogue>() is not { } catalogue || !catalogue.TryGetEpisode(player.ActiveEpisode, out var episode) || string.IsNullOrEmpty(episode.Code))
            return false;
        Log.Warn(CollectionCompleteCheck);
        var owned = player.Collections?.GetValueOrDefault(episode.Code);
        Log.Warn(string.Format(CultureInfo.InvariantCulture, EpisodeLine, episode.EpisodeCode, owned?.Id));
        return RewardsWheelPuzzleRule.IsEpisodeComplete(episode, player.Collections);
    }

    void CheckBrokerStart()
    {
        // Subscribing twice would run each handler twice, for example adding a round's bingos to
        // the player's count two times.
        if (_isBrokerStarted)
            return;
        var service = ServiceLocator.Get<BingoBrokerService>();
        // The flag stays false here, so the next call looks for the service again.
        if (service == null)
            return;
        service.RoundResultsAction += SaveRoundResults;
        service.BeforeRoundStartAction += RequestStartRound;
        service.RoundItemsUpdateAction += RequestUpdateRound;
        service.RoundStartedAction += RoundStartedAction;
        _isBrokerStarted = true;
    }

    void RoundStartedAction(Dictionary<string, object?> record)
    {
        // A missing room state reports zeros and does not stop the notices.
        var roomState = GetProxy<RoomStateProxy>();
        var cards = roomState?.Cards.Count ?? 0;
        var bet = roomState?.Bet ?? 0;
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(AnalyticsEventsBingo.pl_round_start, new Dictionary<string, object?>
        {
            [nameof(AnalyticsPropertiesBingo.pr_cards_count)] = cards,
            [nameof(AnalyticsPropertiesBingo.pr_bet)] = bet,
        }));
        SendNotice(VantorixNotice.RoundStart, new RoundStartNotice(cards, bet, Player.RoundCount, ServerValue.ToInt32(record.GetValueOrDefault("roundId")), roomState?.CardsCount ?? 0));
    }

    void RequestStartRound(Dictionary<string, object?> record)
    {
        // The balance is written into the record once; a repeat sends this same record, so it
        // carries the balance of the first ask.
        record["chips"] = Player.Credits;
        _startRecord = record;
        _startAsks = 0;
        SendNotice(ProjectGameApiConfig.RequestStartRound.RequestNoticeKey, record);
    }

    void RequestUpdateRound(Dictionary<string, object?> record) =>
        SendNotice(ProjectGameApiConfig.RequestUpdateRound.RequestNoticeKey, record);

    void SaveRoundResults(Dictionary<string, object?> record)
    {
        var roomState = GetProxy<RoomStateProxy>();
        if (roomState != null)
            roomState.IsRoundEnded = true;
        var player = Player;
        player.BingoCount += ServerValue.ToInt32(record.GetValueOrDefault("bingoCount"));
        // An award of another type counts as none: no boosters are applied, and "award" in the
        // data is null.
        var award = record.GetValueOrDefault("award") as RoundAwardDataVO;
        // Sent before the totals below are summed, so boosters that the handlers add at once are
        // counted in them.
        if (award?.Items is { } awarded)
            SendNotice(ProjectCollectionsNoticeKey.ApplyBoosterAwards, BoosterAwards(awarded));
        // A new record: removing "award" in place would let "data" take its slot in the key order.
        var report = new Dictionary<string, object?>();
        foreach (var (key, value) in record)
        {
            if (key != "award")
                report[key] = value;
        }
        // "data" is a JSON string inside the report, not a nested record. Missing boosters or
        // items count as 0.
        report["data"] = Json.Write(new Dictionary<string, object?>
        {
            ["award"] = award?.GetAsDictionary(),
            ["am"] = player.Credits,
            ["boosters"] = player.Boosters?.Values.Sum(b => b.Amount) ?? 0,
            ["allItems"] = player.Items?.Sum(i => i.Amount) ?? 0,
        });
        // With an outbox the report is stored under the player's id, and sending is left to it;
        // without one it goes out directly.
        if (GetProxy<RoundResultsOutbox>() is { } outbox)
            outbox.Add(player.ExternalId ?? string.Empty, report);
        else
            SendNotice(ProjectGameApiConfig.SaveRoundResults.RequestNoticeKey, report);
    }

    static Dictionary<string, int> BoosterAwards(Dictionary<int, int> items)
    {
        var awards = new Dictionary<string, int>();
        foreach (var (type, amount) in items)
        {
            // Item types without a booster code are left out of the awards.
            if (BoosterCode.Convert((BoosterType)type) is { } code)
                awards[code] = amount;
        }
        return awards;
    }

    /// <summary>The player's balances and counters as the client computed them, for the "emulate" report.</summary>
    public Dictionary<string, object?> PlayerState(bool withItems)
    {
        var player = Player;
        var state = new Dictionary<string, object?>();
        // Without items the key is absent, not empty, so the report does not read as an empty
        // inventory.
        if (withItems)
            state["items"] = GetUserItems();
        state["coins"] = player.Coins;
        state["rating"] = player.Rating;
        state["level"] = player.Level;
        state["credits"] = player.Credits;
        state["boughtCardsCount"] = player.BoughtCardsCount;
        state["usedBoostersCount"] = player.UsedBoostersCount;
        state["roundCount"] = player.RoundCount;
        state["bingoCount"] = player.BingoCount;
        return state;
    }

    /// <summary>The "emulate" report after a puzzle piece was awarded: the balances and counters, then the piece.</summary>
    public Dictionary<string, object?> AwardedCollectionState(Dictionary<string, object?> awardedCollection)
    {
        var player = Player;
        // Holds the same eight balances and counters as PlayerState in another order, listed
        // separately, so a counter added there has to be added here too.
        return new Dictionary<string, object?>
        {
            ["credits"] = player.Credits,
            ["coins"] = player.Coins,
            ["rating"] = player.Rating,
            ["level"] = player.Level,
            ["boughtCardsCount"] = player.BoughtCardsCount,
            ["usedBoostersCount"] = player.UsedBoostersCount,
            ["roundCount"] = player.RoundCount,
            ["bingoCount"] = player.BingoCount,
            ["awardedCollection"] = awardedCollection,
        };
    }

    void AddPlayerData(Dictionary<string, object?> answer)
    {
        // An answer without a user record is left as it is.
        if (ServerValue.AsRecord(answer.GetValueOrDefault(UserDataKey)) is not { } userData)
            return;
        var player = Player;
        // The answer goes back through the player's parse chain, so the items travel in the account form.
        var (items, powerUps) = AwardedItems.AccountRecords(player, item => item.Amount);
        // From here the player's model wins: these keys replace whatever the broker put under the
        // same names.
        userData["powerUps"] = powerUps;
        userData["items"] = items;
        userData["credits"] = player.Credits;
        userData["bingoCount"] = player.BingoCount;
        // The key here is "buyedCardsCount", while the "emulate" reports use "boughtCardsCount"
        // for the same counter; the two must not be swapped.
        userData["buyedCardsCount"] = player.BoughtCardsCount;
        userData["usedBoostersCount"] = player.UsedBoostersCount;
        userData["roundCount"] = player.RoundCount;
    }

    /// <summary>
    /// The kinds GetRandomPowerup does not draw again once they are in the used list.
    /// </summary>
    static bool IsSingleUse(BoosterType type) => type is BoosterType.InstantWin or BoosterType.DoublePayout or BoosterType.DoubleXp;

    static int FindItem(IReadOnlyList<PlayerItemData> items, int id)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Id == id)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Looked up on each access, and throws when there is no player model or it is not the
    /// project's own kind.
    /// </summary>
    IProjectPlayerProxy Player => (GetProxy<IPlayerProxy>() as IProjectPlayerProxy) ?? throw new InvalidOperationException("The round needs the player's model.");

    /// <summary>
    /// Throws when the service or its broker is missing, so code that can run before the room
    /// server is loaded checks IsBind first, as UpdateUserData does.
    /// </summary>
    static global::Korvane.BingoBroker.BingoBroker Broker =>
        ServiceLocator.Require<BingoBrokerService>().BingoBroker ?? throw new InvalidOperationException("The room server is not loaded.");
}
