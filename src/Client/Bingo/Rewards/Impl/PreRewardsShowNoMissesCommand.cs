/*
 * Answers its step at once with NoMissesShown, which carries no data.
 */
using Framework;
using Rewards.API;

namespace Rewards.Impl;

public sealed class PreRewardsShowNoMissesCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(PreRewardsNoticeKey.NoMissesShown);
}
