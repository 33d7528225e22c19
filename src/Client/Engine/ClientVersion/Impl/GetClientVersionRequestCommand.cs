/*
 * Starts the request for the client version through the setup service.
 */
using Engine.Http.Impl;
using Engine.Setup.Impl;

namespace Engine.ClientVersion.Impl;

public sealed class GetClientVersionRequestCommand : RequestCommand<SetupApiService>
{
    protected override void Send(SetupApiService service) => service.GetClientVersion();
}
