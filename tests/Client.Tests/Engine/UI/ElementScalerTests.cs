/*
 * Attaches the scaling and resizing components to bare scene objects in a headless host and checks
 * the sizes they produce. Some checks call a component's method directly with chosen values, while
 * others step one frame so that the component applies itself. Components are therefore configured
 * before the step that is meant to use their settings.
 */
using System.Numerics;
using Engine.UI.Impl;
using Platform;
using Platform.Headless;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Platform.UI.Layers;

namespace Client.Tests.Engine.UI;

/// <summary>The small view parts that fit elements to the safe area, the device and their text.</summary>
[Collection("Host")]
public sealed class ElementScalerTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The sides follow from the rectangle on a 2400 by 1080 screen: x 100 with width 2300 ends at
    /// 2400, so only the left is cut. A y of 40 cuts "up" and a height of 1000 from y 0 cuts
    /// "down", so y runs downwards from the top.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 2400f, 1080f, "left right up down", false)]
    [InlineData(100f, 0f, 2300f, 1080f, "right up down", false)]
    [InlineData(100f, 0f, 2300f, 1080f, "left", true)]
    [InlineData(0f, 0f, 2300f, 1080f, "right", true)]
    [InlineData(0f, 40f, 2400f, 1040f, "up", true)]
    [InlineData(0f, 0f, 2400f, 1000f, "down", true)]
    public void An_element_shrinks_only_when_the_safe_area_cuts_a_side_it_watches(float x, float y, float width, float height, string sides, bool cuts)
    {
        var scaler = new SceneObject("Element").AddComponent<SafeAreaElementScaler>();
        scaler.ScaleSafeLeft = sides.Contains("left");
        scaler.ScaleSafeRight = sides.Contains("right");
        scaler.ScaleSafeUp = sides.Contains("up");
        scaler.ScaleSafeDown = sides.Contains("down");

        Assert.Equal(cuts, scaler.CutsIn(new Rect(x, y, width, height), 2400, 1080));
    }

    [Fact]
    public void The_first_frame_applies_the_safe_scale_and_the_device_scale_goes_to_the_show_animation_of_an_element()
    {
        // The safe area spans 100 to 2300 of 2400, so the left side that the element watches is
        // cut.
        _host.SetScreen(2400, 1080, safeArea: new Rect(100f, 0f, 2200f, 1080f));
        var safe = new SceneObject("Safe").AddComponent<SafeAreaElementScaler>();
        safe.ScaleSafeLeft = true;
        safe.SafeScale = new Vector2(0.9f, 0.8f);
        var plain = new SceneObject("Plain").AddComponent<UIElementScaler>();
        plain.MobileScale = new Vector2(0.7f, 0.7f);
        var animated = new SceneObject("Animated");
        var element = animated.AddComponent<UiElement>();
        var scaler = animated.AddComponent<UIElementScaler>();
        scaler.MobileTabletScale = new Vector2(1.2f, 1.1f);
        _host.Step();
        // The device kind is passed in, which selects the tablet or the plain mobile scale without
        // depending on the host.
        scaler.Apply(tablet: true);
        plain.Apply(tablet: false);

        Assert.Equal(new Vector3(0.9f, 0.8f, 1f), safe.Owner.Rect.LocalScale);
        Assert.Equal(new Vector3(0.7f, 0.7f, 1f), plain.Owner.Rect.LocalScale);
        Assert.Equal((true, new Vector3(1.2f, 1.1f, 1f)), (element.UseCustomStartScale, element.CustomStartScale));
        // An object with a UiElement keeps its own scale at one; the device scale is only handed
        // over as the start scale of the show animation.
        Assert.Equal(Vector3.One, animated.Rect.LocalScale);
    }

    [Fact]
    public void A_resizable_text_keeps_its_width_and_takes_the_height_of_its_text()
    {
        var canvas = new SceneObject("Canvas").AddComponent<Canvas>();
        var field = new SceneObject("Message", canvas.Owner);
        // The height of 10 is less than one line at font size 20, so the first frame has to
        // enlarge the field.
        field.Rect.SizeDelta = new Vector2(200f, 10f);
        var text = field.AddComponent<RichText>();
        text.FontSize = 20f;
        text.Text = "one line";
        field.AddComponent<ResizableTextField>();
        _host.Step();
        var oneLine = field.Rect.SizeDelta.Y;

        text.Text = string.Join(" ", Enumerable.Repeat("many words that wrap", 6));
        // Called directly after the text change, with no frame in between.
        field.GetComponent<ResizableTextField>()!.Resize();

        Assert.Equal(200f, field.Rect.SizeDelta.X);
        Assert.Equal(text.PreferredHeight, field.Rect.SizeDelta.Y);
        Assert.True(oneLine > 10f && field.Rect.SizeDelta.Y > 2 * oneLine, $"heights {oneLine} then {field.Rect.SizeDelta.Y}");
    }
}
