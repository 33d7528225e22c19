/*
 * Ranks the leagues and finds an entry by code or by rank, so that a view can turn a league code
 * into its texts and a caller can step down one league. The entries are fixed static objects, and
 * two dictionaries built from them serve the lookups. The static fields depend on their textual
 * order: entries first, then All, then the maps.
 */
namespace Tournament;

/// <summary>The tournament's league look table: each league's order (higher is better) and its congratulation and award texts.</summary>
public sealed class TournamentPlayerLeagueConfig
{
    /// <summary>
    /// Place is a rank here, not a finishing place: the winner's league has 7 and Other has 0.
    /// </summary>
    public static readonly TournamentPlayerLeagueConfig Place1 = new(TournamentLeagueCode.Place1, 7, "tournament_took_medal_place1", "tournament_award_place1");
    public static readonly TournamentPlayerLeagueConfig Place2 = new(TournamentLeagueCode.Place2, 6, "tournament_took_medal_place2", "tournament_award_place2");
    public static readonly TournamentPlayerLeagueConfig Place3 = new(TournamentLeagueCode.Place3, 5, "tournament_took_medal_place3", "tournament_award_place3");
    public static readonly TournamentPlayerLeagueConfig Platinum = new(TournamentLeagueCode.Platinum, 4, "tournament_took_medal_platinum", "tournament_award_platinum");
    public static readonly TournamentPlayerLeagueConfig Gold = new(TournamentLeagueCode.Gold, 3, "tournament_took_medal_gold", "tournament_award_gold");
    public static readonly TournamentPlayerLeagueConfig Silver = new(TournamentLeagueCode.Silver, 2, "tournament_took_medal_silver", "tournament_award_silver");
    public static readonly TournamentPlayerLeagueConfig Bronze = new(TournamentLeagueCode.Bronze, 1, "tournament_took_medal_bronze", "tournament_award_bronze");
    public static readonly TournamentPlayerLeagueConfig Other = new(TournamentLeagueCode.Other, 0, null, null);

    /// <summary>
    /// Initializers run from top to bottom, so moving this above the entries would fill it with
    /// nulls. A repeated rank or code would make ToDictionary throw.
    /// </summary>
    static readonly TournamentPlayerLeagueConfig[] All = [Place1, Place2, Place3, Platinum, Gold, Silver, Bronze, Other];
    static readonly Dictionary<int, TournamentPlayerLeagueConfig> MapByPlace = All.ToDictionary(entry => entry.Place);
    static readonly Dictionary<string, TournamentPlayerLeagueConfig> MapByCode = All.ToDictionary(entry => entry.Code, StringComparer.Ordinal);

    TournamentPlayerLeagueConfig(string code, int place, string? congratulationsTerm, string? awardTerm)
    {
        Code = code;
        Place = place;
        CongratulationsTerm = congratulationsTerm;
        AwardTerm = awardTerm;
    }

    public string Code { get; }

    public int Place { get; }

    public string? CongratulationsTerm { get; }

    public string? AwardTerm { get; }

    public static TournamentPlayerLeagueConfig? GetByCode(string? code) => code != null ? MapByCode.GetValueOrDefault(code) : null;

    /// <summary>
    /// An unknown rank gives Other, while GetByCode gives null for an unknown code.
    /// </summary>
    public static TournamentPlayerLeagueConfig GetByPlace(int place) => MapByPlace.GetValueOrDefault(place, Other);

    /// <summary>
    /// Gold has rank 3 and so gives Silver at 2; Bronze gives Other, and Other itself asks for -1,
    /// which falls back to Other.
    /// </summary>
    public static TournamentPlayerLeagueConfig GetPreviousByCode(string? code) => GetByCode(code) is { } entry ? GetByPlace(entry.Place - 1) : Other;
}
