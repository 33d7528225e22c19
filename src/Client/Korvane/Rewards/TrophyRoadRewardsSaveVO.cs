namespace Korvane.Rewards;

/// <summary>The highest steps taken on both tracks in the season (month) they belong to.</summary>
public sealed class TrophyRoadRewardsSaveVO
{
    public int LastStepRewardTaken;
    public int LastVipStepRewardTaken;
    public int CurrentSeason;
}
