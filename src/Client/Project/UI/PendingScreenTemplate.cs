/*
 * Builds the wait indicator's view under the path "Components/PendingScreen": a stretched root
 * that dims what lies behind it and fades in and out, with a centred ring as its child. The root
 * carries the PendingScreenBehaviour that PendingScreenMediator works with.
 */
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Platform.UI.Layers;

namespace Project.UI;

/// <summary>The wait indicator's template: a light veil over everything with a ring in the middle.</summary>
public static class PendingScreenTemplate
{
    public const string Path = "Components/PendingScreen";
    const float FadeSeconds = 0.15f;
    const float RingSize = 96f;
    static readonly Color Veil = new(0f, 0f, 0f, 0.35f);
    static readonly Color Ring = new(1f, 1f, 1f, 0.9f);

    [ViewTemplate(Path)]
    static SceneObject Build(TemplateBuilder t) => t.Root("PendingScreen", root =>
    {
        root.Stretch()
            .Add<Image>(image => image.Color = Veil)
            .Add<UiElement>(element => element.In(UiAnim.FadeFrom(0f, FadeSeconds)).Out(UiAnim.FadeTo(0f, FadeSeconds)).ElementName = "PendingScreen")
            .Add<PendingScreenBehaviour>();
        root.Node("Ring").Center().Size(RingSize, RingSize).Add<Shape>(shape =>
        {
            shape.Kind = ShapeKind.Ellipse;
            // With a clear fill only the border shows, which turns the ellipse into a ring.
            shape.Fill = Color.Clear;
            shape.Border = 8f;
            shape.BorderColor = Ring;
        });
    });
}
