/*
 * Buys one card on a started round with the bet at 2 and counts the cells whose booster is the
 * holiday event. The theory runs the same path with and without a bound IHolidayCurrency, so the
 * binding is the sole difference between the two outcomes. Player data is requested first, then
 * the game is shown, the bet set and the card bought.
 */
using BingoGame.API;
using Broker.API;
using Korvane.Services;
using Project.UI;

namespace Client.Tests.Bingo;

/// <summary>Cards bought while a holiday runs carry its currency cells; without a holiday they carry none.</summary>
[Collection("Host")]
public sealed class HolidayCardsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cards_bought_at_a_bet_above_one_carry_the_holiday_s_cells(bool holiday)
    {
        using var round = RoundHost.Start();
        if (holiday)
            ServiceLocator.Bind<IHolidayCurrency>(new Holiday());
        try
        {
            round.Core.SendNotice(BrokerApiConfig.UpdateUserData.RequestNoticeKey, false);
            round.Core.SendNotice(ProjectUINoticeKey.ShowGame, 1);
            round.RoomState.Bet = 2;
            round.Core.SendNotice(BingoGameNoticeKey.BuyCards, 1);

            var cells = round.RoomState.Cards.Values.SelectMany(card => card.Cells ?? []).Count(cell => cell.Booster == BoosterType.HolidayEvent);
            Assert.Equal(holiday, cells > 0);
        }
        finally
        {
            // The locator is static and outlives the test, so a binding left behind would give
            // later tests holiday cells.
            if (holiday)
                ServiceLocator.Unbind<IHolidayCurrency>();
        }
    }

    sealed class Holiday : IHolidayCurrency
    {
        public string GameName => "Easter";

        public int CurrencyCellsCount => 3;

        public int CurrencyPerBet(int bet) => 0;

        public int CollectCurrency(int amount) => 0;
    }
}
