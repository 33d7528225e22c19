/*
 * Drives an input field through the headless host's mouse and keyboard and checks its text, its
 * shown label and its events. The constructor builds the field with its label, adds a second image
 * to click on, steps once and clicks the field, so the tests start with it focused and empty.
 * OnEndEdit and OnSubmit write to two separate lists, which lets a test tell a finished edit from
 * a submitted one.
 */
using Platform.Device;
using Platform.Headless;
using Platform.Input;
using Platform.UI;
using TextLabel = Platform.Text.Text;

namespace Platform.Tests.UI;

[Collection("Host")]
public sealed class InputFieldTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly InputField _field;
    readonly TextLabel _shown;
    readonly List<string> _ended = [];
    readonly List<string> _submitted = [];

    public InputFieldTests()
    {
        var canvas = UiScene.Canvas();
        var box = UiScene.Image(canvas.Owner, "Name", 0, 0, 300, 40);
        _field = box.Owner.AddComponent<InputField>();
        _shown = UiScene.Node(box.Owner, "Text", 0, 0, 300, 40).AddComponent<TextLabel>();
        _field.TextComponent = _shown;
        _field.OnEndEdit.AddListener(_ended.Add);
        _field.OnSubmit.AddListener(_submitted.Add);
        // Lies 300 units away from the field, so a click on it cannot land on the field itself.
        UiScene.Image(canvas.Owner, "Elsewhere", 0, 300, 100, 40);
        _host.Step();
        _host.Click("Name");
    }

    public void Dispose() => _host.Dispose();

    void Control(Key key)
    {
        // Control is held down across the key press and then released; left down, it would turn
        // later typing into shortcuts.
        _host.Input.SetKey(Key.LeftControl, true);
        _host.PressKey(key);
        _host.Input.SetKey(Key.LeftControl, false);
    }

    [Fact]
    public void Typing_backspace_and_paste_edit_at_the_caret_within_the_limit()
    {
        _field.CharacterLimit = 8;
        Clipboard.Text = "Bingo!";

        _host.Type("Ana");
        _host.PressKey(Key.Backspace);
        // "Ana" less one character is "An"; the six pasted characters bring it to exactly the
        // limit of 8, so the "x" typed later is refused.
        Control(Key.V);

        Assert.True(_field.IsFocused);
        Assert.Equal("AnBingo!", _field.Text);
        Assert.Equal("AnBingo!", _shown.Text);
        _host.Type("x");
        Assert.Equal("AnBingo!", _field.Text);
    }

    [Fact]
    public void Select_all_and_cut_puts_the_text_on_the_clipboard()
    {
        _host.Type("héllo");
        Control(Key.A);
        Control(Key.X);

        Assert.Equal(("", "héllo"), (_field.Text, Clipboard.Text));
    }

    [Fact]
    public void Return_ends_the_edit_and_submits_once()
    {
        _host.Type("Ana");
        _host.PressKey(Key.Return);

        Assert.Equal(["Ana"], _ended);
        Assert.Equal(["Ana"], _submitted);
        Assert.False(_field.IsFocused);
    }

    [Fact]
    public void Clicking_elsewhere_ends_the_edit_without_a_submit()
    {
        _host.Type("Ana");
        _host.Click("Elsewhere");

        Assert.Equal(["Ana"], _ended);
        Assert.Empty(_submitted);
        // The field has lost focus, so this key must not reach it.
        _host.Type("b");
        Assert.Equal("Ana", _field.Text);
    }

    /// <summary>
    /// Characters are judged by what is already there: a second point or @ is dropped, a minus is
    /// kept at the start, and Name drops leading and doubled spaces and capitalises each word.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.Integer, "-12a.5", "-125")]
    [InlineData(InputContentType.Decimal, "1.2.3", "1.23")]
    [InlineData(InputContentType.Alphanumeric, "a b_c9", "abc9")]
    [InlineData(InputContentType.Name, "  ana  maria", "Ana Maria")]
    [InlineData(InputContentType.Email, "a@b@c d", "a@bcd")]
    public void The_content_type_filters_typed_characters(InputContentType type, string typed, string kept)
    {
        _field.ContentType = type;

        _host.Type(typed);

        Assert.Equal(kept, _field.Text);
    }

    [Fact]
    public void A_password_shows_stars_and_the_filler_ends_the_shown_text()
    {
        (_field.ContentType, _field.AppendFiller) = (InputContentType.Password, true);

        _host.Type("abc");

        // The label gets one star per character plus a zero-width space, while the field's own
        // text keeps neither.
        Assert.Equal("***\u200B", _shown.Text);
        Assert.Equal("abc", _field.Text);
    }
}
