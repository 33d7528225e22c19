/*
 * Runs the full-screen chat's view: it turns clicks, the Return key and scrolling into callbacks
 * and list updates. The owner sets the action properties; an unset one is skipped, though the
 * click sound still plays. Waking hands the content and viewport to the list base class, which
 * does the scrolling work.
 */
using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Input;
using Platform.Scenes;
using Platform.UI;

namespace Project.UI.Impl.View.Components;

/// <summary>
/// The chat with a text input: the room's lines in a scrolling list, the input line with its send button, and the
/// smiley and ready-line pickers.
/// </summary>
public sealed partial class ChatFullScreenBehaviour : ScrollListBehaviour<ChatFullScreenMessageElementBehaviour>
{
    [Serialized] InputField? _inputMessage;
    [Serialized] RectTransform? _elementRoot;
    [Serialized] RectTransform? _viewport;
    [Serialized] ScrollView? _scroll;

    public Action<string>? SendAction { get; set; }
    public Action? HideChatFullScreenAction { get; set; }
    public Action? SmilesAction { get; set; }
    public Action? FastMessagesAction { get; set; }
    public Action? InputMessageAction { get; set; }

    public InputField? Input => _inputMessage;

    /// <summary>
    /// Serves both the button and the Return key. The text goes out as typed, even when empty, and
    /// the field is cleared afterwards without raising its change event.
    /// </summary>
    public void OnClickSend()
    {
        SoundManager?.Play(SoundsCode.Click);
        SendAction?.Invoke(_inputMessage?.Text ?? "");
        _inputMessage?.SetTextWithoutNotify("");
    }

    public void OnClickSmiles() => Click(SmilesAction);

    public void OnClickFastMessages() => Click(FastMessagesAction);

    public void HideChatFullScreenClick() => Click(HideChatFullScreenAction);

    protected override void OnAwake()
    {
        base.OnAwake();
        TransformElementRoot = _elementRoot;
        TransformViewport = _viewport;
        _scroll?.OnValueChanged.AddListener(OnScrolled);
    }

    protected override void OnStart()
    {
        base.OnStart();
        _inputMessage?.OnEndEdit.AddListener(OnEndEdit);
    }

    protected override void OnDestroyed()
    {
        // Clears every listener added to this event in code, including any added from outside
        // through Input.
        _inputMessage?.OnEndEdit.RemoveAllListeners();
        _scroll?.OnValueChanged.RemoveListener(OnScrolled);
        base.OnDestroyed();
    }

    // Return ends the edit and sends; tapping elsewhere only ends it, keeping the text.
    void OnEndEdit(string text)
    {
        // Raised whenever an edit ends, sent or not, and before the text is sent and cleared.
        InputMessageAction?.Invoke();
        // The full name is needed because the Input property hides the platform's Input class
        // here.
        if (Platform.Input.Input.GetKey(Key.Return) || Platform.Input.Input.GetKey(Key.KeypadEnter))
            OnClickSend();
    }

    void Click(Action? action)
    {
        SoundManager?.Play(SoundsCode.Click);
        action?.Invoke();
    }

    void OnScrolled(System.Numerics.Vector2 position)
    {
        // Scroll events can come before the list has been filled; they are ignored until then.
        if (ListRealElements != null)
            UpdateScroll();
    }
}
