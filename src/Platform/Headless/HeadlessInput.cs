using System.Numerics;
using Platform.Input;

namespace Platform.Headless;

/// <summary>
/// Scripted mouse and keys: what is held stays held until changed; the frame's presses and releases come from the
/// change since the last frame. Typed text and the wheel last one frame.
/// </summary>
public sealed class HeadlessInput
{
    InputFrame _previous = new() { TypedText = "" };
    string _typed = "";
    Vector2 _scroll;

    public Vector2 MousePosition { get; set; }

    public int ButtonsHeld { get; private set; }

    public KeySet KeysHeld { get; private set; }

    public void SetButton(int button, bool held) =>
        ButtonsHeld = held ? ButtonsHeld | (1 << button) : ButtonsHeld & ~(1 << button);

    public void SetKey(Key key, bool held) => KeysHeld = held ? KeysHeld.With(key) : KeysHeld.Without(key);

    /// <summary>Text typed in the next frame.</summary>
    public void Type(string text) => _typed += text;

    /// <summary>Wheel steps of the next frame.</summary>
    public void Scroll(Vector2 delta) => _scroll += delta;

    internal InputFrame Next()
    {
        var frame = new InputFrame
        {
            MousePosition = MousePosition,
            ButtonsHeld = ButtonsHeld,
            KeysHeld = KeysHeld,
            Scroll = _scroll,
            TypedText = _typed,
        }.WithEdgesFrom(_previous);
        _previous = frame;
        _typed = "";
        _scroll = Vector2.Zero;
        return frame;
    }
}
