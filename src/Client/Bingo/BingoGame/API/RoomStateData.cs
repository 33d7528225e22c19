/*
 * Holds the room model's values in one mutable object, which the round's commands read and change
 * through RoomStateProxy. Clone separates a snapshot from later changes to the collections held
 * here. Objects nested inside the elements are not cloned, so code that alters them in place
 * affects both copies.
 */
namespace BingoGame.API;

/// <summary>The current room and round as the client knows it.</summary>
public sealed class RoomStateData
{
    public int[] AutoMarkedBalls { get; set; } = [];
    public int RoomId { get; set; } = -1;
    public int RoundId { get; set; } = -1;
    public int HallId { get; set; } = -1;
    public string HallCode { get; set; } = "";
    public string HallType { get; set; } = "default";
    public string Rank { get; set; } = "";
    public int StartRoundTimeout { get; set; }
    public int StartRoundTime { get; set; }
    public bool IsRoundStarted { get; set; }
    public bool IsRoundEnded { get; set; }
    public int BingoCount { get; set; }
    public int BingoCountToStopRound { get; set; }
    public int UsersCount { get; set; }
    public int CardsCount { get; set; }
    public bool IsUserHaveAwards { get; set; }
    public List<string>? UserList { get; set; } = [];
    public List<string> UserListInactive { get; set; } = [];
    public int UpdateCardsTrigger { get; set; } = -1;
    public int Charging { get; set; }
    public int CoolingTime { get; set; }
    public BoosterType[] UsedBoosters { get; set; } = [];
    public BoosterType[] AvailableBoosters { get; set; } = [];
    public BoosterType[] ActivatedBoosters { get; set; } = [];
    public int[] DroppedBalls { get; set; } = [];
    public RoundAwardData RoundAward { get; set; }
    public SortedDictionary<int, WinnerData> Winners { get; set; } = [];
    public SortedDictionary<long, CardData> Cards { get; set; } = [];
    /// <summary>
    /// The starting value 1 has a meaning: ParseAdditionalRoundInfoCommand accepts the server's bet
    /// only while this is still 1.
    /// </summary>
    public int Bet { get; set; } = 1;
    public int CardsAmount { get; set; } = 4;
    /// <summary>
    /// Diamonds.Count sets this together with RubyPayoff, so the two belong to the same count.
    /// </summary>
    public int RubyAmount { get; set; }
    public int RubyPayoff { get; set; }
    public bool AutoUseBoosters { get; set; }
    public int WheelPosition { get; set; }
    public int CellTooltipsStartIndex { get; set; }
    public int IgnoreLastBallCount { get; set; } = 1;

    /// <summary>A deep copy: new arrays, lists and maps with the same elements.</summary>
    public RoomStateData Clone()
    {
        // Copies the plain values and the reference of each collection; the lines below must then
        // replace those references, or both objects would change the same collections.
        var copy = (RoomStateData)MemberwiseClone();
        copy.AutoMarkedBalls = [.. AutoMarkedBalls];
        // A null list comes out as an empty one; the other collections must not be null, as
        // copying them would throw.
        copy.UserList = UserList == null ? [] : [.. UserList];
        copy.UserListInactive = [.. UserListInactive];
        copy.UsedBoosters = [.. UsedBoosters];
        copy.AvailableBoosters = [.. AvailableBoosters];
        copy.ActivatedBoosters = [.. ActivatedBoosters];
        copy.DroppedBalls = [.. DroppedBalls];
        copy.Winners = new SortedDictionary<int, WinnerData>(Winners);
        // The map is new, but each card's Cells array is still the same one, so a cell marked in
        // place shows in both copies.
        copy.Cards = new SortedDictionary<long, CardData>(Cards);
        return copy;
    }
}
