using LocalServer.Storage;

namespace LocalServer.Tests;

/// <summary>The one writer: work queued meanwhile commits as one group, and each piece keeps or loses only its own.</summary>
public sealed class ServerWriterTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("server-writer-").FullName;
    readonly ServerDatabase _database;
    readonly ServerWriter _writer;

    public ServerWriterTests()
    {
        _database = new ServerDatabase(Path.Combine(_folder, "w.db"));
        _writer = new ServerWriter(_database);
    }

    public void Dispose()
    {
        _writer.Dispose();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public async Task In_one_group_a_refusal_or_an_uncommitted_session_undoes_only_its_own_writes()
    {
        using var hold = new ManualResetEventSlim();
        var first = _writer.RunAsync(db =>
        {
            hold.Wait();
            return Write(db, "first", commit: true);
        });
        var refused = _writer.RunAsync<long>(db =>
        {
            Write(db, "refused", commit: false);
            throw new InvalidOperationException("refused");
        });
        var uncommitted = _writer.RunAsync(db => Write(db, "uncommitted", commit: false));
        var last = _writer.RunAsync(db => Write(db, "last", commit: true));
        hold.Set();

        await first;
        await last;
        await uncommitted;
        Assert.Equal("refused", (await Assert.ThrowsAsync<InvalidOperationException>(() => refused)).Message);
        Assert.Equal(["first", "last"], Secrets());
    }

    static long Write(DbSession db, string name, bool commit)
    {
        db.Execute("INSERT INTO server_secrets (name, value) VALUES ($n, 'x');", ("$n", "writer-" + name));
        if (commit)
            db.Commit();
        return db.LastInsertId();
    }

    List<string> Secrets()
    {
        using var db = new DbSession(_database, readOnly: true);
        return [.. db.Query("SELECT name FROM server_secrets WHERE name LIKE 'writer-%' ORDER BY rowid;").Select(r => r.Text("name").Replace("writer-", "", StringComparison.Ordinal))];
    }
}
