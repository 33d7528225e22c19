/*
 * Exercises reading and writing player profiles against a running test server with two guests:
 * device-B, already named Bea, and device-A, the caller whose key is in _key. xUnit makes a new
 * instance per test case, so InitializeAsync gives each case a fresh server and blank caller.
 * Writes go through Update, which packs a document of entries keyed by player id and posts it as
 * "p". Tests then compare the answer with the stored account, since a refusal must carry code 0010
 * and also leave the stored fields as they were.
 */
using System.Text.Json.Nodes;
using LocalServer.Storage;
using Microsoft.Data.Sqlite;

namespace LocalServer.Tests;

/// <summary>"getUsersData" and "updateUserData": own profile written after checks, others seen only through the public record.</summary>
public sealed class ProfileTests : IAsyncLifetime
{
    const string Me = "device-A|gst";
    const string Other = "device-B|gst";
    TestServer _server = null!;
    string _key = "";

    /// <summary>
    /// Compared as a sequence, so a field added to, dropped from or moved within the public record
    /// fails the test.
    /// </summary>
    static readonly string[] PublicKeys =
    [
        "idExternal", "network", "firstName", "lastName", "gameNickname", "gameAvatar", "gameCountry", "gameSex", "level", "rating",
        "isApp", "online", "publicProfile", "gift", "helpRequest", "photoSocial", "likes", "rank", "hallId", "buyedCardsCount", "bingoCount",
    ];

    public async Task InitializeAsync()
    {
        _server = await TestServer.StartAsync();
        var otherKey = await _server.GuestAsync("device-B");
        // Bea's names are stored before any test runs; later tests rely on "Bea" to find her
        // record and to show that nobody else overwrote it.
        await Update(otherKey, Other, new JsonObject { ["user_type"] = "me", ["gameNickname"] = "Bea", ["firstName"] = "Beatrix" });
        _key = await _server.GuestAsync("device-A");
    }

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task Other_players_get_the_public_record_and_unknown_ids_are_left_out()
    {
        // Another guest is asked for by public id, not by device id; the caller may use its own
        // "device-A|gst".
        var other = _server.PublicId(Other);

        var answer = await _server.GameAsync("getUsersData", _key, ("users", $"{other},{Me},nobody|fb"));

        // Entries come back in the order asked, and "nobody|fb" gets no entry at all instead of an
        // empty one.
        Assert.Equal([other, Me], answer.Select(p => p.Key));
        Assert.Equal(PublicKeys, answer[other]!.AsObject().Select(p => p.Key));
        Assert.Equal(("Bea", other), (answer[other]!["gameNickname"]!.GetValue<string>(), answer[other]!["idExternal"]!.GetValue<string>()));
        // Credits are not among PublicKeys, so finding them shows that the caller's own entry is a
        // fuller record, though still without the items and card collections checked below.
        Assert.Equal(500, answer[Me]!["credits"]!.GetValue<long>());
        Assert.False(answer[Me]!.AsObject().ContainsKey("items"));
        Assert.False(answer[Me]!.AsObject().ContainsKey("cardsCollections"));
    }

    [Fact]
    public async Task An_empty_list_of_users_gets_an_empty_answer()
    {
        Assert.Empty(await _server.GameAsync("getUsersData", _key, ("users", "")));
    }

    [Fact]
    public async Task A_p_whose_plus_signs_arrived_unescaped_still_reads()
    {
        // Form decoding reads a bare '+' as a space, which the last step imitates by swapping
        // them. Not every packed text holds a '+', so the loop tries Ada1, Ada2 and so on until
        // one does; the counter then still names the nickname that was sent.
        string packed;
        var nickname = 0;
        do
            packed = TestServer.Pack(new JsonObject { [Me] = new JsonObject { ["user_type"] = "me", ["gameNickname"] = $"Ada{++nickname}" } });
        while (!packed.Contains('+'));

        var answer = await _server.GameAsync("updateUserData", _key, ("p", packed.Replace('+', ' ')));

        Assert.Equal($"Ada{nickname}", answer[Me]!["gameNickname"]!.GetValue<string>());
    }

