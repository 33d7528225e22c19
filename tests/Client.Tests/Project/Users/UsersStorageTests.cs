/*
 * Tests the commands that read and write stored user profiles, with a recording provider in place
 * of the network. A test sends a notice or calls the service, may hand back a canned answer with
 * Reply, and runs the host where the answer needs processing. It then checks the recorded request
 * fields, the player and friend proxies, or the log. The constructor gives the player the id
 * "me|gst" and the key "K1", on which the requests and canned answers rely.
 */
using System.Text;
using Client.Tests.Engine.Http;
using Engine.Http.API;
using Engine.Users.API;
using Engine.UsersStorage.API;
using Engine.UsersStorage.Impl;
using Engine.Utils;
using Platform.Serialization;
using Project.UI;
using Project.Users;

namespace Client.Tests.Project.Users;

/// <summary>
/// xUnit runs the classes of one collection one after another, which keeps tests that touch static
/// state, such as RandomUtil, from running side by side.
/// </summary>
[Collection("Host")]
public sealed class UsersStorageTests : IDisposable
{
    readonly RecordingProvider _provider = new();
    readonly LinkHost _link;

    public UsersStorageTests()
    {
        _link = new LinkHost(provider: _provider);
        _link.Core.InstallExtension(new ProjectUsersExtension());
        _link.Core.InstallExtension(new UsersStorageExtension());
        Player.ExternalId = "me|gst";
        Player.AuthKey = "K1";
    }

    ProjectPlayerProxy Player => _link.Core.RetrieveProxy<ProjectPlayerProxy>(typeof(IPlayerProxy))!;

    ProjectAnotherPlayerProxy Others => _link.Core.RetrieveProxy<ProjectAnotherPlayerProxy>(typeof(IAnotherPlayerProxy))!;

    public void Dispose() => _link.Dispose();

    /// <summary>The "p" field of the call: Base64 of a zlib stream (not gzip, not raw deflate) of UTF-8 JSON.</summary>
    Dictionary<string, object?> Document(int call)
    {
        var packed = Convert.FromBase64String(_provider.Field(call, "p")!);
        // A zlib stream opens with two header bytes: 0x78 means deflate with a 32 KB window, and
        // both bytes read as one big-endian number must divide by 31. For example, 0x78 0x9C is
        // 30876, which is 31 times 996.
        Assert.Equal(0x78, packed[0]);
        Assert.Equal(0, ((packed[0] << 8) | packed[1]) % 31);
        return (Dictionary<string, object?>)Json.Parse(Encoding.UTF8.GetString(ZlibUtil.Decompress(packed, ZlibUtil.DefaultLevel)))!;
    }

    /// <summary>
    /// The declared parameter type makes the notice travel as IEnumerable&lt;string&gt;; a bare
    /// collection expression would give the generic SendNotice no type to infer.
    /// </summary>
    void Send(string key, IEnumerable<string> ids) => _link.Core.SendNotice(key, ids);

    [Fact]
    public void Reading_users_sends_their_ids_joined_by_a_comma_with_the_auth_key()
    {
        Send(UsersStorageApiConfig.GetUsersData.RequestNoticeKey, ["1|fb", "2|fb"]);

        // Two ids must lead to one request, not one request each.
        var (method, uri, fields) = Assert.Single(_provider.Calls);
        Assert.Equal(("POST", "http://127.0.0.1/api.game.php"), (method, uri));
        Assert.Equal(("getUsersData", "1|fb,2|fb", "K1"), (fields!["action"], fields["users"], fields["ak"]));
    }

    [Fact]
    public void The_profile_update_packs_the_stored_fields_of_the_player_and_of_known_friends_in_table_order()
    {
        Player.FirstName = "Ann";
        Player.Country = "Norway";
        Others.AddData("f|fb", Others.GetDataOrNew("f|fb"));
        Others.SetFirstName("f|fb", "Bo");

        // The list holds an unknown id and names the player twice. The unknown id is skipped and
        // the repeat adds nothing, which leaves two entries in the order of first mention.
        Send(UsersStorageApiConfig.UpdateUsersData.RequestNoticeKey, ["me|gst", "nobody|fb", "f|fb", "me|gst"]);

        var document = Document(0);
        Assert.Equal(["me|gst", "f|fb"], document.Keys);
        var me = (Dictionary<string, object?>)document["me|gst"]!;
        // Sequences are compared in order, so this fixes the order of the fields as well as their
        // names.
        Assert.Equal(
            ["user_type", "firstName", "lastName", "sex", "link", "birthday", "city", "country", "email", "photo",
             "gameAvatar", "gameBirthday", "gameCountry", "gameCurrentLocation", "gameNickname", "gameSex", "gameStatus"], me.Keys);
        // Only firstName was set by the test; "WDW", the empty nickname and 0 are what an
        // untouched player writes. The zero must be a long, since the parsed values are compared
        // as boxed objects.
        Assert.Equal(("me", "Ann", "WDW", "", 0L), (me["user_type"], me["firstName"], me["gameCountry"], me["gameNickname"], me["gameSex"]));
        Assert.Equal(("friend", "Bo"), (((Dictionary<string, object?>)document["f|fb"]!)["user_type"], ((Dictionary<string, object?>)document["f|fb"]!)["firstName"]));
    }

    [Fact]
    public void An_update_for_unknown_ids_still_sends_the_packed_empty_object()
    {
        // Document needs a "p" field to unpack, so the check below also proves that a request went
        // out although no id was known.
        Send(UsersStorageApiConfig.UpdateUsersData.RequestNoticeKey, ["nobody|fb"]);

        Assert.Empty(Document(0));
    }

