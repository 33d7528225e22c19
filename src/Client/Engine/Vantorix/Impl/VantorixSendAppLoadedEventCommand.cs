using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>Loading step 65, on the app-loaded event.</summary>
public sealed class VantorixSendAppLoadedEventCommand : VantorixCommand, ISimpleCommand
{
    public void Execute() => QueueStepOnce(65, "AppLoaded");
}
