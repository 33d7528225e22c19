/*
 * Provides the level catalogue: Initialize loads the locally stored levels into LevelListProxy,
 * and ParseGameData hands the server's game data to ParseLevelsCommand.
 */
using Engine.App.API;
using Framework;

namespace BingoGame.Impl;

public sealed class LevelsExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy(new LevelListProxy());
        BindCommand<InitializeLevelListCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<ParseLevelsCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
    }

    protected override void CleanUp()
    {
        RemoveProxy<LevelListProxy>();
        base.CleanUp();
    }
}
