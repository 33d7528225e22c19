using Framework;

namespace Engine.Vantorix.Impl;

/// <summary>Loading step 80: the player connected a social network.</summary>
public sealed class VantorixSendSocialNetworkConnectedEventCommand : VantorixCommand, ISimpleCommand
{
    public void Execute() => QueueStepOnce(80, "SocialNetworkConnected");
}
