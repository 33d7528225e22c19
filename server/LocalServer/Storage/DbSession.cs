using Microsoft.Data.Sqlite;

namespace LocalServer.Storage;

/// <summary>
/// One request's work on the database, kept only when <see cref="Commit"/> is called; every statement takes its
/// values as parameters. A session of the <see cref="ServerWriter"/> runs inside the writer's group transaction on its
/// one connection, with its statements prepared once; any other session has a connection and a transaction of its own.
/// </summary>
internal sealed class DbSession : IDisposable
{
    readonly SqliteConnection _connection;
    readonly SqliteTransaction _transaction;
    readonly ServerWriter? _writer;
    readonly ServerDatabase? _database;
    List<Action>? _whenLost;
    bool _changedSessionRows;

    /// <summary>Opens a connection and begins the transaction: immediate (a writer) unless only reading.</summary>
    public DbSession(ServerDatabase database, bool readOnly = false)
    {
        _database = database;
        _connection = database.Open();
        _transaction = _connection.BeginTransaction(deferred: readOnly);
    }

    /// <summary>A session of the writer, inside its open group transaction.</summary>
    internal DbSession(ServerWriter writer, SqliteConnection connection, SqliteTransaction transaction)
    {
        _writer = writer;
        _connection = connection;
        _transaction = transaction;
    }

    /// <summary>Whether the work is to be kept; a writer's session is made durable with its group.</summary>
    internal bool Kept { get; private set; }

    /// <summary>What to undo in memory when the writer's group that held this session could not be committed.</summary>
    internal IReadOnlyList<Action> WhenLost => _whenLost ?? [];

    /// <summary>What the writer keeps between requests; none for a session of its own.</summary>
    internal WriterMemo? Memo => _writer?.Memo;

    public void Commit()
    {
        if (_writer is null)
        {
            _transaction.Commit();
            if (_changedSessionRows)
                _database!.SessionRowsChanged();
            _database!.OnCommitted();
        }
        Kept = true;
    }

    /// <summary>Runs <paramref name="undo"/> if the work, once committed, is lost with its group after all.</summary>
    public void OnLost(Action undo)
    {
        if (_writer is not null)
            (_whenLost ??= []).Add(undo);
    }

    public int Execute(string sql, params (string Name, object? Value)[] parameters)
    {
        Observe(sql);
        return Run(sql, parameters);
    }

    /// <summary>A write that keeps <see cref="Memo"/> true itself, so it does not make the memo forget.</summary>
    internal int ExecuteKeepingMemo(string sql, params (string Name, object? Value)[] parameters) => Run(sql, parameters);

    int Run(string sql, (string Name, object? Value)[] parameters)
    {
        var command = Command(sql, parameters);
        try
        {
            return command.ExecuteNonQuery();
        }
        finally
        {
            Release(command);
        }
    }

    public object? Scalar(string sql, params (string Name, object? Value)[] parameters)
    {
        Observe(sql);
        var command = Command(sql, parameters);
        try
        {
            var value = command.ExecuteScalar();
            return value is DBNull ? null : value;
        }
        finally
        {
            Release(command);
        }
    }

    public long LastInsertId() => (long)Scalar("SELECT last_insert_rowid();")!;

    public List<Row> Query(string sql, params (string Name, object? Value)[] parameters)
    {
        Observe(sql);
        var command = Command(sql, parameters);
        try
        {
            using var reader = command.ExecuteReader();
            var rows = new List<Row>();
            while (reader.Read())
            {
                var values = new Dictionary<string, object?>(reader.FieldCount, StringComparer.Ordinal);
                for (var i = 0; i < reader.FieldCount; i++)
                    values[reader.GetName(i)] = reader.IsDBNull(i) ? null : reader.GetValue(i);
                rows.Add(new Row(values));
            }
            return rows;
        }
        finally
        {
            Release(command);
        }
    }

    public Row? QuerySingle(string sql, params (string Name, object? Value)[] parameters) =>
        Query(sql, parameters) is [var row, ..] ? row : null;

    void Observe(string sql)
    {
        if (_writer is not null)
            _writer.Memo.Observe(sql);
        else if (!_changedSessionRows && WriterMemo.Forgets(sql))
            _changedSessionRows = true;
    }

    SqliteCommand Command(string sql, (string Name, object? Value)[] parameters)
    {
        var command = _writer?.Statement(sql) ?? Fresh(sql);
        command.Transaction = _transaction;
        command.Parameters.Clear();
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }

    SqliteCommand Fresh(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        return command;
    }

    void Release(SqliteCommand command)
    {
        if (_writer is null || !_writer.Keeps(command))
            command.Dispose();
    }

    public void Dispose()
    {
        if (_writer is not null)
            return;
        _transaction.Dispose();
        _connection.Dispose();
    }
}
