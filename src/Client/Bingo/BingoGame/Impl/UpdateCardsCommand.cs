using BingoGame.API;
using Framework;

namespace BingoGame.Impl;

/// <summary>Refreshes the card views from the round model.</summary>
public sealed class UpdateCardsCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        if (GetProxy<RoomStateProxy>() is { } roomState)
            SendNotice(BingoGameNoticeKey.CardsUpdated, roomState.Cards);
    }
}
