/*
 * Maps each social notice to the command that handles it, on top of the base extension's own
 * bindings. Requests and answers are separate notices, so a flow runs as a chain:
 * ConnectToFacebook leads to AuthorizeRequest, whose result comes back as AuthorizeResponse. The
 * type argument of each binding is the notice's body and must match what the sender passes.
 */
using Engine.Facebook.API;
using Engine.Facebook.Impl;
using Engine.Http.API;
using Engine.UsersStorage.Impl;
using Framework;
using Project.Application;

namespace Project.Facebook;

/// <summary>The game's social link: every request and answer of the social SDK, and the connection flow.</summary>
public sealed class ProjectFacebookExtension : FacebookExtension
{
    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<FacebookInitializeResponseCommand, bool>(FacebookNoticeKey.InitializeResponse);
        BindCommand<FacebookAuthorizeRequestCommand, IReadOnlyList<string>>(FacebookNoticeKey.AuthorizeRequest);
        BindCommand<FacebookAuthorizeResponseCommand, string>(FacebookNoticeKey.AuthorizeResponse);
        BindCommand<FacebookPermissionsRequestCommand, FacebookPermissionsRequestNotice>(FacebookNoticeKey.PermissionsRequest);
        BindCommand<FacebookPermissionsResponseCommand, IReadOnlyList<string>?>(FacebookNoticeKey.PermissionsResponse);
        BindCommand<FacebookGetPlayerProfileRequestCommand, string>(FacebookNoticeKey.GetPlayerProfileRequest);
        BindCommand<FacebookGetPlayerProfileResponseCommand, string?>(FacebookNoticeKey.GetPlayerProfileResponse);
        BindCommand<FacebookGetFriendsRequestCommand, string?>(FacebookNoticeKey.GetFriendsRequest);
        BindCommand<FacebookGetFriendsResponseCommand, string?>(FacebookNoticeKey.GetFriendsResponse);
        BindCommand<FacebookSendAppRequestRequestCommand, FacebookSendAppRequestNotice>(FacebookNoticeKey.SendAppRequest);
        BindCommand<FacebookSendAppRequestResponseCommand, string?>(FacebookNoticeKey.SendAppResponse);
        BindCommand<FacebookShareRequestCommand, string?>(FacebookNoticeKey.ShareRequest);
        // Goes through the game's own popup first; its OK button then sends PermissionsRequest
        // with the same notice, while cancelling sends no request.
        BindCommand<ShowRequestPermissionCommand, FacebookPermissionsRequestNotice>(FacebookNoticeKey.ShowRequestPermission);
        BindCommand<ConnectToFacebookCommand>(FacebookNoticeKey.ConnectToFacebook);
        BindCommand<DisconnectFacebookCommand>(FacebookNoticeKey.DisconnectFacebook);
        BindCommand<FacebookConnectedCommand>(FacebookNoticeKey.FacebookConnected);
        // One loaded page of friend ids drives two commands: this one and the game server query
        // bound next.
        BindCommand<UpdateUsersDataRequestCommand, IEnumerable<string>>(FacebookNoticeKey.FriendsInfoLoaded);
        BindCommand<GetFriendsInfoRequestCommand, IEnumerable<string>>(FacebookNoticeKey.FriendsInfoLoaded);
        // The same query can also be requested directly, without a friends page having been
        // loaded.
        BindCommand<GetFriendsInfoRequestCommand, IEnumerable<string>>(ProjectGameApiConfig.GetFriendsInfo.RequestNoticeKey);
        // The answer is split into one notice per friend for the users feature.
        BindCommand<GetFriendsInfoResponseCommand, HttpResponse>(ProjectGameApiConfig.GetFriendsInfo.ResponseNoticeKey);
    }
}
