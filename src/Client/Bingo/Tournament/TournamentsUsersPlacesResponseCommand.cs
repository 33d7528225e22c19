using Engine.Http.API;
using Engine.Users.API;
using Engine.Users.Impl;
using Framework;
using Project.Users;
using static Tournament.CompetitionJson;

namespace Tournament;

/// <summary>The player's tournament medal counts and history, read before the profile tab that asked for them.</summary>
public sealed class TournamentsUsersPlacesResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        if (HttpAnswer.Body(response) is not { } body)
            return;
        if (GetProxy<IPlayerProxy>() is not IProjectPlayerProxy player)
            return;
        player.TournamentInfo = new ProjectPlayerTournamentInfo
        {
            Places = Places(body.GetValueOrDefault("places") as Dictionary<string, object?>),
            History = body.TryGetValue("history", out var history) ? History(history) : null,
        };
    }

    static ProjectPlayerTournamentPlaces Places(Dictionary<string, object?>? raw) => raw == null ? default : new()
    {
        Place1 = Whole(raw, "place1"),
        Place2 = Whole(raw, "place2"),
        Place3 = Whole(raw, "place3"),
        Platinum = Whole(raw, "platinum"),
        Gold = Whole(raw, "gold"),
        Silver = Whole(raw, "silver"),
        Bronze = Whole(raw, "bronze"),
        Count = Whole(raw, "count"),
    };

    static ProjectPlayerTournamentHistory[] History(object? history) => Records(history, raw => new ProjectPlayerTournamentHistory
    {
        TournamentId = Whole(raw, "idTournaments"),
        League = ServerValue.TextOr(raw, "league", string.Empty),
        Place = Whole(raw, "place"),
        DateEnd = ServerValue.TimeOr(raw, "dateEnd", DateTime.UnixEpoch),
        Award = !raw.ContainsKey("award") ? [] : raw["award"] as Dictionary<string, object?>,
    });
}
