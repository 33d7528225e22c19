/*
 * Posts form fields to /chat/ on a test server and judges the JSON that comes back. xUnit runs
 * InitializeAsync before and DisposeAsync after each test case, so both guests, their keys and the
 * clock start fresh. Chat sends a request and returns the raw text, Json parses it into an object,
 * and Lines turns that object into a list of messages. Tests move time by advancing the clock.
 * Some states, such as a moderator role or a line stored uncleaned, are written straight into the
 * database and must be committed before the next request.
 */
using System.Text.Json.Nodes;
using LocalServer.Chat;
using LocalServer.Storage;

namespace LocalServer.Tests;

/// <summary>The chat server: identity by auth key, the text and rate rules, ignores, reports, blocks and its own speakers.</summary>
public sealed class ChatTests : IAsyncLifetime
{
    const string Me = "device-A|gst";
    const string Them = "device-B|gst";
    TestServer _server = null!;
    string _key = "";
    string _theirKey = "";

    /// <summary>
    /// The cast holds as long as the server is started with a TestClock; advancing it lets pauses
    /// and blocks run out without real waiting.
    /// </summary>
    TestClock Clock => (TestClock)_server.Options.Clock;

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        // Keep this order: the tests expect device-A to have id 1 and the name "Player 1", and one
        // test inserts a line with account_id 2 for device-B.
        _key = await _server.GuestAsync("device-A");
        _theirKey = await _server.GuestAsync("device-B");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    /// <summary>
    /// Returns the raw text because some acts answer a bare true, false or array, which Json could
    /// not hand back as an object. The act's own fields follow the five common ones.
    /// </summary>
    async Task<string> Chat(string act, string key, string eid, params (string Name, string Value)[] own)
    {
        var fields = new List<KeyValuePair<string, string>> { new("act", act), new("authKey", key), new("idExternal", eid), new("network", "gst"), new("lang", "en") };
        fields.AddRange(own.Select(f => new KeyValuePair<string, string>(f.Name, f.Value)));
        using var response = await _server.Http.PostAsync("/chat/", new FormUrlEncodedContent(fields));
        return await response.Content.ReadAsStringAsync();
    }

    /// <summary>
    /// An empty key stands for device-A's key, so a request with no key at all has to go through
    /// Chat. Another player's key needs that player's eid beside it, or the answer is 0011.
    /// </summary>
    async Task<JsonObject> Json(string act, string key = "", string eid = Me, params (string Name, string Value)[] own) =>
        TestServer.Parse(await Chat(act, key.Length == 0 ? _key : key, eid, own));

    /// <summary>
    /// Keeps the order of the answer's members, oldest message first, so callers can take the last
    /// match as the newest line.
    /// </summary>
    static List<JsonObject> Lines(JsonObject answer) => [.. answer.Select(m => m.Value!.AsObject())];

    /// <summary>
    /// A null refusal means the text is accepted. Blank text, a control character and 201
    /// characters give 0010; a second message in the same second gives 0040.
    /// </summary>
    [Theory]
    [InlineData("hello", null)]
    [InlineData("   ", "0010")]
    [InlineData("bell\u0007", "0010")]
    [InlineData("201 characters", "0010")]
    [InlineData("200 characters", null)]
    [InlineData("again in the same second", "0040")]
    public async Task A_message_is_kept_when_it_follows_the_text_and_rate_rules(string text, string? refusal)
    {
        // The long texts are built here from their labels. The accepted one is 204 characters as
        // sent, two spaces on each side of 200, which shows that the length is measured after
        // trimming.
        text = text switch
        {
            "201 characters" => new string('x', 201),
            "200 characters" => "  " + new string('x', 200) + "  ",
            _ => text,
        };
        // The clock stands still between this message and the next, so it is the second one that
        // breaks the rate rule.
        if (refusal == "0040")
            await Json("saveMessage", own: ("message", "first"));

        var answer = await Json("saveMessage", own: ("message", text));

        Assert.Equal(refusal, Envelope.CodeOf(answer));
        if (refusal is null)
        {
            // The answer to a save is the message list itself, which can also hold speakers'
            // lines, hence the filter on the own id.
            var mine = Lines(answer).Last(m => m["idExternal"]!.GetValue<string>() == Me);
            Assert.Equal(text.Trim(), mine["message"]!.GetValue<string>());
            Assert.Equal("Player 1", mine["nickName"]!.GetValue<string>());
        }
    }

