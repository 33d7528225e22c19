/*
 * Moves a scroll view by pointer, wheel, velocity, normalized position and scrollbar, and compares
 * the content's position with worked numbers. The constructor hangs the content from the view's
 * top edge and turns horizontal scrolling off, so one number, Y, describes the state. It runs from
 * 0 with the top in view to 800 with the bottom in view. Elastic movement is in force unless a
 * test sets another mode.
 */
using System.Numerics;
using Platform.Headless;
using Platform.Scenes;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>A 200 × 200 view at the screen centre over a 200 × 1000 content hung from its top edge (800 hidden).</summary>
[Collection("Host")]
public sealed class ScrollViewTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();
    readonly ScrollView _view;
    readonly RectTransform _content;

    public ScrollViewTests()
    {
        var canvas = UiScene.Canvas();
        var view = UiScene.Image(canvas.Owner, "View", 0, 0, 200, 200);
        _view = view.Owner.AddComponent<ScrollView>();
        view.Owner.AddComponent<RectMask>();
        var content = UiScene.Node(view.Owner, "Content", 0, 0, 200, 1000);
        (content.Rect.AnchorMin, content.Rect.AnchorMax, content.Rect.Pivot) = (new(0.5f, 1f), new(0.5f, 1f), new(0.5f, 1f));
        _content = content.Rect;
        (_view.Content, _view.Horizontal) = (_content, false);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    float Y => _content.AnchoredPosition.Y;

    [Fact]
    public void A_drag_moves_the_content_with_the_pointer()
    {
        // Without inertia the content stays where the release leaves it, so the distance is
        // exactly that of the drag. The 30 sideways must be dropped because Horizontal is off.
        _view.Inertia = false;

        _host.Drag("View", new Vector2(30, 120));

        Assert.Equal(120f, Y, 2);
        Assert.Equal(0f, _content.AnchoredPosition.X);
    }

    [Fact]
    public void An_elastic_overshoot_gives_way_less_than_the_pull_and_springs_back()
    {
        _host.Input.MousePosition = UiScene.Screen(0, 0);
        _host.Input.SetButton(0, true);
        _host.Step();
        // The give depends on the whole pull since the press. Two separate pulls of 50 would give
        // 24.18 each, 48.35 together, and not the value below.
        foreach (var y in new[] { -50f, -100f })
        {
            _host.Input.MousePosition = UiScene.Screen(0, y);
            _host.Step();
        }

        // A pull of 100 past the edge of a 200 view gives way by (1 - 1 / (100 * 0.55 / 200 + 1)) * 200.
        Assert.Equal(-43.14f, Y, 2);

        _host.Input.SetButton(0, false);
        _host.RunFor(0.5);
        Assert.Equal(0f, Y, 0);
        Assert.Equal(Vector2.Zero, _view.Velocity);
    }

    [Fact]
    public void Inertia_decays_by_the_deceleration_rate_per_second_and_setting_velocity_flings()
    {
        // Starts at 400, midway, so that neither end disturbs the movement.
        _view.VerticalNormalized = 0.5f;
        _host.Step();
        _view.Velocity = new Vector2(0, 300);

        _host.Step(0.25);

        // The speed decays before it moves the content: 300 × 0.135^0.25 is about 181.9, which
        // over 0.25 s adds 45.5. Moving at the old speed first would add 75.
        var expected = 300f * MathF.Pow(0.135f, 0.25f);
        Assert.Equal(expected, _view.Velocity.Y, 1);
        Assert.Equal(400f + (expected * 0.25f), Y, 1);
    }

    [Fact]
    public void Clamped_content_never_passes_its_ends()
    {
        _view.Movement = MovementType.Clamped;
        var seen = new List<float>();
        _host.Input.MousePosition = UiScene.Screen(0, 0);
        _host.Input.SetButton(0, true);
        // Pulls down from the top edge, where there is nothing above to show, so Y has to stay at
        // 0.
        for (var y = 0; y >= -300; y -= 30)
        {
            _host.Input.MousePosition = UiScene.Screen(0, y);
            _host.Step();
            seen.Add(Y);
        }
        _host.Input.SetButton(0, false);
        _host.Scroll("View", new Vector2(0, 5));
        seen.Add(Y);
        // A speed far beyond the 800 range, so a single frame's move has to be cut at the end.
        _view.Velocity = new Vector2(0, 1e6f);
        for (var i = 0; i < 60; i++)
        {
            _host.Step();
            seen.Add(Y);
        }

        Assert.All(seen, y => Assert.InRange(y, -0.01f, 800.01f));
        Assert.Equal(800f, Y, 2);
    }

    [Fact]
    public void The_wheel_moves_a_step_a_notch_and_stops_at_the_ends_with_no_spring()
    {
        // Down a notch shows what is below; the elastic view still stops at its ends under the wheel.
        _host.Scroll("View", new Vector2(0, -1));
        Assert.Equal(ScrollView.WheelStep, Y, 2);

        _host.Scroll("View", new Vector2(0, -20));
        Assert.Equal(800f, Y, 2);

        // Counts back from 800 itself: the notches that went past the end must not be stored up
        // and paid off first.
        _host.Scroll("View", new Vector2(0, 3));
        Assert.Equal(800f - (3 * ScrollView.WheelStep), Y, 2);

        _host.Scroll("View", new Vector2(0, 50));
        // A frame more would show a spring or leftover speed, if the wheel had caused either.
        _host.Step();
        Assert.Equal(0f, Y, 2);
        Assert.Equal(Vector2.Zero, _view.Velocity);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.25f, 600f)]
    [InlineData(0f, 800f)]
    public void The_normalized_position_round_trips_through_the_content_position(float normalized, float y)
    {
        // The value is 1 at the top and 0 at the bottom, so Y is (1 - value) × 800: 0.25 gives
        // 600. It applies at once, without a host step.
        _view.VerticalNormalized = normalized;

        Assert.Equal(y, Y, 2);
        Assert.Equal(normalized, _view.VerticalNormalized, 4);
    }

    [Fact]
    public void A_bound_scrollbar_follows_the_view_and_moves_it()
    {
        var bar = UiScene.Image(_view.Owner.Parent!, "Bar", 150, 0, 20, 200).Owner.AddComponent<Scrollbar>();
        var handle = UiScene.Node(bar.Owner, "Handle", 0, 0, 0, 0);
        (bar.HandleRect, bar.Direction) = (handle.Rect, SlideDirection.BottomToTop);
        _view.VerticalBar = bar;

        _view.VerticalNormalized = 0.25f;
        _host.Step();
        Assert.Equal(0.25f, bar.Value, 4);
        Assert.Equal(0.2f, bar.Size, 4);
        // The handle takes 200 / 1000 = 0.2 of the bar and travels over the other 0.8, so at 0.25
        // its lower edge stands at 0.2.
        Assert.Equal(0.25f * 0.8f, handle.Rect.AnchorMin.Y, 4);

        // This direction needs no step: setting the bar moves the content within the call.
        bar.Value = 0.5f;
        Assert.Equal(400f, Y, 2);
    }
}
