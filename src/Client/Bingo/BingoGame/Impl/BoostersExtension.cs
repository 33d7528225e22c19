/*
 * Provides the booster catalogue: Initialize loads the locally stored entries into
 * BoosterListProxy, and ParseGameData sets the server's entries over them by id.
 */
using Engine.App.API;
using Framework;

namespace BingoGame.Impl;

public sealed class BoostersExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy(new BoosterListProxy());
        BindCommand<InitializeBoosterListCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<ParseBoostersCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
    }

    protected override void CleanUp()
    {
        RemoveProxy<BoosterListProxy>();
        base.CleanUp();
    }
}
