using Engine.Http.API;
using Engine.Http.Impl;
using Project.UI;

namespace Project.Http;

/// <summary>
/// The game's HTTP layer: the engine's queue with the connection-lost popup's retry and clear commands, and the
/// balances an answer carries taken as the player's.
/// </summary>
public sealed class ProjectHttpExtension : HttpExtension
{
    protected override void AddProxies()
    {
        base.AddProxies();
        // Actions are held back, not lost, while the game-updating popup is up.
        GetProxy<PendingRequestProxy>()!.HoldingExtension = PopupConfig.UpdateGame?.ExtensionType;
    }

    protected override void BindCommands()
    {
        BindCommand<ShowInternetConnectionProblemCommand>(HttpNoticeKey.InternetConnectionProblem);
        BindCommand<RetryBadRequestCommand>(HttpNoticeKey.RetryBadRequest);
        BindCommand<ClearBadRequestsCommand>(HttpNoticeKey.ClearBadRequests);
        BindCommand<AdoptServerBalanceCommand, Dictionary<string, object?>>(HttpNoticeKey.ServerBalance);
    }
}
