using Engine.Vantorix.Impl;
using Framework;

namespace Project.Vantorix;

/// <summary>Loading step 77: the game screen is shown for the first time.</summary>
public sealed class VantorixSendFirstShowGameCommand : VantorixCommand, ISimpleCommand
{
    public void Execute() => QueueStepOnce(77);
}
