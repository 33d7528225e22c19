using Broker.API;
using Engine.Http.Impl;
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
        // The server takes the answer's key once the player request has proven the social identity with it; the
        // room's log-out parses the player and asks for more before that.
        if (GetProxy<PendingRequestProxy>() is { } queue)
            queue.AwaitsKeyProof = true;
        SendNotice(BrokerApiConfig.LogOut.RequestNoticeKey, true);
        SendNotice(SetupApiConfig.Player.RequestNoticeKey);
    }
}
