/*
 * Drives the full-screen chat against a real in-process server: a test opens the chat with a
 * notice, pumps frames until a condition holds, acts through clicks, keys or the view's own
 * handlers, then reads the lines back. The constructor and Dispose build and tear down the server,
 * its folder and the ChatHost around a test. State is looked up afresh on each check: a component
 * counts as up while the core holds its extension, and lines are collected from the PrimaryOver
 * layer's container. What happens after a send or a picker change is therefore waited for with
 * RunUntil and not read straight away.
 */
using Client.Tests.Engine.Http;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Input;
using Project.Chat.API;
using Project.UI;
using Project.UI.Impl.View.Components;
using Tests.Shared;

namespace Client.Tests.Project.Chat;

/// <summary>The full-screen chat headless, typed into and sent from, against the local server in the test's process.</summary>
[Collection("Host")]
public sealed class ChatFullScreenSceneTests : IDisposable
{
    const string Me = "full|gst";

    readonly string _folder = Directory.CreateTempSubdirectory("chat-full-").FullName;
    readonly InProcessServer _server;
    readonly ChatHost _chat;

    public ChatFullScreenSceneTests()
    {
        // The server comes first because its address is built into the chat URL and the host. The
        // player's key is then issued by this same server and replaces the fixed one ChatHost
        // sets.
        _server = InProcessServer.Start(_folder);
        _chat = new ChatHost(chatUrl: "http://" + _server.HostAndPort + "/chat/", serverHost: _server.HostAndPort, views: true);
        _server.Attach(_chat.Link.Host);
        (_chat.Player.AuthKey, _chat.Player.ExternalId, _chat.Player.GameNickname) = (SetupCalls.AuthKey(_server.Http, Me), Me, "Fullscreen");
        _chat.ShowScene("Lobby");
    }

