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
            File.Move(path, path + ".damaged");
            report = DatabaseRecovery.Recover(path + ".damaged", path, 0);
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
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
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
