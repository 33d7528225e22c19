using Engine.Http.Impl;
using Engine.Users.API;
using Engine.Users.Impl;
using Project.Users;
using static Tournament.CompetitionJson;

namespace Tournament;

/// <summary>
/// The player's medal counts and history in one kind of competition (tournaments, star tourneys): the answers have one
/// shape and differ in the history's id key and in where the player keeps them.
/// </summary>
public abstract class CompetitionUsersPlacesResponseCommand<TPlaces, THistory> : ResponseCommand
    where TPlaces : struct, ICompetitionPlaces
    where THistory : struct, ICompetitionHistory
{
    /// <summary>The key of the competition's id in each history record.</summary>
    protected abstract string HistoryIdKey { get; }

    protected abstract void Store(IProjectPlayerProxy player, TPlaces places, THistory[]? history);

    protected override void Handle(Dictionary<string, object?> body)
    {
        if (GetProxy<IPlayerProxy>() is not IProjectPlayerProxy player)
            return;
        Store(
            player,
            Places(body.GetValueOrDefault("places") as Dictionary<string, object?>),
            body.TryGetValue("history", out var history) ? History(history) : null);
    }

    static TPlaces Places(Dictionary<string, object?>? raw)
    {
        if (raw == null)
            return default;
        return new TPlaces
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
    }

    THistory[] History(object? history) => Records(history, raw => new THistory
    {
        CompetitionId = Whole(raw, HistoryIdKey),
        League = ServerValue.TextOr(raw, "league", string.Empty),
        Place = Whole(raw, "place"),
        DateEnd = ServerValue.TimeOr(raw, "dateEnd", DateTime.UnixEpoch),
        Award = !raw.ContainsKey("award") ? [] : raw["award"] as Dictionary<string, object?>,
    });
}