    public void Dispose()
    {
        // The client goes before the server it talks to, and the folder last, because the server
        // was started on it.
        _chat.Dispose();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Typed_text_goes_out_on_return_and_comes_back_while_a_tap_elsewhere_keeps_it_and_a_blank_line_sends_nothing()
    {
        var view = Show();
        _chat.Link.RunUntil(() => _chat.Chat.IsAuthorized && Texts().Count > 0);
        var host = _chat.Link.Host;

        host.Click("ChatFullScreen/Card/InputBar/InputMessage");
        host.Type("  hello <b>room</b>  ");
        host.PressKey(Key.Return);
        Assert.Equal("", view.Input!.Text);
        // The outer spaces are trimmed and each typed "<" is wrapped in noparse, so "<b>" arrives
        // as "<noparse><</noparse>b>" and shows as letters, not as bold.
        _chat.Link.RunUntil(() => Texts().Any(t => t.EndsWith(":</b></link> hello <noparse><</noparse>b>room<noparse><</noparse>/b>", StringComparison.Ordinal)));

        // Ending the edit by a tap elsewhere closes an open picker and keeps the text; a blank line is not sent.
        host.RunFor(1.1);
        view.OnClickSmiles();
        _chat.Link.RunUntil(() => IsUp(UIComponentConfig.ChatFullScreenSmiles));
        host.Click("ChatFullScreen/Card/InputBar/InputMessage");
        host.Type("draft");
        host.Click("ChatFullScreen/Card");
        _chat.Link.RunUntil(() => !IsUp(UIComponentConfig.ChatFullScreenSmiles));
        Assert.Equal("draft", view.Input.Text);
        // Taken before the blank send, so the check compares against the messages already
        // answered, not against zero.
        var sent = Sent();
        // Three spaces are put in without raising the field's change event, and the send handler
        // is then called directly, so only its own handling of blank text is exercised.
        view.Input.SetTextWithoutNotify("   ");
        view.OnClickSend();
        host.StepFrames(5);
        Assert.Equal(sent, Sent());
    }

    [Fact]
    public void The_pickers_take_turns_a_smiley_closes_only_its_picker_and_close_hides_both_then_the_chat()
    {
        var view = Show();
        _chat.Link.RunUntil(() => _chat.Chat.IsAuthorized);

        view.OnClickFastMessages();
        _chat.Link.RunUntil(() => IsUp(UIComponentConfig.ChatFullScreenFastMessages));
        view.OnClickSmiles();
        // Both halves must hold in the same frame: the second picker is up and the first has gone.
        _chat.Link.RunUntil(() => IsUp(UIComponentConfig.ChatFullScreenSmiles) && !IsUp(UIComponentConfig.ChatFullScreenFastMessages));
        _chat.Link.Host.StepFrames(1);
        var smiles = SceneLayerConfig.PrimaryOver.Container!.GetComponentInChildren<ChatFullScreenSmilesBehaviour>()!;
        smiles.OnSmileClick("(star)");
        // The code "(star)" ends up as a sprite tag at the end of a line, which shows the smiley
        // was posted and not merely put in the input.
        _chat.Link.RunUntil(() => !IsUp(UIComponentConfig.ChatFullScreenSmiles) && Texts().Any(t => t.EndsWith("<sprite name=\"(star)\">", StringComparison.Ordinal)));
        Assert.True(IsUp(UIComponentConfig.ChatFullScreen));

        view.OnClickFastMessages();
        _chat.Link.RunUntil(() => IsUp(UIComponentConfig.ChatFullScreenFastMessages));
        // One call has to take down the open picker as well as the chat under it.
        view.HideChatFullScreenClick();
        _chat.Link.RunUntil(() => !IsUp(UIComponentConfig.ChatFullScreenFastMessages) && !IsUp(UIComponentConfig.ChatFullScreen));
    }

    [Fact]
    public void In_the_round_the_player_s_sent_line_stays_through_the_polls_that_follow()
    {
        _chat.ShowScene("Game");
        var view = Show();
        _chat.Link.RunUntil(() => _chat.Chat.IsAuthorized && Texts().Count > 0);
        var host = _chat.Link.Host;

        host.Click("ChatFullScreen/Card/InputBar/InputMessage");
        host.Type("my own line");
        host.PressKey(Key.Return);
        _chat.Link.RunUntil(() => Texts().Any(t => t.EndsWith(" my own line", StringComparison.Ordinal)));
        // Polls may already have been answered by now, so the wait below counts from this number.
        var polls = _chat.Link.Responses(ChatApiConfig.GetMessages).Count;
        // Seconds 10, 20 and 30 give three notices, matching the three further GetMessages answers
        // waited for.
        for (var second = 10; second <= 30; second += 10)
            _chat.Link.Core.SendNotice(global::Engine.Time.API.TimeNoticeKey.EverySecond, new DateTime(2026, 12, 28, 12, 0, second, DateTimeKind.Utc));
        _chat.Link.RunUntil(() => _chat.Link.Responses(ChatApiConfig.GetMessages).Count >= polls + 3);
        host.StepFrames(3);

        // Single fails both when a poll drops the line and when a poll adds it a second time; the
        // next check asks that it is also drawn.
        Assert.Single(Texts(), t => t.EndsWith(" my own line", StringComparison.Ordinal));
        Assert.Contains(host.DrawnTexts(), t => t.Text.EndsWith(" my own line", StringComparison.Ordinal));
    }

    /// <summary>
    /// Waits for the extension to be installed, then steps two more frames before looking for the
    /// view in the layer's container.
    /// </summary>
    ChatFullScreenBehaviour Show()
    {
        _chat.Link.Core.SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.ChatFullScreen));
        _chat.Link.RunUntil(() => IsUp(UIComponentConfig.ChatFullScreen));
        _chat.Link.Host.StepFrames(2);
        return SceneLayerConfig.PrimaryOver.Container!.GetComponentInChildren<ChatFullScreenBehaviour>()!;
    }

    bool IsUp(UIComponentConfig config) => _chat.Link.Core.HasExtension(config.ExtensionType);

    /// <summary>
    /// Counts answered SaveMessage requests, so it rises when the server replies and not when the
    /// request leaves.
    /// </summary>
    int Sent() => _chat.Link.Responses(ChatApiConfig.SaveMessage).Count;

    /// <summary>
    /// Returns the markup given to the labels, not the rendered letters, so tests can match sprite
    /// and noparse tags.
    /// </summary>
    static List<string> Texts()
    {
        var all = new List<ChatFullScreenMessageElementBehaviour>();
        SceneLayerConfig.PrimaryOver.Container!.GetComponentsInChildren(false, all);
        return [.. all.Select(e => e.TextMessage!.Text)];
    }
}
