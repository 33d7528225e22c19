namespace Korvane.Network;

/// <summary>Whether the device is online, asked by buttons and services that need the network.</summary>
public interface INetworkManager
{
    bool CheckNetworkConnection(bool noNetworkActions);
}
