using System.Numerics;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace Project.UI;

/// <summary>
/// The start's picture: the loading screen's sky and the logo where the loading screen shows it, under everything
/// else, so the consent question of a first start stands over the game's own picture rather than a black window,
/// also while the main scene builds after the loader. It goes once the loading screen is shown.
/// </summary>
public static class TitleBackdrop
{
    public const string TemplatePath = "Components/TitleBackdrop";
    const string Name = "TitleBackdrop";

    // Under the maker's popup canvas (800) and under the game's own layers.
    const int SortingOrder = -100;
    static readonly Vector2 ReferenceResolution = new(1920f, 1080f);

    [ViewTemplate(TemplatePath, "components/titlebackdrop")]
    static SceneObject Build(TemplateBuilder t) => t.Root(Name, root =>
    {
        root.Canvas(SortingLayers.Default, SortingOrder)
            .Add<CanvasScaler>(s => (s.Mode, s.ReferenceResolution) = (ScaleMode.ScaleWithScreenSize, ReferenceResolution));
        BackgroundBehaviour.BuildSky(root);
        PreloaderBehaviour.BuildLogo(PreloaderBehaviour.LogoNode(root));
    });

    /// <summary>A copy of the picture that outlasts the loader scene.</summary>
    public static SceneObject Show()
    {
        var copy = SceneObject.Instantiate(TemplateCatalog.Get(TemplatePath)!);
        copy.Name = Name;
        Scenes.KeepAcrossLoads(copy);
        return copy;
    }

    /// <summary>Removes the picture: the loading screen now draws its own.</summary>
    public static void Hide() => SceneObject.Destroy(SceneObject.Find(Name));
}
