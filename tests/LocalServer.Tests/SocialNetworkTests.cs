/*
 * Drives the fake social network through the test server's helpers: a login yields a token, and
 * later reads and posts carry that token. Each test starts its own server, so granted permissions
 * and seeded users do not leak between tests. Failures come back as a JSON error object with a
 * code, which the tests compare instead of an HTTP status. Token expiry is reached by advancing
 * the server's TestClock, not by waiting.
 */
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>The fake social network: the login dialog, the profile, friends by pages, app requests, its tokens.</summary>
public sealed class SocialNetworkTests : IAsyncLifetime
{
    TestServer _server = null!;

    public async Task InitializeAsync() => _server = await TestServer.StartAsync();

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task A_login_reads_the_profile_and_every_friend_in_pages_whose_last_has_no_after_cursor()
    {
        var login = await _server.SocialLoginAsync("1000", "public_profile,user_friends");
        var token = login["access_token"]!.GetValue<string>();

        // The fields parameter does not narrow the answer here: gender and currency are asserted
        // below although only id and first_name are asked for.
        var me = await _server.SocialGetAsync("me", ("fields", "id,first_name"), ("access_token", token));
        var first = await _server.SocialGetAsync("me/friends", ("limit", "50"), ("access_token", token));
        // The cursor of the first page is the only thing that tells the second request where to go
        // on.
        var after = first["paging"]!["cursors"]!["after"]!.GetValue<string>();
        var second = await _server.SocialGetAsync("me/friends", ("limit", "50"), ("access_token", token), ("after", after));

        Assert.Equal(["public_profile", "user_friends"], login["permissions"]!.AsArray().Select(p => p!.GetValue<string>()));
        // 7200 seconds are the two hours after which another test finds a token expired.
        Assert.Equal(7200, login["expires"]!.GetValue<long>());
        Assert.Equal(("1000", "Robin", "female", "USD"), (me["id"]!.GetValue<string>(), me["first_name"]!.GetValue<string>(),
            me["gender"]!.GetValue<string>(), me["currency"]!["user_currency"]!.GetValue<string>()));
        Assert.Equal(50, first["data"]!.AsArray().Count);
        Assert.Equal(10, second["data"]!.AsArray().Count);
        // The missing cursor is how a client knows to stop: 60 friends at 50 a page make one page
        // of 50 and a last one of 10.
        Assert.Null(second["paging"]!["cursors"]!["after"]);
        var ids = first["data"]!.AsArray().Concat(second["data"]!.AsArray()).Select(f => f!["id"]!.GetValue<string>()).ToList();
        // Sixty distinct ids show that the pages neither overlap nor repeat a friend; the two
        // counts alone would not.
        Assert.Equal(60, ids.Distinct().Count());
    }

    [Fact]
    public async Task A_permission_granted_once_is_carried_by_every_later_login_of_that_user_only()
    {
        // The three hours passed after this login outlast its token, so what the next login
        // carries belongs to the user and not to the old token.
        await _server.SocialLoginAsync("1000", "public_profile,user_friends");
        ((TestClock)_server.Options.Clock).Advance(TimeSpan.FromHours(3));

        // Asks for public_profile alone, yet is expected to bring back user_friends from the first
        // login.
        var later = await _server.SocialLoginAsync("1000", "public_profile");
        var other = await _server.SocialLoginAsync("2001", "public_profile");
        var friends = await _server.SocialGetAsync("me/friends", ("access_token", later["access_token"]!.GetValue<string>()));

        Assert.Equal(["public_profile", "user_friends"], later["permissions"]!.AsArray().Select(p => p!.GetValue<string>()));
        Assert.Equal(["public_profile"], other["permissions"]!.AsArray().Select(p => p!.GetValue<string>()));
        // The permission must also work, not just be listed: without it this read would answer
        // error 200.
        Assert.Null(friends["error"]);
    }

