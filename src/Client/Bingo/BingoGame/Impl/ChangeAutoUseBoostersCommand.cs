using Engine.Users.API;
using Framework;
using Project.Application;

namespace BingoGame.Impl;

/// <summary>The player's switch for the automatic use of boosters, kept in the player and told to the game server.</summary>
public sealed class ChangeAutoUseBoostersCommand : Command, ICustomCommand<bool>
{
    public void Execute(bool on)
    {
        if (GetProxy<IPlayerProxy>() is { } player)
            player.AutoUseBoosters = on;
        SendNotice(ProjectGameApiConfig.ChangeAutoUseBoosters.RequestNoticeKey, on);
    }
}
