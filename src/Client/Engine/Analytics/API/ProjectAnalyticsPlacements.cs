namespace Engine.Analytics.API;

/// <summary>Where a resource was gained or spent; the resource notices carry the name.</summary>
public enum ProjectAnalyticsPlacements
{
    BuyCards = 0,
    Achievement = 1,
    Leaderboard = 2,
    Purchase = 3,
    ReturnBonus = 4,
    BingoChest = 5,
    HourlyBonus = 6,
    DailyWheel = 7,
    Tournament = 8,
    RewardedVideo = 9,
    InterstitialAd = 10,
    Gifts = 11,
    LevelUp = 12,
    Round = 13,
    RoundRewards = 14,
    Collection = 15,
    CardsCollection = 16,
    Album = 17,
    GiftBox = 18,
    Quests = 19,
    StarChest = 20,
    BingoWheel = 21,
    HolidayEvent = 22,
}
