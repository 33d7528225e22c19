using System.Collections;
using Engine;
using Engine.Http.API;
using Engine.Http.Impl;
using Engine.Setup.API;
using Engine.Users.API;
using Engine.Users.Impl;
using Engine.Utils;
using Framework;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Serialization;
using Platform.Storage;
using Project;
using Project.Application;
using Project.Users;

namespace Broker.Impl;

/// <summary>
/// The results of every round played, kept on the device until the game server has them: each is sent in turn, the
/// next only once the one before is saved, again after a refusal the server may get over, and again after a restart.
/// The server saves a round once, so a repeat never pays twice.
/// </summary>
public sealed class RoundResultsOutbox : Proxy<List<RoundResultsOutbox.Entry>>
{
    public const string FileName = "round-results.json";
    const string ExternalIdKey = "eid";
    const string ReportKey = "report";
    const string LobbyScene = "Lobby";
    const double FirstRetrySeconds = 1;
    const double LongestRetrySeconds = 30;
    const double PollSeconds = 0.25;

    // Codes after which the same report can never be saved: sending it again would only hold back the rounds after it.
    static readonly HashSet<string> FinalRefusals = ["0010", "0011", "0030"];

    // "0040": the server saved the round, with the award bounded.
    const string SavedBounded = "0040";

    readonly Func<string> _folder;
    Routine? _routine;
    bool _inFlight;
    Entry? _sent;
    bool _keptForReconnect;
    double _retryAt;
    double _retrySeconds = FirstRetrySeconds;
    bool _refreshPlayer;
    bool _registered;
    bool _waitingForRunner;

    public RoundResultsOutbox() : this(static () => AppPaths.PersistentData)
    {
    }

    public RoundResultsOutbox(Func<string> folder) : base([]) => _folder = folder;

    /// <summary>A round's results, for the account that played it; restored ones were left by an earlier run.</summary>
    public sealed record Entry(string ExternalId, Dictionary<string, object?> Report, bool Restored);

    /// <summary>Results of the signed-in account are still to reach the server.</summary>
    public bool HasWork => GetProxy<IPlayerProxy>()?.ExternalId is { } externalId && Data.Exists(e => e.ExternalId == externalId);

    string? FilePath => _folder() is { Length: > 0 } folder ? Path.Combine(folder, FileName) : null;

    /// <summary>Keeps the round's results and sends them once those before them are saved.</summary>
    public void Add(string externalId, Dictionary<string, object?> report)
    {
        Data.Add(new Entry(externalId, report, Restored: false));
        Store();
        SendNext();
        EnsureRoutine();
    }

    /// <summary>The game server's answer to the report sent last.</summary>
    public void OnAnswer(HttpResponse response)
    {
        _inFlight = false;
        if (Data.Count == 0)
            return;
        // The failed request waits in the failed-request list, and its retry's answer comes here again.
        if (response.IsFailed)
        {
            _keptForReconnect = true;
            Later();
            return;
        }
        _keptForReconnect = false;
        var code = response.Error.code;
        var body = GameActionAnswer.Body(response);
        if (string.IsNullOrEmpty(code) && body is null || !string.IsNullOrEmpty(code) && code != SavedBounded && !FinalRefusals.Contains(code))
        {
            Log.Warn($"RoundResultsOutbox: the round's results were not saved ({(string.IsNullOrEmpty(code) ? "no answer" : code)}); sent again in {_retrySeconds} s");
            Later();
            return;
        }
        if (!string.IsNullOrEmpty(code) && code != SavedBounded)
            Log.Error($"RoundResultsOutbox: the game server refused the round's results for good ({code})");
        if (body is not null)
            TakeStatistics(body);
        var done = _sent is { } sent && Data.Contains(sent) ? sent : Data[0];
        Data.Remove(done);
        _sent = null;
        Store();
        _retrySeconds = FirstRetrySeconds;
        _retryAt = 0;
        if (done.Restored)
            _refreshPlayer = true;
        else
            GetProxy<BrokerApiService>()?.ReportStateAfterResults();
        if (Data.Count > 0)
        {
            SendNext();
            return;
        }
        if (_refreshPlayer)
        {
            // Results of an earlier run changed the account after it was read: it is read again.
            _refreshPlayer = false;
            SendNotice(SetupApiConfig.Player.RequestNoticeKey);
        }
    }

