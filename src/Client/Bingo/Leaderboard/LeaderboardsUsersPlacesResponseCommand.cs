using Engine.Http.API;
using Engine.Users.API;
using Engine.Users.Impl;
using Framework;
using Project.Users;
using static Tournament.CompetitionJson;

namespace Leaderboard;

/// <summary>The player's star-tourney medal counts and history.</summary>
public sealed class LeaderboardsUsersPlacesResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        if (HttpAnswer.Body(response) is not { } body)
            return;
        if (GetProxy<IPlayerProxy>() is not IProjectPlayerProxy player)
            return;
        player.LeaderboardInfo = new ProjectPlayerLeaderboardInfo
        {
            Places = Places(body.GetValueOrDefault("places") as Dictionary<string, object?>),
            History = body.TryGetValue("history", out var history) ? History(history) : null,
        };
    }

    static ProjectPlayerLeaderboardPlaces Places(Dictionary<string, object?>? raw) => raw == null ? default : new()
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

    static ProjectPlayerLeaderboardHistory[] History(object? history) => Records(history, raw => new ProjectPlayerLeaderboardHistory
    {
        LeaderboardId = Whole(raw, "idLeaderBoards"),
        League = ServerValue.TextOr(raw, "league", string.Empty),
        Place = Whole(raw, "place"),
        DateEnd = ServerValue.TimeOr(raw, "dateEnd", DateTime.UnixEpoch),
        Award = !raw.ContainsKey("award") ? [] : raw["award"] as Dictionary<string, object?>,
    });
}
