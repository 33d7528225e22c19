using Framework;

namespace Broker.Impl;

/// <summary>The room server takes the player anew, so it sees the changed collections.</summary>
public sealed class BrokerUpdateUserCollectionsCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<BrokerApiService>()?.UpdateUserCollections();
}
