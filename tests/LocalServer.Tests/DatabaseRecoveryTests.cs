using LocalServer.Storage;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>
/// A damaged database made anew from what SQLite can still read of it: the player keeps the account, its key and
/// its progress where their rows can be read, and is told at the next sign-in when anything could not be.
/// </summary>
public sealed class DatabaseRecoveryTests : IAsyncLifetime
{
    const string Me = "device-A|gst";
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync("device-A");
        await _server.Http.PostAsync("/_dev/accounts/device-A%7Cgst", new StringContent("""{"credits":777,"rating":300,"items":{"1":12}}"""));
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Theory]
    [InlineData("intact", 777, null)]
    [InlineData("a page of the chat", 777, "1")]
    [InlineData("the chat's root page", 777, "1")]
    [InlineData("the ledger's root page", 777, null)]
    [InlineData("the accounts' root page", 500, "0")]
    [InlineData("the file's header", 500, "0")]
    public async Task The_player_keeps_what_can_be_read_and_is_told_when_anything_could_not_be(string damage, long credits, string? told)
    {
        var firstChatPage = Scalar("PRAGMA page_count;");
        Execute("""
            WITH RECURSIVE n(i) AS (SELECT 0 UNION ALL SELECT i + 1 FROM n WHERE i < 199)
            INSERT INTO chat_messages (account_id, eid, nickname, text, date) SELECT 1, 'x', 'x', printf('%.900c', 'c'), i FROM n;
            """);
        RecoveryReport report = null!;

        await _server.RestartAsync(path =>
        {
            Damage(path, damage, firstChatPage);
            // Only what the file itself still holds: the copy's part is the tests below.
            File.Delete(DatabaseBackup.PathOf(path));
            var bytes = File.ReadAllBytes(path);
            report = DatabaseRecovery.Replace(path, path + ".damaged", 0);
            Assert.Equal(bytes, File.ReadAllBytes(path + ".damaged"));
        });

        Assert.Equal(damage == "intact", report.Complete);
        // The old key goes on where the keys were read; else the device signs in again as a new guest.
        var key = credits == 777 ? _key : await _server.GuestAsync("device-A");
        var account = (await _server.SetupAsync("getUserData", ("eid", Me), ("ak", key), ("gid", "device-A")))["account"]!;
        Assert.Equal(credits, account["credits"]!.GetValue<long>());
        var notices = account["userNotifications"]!.AsObject().Select(n => n.Value!).Where(n => n["code"]!.GetValue<int>() == DatabaseRecovery.ProgressNotRestoredCode).ToList();
        Assert.Equal(told, notices.SingleOrDefault()?["params"]!.GetValue<string>());
        if (damage == "a page of the chat")
            Assert.InRange(Scalar("SELECT COUNT(*) FROM chat_messages;"), 150, 199);
        // Told once: the notice belongs to the account now, until the player has seen it.
        var again = (await _server.SetupAsync("getUserData", ("eid", Me), ("ak", key), ("gid", "device-A")))["account"]!;
        Assert.Equal(notices.Count, again["userNotifications"]!.AsObject().Count(n => n.Value!["code"]!.GetValue<int>() == DatabaseRecovery.ProgressNotRestoredCode));
    }

    /// <summary>
    /// The copy is kept at each start and again at a clean stop: damage before the next start that takes the account
    /// (or the whole file) brings it back from that copy with what the player did since the start, and its key; the
    /// player is told that progress may be lost.
    /// </summary>
    [Theory]
    [InlineData("the accounts' root page")]
    [InlineData("the file's header")]
    [InlineData("the file is cut short")]
    [InlineData("the file is random bytes")]
    [InlineData("the file is gone")]
    [InlineData("the file is emptied, its log left")]
    public async Task An_account_the_damage_took_comes_back_from_the_copy_kept_at_the_last_clean_stop(string damage)
    {
        // Progress after the start's copy was taken: the account itself was made after it.
        await _server.Http.PostAsync("/_dev/accounts/device-A%7Cgst", new StringContent("""{"credits":900}"""));
        RecoveryReport report = null!;

        await _server.RestartAsync(path =>
        {
            byte[] log = [.. Enumerable.Range(0, 4096).Select(i => (byte)i)];
            switch (damage)
            {
                case "the file is gone" or "the file is emptied, its log left":
                    foreach (var companion in new[] { "", "-wal", "-shm" })
                        File.Delete(path + companion);
                    break;
                case "the file is cut short":
                    using (var file = File.OpenWrite(path))
                        file.SetLength(file.Length / 3);
                    break;
                case "the file is random bytes":
                    var noise = new byte[new FileInfo(path).Length];
                    new Random(11).NextBytes(noise);
                    File.WriteAllBytes(path, noise);
                    break;
                default:
                    Damage(path, damage, 0);
                    break;
            }
            if (damage == "the file is emptied, its log left")
            {
                File.WriteAllBytes(path, []);
                File.WriteAllBytes(path + "-wal", log);
            }
            report = DatabaseRecovery.Replace(path, path + ".damaged", 0);
            // What was found is kept aside as it was: SQLite would delete a log beside an empty file as it opened it.
            if (damage == "the file is emptied, its log left")
                Assert.Equal(log, File.ReadAllBytes(path + ".damaged-wal"));
        });

        Assert.Equal(1, report.Restored);
        var account = (await _server.SetupAsync("getUserData", ("eid", Me), ("ak", _key), ("gid", "device-A")))["account"]!;
        Assert.Equal((900, 300), (account["credits"]!.GetValue<long>(), account["rating"]!.GetValue<long>()));
        Assert.Equal(12, account["items"]!["1"]!["amount"]!.GetValue<long>());
        var notice = account["userNotifications"]!.AsObject().Select(n => n.Value!).Single(n => n["code"]!.GetValue<int>() == DatabaseRecovery.ProgressNotRestoredCode);
        Assert.Equal("1", notice["params"]!.GetValue<string>());
    }

    /// <summary>While the server writes, the copy follows, taken beside the writer at most once every few minutes of the server's clock.</summary>
    [Fact]
    public async Task While_the_server_writes_the_copy_follows_every_few_minutes()
    {
        var copy = DatabaseBackup.PathOf(_server.Options.DatabasePath);
        async Task<bool> WriteAndLookAsync()
        {
            await _server.SetupAsync("getUserData", ("eid", Me), ("ak", _key), ("gid", "device-A"));
            await _server.Host.Backups.Copying;
            return HoldsMe(copy);
        }

        var soon = await WriteAndLookAsync();
        ((TestClock)_server.Options.Clock).Advance(BackupSchedule.Interval - TimeSpan.FromSeconds(1));
        var early = await WriteAndLookAsync();
        ((TestClock)_server.Options.Clock).Advance(TimeSpan.FromSeconds(1));
        var due = await WriteAndLookAsync();

        Assert.Equal((false, false, true), (soon, early, due));
    }

    /// <summary>
    /// A file emptied or gone while the copy of its last start is there: the server refuses to start rather than make
    /// an empty database over the players' and then copy that over the one sound copy of their accounts.
    /// </summary>
    [Theory]
    [InlineData("emptied")]
    [InlineData("emptied, its log left")]
    [InlineData("gone")]
    public async Task A_file_emptied_or_gone_beside_the_copy_of_its_last_start_is_not_started_anew_over_it(string fault)
    {
        await _server.RestartAsync();

        await _server.RestartAsync(async path =>
        {
            foreach (var companion in new[] { "-wal", "-shm" })
                File.Delete(path + companion);
            if (fault == "gone")
                File.Delete(path);
            else
                File.WriteAllBytes(path, []);
            // A log that SQLite would delete unread beside an empty file.
            byte[] log = [.. Enumerable.Range(0, 4096).Select(i => (byte)i)];
            if (fault == "emptied, its log left")
                File.WriteAllBytes(path + "-wal", log);
            var copy = DatabaseBackup.PathOf(path);
            var kept = File.ReadAllBytes(copy);

            var refusal = await Assert.ThrowsAsync<DatabaseLostException>(() => LocalServerHost.StartAsync(_server.Options));

            Assert.Contains(copy, refusal.Message, StringComparison.Ordinal);
            Assert.Equal(kept, File.ReadAllBytes(copy));
            Assert.Equal(fault != "gone", File.Exists(path));
            if (fault == "emptied, its log left")
                Assert.Equal(log, File.ReadAllBytes(path + "-wal"));
            // The way on that the refusal names: the copy put in the file's place.
            File.Copy(copy, path, overwrite: true);
        });

        var account = (await _server.SetupAsync("getUserData", ("eid", Me), ("ak", _key), ("gid", "device-A")))["account"]!;
        Assert.Equal(777, account["credits"]!.GetValue<long>());
    }

    /// <summary>The secrets never change: lost to damage, a receipt or token issued before would no longer verify.</summary>
    [Fact]
    public async Task The_server_s_secrets_lost_to_damage_come_back_from_the_copy()
    {
        var before = Secrets();

        await _server.RestartAsync(path =>
        {
            Damage(path, "the secrets' root page", 0);
            Assert.Contains("server_secrets", DatabaseRecovery.Replace(path, path + ".damaged", 0).Damaged);
        });

        Assert.Equal(3, before.Count);
        Assert.Equal(before, Secrets());
    }

    List<string> Secrets()
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM server_secrets ORDER BY name;";
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read())
            values.Add(reader.GetString(0));
        return values;
    }

    /// <summary>A file that is not a database, is empty, or lacks an account its last copy holds never replaces that copy.</summary>
    [Theory]
    [InlineData("not a database")]
    [InlineData("emptied")]
    [InlineData("without an account of its copy")]
    public void A_copy_is_kept_only_of_a_sound_file_with_every_account_of_the_last_copy(string fault)
    {
        var path = _server.Options.DatabasePath;
        Assert.True(DatabaseBackup.Keep(path));
        var sound = File.ReadAllBytes(DatabaseBackup.PathOf(path));
        var other = Path.Combine(Path.GetDirectoryName(path)!, "other.db");
        if (fault == "not a database")
            File.WriteAllText(other, "this is not a database");
        else
            File.WriteAllBytes(other, fault == "emptied" ? [] : sound);
        if (fault == "without an account of its copy")
        {
            using var connection = Connect(other, SqliteOpenMode.ReadWrite);
            using var delete = connection.CreateCommand();
            delete.CommandText = "PRAGMA foreign_keys=OFF; DELETE FROM accounts WHERE eid = 'device-A|gst';";
            delete.ExecuteNonQuery();
        }
        File.WriteAllBytes(DatabaseBackup.PathOf(other), sound);

        Assert.False(DatabaseBackup.Keep(other));
        Assert.Equal(sound, File.ReadAllBytes(DatabaseBackup.PathOf(other)));
        Assert.True(HoldsMe(DatabaseBackup.PathOf(path)));
    }

    static bool HoldsMe(string database)
    {
        using var connection = Connect(database, SqliteOpenMode.ReadOnly);
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT COUNT(*) FROM accounts WHERE eid = $eid;";
        command.Parameters.AddWithValue("$eid", Me);
        return (long)command.ExecuteScalar()! == 1;
    }

    /// <summary>Locked, full or read-only, a file is whole and must be tried again as it is, never made anew.</summary>
    [Theory]
    [InlineData("not a database", true)]
    [InlineData("a damaged table", true)]
    [InlineData("locked by another program", false)]
    [InlineData("on a full disk", false)]
    [InlineData("read-only", false)]
    public void Only_a_file_sqlite_finds_damaged_counts_as_damage(string fault, bool damage)
    {
        var path = Path.Combine(Path.GetDirectoryName(_server.Options.DatabasePath)!, "fault.db");
        using (var setUp = Connect(path))
            Run(setUp, "PRAGMA journal_mode=WAL; CREATE TABLE t (v TEXT); INSERT INTO t VALUES ('x');");
        if (fault == "not a database")
            File.WriteAllText(path, "this is not a database, it was cut short");
        if (fault == "a damaged table")
            Overwrite(path, page: 2);
        using var holder = Connect(path);
        if (fault == "locked by another program")
            Run(holder, "BEGIN IMMEDIATE;");

        var failure = Assert.Throws<SqliteException>(() =>
        {
            using var connection = Connect(path, fault == "read-only" ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate);
            Run(connection, fault == "on a full disk" ? "PRAGMA max_page_count = 2; INSERT INTO t SELECT printf('%.5000c', 'v') FROM t;" : "BEGIN IMMEDIATE; SELECT * FROM t; INSERT INTO t VALUES ('y');");
        });

        Assert.Equal(damage, DatabaseRecovery.IsDamage(failure));
    }

    /// <summary>
    /// A recovery that cannot finish (here its new file cannot be made, as on a full disk) leaves the player's file
    /// where it was; the next one finishes, and the account goes on with its key.
    /// </summary>
    [Fact]
    public async Task A_recovery_that_cannot_finish_leaves_the_player_s_file_in_place()
    {
        await _server.RestartAsync(path =>
        {
            var bytes = File.ReadAllBytes(path);
            Directory.CreateDirectory(path + DatabaseRecovery.Building);

            Assert.ThrowsAny<Exception>(() => DatabaseRecovery.Replace(path, path + ".damaged", 0));
            Assert.Equal(bytes, File.ReadAllBytes(path));
            Assert.False(File.Exists(path + ".damaged"));

            Directory.Delete(path + DatabaseRecovery.Building);
            Assert.True(DatabaseRecovery.Replace(path, path + ".damaged", 0).Complete);
        });

        var account = (await _server.SetupAsync("getUserData", ("eid", Me), ("ak", _key), ("gid", "device-A")))["account"]!;
        Assert.Equal(777, account["credits"]!.GetValue<long>());
    }

    /// <summary>
    /// A row the new file cannot take (here a trigger refuses it, as a full disk would) is no row lost to damage: the
    /// recovery fails instead of reporting the account gone.
    /// </summary>
    [Fact]
    public async Task A_row_the_new_file_cannot_take_fails_the_recovery()
    {
        await _server.RestartAsync(path =>
        {
            var target = path + ".new";
            _ = new ServerDatabase(target);
            using (var connection = Connect(target))
            using (var trigger = connection.CreateCommand())
            {
                trigger.CommandText = "CREATE TRIGGER full BEFORE INSERT ON accounts BEGIN SELECT RAISE(FAIL, 'database or disk is full'); END;";
                trigger.ExecuteNonQuery();
            }

            Assert.Throws<SqliteException>(() => DatabaseRecovery.Recover(path, target, 0));
        });
    }

    /// <summary>A process that ended after the new file was whole but before it was in place: the next start puts it there.</summary>
    [Fact]
    public async Task A_recovery_cut_short_after_its_new_file_was_made_is_finished_at_the_next_start()
    {
        await _server.RestartAsync(path =>
        {
            DatabaseRecovery.Recover(path, path + ".new", 0);
            SqliteConnection.ClearAllPools();
            using (var connection = Connect(path + ".new"))
                Run(connection, "PRAGMA journal_mode=DELETE;");
            File.Move(path + ".new", path + DatabaseRecovery.Built);
            File.WriteAllText(path, "this is not a database, it was cut short");
            File.WriteAllText(path + "-wal", "the damaged file's log");

            DatabaseRecovery.FinishInterrupted(path);
            Assert.False(File.Exists(path + DatabaseRecovery.Built));
        });

        var account = (await _server.SetupAsync("getUserData", ("eid", Me), ("ak", _key), ("gid", "device-A")))["account"]!;
        Assert.Equal(777, account["credits"]!.GetValue<long>());
    }

    static SqliteConnection Connect(string path, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false, DefaultTimeout = 1 }.ToString());
        connection.Open();
        Run(connection, "PRAGMA busy_timeout = 0;");
        return connection;
    }

    static void Run(SqliteConnection connection, string sql)
    {
        foreach (var statement in sql.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            using var command = connection.CreateCommand();
            command.CommandText = statement;
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
            }
        }
    }

    static void Overwrite(string path, long page)
    {
        using (var connection = Connect(path))
            Run(connection, "PRAGMA wal_checkpoint(TRUNCATE);");
        var pageSize = 4096;
        using var file = File.OpenWrite(path);
        file.Position = (page - 1) * pageSize;
        var garbage = new byte[pageSize];
        new Random(7).NextBytes(garbage);
        file.Write(garbage);
    }

    void Damage(string path, string damage, long firstChatPage)
    {
        if (damage == "intact")
            return;
        var pageSize = (int)Scalar("PRAGMA page_size;");
        var page = damage switch
        {
            "a page of the chat" => firstChatPage + 20,
            "the chat's root page" => Scalar("SELECT rootpage FROM sqlite_master WHERE name = 'chat_messages';"),
            "the accounts' root page" => Scalar("SELECT rootpage FROM sqlite_master WHERE name = 'accounts';"),
            "the ledger's root page" => Scalar("SELECT rootpage FROM sqlite_master WHERE name = 'ledger';"),
            "the secrets' root page" => Scalar("SELECT rootpage FROM sqlite_master WHERE name = 'server_secrets';"),
            _ => 1,
        };
        SqliteConnection.ClearAllPools();
        using var file = File.OpenWrite(path);
        file.Position = (page - 1) * pageSize;
        var garbage = new byte[damage == "the file's header" ? 100 : pageSize];
        new Random(7).NextBytes(garbage);
        file.Write(garbage);
    }

    long Scalar(string sql)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return (long)command.ExecuteScalar()!;
    }

    void Execute(string sql)
    {
        using var connection = Open();
        foreach (var statement in sql.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            using var command = connection.CreateCommand();
            command.CommandText = statement;
            using var reader = command.ExecuteReader();
            while (reader.Read())
            {
            }
        }
    }

    SqliteConnection Open()
    {
        var connection = new SqliteConnection($"Data Source={_server.Options.DatabasePath};Pooling=False");
        connection.Open();
        using var checkpoint = connection.CreateCommand();
        checkpoint.CommandText = "PRAGMA wal_checkpoint(TRUNCATE);";
        checkpoint.ExecuteNonQuery();
        return connection;
    }
}
