using Engine.ClientVersion.API;
using Framework;

namespace Engine.ClientVersion.Impl;

/// <summary>Installs the version audit; the game's subclass adds what the audit's verdict shows.</summary>
public class ClientVersionExtension : Extension
{
    protected sealed override void Extend()
    {
        base.Extend();
        BindCommands();
    }

    protected sealed override void CleanUp()
    {
        base.CleanUp();
    }

    protected virtual void BindCommands() => BindCommand<AuditClientVersionCommand>(ClientVersionNoticeKey.Audit);
}
