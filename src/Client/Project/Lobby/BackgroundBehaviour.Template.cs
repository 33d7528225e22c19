/*
 * Assembles the background out of styled shapes and a generated glow sprite. Build layers the sky,
 * an inactive holiday image without a sprite and the sparkles, in that drawing order, and stores
 * them in the view's fields, through which SetAnimationPlaying later reaches the particles.
 * BuildSky needs only a parent node and not the view, so the same picture can be built elsewhere.
 */
using System.Numerics;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Project.Lobby;

public sealed partial class BackgroundBehaviour
{
    /// <summary>
    /// Positions are offsets from the sky's centre; Alpha is a base value that BuildSky scales
    /// separately for fill and border.
    /// </summary>
    static readonly (float X, float Y, float Size, float Alpha)[] Lights =
    [
        (-760, 300, 300, 0.10f), (800, 340, 380, 0.08f), (-620, -360, 240, 0.08f), (700, -300, 200, 0.10f),
    ];

    [ViewTemplate("Components/Background", "components/background")]
    static SceneObject Build(TemplateBuilder t) => t.Root("Background", root =>
    {
        root.Stretch().Add(out BackgroundBehaviour view);
        var glow = LobbyArt.MakeGlow();
        var sky = BuildSky(root);
        view._defaultImage = sky.Get<Image>();
        view._holidayImage = root.Image("Holiday", null).Stretch().Inactive().Get<Image>();
        view._particles = root.Node("Sparkles").Bottom(0, -40).Size(1920, 10).Add<Particles>(p =>
        {
            p.Sprite = glow;
            p.Loop = true;
            // Playback waits for SetAnimationPlaying, so the sparkles do not start by themselves
            // when the background appears.
            p.PlayOnAwake = false;
            p.Duration = 4f;
            p.Rate = 9f;
            p.Shape = ParticleShape.Rect;
            p.ShapeSize = new Vector2(1920f, 10f);
            p.StartLifetime = new Vector2(7f, 11f);
            p.StartSpeed = new Vector2(60f, 130f);
            p.StartSize = new Vector2(10f, 34f);
            p.StartColor = LobbyArt.Gold.WithAlpha(0.7f);
            p.StartColorMax = Color.White.WithAlpha(0.5f);
            p.FadeOut = true;
            // Nine a second, each living 11 seconds at most, makes about 99 at once, so this cap
            // leaves room to spare.
            p.MaxParticles = 140;
            p.RaycastTarget = false;
        }).Get<Particles>();
    });

    /// <summary>The sky with its glow and rings, stretched over <paramref name="root"/>: also the loader's picture.</summary>
    internal static NodeBuilder BuildSky(NodeBuilder root)
    {
        var sky = root.Image("Default", null, LobbyArt.Night).Stretch();
        sky.Get<Image>().RaycastTarget = false;
        Band(sky.Shape("Glow", new ShapeStyle(LobbyArt.Night, GradientTop: LobbyArt.Violet, GradientBottom: LobbyArt.Night.WithAlpha(0f))), top: true, 720f)
            .Get<Shape>().RaycastTarget = false;
        for (var i = 0; i < Lights.Length; i++)
        {
            var (x, y, size, alpha) = Lights[i];
            // Even rings are rose and odd ones sky blue. The border gets four times the fill's
            // alpha: a base of 0.10 gives 0.05 inside and 0.20 on the rim.
            var tint = i % 2 == 0 ? LobbyArt.Rose : LobbyArt.Sky;
            sky.Shape("Ring" + i, LobbyArt.Disc(tint.WithAlpha(alpha * 0.5f), tint.WithAlpha(alpha * 2f), 10f)).Center(x, y).Size(size, size)
                .Get<Shape>().RaycastTarget = false;
        }
        Band(sky.Shape("Floor", new ShapeStyle(LobbyArt.Night, GradientTop: LobbyArt.Night.WithAlpha(0f), GradientBottom: LobbyArt.Night)), top: false, 360f)
            .Get<Shape>().RaycastTarget = false;
        return sky;
    }

    /// <summary>A band along the sky's top or bottom edge over its whole width, which a screen wider than 16:9 widens.</summary>
    static NodeBuilder Band(NodeBuilder node, bool top, float height)
    {
        // Both vertical anchors and the pivot sit on the chosen edge, so the band grows inward
        // from it: the glow hangs 720 down and the floor rises 360.
        var edge = top ? 1f : 0f;
        (node.Object.Rect.AnchorMin, node.Object.Rect.AnchorMax, node.Object.Rect.Pivot) = (new Vector2(0f, edge), new Vector2(1f, edge), new Vector2(0.5f, edge));
        // The horizontal anchors already span the parent, so a width delta of 0 means exactly its
        // full width.
        node.Object.Rect.SizeDelta = new Vector2(0f, height);
        node.Object.Rect.AnchoredPosition = Vector2.Zero;
        return node;
    }
}
