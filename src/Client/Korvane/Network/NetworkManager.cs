using System.Collections;
using Korvane.Services;
using Platform.Device;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Network;

/// <summary>
/// Tests the device's own network state, nothing on any server. It can hold back the library's start-up until the
/// device is online, and reports offline through a scene-wired reaction.
/// </summary>
public sealed class NetworkManager : Service, INetworkManager
{
    const string LoadText = "NetworkManager: Load";
    const string NotReachableText = "NetworkManager CheckNetworkConnection: NotReachable";
    const double PollSeconds = 1;

    static readonly WaitRealSeconds Poll = Wait.RealSeconds(PollSeconds);

    static NetworkManager() => ServiceDeclarations.ServiceBind<NetworkManager>(typeof(INetworkManager));

    [Serialized]
    bool _blockLoadingWithoutInternet;

    /// <summary>Raised whenever the device is found offline by the load or by a check that asks for it.</summary>
    public event Action? NoNetworkOnCheck;

    public bool BlockLoadingWithoutInternet
    {
        get => _blockLoadingWithoutInternet;
        set => _blockLoadingWithoutInternet = value;
    }

    static bool IsOnline => Reachability.Current != NetworkReachability.NotReachable;

    public override void Load()
    {
        EngineConsole.Log(LoadText, Owner);
        if (!_blockLoadingWithoutInternet || IsOnline)
        {
            ServiceLoadingComplete();
            return;
        }
        NoNetworkOnCheck?.Invoke();
        StartRoutine(WaitRestoreConnection());
    }

    public bool CheckNetworkConnection(bool noNetworkActions)
    {
        if (IsOnline)
            return true;
        EngineConsole.Log(NotReachableText, Owner);
        if (noNetworkActions)
            NoNetworkOnCheck?.Invoke();
        return false;
    }

    IEnumerator WaitRestoreConnection()
    {
        while (!IsOnline)
            yield return Poll;
        ServiceLoadingComplete();
    }
}
