/*
 * Keeps the tournaments and decides, tick by tick, when fresh data must be asked for.
 * UpdateTournamentTimeCommand calls Update for each clock notice; Update finds the active
 * tournament, publishes its time left through the static event and a timer notice, and sends load
 * notices as needed. The settings reload also rearms the users request, so without a running
 * tournament that request goes out at most once between two reloads.
 */
using Framework;

namespace Tournament;

/// <summary>
/// The tournaments by id, in the order they were first added, with the cached active one. The model counts the
/// server clock's seconds: it reloads the settings every 300 and the users once whenever no tournament is running.
/// </summary>
public sealed class TournamentProxy : Proxy<OrderedDictionary<int, TournamentData>>, ITournamentProxy
{
    public const int UpdateSettingsInterval = 300;

    /// <summary>
    /// Guards a static event: subscribers outlive any one proxy and have to unsubscribe themselves.
    /// </summary>
    static readonly Lock Gate = new();
    static Action<TimeSpan>? _tournamentTimeUpdated;

    long _intervalSettingsTicks;
    TournamentData? _activeTournament;
    bool _loadTournamentsRequested;

    public TournamentProxy() : base(new OrderedDictionary<int, TournamentData>())
    {
    }

    /// <summary>The active tournament's time left, once a second while there is one.</summary>
    public static event Action<TimeSpan>? TournamentTimeUpdated
    {
        add
        {
            lock (Gate)
                _tournamentTimeUpdated += value;
        }
        remove
        {
            lock (Gate)
                _tournamentTimeUpdated -= value;
        }
    }

    public void ResetActiveTournament() => _activeTournament = null;

    public void Update(DateTime serverTimeUTC)
    {
        var timeLeft = TimeSpan.Zero;
        if (GetFirstActiveTournament() is { } active)
        {
            timeLeft = active.EndDate - serverTimeUTC;
            _tournamentTimeUpdated?.Invoke(timeLeft);
        }
        _intervalSettingsTicks++;
        if (_intervalSettingsTicks % UpdateSettingsInterval == 0)
        {
            SendNotice(TournamentNoticeKey.LoadTournamentsSettings);
            _loadTournamentsRequested = false;
        }
        // The cast drops the fraction, so 0.9 seconds left already counts as over. With no active
        // tournament timeLeft is still zero, which also leads here.
        if ((long)timeLeft.TotalSeconds <= 0 && !_loadTournamentsRequested)
        {
            SendNotice(TournamentNoticeKey.LoadTournamentsWithUsers);
            _loadTournamentsRequested = true;
        }
        // Past the end date the span is negative; the event passes it on as it is, but this notice
        // never goes below zero.
        SendSilentNotice(TournamentNoticeKey.UpdateTournamentTimer, timeLeft > TimeSpan.Zero ? timeLeft : TimeSpan.Zero);
    }

    /// <summary>
    /// A known id keeps its position and a new one goes to the end. The cached active tournament is
    /// not refreshed here; ResetActiveTournament forces a new search.
    /// </summary>
    public void AddTournament(int id, TournamentData tournamentData) => Data[id] = tournamentData;

    public void RemoveTournament(int id) => Data.Remove(id);

    public Dictionary<int, TournamentData> GetTournaments() => new(Data);

    public TournamentData? GetTournamentById(int id) => Data.GetValueOrDefault(id);

    public TournamentData? GetFirstActiveTournament()
    {
        // The cached one stays until it is completed, without a second look at Running or Hidden.
        if (_activeTournament is { Completed: false })
            return _activeTournament;
        _activeTournament = null;
        foreach (var (_, tournament) in Data)
        {
            if (tournament.Running && !tournament.Hidden)
            {
                _activeTournament = tournament;
                break;
            }
        }
        return _activeTournament;
    }

    /// <summary>
    /// Needs the leagues ordered by rising EndPlace: with ends 1, 2, 3 and 10, place 7 gives index
    /// 3 and place 11 gives -1, as does a null array.
    /// </summary>
    public int GetLeagueIndex(int place, TournamentLeagueData[]? leagues)
    {
        for (var i = 0; i < (leagues?.Length ?? 0); i++)
        {
            if (leagues![i].EndPlace >= place)
                return i;
        }
        return -1;
    }

    protected override void OnRemove() => _activeTournament = null;
}
