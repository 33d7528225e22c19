/*
 * Checks the system message box from the notice that asks for it to the notices its buttons send
 * back. Show sends one message and lets the box open, while the queue test pushes two through
 * PushSystemMessage. Question builds a yes/no message whose three notices use the keys the
 * constructor records, so Heard tells which button was answered. Those notices leave only after
 * the box has closed, so a test must run time after a click before it looks for them.
 */
using Tests.Shared;
using Engine.UI.API;
using Engine.UI.Impl;
using Framework;
using Project.UI;

namespace Client.Tests.Project.Lobby;

/// <summary>The message box on screen: its buttons, the notices they send once it has closed, and the line of waiting messages.</summary>
[Collection("Host")]
public sealed class SystemMessagePopupTests : IDisposable
{
    readonly LobbyHost _lobby = new();

    public SystemMessagePopupTests()
    {
        // The recorded body types follow Question: "Yes" and "No" carry an int, "Close" carries no
        // body.
        _lobby.Record<int>("Yes");
        _lobby.Record<int>("No");
        _lobby.Record("Close");
        _lobby.ShowLobby();
    }

    public void Dispose() => _lobby.Dispose();

    [Theory]
    [InlineData(SystemMessageType.Message, true, new[] { "BtnYes", "BtnClose" })]
    [InlineData(SystemMessageType.MessageYesNo, true, new[] { "BtnYes", "BtnNo", "BtnClose" })]
    [InlineData(SystemMessageType.MessageYesNo, false, new[] { "BtnYes", "BtnNo" })]
    public void The_type_and_the_close_flag_choose_the_buttons(SystemMessageType type, bool closeVisible, string[] buttons)
    {
        Show(new SystemMessageData { Type = type, CloseButtonVisible = closeVisible });

        // Filters a fixed list, so the expected arrays must name their buttons in the order yes,
        // no, close. A button counts as present if it is drawn under the panel or under its bare
        // name.
        Assert.Equal(buttons, new[] { "BtnYes", "BtnNo", "BtnClose" }.Where(b => _lobby.Ui.Host.IsDrawn("SystemMessage/Panel/" + b) || _lobby.Ui.Host.IsDrawn(b)));
    }

    [Fact]
    public void Terms_are_translated_plain_texts_are_shown_as_they_are_and_parameters_go_in_untranslated()
    {
        // "Play" is used twice on purpose: as YesTerm it is translated to "PLAY", but as the PRIZE
        // parameter it must stay "Play" inside the message.
        Show(new SystemMessageData
        {
            TitleTerm = "connectionLostTitle",
            MessageTerm = "Your {[PRIZE]} is waiting",
            MessageParams = new Dictionary<string, string> { ["PRIZE"] = "Play" },
            YesTerm = "Play",
        });

        Assert.Equal("CONNECTION LOST", _lobby.Text("SystemMessage/Panel/Ribbon/Title"));
        Assert.Equal("Your Play is waiting", _lobby.Text("SystemMessage/Panel/Message"));
        Assert.Equal("PLAY", _lobby.Text("BtnYes"));
    }

    [Fact]
    public void A_plain_title_reads_in_capitals_as_term_titles_do_and_a_plain_message_keeps_its_case()
    {
        Show(new SystemMessageData { TitleTerm = "Weekly gift from the team", MessageTerm = "Claim it in the Gift Center" });

        Assert.Equal("WEEKLY GIFT FROM THE TEAM", _lobby.Text("SystemMessage/Panel/Ribbon/Title"));
        Assert.Equal("Claim it in the Gift Center", _lobby.Text("SystemMessage/Panel/Message"));
    }

    [Theory]
    [InlineData("BtnYes", "Yes")]
    [InlineData("BtnNo", "No")]
    [InlineData("BtnClose", "Close")]
    public void Each_button_closes_the_box_and_its_notice_follows_the_close(string button, string notice)
    {
        Show(Question("A"));

        _lobby.Ui.Host.Click(button);
        // No time has run since the click, so an empty list here shows that the notice waits for
        // the box to close.
        Assert.Empty(_lobby.Heard);
        _lobby.Ui.Host.RunFor(1);

        Assert.Equal([notice], _lobby.Heard.Select(n => n.Key));
        Assert.False(_lobby.Ui.Host.Exists("SystemMessage"));
        // After the last message the stored queue is removed altogether: the state reads null, not
        // an empty queue.
        Assert.Null(_lobby.Ui.Core.RetrieveProxy<UIStateProxy>(typeof(UIStateProxy))!.GetComponentState<SystemMessageQueue>(PopupConfig.SystemMessage));
    }

    [Fact]
    public void Two_messages_are_shown_one_after_the_other_each_with_its_own_notices()
    {
        // Both messages are sent before any time runs, so B has to wait behind A. The bodies 1 and
        // 2 later prove that each answer came from its own message and not from the other one.
        _lobby.Ui.Send(UINoticeKey.PushSystemMessage, Question("A", 1));
        _lobby.Ui.Send(UINoticeKey.PushSystemMessage, Question("B", 2));
        _lobby.Ui.Host.RunFor(1);
        Assert.Equal("A", _lobby.Text("SystemMessage/Panel/Message"));

        _lobby.Ui.Host.Click("BtnYes");
        _lobby.Ui.Host.RunFor(1);
        Assert.Equal("B", _lobby.Text("SystemMessage/Panel/Message"));
        _lobby.Ui.Host.Click("BtnNo");
        _lobby.Ui.Host.RunFor(1);

        Assert.Equal([("Yes", (object?)1), ("No", 2)], _lobby.Heard);
        Assert.False(_lobby.Ui.Host.Exists("SystemMessage"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("pt")]
    public void The_quit_question_s_answers_read_on_one_line_inside_their_buttons(string language)
    {
        // The scope lasts until the test returns, so the box is both built and measured in the
        // chosen language. It has to be opened before Show.
        using var _ = new LanguageScope(language);
        Show(global::BingoGame.Impl.RoundMessages.QuitGame);

        foreach (var button in new[] { "BtnYes", "BtnNo" })
        {
            // The length check keeps a blank label from passing as one that fits; the other two
            // catch an answer that wraps or runs out of its button.
            var text = _lobby.Ui.Host.Find(button + "/Label")!.GetComponent<Platform.Text.TextBase>()!;
            Assert.True(text.Text.Length > 0 && text.LineCount == 1 && !text.IsOverflowing, button + ": " + text.Text);
        }
    }

    void Show(SystemMessageData data)
    {
        _lobby.Ui.Send(UINoticeKey.ShowSystemMessage, data);
        _lobby.Ui.Host.RunFor(1);
    }

    /// <summary>
    /// The text goes in as MessageTerm; "A" and "B" have no translation and appear as written. The
    /// body goes to both the yes and the no notice, so a test can tell questions apart by number.
    /// </summary>
    static SystemMessageData Question(string text, int body = 0) => new()
    {
        Type = SystemMessageType.MessageYesNo,
        MessageTerm = text,
        YesNotice = new Notice("Yes", body),
        NoNotice = new Notice("No", body),
        CloseNotice = new Notice("Close"),
    };
}
