/*
 * Sends requests that break one or more rules and checks which refusal wins, then covers bodies,
 * hosts, paths and methods refused outside the script checks. The table-driven test starts from a
 * valid getUsersData request and applies the changes of one row, so the answer depends on those
 * changes alone. Each test case gets its own server with two guests. Another test writes an
 * unproven key into the server's database to see where it is accepted.
 */
using System.Net;
using System.Text;
using LocalServer.Accounts;
using LocalServer.Storage;

namespace LocalServer.Tests;

/// <summary>The common checks of the script files, in their order: the first failure decides the code.</summary>
public sealed class CheckOrderTests : IAsyncLifetime
{
    const string Gid = "device-A";
    TestServer _server = null!;
    string _key = "";

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        _key = await _server.GuestAsync(Gid);
        // The key is not needed, only the account: naming device-B must fail as the wrong user,
        // not as an unknown one.
        await _server.GuestAsync("device-B");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// Rows go from the earliest check to the latest: json, cpv, decode, action, key, user, then
    /// the action's own parameters. Rows with several faults prove the order: without json, a wrong
    /// action and a bad key go unmentioned. An action belongs to its script, so getGameData is
    /// unknown to api.game.php.
    /// </summary>
    public static TheoryData<string, string, string, string> Cases => new()
    {
        // script, the changes to a valid "getUsersData" request ("name=value", "-name" drops it), expected code
        { "api.game.php", "json=0", "0010", "json" },
        { "api.game.php", "-json;action=noSuchAction;ak=bad", "0010", "json" },
        { "api.game.php", "cpv=3;action=noSuchAction", "0010", "cpv" },
        { "api.setup.php", "action=noSuchAction", "0010", "decode" },
        { "api.setup.php", "decode=true;action=noSuchAction", "103", "does not exist" },
        { "api.game.php", "action=getGameData", "103", "does not exist" },
        { "api.billing.php", "action=anything", "103", "does not exist" },
        { "api.game.php", "-ak;-users", "0011", "Invalid auth key" },
        { "api.game.php", "ak=0123456789abcdef0123456789abcdef;-users", "0011", "Invalid auth key" },
        { "api.game.php", "eid=device-B|gst;-users", "0011", "Wrong user" },
        { "api.game.php", "gid=device-B;-users", "0011", "Wrong user" },
        { "api.game.php", "-users", "0010", "users" },
        { "api.game.php", "action=changeCardsLayout;changeCardsLayout=7", "0010", "changeCardsLayout" },
        { "api.game.php", "action=changeSoundLevel;level={\"music\":1", "0010", "level" },
        { "api.game.php", "action=updateUserData;p=bm90IHpsaWI=", "0010", "p" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task The_first_failed_check_answers_its_code_in_the_envelope(string script, string changes, string code, string message)
    {
        var fields = TestServer.Fields("getUsersData", ("users", Gid + "|gst"), ("eid", Gid + "|gst"), ("gid", Gid), ("ak", _key));
        foreach (var change in changes.Split(';'))
        {
            // A leading minus drops the field altogether, which differs from sending it empty.
            if (change.StartsWith('-'))
            {
                fields.RemoveAll(f => f.Key == change[1..]);
                continue;
            }
            // Splits at the first equals sign only, so a value that ends in one, as the p value
            // does, stays whole.
            var (name, value) = (change[..change.IndexOf('=')], change[(change.IndexOf('=') + 1)..]);
            // The old value is removed first, so the request never carries two values for one
            // name.
            fields.RemoveAll(f => f.Key == name);
            fields.Add(new(name, value));
        }

        var answer = TestServer.Parse(await _server.PostAsync(script, fields));

        var error = answer["error"]!;
        Assert.Equal(code, error["code"]!.GetValue<string>());
        Assert.Contains(message, error["message"]!.GetValue<string>());
        // The envelope repeats the action as it was sent, even when no such action exists.
        Assert.Equal(fields.FirstOrDefault(f => f.Key == "action").Value ?? "", error["responseName"]!.GetValue<string>());
        Assert.Equal("", error["customMessage"]!.GetValue<string>());
        // A refusal holds nothing but the error member, so no partial result slips out with it.
        Assert.Single(answer);
    }

    [Fact]
    public async Task A_valid_request_passes_every_check()
    {
        // Sends the fields that the table above starts from, which shows that its refusals come
        // from the changes and not from the base request.
        var answer = await _server.GameAsync("getUsersData", _key, ("users", Gid + "|gst"), ("eid", Gid + "|gst"), ("gid", Gid));

        Assert.Null(Envelope.CodeOf(answer));
        Assert.Equal(Gid + "|gst", answer[Gid + "|gst"]!["idExternal"]!.GetValue<string>());
    }

    [Fact]
    public async Task An_unproven_key_is_refused_except_where_the_client_sends_it_before_the_proof()
    {
        var unverified = IssueUnverifiedKey();

        var users = await _server.GameAsync("getUsersData", unverified, ("users", Gid + "|gst"));
        var player = await _server.SetupAsync("getUserData", ("eid", Gid + "|gst"), ("ak", unverified), ("gid", Gid));
        // Unlike the two reads, this action does not refuse an unproven key: it answers an empty
        // object and leaves the nickname unchanged, which the last assertion confirms.
        var update = await _server.GameAsync("updateUserData", unverified,
            ("p", TestServer.Pack(new System.Text.Json.Nodes.JsonObject { [Gid + "|gst"] = new System.Text.Json.Nodes.JsonObject { ["user_type"] = "me", ["gameNickname"] = "Sneaky" } })));

        Assert.Equal("Session not verified", Envelope.MessageOf(users));
        Assert.Equal("0011", Envelope.CodeOf(player));
        Assert.Empty(update);
        Assert.Equal("", (await _server.AccountAsync(Gid + "|gst"))["gameNickname"]!.GetValue<string>());
    }

    /// <summary>
    /// Issues a key marked as not verified directly in the server's database file. The commit must
    /// come before the key is used, or the server would not find it.
    /// </summary>
    string IssueUnverifiedKey()
    {
        var database = new ServerDatabase(_server.Options.DatabasePath);
        using var db = new DbSession(database);
        var id = AccountStore.FindByEid(db, Gid + "|gst")!.Long("id");
        var key = AuthKeys.Issue(db, id, "social-device", verified: false, TestClock.T0);
        db.Commit();
        return key;
    }

    /// <summary>
    /// The first body holds bytes that are not valid UTF-8, the second a percent sign without two
    /// hex digits. The third is 1,048,585 bytes long, nine more than 1 MiB.
    /// </summary>
    public static TheoryData<string, string> Unreadable => new()
    {
        { "application/x-www-form-urlencoded", "json=1&cpv=2&action=%FF%FE" },
        { "application/x-www-form-urlencoded", "json=1&cpv=2&action=%G1" },
        { "application/x-www-form-urlencoded", "json=1&p=" + new string('a', 1 << 20) },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public async Task An_unreadable_request_answers_400_with_the_envelope(string contentType, string body)
    {
        // The body is sent as ready-made bytes because FormUrlEncodedContent would escape the
        // percent signs and make the broken samples valid.
        using var content = new ByteArrayContent(Encoding.ASCII.GetBytes(body));
        content.Headers.ContentType = System.Net.Http.Headers.MediaTypeHeaderValue.Parse(contentType);

        using var response = await _server.Http.PostAsync("/quellmark/api.game.php", content);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.Equal("0010", Envelope.CodeOf(TestServer.Parse(await response.Content.ReadAsStringAsync())));
    }

    [Theory]
    [InlineData("evil.example")]
    [InlineData("127.0.0.2")]
    [InlineData("localhost.evil.example")]
    public async Task A_foreign_host_header_is_refused(string host)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, "/quellmark/api.setup.php")
        {
            Content = new FormUrlEncodedContent(TestServer.Fields("getGameData", ("decode", "true"))),
        };
        // Changes only the header; the connection still goes to the test server. The refusal must
        // not repeat the name it was given.
        request.Headers.Host = host;

        using var response = await _server.Http.SendAsync(request);

        Assert.Equal(HttpStatusCode.BadRequest, response.StatusCode);
        Assert.DoesNotContain(host, await response.Content.ReadAsStringAsync());
    }

    [Theory]
    [InlineData("GET", "/no/such/place", HttpStatusCode.NotFound)]
    [InlineData("DELETE", "/quellmark/api.game.php", HttpStatusCode.MethodNotAllowed)]
    [InlineData("GET", "/quellmark/api.billing.php", HttpStatusCode.MethodNotAllowed)]
    public async Task Paths_and_methods_outside_the_table_answer_with_an_empty_body(string method, string path, HttpStatusCode status)
    {
        using var response = await _server.Http.SendAsync(new HttpRequestMessage(new HttpMethod(method), path));

        Assert.Equal(status, response.StatusCode);
        Assert.Equal("", await response.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task The_form_wins_over_the_query()
    {
        var fields = TestServer.Fields("getClientVersions", ("decode", "true"));

        // The query's json=0 alone would be refused with 0010, so getting the versions proves that
        // the form's values were used.
        using var response = await _server.Http.PostAsync("/quellmark/api.setup.php?json=0&cpv=9", new FormUrlEncodedContent(fields));

        Assert.True(TestServer.Parse(await response.Content.ReadAsStringAsync()).ContainsKey("VERSIONS_INFO"));
    }
}
