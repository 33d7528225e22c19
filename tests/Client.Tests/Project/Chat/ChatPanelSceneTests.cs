/*
 * Exercises the chat side panel with its pickers, settings and black list, drawn headless and
 * served by an in-process server. A test sets the player's level, opens the panel through
 * ShowPanel, and then alternates between acting on views or sending request notices and pumping
 * frames until the result shows. Helpers read the live elements from the Primary2 layer's
 * container on every call, so a wait sees lines that arrive or vanish. The level has to be set
 * before the panel is shown in these tests, since it decides whether the chat authorises at all.
 */
using Client.Tests.Engine.Http;
using System.Text.Json.Nodes;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.Chat.API;
using Project.UI;
using Project.UI.Impl.View.Components;
using Project.UI.Impl.View.Components.Data;
using Tests.Shared;

namespace Client.Tests.Project.Chat;

/// <summary>The chat panel headless, against the local server in the test's process.</summary>
[Collection("Host")]
public sealed class ChatPanelSceneTests : IDisposable
{
    const string Me = "panel|gst";

    readonly string _folder = Directory.CreateTempSubdirectory("chat-panel-").FullName;
    readonly InProcessServer _server;
    /// <summary>
    /// Not readonly: the restart test disposes this host and puts a new one in its place, and
    /// Dispose then releases whichever is current.
    /// </summary>
    ChatHost _chat;

    public ChatPanelSceneTests()
    {
        // The server starts first because the chat is built with its address, and the auth key set
        // below must come from this server.
        _server = InProcessServer.Start(_folder);
        _chat = new ChatHost(chatUrl: "http://" + _server.HostAndPort + "/chat/", serverHost: _server.HostAndPort, views: true);
        _server.Attach(_chat.Link.Host);
        (_chat.Player.AuthKey, _chat.Player.ExternalId, _chat.Player.FirstName) = (SetupCalls.AuthKey(_server.Http, Me), Me, "Panel");
        _chat.ShowScene("Game");
    }

