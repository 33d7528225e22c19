using Framework;

namespace Engine.Http.Impl;

/// <summary>Sends the oldest kept request again (the connection-lost popup's reconnect button).</summary>
public sealed class RetryBadRequestCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var badRequests = GetProxy<BadRequestProxy>();
        if (badRequests == null || badRequests.IsEmpty)
            return;
        GetProxy<PendingRequestProxy>()?.Reconnect(badRequests.Peek());
    }
}
