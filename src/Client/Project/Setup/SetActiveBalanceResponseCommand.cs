using Broker.API;
using Engine.Settings.Impl;
using Engine.Setup.API;
using Engine.Setup.Impl;
using Engine.Users.API;
using Engine.Utils;

namespace Project.Setup;

/// <summary>After the merge: the identity the server kept, logged out of the room, reloaded.</summary>
public sealed class SetActiveBalanceResponseCommand : UserAuthResponseCommand
{
    protected override void Handle(Dictionary<string, object?> body)
    {
        if (UserAuthDataReader.Block(body) is not { } block)
            return;
        var player = GetProxy<IPlayerProxy>();
        IdentityFields.Apply(block, player, GetProxy<CommonSettingsProxy>());
        if (block.TryGetValue(UserAuthDataReader.ConnectedKey, out var connected) && player is not null)
            player.SocialNetworkConnected = ConvertUtil.ToBoolean(connected);
        SendNotice(BrokerApiConfig.LogOut.RequestNoticeKey, true);
        SendNotice(SetupApiConfig.Player.RequestNoticeKey);
    }
}
