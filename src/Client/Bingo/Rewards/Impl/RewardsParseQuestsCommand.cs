using BingoGame.API;

namespace Rewards.Impl;

/// <summary>
/// The quests' parser of the round award. It runs before the round's quest triggers are counted, so it leaves the
/// quest sections as they are: the count that follows fills them.
/// </summary>
public sealed class RewardsParseQuestsCommand : RewardsParseCommand
{
    public override void Execute(RoundAwardData notice)
    {
        WriteRewards(ReadRewards());
    }
}
