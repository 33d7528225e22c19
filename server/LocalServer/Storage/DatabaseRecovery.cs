using System.Globalization;
using Microsoft.Data.Sqlite;

namespace LocalServer.Storage;

/// <summary>What a recovery could read of a damaged database.</summary>
/// <param name="Rows">The rows copied into the new database.</param>
/// <param name="Accounts">The accounts among them.</param>
/// <param name="Damaged">The tables that could not be read to their end (or at all).</param>
/// <param name="Told">Whether the player is told at the next sign-in: something of the players' was lost.</param>
public sealed record RecoveryReport(long Rows, long Accounts, IReadOnlyList<string> Damaged, bool Told)
{
    /// <summary>The accounts the damage took that came back from the last copy kept of the file.</summary>
    public long Restored { get; init; }

    /// <summary>Every table read whole: nothing of the player's was lost.</summary>
    public bool Complete => Damaged.Count == 0;
}

/// <summary>
/// Makes a new database from a damaged one: the new file gets the current schema, then every row SQLite can still
/// read of every table, table by table, in rowid order. A read that fails stops at the bad part of the table and
/// goes on past it, so one damaged page costs the rows on it and no more. When anything of the players' could not
/// be read, the next player to sign in is told (a server notification of <see cref="ProgressNotRestoredCode"/>).
/// </summary>
public static class DatabaseRecovery
{
    /// <summary>
    /// The notification that tells a player the saved game was damaged; its one parameter is 1 when the player's
    /// account was recovered with a part of its data, 0 when it could not be.
    /// </summary>
    public const int ProgressNotRestoredCode = 91;

    /// <summary>The server's own records, which hold nothing the player has: losing them is no news to the player.</summary>
    static readonly HashSet<string> Records = new(StringComparer.Ordinal)
    {
        "ledger", "claims", "stat_events", "datalake_events", "datalake_forget_me", "metrics_counts", "support_requests", "chat_reports",
    };

    // Past a bad part of a table the reader tries further and further rowids, up to about a million rows on.
    const int SkipAttempts = 21;

    // SQLite's primary result codes of a file that is sound but cannot be used now: no right to it, locked by
    // another program, out of memory, read-only, interrupted, an input or output failure, a full disk, a file that
    // cannot be opened, a lock protocol failure, refused by an authorizer.
    static readonly HashSet<int> Unusable = [3, 5, 6, 7, 8, 9, 10, 13, 14, 15, 23];

    // A read past the end of the file: the file was cut short, which is damage.
    const int ShortRead = 522;

    /// <summary>The new file while it is being made; it is whole once it has the name <see cref="Built"/>.</summary>
    internal const string Building = ".recovering";

    internal const string Built = ".recovered";

    static readonly string[] Companions = ["", "-wal", "-shm"];

    /// <summary>
    /// Whether SQLite's failure may say the file is not a sound database. A file that is locked, full, read-only or out
    /// of reach is whole: it is to be tried again as it is, never made anew.
    /// </summary>
    public static bool IsDamage(SqliteException failure) =>
        failure.SqliteExtendedErrorCode == ShortRead || !Unusable.Contains(failure.SqliteErrorCode & 0xFF);

