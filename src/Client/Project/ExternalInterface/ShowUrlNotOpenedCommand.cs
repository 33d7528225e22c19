using Engine.UI.API;
using Framework;
using Project.UI;

namespace Project.ExternalInterface;

/// <summary>Tells the player that an address could not be opened here, and which, so that it can be opened elsewhere.</summary>
public sealed class ShowUrlNotOpenedCommand : Command, ICustomCommand<string?>
{
    public void Execute(string? url) => SendNotice(UINoticeKey.ShowSystemMessage, new SystemMessageData
    {
        TitleTerm = "oops",
        MessageTerm = "LINK_NOT_OPENED",
        MessageParams = new Dictionary<string, string> { ["URL"] = url ?? "" },
        YesTerm = "CLOSE",
    });
}
