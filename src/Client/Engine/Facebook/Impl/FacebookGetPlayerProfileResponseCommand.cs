/*
 * Decides from the raw profile answer whether the player counts as connected. Read returns
 * FacebookConnected only for text that is not empty, is no error and holds a profile with an id;
 * Execute sends whichever key comes back. The player's data and the service's CurrentUserId are
 * written before that notice, so its listeners see the new state.
 */
using Engine.Facebook.API;
using Engine.Users.API;
using Framework;

namespace Engine.Facebook.Impl;

/// <summary>The player's own profile: fills the player's record and announces the connection, or that it failed.</summary>
public sealed class FacebookGetPlayerProfileResponseCommand : Command, ICustomCommand<string?>
{
    public const string EmptyResponse = "An empty response is received";

    public void Execute(string? notice) => SendNotice(Read(notice));

    FacebookNoticeKey Read(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Warn(EmptyResponse);
            return FacebookNoticeKey.CannotAuthorize;
        }
        if (GraphText.IsError(text))
        {
            Log.Warn(text);
            return FacebookNoticeKey.CannotAuthorize;
        }
        if (GraphText.Read<ProfileJson>(text) is not { } profile || string.IsNullOrEmpty(profile.id))
            return FacebookNoticeKey.CannotAuthorize;
        // A missing proxy or component skips its part of the update without failing the
        // connection.
        if (GetProxy<IPlayerProxy>() is { } player)
        {
            var data = player.GetData();
            if (data.GetComponent<UserDataComponent>() is { } user)
                GraphText.Fill(user, profile);
            if (data.GetComponent<PlayerDataComponent>() is { } own)
                own.Currency = profile.currency?.user_currency;
            player.SetData(data);
        }
        // IsFriendsLoaded compares against this id, so a change of user makes friends loaded
        // earlier count as not loaded.
        if (GetProxy<IFacebookService>() is { } facebook)
            facebook.CurrentUserId = profile.id;
        return FacebookNoticeKey.FacebookConnected;
    }
}
