/*
 * Builds the feature's records from decoded JSON dictionaries, one method for each kind of object.
 * Nested objects go through the same methods: Board uses User, while League and UserAward use
 * Award. Missing numbers become 0 and missing texts become empty, but a missing nested object
 * stays null, so callers must check for it. Flag and Decimal accept several value types, because a
 * value may come as a number or as its text.
 */
using System.Globalization;
using Engine.Users.Impl;

namespace NationsRank;

/// <summary>Turns the service's JSON objects into the feature's records; absent keys keep the records' defaults.</summary>
public static class NationsRankReader
{
    /// <summary>
    /// Leaves Users as the empty array, so the caller has to fill in the rows.
    /// </summary>
    public static NationsRankLeaderboard Board(Dictionary<string, object?> raw)
    {
        var board = new NationsRankLeaderboard();
        // The setter form leaves the record's own default in place when the key is absent. A board
        // without an end date thus keeps the Unix epoch, which NationsRankProxy.Update takes as
        // already over.
        ServerValue.TimePoint(raw, "startDateTimestamp", value => board.StartDate = value);
        ServerValue.TimePoint(raw, "endDateTimestamp", value => board.EndDate = value);
        ServerValue.Text(raw, "period", value => board.Period = value);
        ServerValue.Text(raw, "rateBy", value => board.RateBy = value);
        board.PrizePool = ServerValue.WholeOr(raw, "prizePool", 0);
        board.WinningPlaces = ServerValue.WholeOr(raw, "winningPlaces", 0);
        board.TotalUsers = ServerValue.WholeOr(raw, "totalUsers", 0);
        // Without a "user" object the property stays null, meaning the player has no row on this
        // board.
        if (ServerValue.Object(raw, "user") is { } user)
            board.User = User(user);
        board.HasPreviousResult = Flag(raw, "hasPreviousResults");
        return board;
    }

    /// <summary>
    /// Some keys differ from the property names: Score is read from "xp" and ExternalId from
    /// "idExternal".
    /// </summary>
    public static NationsRankUserData User(Dictionary<string, object?> raw) => new()
    {
        Place = ServerValue.WholeOr(raw, "place", 0),
        NewPlace = ServerValue.WholeOr(raw, "newPlace", 0),
        ExternalId = ServerValue.TextOr(raw, "idExternal", string.Empty),
        Country = ServerValue.TextOr(raw, "country", string.Empty),
        Score = ServerValue.WholeOr(raw, "xp", 0),
        League = ServerValue.TextOr(raw, "league", string.Empty),
        TournamentLeague = ServerValue.TextOr(raw, "tournamentLeague", string.Empty),
        PlaceChange = ServerValue.WholeOr(raw, "placeChange", 0),
    };

    /// <summary>
    /// A missing "credits" gives 0, which still counts as ranked; only a negative value marks a
    /// country as not ranked.
    /// </summary>
    public static NationsRankCountryData Country(Dictionary<string, object?> raw) => new()
    {
        Place = ServerValue.WholeOr(raw, "place", 0),
        PlaceChange = ServerValue.WholeOr(raw, "placeChange", 0),
        Code = ServerValue.TextOr(raw, "country", string.Empty),
        Credits = ServerValue.WholeOr(raw, "credits", 0),
    };

    /// <summary>
    /// PercentUsers goes through Decimal so that a fraction such as 12.5 survives, while the places
    /// are whole numbers.
    /// </summary>
    public static NationsRankTournamentLeague League(Dictionary<string, object?> raw) => new()
    {
        Period = ServerValue.TextOr(raw, "period", string.Empty),
        Code = ServerValue.TextOr(raw, "code", string.Empty),
        PercentUsers = Decimal(raw.GetValueOrDefault("percentUsers")),
        StartPlace = ServerValue.WholeOr(raw, "startPlace", 0),
        EndPlace = ServerValue.WholeOr(raw, "endPlace", 0),
        Award = ServerValue.Object(raw, "award") is { } award ? Award(award) : null,
    };

