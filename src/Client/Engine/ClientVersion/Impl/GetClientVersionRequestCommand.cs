using Engine.Setup.Impl;
using Framework;

namespace Engine.ClientVersion.Impl;

public sealed class GetClientVersionRequestCommand : Command, ISimpleCommand
{
    public void Execute() => GetProxy<SetupApiService>()?.GetClientVersion();
}
