using Platform.Hosting;

namespace Game;

/// <summary>The embedded server's database file, when it cannot be used as it is.</summary>
static class EmbeddedDatabase
{
    static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>
    /// A file that exists with nothing in it, nor in its write-ahead log: the game never leaves one, so the player's
    /// account was lost from it.
    /// </summary>
    public static bool IsEmpty(string path) =>
        File.Exists(path) && new FileInfo(path).Length == 0 && !(File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0);

    /// <summary>Moves the file and its companions aside under one stamp, and tells the player where they went.</summary>
    public static void MoveAside(string path, string why)
    {
        var aside = $"{path}.damaged-{DeviceClock.UtcDateTime:yyyyMMddHHmmss}";
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        File.Move(path, aside, overwrite: true);
        foreach (var companion in Companions)
        {
            if (File.Exists(path + companion))
                File.Move(path + companion, aside + companion, overwrite: true);
        }
        Console.Error.WriteLine($"Bingo: the game's database '{path}' {why}. It was moved to '{aside}' and a new one was started: the progress kept in it is not in the new one.");
    }
}
