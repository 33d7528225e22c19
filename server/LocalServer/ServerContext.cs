using System.Collections.Concurrent;
using LocalServer.Catalogues;
using LocalServer.Diagnostics;
using LocalServer.Holidays;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer;

/// <summary>What every endpoint of one running server shares.</summary>
internal sealed class ServerContext(LocalServerOptions options, ServerDatabase database, CatalogueSet catalogues, ServerSecrets secrets)
{
    BackupSchedule? _backups;

    public LocalServerOptions Options { get; } = options;

    public ServerDatabase Database { get; } = database;

    public CatalogueSet Catalogues { get; } = catalogues;

    /// <summary>The server's own keys; never sent, never logged.</summary>
    public ServerSecrets Secrets { get; } = secrets;

    public IServerClock Clock => Options.Clock;

    /// <summary>The one writer every request's transaction goes through, one after another.</summary>
    public ServerWriter Writer { get; } = new(database);

    public RequestJournal Journal { get; } = new();

    public FaultSwitchboard Faults { get; } = new();

    public LatencySetting Latency { get; } = new();

    /// <summary>The pay-once answers a repeat gets again; lost on restart, where the records' own keys protect instead.</summary>
    public ReplayCache Replays { get; } = new();

    /// <summary>What "brokerState" answers for a broker under maintenance; other brokers answer their catalogue state.</summary>
    public ConcurrentDictionary<long, string> BrokerStates { get; } = new();

    public ServerRandom Random { get; } = new(options.Seed);

    /// <summary>The holidays test control has scheduled.</summary>
    public HolidaySchedule Holidays { get; } = new(catalogues.Holidays, options.Clock.UtcNow.ToUnixTimeSeconds(), options.Holiday);

    /// <summary>The request log, safe for concurrent requests; none when the options give no writer.</summary>
    public RequestLog? Log { get; } = options.Log is null ? null : new RequestLog(options.Log);

    /// <summary>
    /// Keeps the copy of the database current while the server writes and at its clean stop; made at the start, with
    /// the request log to say why a copy was not kept.
    /// </summary>
    public BackupSchedule Backups => _backups ??= new(Options.DatabasePath, Clock, Log is { } log ? log.WriteLine : null);

    public long Now => Clock.UtcNow.ToUnixTimeSeconds();

    /// <summary>"127.0.0.1:{port}" of the HTTPS listener, once it listens; none without one.</summary>
    public string? HttpsAuthority { get; set; }
}
