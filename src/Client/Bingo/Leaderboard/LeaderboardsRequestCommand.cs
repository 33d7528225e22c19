/*
 * Builds the star-tourney request: Send picks the type, Describe turns the model's running records
 * into a JSON text, and the service gets both. Without a model the text is an empty object.
 */
using System.Globalization;
using System.Text;
using Engine.Http.Impl;

namespace Leaderboard;

/// <summary>Reports every running star tourney with the stars of the player's last round.</summary>
public sealed class LeaderboardsRequestCommand : RequestCommand<LeaderboardApiService, string?>
{
    protected override void Send(LeaderboardApiService service, string? typeAction)
    {
        var type = typeAction ?? LeaderboardResponseType.OnlySettings;
        var leaderboards = GetProxy<ILeaderboardProxy>()?.GetLeaderboards() ?? [];
        service.LoadLeaderboards(type, Describe(type, leaderboards.Values));
    }

    /// <summary>
    /// One record with id 7, 120 stars and updated 5 gives {"7":{"scores":120,"updated":5}}; the
    /// type with users adds "force" and "userExist", the latter 0 while the player has no row.
    /// </summary>
    public static string Describe(string type, IEnumerable<LeaderboardData> leaderboards)
    {
        var json = new StringBuilder("{");
        foreach (var leaderboard in leaderboards)
        {
            if (!leaderboard.Running)
                continue;
            // A length above 1 means an entry already follows the opening brace; counting loop
            // turns would fail, since records that aren't running are skipped.
            if (json.Length > 1)
                json.Append(',');
            json.Append('"').Append(Text(leaderboard.Id)).Append("\":{\"scores\":").Append(Text(leaderboard.UserScores))
                .Append(",\"updated\":").Append(Text(leaderboard.Updated));
            if (type == LeaderboardResponseType.WithUsers)
                json.Append(",\"force\":1,\"userExist\":").Append(leaderboard.CurrentUser == default ? 0 : 1);
            json.Append('}');
        }
        return json.Append('}').ToString();
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