    [Theory]
    [InlineData("x\u202Ey", "xy")]
    [InlineData("\u2066left\u2069 \u2067right\u2068", "left right")]
    [InlineData("zero\u200Bwidth\u200C\u200D\u200E\u200F", "zerowidth")]
    [InlineData("\uFEFFbom\u061Carabic\u00ADsoft", "bomarabicsoft")]
    [InlineData("one\u2028two\u2029", "onetwo")]
    [InlineData("tag\U000E0001\U000E0067\U000E007F", "tag")]
    [InlineData("hi\uFE0F\uFE00\U000E0100", "hi")]
    [InlineData("\u3164\u115Ffill\u3164", "fill")]
    [InlineData("za\u0301\u0302\u0303\u0304\u0305lgo b\u0301", "za\u0301\u0302lgo b\u0301")]
    [InlineData("\u00E9t\u00E9 na\u0308ive", "\u00E9t\u00E9 na\u0308ive")]
    public async Task A_line_is_kept_and_shown_as_it_reads_without_invisible_or_direction_characters_and_few_marks_a_character(string sent, string shown)
    {
        var answer = await Json("saveMessage", own: ("message", sent));

        var mine = Lines(answer).Last(m => m["idExternal"]!.GetValue<string>() == Me);
        Assert.Equal(shown, mine["message"]!.GetValue<string>());
        // Another reader finds the author under the public id, not the device id, so the lookup
        // must use PublicId. Both views are checked because the author and the others must read
        // the same text.
        var seen = Lines(await Json("getMessages", _theirKey, Them)).Single(m => m["idExternal"]!.GetValue<string>() == _server.PublicId(Me));
        Assert.Equal(shown, seen["message"]!.GetValue<string>());
    }

