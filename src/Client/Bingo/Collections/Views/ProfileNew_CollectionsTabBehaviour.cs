/*
 * Keeps a pager of episode pages and dots in step with the player's records. OnAwake subscribes to
 * two collection notices and creates the pager; UpdateEpisodesData then rebuilds the records
 * through ProfileTabs.Build when the tab is enabled and on either notice. Dot sizes are computed
 * again after each rebuild and each scroll of the dots. BuildTab creates the view and gives it its
 * two lists.
 */
using BingoGame.API;
using Collections.API;
using Collections.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Collections;
using Project.UI;
using Project.Users;

namespace Collections.Views;

/// <summary>
/// The new profile's collections tab: the same pages as the profile's collections tab, rebuilt from the player's
/// records each time it shows, collections in the list's own order, and dots that shrink toward the row's ends.
/// </summary>
public sealed class ProfileNew_CollectionsTabBehaviour : MediatedBehaviour
{
    public const string ShowOtherCollections = "ShowOtherCollections";

    [Serialized] RecyclingList? _episodesList;
    [Serialized] RecyclingList? _dotsList;
    [Serialized] int _dotsOnPaginatorScroll = EpisodesListArt.DotsOnScroll;
    [Serialized] float _dotWidth = PaginatorDot.Width;
    EpisodePager? _pager;
    /// <summary>
    /// Held in fields so that OnDestroyed removes the same delegate instances that OnAwake added.
    /// </summary>
    Action<CollectionEpisodeProgressResultNotice>? _onProgress;
    Action<UpdateCollectionsResultNotice>? _onUpdate;

    public EpisodePager? Pager => _pager;

    protected override void OnAwake()
    {
        base.OnAwake();
        // The notice's content is ignored, because the rebuild reads the records afresh.
        _onProgress = _ => UpdateEpisodesData();
        _onUpdate = _ => UpdateEpisodesData();
        this.AddContextHandler(ProjectCollectionsNoticeKey.CollectionEpisodeProgressReceived, _onProgress);
        this.AddContextHandler(ProjectCollectionsNoticeKey.UpdateCollectionsResult, _onUpdate);
        _pager = new EpisodePager(_episodesList!, _dotsList!) { OpenEpisode = code => EpisodePopup.Open(Facade, code) };
        _pager.Init();
        _pager.Dots.ScrollChanged += () => _pager.ScaleDots(_dotsOnPaginatorScroll, _dotWidth);
        // The flag is set only when the popup's initial parameter equals the constant; a missing
        // state proxy counts as no match.
        if (this.GetProxy<UIStateProxy>()?.GetComponentState<string>(PopupConfig.ProfileNew, UIStateName.InitialParameters) == ShowOtherCollections)
            _pager.ShowOtherCollections = true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateEpisodesData();
    }

    protected override void OnDestroyed()
    {
        if (_onProgress != null)
            this.RemoveContextHandler(ProjectCollectionsNoticeKey.CollectionEpisodeProgressReceived, _onProgress);
        if (_onUpdate != null)
            this.RemoveContextHandler(ProjectCollectionsNoticeKey.UpdateCollectionsResult, _onUpdate);
        base.OnDestroyed();
    }

    public void UpdateEpisodesData()
    {
        // The pager is null until OnAwake has created it, so an earlier call does nothing.
        if (_pager == null)
            return;
        _pager.SetEpisodesData(ProfileTabs.Build(
            this.GetProxy<CollectionListProxy>(typeof(IEpisodeCatalogue)), this.GetProxy<CollectionAssetGroupConfigProxy>(), this.GetProxy<IPlayerProxy, IProjectPlayerProxy>(), byHall: false));
        _pager.ScaleDots(_dotsOnPaginatorScroll, _dotWidth);
    }

    /// <summary>
    /// BuildTab hands the names of this method and the next to the list builder as text; the sign
    /// of the argument sets the direction.
    /// </summary>
    public void OnBtnPaginatorNext() => _pager?.ShiftPaginatorScroll(1);

    public void OnBtnPaginatorPrev() => _pager?.ShiftPaginatorScroll(-1);

    /// <summary>The tab's view for the new profile's tab table, made under the popup's template holder.</summary>
    public static SceneObject BuildTab(NodeBuilder holder)
    {
        var tab = holder.Node("CollectionsTab").Stretch();
        // OnAwake passes both lists to the pager, so they must be assigned by the time it runs.
        tab.Add(out ProfileNew_CollectionsTabBehaviour view);
        (view._episodesList, view._dotsList) = EpisodesListArt.Build(tab, view, nameof(OnBtnPaginatorPrev), nameof(OnBtnPaginatorNext));
        return tab.Object;
    }
}
