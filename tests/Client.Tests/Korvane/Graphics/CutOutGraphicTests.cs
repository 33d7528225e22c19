/*
 * Builds a canvas with a full-size image beneath a cover that has a hole in it, then raycasts at
 * two points to see which object takes the touch.
 */
using System.Numerics;
using Client.Tests.Korvane.Fixtures;
using Korvane.Graphics;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.Graphics;

[Collection("Host")]
public sealed class CutOutGraphicTests : IDisposable
{
    readonly KorvaneHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_touch_in_the_hole_reaches_the_view_beneath_and_one_on_the_frame_is_caught()
    {
        var canvas = new SceneObject("CutCanvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<HitTester>();
        var below = new SceneObject("Below", canvas);
        Stretch(below.Rect);
        below.AddComponent<Image>();
        var cover = new SceneObject("Cover", canvas);
        // The cover stays inactive until its "Mask" child exists, so `CutOutGraphic` does not
        // start without the rectangle that defines the hole.
        cover.SetActive(false);
        new SceneObject("Mask", cover).Rect.SizeDelta = new Vector2(200, 200);
        cover.AddComponent<CutOutGraphic>();
        cover.SetActive(true);
        _host.StepFrames(2);

        // This point lies in the 200 by 200 hole; the next one lies on the frame.
        Assert.Equal("Below", UiEventRouter.Current!.Raycast(new Vector2(960, 540))!.Value.Object.Name);
        Assert.Equal("Cover", UiEventRouter.Current!.Raycast(new Vector2(100, 100))!.Value.Object.Name);
        Assert.Equal(12, cover.GetComponent<MeshGraphic>()!.Vertices.Length);
    }

    static void Stretch(RectTransform rect)
    {
        // Anchors at opposite corners with no extra size make the rectangle match its parent.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
    }
}
