/*
 * Drives the chat through notices and reads the results at both ends. Send raises a request notice
 * and the recorded provider calls show what left, while ChatHost.Answer feeds in a server answer
 * whose effect is read from the chat store, the ignore list or a follow-up request. The poll is
 * triggered the same way, by a time notice carrying a chosen moment, so nothing depends on the
 * real clock.
 */
using Client.Tests.Engine.Http;
using Engine.Http.API;
using Engine.Time.API;
using Engine.UsersStorage.API;
using Project.Chat.API;
using Project.Chat.API.Notices;

namespace Client.Tests.Project.Chat;

/// <summary>The chat's requests as they leave, its answers as the store and the ignore list take them, and the poll.</summary>
[Collection("Host")]
public sealed class ChatCommandsTests : IDisposable
{
    readonly RecordingProvider _provider = new();
    readonly ChatHost _chat;

    public ChatCommandsTests() => _chat = new ChatHost(provider: _provider);

    public void Dispose() => _chat.Dispose();

    /// <summary>
    /// The global:: prefix is needed because inside this namespace a bare Project would mean
    /// Client.Tests.Project.
    /// </summary>
    global::Project.Settings.ProjectSettingsProxy Settings =>
        _chat.Link.Core.RetrieveProxy<global::Project.Settings.ProjectSettingsProxy>(typeof(global::Project.Settings.ProjectSettingsProxy))!;

    List<string?> Acts() => [.. _provider.Calls.Select(c => c.Fields?["act"])];

    /// <summary>
    /// A request without a body goes through the other SendNotice overload instead of passing null.
    /// Two frames are stepped afterwards so the request has reached the provider before a test
    /// looks.
    /// </summary>
    void Send(ApiConfigBase config, object? body = null)
    {
        if (body is null)
            _chat.Link.Core.SendNotice(config.RequestNoticeKey);
        else
            _chat.Link.Core.SendNotice(config.RequestNoticeKey, body);
        _chat.Link.Host.StepFrames(2);
    }

    /// <summary>
    /// Seconds 0, 40 and 50 divide by ten and poll; 35 does not. PreRewards and Lobby stay silent
    /// even at second 30, and so does a bingo scene before authorisation.
    /// </summary>
    [Theory]
    [InlineData("Game", 40, true, 1)]
    [InlineData("ChooseCards", 0, true, 1)]
    [InlineData("GameBuyBoosters", 50, true, 1)]
    [InlineData("Game", 35, true, 0)]
    [InlineData("PreRewards", 30, true, 0)]
    [InlineData("Lobby", 30, true, 0)]
    [InlineData("Game", 40, false, 0)]
    public void The_poll_asks_at_every_tenth_server_second_in_a_bingo_scene_once_authorised(string scene, int second, bool authorised, int requests)
    {
        _chat.ShowScene(scene);
        _chat.Chat.IsAuthorized = authorised;

        _chat.Link.Core.SendNotice(TimeNoticeKey.EverySecond, new DateTime(2026, 12, 28, 23, 59, second, DateTimeKind.Utc));
        _chat.Link.Host.StepFrames(2);

        Assert.Equal(requests, Acts().Count(a => a == "getMessages"));
    }

    [Fact]
    public void Requests_carry_the_chat_s_identity_fields_and_the_address_as_it_stands()
    {
        // The address already has a query string, which must survive unchanged in the recorded
        // uri.
        Settings.ChatUrl = "http://127.0.0.1/chat/?room=x";

        Send(ChatApiConfig.GetMessages);
        Send(ChatApiConfig.ReportUser, new ChatReportNotice(-42, "u7"));
        Send(ChatApiConfig.BlockUser, "u8");
        // A message of only spaces is dropped, so five sends leave four requests and the trimmed
        // "hello" is found at index 3.
        Send(ChatApiConfig.SaveMessage, "   ");
        Send(ChatApiConfig.SaveMessage, "  hello  ");

        Assert.Equal(["getMessages", "reportUser", "blockUser", "saveMessage"], Acts());
        var (method, uri, fields) = _provider.Calls[0];
        Assert.Equal(("POST", "http://127.0.0.1/chat/?room=x"), (method, uri));
        Assert.Equal(["act", "authKey", "idExternal", "network", "lang"], fields!.Keys);
        Assert.Equal(["getMessages", "key-1", "me|gst", "gst", "en"], fields.Values);
        Assert.Equal(("u7", "-42"), (_provider.Field(1, "reportId"), _provider.Field(1, "messageId")));
        // The notice body held only the player's id; the DAY block time is added on the way out.
        Assert.Equal(("u8", "DAY"), (_provider.Field(2, "blockedId"), _provider.Field(2, "blockTime")));
        Assert.Equal("hello", _provider.Field(3, "message"));
    }

