using System.Globalization;
using Microsoft.Data.Sqlite;

namespace LocalServer.Storage;

/// <summary>
/// A sound copy of the database kept beside it as "&lt;db&gt;.backup", taken with SQLite's online backup (one moment
/// of the file, even while the server writes) each time the server starts, and kept current while it runs and at a
/// clean stop (<see cref="BackupSchedule"/>). The copy is checked before it replaces the last one, so a damaged or
/// emptied file never replaces a sound copy. A recovery brings back from it the accounts that damage took from the
/// file (<see cref="DatabaseRecovery"/>).
/// </summary>
public static class DatabaseBackup
{
    public const string Suffix = ".backup";

    const string Building = ".tmp";

    public static string PathOf(string database) => database + Suffix;

    /// <summary>
    /// Whether the file is gone or empty while its last copy is there: the accounts are in the copy only.
    /// A log beside an empty file does not count: a file in WAL mode is never empty, and SQLite deletes such a log
    /// unread as the file is opened.
    /// </summary>
    public static bool IsLostBeside(string database) =>
        File.Exists(PathOf(database)) && (!File.Exists(database) || new FileInfo(database).Length == 0);

    /// <summary>Copies the database beside itself; whether a sound copy was kept (a failure keeps the last one).</summary>
    public static bool Keep(string database, TextWriter? log = null) => Keep(database, log is null ? null : log.WriteLine);

    /// <inheritdoc cref="Keep(string, TextWriter?)"/>
    internal static bool Keep(string database, Action<string>? say)
    {
        var target = PathOf(database);
        var building = target + Building;
        try
        {
            Delete(building);
            using (var from = Connect(database, SqliteOpenMode.ReadWrite))
            using (var into = Connect(building, SqliteOpenMode.ReadWriteCreate))
            {
                from.BackupDatabase(into);
                // One file with no log beside it, so that it can be renamed into place.
                if (Scalar(into, "PRAGMA journal_mode=DELETE;") is not "delete" || Scalar(into, "PRAGMA quick_check(1);") is not "ok")
                    return Refuse(into, building, say, $"The database '{database}' did not copy soundly: the last copy is kept.");
                // The server never deletes an account: a file with fewer than its last copy (or none, or no tables at
                // all) has lost them.
                if (Accounts(into) is not { } accounts || accounts < KeptAccounts(target))
                    return Refuse(into, building, say, $"The database '{database}' holds fewer accounts than its last copy: the last copy is kept.");
            }
            File.Move(building, target, overwrite: true);
            return true;
        }
        catch (Exception failure) when (failure is SqliteException or IOException or UnauthorizedAccessException)
        {
            say?.Invoke($"The database '{database}' was not copied ({failure.Message}): the last copy is kept.");
            TryDelete(building);
            return false;
        }
    }

    static bool Refuse(SqliteConnection copy, string building, Action<string>? say, string why)
    {
        say?.Invoke(why);
        copy.Close();
        Delete(building);
        return false;
    }