    [Fact]
    public async Task A_line_of_invisible_characters_alone_is_refused_and_a_line_or_name_kept_raw_before_is_shown_clean()
    {
        // Nothing is left of these four characters after cleaning, so the line is refused just as
        // a blank one is.
        Assert.Equal("0010", Envelope.CodeOf(await Json("saveMessage", own: ("message", "\u202E\u200B\uFE0F\u3164"))));

        using (var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath)))
        {
            // Writing the row directly skips the cleaning done on saving, so a clean result below
            // can only come from cleaning on reading.
            db.Execute("INSERT INTO chat_messages (account_id, eid, nickname, text, date) VALUES (2, $e, 'Bo\u202Eb', 'old\u202Eline', 0);", ("$e", Them));
            // Without its invisible character this name reads "Maggie", which belongs to one of
            // the speakers. It is therefore passed over and "Player 1" is shown instead.
            db.Execute("UPDATE accounts SET game_nickname = 'Mag\uFE0Fgie' WHERE eid = $e;", ("$e", Me));
            db.Commit();
        }
        var lines = Lines(await Json("saveMessage", own: ("message", "new line")));
        var old = lines.Single(m => m["message"]!.GetValue<string>().StartsWith("old", StringComparison.Ordinal));
        var mine = lines.Single(m => m["message"]!.GetValue<string>() == "new line");

        Assert.Equal(("oldline", "Bob"), (old["message"]!.GetValue<string>(), old["nickName"]!.GetValue<string>()));
        Assert.Equal("Player 1", mine["nickName"]!.GetValue<string>());
    }

    /// <summary>
    /// The real device id of another guest and a made-up id must get the same answer; a difference
    /// would reveal which device ids exist. For ignoreUser that answer is a bare false, for the
    /// others a code.
    /// </summary>
    [Theory]
    [InlineData("ignoreUser", "false")]
    [InlineData("reportUser", "0010")]
    [InlineData("blockUser", "0010")]
    public async Task Another_guest_s_device_id_is_answered_as_any_unknown_id(string act, string answer)
    {
        await Json("saveMessage", _theirKey, Them, ("message", "from Bob"));
        var bob = Lines(await Json("getMessages")).Single(m => m["message"]!.GetValue<string>() == "from Bob")["id"]!.GetValue<long>().ToString(System.Globalization.CultureInfo.InvariantCulture);
        using (var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath)))
        {
            // Without the moderator role blockUser would stop at 0011 and the check of the id
            // would not be reached.
            db.Execute("UPDATE accounts SET role = 1 WHERE eid = $e;", ("$e", Me));
            db.Commit();
        }
        var field = act switch { "reportUser" => "reportId", "blockUser" => "blockedId", _ => "ignoredId" };

        // The message id and block time are valid, so only the player id can cause the refusal.
        // "taken" replaces a null code, so a wrongly accepted request shows up clearly in the
        // failed assertion.
        async Task<string> Ask(string id) => act is "reportUser" or "blockUser"
            ? Envelope.CodeOf(await Json(act, own: [(field, id), ("messageId", bob), ("blockTime", "DAY")])) ?? "taken"
            : await Chat(act, _key, Me, (field, id));

        Assert.Equal(answer, await Ask(Them));
        Assert.Equal(answer, await Ask("nobody-at-all|gst"));
        // Bob's line is still listed, so none of the refused calls ignored or blocked him after
        // all.
        Assert.Contains(Lines(await Json("getMessages")), m => m["message"]!.GetValue<string>() == "from Bob");
    }

    [Theory]
    [InlineData("auth", "someone else's key")]
    [InlineData("getMessages", "no key")]
    [InlineData("saveMessage", "a wrong external id")]
    public async Task Every_act_needs_the_key_of_the_named_player(string act, string wrong)
    {
        // Each case breaks the pair of key and id in one way: a valid key of another player, an
        // empty key, or the own key beside another player's id.
        var (key, eid) = wrong switch
        {
            "someone else's key" => (_theirKey, Me),
            "no key" => ("", Me),
            _ => (_key, Them),
        };

        // Goes through Chat because Json would replace the empty key with a valid one. Both
        // message and nickName are sent so that no act is short of its own field.
        var answer = TestServer.Parse(await Chat(act, key, eid, ("message", "hi"), ("nickName", "x")));

        Assert.Equal("0011", Envelope.CodeOf(answer));
    }

    /// <summary>
    /// The samples use a Cyrillic a, full-width letters and a Greek omicron, so they look like
    /// speakers' names while differing from them character by character.
    /// </summary>
    [Theory]
    [InlineData("M\u0430ggie")]
    [InlineData("\uFF2D\uFF41\uFF47\uFF47\uFF49\uFF45")]
    [InlineData("Lucky L\u03BFu")]
    public async Task A_speaker_s_name_in_look_alike_letters_kept_from_before_is_passed_over(string kept)
    {
        using (var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath)))
        {
            // Stores the name without passing through any request that could refuse it, as a name
            // kept from earlier would be.
            db.Execute("UPDATE accounts SET game_nickname = $n WHERE eid = $e;", ("$n", kept), ("$e", Me));
            db.Commit();
        }

        var lines = Lines(await Json("saveMessage", own: ("message", "hello")));

        Assert.Equal("Player 1", lines.Single(m => m["message"]!.GetValue<string>() == "hello")["nickName"]!.GetValue<string>());
    }

    [Fact]
    public async Task The_shown_name_is_the_account_s_own_whatever_auth_asks_and_other_players_appear_under_their_public_id()
    {
        using (var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath)))
        {
            // Cleaned of its two invisible characters this name reads "Ann", the form expected
            // below.
            db.Execute("UPDATE accounts SET game_nickname = $n WHERE eid = $e;", ("$n", "A\u200Bnn\u202E"), ("$e", Me));
            // Device-B has no game nickname, so its first name is what the chat shows.
            db.Execute("UPDATE accounts SET first_name = 'Guest 7' WHERE eid = $e;", ("$e", Them));
            db.Commit();
        }
        // The nickname sent with auth is accepted but has no effect: neither "Queen" nor "Maggie"
        // appears in the lines read below.
        Assert.Equal(1, (await Json("auth", own: ("nickName", "<b>Queen</b>")))["id"]!.GetValue<int>());
        Assert.NotNull((await Json("auth", _theirKey, Them, ("nickName", "Maggie")))["id"]);
        await Json("saveMessage", own: ("message", "from Ann"));
        await Json("saveMessage", _theirKey, Them, ("message", "from Bob"));

        var lines = Lines(await Json("getMessages"));

        var ann = lines.Single(m => m["message"]!.GetValue<string>() == "from Ann");
        var bob = lines.Single(m => m["message"]!.GetValue<string>() == "from Bob");
        // Readers see their own lines under their real external id and everyone else's under a
        // public one.
        Assert.Equal((Me, "Ann"), (ann["idExternal"]!.GetValue<string>(), ann["nickName"]!.GetValue<string>()));
        Assert.Equal((_server.PublicId(Them), "Guest 7"), (bob["idExternal"]!.GetValue<string>(), bob["nickName"]!.GetValue<string>()));
    }

    [Fact]
    public async Task An_ignored_player_disappears_from_the_reader_s_chat_until_taken_back()
    {
        await Json("saveMessage", _theirKey, Them, ("message", "from Bob"));

        Assert.Equal("true", await Chat("ignoreUser", _key, Me, ("ignoredId", _server.PublicId(Them))));
        // Ignoring oneself answers false and stores nothing, as the list of exactly one id on the
        // next line confirms.
        Assert.Equal("false", await Chat("ignoreUser", _key, Me, ("ignoredId", Me)));
        Assert.Equal($"""["{_server.PublicId(Them)}"]""", await Chat("getIgnoredUsers", _key, Me));
        Assert.DoesNotContain(Lines(await Json("getMessages")), m => m["message"]!.GetValue<string>() == "from Bob");
        // Ignoring works one way: the ignored player still sees the line in their own chat.
        Assert.Contains(Lines(await Json("getMessages", _theirKey, Them)), m => m["message"]!.GetValue<string>() == "from Bob");

        Assert.Equal("true", await Chat("unIgnoreUser", _key, Me, ("ignoredId", _server.PublicId(Them))));
        Assert.Equal("[]", await Chat("getIgnoredUsers", _key, Me));
        Assert.Contains(Lines(await Json("getMessages")), m => m["message"]!.GetValue<string>() == "from Bob");
    }

    /// <summary>A guest's external id is its device id, a login: once the guest signs in with the social network, its old lines and ignores name the social account.</summary>
    [Fact]
    public async Task A_guest_who_signs_in_with_the_network_is_shown_and_ignored_under_the_social_id_never_the_device_id()
    {
        await Json("saveMessage", _theirKey, Them, ("message", "from Bob"));
        // The ignore is made under the guest's public id before the sign-in, so the test can show
        // that it follows the account to its new id.
        await Chat("ignoreUser", _key, Me, ("ignoredId", _server.PublicId(Them)));

        var token = await _server.SocialTokenAsync("1000");
        // The guest's own key and device id accompany the social id, so the existing account is
        // moved; its old line and the ignore on it stay attached.
        await _server.SetupAsync("changeNetwork", ("eid", "1000|fb"), ("ak", _theirKey), ("gid", "device-B"), ("external_data", token));

        Assert.Equal("""["1000|fb"]""", await Chat("getIgnoredUsers", _key, Me));
        Assert.DoesNotContain(Lines(await Json("getMessages")), m => m["message"]!.GetValue<string>() == "from Bob");
        // Taking the ignore back now works with the social id, the same id the list above shows.
        Assert.Equal("true", await Chat("unIgnoreUser", _key, Me, ("ignoredId", "1000|fb")));
        var bob = Lines(await Json("getMessages")).Single(m => m["message"]!.GetValue<string>() == "from Bob");
        Assert.Equal("1000|fb", bob["idExternal"]!.GetValue<string>());
    }

    [Fact]
    public async Task Reports_need_the_author_s_message_and_only_moderators_block()
    {
        var bob = Lines(await Json("saveMessage", _theirKey, Them, ("message", "rude")))
            .Single(m => m["message"]!.GetValue<string>() == "rude")["id"]!.GetValue<long>().ToString(System.Globalization.CultureInfo.InvariantCulture);

        Assert.Equal(1, (await Json("reportUser", own: [("reportId", _server.PublicId(Them)), ("messageId", bob)]))["reported"]!.GetValue<int>());
        // The message is Bob's while the reported id is the reader's own, and that mismatch gives
        // 0010. A report must name the message's author.
        Assert.Equal("0010", Envelope.CodeOf(await Json("reportUser", own: [("reportId", Me), ("messageId", bob)])));
        // The same kind of request succeeds further down once the role is 1, so 0011 here is about
        // the role and not the fields.
        Assert.Equal("0011", Envelope.CodeOf(await Json("blockUser", own: [("blockedId", _server.PublicId(Them)), ("blockTime", "DAY")])));

        using (var db = new DbSession(new ServerDatabase(_server.Options.DatabasePath)))
        {
            db.Execute("UPDATE accounts SET role = 1 WHERE eid = $e;", ("$e", Me));
            db.Commit();
        }
        Assert.Equal(1, (await Json("blockUser", own: [("blockedId", _server.PublicId(Them)), ("blockTime", "HOUR")]))["blocked"]!.GetValue<int>());
        // A block closes both auth and saveMessage with 0040, and the blocked player's earlier
        // line vanishes for other readers.
        Assert.Equal("0040", Envelope.CodeOf(await Json("auth", _theirKey, Them, ("nickName", "Bob"))));
        Assert.Equal("0040", Envelope.CodeOf(await Json("saveMessage", _theirKey, Them, ("message", "again"))));
        Assert.DoesNotContain(Lines(await Json("getMessages")), m => m["message"]!.GetValue<string>() == "rude");
        // Exactly one hour is enough: at the very end of an "HOUR" block the player gets in again.
        Clock.Advance(TimeSpan.FromHours(1));
        Assert.NotNull((await Json("auth", _theirKey, Them, ("nickName", "Bob")))["id"]);
    }

    [Fact]
    public async Task The_server_s_speakers_take_turns_and_say_no_line_twice_before_the_others_of_its_kind()
    {
        // Each step of 40 seconds outlasts the speakers' pause, so each look can bring one new
        // line. The number of steps keeps the list under the fifty an answer holds.
        for (var i = 0; i < 40; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(40));
            await Json("getMessages");
        }
        var said = Lines(await Json("getMessages")).Select(m => (Who: m["idExternal"]!.GetValue<string>(), Text: m["message"]!.GetValue<string>())).ToList();

        // Guards the checks below, which would pass without testing anything on a list too short
        // to repeat a line.
        Assert.True(said.Count >= 30);
        Assert.All(said.Zip(said.Skip(1)), pair => Assert.NotEqual(pair.First.Who, pair.Second.Who));
        // A line naming a ball counts as said whichever ball it names.
        static string Shape(string text) => System.Text.RegularExpressions.Regex.Replace(text, "[BINGO]-[0-9]+", "{ball}");
        // Before any round the speakers say what fits before one, each line once before any comes back.
        var kinds = ChatService.StartLines.Length;
        Assert.All(said, s => Assert.Contains(Shape(s.Text), ChatService.StartLines));
        // Each run of as many lines as there are kinds must hold no repeat. With three kinds, A B
        // C must go on with A, since B C B would repeat within a run.
        for (var i = 0; i + kinds < said.Count; i++)
            Assert.Equal(kinds, said.Skip(i).Take(kinds).Select(s => Shape(s.Text)).Distinct().Count());
        // Each letter has its own fifteen numbers: B 1 to 15, I 16 to 30, N 31 to 45, G 46 to 60,
        // O 61 to 75. The closing \b keeps B-16 from passing as B-1.
        Assert.All(said.Where(s => s.Text.Contains('-')), s => Assert.Matches("(B-([1-9]|1[0-5])|I-(1[6-9]|2[0-9]|30)|N-(3[1-9]|4[0-5])|G-(4[6-9]|5[0-9]|60)|O-(6[1-9]|7[0-5]))\\b", s.Text));
    }

    [Fact]
    public async Task The_server_s_speakers_talk_of_the_reader_s_round_before_it_while_it_is_played_and_after_its_bingo()
    {
        var before = await Speak();
        var roundId = (await _server.GameAsync("requestStartRound", _key, ("edata", """{"usersCount":1,"botsCount":5,"cardsCount":2,"idHalls":1,"usedChips":2,"started":100,"chips":500}""")))["roundId"]!.GetValue<long>();
        var during = new List<string>();
        // Six looks cover four minutes of clock time, and the talk must stay on the running round
        // throughout.
        for (var i = 0; i < 6; i++)
            during.Add(await Speak());
        var award = new JsonObject { ["credits"] = 0, ["rating"] = 10, ["places"] = "1", ["items"] = new JsonObject() };
        // The data member is itself JSON text inside the JSON, so it is serialized separately
        // before the whole is.
        var results = new JsonObject { ["bingoCount"] = 1, ["idRounds"] = roundId, ["win"] = 0, ["level"] = 0, ["ended"] = 1, ["data"] = new JsonObject { ["award"] = award, ["am"] = 0, ["boosters"] = 0, ["allItems"] = 0 }.ToJsonString() };
        Assert.Equal(1, (await _server.GameAsync("saveRoundResults", _key, ("edata", results.ToJsonString())))["saved"]!.GetValue<int>());
        // Array elements are evaluated from left to right, so the first entry is the earlier line,
        // 40 seconds after the bingo, and the second comes at 80 seconds.
        var after = new[] { await Speak(), await Speak() };
        // With the 40 seconds Speak adds, the next line falls seven minutes after the round was
        // saved, when the talk is back to the lines used before a round.
        Clock.Advance(TimeSpan.FromMinutes(5));
        var later = await Speak();

        Assert.True(Fits(before, ChatService.StartLines), before);
        Assert.All(during, line => Assert.True(Fits(line, ChatService.PlayLines), line));
        // The first to speak after the bingo congratulates the player by name; then the talk is of the round's end.
        Assert.True(Fits(after[0], ChatService.BingoLines) && after[0].Contains("Player 1", StringComparison.Ordinal), after[0]);
        Assert.True(Fits(after[1], ChatService.EndLines), after[1]);
        Assert.True(Fits(later, ChatService.StartLines), later);
    }

    /// <summary>The line a speaker says at the reader's next look, once the speakers' pause is over.</summary>
    async Task<string> Speak()
    {
        // The step must be longer than the speakers' pause, or the last speaker's line found would
        // be the one already read.
        Clock.Advance(TimeSpan.FromSeconds(40));
        return Lines(await Json("getMessages")).Last(m => m["idExternal"]!.GetValue<string>().StartsWith("bot-", StringComparison.Ordinal))["message"]!.GetValue<string>();
    }

    /// <summary>Whether a said text is one of the lines, whatever ball or name fills it.</summary>
    static bool Fits(string said, string[] lines) =>
        lines.Any(line => System.Text.RegularExpressions.Regex.IsMatch(said, "^" + System.Text.RegularExpressions.Regex.Escape(line).Replace("\\{ball}", ".+").Replace("\\{name}", ".+") + "$"));

    [Fact]
    public async Task The_server_s_speakers_post_now_and_then_and_the_answer_holds_the_latest_fifty()
    {
        var first = Lines(await Json("getMessages"));
        Assert.Single(first);
        Assert.StartsWith("bot-", first[0]["idExternal"]!.GetValue<string>());
        // No time has passed since the first look, so reading again must not make a speaker post.
        Assert.Single(Lines(await Json("getMessages")));

        Clock.Advance(TimeSpan.FromSeconds(40));
        Assert.Equal(2, Lines(await Json("getMessages")).Count);

        for (var i = 0; i < 60; i++)
        {
            // One second between messages satisfies the rate rule; without it the saves would be
            // refused with 0040 and the list would not fill.
            Clock.Advance(TimeSpan.FromSeconds(1));
            await Json("saveMessage", own: ("message", "line " + i));
        }
        var lines = Lines(await Json("getMessages"));
        Assert.Equal(50, lines.Count);
        Assert.Equal("line 59", lines[^1]["message"]!.GetValue<string>());
        // Ids must rise through the answer, the order the other tests rely on when they take the
        // last line as the newest.
        Assert.Equal(lines.Select(m => m["id"]!.GetValue<long>()).Order(), lines.Select(m => m["id"]!.GetValue<long>()));
    }
}
