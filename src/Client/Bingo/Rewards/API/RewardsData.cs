namespace Rewards.API;

/// <summary>
/// The rewards screen's model: the "State" of the rewards component, started by the scores parser and completed by the
/// later award parsers in their binding order.
/// </summary>
public record struct RewardsData
{
    public AwardData WheelData { get; set; }
    public RewardsScoresData ScoresData { get; set; }
    public RewardsLevelData LevelData { get; set; }
    public RewardsAchievementsData AchievementsData { get; set; }
    public AwardData[]? GiftBoxData { get; set; }
    public RewardsStarTourneyData StarTourneyData { get; set; }
    public RewardsTournamentData TournamentData { get; set; }
    public RewardsQuestsData QuestsData { get; set; }
    public RewardsCollectionData CollectionData { get; set; }
    public NationsRank.RewardsNationsRankData NationRanksData { get; set; }
    public bool HasAds { get; set; }
    public int[]? QuestIdProgressed { get; set; }
    public int TicketsCounter { get; set; }
    public int BoostersCounter { get; set; }
    public int RubyCounter { get; set; }
    public int IsJackpot { get; set; }
    public bool IsFastReward { get; set; }
}
