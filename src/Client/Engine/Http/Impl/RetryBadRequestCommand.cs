
namespace Engine.Http.Impl;

/// <summary>Sends the oldest kept request again (the connection-lost popup's reconnect button).</summary>
public sealed class RetryBadRequestCommand : RequestCommand<PendingRequestProxy>
{
    protected override bool Accepts() => GetProxy<BadRequestProxy>() is { IsEmpty: false };

    protected override void Send(PendingRequestProxy service) => service.Reconnect(GetProxy<BadRequestProxy>()!.Peek());
}
