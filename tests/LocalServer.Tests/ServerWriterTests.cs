/*
 * Runs ServerWriter against a real database file in a temporary folder. Tests hand RunAsync
 * delegates that receive a DbSession, and what a delegate writes stays only if it calls Commit on
 * that session. xUnit builds a new instance for each test, so the constructor and Dispose give
 * each test its own file and writer. Outcomes are read from the returned tasks, or from a separate
 * read-only session.
 */
using LocalServer.Accounts;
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
        // The writer goes first, then the pooled connections, because a handle still open on the
        // file can make the folder's deletion fail.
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
            // Holds the first piece until all four are queued, so the other three are waiting
            // together when it ends. Without it each could finish before the next was queued.
            hold.Wait();
            return Write(db, "first", commit: true);
        });
        var refused = _writer.RunAsync<long>(db =>
        {
            // The row is written before the throw, so there is something to undo.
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
        // Both rows left out were inserted between these two, so undoing them must touch neither
        // neighbour.
        Assert.Equal(["first", "last"], Secrets());
    }

    [Fact]
    public async Task A_key_the_writer_knows_is_refused_once_revoked_by_the_writer_or_by_a_session_of_its_own()
    {
        var first = await _writer.RunAsync(db => Committed(db, IssueGuestKey(db, "device-A")));
        var second = await _writer.RunAsync(db => Committed(db, IssueGuestKey(db, "device-B")));
        // Both keys work before the revocation, so the nulls at the end can only come from it.
        Assert.NotNull(await UseAsync(first));
        Assert.NotNull(await UseAsync(second));

        await _writer.RunAsync(db => Committed(db, db.Execute("UPDATE auth_keys SET revoked = 1 WHERE gid = 'device-A';")));
        // This revocation bypasses the writer, which has to notice it all the same.
        using (var own = new DbSession(_database))
        {
            own.Execute("UPDATE auth_keys SET revoked = 1 WHERE gid = 'device-B';");
            own.Commit();
        }

        Assert.Null(await UseAsync(first));
        Assert.Null(await UseAsync(second));
    }

    [Fact]
    public async Task A_key_issued_and_used_in_work_that_is_undone_is_not_known_after()
    {
        // The delegate returns without a commit: the key's row is undone, yet its text still
        // leaves as the result.
        var key = await _writer.RunAsync(db =>
        {
            var issued = IssueGuestKey(db, "device-A");
            Assert.NotNull(AuthKeys.Use(db, issued, 1));
            return issued;
        });

        Assert.Null(await UseAsync(key));
    }

    Task<SessionKey?> UseAsync(string key) => _writer.RunAsync(db => Committed(db, AuthKeys.Use(db, key, 2)));

    /// <summary>
    /// The account's eid is the gid plus "|gst", so "device-A" gives "device-A|gst". The new
    /// account's id is read before another insert can replace it.
    /// </summary>
    static string IssueGuestKey(DbSession db, string gid)
    {
        db.Execute("INSERT INTO accounts (eid, network, level, credits, coins, created) VALUES ($e, 'gst', 1, 0, 0, 0);", ("$e", gid + "|gst"));
        return AuthKeys.Issue(db, db.LastInsertId(), gid, verified: true, now: 1);
    }

    /// <summary>
    /// C# evaluates the argument before the call, so the work passed as result has already run when
    /// the commit happens.
    /// </summary>
    static T Committed<T>(DbSession db, T result)
    {
        db.Commit();
        return result;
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
