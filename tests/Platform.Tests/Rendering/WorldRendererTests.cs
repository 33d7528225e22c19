/*
 * Places sprite renderers, particle systems and canvases in the world, steps the host, and finds
 * what each one drew by its source in the host's draw list. Screen positions are worked out from
 * the screen centre, (960, 540), with y going up. Tests that make no camera rely on the default
 * one. The list reflects the latest step, so a change to an object shows only after another step.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Tests.UI;
using Platform.UI;

namespace Platform.Tests.Rendering;

/// <summary>The default camera (orthographic size 5) on the 1920 × 1080 headless screen: 108 pixels a world unit.</summary>
[Collection("Host")]
public sealed class WorldRendererTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    /// <summary>
    /// Shared by all renderers here. At scale 1 its 200 × 100 pixels come out as 2 × 1 world units,
    /// so 216 × 108 screen pixels through the default camera.
    /// </summary>
    readonly Sprite _sprite = Sprite.Create(new Texture(200, 100), new Rect(0, 0, 200, 100), new Vector2(0.5f, 0.5f));

    public void Dispose() => _host.Dispose();

    SpriteRenderer Renderer(string name, Vector2 world, string layer = SortingLayers.Default, int order = 0)
    {
        var obj = new SceneObject(name);
        obj.Rect.Position = new Vector3(world, 0f);
        var renderer = obj.AddComponent<SpriteRenderer>();
        (renderer.Sprite, renderer.SortingLayerName, renderer.SortingOrder) = (_sprite, layer, order);
        return renderer;
    }

    /// <summary>
    /// Single throws on none or several, so this also checks that the source was drawn exactly
    /// once.
    /// </summary>
    DrawItem ItemOf(object source) => _host.DrawList.Items.ToArray().Single(i => i.Source == source);

    [Fact]
    public void A_sprite_renderer_draws_at_its_world_place_by_pivot_and_flips_its_picture()
    {
        var renderer = Renderer("Ship", new Vector2(1f, -1f));
        renderer.Owner.Rect.LocalScale = new Vector3(2f, 1f, 1f);
        renderer.FlipX = true;

        _host.Step();

        var item = ItemOf(renderer);
        // The pivot at x = 1 lands on 960 + 108 = 1068. Doubled in x the sprite is 432 wide, so
        // its left edge is 216 further left, at 852.
        Assert.Equal(960f + 108f - 216f, item.ScreenBounds.XMin, 2);
        Assert.Equal(432f, item.ScreenBounds.Width, 2);
        Assert.Equal(540f - 108f - 54f, item.ScreenBounds.YMin, 2);
        Assert.Equal(108f, item.ScreenBounds.Height, 2);
        // The first vertex would have U = 0 unflipped. Flipping swaps U and leaves the bounds
        // alone.
        var first = _host.DrawList.Vertices[item.VertexStart];
        Assert.Equal(new Vector2(1f, 0f), first.Uv);

        renderer.Enabled = false;
        _host.Step();
        Assert.DoesNotContain(_host.DrawList.Items.ToArray(), i => i.Source == renderer);
    }

    [Fact]
    public void Through_a_perspective_camera_a_sprite_lands_where_its_depth_puts_it_and_keeps_its_world_places()
    {
        var eye = new SceneObject("Eye");
        // The eye stands at z = -10 and sees the ship at z = 0, ten units ahead. The other sprite,
        // at z = -12, is behind the eye and must give no item at all.
        eye.Rect.Position = new Vector3(0f, 0f, -10f);
        var camera = eye.AddComponent<Camera>();
        (camera.Orthographic, camera.FieldOfView) = (false, 60f);
        var renderer = Renderer("Ship", new Vector2(1f, 0f));
        var behind = Renderer("Behind", Vector2.Zero);
        behind.Owner.Rect.Position = new Vector3(0f, 0f, -12f);

        _host.Step();

        // 10 units away a unit spans 1080 / (2 × 10 × tan 30°) = 93.53 pixels.
        var item = ItemOf(renderer);
        // The sprite is 2 units wide around x = 1, so its left edge is at world x = 0, the middle
        // of the screen.
        Assert.Equal(960f + 93.53f - 93.53f, item.ScreenBounds.XMin, 1);
        Assert.Equal(187.06f, item.ScreenBounds.Width, 1);
        Assert.Equal(93.53f, item.ScreenBounds.Height, 1);
        var run = _host.DrawList.Commands.ToArray().Single(c => c.Source == renderer);
        Assert.Equal(DrawView.Of(camera), _host.DrawList.Views[run.View]);
        // The vertex keeps its unprojected place: 1 - 1 = 0 across and half the height of 1 below
        // the centre.
        Assert.Equal(new Vector3(0f, -0.5f, 0f), _host.DrawList.WorldPositions[run.WorldStart]);
        Assert.DoesNotContain(_host.DrawList.Items.ToArray(), i => i.Source == behind);
    }

    [Fact]
    public void World_renderers_sort_among_canvases_by_layer_then_order_then_scene_order()
    {
        // The order of the names is the drawing order, so everything on Popups comes after
        // everything on Default, whatever its order number.
        SortingLayers.Define(SortingLayers.Default, "Popups");
        var below = UiScene.Canvas("Below");
        var belowImage = UiScene.Image(below.Owner, "Back");
        var above = UiScene.Canvas("Above", "Popups");
        var aboveImage = UiScene.Image(above.Owner, "Front");
        // Both have order 1 on the same layer, so scene order decides: Late is made first and is
        // drawn first, despite its name.
        var late = Renderer("Late", Vector2.Zero, order: 1);
        var early = Renderer("Early", Vector2.Zero, order: 1);
        var top = Renderer("Top", Vector2.Zero, "Popups", 5);
        var under = new SceneObject("UnderCanvas", below.Owner).AddComponent<Particles>();

        // A high rate, so that the system has particles to draw within the three frames.
        under.Rate = 600f;

        _host.StepFrames(3);

        // The particles under a canvas draw once, at their place in it.
        var order = _host.DrawList.Items.ToArray().Select(i => i.Source).ToList();
        Assert.Equal([belowImage, under, late, early, aboveImage, top], order);
    }

    [Fact]
    public void World_space_particles_stay_where_they_were_born_when_the_system_moves()
    {
        // Makes a system with one motionless particle: a point shape, no speed, one burst of one
        // at time 0, and a 10 s life. The position is set before the first step, so the particle
        // is born at x = 2.
        Particles System(string name, ParticleSpace space)
        {
            var particles = new SceneObject(name).AddComponent<Particles>();
            (particles.Seed, particles.Rate, particles.Loop, particles.Space) = (3, 0f, false, space);
            (particles.StartSpeed, particles.StartLifetime, particles.Shape, particles.StartSize) = (Vector2.Zero, new(10f, 10f), ParticleShape.Point, new(0.5f, 0.5f));
            particles.Owner.Rect.Position = new Vector3(2f, 0f, 0f);
            particles.Bursts.Add(new ParticleBurst(0f, 1));
            return particles;
        }
        var world = System("World", ParticleSpace.World);
        var local = System("Local", ParticleSpace.Local);
        _host.StepFrames(2);
        Assert.Equal(960f + 216f, CentreX(world), 1);
        Assert.Equal(960f + 216f, CentreX(local), 1);

        // Moving both systems by -4 units separates the spaces: the world particle stays at 960 +
        // 216 = 1176, while the local one follows its system to 960 - 216 = 744.
        world.Owner.Rect.Position = local.Owner.Rect.Position = new Vector3(-2f, 0f, 0f);
        _host.Step();

        Assert.Equal(960f + 216f, CentreX(world), 1);
        Assert.Equal(960f - 216f, CentreX(local), 1);
        // A start size of 0.5 units is 54 pixels.
        Assert.Equal(54f, ItemOf(world).ScreenBounds.Width, 1);
    }

    float CentreX(Particles particles)
    {
        var bounds = ItemOf(particles).ScreenBounds;
        return bounds.XMin + (bounds.Width / 2f);
    }
}
