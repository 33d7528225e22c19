using Broker.API;
using Engine.Http.API;
using Engine.Settings.Impl;
using Engine.Setup.API;
using Engine.Setup.Impl;
using Engine.Users.API;
using Engine.Utils;
using Framework;

namespace Project.Setup;

/// <summary>After the merge: the identity the server kept, logged out of the room, reloaded.</summary>
public sealed class SetActiveBalanceResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse notice)
    {
        if (UserAuthDataReader.Body(notice) is not { } body || UserAuthDataReader.Block(body) is not { } block)
            return;
        var player = GetProxy<IPlayerProxy>();
        IdentityFields.Apply(block, player, GetProxy<CommonSettingsProxy>());
        if (block.TryGetValue(UserAuthDataReader.ConnectedKey, out var connected) && player is not null)
            player.SocialNetworkConnected = ConvertUtil.ToBoolean(connected);
        SendNotice(BrokerApiConfig.LogOut.RequestNoticeKey, true);
        SendNotice(SetupApiConfig.Player.RequestNoticeKey);
    }
}