    /// <summary>
    /// Here the e-mail follows the photo, whereas the full profile update places it before the
    /// photo.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "user_type", "firstName", "lastName", "sex", "link", "birthday", "city", "country", "photo" })]
    [InlineData("a@b.cd", new[] { "user_type", "firstName", "lastName", "sex", "link", "birthday", "city", "country", "photo", "email" })]
    public void The_social_update_sends_the_e_mail_last_and_only_when_there_is_one(string email, string[] keys)
    {
        Player.Email = email;

        _link.Core.SendNotice(UsersStorageNoticeKey.SocialUpdate, "me|gst");
        _link.Core.SendNotice(UsersStorageNoticeKey.InitialUpdate, "me|gst");
        // Answers the first update, then runs the host until the second is recorded; before that
        // Document(1) has nothing to read.
        _provider.Reply(200);
        _link.RunUntil(() => _provider.Calls.Count == 2);

        Assert.Equal(keys, ((Dictionary<string, object?>)Document(0)["me|gst"]!).Keys);
        // The initial update carries the user type and no profile field at all.
        Assert.Equal(new Dictionary<string, object?> { ["user_type"] = "me" }, Document(1)["me|gst"]);
    }

    [Theory]
    [InlineData("gst", true)]
    [InlineData("fb", false)]
    public void A_guest_answer_without_any_name_names_the_player_and_writes_the_name_back(string network, bool named)
    {
        RandomUtil.Reset(7);
        var responses = _link.Responses(UsersStorageApiConfig.GetUsersData);

        _link.Core.RetrieveProxy<UsersStorageApiService>(typeof(UsersStorageApiService))!.StorageGetUsersData(["me|gst"]);
        // Only the first of the three entries is usable: "x|fb" has no idExternal, which is
        // logged, and "bad" holds a list instead of an object. Neither may create a friend or stop
        // the player's own entry from being read.
        _provider.Reply(200, $$"""{"me|gst":{"idExternal":"me|gst","network":"{{network}}","firstName":"","level":4},"x|fb":{"level":2},"bad":[1]}""");

        _link.Host.RunFor(1);

        Assert.Single(responses);
        Assert.Equal(4, Player.Level);
        Assert.Equal(named, Player.FirstName!.StartsWith("Guest ", StringComparison.Ordinal));
        // For "gst" the made-up name is sent back, so the read is followed by an update, two calls
        // in all. For "fb" no name is made and the read stays the only call.
        Assert.Equal(named ? 2 : 1, _provider.Calls.Count);
        if (named)
            Assert.Equal(Player.FirstName, ((Dictionary<string, object?>)Document(1)["me|gst"]!)["firstName"]);
        Assert.Empty(Others.GetKeys());
        Assert.Contains(_link.Lines(), line => line.Contains("External id is null or empty"));
    }

    /// <summary>
    /// Three failures are provoked: a null list of ids, an answer with an error code, and an empty
    /// response passed straight to the update's response notice. Each has its own log line, and the
    /// level still being 1 shows that nothing was parsed into the player.
    /// </summary>
    [Fact]
    public void Request_commands_without_ids_and_failed_answers_log_and_parse_nothing()
    {
        _link.Core.SendNotice(UsersStorageApiConfig.GetUsersData.RequestNoticeKey, (IEnumerable<string>)null!);
        _link.Core.RetrieveProxy<UsersStorageApiService>(typeof(UsersStorageApiService))!.StorageGetUsersData(["me|gst"]);
        _provider.Reply(200, """{"error":{"code":"0100","message":"nope"}}""");
        _link.Core.SendNotice(UsersStorageApiConfig.UpdateUsersData.ResponseNoticeKey, new HttpResponse("", 0, true));

        var lines = _link.Lines();
        Assert.Contains(lines, line => line.Contains("The list of ids of users is null"));
        Assert.Contains(lines, line => line.Contains("Response is null"));
        Assert.Contains(lines, line => line.Contains("code:0100"));
        Assert.Equal(1, Player.Level);
    }

    // The server refuses a field it does not take with "0010"; another code is a failure of another kind.
    [Theory]
    [InlineData("0010", true)]
    [InlineData("0100", false)]
    public void A_refused_update_logs_its_warning_and_reads_the_player_back_from_the_server(string code, bool toldNameRefused)
    {
        var tray = new List<TrayNotificationData>();
        _link.Core.AddNoticeHandler(ProjectUINoticeKey.ShowTrayNotification, new Action<TrayNotificationData>(tray.Add));
        // The second letter is the Cyrillic U+0430, which looks like a Latin "a".
        Player.GameNickname = "M\u0430ggie";

        Send(UsersStorageApiConfig.UpdateUsersData.RequestNoticeKey, ["me|gst"]);
        // With three dollar signs only {{{code}}} is an insertion, so the double brace that closes
        // the JSON stays plain text.
        _provider.Reply(200, $$$"""{"error":{"code":"{{{code}}}","message":"Wrong request parameter 'gameNickname'"}}""");
        _link.Host.RunFor(1);
        // The refused update is followed by a read of the same id, whose answer then replaces the
        // refused nickname with "Lucy".
        Assert.Equal(("getUsersData", "me|gst"), (_provider.Field(1, "action"), _provider.Field(1, "users")));
        _provider.Reply(200, """{"me|gst":{"idExternal":"me|gst","gameNickname":"Lucy"}}""");
        _link.Host.RunFor(1);

        Assert.Equal("Lucy", Player.GameNickname);
        Assert.Equal(2, _provider.Calls.Count);
        Assert.Contains(_link.Lines(), line => line.Contains("code:" + code) && line.Contains("gameNickname"));
        // Both codes lead to the read-back and the log line, but only "0010" also tells the player
        // that the name was refused.
        Assert.Equal(toldNameRefused ? [new TrayNotificationData("NameRefused", "NameRefusedDescription")] : [], tray);
    }
}
