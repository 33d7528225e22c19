using Broker.API;
using Engine.LocalStorage.Impl;

namespace Broker.Impl;

/// <summary>The room-server hosts by broker id; entries a later answer does not mention stay.</summary>
public sealed class BrokerListProxy() : ListProxyBase<int, BrokerData>(ListName)
{
    public const string ListName = "BrokerList";
}