    public void Dispose()
    {
        // Client first, then the server, then the folder the server was started on.
        _chat.Dispose();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void From_level_two_the_panel_authorises_shows_the_room_and_a_posted_line_with_its_markup_as_text()
    {
        _chat.Player.Level = 2;
        var view = ShowPanel();
        _chat.Link.RunUntil(() => _chat.Chat.IsAuthorized && Lines().Count > 0);
        Assert.False(view.IsChatDisabledShown);
        // None of the lines is the player's before posting, so the one found by the player's id
        // further down is the posted line.
        Assert.All(Elements(), e => Assert.NotEqual(Me, e.Message!.ExternalId));

        _chat.Link.Core.SendNotice(ChatApiConfig.SaveMessage.RequestNoticeKey, "<b>hi</b> <color=red>all :)");
        _chat.Link.RunUntil(() => Elements().Any(e => e.Message!.ExternalId == Me));

        // RenderedText holds the letters a reader sees and Text the markup behind them; the test
        // needs both, since the smiley appears in the markup alone.
        var line = Elements().Single(e => e.Message!.ExternalId == Me).TextMessage!;
        var mine = line.RenderedText;
        // The player's tags are letters; the smiley is the line's own picture, no letters.
        Assert.EndsWith(": <b>hi</b> <color=red>all ", mine, StringComparison.Ordinal);
        Assert.EndsWith("all <sprite name=\":)\">", line.Text, StringComparison.Ordinal);
        // The newest line is scrolled into the viewport.
        _chat.Link.Host.StepFrames(2);
        Assert.Contains(_chat.Link.Host.DrawnTexts(), t => t.Text == mine);
    }

    [Fact]
    public void Below_level_two_the_chat_is_off_and_nothing_is_asked_of_the_server()
    {
        _chat.Player.Level = 1;
        var view = ShowPanel();
        // Ten frames give the panel time to send an authorisation, so that finding no response
        // means something.
        _chat.Link.Host.StepFrames(10);

        Assert.True(view.IsChatDisabledShown);
        Assert.False(view.ChatStateToggleButton!.Owner.GetComponent<global::Platform.UI.Button>()!.Interactable);
        // The hint is compared with a term key, not with a translated sentence.
        Assert.Equal("chatIsAvailableFrom", view.HintAreaBehaviour!.HintText);
        Assert.Empty(_chat.Link.Responses(ChatApiConfig.Authorize));
        Assert.Empty(Lines());
    }

    [Fact]
    public void Tapping_another_players_line_offers_ignore_and_report_but_block_only_to_admins_and_nothing_on_ones_own()
    {
        _chat.Player.Level = 2;
        var view = ShowPanel();
        _chat.Link.Core.SendNotice(ChatApiConfig.SaveMessage.RequestNoticeKey, "mine");
        // Both kinds of line must be on screen, because the test taps one of its own and one of
        // somebody else's.
        _chat.Link.RunUntil(() => Elements().Any(e => e.Message?.ExternalId == Me) && Elements().Any(e => e.Message?.ExternalId != Me));

        Elements().First(e => e.Message?.ExternalId == Me).OnPointerClick(default!);
        Assert.False(view.IsUserActionsShown);

        var other = Elements().First(e => e.Message?.ExternalId != Me);
        other.OnPointerClick(default!);
        Assert.True(view.IsUserActionsShown);
        Assert.False(view.IsBlockShown);
        // The open actions must refer to the tapped line's author and id, as ignoring and
        // reporting act on them.
        Assert.Equal((other.Message!.ExternalId, other.Message.Id), (view.Message.ExternalId, view.Message.MessageId));

        view.OnIgnore();
        // The actions close at once, while the black list fills only later, hence the wait on the
        // next line.
        Assert.False(view.IsUserActionsShown);
        _chat.Link.RunUntil(() => _chat.BlackList.GetData().Contains(other.Message.ExternalId));
    }

    [Fact]
    public void The_panel_kept_from_the_choose_cards_screen_into_the_round_moves_to_its_corner_with_every_line()
    {
        _chat.Player.Level = 2;
        _chat.ShowScene("ChooseCards");
        var view = ShowPanel();
        _chat.Link.RunUntil(() => Elements().Count > 0);
        Assert.True(view.IsColumn);
        // Kept to show below that the line width really changed between the two layouts.
        var before = Elements()[0].Owner.Rect.SizeDelta.X;

        _chat.ShowScene("Game");
        // ShowScene here only switches the SceneProxy, so the notice that a scene was shown is
        // sent by hand. The cast gives the payload the base type instead of the test's own scene
        // class.
        _chat.Link.Core.SendNotice(UINoticeKey.SceneShown, (SceneConfigBase)new GameScene());
        // Waits until all lines have the new width, so a line left at the column's width makes the
        // wait fail.
        _chat.Link.RunUntil(() => Elements().Count > 0 && Elements().All(e => e.Owner.Rect.SizeDelta.X == view.LineWidth));

        Assert.False(view.IsColumn);
        Assert.NotEqual(before, view.LineWidth);
        // Distinct ids on screen are matched with the store's count, so a line lost in the move is
        // noticed.
        Assert.Equal(_chat.Chat.GetData().Count, Elements().Select(e => e.Message!.Id).Distinct().Count());

        // A line posted in the round, under more lines than the corner holds, is scrolled wholly into its viewport.
        for (var i = 0; i < 6; i++)
        {
            // The server takes one message a second from a player, so each post waits 1.1 seconds
            // of game time.
            _chat.Link.Host.RunFor(1.1);
            _chat.Link.Core.SendNotice(ChatApiConfig.SaveMessage.RequestNoticeKey, "Line " + i);
        }
        _chat.Link.RunUntil(() => Elements().Any(e => e.TextMessage!.Text.EndsWith("Line 5", StringComparison.Ordinal)));
        _chat.Link.Host.StepFrames(2);
        var last = Elements().Single(e => e.TextMessage!.Text.EndsWith("Line 5", StringComparison.Ordinal)).TextMessage!.Owner.Rect;
        var viewport = view.TransformViewport!;
        // The last line must lie between the viewport's edges, bottom and top, with half a unit
        // allowed for rounding.
        Assert.InRange(Bottom(last), Bottom(viewport) - 0.5f, Top(viewport));
        Assert.InRange(Top(last), Bottom(viewport), Top(viewport) + 0.5f);
    }

    /// <summary>
    /// Of the world corners, index 0 is read as a bottom corner and index 1 as a top one.
    /// </summary>
    static float Bottom(RectTransform rect) => Corners(rect)[0].Y;

    static float Top(RectTransform rect) => Corners(rect)[1].Y;

    static System.Numerics.Vector3[] Corners(RectTransform rect)
    {
        var corners = new System.Numerics.Vector3[4];
        rect.GetWorldCorners(corners);
        return corners;
    }

    [Fact]
    public void A_smiley_or_ready_line_picked_in_the_panel_is_posted_drawn_as_its_picture_and_closes_every_sub_panel()
    {
        _chat.Player.Level = 2;
        var view = ShowPanel();
        _chat.Link.RunUntil(() => _chat.Chat.IsAuthorized);

        view.OnClickSmiles();
        var smiles = Picker<ChatSmilesBehaviour>(UIComponentConfig.ChatSmiles);
        // The table's codes as a set, used to check what both the smiley picker and the ready
        // lines offer.
        var codes = SmileConfig.GetList().Select(c => c.Code).ToHashSet();
        Assert.NotEmpty(smiles.SmileCodes);
        // Only codes of the table, each with its picture, so nothing is offered that would show as letters.
        Assert.All(smiles.SmileCodes, code => Assert.True(codes.Contains(code) && SmileySprites.Find(code) != null, code));
        // Equal counts mean that no code is offered twice.
        Assert.Equal(smiles.SmileCodes.Count(), smiles.SmileCodes.Distinct().Count());

        // Fast messages open in its place; pressing smileys twice toggles them off and on.
        view.OnClickFastMessages();
        _chat.Link.RunUntil(() => !IsUp(UIComponentConfig.ChatSmiles));
        var fast = Picker<ChatFastMessagesBehaviour>(UIComponentConfig.ChatFastMessages);
        Assert.All(fast.SmileCodes, code => Assert.Contains(code, codes));
        // The click handler sits on a parent of the text, so the test climbs from the first ready
        // line to its ChatPickerItem. The wait below expects that first line to be "Good luck
        // everyone!".
        fast.Lines.First().Owner.GetComponentInParent<ChatPickerItem>()!.OnClick();
        _chat.Link.RunUntil(() => !IsUp(UIComponentConfig.ChatFastMessages) && Elements().Any(e => e.TextMessage!.Text.EndsWith("Good luck everyone!", StringComparison.Ordinal)));

        view.OnClickSmiles();
        // Called for its wait alone: the picker has to be up before the second press can close it.
        Picker<ChatSmilesBehaviour>(UIComponentConfig.ChatSmiles);
        view.OnClickSmiles();
        _chat.Link.RunUntil(() => !IsUp(UIComponentConfig.ChatSmiles));
        view.OnClickSmiles();
        // The server takes one message a second from a player.
        _chat.Link.Host.RunFor(1.1);
        Picker<ChatSmilesBehaviour>(UIComponentConfig.ChatSmiles).OnSmileClick("(heart_eyes)");
        // Matching the player's id as well as the sprite tag keeps another speaker's identical
        // smiley from passing the check.
        _chat.Link.RunUntil(() => !IsUp(UIComponentConfig.ChatSmiles) && Elements().Any(e => e.Message!.ExternalId == Me && e.TextMessage!.Text.EndsWith("<sprite name=\"(heart_eyes)\">", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_ignored_speaker_is_listed_by_name_stays_hidden_after_a_restart_and_comes_back_when_taken_off_the_list()
    {
        _chat.Player.Level = 2;
        var view = ShowPanel();
        _chat.Link.RunUntil(() => Elements().Any(e => e.Message?.ExternalId != Me));
        var speaker = Elements().First(e => e.Message?.ExternalId != Me).Message!;
        // Read before the restart, while the speaker still has a line to take the name from; the
        // black list row is matched against it later.
        var name = Nickname(speaker);
        _chat.Link.Core.SendNotice(ChatApiConfig.IgnoreUser.RequestNoticeKey, speaker.ExternalId);
        // The ignore must have gone through before the server restarts, or there would be nothing
        // for it to keep.
        _chat.Link.RunUntil(() => _chat.BlackList.GetData().Contains(speaker.ExternalId));

        // The game and its server start again: the server keeps the list and leaves the speaker's lines out.
        _chat.Dispose();
        _server.Restart();
        // A fresh client starts with an empty store, so what it hides can come only from the
        // server. The address is read again after the restart, and the key, id, name and level are
        // set anew.
        _chat = new ChatHost(chatUrl: "http://" + _server.HostAndPort + "/chat/", serverHost: _server.HostAndPort, views: true);
        _server.Attach(_chat.Link.Host);
        (_chat.Player.AuthKey, _chat.Player.ExternalId, _chat.Player.FirstName, _chat.Player.Level) = (SetupCalls.AuthKey(_server.Http, Me), Me, "Panel", 2);
        _chat.ShowScene("Game");
        view = ShowPanel();
        // The other speakers go on posting.
        Poll(() => Elements().Count >= 3);
        // Checked once at least three lines have arrived; on an empty panel it would pass without
        // proving anything.
        Assert.DoesNotContain(Elements(), e => e.Message!.ExternalId == speaker.ExternalId);

        view.OnClickSettings();
        _chat.Link.RunUntil(() => IsUp(UIComponentConfig.ChatSettings));
        _chat.Link.Host.StepFrames(2);
        _chat.Link.Host.Click("ChatSettings/Frame/BtnBlackList");
        // Opening the black list must also close the settings, and the row must carry the nickname
        // and not just the id.
        _chat.Link.RunUntil(() => IsUp(UIComponentConfig.ChatBlackList) && !IsUp(UIComponentConfig.ChatSettings) && Rows().Any(r => r.Nickname == name));
        var list = SceneLayerConfig.Primary2.Container!.GetComponentInChildren<ChatBlackListBehaviour>()!;
        Assert.False(list.IsEmptyShown);
        Assert.Equal([speaker.ExternalId], Rows().Select(r => r.ExternalId));

        _chat.Link.Host.StepFrames(3);
        Rows().Single().OnUnignore();
        _chat.Link.RunUntil(() => list.IsEmptyShown && Rows().Count == 0);
        // Emptying the list leaves its window open with the empty notice showing.
        Assert.True(IsUp(UIComponentConfig.ChatBlackList));
        Poll(() => Elements().Any(e => e.Message!.ExternalId == speaker.ExternalId));
    }

    // Asks for the room's lines every ten seconds of game time, as the poll does, until the condition holds.
    void Poll(Func<bool> condition)
    {
        // At most 60 rounds of ten seconds, so 600 seconds of game time, with an explicit request
        // in each. The assertion after the loop turns running out of rounds into a failure.
        for (var i = 0; i < 60 && !condition(); i++)
        {
            _chat.Link.Host.RunFor(10);
            _chat.Link.Core.SendNotice(ChatApiConfig.GetMessages.RequestNoticeKey);
            _chat.Link.Host.StepFrames(3);
        }
        Assert.True(condition());
    }

    static List<ChatBlackListElementBehaviour> Rows()
    {
        var all = new List<ChatBlackListElementBehaviour>();
        SceneLayerConfig.Primary2.Container!.GetComponentsInChildren(false, all);
        return all;
    }

    /// <summary>
    /// Cuts the name out of the prepared markup:
    /// "&lt;link="7"&gt;&lt;b&gt;Ann:&lt;/b&gt;&lt;/link&gt; hi" gives "Ann".
    /// </summary>
    static string Nickname(ChatMessageData line) => line.PreparedMessage.Split("<b>")[1].Split(":</b>")[0];

    bool IsUp(UIComponentConfig config) => _chat.Link.Core.HasExtension(config.ExtensionType);

    /// <summary>
    /// Waits for the picker's extension and steps one frame before looking the view up in the
    /// layer's container.
    /// </summary>
    T Picker<T>(UIComponentConfig config) where T : ChatPickerBehaviour
    {
        _chat.Link.RunUntil(() => IsUp(config));
        _chat.Link.Host.StepFrames(1);
        return SceneLayerConfig.Primary2.Container!.GetComponentInChildren<T>()!;
    }

    // The side panel stands beside the desktop's cards; a phone's round opens the full chat from its strip instead.
    public static IEnumerable<object[]> Levels => global::Client.Tests.Project.UI.PhoneTexts.Each(1, 2).Where(row => (int)row[1] > 1000);

    // Below the chat's level the panel says from which level it opens; from it, the room's lines.
    [Theory]
    [MemberData(nameof(Levels))]
    public void The_panel_reads_in_a_1280x720_window_below_and_from_the_chat_s_level(int level, int width, string language)
    {
        using var _ = new LanguageScope(language);
        // The window size is set before the panel is shown, so the panel is laid out for it from
        // the start.
        _chat.Link.Host.SetScreen(width, global::Client.Tests.Project.UI.PhoneTexts.HeightOf(width));
        _chat.Player.Level = level;
        var view = ShowPanel();
        if (level >= 2)
            _chat.Link.RunUntil(() => _chat.Chat.IsAuthorized && Lines().Count > 0);
        _chat.Link.Host.RunFor(1);

        Assert.Equal(level < 2, view.IsChatDisabledShown);
        // Collects the texts under the panel that are not readable at this width; the assertion
        // prints them one per line.
        var faults = global::Client.Tests.Project.UI.PhoneTexts.Unreadable(_chat.Link.Host, "/ChatPanel/", global::Client.Tests.Project.UI.PhoneTexts.ReadableAt(width));
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>
    /// Returns as soon as the extension is installed, so lines may not have arrived yet and callers
    /// wait for them.
    /// </summary>
    ChatPanelBehaviour ShowPanel()
    {
        _chat.Link.Core.SendNotice(UINoticeKey.ShowUIComponent, new UIComponentNotice(UIComponentConfig.ChatPanel));
        _chat.Link.RunUntil(() => _chat.Link.Core.HasExtension(UIComponentConfig.ChatPanel.ExtensionType));
        return SceneLayerConfig.Primary2.Container!.GetComponentInChildren<ChatPanelBehaviour>()!;
    }

    /// <summary>
    /// Elements without a message are left out, which is what lets callers use Message without a
    /// null check.
    /// </summary>
    static List<ChatMessageElementBehaviour> Elements()
    {
        var all = new List<ChatMessageElementBehaviour>();
        SceneLayerConfig.Primary2.Container!.GetComponentsInChildren(false, all);
        return [.. all.Where(e => e.Message != null)];
    }

    static List<string> Lines() => [.. Elements().Select(e => e.TextMessage!.RenderedText)];

    /// <summary>
    /// Carries the same name as the scene set through ShowScene, so notice and proxy agree on the
    /// current scene.
    /// </summary>
    sealed class GameScene() : SceneConfigBase("Game", [], null);

}
