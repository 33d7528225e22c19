using Engine.ClientVersion.API;
using Engine.ClientVersion.Impl;

namespace Project.ClientVersion;

/// <summary>The game's version check: the engine's audit, and the popup its verdict shows.</summary>
public sealed class ProjectClientVersionExtension : ClientVersionExtension
{
    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<CheckClientVersionStatusCommand, ClientVersionStatus>(ClientVersionNoticeKey.CheckStatus);
    }
}