    [Fact]
    public async Task Only_the_callers_own_entry_is_written()
    {
        // Sends two entries in one document: the caller's, which is stored, and one for Bea marked
        // "friend", which must not be.
        var answer = await Update(_key, Me, new JsonObject { ["user_type"] = "me", ["gameNickname"] = "Ada", ["gameCountry"] = "DEU", ["gameBirthday"] = "07.17.1990", ["email"] = "ada@mail.test" },
            (Other, new JsonObject { ["user_type"] = "friend", ["gameNickname"] = "Hacked" }));
        // The second attempt marks Bea's entry "me" while using the caller's key, so it is the key
        // and not the "me" mark that decides whose profile may be written.
        var posing = await Update(_key, Other, new JsonObject { ["user_type"] = "me", ["gameNickname"] = "Hacked too" });

        Assert.Equal("Ada", answer[Me]!["gameNickname"]!.GetValue<string>());
        Assert.Equal("DEU", answer[Me]!["gameCountry"]!.GetValue<string>());
        Assert.Equal("07.17.1990", answer[Me]!["gameBirthday"]!.GetValue<string>());
        Assert.Equal("ada@mail.test", answer[Me]!["email"]!.GetValue<string>());
        Assert.False(answer.ContainsKey(Other));
        Assert.False(posing.ContainsKey(Other));
        Assert.Equal("Bea", (await _server.AccountAsync(Other))["gameNickname"]!.GetValue<string>());
    }

    [Fact]
    public async Task No_country_is_kept_as_empty_which_the_client_reads_as_none()
    {
        // A real country is stored first, so that the empty value below proves that "WDW" replaced
        // it and was not simply ignored.
        await Update(_key, Me, new JsonObject { ["user_type"] = "me", ["gameCountry"] = "DEU" });

        var answer = await Update(_key, Me, new JsonObject { ["user_type"] = "me", ["gameCountry"] = "WDW", ["gameBirthday"] = "1990-07-17" });

        Assert.Equal("", answer[Me]!["gameCountry"]!.GetValue<string>());
        // The birthday is accepted in this form as well as in the "07.17.1990" form, and is
        // returned as it was sent, not converted.
        Assert.Equal("1990-07-17", answer[Me]!["gameBirthday"]!.GetValue<string>());
    }

    [Theory]
    [InlineData("gameNickname", "Ma\u202Eeiggy", "Maeiggy")]
    [InlineData("gameNickname", "\u200BBea\u200D\u2066", "Bea")]
    [InlineData("firstName", "\uFEFFAda\u3164", "Ada")]
    [InlineData("lastName", "Lo\u00F6ve\u0301", "Lo\u00F6ve\u0301")]
    [InlineData("gameNickname", "Bea\uFE0F\U000E0041\u2028", "Bea")]
    [InlineData("firstName", "Z\u0301\u0302\u0303\u0304a", "Z\u0301\u0302a")]
    [InlineData("gameAvatar", "\u202E12", "12")]
    [InlineData("gameStatus", "Lucky\u200B day\u2067!", "Lucky day!")]
    [InlineData("gameCurrentLocation", "\u202DParis\uFE0F", "Paris")]
    public async Task A_name_or_a_text_other_players_see_is_kept_without_the_characters_that_draw_nothing_or_turn_the_text_around(string key, string sent, string kept)
    {
        var answer = await Update(_key, Me, new JsonObject { ["user_type"] = "me", [key] = sent });

        Assert.Equal(kept, answer[Me]![key]!.GetValue<string>());
    }

