/*
 * Passes clipboard text to and from raylib, turning null into "" both ways.
 */
using Platform.Hosting;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib;

public sealed class RaylibClipboard : IClipboard
{
    public string Text
    {
        get => RL.GetClipboardText_() ?? "";
        set => RL.SetClipboardText(value ?? "");
    }
}
