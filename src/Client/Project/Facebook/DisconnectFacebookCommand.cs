using Engine.Facebook.API;
using Framework;
using Project.Setup;

namespace Project.Facebook;

/// <summary>Logs out of the network and unlinks the device from the social account.</summary>
public sealed class DisconnectFacebookCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        GetProxy<IFacebookService>()?.LogOut();
        SendNotice(ProjectSetupApiConfig.Disconnect.RequestNoticeKey);
    }
}
