using Engine.Analytics;
using Engine.App.Impl;
using Engine.Billing.API;
using Engine.Setup.API;
using Engine.Users.API;
using Engine.UsersStorage.API;
using Framework;
using Project.Setup;

namespace Project.Facebook;

/// <summary>
/// Once the social profile is read: the account is loaded anew when it already is a social account, otherwise it
/// moves to the social network. Friends of an earlier account are dropped first.
/// </summary>
public sealed class FacebookConnectedCommand : Command, ISimpleCommand
{
    const string FacebookNetwork = "fb";

    public void Execute()
    {
        var player = GetProxy<IPlayerProxy>();
        SendNotice(VantorixNotice.SocialNetworkConnected);
        SendNotice(UsersStorageNoticeKey.SocialUpdate, player?.ExternalId);
        RemoveFriends();
        if (GetProxy<ApplicationOptionsProxy>() is { IsWebGL: true, IsEditor: false })
            SendNotice(BillingNoticeKey.ChangeCurrency, player?.Currency);
        if (player?.Network == FacebookNetwork)
            SendNotice(SetupApiConfig.Player.RequestNoticeKey);
        else
            SendNotice(ProjectSetupApiConfig.ChangeNetwork.RequestNoticeKey);
    }

    void RemoveFriends()
    {
        if (GetProxy<IAnotherPlayerProxy>() is not { } others)
            return;
        foreach (var externalId in others.GetKeys())
        {
            if (others.GetIsFriend(externalId))
                others.RemoveData(externalId);
        }
    }
}
