namespace Korvane.BingoBroker;

/// <summary>Item and cell kinds of the room server; the same numbers as the power-ups.</summary>
public enum BrokerItemType
{
    None = -1,
    BoosterSingleDaub = 1,
    BoosterDoubleDaub = 2,
    BoosterTripleDaub = 3,
    BoosterGiftBox = 4,
    CreditReward = 6,
    BoosterInstantWin = 7,
    BoosterDoubleAll = 8,
    BoosterDoubleXp = 9,
    star = 1000,
    diamond = 1001,
    jackpot = 1002,
    LeaderboardStar = 1003,
    HolidayEventCurrency = 1004,
    PuzzleItem = 1005,
    BingoChest1 = 1006,
    BingoChest2 = 1007,
    BingoChest3 = 1008,
    BingoChest4 = 1009,
    BingoChest5 = 1010,
}
