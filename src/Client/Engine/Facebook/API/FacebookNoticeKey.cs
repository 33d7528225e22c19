/*
 * Names the messages that tie requesters, the service and the response commands together: a
 * request key leads to a service call, and a response key brings the result back. Friends go from
 * GetFriendsRequest through GetFriendsResponse to FriendsReady, with FriendsInfoLoaded for a page
 * that has entries.
 */
namespace Engine.Facebook.API;

/// <summary>The notices of the social-network link: requests to its service, the service's answers and what follows them.</summary>
public enum FacebookNoticeKey
{
    ShowPreConnectToFacebook = 0,
    ShowRequestPermission = 1,
    DisconnectFacebook = 2,
    ConnectToFacebook = 3,
    FacebookConnected = 4,
    InitializeRequest = 5,
    InitializeResponse = 6,
    AuthorizeRequest = 7,
    AuthorizeResponse = 8,
    CannotAuthorize = 9,
    GetPlayerProfileRequest = 10,
    GetPlayerProfileResponse = 11,
    GetAnotherPlayerProfileRequest = 12,
    GetAnotherPlayerProfileResponse = 13,
    GetFriendsRequest = 14,
    GetFriendsResponse = 15,
    FriendsInfoLoaded = 16,
    FriendsReady = 17,
    SendAppRequest = 18,
    SendAppResponse = 19,
    PermissionsRequest = 20,
    PermissionsResponse = 21,
    PermissionsUpdated = 22,
    PermissionsAreNull = 23,
    PurchaseRequest = 24,
    PurchaseResponse = 25,
    ShareRequest = 26,
}
