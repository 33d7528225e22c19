/*
 * Holds the trigger type strings that are compared with a quest's TriggerType.
 * AvailableChallengesBehaviour uses five of them as dictionary keys to pick the popup a quest
 * opens; a type without an entry there opens none. The match is exact and case-sensitive, so a
 * changed value here stops matching the quest data.
 */
namespace Quests.API;

/// <summary>The trigger types the client counts, and those the views know by name.</summary>
public static class QuestTriggerNames
{
    public const string UseSingleDaub = "use_single_daub";
    public const string UseDoubleDaub = "use_double_daub";
    public const string UseCoinReward = "use_coin_reward";
    public const string UseCreditReward = "use_credit_reward";
    public const string UseInstantWin = "use_instant_win";
    public const string UseDoublePayout = "use_double_payout";
    public const string UseBoosters = "use_boosters";
    public const string Xp = "xp";
    public const string WatchAds = "watch_ads";
    public const string Rounds = "rounds";
    public const string CollectionItems = "collection_items";
    public const string Collection = "collection";
    public const string FirstPlace = "first_place";
    public const string BingoPerRound = "bingo_per_round";
    public const string Bingo = "bingo";
    public const string Quests = "quests";
}