    /// <summary>
    /// Puts a database made anew from the damaged one at <paramref name="path"/> in its place, the damaged file (with
    /// its log) kept as <paramref name="aside"/>. The damaged file stays where it is until the new one is whole, so a
    /// recovery that fails (a full disk) or is cut short (a killed process) leaves the player's file to be tried again,
    /// never a new one in its place.
    /// </summary>
    public static RecoveryReport Replace(string path, string aside, long now)
    {
        // No connection of this process may write the file's log while it is copied.
        SqliteConnection.ClearAllPools();
        var building = path + Building;
        RemoveFiles(building);
        RecoveryReport report;
        try
        {
            foreach (var companion in Companions)
            {
                if (File.Exists(path + companion))
                    File.Copy(path + companion, aside + companion, overwrite: true);
            }
            report = Recover(aside, building, now, DatabaseBackup.PathOf(path));
            // One file with no log beside it, so that it can be renamed into place: its log is written into it as
            // the last connection leaves it.
            SqliteConnection.ClearAllPools();
            using (var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = building, Pooling = false }.ToString()))
            {
                connection.Open();
                using var command = connection.CreateCommand();
                command.CommandText = "PRAGMA journal_mode=DELETE;";
                if (command.ExecuteScalar() is not "delete")
                    throw new IOException($"The recovered database '{building}' keeps its log apart");
            }
            File.Move(building, path + Built, overwrite: true);
        }
        catch
        {
            SqliteConnection.ClearAllPools();
            RemoveFiles(building);
            RemoveFiles(aside);
            throw;
        }
        FinishInterrupted(path);
        return report;
    }

    /// <summary>
    /// Ends a recovery the process did not finish: a new file that was made whole takes the damaged one's place (whose
    /// copy is aside already); one left half made is removed.
    /// </summary>
    public static void FinishInterrupted(string path)
    {
        if (File.Exists(path + Built))
        {
            SqliteConnection.ClearAllPools();
            // The damaged file's log would otherwise be read into the new file.
            foreach (var companion in Companions[1..])
                File.Delete(path + companion);
            File.Move(path + Built, path, overwrite: true);
        }
        RemoveFiles(path + Building);
    }

    static void RemoveFiles(string path)
    {
        foreach (var companion in Companions)
            File.Delete(path + companion);
    }

    /// <param name="copy">A sound copy of the file before it was damaged: the accounts the damage took come back from it.</param>
    public static RecoveryReport Recover(string damagedPath, string newPath, long now, string? copy = null)
    {
        var target = new ServerDatabase(newPath);
        using var into = target.Open();
        ServerDatabase.Execute(into, "PRAGMA foreign_keys=OFF;");
        var damaged = new List<string>();
        long rows = 0;
        long restored;
        using (var transaction = into.BeginTransaction())
        {
            using var from = OpenDamaged(damagedPath);
            foreach (var table in Tables(into, transaction))
            {
                var (copied, whole) = from is null ? (0L, false) : Copy(from, into, transaction, table);
                rows += copied;
                if (!whole)
                    damaged.Add(table);
            }
            restored = DatabaseBackup.Restore(copy, into, transaction);
            rows -= DropOrphans(into, transaction);
            transaction.Commit();
        }
        var accounts = Count(into, "accounts");
        var told = damaged.Any(table => !Records.Contains(table));
        if (told)
        {
            using var notice = into.CreateCommand();
            notice.CommandText = "INSERT INTO pending_notices (code, params, created) VALUES ($c, $p, $t);";
            notice.Parameters.AddWithValue("$c", ProgressNotRestoredCode);
            notice.Parameters.AddWithValue("$p", accounts > 0 ? "1" : "0");
            notice.Parameters.AddWithValue("$t", now);
            notice.ExecuteNonQuery();
        }
        return new RecoveryReport(rows, accounts, damaged, told) { Restored = restored };
    }

    static SqliteConnection? OpenDamaged(string path)
    {
        // An empty file holds nothing to read, and SQLite would delete the log kept beside it as it opened it.
        if (!File.Exists(path) || new FileInfo(path).Length == 0)
            return null;
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWrite, Pooling = false }.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch (SqliteException)
        {
            connection.Dispose();
            return null;
        }
    }

    /// <summary>The tables of the current schema whose rows belong to the players; the schema's own version is the new file's.</summary>
    static List<string> Tables(SqliteConnection into, SqliteTransaction transaction)
    {
        using var command = into.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = "SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%' AND name <> 'schema_version' ORDER BY name;";
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read())
            names.Add(reader.GetString(0));
        return names;
    }

    internal static List<string> Columns(SqliteConnection connection, SqliteTransaction? transaction, string table)
    {
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = $"SELECT name FROM pragma_table_info('{table}');";
        using var reader = command.ExecuteReader();
        var names = new List<string>();
        while (reader.Read())
            names.Add(reader.GetString(0));
        return names;
    }

    /// <summary>Copies the readable rows of one table (the columns both schemas have); whether the whole table was read.</summary>
    static (long Copied, bool Whole) Copy(SqliteConnection from, SqliteConnection into, SqliteTransaction transaction, string table)
    {
        List<string> columns;
        try
        {
            var old = Columns(from, null, table);
            // A table an older schema did not have lost nothing; but every database of this server has accounts.
            if (old.Count == 0)
                return (0, table != "accounts");
            columns = [.. Columns(into, transaction, table).Where(old.Contains)];
        }
        catch (SqliteException)
        {
            return (0, false);
        }
        var list = string.Join(", ", columns.Select(c => $"\"{c}\""));
        using var insert = into.CreateCommand();
        insert.Transaction = transaction;
        insert.CommandText = $"INSERT OR IGNORE INTO \"{table}\" ({list}) VALUES ({string.Join(", ", columns.Select((_, i) => "$p" + i.ToString(CultureInfo.InvariantCulture)))});";
        for (var i = 0; i < columns.Count; i++)
            insert.Parameters.Add(new SqliteParameter("$p" + i.ToString(CultureInfo.InvariantCulture), null));
        long copied = 0;
        long after = long.MinValue;
        var whole = true;
        var skip = 1L;
        for (var attempt = 0; attempt <= SkipAttempts; attempt++)
        {
            var (read, last, failed) = CopyFrom(from, insert, table, list, columns.Count, after);
            copied += read;
            if (!failed)
                return (copied, whole);
            whole = false;
            if (read > 0)
            {
                after = last;
                skip = 1;
            }
            // Past the row that would not read: one rowid on first, then further each time nothing comes.
            after = (after == long.MinValue ? 0 : after) + skip;
            skip *= 2;
        }
        return (copied, false);
    }

    static (long Read, long Last, bool Failed) CopyFrom(SqliteConnection from, SqliteCommand insert, string table, string list, int count, long after)
    {
        long read = 0;
        var last = after;
        using var select = from.CreateCommand();
        select.CommandText = $"SELECT rowid, {list} FROM \"{table}\" WHERE rowid > $after ORDER BY rowid;";
        select.Parameters.AddWithValue("$after", after);
        SqliteDataReader? reader = null;
        try
        {
            while (true)
            {
                try
                {
                    reader ??= select.ExecuteReader();
                    if (!reader.Read())
                        return (read, last, false);
                    for (var i = 0; i < count; i++)
                        insert.Parameters[i].Value = reader.IsDBNull(i + 1) ? DBNull.Value : reader.GetValue(i + 1);
                    last = reader.GetInt64(0);
                }
                catch (SqliteException)
                {
                    return (read, last, true);
                }
                // Only what cannot be read is damage: a row that cannot be written (a full disk) fails the recovery.
                insert.ExecuteNonQuery();
                read++;
            }
        }
        finally
        {
            reader?.Dispose();
        }
    }

    /// <summary>
    /// Removes the rows whose account (or other parent) could not be read, until none is left: a key or a device
    /// of a lost account would otherwise name a row that is not there. The count removed.
    /// </summary>
    static long DropOrphans(SqliteConnection into, SqliteTransaction transaction)
    {
        long dropped = 0;
        while (true)
        {
            var orphans = new List<(string Table, long RowId)>();
            using (var check = into.CreateCommand())
            {
                check.Transaction = transaction;
                check.CommandText = "PRAGMA foreign_key_check;";
                using var reader = check.ExecuteReader();
                while (reader.Read())
                    orphans.Add((reader.GetString(0), reader.GetInt64(1)));
            }
            if (orphans.Count == 0)
                return dropped;
            foreach (var (table, rowId) in orphans.Distinct())
            {
                using var delete = into.CreateCommand();
                delete.Transaction = transaction;
                delete.CommandText = $"DELETE FROM \"{table}\" WHERE rowid = $r;";
                delete.Parameters.AddWithValue("$r", rowId);
                dropped += delete.ExecuteNonQuery();
            }
        }
    }

    static long Count(SqliteConnection connection, string table)
    {
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT COUNT(*) FROM \"{table}\";";
        return (long)command.ExecuteScalar()!;
    }
}
