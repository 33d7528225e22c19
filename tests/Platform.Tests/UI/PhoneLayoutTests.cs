/*
 * Checks that a template's phone steps are applied and undone as the window is resized. The static
 * constructor registers a small bar template once; the test instantiates it on a desktop-sized
 * screen, then goes to a phone size and on to a larger desktop size, comparing one snapshot of
 * panel and caption at each stage.
 */
using System.Numerics;
using Platform.Assets;
using Platform.Headless;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Platform.Tests.UI;

/// <summary>
/// A view's phone arrangement: taken on a phone-sized screen, given up on a larger one as the window is resized, and
/// the template's own steps after the phone's kept on both.
/// </summary>
[Collection("Host")]
public sealed class PhoneLayoutTests : IDisposable
{
    readonly HeadlessHost _host = HeadlessHost.Create();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A static constructor runs once, before the first instance is created, so the template is in
    /// the catalogue when the test asks for it, and it is not registered again per test.
    /// </summary>
    static PhoneLayoutTests() => TemplateCatalog.Register("Components/PhoneLayoutTestBar", t => t.Root("Bar", root =>
    {
        root.Stretch();
        root.Node("Panel").Bottom(0, 14).Size(1300, 230).OnPhone(p => p.Bottom(0, 6).Size(1880, 226))
            .Children(panel => panel.Text("Caption", "GIFTS", 26f).Size(200, 36).OnPhone(p => p.FontSize(32f).Align(TextAlignment.UpperCenter).Overflow(HorizontalOverflow.Overflow, VerticalOverflow.Ellipsis))
                // Placed after the phone's steps: both arrangements keep it.
                .TopRight(6, 6));
    }));

    [Fact]
    public void The_phone_arrangement_follows_the_window_across_the_phone_size_and_keeps_later_steps()
    {
        _host.SetScreen(1280, 720);
        var canvas = UiScene.Canvas();
        var bar = SceneObject.Instantiate(TemplateCatalog.Get("Components/PhoneLayoutTestBar")!, canvas.Owner);
        var panel = bar.Rect.Find("Panel")!;
        var caption = panel.Find("Caption")!.Owner.GetComponent<TextBase>()!;

        (Vector2 Size, Vector2 Position, float Font, TextAlignment Align, Vector2 Anchor, (HorizontalOverflow, VerticalOverflow) Overflow) Seen() =>
            (panel.SizeDelta, panel.AnchoredPosition, caption.FontSize, caption.Alignment, caption.Rect.AnchorMin, (caption.HorizontalOverflow, caption.VerticalOverflow));

        _host.Step();
        // Seen reads the live objects at each call, so this copy holds the desktop values for the
        // last comparison.
        var desktop = Seen();
        // The template gives no desktop alignment or overflow, so these are the text's own
        // defaults. The anchor of (1, 1) comes from TopRight.
        Assert.Equal((new Vector2(1300, 230), new Vector2(0, 14), 26f, TextAlignment.MiddleCenter, Vector2.One, (HorizontalOverflow.Wrap, VerticalOverflow.Overflow)), desktop);

        _host.SetScreen(560, 315);
        _host.StepFrames(2);
        // The anchor is still (1, 1), since TopRight follows the phone steps and belongs to both
        // arrangements.
        Assert.Equal((new Vector2(1880, 226), new Vector2(0, 6), 32f, TextAlignment.UpperCenter, Vector2.One, (HorizontalOverflow.Overflow, VerticalOverflow.Ellipsis)), Seen());

        _host.SetScreen(1920, 1080);
        _host.StepFrames(2);
        // Alignment and overflow must return as well, although no desktop step sets them;
        // replaying the template's desktop steps alone would not bring them back.
        Assert.Equal(desktop, Seen());
    }
}
