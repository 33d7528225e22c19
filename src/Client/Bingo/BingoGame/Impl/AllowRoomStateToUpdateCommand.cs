/*
 * Sets the room state's Updatable flag, or does nothing without a RoomStateProxy.
 */
using Framework;

namespace BingoGame.Impl;

public sealed class AllowRoomStateToUpdateCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        if (GetProxy<RoomStateProxy>() is { } roomState)
            roomState.Updatable = true;
    }
}
