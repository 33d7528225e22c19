/*
 * Holds the award as plain fields, and GetAsDictionary turns part of it into a keyed record. Bet,
 * the wheel, bingo and jackpot rewards, RatingForPlace and MultiplierRating are not in that
 * record.
 */
namespace Korvane.BingoBroker;

/// <summary>The player's round award as it is handed out.</summary>
public sealed class RoundAwardDataVO
{
    public int Bet;
    public double Rating;
    public int Credits;
    public Dictionary<int, int>? Items;
    public List<int>? Places;
    public List<Dictionary<string, object?>>? WheelAward;
    public double RoundXp;
    public int CardRewardItem;
    public List<BrokerRewardType>? BingoRewards;
    public List<BrokerRewardType>? JackpotRewards;
    public double RatingForPlace;
    public double DiamondAward;
    public double MultiplierRating;

    /// <summary>
    /// Places 1 and 4 become "1,4"; a null list and an empty one both become an empty string. Items
    /// is the same dictionary object, or null.
    /// </summary>
    public Dictionary<string, object?> GetAsDictionary() => new()
    {
        ["credits"] = Credits,
        ["rating"] = Rating,
        ["places"] = Places is null ? "" : string.Join(",", Places),
        ["cardRewardItem"] = CardRewardItem,
        ["diamondAward"] = DiamondAward,
        ["roundXp"] = RoundXp,
        ["items"] = Items,
    };
}
