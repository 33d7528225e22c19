/*
 * Follows a successful login with a request for the player's profile, passing the user id along.
 */
using Engine.Facebook.API;
using Framework;

namespace Engine.Facebook.Impl;

public sealed class FacebookAuthorizeResponseCommand : Command, ICustomCommand<string>
{
    public void Execute(string notice) => SendNotice(FacebookNoticeKey.GetPlayerProfileRequest, notice);
}
