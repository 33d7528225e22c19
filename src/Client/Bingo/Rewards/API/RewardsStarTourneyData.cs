/*
 * Pairs two star counts with an award; its default holds zeros.
 */
namespace Rewards.API;

public record struct RewardsStarTourneyData(int CurrentStarsAmount, int CollectedStarsAmount, AwardData AwardData);
