/*
 * Builds the lobby button's scene object by handing the shared banner builder a badge style, a
 * pill style and a callback that draws the stripes and the star into the icon.
 */
using HolidayManager.Impl;
using HolidayManager.Widgets;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay;

/// <summary>The cooking game's lobby button: a starred navy badge with red and white stripes and the time left.</summary>
public static class IndependenceDayBanner
{
    public static readonly Color Navy = new(0.11f, 0.18f, 0.42f, 1f);
    public static readonly Color Red = new(0.80f, 0.13f, 0.20f, 1f);

    [ViewTemplate("HolidayManagerGames/IndependenceDay/Components/IndependenceDayBanner")]
    static SceneObject Build(TemplateBuilder t) => HolidayBingoPieces.Banner(t, "IndependenceDayBanner",
        new ShapeStyle(Navy, 26f, 4f, Color.White, GradientTop: new Color(0.2f, 0.3f, 0.62f, 1f), GradientBottom: Navy),
        LobbyArt.Pill(Red, new Color(0.55f, 0.06f, 0.12f, 1f)), icon =>
        {
            // Even steps are red and odd ones white, giving red, white, red at -84, -100 and -116;
            // each is 12 high, so 4 units stay free between them. With RaycastTarget off, the
            // stripes take no pointer hits themselves.
            for (var i = 0; i < 3; i++)
                icon.Shape("Stripe" + i, new ShapeStyle(i % 2 == 0 ? Red : Color.White, 6f)).Top(0, -84 - i * 16).Size(104, 12).Get<Shape>().RaycastTarget = false;
            icon.Label("Star", "\u2605", 64, LobbyArt.Gold).Top(0, 6).Size(120, 74).Outline(LobbyArt.Ink, 2f, -2f);
        });
}
