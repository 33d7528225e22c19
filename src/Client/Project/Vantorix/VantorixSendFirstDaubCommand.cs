using Engine.Vantorix.Impl;
using Framework;

namespace Project.Vantorix;

/// <summary>Loading step 78: the player's first daub.</summary>
public sealed class VantorixSendFirstDaubCommand : VantorixCommand, ISimpleCommand
{
    public void Execute() => QueueStepOnce(78);
}