    /// <summary>
    /// Matching has to see through case, extra or wide spaces, invisible characters, Cyrillic and
    /// Greek look-alikes, full-width letters and digits used as letters. "Lucky L0u" with a zero is
    /// thus the same name as "Lucky Lou".
    /// </summary>
    [Theory]
    [InlineData("gameNickname", "Maggie")]
    [InlineData("gameNickname", "Ma\uFE0Fggie")]
    [InlineData("gameNickname", " maggie\u200B")]
    [InlineData("firstName", "Sunny \u3000Sam")]
    [InlineData("lastName", "LUCKY LOU")]
    [InlineData("gameNickname", "M\u0430ggie")]
    [InlineData("gameNickname", "Magg\u0456e")]
    [InlineData("gameNickname", "\u041Caggie")]
    [InlineData("firstName", "Lucky L\u03BFu")]
    [InlineData("gameNickname", "\uFF2D\uFF41\uFF47\uFF47\uFF49\uFF45")]
    [InlineData("gameNickname", "Lucky L0u")]
    [InlineData("gameNickname", "\u0405unny \u0405\u0430m")]
    public async Task A_name_of_one_of_the_chat_s_own_speakers_is_refused_however_its_letters_are_drawn(string key, string sent)
    {
        var answer = await Update(_key, Me, new JsonObject { ["user_type"] = "me", [key] = sent });

        Assert.Equal("0010", Envelope.CodeOf(answer));
        // A new guest's names are empty, so an empty stored value shows that the refused name was
        // not written.
        Assert.Equal("", (await _server.AccountAsync(Me))[key]!.GetValue<string>());
    }

    [Theory]
    [InlineData("gameNickname", "Guest 7")]
    [InlineData("gameNickname", "guest  07")]
    [InlineData("gameNickname", "Gue\u0455t 7")]
    [InlineData("gameNickname", "Guest \uFF17")]
    [InlineData("gameNickname", "Guest 1O")]
    [InlineData("lastName", "Invit\u00E9 3")]
    [InlineData("gameNickname", "Player 7")]
    [InlineData("lastName", "PLAYER 12")]
    [InlineData("gameNickname", "P\u0430ul")]
    [InlineData("gameNickname", "Ann \u0391lex")]
    public async Task A_name_the_game_gives_or_one_mixing_scripts_in_a_word_is_refused(string key, string sent)
    {
        var answer = await Update(_key, Me, new JsonObject { ["user_type"] = "me", [key] = sent });

        Assert.Equal("0010", Envelope.CodeOf(answer));
        Assert.Equal("", (await _server.AccountAsync(Me))[key]!.GetValue<string>());
    }

    /// <summary>The client shows a guest's stored "Guest N" with its word for a guest in the viewer's language.</summary>
    public static TheoryData<string> GuestWordsOfTheClient()
    {
        // Climbs from the test binaries to the folder holding Bingo.sln, so the client's own word
        // list is read and a language added there becomes a new case.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Bingo.sln")))
            folder = folder.Parent;
        var terms = File.ReadLines(Path.Combine(folder!.FullName, "src", "Client", "Resources", "Localization", "terms.tsv"));
        // Exactly one line may start with "Guest" and a tab, or Single throws. The first column is
        // the key and is skipped; the remaining columns are the words.
        return [.. terms.Single(line => line.StartsWith("Guest\t", StringComparison.Ordinal)).Split('\t').Skip(1)];
    }

    [Theory]
    [MemberData(nameof(GuestWordsOfTheClient))]
    public async Task A_guest_s_name_in_any_language_of_the_client_is_refused(string word)
    {
        var answer = await Update(_key, Me, new JsonObject { ["user_type"] = "me", ["gameNickname"] = word + " 12" });

        Assert.Equal("0010", Envelope.CodeOf(answer));
    }

    /// <summary>
    /// Marks the limits of the refusals above: a guest word without a number, a longer word that
    /// only begins with "Player", and an ordinary name with a number are kept. The Japanese row has
    /// hiragana and kanji within one word, which is normal writing and must pass.
    /// </summary>
    [Theory]
    [InlineData("Maggie May")]
    [InlineData("Guest Lol")]
    [InlineData("Gast")]
    [InlineData("Playerone 7")]
    [InlineData("Ada 7")]
    [InlineData("\u041C\u0430\u0448\u0430")]
    [InlineData("\u0395\u03BB\u03AD\u03BD\u03B7")]
    [InlineData("\u3086\u304D\u5B50 \u30E6\u30AD")]
    [InlineData("Zo\u00EB 1990")]
    public async Task A_name_of_one_script_a_word_is_kept(string name)
    {
        var answer = await Update(_key, Me, new JsonObject { ["user_type"] = "me", ["gameNickname"] = name });

        Assert.Equal(name, answer[Me]!["gameNickname"]!.GetValue<string>());
    }

