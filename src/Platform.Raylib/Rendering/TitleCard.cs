using System.Numerics;
using RL = Raylib_cs.Raylib;

namespace Platform.Raylib.Rendering;

using Color = Raylib_cs.Color;

/// <summary>The picture the window shows while no scene draws anything: the title over bingo balls.</summary>
static class TitleCard
{
    public static void Draw(string title, int width, int height)
    {
        RL.DrawRectangleGradientV(0, 0, width, height, new Color(38, 20, 92, 255), new Color(120, 40, 150, 255));
        ReadOnlySpan<Color> colours = [Color.Red, Color.Orange, Color.Green, Color.SkyBlue, Color.Pink];
        var radius = height / 14f;
        var step = width / (colours.Length + 1f);
        for (var i = 0; i < colours.Length; i++)
        {
            var centre = new Vector2(step * (i + 1), height * 0.7f);
            RL.DrawCircleV(centre, radius, colours[i]);
            RL.DrawCircleV(centre, radius * 0.6f, Color.RayWhite);
        }
        var size = Math.Max(24, height / 9);
        RL.DrawText(title, (width - RL.MeasureText(title, size)) / 2, height / 2 - size, size, Color.Gold);
    }
}
