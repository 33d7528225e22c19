using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Platform.UI.Layers;

namespace Project.UI;

/// <summary>The shade's template: a dark full-screen veil that fades in and out and catches the clicks under it.</summary>
public static class ShadedScreenTemplate
{
    public const string Path = "Components/ShadedScreen";
    const float FadeSeconds = 0.2f;
    static readonly Color Veil = new(0f, 0f, 0f, 0.6f);

    [ViewTemplate(Path)]
    static SceneObject Build(TemplateBuilder t) => t.Root("ShadedScreen", root => root
        .Stretch()
        .Add<Image>(image => image.Color = Veil)
        .Add<UiElement>(element => element.In(UiAnim.FadeFrom(0f, FadeSeconds)).Out(UiAnim.FadeTo(0f, FadeSeconds)))
        .Add<ShadedScreenBehaviour>());
}
