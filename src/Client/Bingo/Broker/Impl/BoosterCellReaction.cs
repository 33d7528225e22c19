using BingoGame.API;
using Broker.API;
using Engine.Analytics.API;
using Framework;
using HolidayManager.API;
using Korvane.Services;

namespace Broker.Impl;

/// <summary>What a booster lying on a daubed cell does; the daub and the daub boosters share it.</summary>
public static class BoosterCellReaction
{
    const string HolidayCoins = "holiday_coins";

    /// <summary>
    /// Runs the reaction and tells whether a line check follows. With <paramref name="instantWins"/> an instant-win
    /// cell is collected for a later claim instead of being claimed at once.
    /// </summary>
    public static bool Run(INoticeSender sender, long cardId, int cellId, BoosterType booster, int bet, Dictionary<long, int>? instantWins)
    {
        switch (booster)
        {
            case BoosterType.GiftBox or BoosterType.DoublePayout or BoosterType.DoubleXp or BoosterType.StarXp or BoosterType.Ruby:
                sender.SendNotice(BingoGameNoticeKey.ShowActivateBoosterAnimation, new ActivateBoosterNotice(cardId, cellId, booster));
                return true;
            case BoosterType.InstantWin when instantWins != null:
                instantWins.TryAdd(cardId, cellId);
                return true;
            case BoosterType.InstantWin:
                sender.SendNotice(BingoGameNoticeKey.BingoClicked, new CheckBingoNotice(cardId, BingoType.InstantWin, cellId, true));
                return false;
            case BoosterType.HolidayEvent:
                sender.SendNotice(HolidayManagerNoticeKey.StartCollectingCurrency);
                sender.SendNotice(BingoGameNoticeKey.ShowActivateBoosterAnimation, new ActivateBoosterNotice(cardId, cellId, booster));
                AwardHolidayCurrency(sender, bet);
                return true;
            default:
                return true;
        }
    }

    static void AwardHolidayCurrency(INoticeSender sender, int bet)
    {
        if (ServiceLocator.Get<IHolidayCurrency>(true) is not { } holiday)
            return;
        var amount = holiday.CurrencyPerBet(bet);
        if (amount <= 0)
            return;
        var balance = holiday.CollectCurrency(amount);
        sender.SendNotice(AnalyticsNotice.SendResourceAdd, new AnalyticsResourcesNotice(amount, balance, HolidayCoins, HolidayCoins, HolidayCoins, holiday.GameName));
    }
}
