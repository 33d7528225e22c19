/*
 * Updates the player's rank from the answer's "rank" object, passing the held rank to
 * ProjectRank.Read; without that object the rank stays unchanged.
 */
using Engine.Users.API;
using Framework;
using static Engine.Users.Impl.ServerValue;

namespace Project.Users;

public sealed class ParseProjectPlayerRankCommand : Command, ICustomCommand<RawUserDataNotice>
{
    public void Execute(RawUserDataNotice notice)
    {
        var game = notice.UserData.GetComponent<ProjectPlayerDataComponent>();
        if (game != null && Object(notice.RawData, "rank") is { } rank)
            game.PlayerRank = ProjectRank.Read(rank, game.PlayerRank);
    }
}
