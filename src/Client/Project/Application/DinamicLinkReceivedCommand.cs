using Engine.Loading.API;
using Engine.Setup.API;
using Framework;
using Platform;

namespace Project.Application;

/// <summary>
/// A link received after loading reloads the player so its parameters reach the server; during loading the
/// chain's own player request takes them. The loading model stays registered after the lobby is up, so loading
/// counts as over once its progress is full.
/// </summary>
public sealed class DinamicLinkReceivedCommand : Command, ICustomCommand<Dictionary<string, string>?>
{
    public void Execute(Dictionary<string, string>? parameters)
    {
        if (GetProxy<ILoadingProgressProxy>() is { } loading && !MathX.Approximately(loading.Progress, 1f))
            return;
        SendNotice(SetupApiConfig.Player.RequestNoticeKey);
    }
}