    [Fact]
    public void Without_a_chat_address_every_action_answers_at_once_with_502()
    {
        Settings.ChatUrl = "";
        var answers = _chat.Link.Responses(ChatApiConfig.GetMessages);

        // Sent directly and not through Send, because the answer has to be there without a frame
        // being stepped.
        _chat.Link.Core.SendNotice(ChatApiConfig.GetMessages.RequestNoticeKey);

        var answer = Assert.Single(answers);
        // The cast gives the bare null a type, so that both tuples have the same shape.
        Assert.Equal((502L, true, (Dictionary<string, object?>?)null), (answer.StatusCode, answer.IsNetworkError, answer.Body));
        Assert.Empty(_provider.Calls);
    }

    [Fact]
    public void Messages_are_stored_once_by_id_and_the_store_keeps_the_newest_hundred()
    {
        // Entries a and b share id 5 and the first one wins. Entry c has no id and is stored under
        // 0, so d, also without one, counts as a duplicate of it. Entry e is not an object and is
        // skipped. The date is in seconds since 1970, so 60 is one minute past midnight.
        _chat.Answer(ChatApiConfig.GetMessages, """
            {"a":{"id":5,"idExternal":"u2","message":"hi :)","nickName":"Bob","date":60},
             "b":{"id":5,"idExternal":"u2","message":"again","nickName":"Bobby","date":61},
             "c":{"idExternal":"u3","message":"no id"},
             "d":{"message":"no id either"},
             "e":"not a message"}
            """);

        var stored = _chat.Chat.GetData();
        Assert.Equal([0, 5], stored.Keys);
        Assert.Equal(("hi :)", "Bob", new DateTime(1970, 1, 1, 0, 1, 0, DateTimeKind.Utc)), (stored[5].Message, stored[5].Nickname, stored[5].Date));
        Assert.Equal("no id", stored[0].Message);

        // Answers to SaveMessage are stored too. Ids 1 to 250 join the earlier 0 and 5, and only
        // the hundred highest, 151 to 250, remain.
        var many = string.Join(",", Enumerable.Range(1, 250).Select(i => $"\"{i}\":{{\"id\":{i},\"message\":\"m{i}\"}}"));
        _chat.Answer(ChatApiConfig.SaveMessage, "{" + many + "}");

        stored = _chat.Chat.GetData();
        Assert.Equal(Enumerable.Range(151, 100), stored.Keys);
    }

    /// <summary>
    /// Text that is neither empty, "0" nor "false" in these spellings counts as a yes, so even
    /// "done" triggers the refresh.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("true", true)]
    [InlineData("done", true)]
    [InlineData("0", false)]
    [InlineData("false", false)]
    [InlineData("False", false)]
    [InlineData("", false)]
    public void An_ignore_answer_that_reads_true_asks_for_the_ignore_list_again(string text, bool asks)
    {
        _chat.Answer(ChatApiConfig.IgnoreUser, text);
        _chat.Answer(ChatApiConfig.UnIgnoreUser, text);
        _chat.Link.Host.StepFrames(2);

        Assert.Equal(asks, Acts().Contains("getIgnoredUsers"));
    }

    [Fact]
    public void The_ignore_list_replaces_the_stored_one_and_asks_for_the_names_of_players_not_known()
    {
        var received = new List<List<string>>();
        var asked = new List<IEnumerable<string>>();
        _chat.Link.Core.AddNoticeHandler(BlackListNoticeKey.BlackListReceived, new Action<List<string>>(received.Add));
        _chat.Link.Core.AddNoticeHandler(UsersStorageApiConfig.GetUsersData.RequestNoticeKey, new Action<IEnumerable<string>>(asked.Add));

        _chat.Answer(ChatApiConfig.GetIgnoredUsers, """["u2","u3"]""");
        // An object in place of a list is ignored: it neither clears the stored names nor raises
        // BlackListReceived, which is why only two lists are received.
        _chat.Answer(ChatApiConfig.GetIgnoredUsers, "{}");
        _chat.Answer(ChatApiConfig.GetIgnoredUsers, """["u2"]""");

        Assert.Equal(["u2"], _chat.BlackList.GetData());
        Assert.Equal([["u2", "u3"], ["u2"]], received);
        // The third answer names only u2, who was already in the first request, so no second one
        // follows.
        Assert.Equal(["u2", "u3"], Assert.Single(asked));

        // An empty list, unlike the empty object, is a valid answer: it clears the store and is
        // announced, but there are no names to ask for.
        _chat.Answer(ChatApiConfig.GetIgnoredUsers, "[]");
        Assert.Empty(_chat.BlackList.GetData());
        Assert.Empty(received[^1]);
        Assert.Single(asked);
    }

    [Theory]
    [InlineData("""{"id":12}""", true)]
    [InlineData("""{"ok":1}""", false)]
    [InlineData("""{"error":{"code":"0011","message":"Wrong user"}}""", false)]
    [InlineData("not json", false)]
    public void Authorisation_follows_the_answer_and_every_failure_says_no(string text, bool authorised)
    {
        // Starts from the opposite value, so the test passes only if the answer really changes it;
        // failures must actively set false.
        _chat.Chat.IsAuthorized = !authorised;

        _chat.Answer(ChatApiConfig.Authorize, text);

        Assert.Equal(authorised, _chat.Chat.IsAuthorized);
    }
}
