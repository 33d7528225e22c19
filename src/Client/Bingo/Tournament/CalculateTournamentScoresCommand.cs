using Framework;

namespace Tournament;

/// <summary>
/// The points of the round just ended: each running tournament reports them, and the player's provisional place is
/// walked up past the known rows the new score overtakes. When the known rows leave a gap above the player, the next
/// answer's users are taken whatever their mtime.
/// </summary>
public sealed class CalculateTournamentScoresCommand : Command, ICustomCommand<int>
{
    public void Execute(int score)
    {
        foreach (var (_, tournament) in GetProxy<ITournamentProxy>()?.GetTournaments() ?? [])
        {
            if (!tournament.Running)
            {
                tournament.UserScores = 0;
                continue;
            }
            tournament.UserScores = score;
            Walk(tournament, score);
        }
        SendNotice(TournamentNoticeKey.GetTournamentsResults);
    }

    static void Walk(TournamentData tournament, int score)
    {
        var current = tournament.CurrentUser;
        if (current == default)
            return;
        var users = tournament.Users ?? [];
        var i = Array.IndexOf(users, current);
        current.NewPlace = current.Place;
        if (i < 1)
        {
            if (current.Place > i + 1)
                tournament.NeedForceLoad = true;
        }
        else
        {
            var target = current.Score + score;
            while (i > 0 && users[i - 1].Score < target)
            {
                current.NewPlace -= 1;
                i -= 1;
            }
            if (i <= 3 && current.NewPlace > i + 1)
                tournament.NeedForceLoad = true;
        }
        tournament.CurrentUser = current;
    }
}
