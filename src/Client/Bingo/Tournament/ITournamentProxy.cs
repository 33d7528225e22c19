using Framework;

namespace Tournament;

/// <summary>The tournament model; consumers look it up first and do nothing when tournaments are not installed.</summary>
public interface ITournamentProxy : IProxy
{
    void ResetActiveTournament();

    void Update(DateTime serverTimeUTC);

    void AddTournament(int id, TournamentData tournamentData);

    void RemoveTournament(int id);

    /// <summary>A copy of the map; the records themselves are shared.</summary>
    Dictionary<int, TournamentData> GetTournaments();

    TournamentData? GetTournamentById(int id);

    TournamentData? GetFirstActiveTournament();

    /// <summary>The index of the first league whose last place is at least the place; -1 when none is.</summary>
    int GetLeagueIndex(int place, TournamentLeagueData[]? leagues);
}
