using Framework;

namespace NationsRank;

/// <summary>
/// The provisional place after a game's XP on today's world board: the player passes every row above with a lower
/// score; a tie keeps the place.
/// </summary>
public sealed class CalculateNationsRankScoresCommand : Command, ICustomCommand<int>
{
    public void Execute(int score)
    {
        if (GetProxy<NationsRankProxy>()?.GetLeaderboard(NationsRankProxy.World, NationsRankProxy.Today) is not { User: { } user } board)
            return;
        user.ScoreAwarded = score;
        var index = Array.FindIndex(board.Users, row => row.ExternalId == user.ExternalId);
        user.NewPlace = user.Place;
        var total = user.Score + user.ScoreAwarded;
        for (var k = index - 1; k >= 0 && board.Users[k].Score < total; k--)
            user.NewPlace = user.Place - (index - k);
        board.User = user;
    }
}
