using Engine.Vantorix.Impl;
using Framework;

namespace Project.Vantorix;

/// <summary>Loading step 110: the player's first bought cards.</summary>
public sealed class VantorixSendFirstBuyCardCommand : VantorixCommand, ISimpleCommand
{
    public void Execute() => QueueStepOnce(110);
}
