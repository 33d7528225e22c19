using Broker.API;
using Engine.Settings.Impl;
using Engine.Setup.API;
using Engine.Setup.Impl;
using Engine.Users.API;

namespace Project.Setup;

/// <summary>After unlinking: the device's guest identity, never connected, logged out of the room, reloaded.</summary>
public sealed class DisconnectResponseCommand : UserAuthResponseCommand
{
    protected override void Handle(Dictionary<string, object?> body)
    {
        if (UserAuthDataReader.Block(body) is not { } block)
            return;
        var player = GetProxy<IPlayerProxy>();
        IdentityFields.Apply(block, player, GetProxy<CommonSettingsProxy>());
        if (player is not null)
            player.SocialNetworkConnected = false;
        SendNotice(BrokerApiConfig.LogOut.RequestNoticeKey, true);
        SendNotice(SetupApiConfig.Player.RequestNoticeKey);
    }
}
