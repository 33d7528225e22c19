/*
 * Names the phases of a room, as carried by RoomDataVO.State, where Idle is the default.
 */
namespace Korvane.BingoBroker;

public enum RoomState
{
    Idle = 0,
    WaitingForPlayers = 1,
    RoundStartTimeout = 2,
    RoundStarted = 3,
    RoundEnding = 4,
}
