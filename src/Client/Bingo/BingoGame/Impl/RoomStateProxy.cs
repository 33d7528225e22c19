/*
 * Holds the state of the current room and round in one RoomStateData, which the parse commands
 * write and other commands read. Most properties pass straight through to Data without a notice;
 * RubyAmount and RubyPayoff announce each assignment. Reset swaps Data for a new record and sends
 * a copy of it, so a reference to the old record goes stale. Updatable and JackpotCountedRoundId
 * live outside Data and are not part of what GetData returns.
 */
using BingoGame.API;
using Engine.UI.Impl;
using Framework;
using Platform.Storage;

namespace BingoGame.Impl;

/// <summary>The one client model of the current room and round; readers that must not change it take <see cref="GetData"/>.</summary>
public sealed class RoomStateProxy() : Proxy<RoomStateData>(new RoomStateData())
{
    const string BuyBoosterAlertKey = "BuyBoosterAlert";
    const string GameScene = "Game";
    const string GameBuyBoostersScene = "GameBuyBoosters";
    const int BuyBoosterAlertLimit = 3;

    public bool Updatable { get; set; }

    /// <summary>The round whose jackpot the holiday quest has counted; a round counts once however often it is polled.</summary>
    public int? JackpotCountedRoundId { get; set; }

    public int CardBasePrice => 1;

    /// <summary>
    /// True for a known round with both flags down: round 12, neither started nor ended, is ending,
    /// while round id 0 is not.
    /// </summary>
    public bool IsRoundEnding => RoundId != 0 && !IsRoundStarted && !IsRoundEnded;

    public int[] AutoMarkedBalls { get => Data.AutoMarkedBalls; set => Data.AutoMarkedBalls = value; }
    public int RoomId { get => Data.RoomId; set => Data.RoomId = value; }
    public int RoundId { get => Data.RoundId; set => Data.RoundId = value; }
    public int HallId { get => Data.HallId; set => Data.HallId = value; }
    public int StartRoundTimeout { get => Data.StartRoundTimeout; set => Data.StartRoundTimeout = value; }
    public int StartRoundTime { get => Data.StartRoundTime; set => Data.StartRoundTime = value; }
    public bool IsRoundStarted { get => Data.IsRoundStarted; set => Data.IsRoundStarted = value; }
    public bool IsRoundEnded { get => Data.IsRoundEnded; set => Data.IsRoundEnded = value; }
    public int BingoCount { get => Data.BingoCount; set => Data.BingoCount = value; }
    public int BingoCountToStopRound { get => Data.BingoCountToStopRound; set => Data.BingoCountToStopRound = value; }
    public int UsersCount { get => Data.UsersCount; set => Data.UsersCount = value; }
    public int CardsCount { get => Data.CardsCount; set => Data.CardsCount = value; }
    public bool IsUserHaveAwards { get => Data.IsUserHaveAwards; set => Data.IsUserHaveAwards = value; }
    public List<string>? UserList { get => Data.UserList; set => Data.UserList = value; }
    public int UpdateCardsTrigger { get => Data.UpdateCardsTrigger; set => Data.UpdateCardsTrigger = value; }
    public int Charging { get => Data.Charging; set => Data.Charging = value; }
    public int CoolingTime { get => Data.CoolingTime; set => Data.CoolingTime = value; }
    public BoosterType[] UsedBoosters { get => Data.UsedBoosters; set => Data.UsedBoosters = value; }
    public BoosterType[] AvailableBoosters { get => Data.AvailableBoosters; set => Data.AvailableBoosters = value; }
    public BoosterType[] ActivatedBoosters { get => Data.ActivatedBoosters; set => Data.ActivatedBoosters = value; }
    /// <summary>
    /// ParseRoomCommand replaces this array instead of appending to it. IsBallWasDropped relies on
    /// the newest balls standing at the end.
    /// </summary>
    public int[] DroppedBalls { get => Data.DroppedBalls; set => Data.DroppedBalls = value; }
    public RoundAwardData RoundAward { get => Data.RoundAward; set => Data.RoundAward = value; }
    /// <summary>
    /// Hands out the live map, unlike Cards, so a change to it changes the model.
    /// </summary>
    public SortedDictionary<int, WinnerData> Winners { get => Data.Winners; set => Data.Winners = value; }
    public int Bet { get => Data.Bet; set => Data.Bet = value; }
    public int CardsAmount { get => Data.CardsAmount; set => Data.CardsAmount = value; }
    public bool AutoUseBoosters { get => Data.AutoUseBoosters; set => Data.AutoUseBoosters = value; }
    public int WheelPosition { get => Data.WheelPosition; set => Data.WheelPosition = value; }
    public int CellTooltipsStartIndex { get => Data.CellTooltipsStartIndex; set => Data.CellTooltipsStartIndex = value; }
    public int IgnoreLastBallCount { get => Data.IgnoreLastBallCount; set => Data.IgnoreLastBallCount = value; }

