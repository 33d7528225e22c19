/*
 * Lets the user edit a string with keyboard, pointer selection and clipboard, and mirrors it into
 * a text component and a placeholder. Activate and Deactivate open and close the edit; while it is
 * open, OnFrame turns key presses into MoveCaret, Erase, Insert or Shortcuts. Text changes end in
 * SetText, which enforces the limit and line type, clamps the caret, refreshes the display through
 * Show and only then raises the change event. The caret and the anchor are indices into the text,
 * and the selection is the range between them. Typed and pasted characters are also filtered by
 * Accept, which text assigned from code does not pass through.
 */
using System.Text;
using Platform.Device;
using Platform.Hosting;
using Platform.Input;
using Platform.Scenes;
using Platform.Text;

namespace Platform.UI;

/// <summary>
/// An editable text: selected by the pointer, it takes typed characters and editing keys until deselected or, on a
/// single line, until Return. Committed characters only (no composition); the caret blinks in real time.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, ISubmitHandler
{
    const float BlinkSeconds = 0.5f;
    /// <summary>
    /// Added only to the displayed string in Show, so it does not reach the stored text or the
    /// events.
    /// </summary>
    const char Filler = '\u200B';

    [Serialized] string _text = "";
    [Serialized] TextBase? _textComponent;
    [Serialized] Graphic? _placeholder;
    [Serialized] int _characterLimit;
    [Serialized] InputContentType _contentType;
    [Serialized] InputLineType _lineType;
    [Serialized] bool _readOnly;
    [Serialized] bool _appendFiller;
    [Serialized] UiEvent<string> _onValueChanged = new();
    [Serialized] UiEvent<string> _onEndEdit = new();
    [Serialized] UiEvent<string> _onSubmit = new();
    [Serialized] UiEvent<string> _onSelect = new();
    [Serialized] UiEvent<string> _onDeselect = new();
    /// <summary>
    /// Scratch buffer cleared and refilled by each Insert; it holds no state between calls.
    /// </summary>
    readonly StringBuilder _edit = new();
    int _caret;
    /// <summary>
    /// The fixed end of the selection; equal to the caret when nothing is selected.
    /// </summary>
    int _anchor;
    /// <summary>
    /// Moving the caret, inserting or gaining focus sets this to now, which restarts the blink in
    /// its shown half.
    /// </summary>
    double _blinkStart;

    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    public TextBase? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            Show();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            Show();
        }
    }

    /// <summary>Most characters kept; 0 = no limit.</summary>
    public int CharacterLimit { get => _characterLimit; set => _characterLimit = Math.Max(0, value); }

    public InputContentType ContentType
    {
        get => _contentType;
        set
        {
            // Only the display is refreshed: text already present is not filtered again for the
            // new type.
            _contentType = value;
            Show();
        }
    }

    public InputLineType LineType { get => _lineType; set => _lineType = value; }

    public bool ReadOnly { get => _readOnly; set => _readOnly = value; }

    /// <summary>The shown text ends in a zero-width space (so a trailing space still lays out).</summary>
    public bool AppendFiller
    {
        get => _appendFiller;
        set
        {
            _appendFiller = value;
            Show();
        }
    }

    /// <summary>
    /// Changed only by Activate and Deactivate; it gates key handling in OnFrame and makes a
    /// repeated call of either do nothing.
    /// </summary>
    public bool IsFocused { get; private set; }

    public int CaretPosition => _caret;

    /// <summary>The selected range (start, length); empty without a selection.</summary>
    public (int Start, int Length) Selection => (Math.Min(_caret, _anchor), Math.Abs(_caret - _anchor));

    /// <summary>Whether the blinking caret is in its shown half, 0.5 s each in real time.</summary>
    public bool CaretVisible => IsFocused && ((int)((FrameTime.RealTimeSinceStartup - _blinkStart) / BlinkSeconds) % 2) == 0;

    public UiEvent<string> OnValueChanged => _onValueChanged;

    public UiEvent<string> OnEndEdit => _onEndEdit;

    public UiEvent<string> OnSubmit => _onSubmit;

    /// <summary>Raised with the text when the field is selected (the pointer handler of that name is Selectable's).</summary>
    public UiEvent<string> OnSelected => _onSelect;

    public UiEvent<string> OnDeselected => _onDeselect;

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Takes keyboard focus (selecting the field), the caret at the end.</summary>
    public new void Activate()
    {
        if (!IsActiveAndEnabled || !IsInteractable())
            return;
        // The comparison with the current selection stops Activate and OnSelect from selecting
        // each other in an endless loop.
        if (UiEventRouter.Current is { } router && router.Selected != Owner)
            router.SetSelected(Owner);
        // Tested after the selection, since selecting can come back through OnSelect and have
        // opened the edit already; a field already focused keeps its caret.
        if (IsFocused)
            return;
        IsFocused = true;
        _caret = _anchor = _text.Length;
        _blinkStart = FrameTime.RealTimeSinceStartup;
    }

    /// <summary>Ends the edit: <see cref="OnEndEdit"/> with the text.</summary>
    public new void Deactivate()
    {
        if (!IsFocused)
            return;
        // Cleared before the event, so a handler that calls Deactivate again returns at once and
        // the end of an edit is reported once.
        IsFocused = false;
        _anchor = _caret;
        _onEndEdit.Invoke(_text);
    }

    public void OnPointerClick(PointerEvent e) => Activate();

    public override void OnSelect(PointerEvent e)
    {
        base.OnSelect(e);
        Activate();
        _onSelect.Invoke(_text);
    }

    public override void OnDeselect(PointerEvent e)
    {
        base.OnDeselect(e);
        // Comes before the deselect event, so listeners get OnEndEdit first and OnDeselected
        // second.
        Deactivate();
        _onDeselect.Invoke(_text);
    }

    /// <summary>Return: a new line on a multi-line field, else the end of the edit and a submit.</summary>
    void ISubmitHandler.OnSubmit(PointerEvent e)
    {
        // After a single-line submit the field may still be selected while no longer focused; the
        // next Return then reopens the edit instead of submitting again.
        if (!IsFocused)
        {
            Activate();
            return;
        }
        if (_lineType == InputLineType.Multi)
        {
            // Goes through the same filter as typing, so content types such as Integer or Name
            // refuse the line break.
            Insert("\n");
            return;
        }
        // The edit is closed first, so OnEndEdit is raised before OnSubmit and a submit handler
        // finds the field unfocused.
        Deactivate();
        _onSubmit.Invoke(_text);
    }

    protected override void OnFrame()
    {
        if (!IsFocused)
            return;
        var control = Platform.Input.Input.GetKey(Key.LeftControl) || Platform.Input.Input.GetKey(Key.RightControl);
        var shift = Platform.Input.Input.GetKey(Key.LeftShift) || Platform.Input.Input.GetKey(Key.RightShift);
        // While Control is held the frame handles shortcuts only, so the letter of a shortcut is
        // not inserted as typed text.
        if (control)
        {
            Shortcuts();
            return;
        }
        if (Down(Key.Backspace))
            Erase(back: true);
        if (Down(Key.Delete))
            Erase(back: false);
        if (Down(Key.LeftArrow))
            MoveCaret(_caret - 1, shift);
        if (Down(Key.RightArrow))
            MoveCaret(_caret + 1, shift);
        if (Down(Key.Home))
            MoveCaret(0, shift);
        if (Down(Key.End))
            MoveCaret(_text.Length, shift);
        // Typed text comes after the editing keys, so it lands where they left the caret in this
        // frame.
        var typed = Platform.Input.Input.TypedText;
        if (typed.Length > 0)
            Insert(typed);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // Ends an open edit, raising OnEndEdit, so a field switched off does not stay focused.
        Deactivate();
    }

    void Shortcuts()
    {
        if (Down(Key.A))
        {
            _anchor = 0;
            _caret = _text.Length;
        }
        // Read after Control+A has been handled, so a copy in the same frame takes the whole text.
        var (start, length) = Selection;
        // A password is not copied to the clipboard, although Control+X still goes on to erase the
        // selection.
        if ((Down(Key.C) || Down(Key.X)) && length > 0 && _contentType != InputContentType.Password)
            Clipboard.Text = _text.Substring(start, length);
        if (Down(Key.X) && length > 0)
            Erase(back: true);
        if (Down(Key.V))
            Insert(Clipboard.Text);
    }

    static bool Down(Key key) => Platform.Input.Input.GetKeyDown(key);

    void MoveCaret(int to, bool extend)
    {
        // Clamping lets the arrow keys pass caret - 1 or caret + 1 without checking the ends.
        _caret = Math.Clamp(to, 0, _text.Length);
        // With Shift the anchor stays behind and the selection grows or shrinks; without it the
        // selection collapses onto the caret.
        if (!extend)
            _anchor = _caret;
        _blinkStart = FrameTime.RealTimeSinceStartup;
    }

    void Erase(bool back)
    {
        if (_readOnly)
            return;
        var (start, length) = Selection;
        // A selection is removed whole and the direction is ignored; only without one does a
        // single character go, before or after the caret.
        if (length == 0)
        {
            if (back ? _caret == 0 : _caret >= _text.Length)
                return;
            start = back ? _caret - 1 : _caret;
            length = 1;
            // An emoji takes two chars, a high and a low surrogate. Backspace just after it at
            // caret 2 finds the low half at 1 and removes 0..1; Delete just before it finds the
            // high half and takes both. Removing one half would leave an invalid string.
            if (char.IsLowSurrogate(_text[start]) && start > 0 && back)
                (start, length) = (start - 1, 2);
            else if (char.IsHighSurrogate(_text[start]) && start + 1 < _text.Length)
                length = 2;
        }
        // Set before SetText so that change handlers see the final caret; the clamp there leaves
        // it alone because it is not past the shortened text.
        _caret = _anchor = start;
        SetText(_text.Remove(start, length), notify: true);
    }

    /// <summary>Replaces the selection with the accepted characters of the input, up to the limit.</summary>
    void Insert(string input)
    {
        if (_readOnly || input.Length == 0)
            return;
        var (start, length) = Selection;
        // Works on the text without the selection, so replaced characters free their room under
        // the limit.
        var kept = _text.Remove(start, length);
        _edit.Clear();
        // With a limit of 5 and "ell" selected in "hello", the kept text is "ho" and room is 3, so
        // inserting "abcd" gives "habco".
        var room = _characterLimit > 0 ? _characterLimit - kept.Length : int.MaxValue;
        foreach (var c in input)
        {
            if (_edit.Length >= room)
                break;
            if (c == '\n' && _lineType == InputLineType.Single)
                continue;
            // Dropped on both line types, so a pasted "\r\n" becomes a plain "\n" on a multi-line
            // field.
            if (c == '\r')
                continue;
            // Each character is judged against the text as it stands with those accepted so far:
            // pasting "1.2.3" into a Decimal field yields "1.23", because the second dot finds the
            // first.
            var accepted = Accept(kept.Insert(start, _edit.ToString()), start + _edit.Length, c);
            if (accepted != '\0')
                _edit.Append(accepted);
        }
        // Nothing accepted and nothing selected leaves text and caret alone; if there was a
        // selection, it is still removed.
        if (_edit.Length == 0 && length == 0)
            return;
        _caret = _anchor = start + _edit.Length;
        SetText(kept.Insert(start, _edit.ToString()), notify: true);
        _blinkStart = FrameTime.RealTimeSinceStartup;
    }

    /// <summary>The character to insert at that place, or '\0' when the content type refuses it.</summary>
    char Accept(string text, int at, char c)
    {
        switch (_contentType)
        {
            case InputContentType.Integer:
                // A minus is accepted only at the very start and only once.
                return char.IsAsciiDigit(c) || (c == '-' && at == 0 && !text.Contains('-')) ? c : '\0';
            case InputContentType.Decimal:
                return char.IsAsciiDigit(c) || (c == '-' && at == 0 && !text.Contains('-')) || (c == '.' && !text.Contains('.')) ? c : '\0';
            case InputContentType.Alphanumeric:
                return char.IsAsciiLetterOrDigit(c) ? c : '\0';
            case InputContentType.Name:
                if (!char.IsLetter(c) && c != ' ' && c != '\'' && c != '-')
                    return '\0';
                if (c == ' ' && (at == 0 || text[at - 1] == ' '))
                    return '\0';
                // A letter at the start or after a space is capitalised, so "mary ann" becomes
                // "Mary Ann"; an apostrophe or hyphen does not start a word, so "o'neil" becomes
                // "O'neil".
                return char.IsLetter(c) && (at == 0 || text[at - 1] == ' ') ? char.ToUpperInvariant(c) : c;
            case InputContentType.Email:
                // Accepts visible ASCII only, without spaces, and a single @.
                return c > ' ' && c < 0x7F && (c != '@' || !text.Contains('@')) ? c : '\0';
            default:
                return c;
        }
    }

    void SetText(string? value, bool notify)
    {
        value ??= "";
        if (_characterLimit > 0 && value.Length > _characterLimit)
            value = value[.._characterLimit];
        if (_lineType == InputLineType.Single)
            value = value.Replace("\r", "").Replace("\n", "");
        // Compared before the field is overwritten; assigning an equal value refreshes the display
        // but raises no event.
        var changed = value != _text;
        _text = value;
        // Text set from outside may be shorter than before, and Erase and Insert index the string
        // by these positions.
        _caret = Math.Min(_caret, value.Length);
        _anchor = Math.Min(_anchor, value.Length);
        Show();
        if (changed && notify)
            _onValueChanged.Invoke(value);
    }

    /// <summary>The shown text: asterisks for a password, the filler when asked; the placeholder while empty.</summary>
    void Show()
    {
        if (_textComponent is not null)
        {
            // One asterisk per char, so caret and selection indices fit the masked text as well.
            var shown = _contentType == InputContentType.Password ? new string('*', _text.Length) : _text;
            _textComponent.Text = _appendFiller ? shown + Filler : shown;
        }
        // Depends on the stored text, so a filler in the display does not hide the placeholder.
        if (_placeholder is not null)
            _placeholder.Enabled = _text.Length == 0;
    }
}
