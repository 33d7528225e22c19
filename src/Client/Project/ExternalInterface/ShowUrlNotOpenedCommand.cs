using Engine.UI.API;
using Framework;
using Platform.Device;
using Project.UI;

namespace Project.ExternalInterface;

/// <summary>
/// Tells the player that a page could not be opened here. A web page's address goes on the clipboard, so that it
/// can be pasted into a browser, rather than on screen; an address that is not a web page is only refused.
/// </summary>
public sealed class ShowUrlNotOpenedCommand : Command, ICustomCommand<string?>
{
    public void Execute(string? url)
    {
        var page = Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";
        if (page)
            Clipboard.Text = url!;
        SendNotice(UINoticeKey.ShowSystemMessage, new SystemMessageData
        {
            // A plain title: nothing went wrong in the game, the page only has to be opened elsewhere.
            TitleTerm = page ? "LINK_NOT_OPENED_TITLE" : "LINK_REFUSED_TITLE",
            MessageTerm = page ? "LINK_NOT_OPENED" : "LINK_REFUSED",
            YesTerm = "CLOSE",
        });
    }
}
