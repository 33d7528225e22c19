/*
 * Names the notice that BingoGameExtension binds to AllowRoomStateToUpdateCommand.
 */
namespace BingoGame.API;

public enum RoomStateNoticeKey
{
    AllowToUpdate = 0,
}
