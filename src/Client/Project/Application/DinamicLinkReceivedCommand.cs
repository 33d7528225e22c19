using Engine.Loading.API;
using Engine.Setup.API;
using Framework;

namespace Project.Application;

/// <summary>
/// A link received after loading reloads the player so its parameters reach the server; during loading the
/// chain's own player request takes them.
/// </summary>
public sealed class DinamicLinkReceivedCommand : Command, ICustomCommand<Dictionary<string, string>?>
{
    public void Execute(Dictionary<string, string>? parameters)
    {
        if (HasProxy<ILoadingProgressProxy>())
            return;
        SendNotice(SetupApiConfig.Player.RequestNoticeKey);
    }
}
