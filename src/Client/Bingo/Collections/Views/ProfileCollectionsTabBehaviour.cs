/*
 * Gives the collections tab its two lists and step buttons, and forwards its calls to an
 * EpisodePager that works on those lists. Build creates the scene objects and fills the list
 * references; the pager is made later, on first use.
 */
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Platform.UI.Layers;

namespace Collections.Views;

/// <summary>The profile's collections tab: the active episode's page, then every episode six to a page, with dots and step buttons.</summary>
public sealed class ProfileCollectionsTabBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] RecyclingList? _episodesList;
    [Serialized] RecyclingList? _dotsList;
    EpisodePager? _pager;

    /// <summary>
    /// The first access creates and initialises the pager, so the lists must be assigned by then;
    /// later accesses return the same one, with its state kept.
    /// </summary>
    public EpisodePager Pager => _pager ??= Init();

    public void SetEpisodesData(IReadOnlyList<ProfileTabs.EpisodeData> records) => Pager.SetEpisodesData(records);

    public void ShowOtherCollections(bool flag) => Pager.ShowOtherCollections = flag;

    /// <summary>
    /// Build binds this method and the one below to the buttons by name; they step by 1 and -1.
    /// </summary>
    public void OnBtnPaginatorNext() => ShiftPaginatorScroll(1);

    public void OnBtnPaginatorPrev() => ShiftPaginatorScroll(-1);

    public void ShiftPaginatorScroll(int shift) => Pager.ShiftPaginatorScroll(shift);

    EpisodePager Init()
    {
        var pager = new EpisodePager(_episodesList!, _dotsList!);
        pager.Init();
        return pager;
    }

    [ViewTemplate("Popups/ProfileTabs/ProfileCollectionsTab", "popups/profile_tabs/profile_collections_tab")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ProfileCollectionsTab", root =>
    {
        root.Stretch().Add(out ProfileCollectionsTabBehaviour view);
        root.Element("ProfileCollectionsTab");
        (view._episodesList, view._dotsList) = EpisodesListArt.Build(root, view, nameof(OnBtnPaginatorPrev), nameof(OnBtnPaginatorNext));
    });
}
