using BingoGame.API;
using Broker.API;
using Framework;

namespace BingoGame.Impl;

/// <summary>A claim goes to the room server only when the client's own check finds it.</summary>
public sealed class BingoClickedCommand : Command, ICustomCommand<CheckBingoNotice>
{
    public void Execute(CheckBingoNotice notice)
    {
        var check = notice.BingoType switch
        {
            BingoType.InstantWin => BingoGameNoticeKey.CheckInstantWin,
            BingoType.Default => BingoGameNoticeKey.CheckBingoLines,
            _ => (BingoGameNoticeKey?)null,
        };
        if (check == null)
            return;
        SendNotice(check.Value, notice);
        if (notice.IsBingo)
            SendNotice(BrokerApiConfig.Bingo.RequestNoticeKey, notice.CardId);
    }
}
