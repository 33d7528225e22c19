/*
 * Gathers one frame of raylib input into an InputFrame. Read walks a fixed key table to fill three
 * key sets, packs three mouse buttons into bit masks, converts the mouse position with MapMouse
 * and drains raylib's queue of typed characters through ReadTyped. Map uses the same table to
 * translate a single key. Read is meant to run once a frame, because a second call would find the
 * typed characters already taken.
 */
using System.Numerics;
using System.Text;
using Platform.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib.Input;

/// <summary>Snapshots raylib's mouse, wheel, keys and typed text once a frame, in engine terms.</summary>
public sealed class RaylibInput
{
    /// <summary>The one table from raylib's keys to the game's.</summary>
    static readonly (KeyboardKey Raylib, Key Key)[] Keys = BuildTable();

    /// <summary>
    /// Reused between frames; ReadTyped clears it before filling it, so no text carries over.
    /// </summary>
    readonly StringBuilder _typed = new();

    public InputFrame Read()
    {
        var held = default(KeySet);
        var pressed = default(KeySet);
        var released = default(KeySet);
        // A key missing from the table never reaches the frame, whatever raylib reports for it.
        foreach (var (raylib, key) in Keys)
        {
            if (RL.IsKeyDown(raylib))
                held = held.With(key);
            // Auto-repeat counts as a press, so a key kept down shows up in KeysPressed again at
            // each repeat, not only on the frame it went down.
            if (RL.IsKeyPressed(raylib) || RL.IsKeyPressedRepeat(raylib))
                pressed = pressed.With(key);
            if (RL.IsKeyReleased(raylib))
                released = released.With(key);
        }
        int buttonsHeld = 0, buttonsPressed = 0, buttonsReleased = 0;
        // Bit b stands for raylib's button b: left (0) and middle (2) held together give 1 | 4 =
        // 5.
        for (var b = 0; b < 3; b++)
        {
            var button = (MouseButton)b;
            if (RL.IsMouseButtonDown(button))
                buttonsHeld |= 1 << b;
            if (RL.IsMouseButtonPressed(button))
                buttonsPressed |= 1 << b;
            if (RL.IsMouseButtonReleased(button))
                buttonsReleased |= 1 << b;
        }
        return new InputFrame
        {
            MousePosition = MapMouse(RL.GetMousePosition(), new Vector2(RL.GetScreenWidth(), RL.GetScreenHeight()), new Vector2(RL.GetRenderWidth(), RL.GetRenderHeight())),
            ButtonsHeld = buttonsHeld,
            ButtonsPressed = buttonsPressed,
            ButtonsReleased = buttonsReleased,
            Scroll = RL.GetMouseWheelMoveV(),
            KeysHeld = held,
            KeysPressed = pressed,
            KeysReleased = released,
            TypedText = ReadTyped(),
            TouchCount = RL.GetTouchPointCount(),
        };
    }

    /// <summary>
    /// A window position (logical pixels, y down) as framebuffer pixels from the bottom left: scaled by render size
    /// over window size (high dpi), then flipped.
    /// </summary>
    public static Vector2 MapMouse(Vector2 window, Vector2 screenSize, Vector2 renderSize)
    {
        // A window size of zero falls back to a scale of 1, which keeps infinity and NaN out of
        // the position.
        var sx = screenSize.X > 0f ? renderSize.X / screenSize.X : 1f;
        var sy = screenSize.Y > 0f ? renderSize.Y / screenSize.Y : 1f;
        // With a 800x600 window and a 1600x1200 framebuffer both scales are 2, so (100, 50)
        // becomes (200, 1200 - 100) = (200, 1100).
        return new Vector2(window.X * sx, renderSize.Y - (window.Y * sy));
    }

    /// <summary>The game's key for a raylib key, or <see cref="Key.None"/>.</summary>
    public static Key Map(KeyboardKey key)
    {
        foreach (var (raylib, mapped) in Keys)
        {
            if (raylib == key)
                return mapped;
        }
        return Key.None;
    }

    string ReadTyped()
    {
        _typed.Clear();
        // Each call takes one code point off raylib's queue and 0 means it is empty, so several
        // characters typed within one frame are kept in order.
        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
        {
            // Editing keys come through the key table; only printable characters are text.
            if (c < 0x20 || c == 0x7F || c > 0x10FFFF || (c >= 0xD800 && c <= 0xDFFF))
                continue;
            // ConvertFromUtf32 throws on surrogates and on values above 0x10FFFF, which the test
            // above has skipped; a code point above 0xFFFF adds two chars.
            _typed.Append(char.ConvertFromUtf32(c));
        }
        return _typed.Length == 0 ? "" : _typed.ToString();
    }

    static (KeyboardKey, Key)[] BuildTable()
    {
        var table = new List<(KeyboardKey, Key)>();
        // The same offset is added to both enums, so these runs rely on letters, digits and
        // function keys being consecutive in each: i = 2 pairs KeyboardKey.C with Key.A + 2.
        for (var i = 0; i < 26; i++)
            table.Add((KeyboardKey.A + i, Key.A + i));
        for (var i = 0; i < 10; i++)
            table.Add((KeyboardKey.Zero + i, Key.Alpha0 + i));
        for (var i = 0; i < 12; i++)
            table.Add((KeyboardKey.F1 + i, Key.F1 + i));
        table.AddRange(
        [
            (KeyboardKey.Escape, Key.Escape),
            (KeyboardKey.Enter, Key.Return),
            (KeyboardKey.KpEnter, Key.KeypadEnter),
            (KeyboardKey.Backspace, Key.Backspace),
            (KeyboardKey.Delete, Key.Delete),
            (KeyboardKey.Tab, Key.Tab),
            (KeyboardKey.Space, Key.Space),
            (KeyboardKey.Up, Key.UpArrow),
            (KeyboardKey.Down, Key.DownArrow),
            (KeyboardKey.Left, Key.LeftArrow),
            (KeyboardKey.Right, Key.RightArrow),
            (KeyboardKey.Home, Key.Home),
            (KeyboardKey.End, Key.End),
            (KeyboardKey.PageUp, Key.PageUp),
            (KeyboardKey.PageDown, Key.PageDown),
            (KeyboardKey.LeftShift, Key.LeftShift),
            (KeyboardKey.RightShift, Key.RightShift),
            (KeyboardKey.LeftControl, Key.LeftControl),
            (KeyboardKey.RightControl, Key.RightControl),
            (KeyboardKey.LeftAlt, Key.LeftAlt),
            (KeyboardKey.RightAlt, Key.RightAlt),
            (KeyboardKey.Grave, Key.BackQuote),
        ]);
        return [.. table];
    }
}