    /// <summary>The accounts of a database, or none when it has no accounts table.</summary>
    static long? Accounts(SqliteConnection connection)
    {
        try
        {
            return Scalar(connection, "SELECT COUNT(*) FROM accounts;") as long?;
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    /// <summary>The accounts of the last copy; a copy that is gone or cannot be read holds none worth keeping.</summary>
    static long KeptAccounts(string copy)
    {
        if (!File.Exists(copy))
            return 0;
        try
        {
            using var connection = Connect(copy, SqliteOpenMode.ReadOnly);
            return Accounts(connection) ?? 0;
        }
        catch (SqliteException)
        {
            return 0;
        }
    }

    /// <summary>
    /// Brings the accounts the recovered file lacks (neither their id nor their external id is in it) back from the
    /// copy, with every row of theirs the copy holds, and the server's secrets the file lost (they never change).
    /// Rows of the accounts the file kept are left as the file has them: the copy is older. The accounts brought back.
    /// </summary>
    internal static long Restore(string? copy, SqliteConnection into, SqliteTransaction transaction)
    {
        if (copy is null || !File.Exists(copy))
            return 0;
        List<(string Table, List<string> Columns, List<object?[]> Rows)> found;
        try
        {
            using var from = Connect(copy, SqliteOpenMode.ReadOnly);
            var lost = Ids(from, "SELECT id, eid FROM accounts;").Where(a => !Holds(into, transaction, a.Id, a.Eid)).Select(a => a.Id).ToList();
            found = [("server_secrets", Columns(from, "server_secrets"), Rows(from, "server_secrets", null, lost))];
            if (lost.Count > 0)
            {
                foreach (var table in Tables(from))
                {
                    var owners = Owners(from, table);
                    if (owners.Count > 0)
                        found.Add((table, Columns(from, table), Rows(from, table, owners, lost)));
                }
            }
        }
        catch (SqliteException)
        {
            // A copy that cannot be read brings nothing back; the recovery goes on with what the file held.
            return 0;
        }
        long accounts = 0;
        foreach (var (table, columns, rows) in found)
        {
            var kept = Columns(into, table, transaction);
            var shared = columns.Select((name, i) => (name, i)).Where(c => kept.Contains(c.name)).ToList();
            if (shared.Count == 0)
                continue;
            using var insert = into.CreateCommand();
            insert.Transaction = transaction;
            insert.CommandText = $"INSERT OR IGNORE INTO \"{table}\" ({string.Join(", ", shared.Select(c => $"\"{c.name}\""))}) VALUES ({string.Join(", ", shared.Select((_, i) => "$p" + i.ToString(CultureInfo.InvariantCulture)))});";
            foreach (var row in rows)
            {
                insert.Parameters.Clear();
                for (var i = 0; i < shared.Count; i++)
                    insert.Parameters.AddWithValue("$p" + i.ToString(CultureInfo.InvariantCulture), row[shared[i].i] ?? DBNull.Value);
                // A row that cannot be written (a full disk) fails the recovery, as the file's own rows do.
                var added = insert.ExecuteNonQuery();
                if (table == "accounts")
                    accounts += added;
            }
        }
        return accounts;
    }

    static bool Holds(SqliteConnection into, SqliteTransaction transaction, long id, string eid)
    {
        using var command = into.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = "SELECT 1 FROM accounts WHERE id = $id OR eid = $eid;";
        command.Parameters.AddWithValue("$id", id);
        command.Parameters.AddWithValue("$eid", eid);
        return command.ExecuteScalar() is not null;
    }

    static List<(long Id, string Eid)> Ids(SqliteConnection from, string sql)
    {
        using var command = from.CreateCommand();
        command.CommandText = sql;
        using var reader = command.ExecuteReader();
        var ids = new List<(long, string)>();
        while (reader.Read())
            ids.Add((reader.GetInt64(0), reader.GetString(1)));
        return ids;
    }

    static List<string> Tables(SqliteConnection from)
    {
        using var command = from.CreateCommand();
        command.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%' AND name <> 'schema_version' ORDER BY name;";
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read())
            names.Add(reader.GetString(0));
        return names;
    }

    /// <summary>The columns that name an account: the accounts' own id, references to it, and "account_id".</summary>
    static List<string> Owners(SqliteConnection from, string table)
    {
        if (table == "accounts")
            return ["id"];
        var owners = new List<string>();
        using (var command = from.CreateCommand())
        {
            command.CommandText = $"SELECT \"from\" FROM pragma_foreign_key_list('{table}') WHERE \"table\" = 'accounts';";
            using var reader = command.ExecuteReader();
            while (reader.Read())
                owners.Add(reader.GetString(0));
        }
        if (!owners.Contains("account_id") && Columns(from, table).Contains("account_id"))
            owners.Add("account_id");
        return owners;
    }

    static List<string> Columns(SqliteConnection connection, string table, SqliteTransaction? transaction = null) =>
        DatabaseRecovery.Columns(connection, transaction, table);

    /// <summary>Every row of the table, or (with owners) those of the lost accounts.</summary>
    static List<object?[]> Rows(SqliteConnection from, string table, List<string>? owners, List<long> lost)
    {
        var rows = new List<object?[]>();
        if (owners is not null && lost.Count == 0)
            return rows;
        using var command = from.CreateCommand();
        var ids = string.Join(", ", lost.Select((_, i) => "$a" + i.ToString(CultureInfo.InvariantCulture)));
        command.CommandText = owners is null
            ? $"SELECT * FROM \"{table}\";"
            : $"SELECT * FROM \"{table}\" WHERE {string.Join(" OR ", owners.Select(o => $"\"{o}\" IN ({ids})"))};";
        for (var i = 0; i < lost.Count; i++)
            command.Parameters.AddWithValue("$a" + i.ToString(CultureInfo.InvariantCulture), lost[i]);
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var row = new object?[reader.FieldCount];
            for (var i = 0; i < row.Length; i++)
                row[i] = reader.IsDBNull(i) ? null : reader.GetValue(i);
            rows.Add(row);
        }
        return rows;
    }

    static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
        connection.Open();
        return connection;
    }

    static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    static void Delete(string path)
    {
        File.Delete(path);
        File.Delete(path + "-journal");
    }

    static void TryDelete(string path)
    {
        try
        {
            Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Left for the next start, which removes it first.
        }
    }
}
