/*
 * Runs the chat's commands end to end against a local server, without any views. Requests are sent
 * as notices, and the test waits for their effect in the chat's store, the black list or the
 * recorded responses before going on. The steps build on each other: authorisation first, then a
 * post, a poll, and an ignore of a speaker found in the stored messages.
 */
using Client.Tests.Engine.Http;
using System.Text.Json.Nodes;
using Engine.Time.API;
using Project.Chat.API;
using Tests.Shared;

namespace Client.Tests.Project.Chat;

/// <summary>The chat against the local server in the test's process: authorise, post, poll and ignore.</summary>
[Collection("Host")]
public sealed class ChatOnLocalServerTests
{
    [Fact]
    public void An_accepted_player_posts_polls_and_ignores_a_speaker_until_the_speaker_is_gone()
    {
        var folder = Directory.CreateTempSubdirectory("chat-server-").FullName;
        // Started before the ChatHost, which needs its address; the using declarations then
        // dispose the chat before the server.
        using var server = InProcessServer.Start(folder);
        using var chat = new ChatHost(chatUrl: "http://" + server.HostAndPort + "/chat/", serverHost: server.HostAndPort);
        server.Attach(chat.Link.Host);
        (chat.Player.AuthKey, chat.Player.ExternalId) = (SetupCalls.AuthKey(server.Http, "chatter|gst"), "chatter|gst");
        chat.ShowScene("Game");

        chat.Link.Core.SendNotice(ChatApiConfig.Authorize.RequestNoticeKey, "Chatter");
        chat.Link.RunUntil(() => chat.Chat.IsAuthorized);
        chat.Link.Core.SendNotice(ChatApiConfig.SaveMessage.RequestNoticeKey, "  hello room  ");
        chat.Link.RunUntil(() => chat.Chat.GetData().Values.Any(m => m.ExternalId == "chatter|gst"));
        // A clock notice at second 10 sets off the poll; no GetMessages request is sent by hand.
        chat.Link.Core.SendNotice(TimeNoticeKey.EverySecond, new DateTime(2026, 12, 28, 12, 0, 10, DateTimeKind.Utc));
        chat.Link.RunUntil(() => chat.Link.Responses(ChatApiConfig.GetMessages).Count > 0);

        var stored = chat.Chat.GetData().Values.ToList();
        var mine = stored.Single(m => m.ExternalId == "chatter|gst");
        // Named from the account on the server, whatever name the client asked for at authorisation.
        Assert.Equal(("hello room", "Player 1"), (mine.Message, mine.Nickname));
        // Picks a speaker other than the player by the "bot-" prefix; First throws if the room
        // holds no such line yet.
        var speaker = stored.First(m => m.ExternalId.StartsWith("bot-", StringComparison.Ordinal));

        chat.Link.Core.SendNotice(ChatApiConfig.IgnoreUser.RequestNoticeKey, speaker.ExternalId);
        chat.Link.RunUntil(() => chat.BlackList.GetData().Count > 0);
        // The whole list is compared, so an extra entry fails as well as a missing one.
        Assert.Equal([speaker.ExternalId], chat.BlackList.GetData());
        Directory.Delete(folder, recursive: true);
    }

}
