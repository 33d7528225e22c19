using BingoGame.API;
using Broker.API;
using Framework;

namespace Broker.Impl;

/// <summary>What a booster lying on a daubed cell does; the daub and the daub boosters share it.</summary>
public static class BoosterCellReaction
{
    /// <summary>
    /// Runs the reaction and tells whether a line check follows. With <paramref name="instantWins"/> an instant-win
    /// cell is collected for a later claim instead of being claimed at once.
    /// </summary>
    public static bool Run(INoticeSender sender, long cardId, int cellId, BoosterType booster, Dictionary<long, int>? instantWins)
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
                sender.SendNotice(BingoGameNoticeKey.ShowActivateBoosterAnimation, new ActivateBoosterNotice(cardId, cellId, booster));
                return true;
            default:
                return true;
        }
    }
}
