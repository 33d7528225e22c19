using Engine.Users.API;
using Framework;

namespace Project.Profile;

/// <summary>Answers the main tab with a copy of the player's record.</summary>
public sealed class ProfileUpdatePlayerCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        if (GetProxy<IPlayerProxy>() is { } player)
            SendNotice(ProfileNoticeKey.PlayerUpdated, player.GetData());
    }
}
