/*
 * Checks the markup that UpdateChatMessagesCommand makes from stored messages, with no server and
 * no views. The constructor binds the command to UpdateMessages and collects each list published
 * with MessagesUpdated. A test puts messages straight into the chat's store, sends UpdateMessages
 * and reads the newest list at once, without pumping frames. The last test also renders the result
 * in a RichText label to see which letters a reader gets.
 */
using Tests.Shared;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Project.Chat.API;
using Project.Chat.Impl.Model.Data;
using Project.UI.Impl.Controller.ChatPanel;
using Display = Project.UI.Impl.View.Components.Data.ChatMessageData;

namespace Client.Tests.Project.Chat;

/// <summary>Chat lines as the views get them: the author in a link, smiley codes as sprites, players' markup as text.</summary>
[Collection("Host")]
public sealed class ChatLinesTests : IDisposable
{
    readonly ChatHost _chat = new();
    /// <summary>
    /// One entry per MessagesUpdated notice, newest last.
    /// </summary>
    readonly List<List<Display>> _lists = [];

    public ChatLinesTests()
    {
        // The host is built without views, so the project's UI extension is not installed and the
        // test binds the command itself.
        _chat.Link.Core.BindCommand<UpdateChatMessagesCommand>(ChatNoticeKey.UpdateMessages);
        _chat.Link.Core.AddNoticeHandler(ChatNoticeKey.MessagesUpdated, new Action<List<Display>>(_lists.Add));
    }

    public void Dispose() => _chat.Dispose();

    /// <summary>
    /// Stores one message, has the list rebuilt and picks the line by id; Single throws if the id
    /// is missing or appears twice.
    /// </summary>
    string LineOf(string nickname, string text, int id = 7)
    {
        _chat.Chat.AddMessage(new ChatMessageData(id, "u2", nickname, text, DateTime.UnixEpoch));
        _chat.Link.Core.SendNotice(ChatNoticeKey.UpdateMessages);
        return _lists[^1].Single(l => l.Id == id).PreparedMessage;
    }

    /// <summary>
    /// The cases fix the matching rules: codes are case-sensitive ("xd" stays, "XD" becomes a
    /// sprite), a smiley in the name stays text, and matching runs from the left, so ":(heart)"
    /// gives ":(" followed by "heart)" and not ":" followed by "(heart)".
    /// </summary>
    [Theory]
    [InlineData("Ann", ":) hello :)", """<link="7"><b>Ann:</b></link> <sprite name=":)"> hello <sprite name=":)">""")]
    [InlineData("Ann", "(heart_eyes)(heart)", """<link="7"><b>Ann:</b></link> <sprite name="(heart_eyes)"><sprite name="(heart)">""")]
    [InlineData("Ann", "xd XD", """<link="7"><b>Ann:</b></link> xd <sprite name="XD">""")]
    [InlineData(":)", "hi", """<link="7"><b>:):</b></link> hi""")]
    [InlineData("Ann", ":(heart)", """<link="7"><b>Ann:</b></link> <sprite name=":(">heart)""")]
    public void A_line_is_the_linked_bold_name_then_the_text_with_its_smileys(string nickname, string text, string expected)
    {
        Assert.Equal(expected, LineOf(nickname, text));
    }

    // A guest who never chose a name is stored as "Guest N"; every reader sees it in their own language.
    [Theory]
    [InlineData("fr", "Guest 16557", "Invité 16557")]
    [InlineData("de", "Guest 16557", "Gast 16557")]
    [InlineData("de", "Guest of honour", "Guest of honour")]
    public void A_guest_s_given_name_reads_in_the_reader_s_language(string language, string nickname, string shown)
    {
        // The scope lasts until the end of the test, so the line is built while the reader's
        // language is in force.
        using var _ = new LanguageScope(language);
        Assert.Equal($"""<link="7"><b>{shown}:</b></link> hi""", LineOf(nickname, "hi"));
    }

    [Fact]
    public void An_empty_store_gives_an_empty_list()
    {
        _chat.Link.Core.SendNotice(ChatNoticeKey.UpdateMessages);

        // The inner Single asks for exactly one published list, so a command that stays silent on
        // an empty store fails too.
        Assert.Empty(Assert.Single(_lists));
    }

    [Fact]
    public void After_250_messages_the_list_holds_the_newest_hundred()
    {
        for (var id = 1; id <= 250; id++)
            _chat.Chat.AddMessage(new ChatMessageData(id, "u2", "Bob", "m" + id, DateTime.UnixEpoch));

        _chat.Link.Core.SendNotice(ChatNoticeKey.UpdateMessages);

        // Ids 151 to 250 in ascending order: the oldest 150 are left out and the newest comes
        // last.
        Assert.Equal(Enumerable.Range(151, 100), _lists[^1].Select(l => l.Id));
    }

    [Fact]
    public void Tags_in_a_name_or_a_text_are_shown_as_written()
    {
        var line = LineOf("<color=red>Admin</color>", "hi <size=200>x :)");

        // Split yields one piece before the first tag, so skipping it leaves one piece per tag:
        // one sprite and, below, one link, with none added by the player's text.
        Assert.Single(line.Split("<sprite name=").Skip(1));
        Assert.Single(line.Split("<link=").Skip(1));
        // The label needs a sprite named ":)" to resolve the tag in the line.
        var sprites = new SpriteAsset("Smileys");
        var smile = Sprite.Create(new Texture(8, 8), new Platform.Rect(0, 0, 8, 8), new System.Numerics.Vector2(0.5f), 1f);
        smile.Name = ":)";
        sprites.Add(smile);
        var label = new SceneObject("Line").AddComponent<RichText>();
        (label.SpriteAsset, label.Text) = (sprites, line);
        label.Rect.SizeDelta = new System.Numerics.Vector2(2000f, 100f);

        // The player's tags survive as letters, while the link, the bold and the sprite add none,
        // hence the trailing space where the smiley stands.
        Assert.Equal("<color=red>Admin</color>: hi <size=200>x ", label.RenderedText);
    }
}
