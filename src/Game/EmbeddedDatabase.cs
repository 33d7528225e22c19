using Platform.Hosting;

namespace Game;

/// <summary>The embedded server's database file, when it cannot be used as it is.</summary>
static class EmbeddedDatabase
{
    /// <summary>
    /// A file that exists with nothing in it: the game never leaves one, so the player's account was lost from it. A
    /// write-ahead log beside it does not hold the account either: a file in that mode is never empty, and SQLite
    /// deletes such a log unread as soon as the file is opened.
    /// </summary>
    public static bool IsEmpty(string path) => File.Exists(path) && new FileInfo(path).Length == 0;

    /// <summary>A file gone while its last copy is there: its accounts come back from the copy.</summary>
    public static bool IsLost(string path) =>
        !File.Exists(path) && File.Exists(LocalServer.Storage.DatabaseBackup.PathOf(path));

    /// <summary>
    /// Whether SQLite finds the file damaged: it cannot open it as a database, or its quick check finds a fault.
    /// Damage in a page the start-up does not read would otherwise fail the player's requests later, one by one.
    /// </summary>
    public static bool IsDamaged(string path)
    {
        if (!File.Exists(path))
            return false;
        try
        {
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
                new Microsoft.Data.Sqlite.SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
            connection.Open();
            using var check = connection.CreateCommand();
            check.CommandText = "PRAGMA quick_check(1);";
            return check.ExecuteScalar() is not "ok";
        }
        catch (Microsoft.Data.Sqlite.SqliteException failure) when (LocalServer.Storage.DatabaseRecovery.IsDamage(failure))
        {
            return true;
        }
    }

    /// <summary>
    /// Keeps the file and its companions aside under one stamp, never deleting them, and puts in its place a new one of
    /// every row that can still be read from it; the player is told (in the game, at the next sign-in) when something
    /// could not be. Until the new file is whole the damaged one stays where it is: whether it was put in place.
    /// </summary>
    public static bool Recover(string path, string why, long now)
    {
        var aside = $"{path}.damaged-{DeviceClock.UtcDateTime:yyyyMMddHHmmss}";
        LocalServer.Storage.RecoveryReport report;
        try
        {
            report = LocalServer.Storage.DatabaseRecovery.Replace(path, aside, now);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            Console.Error.WriteLine(
                $"Bingo: the game's database '{path}' {why}, and a new one could not be made of it ({failure.Message}). It was left as it is, for the next start.");
            return false;
        }
        finally
        {
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        }
        var start = File.Exists(aside) ? $"Bingo: the game's database '{path}' {why}. It was moved to '{aside}' and" : $"Bingo: the game's database '{path}' {why}, and";
        var restored = report.Restored > 0
            ? $" {(report.Restored == 1 ? "1 account it lost was" : $"{report.Restored} accounts it lost were")} brought back from its last copy ('{LocalServer.Storage.DatabaseBackup.PathOf(path)}')."
            : "";
        Console.Error.WriteLine(
            (report.Complete ? $"{start} all of its {report.Rows} rows were read into a new one."
            : report.Rows == 0 ? $"{start} nothing of it could be read: a new one was started. The player is told at the next sign-in."
            : $"{start} {report.Rows} rows ({report.Accounts} accounts) were read into a new one; these tables could not be read whole: "
              + $"{string.Join(", ", report.Damaged)}.{(report.Told ? " The player is told at the next sign-in." : "")}") + restored);
        return true;
    }
}
