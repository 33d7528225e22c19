/*
 * Starts a test server, lets two social players and one guest play, gift and chat, then asks as
 * each of them for what the others may see. InitializeAsync fills _players and runs ActAsync for
 * each player, so the lists have real entries before the test reads them. AnswersFor collects the
 * labelled answers for one viewer, feeding ids found in early answers into later requests. Two
 * checks then run on each answer: Walk looks for forbidden field names at any depth, and a text
 * search looks for the other players' actual secret values. Findings gather in one list, so a
 * failing run reports them together.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>
/// Two social friends and a guest who have played, gifted and chatted: every answer that shows one of them to another
/// carries none of their logins or private fields.
/// </summary>
public sealed class PrivacyWalkTests : IAsyncLifetime
{
    // Field names that are a login or private to its owner, wherever they appear in an answer about someone else.
    static readonly HashSet<string> PrivateNames = new(StringComparer.OrdinalIgnoreCase)
    {
        "ak", "authKey", "key_hash", "access_token", "token", "sat", "external_data", "gid", "udid", "deviceId", "device_id",
        "email", "birthday", "receipt", "password", "purchaseToken", "transactionId",
    };

    TestServer _server = null!;
    /// <summary>
    /// Filled in order by InitializeAsync; both ActAsync and the test derive "the others" from it
    /// by leaving out the current player.
    /// </summary>
    readonly List<Player> _players = [];

    /// <summary>
    /// Eid is the id with its network suffix, such as "1000|fb", and Gid the bare device id. Token,
    /// Email and Birthday are null for the guest, who has no social account.
    /// </summary>
    sealed record Player(string Name, string Eid, string Gid, string Key, string? Token, string? Email, string? Birthday)
    {
        /// <summary>
        /// Nulls are dropped by OfType and empty strings by the length test, since any text
        /// contains "" and would count as a leak. The guest's Gid, "device-walk-guest", is also the
        /// start of its Eid "device-walk-guest|gst", so an answer that shows the guest's raw Eid is
        /// reported too.
        /// </summary>
        public IEnumerable<string> Secrets => new[] { Gid, Key, Token, Email, Birthday }.OfType<string>().Where(s => s.Length > 0);
    }

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync("default");
        // Ava gets an e-mail and a birthday of her own, so that both friends have private fields to leak.
        using (var seeded = await _server.Http.PostAsync("/_dev/social/users", new StringContent(
            """{"users":[{"id":"2001","first_name":"Ava","last_name":"Moss","gender":"female","birthday":"11/23/1994","email":"ava.moss@example.test","location":"Ogdenville"}]}""")))
            seeded.EnsureSuccessStatusCode();
        // The e-mail and birthday given here are the exact strings searched for later, so they
        // must equal what the server holds for that social user; Ava's repeat the values seeded
        // above.
        _players.Add(await SocialAsync("robin", "1000", "robin.tester@example.test", "04/12/1990"));
        _players.Add(await SocialAsync("ava", "2001", "ava.moss@example.test", "11/23/1994"));
        var guestKey = await _server.GuestAsync("device-walk-guest");
        _players.Add(new Player("guest", "device-walk-guest|gst", "device-walk-guest", guestKey, null, null, null));
        // Runs only once the three players are in the list, because ActAsync addresses its gift to
        // everyone else in _players.
        foreach (var player in _players)
            await ActAsync(player);
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// Logs in as a guest on a new device first, then moves that login to the social id with
    /// changeNetwork. The key kept in the Player is the one changeNetwork returns, not the guest's,
    /// and getUserData is called with it before the player is used.
    /// </summary>
    async Task<Player> SocialAsync(string name, string socialId, string email, string birthday)
    {
        var gid = "device-walk-" + name;
        var token = await _server.SocialTokenAsync(socialId);
        var changed = await _server.SetupAsync("changeNetwork", ("eid", socialId + "|fb"), ("ak", await _server.GuestAsync(gid)), ("gid", gid), ("external_data", token));
        var key = changed["userAuthData"]!["authKey"]!.GetValue<string>();
        await _server.SetupAsync("getUserData", ("eid", socialId + "|fb"), ("ak", key), ("gid", gid), ("external_data", token));
        return new Player(name, socialId + "|fb", gid, key, token, email, birthday);
    }

    /// <summary>What puts a player on every list: a round, the boards, the nations, the chat, a gift to each friend.</summary>
    async Task ActAsync(Player player)
    {
        // The round id is needed by saveRoundResults below; an answer without one throws here and
        // stops the setup.
        var started = (await Game(player, "requestStartRound", ("edata",
            """{"usersCount":1,"botsCount":5,"cardsCount":1,"idHalls":1,"usedChips":1,"started":100,"chips":500}""")))["roundId"]!.GetValue<long>();
        // Moves the server's clock, so the round lasts thirty seconds without the test waiting.
        _server.Options.Clock.Advance(TimeSpan.FromSeconds(30));
        // Travels as JSON text inside JSON: it is turned into a string for "data", and the object
        // around it is turned into a string again for "edata".
        var data = new JsonObject { ["award"] = new JsonObject { ["credits"] = 10, ["rating"] = 10, ["places"] = "", ["items"] = new JsonObject() }, ["am"] = 0, ["boosters"] = 0, ["allItems"] = 0 };
        await Game(player, "saveRoundResults", ("edata", new JsonObject
        {
            ["bingoCount"] = 0,
            ["idRounds"] = started,
            ["win"] = 10,
            ["level"] = 0,
            ["ended"] = 1,
            ["data"] = data.ToJsonString(),
        }.ToJsonString()));
        await Game(player, "loadTournaments", ("type_action", "with_users"), ("tournaments", "{}"));
        await Game(player, "loadLeaderBoards", ("type_action", "with_users"), ("leaderboards", "{}"));
        await Nations(player, "updateUser", ("country", "WDW"), ("level", "1"), ("bingos", "0"), ("xp", "10"), ("usedBoosters", "0"));
        await Chat(player, "saveMessage", ("message", "hello from " + player.Name));
        var gift = """{"id":0,"code":"gift","type":null,"actions":{"amount":"1","currency":"credits"}}""";
        // Recipients are the other two Eids joined by a comma; for Ava that is
        // "1000|fb,device-walk-guest|gst".
        await Game(player, "send_message", ("to", string.Join(',', _players.Where(p => p != player).Select(p => p.Eid))), ("message", gift));
    }

    [Fact]
    public async Task No_answer_about_other_players_carries_their_keys_tokens_device_ids_or_private_fields()
    {
        var leaks = new List<string>();
        foreach (var viewer in _players)
        {
            // The viewer's own secrets are not searched for, as its own answers may repeat them.
            // Walk makes no such exception: a private field name counts even in the viewer's own
            // entry.
            var others = _players.Where(p => p != viewer).ToList();
            var answers = await AnswersFor(viewer, others);
            foreach (var (what, answer) in answers)
            {
                Walk(answer, what, viewer.Name, leaks);
                var text = answer.ToJsonString();
                foreach (var other in others)
                {
                    // Catches a secret under an innocent field name or inside a longer string,
                    // which the check by name can't see.
                    foreach (var secret in other.Secrets.Where(s => text.Contains(s, StringComparison.Ordinal)))
                        leaks.Add($"{viewer.Name} sees {other.Name}'s '{secret}' in {what}");
                }
            }
        }

        Assert.True(leaks.Count == 0, string.Join("\n", leaks));
    }

    /// <summary>
    /// Works in stages, as later requests depend on earlier answers: the fixed lists come first,
    /// then the ignore list made from the chat's speakers, then the profile requests for the ids
    /// found so far. The social answers come last and only for viewers with a token.
    /// </summary>
    async Task<List<(string What, JsonNode Answer)>> AnswersFor(Player viewer, List<Player> others)
    {
        var answers = new List<(string, JsonNode)>
        {
            ("loadTournaments", await Game(viewer, "loadTournaments", ("type_action", "with_users"), ("tournaments", "{}"))),
            ("loadLeaderBoards", await Game(viewer, "loadLeaderBoards", ("type_action", "with_users"), ("leaderboards", "{}"))),
            ("getTournamentsUsersPlaces", await Game(viewer, "getTournamentsUsersPlaces")),
            ("getLeaderBoardsUsersPlaces", await Game(viewer, "getLeaderBoardsUsersPlaces")),
            ("nations getData", await Nations(viewer, "getData", ("rateBy", "world"), ("period", "today"), ("subtype", "xp"), ("country", "WDW"), ("level", "1"), ("start", "-1"))),
            ("nations getUserPlaces", await Nations(viewer, "getUserPlaces")),
            ("chat getMessages", await Chat(viewer, "getMessages")),
            ("chat auth", await Chat(viewer, "auth")),
            ("get_messages", await Game(viewer, "get_messages")),
            ("getFriendsInfo", await Game(viewer, "getFriendsInfo", ("ids", string.Join(',', others.Select(o => o.Eid))))),
        };
        // Finds the answer by its label, so the text must match the one in the list above exactly;
        // Single throws otherwise.
        var chat = answers.Single(a => a.Item1 == "chat getMessages").Item2;
        // Ignoring the speakers gives getIgnoredUsers entries to show. The viewer and the bots are
        // skipped, and Distinct sends one request per speaker however many messages they wrote.
        foreach (var speaker in Ids(chat).Where(id => id != viewer.Eid && !id.StartsWith("bot", StringComparison.Ordinal)).Distinct())
            await Chat(viewer, "ignoreUser", ("ignoredId", speaker));
        answers.Add(("chat getIgnoredUsers", await Chat(viewer, "getIgnoredUsers")));
        // Every id the lists show, and the friends' own, as the client asks for them.
        var shown = answers.SelectMany(a => Ids(a.Item2)).Concat(others.Where(o => o.Token is not null).Select(o => o.Eid))
            .Where(id => id != viewer.Eid).Distinct()
            .OrderBy(id => id.StartsWith("seed|", StringComparison.Ordinal) || id.StartsWith("bot", StringComparison.Ordinal)).Take(50).ToList();
        // False sorts before true, so ids without a "seed|" or "bot" prefix come first and the cap
        // of 50 cuts seeds and bots before players.
        answers.Add(("getUsersData", await Game(viewer, "getUsersData", ("users", string.Join(',', shown)))));
        // The viewer's id was filtered out of the list and the entries say "friend", so this
        // update asks about others and holds no entry for the viewer's own profile.
        var wanted = new JsonObject();
        foreach (var id in shown)
            wanted[id] = new JsonObject { ["user_type"] = "friend" };
        answers.Add(("updateUserData", await Game(viewer, "updateUserData", ("p", TestServer.Pack(wanted)))));
        if (viewer.Token is { } token)
        {
            answers.Add(("social me/friends", await _server.SocialGetAsync("me/friends", ("limit", "50"), ("access_token", token))));
            answers.Add(("social dialog/friends", await _server.SocialGetAsync("dialog/friends", ("access_token", token))));
        }
        return answers;
    }

    /// <summary>
    /// Yields the string value of "idExternal" at any depth, in document order and with repeats:
    /// {"a":[{"idExternal":"x"},{"idExternal":"x"}]} gives x twice, hence the Distinct in the
    /// callers. A value that is no string is descended into instead.
    /// </summary>
    static IEnumerable<string> Ids(JsonNode? node) => node switch
    {
        JsonObject o => o.SelectMany(p => p.Key == "idExternal" && p.Value is JsonValue v && v.TryGetValue<string>(out var id) ? [id] : Ids(p.Value)),
        JsonArray a => a.SelectMany(Ids),
        _ => [],
    };

    /// <summary>
    /// Recurses through objects and arrays and builds a readable path as it goes, such as
    /// "getMessages.list[0].email"; scalars end the descent.
    /// </summary>
    static void Walk(JsonNode? node, string path, string viewer, List<string> leaks)
    {
        switch (node)
        {
            case JsonObject o:
                foreach (var (name, value) in o)
                {
                    // An empty string or null under a private name passes, as it reveals nothing:
                    // "email":"" is accepted, while any other value, even 0, is reported.
                    if (PrivateNames.Contains(name) && value is not null && value.ToJsonString() is not ("\"\"" or "null"))
                        leaks.Add($"{viewer} is shown '{name}' at {path}");
                    Walk(value, path + "." + name, viewer, leaks);
                }
                break;
            case JsonArray a:
                for (var i = 0; i < a.Count; i++)
                    Walk(a[i], $"{path}[{i}]", viewer, leaks);
                break;
        }
    }

    Task<JsonObject> Game(Player player, string action, params (string Name, string Value)[] own) => _server.GameAsync(action, player.Key, own);

    async Task<JsonNode> Nations(Player player, string action, params (string Name, string Value)[] fields) =>
        await _server.NationsAsync(action, player.Eid, player.Key, fields);

    /// <summary>
    /// Posts the form itself instead of using a TestServer helper, and takes the network from the
    /// Eid's suffix: "1000|fb" gives "fb", anything else "gst". The body must be JSON, or Parse
    /// throws.
    /// </summary>
    async Task<JsonNode> Chat(Player player, string act, params (string Name, string Value)[] own)
    {
        var network = player.Eid.EndsWith("|fb", StringComparison.Ordinal) ? "fb" : "gst";
        var fields = new List<KeyValuePair<string, string>> { new("act", act), new("authKey", player.Key), new("idExternal", player.Eid), new("network", network), new("lang", "en") };
        fields.AddRange(own.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));
        using var response = await _server.Http.PostAsync("/chat/", new FormUrlEncodedContent(fields));
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }
}
