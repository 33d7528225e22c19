using System.Globalization;
using Engine.Http.Impl;
using Engine.Users.API;
using Engine.UsersStorage.API;
using Engine.Utils;

namespace Engine.UsersStorage.Impl;

/// <summary>
/// Hands each user record of the answer to the parse chain of the player or of another player; a guest left
/// without any name is named here and the name is written back.
/// </summary>
public class GetUsersDataResponseCommand : ResponseCommand
{
    const string ExternalIdKey = "idExternal";
    const string GuestNetwork = "gst";
    const string GuestNameFormat = "Guest {0}";
    const int GuestNumberLimit = 99999;

    protected override void Handle(Dictionary<string, object?> body)
    {
        var player = GetProxy<IPlayerProxy>();
        foreach (var (key, value) in body)
        {
            if (value is not Dictionary<string, object?> record)
                continue;
            if (player != null && key == player.ExternalId)
                ParsePlayer(player, record);
            else
                SendNotice(AnotherPlayerNoticeKey.PrepareToParseAnotherPlayer, new RawAnotherPlayerDataNotice(record, record.GetValueOrDefault(ExternalIdKey) as string));
        }
    }

    void ParsePlayer(IPlayerProxy player, Dictionary<string, object?> record)
    {
        SendNotice(PlayerNoticeKey.PrepareToParsePlayer, record);
        if (!string.IsNullOrEmpty(player.GameNickname) || player.Network != GuestNetwork)
            return;
        player.FirstName = string.Format(CultureInfo.InvariantCulture, GuestNameFormat, RandomUtil.Random(0, GuestNumberLimit));
        SendNotice<IEnumerable<string>>(UsersStorageApiConfig.UpdateUsersData.RequestNoticeKey, [player.ExternalId!]);
    }
}
