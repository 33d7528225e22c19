using System.Numerics;
using Platform.Assets;
using Platform.Text;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib.Rendering;

using Color = Raylib_cs.Color;
using Font = Raylib_cs.Font;

/// <summary>
/// The picture the window shows while no scene draws anything: the title over bingo balls, in the game's own bold
/// face (the drawing library's pixel font only when the face cannot be read), so the first frame already looks
/// like the loading screen that follows.
/// </summary>
static class TitleCard
{
    static Font? _font;
    static int _fontSize;

    public static void Draw(string title, int width, int height)
    {
        RL.DrawRectangleGradientV(0, 0, width, height, new Color(38, 20, 92, 255), new Color(120, 40, 150, 255));
        ReadOnlySpan<Color> colours = [Color.Red, Color.Orange, Color.Green, Color.SkyBlue, Color.Pink];
        var radius = height / 14f;
        var step = width / (colours.Length + 1f);
        var size = Math.Max(24, height / 9);
        var font = FontOf(size);
        for (var i = 0; i < colours.Length; i++)
        {
            var centre = new Vector2(step * (i + 1), height * 0.7f);
            RL.DrawCircleV(centre, radius, colours[i]);
            RL.DrawCircleV(centre, radius * 0.6f, Color.RayWhite);
            if (font is { } face)
            {
                var letter = "BINGO"[i].ToString();
                var letterSize = radius * 0.8f;
                var box = RL.MeasureTextEx(face, letter, letterSize, 0f);
                RL.DrawTextEx(face, letter, centre - box / 2f, letterSize, 0f, new Color(40, 16, 70, 255));
            }
        }
        if (font is { } titleFont)
        {
            var measured = RL.MeasureTextEx(titleFont, title, size, 0f);
            var at = new Vector2((width - measured.X) / 2f, height / 2f - size);
            RL.DrawTextEx(titleFont, title, at + new Vector2(0f, size / 18f), size, 0f, new Color(40, 16, 70, 200));
            RL.DrawTextEx(titleFont, title, at, size, 0f, Color.Gold);
            return;
        }
        RL.DrawText(title, (width - RL.MeasureText(title, size)) / 2, height / 2 - size, size, Color.Gold);
    }

    // Loaded at the size it is drawn, once per window height; none when the face is missing.
    static Font? FontOf(int size)
    {
        if (_font is { } loaded && _fontSize == size)
            return loaded;
        if (_font is { } old)
            RL.UnloadFont(old);
        _font = null;
        var path = Path.Combine(BuiltInResources.Root, "Fonts", Fonts.LatinBoldFile);
        if (!File.Exists(path))
            return null;
        var font = RL.LoadFontEx(path, size, null, 0);
        if (font.Texture.Id == 0)
            return null;
        RL.SetTextureFilter(font.Texture, Raylib_cs.TextureFilter.Bilinear);
        (_font, _fontSize) = (font, size);
        return font;
    }
}
