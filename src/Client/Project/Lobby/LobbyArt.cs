using Platform;
using Platform.Rendering;
using Platform.UI;

namespace Project.Lobby;

/// <summary>The colours and shapes of the lobby's own artwork: deep violet panels, gold trim, candy buttons.</summary>
public static class LobbyArt
{
    public static readonly Color Night = Color.FromHex("#1B1140");
    public static readonly Color Dusk = Color.FromHex("#3A1E78");
    public static readonly Color Violet = Color.FromHex("#5B2DB0");
    public static readonly Color Lilac = Color.FromHex("#9C7BF0");
    public static readonly Color Gold = Color.FromHex("#FFC93C");
    public static readonly Color Amber = Color.FromHex("#F08A1C");
    public static readonly Color Mint = Color.FromHex("#3FD08A");
    public static readonly Color Leaf = Color.FromHex("#1E9E5A");
    public static readonly Color Sky = Color.FromHex("#3EA6F2");
    public static readonly Color Ocean = Color.FromHex("#1F5FC8");
    public static readonly Color Rose = Color.FromHex("#F0457A");
    public static readonly Color Berry = Color.FromHex("#B01E55");
    public static readonly Color Cream = Color.FromHex("#FFF6E0");
    public static readonly Color Ink = Color.FromHex("#2A1A10");
    public static readonly Color Shade = new(0.05f, 0.02f, 0.12f, 0.55f);

    /// <summary>A dark glassy strip with a thin light edge.</summary>
    public static ShapeStyle Bar => new(Night, 28f, 3f, Lilac.WithAlpha(0.6f), GradientTop: Dusk, GradientBottom: Night);

    /// <summary>A raised card for a panel's content.</summary>
    public static ShapeStyle Card => new(Dusk, 36f, 4f, Gold, GradientTop: Violet, GradientBottom: Dusk);

    /// <summary>The well a counter's number sits in.</summary>
    public static ShapeStyle Well => new(Night.WithAlpha(0.85f), 24f, 2f, Lilac.WithAlpha(0.5f));

    public static ShapeStyle Pill(Color top, Color bottom) => new(bottom, 40f, 4f, Color.White.WithAlpha(0.85f), GradientTop: top, GradientBottom: bottom);

    public static ShapeStyle Disc(Color fill, Color border, float width = 4f) => new(fill, 0f, width, border, ShapeKind.Ellipse);

    public static ShapeStyle Badge => Disc(Rose, Color.White, 3f);

    const int GlowSize = 32;

    /// <summary>A soft round dot, bright in the middle and fading to nothing at the edge; a template makes its own.</summary>
    public static Sprite MakeGlow()
    {
        var texture = new Texture(GlowSize, GlowSize) { Name = "LobbyGlow" };
        var centre = (GlowSize - 1) / 2f;
        for (var y = 0; y < GlowSize; y++)
            for (var x = 0; x < GlowSize; x++)
            {
                var distance = MathF.Sqrt((x - centre) * (x - centre) + (y - centre) * (y - centre)) / centre;
                var alpha = Math.Clamp(1f - distance, 0f, 1f);
                texture.SetPixel(x, y, new Color(1f, 1f, 1f, alpha * alpha));
            }
        texture.Apply();
        return Sprite.Whole(texture);
    }
}
