using Microsoft.Data.Sqlite;

namespace LocalServer.Storage;

/// <summary>One request's connection and its transaction; every statement takes its values as parameters.</summary>
internal sealed class DbSession : IDisposable
{
    readonly SqliteConnection _connection;
    readonly SqliteTransaction _transaction;

    /// <summary>Opens a connection and begins the transaction: immediate (a writer) unless only reading.</summary>
    public DbSession(ServerDatabase database, bool readOnly = false)
    {
        _connection = database.Open();
        _transaction = _connection.BeginTransaction(deferred: readOnly);
    }

    public void Commit() => _transaction.Commit();

    public int Execute(string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        return command.ExecuteNonQuery();
    }

    public object? Scalar(string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(sql, parameters);
        var value = command.ExecuteScalar();
        return value is DBNull ? null : value;
    }

    public long LastInsertId() => (long)Scalar("SELECT last_insert_rowid();")!;

    public List<Row> Query(string sql, params (string Name, object? Value)[] parameters)
    {
        using var command = Command(sql, parameters);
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

    public Row? QuerySingle(string sql, params (string Name, object? Value)[] parameters) =>
        Query(sql, parameters) is [var row, ..] ? row : null;

    SqliteCommand Command(string sql, (string Name, object? Value)[] parameters)
    {
        var command = _connection.CreateCommand();
        command.Transaction = _transaction;
        command.CommandText = sql;
        foreach (var (name, value) in parameters)
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }

    public void Dispose()
    {
        _transaction.Dispose();
        _connection.Dispose();
    }
}
