using Framework;

namespace Engine.Http.Impl;

/// <summary>Empties the failed-request list (the connection-lost popup closed without reconnecting).</summary>
public sealed class ClearBadRequestsCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<BadRequestProxy>()?.Clear();
}
