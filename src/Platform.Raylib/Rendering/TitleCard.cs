using System.Numerics;
using Platform.Assets;
using Platform.Text;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib.Rendering;

using Color = Raylib_cs.Color;
using Font = Raylib_cs.Font;
using Texture2D = Raylib_cs.Texture2D;

/// <summary>
/// The picture the window shows while no scene draws anything: the game's logo on the loading screen's colours,
/// so the very first frame already looks like the loading screen that follows. The title stands in for the logo
/// in the game's bold face (the drawing library's pixel font only when the face cannot be read) when the logo's
/// picture is missing.
/// </summary>
static class TitleCard
{
    const string LogoFile = "Art/Logo/logo.png";
    const float LogoHeightShare = 0.5f;

    static Font? _font;
    static int _fontSize;
    static Texture2D? _logo;
    static bool _logoTried;

    public static void Draw(string title, int width, int height)
    {
        RL.DrawRectangleGradientV(0, 0, width, height, new Color(64, 34, 130, 255), new Color(26, 14, 60, 255));
        if (Logo() is { } logo)
        {
            var scale = Math.Min(height * LogoHeightShare / logo.Height, width * 0.8f / logo.Width);
            var size = new Vector2(logo.Width, logo.Height) * scale;
            var at = new Vector2((width - size.X) / 2f, height * 0.45f - size.Y / 2f);
            RL.DrawTextureEx(logo, at, 0f, scale, Color.White);
            return;
        }
        var fontSize = Math.Max(24, height / 9);
        if (FontOf(fontSize) is { } titleFont)
        {
            var measured = RL.MeasureTextEx(titleFont, title, fontSize, 0f);
            var at = new Vector2((width - measured.X) / 2f, height / 2f - fontSize);
            RL.DrawTextEx(titleFont, title, at + new Vector2(0f, fontSize / 18f), fontSize, 0f, new Color(40, 16, 70, 200));
            RL.DrawTextEx(titleFont, title, at, fontSize, 0f, Color.Gold);
            return;
        }
        RL.DrawText(title, (width - RL.MeasureText(title, fontSize)) / 2, height / 2 - fontSize, fontSize, Color.Gold);
    }

    // Read once; none when the picture is missing or cannot be read.
    static Texture2D? Logo()
    {
        if (_logoTried)
            return _logo;
        _logoTried = true;
        var path = Path.Combine(BuiltInResources.Root, LogoFile);
        if (!File.Exists(path))
            return null;
        var texture = RL.LoadTexture(path);
        if (texture.Id == 0)
            return null;
        RL.GenTextureMipmaps(ref texture);
        RL.SetTextureFilter(texture, Raylib_cs.TextureFilter.Trilinear);
        _logo = texture;
        return texture;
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
