using Engine.Setup.API;
using Engine.Setup.Impl;

namespace Project.Setup;

/// <summary>The game's set-up extension: the engine's set-up actions and the step after authorisation.</summary>
public sealed class ProjectSetupExtension : SetupExtension
{
    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<PlayerAuthorizedCommand>(SetupNoticeKey.PlayerAuthorized);
    }

    protected override void UnbindCommands()
    {
        UnbindCommand<PlayerAuthorizedCommand>(SetupNoticeKey.PlayerAuthorized);
        base.UnbindCommands();
    }
}
