/*
 * Turns the running tournaments into a JSON object keyed by id and hands it to the API service;
 * Send falls back to only_settings when no type is given, and Describe builds the text.
 */
using System.Globalization;
using System.Text;
using Engine.Http.Impl;

namespace Tournament;

/// <summary>Reports every running tournament with the points of the player's last round.</summary>
public sealed class TournamentsRequestCommand : RequestCommand<TournamentApiService, string?>
{
    protected override void Send(TournamentApiService service, string? typeAction)
    {
        var type = typeAction ?? TournamentResponseType.OnlySettings;
        var tournaments = GetProxy<ITournamentProxy>()?.GetTournaments() ?? [];
        service.LoadTournaments(type, Describe(type, tournaments.Values));
    }

    public static string Describe(string type, IEnumerable<TournamentData> tournaments)
    {
        // One running tournament gives a text like
        // {"12":{"scores":50,"mtime":7,"updated":9,"force":1}}; none gives {}.
        var json = new StringBuilder("{");
        foreach (var tournament in tournaments)
        {
            if (!tournament.Running)
                continue;
            // Longer than the opening brace means an entry is already written, so skipped
            // tournaments leave no stray comma.
            if (json.Length > 1)
                json.Append(',');
            json.Append('"').Append(Text(tournament.Id)).Append("\":{\"scores\":").Append(Text(tournament.UserScores))
                .Append(",\"mtime\":").Append(Text(tournament.Mtime))
                .Append(",\"updated\":").Append(Text(tournament.Updated));
            // The with_users type also tells whether the player has a row: 0 when CurrentUser is
            // the default value.
            if (type == TournamentResponseType.WithUsers)
                json.Append(",\"userExist\":").Append(tournament.CurrentUser == default ? 0 : 1);
            json.Append(",\"force\":1}");
        }
        return json.Append('}').ToString();
    }

    static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
