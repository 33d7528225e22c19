using BingoGame.Impl;
using Engine.Users.API;
using Framework;
using Project.UI;

namespace Project.Profile;

/// <summary>Answers the main tab with the player's rating and the limits of the player's level.</summary>
public sealed class ProfileUpdateUserProgressCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        if (GetProxy<IPlayerProxy>() is not { } player)
            return;
        var level = GetProxy<LevelListProxy>()?.GetData(player.Level) ?? default;
        SendNotice(ProfileNoticeKey.UserProgressUpdated, new RatingNotice(player.Rating, level.RatingLowerLimit, level.RatingUpperLimit));
    }
}
