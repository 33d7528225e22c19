namespace Engine.Facebook.API;

/// <summary>The notices of the social-network link that the start-up chain sends.</summary>
public enum FacebookNoticeKey
{
    ShowPreConnectToFacebook = 0,
    ShowRequestPermission = 1,
    DisconnectFacebook = 2,
    ConnectToFacebook = 3,
    FacebookConnected = 4,
    InitializeRequest = 5,
    InitializeResponse = 6,
    CannotAuthorize = 9,
    GetFriendsRequest = 14,
    FriendsReady = 17,
    ShareRequest = 26,
}
