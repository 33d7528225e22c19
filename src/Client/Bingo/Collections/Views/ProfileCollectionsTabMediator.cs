/*
 * Connects the collections tab to the collection notices and proxies. Registration hooks up the
 * handlers and the episode click, the first request goes out when the tab is shown, and either
 * kind of answer leads to Rebuild, which reads the proxies afresh and hands the records to the
 * view.
 */
using BingoGame.API;
using Collections.API;
using Collections.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Collections;
using Project.UI;
using Project.Users;

namespace Collections.Views;

/// <summary>
/// The profile's collections tab: asks for the active episode once shown, and rebuilds every episode's record
/// whenever an episode's progress comes, for whichever view it was asked.
/// </summary>
public sealed class ProfileCollectionsTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ProfileCollectionsTabBehaviour>(config, template, container)
{
    /// <summary>
    /// Initial parameter of the profile popup that makes OnRegister switch the tab to the other
    /// collections.
    /// </summary>
    public const string ShowOtherCollections = "ShowOtherCollections";

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<CollectionEpisodeProgressResultNotice>(ProjectCollectionsNoticeKey.CollectionEpisodeProgressReceived, OnProgress);
        AddContextHandler<UpdateCollectionsResultNotice>(ProjectCollectionsNoticeKey.UpdateCollectionsResult, OnUpdate);
        var view = Behaviour!;
        // Reading Pager here also creates it, so the click action is in place before any records
        // are set.
        view.Pager.OpenEpisode = code => EpisodePopup.Open(Facade!, code);
        if (GetProxy<UIStateProxy>()?.GetComponentState<string>(TabbedPopupConfig.Profile, UIStateName.InitialParameters) == ShowOtherCollections)
            view.ShowOtherCollections(true);
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        SendNotice(ProjectCollectionsNoticeKey.GetCollectionEpisodeProgress, new CollectionEpisodeProgressNotice(null, Config));
    }

    protected override void OnRemove()
    {
        // Releases the delegate, which holds on to this mediator through Facade.
        if (Behaviour is { } view)
            view.Pager.OpenEpisode = null;
        base.OnRemove();
    }

    /// <summary>
    /// The notice serves only as a signal: its content is not read and its requester is not
    /// checked, because Rebuild takes its data from the proxies.
    /// </summary>
    void OnProgress(CollectionEpisodeProgressResultNotice notice) => Rebuild();

    void OnUpdate(UpdateCollectionsResultNotice notice) => Rebuild();

    /// <summary>
    /// A catalogue of another type becomes null through the cast, and the proxies may be null too;
    /// they are passed to ProfileTabs.Build as they are.
    /// </summary>
    void Rebuild() => Behaviour?.SetEpisodesData(ProfileTabs.Build(
        GetProxy<IEpisodeCatalogue>() as CollectionListProxy, GetProxy<CollectionAssetGroupConfigProxy>(), GetProxy<IPlayerProxy, IProjectPlayerProxy>(), byHall: true));
}
