/*
 * Carries a room's round, timing, called balls, winners and counts as plain fields, along with
 * answers that depend on the viewer, such as IsUserHaveAwards. The collections stay null until
 * whoever builds the object fills them in.
 */
namespace Korvane.BingoBroker;

/// <summary>A room as one user sees it.</summary>
public sealed class RoomDataVO
{
    public string Type = "broker";
    public int Roomid;
    public int RoundId;
    public bool IsRoundStarted;
    public bool IsRoundEnded;
    public int BingoCount;
    public int BingoCountToStopRound;
    public long StartRoundTime;
    public List<int>? DroppedBalls;
    public bool IsUserHaveAwards;
    public int StartRoundTimeout;
    public int AdditionalTimeout;
    public Dictionary<string, object?>? Winners;
    public List<int>? AutoMarkedBalls;
    public int UsersCount;
    public int CardsCount;
    public List<string>? UsersList;
    public RoomState State;
    public int BingosLeft;
}
