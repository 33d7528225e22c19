using Engine.MessageCenter.API;
using Engine.Products.API;
using Engine.Time.API;
using Engine.UI.API;
using Framework;

namespace Project.UI;

/// <summary>Runs once, when the player's account is in: loads products and messages, starts the server clock and opens the lobby.</summary>
public sealed class InitializeUICommand : Command, ISimpleCommand
{
    const string Lobby = "Lobby";

    public void Execute()
    {
        SendNotice(ProductsApiConfig.GetProducts.RequestNoticeKey);
        SendNotice(MessageCenterApiConfig.GetMessages.RequestNoticeKey);
        SendNotice(TimeNoticeKey.StartTimer);
        SendNotice(UINoticeKey.ShowScene, Lobby);
        Unbind();
    }
}
