/*
 * Keeps the latest ranking data in memory and decides when today's world board must be asked for
 * again. Boards are stored by scope and then by the period exactly as given, whereas tiers are
 * stored under a normalized period. Update reads the stored world board, sends a request when that
 * board is missing, over or due for a refresh, and then publishes the time left. It does not wait
 * for the reply: a later call sees the new board once SetLeaderboard has stored it.
 */
using Engine;
using Engine.Users.API;
using Framework;
using Project.Settings;

namespace NationsRank;

/// <summary>
/// The boards, tiers, countries and awards last sent by the nations-ranking service, and the once-a-second timer that
/// keeps today's world board fresh and feeds the countdowns.
/// </summary>
public sealed class NationsRankProxy() : Proxy<NationsRankData>(new NationsRankData())
{
    public const int UpdateSettingsInterval = 300;
    public const string Today = "today";
    public const string World = "world";
    const string Country = "country";
    const string UpdateLine = "NationRankProxy::Update";
    const string LeaderboardLine = "leaderboard";
    const string DurationLine = "duration ";
    const string AllowUpdateLine = "AllowUpdate";

    /// <summary>
    /// Country codes that count as no choice; the empty entry also catches a null country, which
    /// IsNeedCountrySelect turns into an empty string.
    /// </summary>
    static readonly string[] NoCountryCodes = ["WDW", "PTF", ""];

    /// <summary>
    /// Counts only the Update calls made with isAllowUpdate true, and is not reset by a refresh.
    /// </summary>
    long _intervalTicks;

    public NationsRankLeaderboard? GetLeaderboard(string? rateBy, string? period) =>
        period != null && Boards(rateBy).TryGetValue(period, out var board) ? board : null;

    public void SetLeaderboard(string? rateBy, string period, NationsRankLeaderboard leaderboard) => Boards(rateBy)[period] = leaderboard;

    public NationsRankCountryData[]? GetCountries() => Data.Countries;

    public void SetCountriesLeaderboard(NationsRankCountryData[]? countries) => Data.Countries = countries;

    /// <summary>"week" before "day" before everything else, so "yesterday" is a day and "previousweek" a week.</summary>
    public static string NormalizePeriod(string? period)
    {
        // Null ends up as "month", as does any text with neither word in it; "today" contains
        // "day" and gives "day".
        var text = period ?? string.Empty;
        if (text.Contains("week", StringComparison.Ordinal))
            return "week";
        return text.Contains("day", StringComparison.Ordinal) ? "day" : "month";
    }

    /// <summary>
    /// Reads and writes both normalize the period, so "currentweek" and "previousweek" share the
    /// entry "week" and the later write replaces the earlier one.
    /// </summary>
    public NationsRankTournamentLeague[]? GetTournamentLeagues(string? period) =>
        Data.TournamentLeagues.TryGetValue(NormalizePeriod(period), out var leagues) ? leagues : null;

    /// <summary>
    /// Null both when the period has no tiers and when no tier has this code.
    /// </summary>
    public NationsRankTournamentLeague? GetTournamentLeaguesByCode(string? period, string? code)
    {
        var leagues = GetTournamentLeagues(period);
        return leagues == null ? null : Array.Find(leagues, league => league.Code == code);
    }

    public void SetTournamentLeagues(string? period, NationsRankTournamentLeague[] leagues) => Data.TournamentLeagues[NormalizePeriod(period)] = leagues;

    public NationsRankUserAwardData[]? GetAwards() => Data.UserAwards;

    public void SetAwards(NationsRankUserAwardData[]? awards) => Data.UserAwards = awards;

    /// <summary>
    /// True only when the settings proxy exists with SetupFlag on and the player's country is null
    /// or one of NoCountryCodes.
    /// </summary>
    public bool IsNeedCountrySelect()
    {
        if (GetProxy<ProjectSettingsProxy>() is not { SetupFlag: true })
            return false;
        return Array.IndexOf(NoCountryCodes, GetProxy<IPlayerProxy>()?.GameCountry ?? string.Empty) >= 0;
    }

    /// <summary>
    /// Asks for today's world board while none is running, and every 300th second spent in the lobby; always sends the
    /// time left of today's board.
    /// </summary>
    public void Update(DateTime serverTimeUTC, bool isAllowUpdate)
    {
        Log.Debug(UpdateLine);
        // Zero also stands for "no board stored", which makes the check below ask for one.
        var remaining = TimeSpan.Zero;
        if (GetLeaderboard(World, Today) is { } board)
        {
            Log.Debug(LeaderboardLine);
            Log.Debug(board.EndDate);
            Log.Debug(serverTimeUTC);
            remaining = board.EndDate - serverTimeUTC;
            Log.Debug(DurationLine + remaining);
        }
        var refresh = false;
        if (isAllowUpdate)
        {
            _intervalTicks++;
            // Calls 300, 600 and so on refresh; call 299 does not. Calls outside the lobby leave
            // the count where it was.
            refresh = _intervalTicks % UpdateSettingsInterval == 0;
        }
        // Does not depend on isAllowUpdate. A board ending at 12:00:00 has 0 seconds left at
        // 12:00:00 and is asked for again on that call.
        if (!refresh)
            refresh = remaining.TotalSeconds <= 0;
        if (refresh)
        {
            Log.Info(AllowUpdateLine);
            SendNotice(NationsRankApiConfig.NationsRanks.RequestNoticeKey, new NationsRankRequestNotice(Today, World));
        }
        // Held at zero, so a board that ended five seconds ago sends 0 and not -5 seconds to the
        // countdowns.
        SendSilentNotice(NationsRankNoticeKey.UpdateTimer, remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero);
    }

    /// <summary>
    /// Only the exact text "country" selects the country boards; null and every other scope share
    /// the world boards, where equal periods overwrite each other.
    /// </summary>
    Dictionary<string, NationsRankLeaderboard> Boards(string? rateBy) => rateBy == Country ? Data.CountryLeaderboards : Data.WorldLeaderboards;
}
