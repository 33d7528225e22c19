using Platform.Assets;

namespace Project.Assets;

/// <summary>
/// The catalogue templates whose views are not built yet. Each gets a plain, empty template, so a scene or popup that
/// names it loads and shows; a path leaves this list when its view registers its own template.
/// </summary>
public static class PlaceholderTemplates
{
    public static readonly string[] Paths =
    [
        "Popups/SelectFriends",
        "Popups/SelectFriendsFriendElement",
        "Popups/InviteFriends",
        "Popups/InviteFriendsFriendElement",
    ];

    /// <summary>
    /// Gives every listed path that no view has registered an empty template, for the running host only: a view's
    /// template registered later takes the path over.
    /// </summary>
    public static void RegisterMissing()
    {
        foreach (var path in Paths)
        {
            var name = path[(path.LastIndexOf('/') + 1)..];
            TemplateCatalog.RegisterStandIn(path, t => t.Root(name, root => root.Stretch()));
        }
    }
}
