using Microsoft.Data.Sqlite;

namespace LocalServer.Storage;

/// <summary>The server's SQLite file: WAL, a 5 s busy timeout, and the schema brought up to date at start.</summary>
internal sealed class ServerDatabase
{
    const int BusyTimeoutMs = 5000;
    const string SessionPragmas = "PRAGMA busy_timeout=5000; PRAGMA foreign_keys=ON;";
    readonly string _connectionString;
    readonly string _writerConnectionString;
    long _sessionRowsVersion;

    public ServerDatabase(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder))
            Directory.CreateDirectory(folder);
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = BusyTimeoutMs / 1000,
        };
        _connectionString = builder.ToString();
        // The writer's connection stays open for the server's life and is closed with it, not handed to a pool.
        builder.Pooling = false;
        _writerConnectionString = builder.ToString();
        using var connection = Open();
        Execute(connection, "PRAGMA journal_mode=WAL;");
        Migrations.Apply(connection);
    }

    /// <summary>Moves on each time a session other than the writer's commits a change to the keys, devices or account ids.</summary>
    public long SessionRowsVersion => Interlocked.Read(ref _sessionRowsVersion);

    internal void SessionRowsChanged() => Interlocked.Increment(ref _sessionRowsVersion);

    /// <summary>Told after each commit of a change, by the writer and by the sessions of their own.</summary>
    internal Action? Committed { get; set; }

    internal void OnCommitted() => Committed?.Invoke();

    public SqliteConnection Open() => Open(_connectionString, SessionPragmas);

    /// <summary>
    /// The connection of the <see cref="ServerWriter"/>. In WAL with normal sync a commit is written to the log file
    /// before it returns, so a killed process loses nothing it committed; only a power cut could lose the last groups.
    /// </summary>
    public SqliteConnection OpenWriter() => Open(_writerConnectionString, SessionPragmas + " PRAGMA synchronous=NORMAL;");

    static SqliteConnection Open(string connectionString, string pragmas)
    {
        var connection = new SqliteConnection(connectionString);
        connection.Open();
        Execute(connection, pragmas);
        return connection;
    }

    public static void Execute(SqliteConnection connection, string sql, SqliteTransaction? transaction = null)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