    [Fact]
    public async Task Only_a_guest_without_a_name_takes_the_guest_name_the_client_gives_which_it_may_send_again_as_it_is()
    {
        // The order matters: the first call fills an empty firstName, the second repeats the same
        // value and passes, and the third offers a different number when a name is already there.
        // The fourth shows that the allowance does not extend to the nickname.
        var named = await Update(_key, Me, new JsonObject { ["user_type"] = "me", ["firstName"] = "Guest 4711", ["gameNickname"] = "" });
        var again = await Update(_key, Me, new JsonObject { ["user_type"] = "me", ["firstName"] = "Guest 4711", ["gameNickname"] = "Ada" });
        var another = await Update(_key, Me, new JsonObject { ["user_type"] = "me", ["firstName"] = "Guest 12", ["gameNickname"] = "Ada" });
        var asNickname = await Update(_key, Me, new JsonObject { ["user_type"] = "me", ["gameNickname"] = "Guest 4711" });

        Assert.Equal("Guest 4711", named[Me]!["firstName"]!.GetValue<string>());
        Assert.Equal("Ada", again[Me]!["gameNickname"]!.GetValue<string>());
        Assert.Equal(("0010", "0010"), (Envelope.CodeOf(another), Envelope.CodeOf(asNickname)));
        var account = await _server.AccountAsync(Me);
        Assert.Equal(("Guest 4711", "Ada"), (account["firstName"]!.GetValue<string>(), account["gameNickname"]!.GetValue<string>()));
    }

    [Fact]
    public async Task Another_guest_s_device_id_is_answered_as_any_unknown_id()
    {
        // Device-B has an account and device-Z has none, yet both answers must be empty alike, so
        // that a device id can't be used to find out whether its guest exists.
        var byDevice = await _server.GameAsync("getUsersData", _key, ("users", Other));
        var unknown = await _server.GameAsync("getUsersData", _key, ("users", "device-Z|gst"));

        Assert.Empty(byDevice);
        Assert.Empty(unknown);
    }

    [Fact]
    public async Task New_guests_get_public_ids_that_do_not_follow_from_one_another()
    {
        var devices = new[] { "device-A", "device-B", "device-C", "device-D", "device-E" };
        // The first two devices were registered by InitializeAsync, so only the last three are
        // added here.
        foreach (var device in devices[2..])
            await _server.GuestAsync(device);

        var ids = devices.Select(d => _server.PublicId(d + "|gst")).ToList();

        Assert.All(ids, id => Assert.Matches("^u[0-9a-f]{20}$", id));
        Assert.Equal(ids.Count, ids.Distinct().Count());
    }

    /// <summary>Players hold the ids they were shown: a guest of a database from before drawn ids keeps "u" and its number.</summary>
    [Fact]
    public async Task A_guest_of_a_database_from_before_keeps_its_public_id_and_a_new_guest_gets_a_drawn_one()
    {
        long otherNumber = 0;
        // Takes the database back to the state before public ids were stored, so that the
        // restarted server has to upgrade it with Bea's account already inside.
        await _server.RestartAsync(path =>
        {
            // Pooling is off so that disposing the connection really closes the file and leaves no
            // handle on it for the restarted server.
            using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            // The index goes first, since SQLite won't drop a column that is still indexed.
            // Setting the version one below the latest makes the last migration run again, which
            // works only while that is the one that adds public_id. The SELECT is the only
            // statement returning a row, so ExecuteScalar yields Bea's account number.
            command.CommandText = "DROP INDEX accounts_public_id; ALTER TABLE accounts DROP COLUMN public_id; UPDATE schema_version SET version = $v; SELECT id FROM accounts WHERE eid = $e;";
            command.Parameters.AddWithValue("$v", Migrations.LatestVersion - 1);
            command.Parameters.AddWithValue("$e", Other);
            otherNumber = (long)command.ExecuteScalar()!;
        });
        // An account number of 7 would give "u7", in contrast to the "u" and twenty hex digits of
        // a drawn id.
        var kept = "u" + otherNumber.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var key = await _server.GuestAsync("device-A");
        await _server.GuestAsync("device-F");

        var answer = await _server.GameAsync("getUsersData", key, ("users", kept));

        Assert.Equal(kept, _server.PublicId(Other));
        Assert.Equal(("Bea", kept), (answer[kept]!["gameNickname"]!.GetValue<string>(), answer[kept]!["idExternal"]!.GetValue<string>()));
        Assert.Matches("^u[0-9a-f]{20}$", _server.PublicId("device-F|gst"));
    }

