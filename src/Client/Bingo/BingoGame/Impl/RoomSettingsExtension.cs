/*
 * Runs ParseRoomSettingsCommand on the ParseGameData notice, which carries the game data.
 */
using Engine.App.API;
using Framework;

namespace BingoGame.Impl;

public sealed class RoomSettingsExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        BindCommand<ParseRoomSettingsCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
    }
}
