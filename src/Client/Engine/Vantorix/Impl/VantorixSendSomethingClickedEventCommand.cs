using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>Loading step 90: the player's first click.</summary>
public sealed class VantorixSendSomethingClickedEventCommand : VantorixCommand, ISimpleCommand
{
    public void Execute() => QueueStepOnce(90, "SomethingClicked");
}
