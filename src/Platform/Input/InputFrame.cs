using System.Numerics;

namespace Platform.Input;

/// <summary>
/// The backend's snapshot of one frame: what is held, and what went down or up since the last frame (a key
/// pressed and released between two frames is in both). Positions are screen pixels from the bottom left.
/// </summary>
public readonly record struct InputFrame
{
    public Vector2 MousePosition { get; init; }

    /// <summary>Bit b set: mouse button b (0 left, 1 right, 2 middle) is held.</summary>
    public int ButtonsHeld { get; init; }

    public int ButtonsPressed { get; init; }

    public int ButtonsReleased { get; init; }

    public Vector2 Scroll { get; init; }

    public KeySet KeysHeld { get; init; }

    public KeySet KeysPressed { get; init; }

    public KeySet KeysReleased { get; init; }

    /// <summary>Committed characters typed this frame.</summary>
    public string TypedText { get; init; }

    public int TouchCount { get; init; }

    /// <summary>The edges from the previous snapshot to this held state (for sources that only know what is held).</summary>
    public InputFrame WithEdgesFrom(in InputFrame previous) => this with
    {
        ButtonsPressed = ButtonsPressed | (ButtonsHeld & ~previous.ButtonsHeld),
        ButtonsReleased = ButtonsReleased | (previous.ButtonsHeld & ~ButtonsHeld),
        KeysPressed = Union(KeysPressed, KeysHeld.Except(previous.KeysHeld)),
        KeysReleased = Union(KeysReleased, previous.KeysHeld.Except(KeysHeld)),
    };

    static KeySet Union(KeySet a, KeySet b) => new(a.Low | b.Low, a.High | b.High);
}
