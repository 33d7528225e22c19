using Engine.Users.API;
using Framework;
using Project.Application;

namespace BingoGame.Impl;

/// <summary>Keeps the player's card layout and tells the game server about it.</summary>
public sealed class ChangeCardsLayoutCommand : Command, ICustomCommand<CardsLayout>
{
    public void Execute(CardsLayout layout)
    {
        if (GetProxy<IPlayerProxy>() is { } player)
            player.CardsLayout = layout;
        SendNotice(ProjectGameApiConfig.ChangeCardsLayout.RequestNoticeKey, layout);
    }
}
