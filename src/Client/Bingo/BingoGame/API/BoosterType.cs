namespace BingoGame.API;

/// <summary>Boosters of a round and the bonus items that cells and awards carry; the room server numbers them the same.</summary>
public enum BoosterType
{
    None = -1,
    SingleDaub = 1,
    DoubleDaub = 2,
    ColumnDaub = 3,
    GiftBox = 4,
    CoinReward = 5,
    CreditReward = 6,
    InstantWin = 7,
    DoublePayout = 8,
    DoubleXp = 9,
    Chest = 10,
    StarXp = 1000,
    Ruby = 1001,
    Jackpot = 1002,
    LeaderboardStar = 1003,
    HolidayEvent = 1004,
    PuzzleItem = 1005,
    BingoChest1 = 1006,
    BingoChest2 = 1007,
    BingoChest3 = 1008,
    BingoChest4 = 1009,
    BingoChest5 = 1010,
}
