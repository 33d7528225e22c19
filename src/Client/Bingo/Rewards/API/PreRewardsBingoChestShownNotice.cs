namespace Rewards.API;

/// <summary>The bingo-chest step: the cards that won, and the chest's progress before the round.</summary>
public sealed class PreRewardsBingoChestShownNotice
{
    public long[] CardIds { get; init; } = [];
    public int StartProgress { get; init; }
}
