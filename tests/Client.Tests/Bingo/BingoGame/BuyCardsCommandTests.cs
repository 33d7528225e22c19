/*
 * Sends BuyCards notices through a core on which the constructor has registered the room and bound
 * the command, then reads what the command sent in turn. The price is the count times the room's
 * bet, held against the player's credits. A count of zero or less only writes a warning, a short
 * balance opens the popup, and a sufficient one requests the cards and reports the purchase.
 */
using BingoGame.API;
using BingoGame.Impl;
using Broker.API;
using Client.Tests.Project.Users;
using Engine.Analytics;
using Engine.Analytics.API;
using Engine.UI.API;
using Project.UI;

namespace Client.Tests.Bingo.BingoGame;

/// <summary>The card purchase's credit check: the cards request, or the out-of-tickets popup told what the balance buys.</summary>
[Collection("Host")]
public sealed class BuyCardsCommandTests : IDisposable
{
    readonly UsersHost _host = new();
    readonly RoomStateProxy _room = new();

    public BuyCardsCommandTests()
    {
        _host.Core.RegisterProxy(typeof(RoomStateProxy), _room);
        _host.Core.BindCommand<BuyCardsCommand, int>(BingoGameNoticeKey.BuyCards);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    public void No_cards_to_buy_writes_one_warning_and_sends_nothing(int count)
    {
        // With 100 credits at a bet of 1, the balance cannot be what stops the purchase.
        _host.Player.Credits = 100;
        _room.Bet = 1;
        var linesBefore = _host.Lines().Count;

        Buy(count);

        Assert.Empty(_host.Notices);
        Assert.Contains(_host.Lines().Skip(linesBefore), line => line.EndsWith($"[W] BuyCardsCommand::Execute - You cannot buy {count} cards", StringComparison.Ordinal));
    }

    /// <summary>
    /// Four cards at 3 cost 12, and 7 credits buy 7 / 3 = 2 of them; 2 credits buy none, and the
    /// popup still opens, with 0.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 4, 2)]
    [InlineData(2, 3, 1, 0)]
    public void A_short_balance_opens_the_popup_with_the_cards_it_still_buys(int credits, int bet, int count, int affordable)
    {
        _host.Player.Credits = credits;
        _room.Bet = bet;

        Buy(count);

        // The state comes before the popup, so the count is already set when it is shown.
        Assert.Equal([UINoticeKey.SetComponentState, UINoticeKey.ShowPopup], _host.Keys());
        Assert.Equal(new UIComponentStateNotice(PopupConfig.OutOfTickets, "BuyCardsCount", affordable), _host.Body<UIComponentStateNotice>(UINoticeKey.SetComponentState));
        Assert.Same(PopupConfig.OutOfTickets, _host.Body<PopupConfig>(UINoticeKey.ShowPopup));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Enough_credits_request_the_cards_then_report_the_purchase(int roundCount, bool reportsEarlyRound)
    {
        // Three cards at 2 cost exactly 6: a balance equal to the price is enough.
        _host.Player.Credits = 6;
        _host.Player.RoundCount = roundCount;
        _room.Bet = 2;
        // The events carry this 815 as pr_current_player_round, while the player's RoundCount
        // decides whether pl_buy_cards_round is sent: at 5 it is, at 6 no longer.
        _room.RoundId = 815;

        Buy(3);

        var events = _host.Notices.Where(n => n.Key.Equals(AnalyticsNotice.SendEventCustom)).Select(n => (AnalyticsEventNotice)n.Body!).ToList();
        Assert.Equal<object>([BrokerApiConfig.GetCards.RequestNoticeKey, VantorixNotice.SendFirstBuyCard], _host.Keys().Take(2));
        Assert.Equal(3, _host.Body<int>(BrokerApiConfig.GetCards.RequestNoticeKey));
        string[] expected = reportsEarlyRound ? ["pl_buy_card_count_3", "pl_cards_bet_2", $"pl_buy_cards_round_{roundCount}"] : ["pl_buy_card_count_3", "pl_cards_bet_2"];
        Assert.Equal(expected, events.Select(e => e.EventKey));
        Assert.All(events, e =>
        {
            Assert.False(e.TrackOnceForThisSession || e.TrackOnceForAllTime);
            Assert.Equal(
                [new("pr_cards_count", 3), new("pr_bet", 2), new("pr_current_player_round", 815)],
                (Dictionary<string, object?>)e.EventData!);
        });
        // The 2 are the cards request and SendFirstBuyCard; any further notice fails the test.
        Assert.Equal(2 + expected.Length, _host.Notices.Count);
    }

    void Buy(int count)
    {
        _host.Notices.Clear();
        _host.Core.SendNotice(BingoGameNoticeKey.BuyCards, count);
        // The first recorded notice is BuyCards itself; without it the list holds only what the
        // command sent.
        _host.Notices.RemoveAt(0);
    }
}
