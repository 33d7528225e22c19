namespace Rewards.API;

/// <summary>The bingo-chest step: the cards with a bingo and where the chest's progress starts.</summary>
public readonly record struct PreRewardsBingoChestShownNotice(long[] CardIds, int StartProgress);
