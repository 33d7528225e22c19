using Engine.Http.API;
using Engine.Http.Impl;

namespace Project.Http;

/// <summary>The game's HTTP layer: the engine's queue with the connection-lost popup's retry and clear commands.</summary>
public sealed class ProjectHttpExtension : HttpExtension
{
    protected override void BindCommands()
    {
        BindCommand<RetryBadRequestCommand>(HttpNoticeKey.RetryBadRequest);
        BindCommand<ClearBadRequestsCommand>(HttpNoticeKey.ClearBadRequests);
    }

    protected override void UnbindCommands()
    {
        UnbindCommand<RetryBadRequestCommand>(HttpNoticeKey.RetryBadRequest);
        UnbindCommand<ClearBadRequestsCommand>(HttpNoticeKey.ClearBadRequests);
    }
}