    /// <summary>
    /// Each row holds the case's name, the user, the dialog's outcome and the expected error code.
    /// The name is not only a label, since the test picks the permissions by it.
    /// </summary>
    public static TheoryData<string, string, string, int> Refusals => new()
    {
        { "unknown user", "9999", "ok", 100 },
        { "unknown permission", "1000", "ok", 100 },
        { "failed dialog", "1000", "fail", 1 },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_login_is_refused_in_the_network_s_error_shape(string why, string user, string outcome, int code)
    {
        // Only the row with this exact name asks for a permission the network does not know, so
        // renaming the row would leave its login with nothing to refuse.
        var permissions = why == "unknown permission" ? "public_profile,publish_everything" : "public_profile";

        var answer = await _server.SocialLoginAsync(user, permissions, outcome);

        Assert.Equal(code, answer["error"]!["code"]!.GetValue<int>());
        Assert.NotNull(answer["error"]!["message"]);
    }

    [Fact]
    public async Task A_cancelled_dialog_answers_cancelled_and_reads_need_a_live_token_with_the_right_permission()
    {
        var cancelled = await _server.SocialLoginAsync("1000", "public_profile", "cancel");
        var token = (await _server.SocialLoginAsync("1000", "public_profile"))["access_token"]!.GetValue<string>();

        // The token is live but lacks user_friends, which gives 200; a token that is unknown or
        // expired gives 190.
        var noFriends = await _server.SocialGetAsync("me/friends", ("access_token", token));
        var forged = await _server.SocialGetAsync("me", ("access_token", "fake-0000"));
        ((TestClock)_server.Options.Clock).Advance(TimeSpan.FromHours(2));
        // The clock stands exactly two hours after the login, so a token is already dead at the
        // end of its lifetime.
        var expired = await _server.SocialGetAsync("me", ("access_token", token));

        Assert.True(cancelled["cancelled"]!.GetValue<bool>());
        Assert.Equal(200, noFriends["error"]!["code"]!.GetValue<int>());
        Assert.Equal(190, forged["error"]!["code"]!.GetValue<int>());
        Assert.Equal(190, expired["error"]!["code"]!.GetValue<int>());
    }

    [Fact]
    public async Task App_requests_go_only_to_the_sender_s_friends()
    {
        var token = (await _server.SocialLoginAsync("1000", "public_profile"))["access_token"]!.GetValue<string>();

        var sent = await _server.SocialPostAsync("apprequests", ("access_token", token), ("to", "2001,2002"), ("message", "Help!"), ("title", "Bingo"), ("type", "askfor"));
        // An empty recipient list is accepted and echoed as empty, not refused.
        var none = await _server.SocialPostAsync("apprequests", ("access_token", token), ("to", ""), ("message", "m"), ("title", "t"));
        // 2001 is a friend and 1001 is not; the one stranger turns the whole request into an
        // error.
        var stranger = await _server.SocialPostAsync("apprequests", ("access_token", token), ("to", "2001,1001"), ("message", "m"), ("title", "t"));
        // A missing token is answered with the same code as a forged or expired one.
        var nobody = await _server.SocialPostAsync("apprequests", ("to", "2001"), ("message", "m"), ("title", "t"));

        Assert.Equal("2001,2002", sent["to"]!.GetValue<string>());
        Assert.NotNull(sent["request"]);
        Assert.Equal("", none["to"]!.GetValue<string>());
        Assert.Equal(100, stranger["error"]!["code"]!.GetValue<int>());
        Assert.Equal(190, nobody["error"]!["code"]!.GetValue<int>());
    }

    [Fact]
    public async Task The_network_s_sheets_name_a_user_by_display_name_and_refuse_an_unknown_one()
    {
        // No token is sent, so this lookup works without a login.
        var known = await _server.SocialGetAsync("dialog/user", ("user_id", "1000"));
        var unknown = await _server.SocialGetAsync("dialog/user", ("user_id", "9999"));

        Assert.Equal(("1000", "Robin Tester"), (known["id"]!.GetValue<string>(), known["name"]!.GetValue<string>()));
        Assert.Equal(100, unknown["error"]!["code"]!.GetValue<int>());
    }

    [Fact]
    public async Task Tokens_are_stored_only_as_keyed_hashes_and_never_journaled()
    {
        var token = (await _server.SocialLoginAsync("1000", "public_profile"))["access_token"]!.GetValue<string>();
        await _server.SocialGetAsync("me", ("access_token", token));

        SqliteConnection.ClearAllPools();
        // Recent writes may sit only in the write-ahead log, so it is searched too; it need not
        // exist, hence the filter.
        foreach (var file in new[] { _server.Options.DatabasePath, _server.Options.DatabasePath + "-wal" }.Where(File.Exists))
        {
            // Sharing for read and write is needed because the server may still hold the file
            // open.
            using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            // Latin1 maps each byte to one character, so a plain-text token would be found amid
            // the binary pages, with no decoding errors to hide it.
            using var reader = new StreamReader(stream, Encoding.Latin1);
            Assert.DoesNotContain(token, await reader.ReadToEndAsync());
        }
        Assert.DoesNotContain(token, (await _server.JournalAsync()).ToJsonString());
        Assert.DoesNotContain(token, _server.Log.ToString());
    }

    [Fact]
    public async Task Test_control_seeds_users_and_friendships_and_refuses_a_pair_of_unknown_ids()
    {
        // The user and the friendship come in one request, so the pair may name a user created by
        // that same request.
        var seeded = await _server.Http.PostAsync("/_dev/social/users", Json("""{"users":[{"id":"3000","first_name":"New","gender":"male"}],"friends":[["3000","1001"]]}"""));
        // One unknown id is enough for the refusal, although 3000 exists by now.
        var bad = await _server.Http.PostAsync("/_dev/social/users", Json("""{"friends":[["3000","4444"]]}"""));
        var token = (await _server.SocialLoginAsync("3000", "user_friends"))["access_token"]!.GetValue<string>();
        var friends = await _server.SocialGetAsync("me/friends", ("access_token", token));

        Assert.True(seeded.IsSuccessStatusCode);
        Assert.Equal(System.Net.HttpStatusCode.BadRequest, bad.StatusCode);
        // 1001 as the only friend also shows that the refused pair left nothing behind.
        Assert.Equal(["1001"], friends["data"]!.AsArray().Select(f => f!["id"]!.GetValue<string>()));
    }

    static StringContent Json(string text) => new(text, Encoding.UTF8, "application/json");
}
