/*
 * Draws one fixed 320 by 256 picture by painting shapes over each other, so the order of the calls
 * decides what covers what. Unlike TourneyArt, it returns the canvas without flipping it, so y
 * grows upwards here: the title bar at 178 is at the top.
 */
using System.Numerics;
using Platform;

namespace AssetGen;

/// <summary>The web-view cover's picture: a browser window with the globe of the web and an arrow out of the game.</summary>
static class WebViewArt
{
    static readonly Color32 White = new(255, 255, 255);
    static readonly Color32 Frame = new(58, 40, 130);

    public static Canvas Browser()
    {
        var c = new Canvas(320, 256);
        // The shadow is the window's own shape moved 4 right and 8 down, painted first so that
        // only its edge shows.
        c.Panel(18, 14, 262, 206, 24, new Color32(0, 0, 0, 70), new Color32(0, 0, 0, 70), 0);
        c.Panel(14, 22, 262, 206, 24, new Color32(246, 244, 255), Frame, 6);
        c.Box(20, 178, 250, 44, 18, (_, y) => Canvas.Mix(new Color32(90, 60, 190), new Color32(130, 100, 240), (y - 178) / 44f));
        c.Circle(44, 200, 8, new Color32(240, 80, 110));
        c.Circle(68, 200, 8, new Color32(255, 190, 60));
        c.Circle(92, 200, 8, new Color32(70, 200, 120));
        c.Box(112, 190, 148, 20, 10, White);
        c.Line(122, 200, 200, 200, 4, new Color32(170, 160, 210));

        // The globe of the web, with its meridian and parallels.
        const float gx = 118, gy = 100, r = 58;
        c.Shape(gx - r, gy - r, gx + r, gy + r, (x, y) => Vector2.Distance(new(x, y), new(gx, gy)) - r,
            (_, y) => Canvas.Mix(new Color32(40, 110, 220), new Color32(90, 190, 250), (y - gy + r) / (2 * r)));
        c.Ring(gx, gy, r - 2, 5, White);
        // The meridian is an ellipse outline with half-axes 26 and 55. On the curve the length is
        // 1, which gives -2.2, inside the stroke; the factor 24 turns the ratio into rough pixels.
        c.Shape(gx - 30, gy - r, gx + 30, gy + r, (x, y) => MathF.Abs(new Vector2((x - gx) / 26f, (y - gy) / (r - 3)).Length() - 1f) * 24f - 2.2f, White);
        c.Line(gx, gy - r + 4, gx, gy + r - 4, 4, White);
        c.Line(gx - r + 4, gy, gx + r - 4, gy, 4, White);
        // At 28 from the centre the globe is about 50.8 wide to each side, so a half-length of 46
        // keeps the parallel inside.
        c.Line(gx - r + 12, gy + 28, gx + r - 12, gy + 28, 3.5f, White);
        c.Line(gx - r + 12, gy - 28, gx + r - 12, gy - 28, 3.5f, White);

        // The way out to the desktop's browser.
        c.Disc(236, 84, 46, new Color32(255, 150, 40), White, 6);
        c.Line(216, 64, 252, 100, 11, White);
        c.Polygon(White, new Vector2(262, 110), new Vector2(230, 108), new Vector2(260, 78));
        return c;
    }
}
