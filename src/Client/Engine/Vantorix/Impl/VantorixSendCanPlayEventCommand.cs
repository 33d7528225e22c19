using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>Loading step 75: the lobby is shown for the first time.</summary>
public sealed class VantorixSendCanPlayEventCommand : VantorixCommand, ISimpleCommand
{
    public void Execute() => QueueStepOnce(75, "CanPlay");
}
