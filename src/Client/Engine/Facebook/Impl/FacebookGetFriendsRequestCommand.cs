using Engine.Facebook.API;
using Engine.Http.Impl;
using Framework;

namespace Engine.Facebook.Impl;

/// <summary>One page of friends; without the friends permission the player is asked for it, and the load starts over once granted.</summary>
public sealed class FacebookGetFriendsRequestCommand : RequestCommand<IFacebookService, string?>
{
    protected override void Send(IFacebookService facebook, string? notice)
    {
        if (facebook.IsFriendsLoaded)
        {
            SendNotice(FacebookNoticeKey.FriendsReady);
            return;
        }
        if (facebook.HasPermission(FacebookService.UserFriends))
        {
            facebook.GetFriends(notice);
            return;
        }
        SendNotice(FacebookNoticeKey.ShowRequestPermission, new FacebookPermissionsRequestNotice(
            [FacebookService.UserFriends], new Notice(FacebookNoticeKey.GetFriendsRequest)));
    }
}
