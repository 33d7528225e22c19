using Engine.UI.API;
using Framework;
using Project.UI;

namespace Project.Http;

/// <summary>Shows the connection-lost popup, whose buttons retry or drop the kept requests.</summary>
public sealed class ShowInternetConnectionProblemCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        if (PopupConfig.ConnectionLost is { } popup)
            SendNotice<PopupConfigBase?>(UINoticeKey.ShowPopup, popup);
    }
}