    /// <summary>A new map with the same cards; storing one goes through <see cref="SetCard"/> or this setter.</summary>
    public SortedDictionary<long, CardData> Cards
    {
        // Each read copies the map, so adding to or removing from the result does not reach the
        // model. Take it once before a loop.
        get => new(Data.Cards);
        set => Data.Cards = new SortedDictionary<long, CardData>(value);
    }

    public int RubyAmount
    {
        get => Data.RubyAmount;
        // The notice goes out even when the value is unchanged, and after the store, so a listener
        // reading the property sees the new value.
        set
        {
            Data.RubyAmount = value;
            SendNotice(BingoGameNoticeKey.RubyAmountChanged, value);
        }
    }

    public int RubyPayoff
    {
        get => Data.RubyPayoff;
        // Stores first and then sends, as RubyAmount does.
        set
        {
            Data.RubyPayoff = value;
            SendNotice(BingoGameNoticeKey.RubyPayoffChanged, value);
        }
    }

    /// <summary>
    /// Readers get a clone, so assigning its properties leaves this model as it is.
    /// </summary>
    public RoomStateData GetData() => Data.Clone();

    /// <summary>A fresh round that keeps the hall, the bet, the card amount and the auto-use switch.</summary>
    public void Reset()
    {
        // Cleared by hand because it is not in Data; JackpotCountedRoundId is left alone and so
        // outlives the reset.
        Updatable = false;
        var kept = Data;
        // Whatever is not listed here falls back to its initial value, including cards, winners
        // and called balls. A new field that must survive a round has to be added.
        Data = new RoomStateData
        {
            HallId = kept.HallId,
            Bet = kept.Bet,
            CardsAmount = kept.CardsAmount,
            AutoUseBoosters = kept.AutoUseBoosters,
        };
        SendNotice(BingoGameNoticeKey.RoomStateUpdated, GetData());
    }

    public bool HasCard(long cardId) => Data.Cards.ContainsKey(cardId);

    /// <summary>
    /// An unknown id gives the default card, whose arrays are null; ParseCardsCommand and
    /// ShowRoundOverCommand guard against that with empty fallbacks.
    /// </summary>
    public CardData GetCard(long cardId) => Data.Cards.TryGetValue(cardId, out var card) ? card : default;

    /// <summary>
    /// Adds or replaces without a notice.
    /// </summary>
    public void SetCard(long cardId, CardData card) => Data.Cards[cardId] = card;

    public bool HasWinner(int place) => Data.Winners.ContainsKey(place);

    /// <summary>
    /// Gives the default value for a free place, so HasWinner is the way to tell it from a real
    /// winner.
    /// </summary>
    public WinnerData GetWinner(int place) => Data.Winners.TryGetValue(place, out var winner) ? winner : default;

    public void SetWinner(int place, WinnerData winner) => Data.Winners[place] = winner;

    public bool IsBallWasDropped(int ball) => IsBallWasDropped(ball, false);

    /// <summary>Whether the ball was called; the ignoring form does not count the most recent balls.</summary>
    public bool IsBallWasDropped(int ball, bool needIgnoreLastBalls)
    {
        var balls = Data.DroppedBalls;
        // With 10 balls and 2 ignored, indexes 0 to 7 are searched. When more are ignored than
        // were called, the count is negative, the loop does not run and the answer is false.
        var count = needIgnoreLastBalls ? balls.Length - IgnoreLastBallCount : balls.Length;
        for (var i = 0; i < count; i++)
        {
            if (balls[i] == ball)
                return true;
        }
        return false;
    }

    /// <summary>Counts every call; in the booster shop over the game the alert shows only for the first calls.</summary>
    public bool IsNeedShowMissedCellsAlert()
    {
        // The first call counts as 1, as no stored value exists yet.
        var counter = StoredPrefs.HasKey(BuyBoosterAlertKey) ? StoredPrefs.GetInt(BuyBoosterAlertKey) + 1 : 1;
        // Saved before the scene is looked at, so calls from other scenes use up the limit too.
        // Asking changes the answer: call this once per decision.
        StoredPrefs.SetInt(BuyBoosterAlertKey, counter);
        var scene = GetProxy<SceneProxy>()?.CurrentScene?.Name;
        // The Game scene has no limit. In GameBuyBoosters counts 1 and 2 pass, and from 3 on the
        // result is false.
        return scene == GameScene || (scene == GameBuyBoostersScene && counter < BuyBoosterAlertLimit);
    }
}