    /// <summary>The round statistics are the server's count: the profile shows them as the saved answer gives them.</summary>
    void TakeStatistics(Dictionary<string, object?> body)
    {
        if (GetProxy<IPlayerProxy, IProjectPlayerProxy>() is not { } player)
            return;
        ServerValue.Whole(body, "roundCount", value => player.RoundCount = value);
        ServerValue.Whole(body, "usedBoostersCount", value => player.UsedBoostersCount = value);
        ServerValue.Whole(body, "bingoCount", value => player.BingoCount = value);
        ServerValue.Whole(body, "buyedCardsCount", value => player.BoughtCardsCount = value);
    }

    /// <summary>The next try waits twice as long as the one before, up to half a minute.</summary>
    void Later()
    {
        _retryAt = FrameTime.RealTimeSinceStartup + _retrySeconds;
        _retrySeconds = Math.Min(_retrySeconds * 2, LongestRetrySeconds);
        EnsureRoutine();
    }

    protected override void OnRegister()
    {
        _registered = true;
        Data = Load();
        if (Data.Count > 0)
            EnsureRoutine();
    }

    protected override void OnRemove()
    {
        _registered = false;
        if (_routine != null && AsyncCall.IsInitialized)
            AsyncCall.StopRoutine(_routine);
        _routine = null;
    }

    void EnsureRoutine()
    {
        if (_routine is { IsRunning: true } || _waitingForRunner || !_registered)
            return;
        if (AsyncCall.IsInitialized)
        {
            _routine = AsyncCall.StartRoutine(Run());
            return;
        }
        // Results kept by an earlier run are found before the routine runner exists: looked at again next frame.
        _waitingForRunner = true;
        MainThread.Post(() =>
        {
            _waitingForRunner = false;
            if (Data.Count > 0)
                EnsureRoutine();
        });
    }

    IEnumerator Run()
    {
        var poll = Wait.Seconds(PollSeconds);
        while (Data.Count > 0)
        {
            SendNext();
            yield return poll;
        }
        _routine = null;
    }

    void SendNext()
    {
        if (_inFlight || Data.Count == 0 || FrameTime.RealTimeSinceStartup < _retryAt)
            return;
        // Kept for the connection popup's reconnect; once the player has given that up, the outbox sends it itself.
        if (_keptForReconnect && GetProxy<BadRequestProxy>() is { IsEmpty: false })
            return;
        var player = GetProxy<IPlayerProxy>();
        if (player is null || string.IsNullOrEmpty(player.AuthKey))
            return;
        // Another account's results wait for that account to sign in again, without holding back this one's.
        if (Data.Find(e => e.ExternalId == player.ExternalId) is not { } entry)
            return;
        // An earlier run's results go once the account has been read, so that reading it again shows them.
        if (entry.Restored && ProjectFacade.CurrentSceneName != LobbyScene)
            return;
        _inFlight = true;
        _sent = entry;
        _keptForReconnect = false;
        SendNotice(ProjectGameApiConfig.SaveRoundResults.RequestNoticeKey, entry.Report);
    }

    void Store()
    {
        if (FilePath is not { } path)
            return;
        var list = new List<object?>(Data.Count);
        foreach (var entry in Data)
            list.Add(new Dictionary<string, object?> { [ExternalIdKey] = entry.ExternalId, [ReportKey] = entry.Report });
        try
        {
            AtomicFile.WriteAllText(path, Json.Write(list));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"RoundResultsOutbox: '{path}' not written: {exception.Message}");
        }
    }

    List<Entry> Load()
    {
        var entries = new List<Entry>();
        if (FilePath is not { } path || !File.Exists(path))
            return entries;
        try
        {
            if (Json.TryParse(File.ReadAllText(path), out var root) && root is List<object?> list)
            {
                foreach (var item in list)
                {
                    if (item is Dictionary<string, object?> record && record.GetValueOrDefault(ExternalIdKey) is string externalId
                        && record.GetValueOrDefault(ReportKey) is Dictionary<string, object?> report)
                        entries.Add(new Entry(externalId, report, Restored: true));
                }
                return entries;
            }
            var aside = path + ".damaged";
            File.Move(path, aside, overwrite: true);
            Log.Error($"RoundResultsOutbox: '{path}' is damaged; kept as '{aside}'");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"RoundResultsOutbox: '{path}' not read: {exception.Message}");
        }
        return entries;
    }
}