    /// <summary>
    /// An object with none of these keys still gives a record, whose IsEmpty is true. One holding
    /// only "cardsPack" is also IsEmpty, since that check looks at credits and boosters alone.
    /// </summary>
    public static NationsRankAwardData Award(Dictionary<string, object?> raw) => new()
    {
        Credits = ServerValue.WholeOr(raw, "credits", 0),
        Boosters = ServerValue.WholeOr(raw, "boosters", 0),
        CardsPackCode = ServerValue.TextOr(raw, "cardsPack", string.Empty),
    };

    /// <summary>
    /// "league" and "tournamentLeague" are separate keys and fill separate codes. IsWorld is kept
    /// as a whole number, unlike hasPreviousResults on a board, which goes through Flag.
    /// </summary>
    public static NationsRankUserAwardData UserAward(Dictionary<string, object?> raw) => new()
    {
        Period = ServerValue.TextOr(raw, "period", string.Empty),
        Place = ServerValue.WholeOr(raw, "place", 0),
        LeagueCode = ServerValue.TextOr(raw, "league", string.Empty),
        TournamentLeagueCode = ServerValue.TextOr(raw, "tournamentLeague", string.Empty),
        Bingos = ServerValue.WholeOr(raw, "bingos", 0),
        Xp = ServerValue.WholeOr(raw, "xp", 0),
        UsedBoosters = ServerValue.WholeOr(raw, "usedBoosters", 0),
        Rounds = ServerValue.WholeOr(raw, "rounds", 0),
        IsWorld = ServerValue.WholeOr(raw, "isWorld", 0),
        Award = ServerValue.Object(raw, "award") is { } award ? Award(award) : null,
    };

    /// <summary>
    /// The id is read from "eid" here, whereas a board row reads it from "idExternal". Each tier's
    /// number has its own key and falls back to 0.
    /// </summary>
    public static NationsRankUserPlaces UserPlaces(Dictionary<string, object?> raw) => new()
    {
        ExternalId = ServerValue.TextOr(raw, "eid", string.Empty),
        Place1 = ServerValue.WholeOr(raw, "place1", 0),
        Place2 = ServerValue.WholeOr(raw, "place2", 0),
        Place3 = ServerValue.WholeOr(raw, "place3", 0),
        Platinum = ServerValue.WholeOr(raw, "platinum", 0),
        Gold = ServerValue.WholeOr(raw, "gold", 0),
        Silver = ServerValue.WholeOr(raw, "silver", 0),
        Bronze = ServerValue.WholeOr(raw, "bronze", 0),
        Count = ServerValue.WholeOr(raw, "count", 0),
    };

    /// <summary>Booleans from true and false, numbers (not 0 is true) or their texts.</summary>
    public static bool Flag(Dictionary<string, object?> raw, string key) => raw.GetValueOrDefault(key) switch
    {
        bool flag => flag,
        string text when bool.TryParse(text, out var flag) => flag,
        string text => decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && number != 0,
        null => false,
        var value => ServerValue.TryToDecimal(value, out var number) && number != 0,
    };

    /// <summary>
    /// The text "12.5" gives 12.5, but "12,5" gives 0, because the invariant culture uses a point
    /// and this number style allows no group separators. Null gives 0, and other types go to
    /// TryConvert.
    /// </summary>
    static decimal Decimal(object? value) => value switch
    {
        null => 0m,
        string text => decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0m,
        _ => TryConvert(value),
    };

    /// <summary>
    /// Gets only values that are neither null nor text. A double of 1e30 is beyond decimal's range
    /// and a dictionary cannot be converted; both exceptions are caught and give 0, so one odd
    /// value does not stop the rest of the record from being read.
    /// </summary>
    static decimal TryConvert(object value)
    {
        try
        {
            return Convert.ToDecimal(value, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
        {
            return 0m;
        }
    }
}
