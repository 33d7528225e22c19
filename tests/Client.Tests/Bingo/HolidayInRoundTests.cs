/*
 * Feeds server answers for a daub and for a used booster into a round and checks what the holiday
 * services are told. One fake holiday is bound under both the quest and the currency interface, so
 * marks, booster uses and collected currency end up on the same object. The constructor prepares
 * one card and one dropped ball; the tests then set the bet, send the response notice and read the
 * fake and the core's sent list.
 */
using BingoGame.API;
using Broker.API;
using Engine.Analytics.API;
using HolidayManager.API;
using Korvane.Services;

namespace Client.Tests.Bingo;

/// <summary>What the round counts for a running holiday: marks, booster uses, and the currency of holiday cells.</summary>
[Collection("Host")]
public sealed class HolidayInRoundTests : IDisposable
{
    readonly RoundCoreHost _host = new();
    readonly Holiday _holiday = new();

    public HolidayInRoundTests()
    {
        ServiceLocator.Bind<IHolidayQuestProgress>(_holiday);
        ServiceLocator.Bind<IHolidayCurrency>(_holiday);
        // Cell 0 holds the dropped ball 5 and the holiday booster, while cell 1 is plain, so the
        // daub test can aim at the holiday cell by index.
        _host.RoomState.SetCard(1, new CardData { Id = 1, Cells = [new CellData { Value = 5, Booster = BoosterType.HolidayEvent }, new CellData { Value = 6 }] });
        _host.RoomState.DroppedBalls = [5];
    }

    public void Dispose()
    {
        ServiceLocator.Unbind<IHolidayQuestProgress>();
        ServiceLocator.Unbind<IHolidayCurrency>();
        _host.Dispose();
    }

    /// <summary>
    /// At bet 2 the fake offers 30, which is collected and reported with the new balance of 130. At
    /// bet 3 it offers 0, so no resource notice goes out, yet the mark still counts for the quest.
    /// </summary>
    [Theory]
    [InlineData(2, 30)]
    [InlineData(3, 0)]
    public void A_daubed_holiday_cell_starts_the_collect_frame_and_pays_the_currency_of_the_bet(int bet, int paid)
    {
        _host.RoomState.Bet = bet;

        _host.Core.SendNotice(BrokerApiConfig.UpdateCell.ResponseNoticeKey, new Dictionary<string, object?> { ["correctClickId"] = 5, ["cardId"] = 1, ["cellId"] = 0, ["result"] = 10 });

        var keys = _host.Core.Sent.Select(s => s.Key).ToList();
        Assert.True(keys.IndexOf(HolidayManagerNoticeKey.StartCollectingCurrency) < keys.IndexOf(BingoGameNoticeKey.ShowActivateBoosterAnimation));
        Assert.Equal(paid == 0 ? [] : [new AnalyticsResourcesNotice(30, 130, "holiday_coins", "holiday_coins", "holiday_coins", "Easter")], _host.Core.Sent.Select(s => s.Body).OfType<AnalyticsResourcesNotice>());
        Assert.Equal(paid, _holiday.Collected);
        Assert.Equal([("mark", 1)], _holiday.Quests);
    }

    /// <summary>
    /// The booster data names cells 0 and 1 of card 1, hence two marks for the single daub before
    /// its own use is counted. The general use_boosters count comes last in all three cases, and
    /// the column daub has no quest of its own here.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.SingleDaub, new[] { "mark", "mark", "use_single_daub", "use_boosters" })]
    [InlineData(BoosterType.GiftBox, new[] { "use_gift_box", "use_boosters" })]
    [InlineData(BoosterType.ColumnDaub, new[] { "use_boosters" })]
    public void A_booster_counts_its_marks_and_its_use_and_is_reported_as_spent(BoosterType booster, string[] quests)
    {
        _host.RoomState.Bet = 2;

        _host.Core.SendNotice(BrokerApiConfig.ApplyPowerUp.ResponseNoticeKey, new Dictionary<string, object?>
        {
            ["powerUpId"] = (int)booster,
            ["correctClickId"] = 6,
            ["cards"] = new List<object?>(),
            ["boosterData"] = new Dictionary<string, object?> { ["1"] = "0,1" },
        });

        Assert.Equal(quests, _holiday.Quests.Select(q => q.Quest));
        Assert.Contains(_host.Core.Sent, s => s.Key is AnalyticsNotice.SendResourceRemove && s.Body is AnalyticsResourcesNotice { ItemType: "boosters", Amount: 1, Placement: "Round" });
    }

    sealed class Holiday : IHolidayQuestProgress, IHolidayCurrency
    {
        public List<(string Quest, int Amount)> Quests { get; } = [];

        public int Collected { get; private set; }

        public string GameName => "Easter";

        public int CurrencyCellsCount => 3;

        public void AddQuestProgressSync(string questId, int amount) => Quests.Add((questId, amount));

        public int CurrencyPerBet(int bet) => bet == 2 ? 30 : 0;

        /// <summary>
        /// Answers with the balance after the payment, counted from 100, so a first payment of 30
        /// returns 130.
        /// </summary>
        public int CollectCurrency(int amount)
        {
            Collected += amount;
            return 100 + Collected;
        }
    }
}
