using Engine.Facebook.API;
using Engine.Setup.API;
using Engine.Users.API;
using Framework;

namespace Project.Setup;

/// <summary>After authorisation: load the account at once, or let the player choose how to sign in first.</summary>
public sealed class PlayerAuthorizedCommand : Command, ISimpleCommand
{
    public const string GuestNetwork = "gst";
    public const string AppleNetwork = "agc";
    public const string GoogleNetwork = "ggc";

    public void Execute()
    {
        var player = GetProxy<IPlayerProxy>();
        var network = player?.Network;
        if (network is AppleNetwork or GoogleNetwork || !FacebookFeature.IsInstalled(Facade))
        {
            SendNotice(SetupApiConfig.Player.RequestNoticeKey);
            return;
        }
        if (network == GuestNetwork || player is not { SocialNetworkConnected: true })
        {
            SendNotice(FacebookNoticeKey.ShowPreConnectToFacebook);
            return;
        }
        SendNotice(FacebookNoticeKey.ConnectToFacebook);
    }
}
