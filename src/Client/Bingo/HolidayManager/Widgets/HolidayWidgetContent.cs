using System.Numerics;
using Platform.Assets;
using Platform.Scenes;

namespace HolidayManager.Widgets;

/// <summary>Places holiday content by its resource path: a copy under a parent, at its local zero.</summary>
public static class HolidayWidgetContent
{
    public static SceneObject? Place(SceneObject? template, SceneObject? parent)
    {
        if (template == null || parent == null)
            return null;
        var copy = SceneObject.Instantiate(template, parent);
        copy.Rect.LocalPosition = Vector3.Zero;
        return copy;
    }

    public static SceneObject? Place(string path, SceneObject? parent) => Place(BuiltInResources.Load<SceneObject>(path), parent);

    /// <summary>The holiday's own path under its games folder; null for a game name that is not one plain name.</summary>
    public static string? ComponentPath(string gameName, string component) =>
        BuiltInResources.NamedPath(HolidayManagerService.GamesFolder, gameName) is { } folder ? folder + "/Components/" + gameName + component : null;
}
