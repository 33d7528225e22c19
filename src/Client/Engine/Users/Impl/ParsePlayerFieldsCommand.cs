/*
 * Copies account values from the raw server dictionary into the PlayerDataComponent of the user
 * record that the notice carries. Each call pairs a server key with a lambda that stores the
 * converted value, so a field's source and target stay on one line. The component is written
 * directly: the PlayerProxy setters, and the notices they publish, are not involved here.
 */
using Engine.Users.API;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Engine.Users.Impl;

/// <summary>Fills the own player's account fields.</summary>
public sealed class ParsePlayerFieldsCommand : Command, ICustomCommand<RawUserDataNotice>
{
    public void Execute(RawUserDataNotice notice)
    {
        var raw = notice.RawData;
        // Without a player component the record has nowhere to keep account fields, so nothing is
        // read.
        var player = notice.UserData.GetComponent<PlayerDataComponent>();
        if (player == null)
            return;
        Enum<UserRole>(raw, "admin", v => player.UserRole = v);
        Text(raw, "authKey", v => player.AuthKey = v);
        Whole(raw, "dailyBonusCount", v => player.DailyBonusCount = v);
        TimePoint(raw, "lastTicketsGiftCollectTime", v => player.LastTicketsGiftCollectTime = v);
        TimePoint(raw, "lastBoostersGiftCollectTime", v => player.LastBoostersGiftCollectTime = v);
        TimePoint(raw, "lastFreePackTime", v => player.LastFreePackTime = v);
        Text(raw, "emailVerified", v => player.EmailVerified = v);
        Text(raw, "emailVerifiedDate", v => player.EmailVerifiedDate = v);
        Flag(raw, "connected", v => player.SocialNetworkConnected = v);
        Text(raw, "lang", v => player.Language = v);
        Text(raw, "lastVisit", v => player.LastVisit = v);
        Flag(raw, "is_registr", v => player.RegistrationSession = v);
        Whole(raw, "uid", v => player.Uid = v);
        FlagOne(raw, "GDPRAccepted", v => player.GDPRAccepted = v);
    }
}
