using Engine.UI.API;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.UI;
using Platform.UI.Layers;
using Project.Lobby;

namespace Project.Profile;

/// <summary>
/// The frame of a profile tab whose content comes with its own feature (collections, episodes): an
/// empty well with the tab's emblem. The feature's own extension and template take the tab's place in the table.
/// </summary>
public sealed class ProfileEmptyTabBehaviour : LayeredUIComponentBehaviour
{
    [ViewTemplate("Popups/ProfileTabs/ProfileEpisodesTab", "popups/profile_tabs/profile_episodes_tab")]
    static SceneObject BuildEpisodes(TemplateBuilder t) => Build(t, "ProfileEpisodesTab", "\u2663");

    static SceneObject Build(TemplateBuilder t, string name, string glyph) => t.Root(name, root =>
    {
        root.Stretch().Add<ProfileEmptyTabBehaviour>();
        root.Element(name);
        var well = root.Shape("Well", LobbyArt.Well).Stretch();
        well.Get<Shape>().RaycastTarget = false;
        well.Label("Emblem", glyph, 220, LobbyArt.Lilac.WithAlpha(0.25f)).Center(0, 40).Size(400, 300);
        well.Label("Empty", "Nothing to show here yet", 38, LobbyArt.Lilac).Center(0, -150).Size(1000, 60).Localized("PROFILE_EMPTY_TAB");
    });

    /// <summary>The tab's extension for the table: shows the frame as soon as the tab opens.</summary>
    public static Type Extension() =>
        UIExtensionConstructors.Component((config, template, container) => new ProfileEmptyTabMediator(config, template, container));
}