    /// <summary>
    /// Values are JSON text, hence the inner quotes: "5" arrives as a number and "[\"a\"]" as an
    /// array. "13.45.1990" has an accepted shape but no such month or day, and the long nickname
    /// has 21 letters.
    /// </summary>
    [Theory]
    [InlineData("gameNickname", "\"ABCDEFGHIJKLMNOPQRSTU\"")]
    [InlineData("firstName", "\"Bell\\u0007\"")]
    [InlineData("firstName", "5")]
    [InlineData("gameCountry", "\"de\"")]
    [InlineData("gameCountry", "\"XX\"")]
    [InlineData("gameSex", "3")]
    [InlineData("gameSex", "\"female\"")]
    [InlineData("gameBirthday", "\"1990/07/17\"")]
    [InlineData("gameBirthday", "\"13.45.1990\"")]
    [InlineData("gameStatus", "[\"a\"]")]
    [InlineData("email", "\"ada@localhost\"")]
    [InlineData("email", "\"not an address\"")]
    public async Task A_malformed_field_refuses_the_whole_update(string key, string value)
    {
        // The valid nickname "Fine" goes along with the bad field, so that an empty stored
        // nickname proves nothing was written in part. In the nickname row the later assignment
        // replaces "Fine".
        var entry = new JsonObject { ["user_type"] = "me", ["gameNickname"] = "Fine", [key] = JsonNode.Parse(value) };

        var answer = await Update(_key, Me, entry);

        Assert.Equal("0010", Envelope.CodeOf(answer));
        Assert.Equal("", (await _server.AccountAsync(Me))["gameNickname"]!.GetValue<string>());
    }

    [Theory]
    [InlineData("bm90IHpsaWI=")]
    [InlineData("%%%")]
    [InlineData("")]
    public async Task A_p_that_is_not_packed_json_is_refused(string p)
    {
        var answer = await _server.GameAsync("updateUserData", _key, ("p", p));

        Assert.Equal("0010", Envelope.CodeOf(answer));
    }

    [Fact]
    public async Task A_packed_document_that_inflates_beyond_the_limit_is_refused()
    {
        // 5 << 20 is 5,242,880 characters. Repeated text packs very small, so the request itself
        // is short and only the inflated size can break the limit.
        var huge = new JsonObject { [Me] = new JsonObject { ["user_type"] = "me", ["gameStatus"] = new string('x', 5 << 20) } };

        var answer = await _server.GameAsync("updateUserData", _key, ("p", TestServer.Pack(huge)));

        Assert.Equal("0010", Envelope.CodeOf(answer));
    }

    /// <summary>
    /// Key and id are separate arguments so that a test can send an entry for a player who is not
    /// the key's owner. Build a new JsonObject for each call, because a node that already has a
    /// parent can't be added to a second document.
    /// </summary>
    Task<JsonObject> Update(string key, string eid, JsonObject entry, params (string Eid, JsonObject Entry)[] more)
    {
        var document = new JsonObject { [eid] = entry };
        foreach (var (other, record) in more)
            document[other] = record;
        return _server.GameAsync("updateUserData", key, ("p", TestServer.Pack(document)));
    }
}
