/*
 * Drives the episodes tab through notices: OnShown asks for the active episode's progress,
 * OnProgress or OnUpdate draws the title page from the answer, and ShowSpread then asks for a run
 * of episodes. OnSegment stores that run and starts Bind, which fills the slots over several
 * frames and requests pictures that arrive later in OnPictureLoaded. Step, OnEverySecond and
 * OnPictureLoaded work from the stored progress and segment, so each checks that its data has
 * arrived. Slots 0 to 8 form the left page and 9 to 17 the right.
 */
using System.Collections;
using System.Globalization;
using Collections.API;
using Collections.Impl;
using Engine.Assets.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Engine.Utils;
using Platform;
using Platform.Rendering;
using Platform.Scenes;
using Project.Assets;
using Project.Collections;
using Project.UI;
using Project.Users;

namespace Collections.Views;

/// <summary>
/// The profile's episodes tab: asks for the active episode's progress for the title page, then pages through every
/// episode nine to a page, binding one picture a frame, and opens the active collection popup for a tapped episode.
/// </summary>
public sealed class ProfileEpisodesTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ProfileEpisodesTabBehaviour>(config, template, container)
{
    /// <summary>
    /// Serves as the page size in slots and as the unit of offsets, so requests, Step and the
    /// titles in Bind all move with it; the limit of 10 in OnSegment has to stay one above it.
    /// </summary>
    public const int CountItemsInPage = 9;

    CollectionEpisodeProgressResultNotice _activeEpisodeProgress;
    CollectionEpisodeSegmentResultNotice _episodeSegment;
    /// <summary>
    /// Turns true with the first segment and stays so; until then _episodeSegment holds only its
    /// default.
    /// </summary>
    bool _hasSegment;
    List<CollectionAssetGroupConfig> _configs = [];
    /// <summary>
    /// Handle of the latest Bind, kept so that OnSegment can stop it before starting another.
    /// </summary>
    Routine? _lastRoutine;

    /// <summary>
    /// Nothing sets the stored progress back to default, so once true this stays true and the first
    /// spread keeps its title page.
    /// </summary>
    bool HasProgress => _activeEpisodeProgress != default;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<CollectionEpisodeProgressResultNotice>(ProjectCollectionsNoticeKey.CollectionEpisodeProgressReceived, OnProgress);
        AddContextHandler<CollectionEpisodeSegmentResultNotice>(ProjectCollectionsNoticeKey.CollectionSegmentEpisodeProgressReceived, OnSegment);
        AddContextHandler<UpdateCollectionsResultNotice>(ProjectCollectionsNoticeKey.UpdateCollectionsResult, OnUpdate);
        AddContextHandler<DateTime>(TimeNoticeKey.EverySecond, OnEverySecond);
        _configs = GetProxy<CollectionAssetGroupConfigProxy>()?.GetList().Values.ToList() ?? [];
        // Each asset group answers under its own notice key, so it needs its own registration; the
        // list is a snapshot, and a missing proxy leaves it empty.
        foreach (var group in _configs)
            AddContextHandler<AssetGroupResponseNotice>(group.CompletedNoticeKey, OnPictureLoaded);
        var view = Behaviour!;
        view.ColorStarBeforeComplete = new Color(120f / 255f, 67f / 255f, 11f / 255f);
        view.ColorStarAfterComplete = Color.White;
        view.ColorImageBeforeLoad = new Color(1f, 1f, 1f, 0f);
        view.ColorImageAfterLoad = Color.White;
        view.ItemClickAction = code => EpisodePopup.Open(Facade!, code);
        view.PaginatorAction = Step;
        view.ActivePageAction = () => EpisodePopup.Open(Facade!, null);
        // Paging stays hidden until OnSegment knows whether there are neighbouring spreads.
        view.ShowNavigation(false, false);
        view.SetTimeLeftEpisode(string.Empty);
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        SendNotice(ProjectCollectionsNoticeKey.GetCollectionEpisodeProgress, new CollectionEpisodeProgressNotice(null, Config));
    }

    protected override void OnRemove()
    {
        // Bound items look up ItemClickAction on the view when tapped, so clearing it here also
        // disarms items that are already bound.
        if (Behaviour is { } view)
        {
            view.ItemClickAction = null;
            view.PaginatorAction = null;
            view.ActivePageAction = null;
        }
        _lastRoutine = null;
        base.OnRemove();
    }

    void OnProgress(CollectionEpisodeProgressResultNotice notice)
    {
        // An answer carries the config of the component that asked, so answers meant for another
        // component are dropped.
        if (ReferenceEquals(notice.ComponentConfig, Config))
            ShowTitlePage(notice);
    }

    void OnUpdate(UpdateCollectionsResultNotice notice)
    {
        if (!ReferenceEquals(notice.ComponentConfig, Config))
            return;
        // The update is repacked as a progress notice so that both kinds share ShowTitlePage,
        // which also takes the player back to the first spread.
        ShowTitlePage(new CollectionEpisodeProgressResultNotice
        {
            Code = notice.Code,
            TimeLeft = notice.TimeLeft,
            CreditsAmount = notice.CreditsAmount,
            ChestsAmount = notice.ChestsAmount,
            IsCompleted = notice.IsCompleted,
            AreAwardsAvailable = notice.AreAwardsAvailable,
            CollectedItemsMask = notice.CollectedItemsMask,
            CollectedItemsCount = notice.CollectedItemsCount,
            TotalItemsCount = notice.TotalItemsCount,
            AssetGroupConfig = notice.AssetGroupConfig,
            ComponentConfig = notice.ComponentConfig,
        });
    }

    /// <summary>
    /// A default notice leaves the stored progress and the drawn title page as they were, but the
    /// first spread is requested either way.
    /// </summary>
    void ShowTitlePage(CollectionEpisodeProgressResultNotice notice)
    {
        if (notice != default)
        {
            _activeEpisodeProgress = notice;
            // A direct call sets the countdown at once instead of at the next tick; it reads
            // _activeEpisodeProgress, so that has to be stored first.
            OnEverySecond(GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? TimeUtil.Epoch);
            var view = Behaviour!;
            view.SetEpisodeState(notice.AreAwardsAvailable, notice.IsCompleted);
            view.Puzzle?.SetProgress(notice.CollectedItemsCount, notice.TotalItemsCount);
            // The mask is drawn without a picture for now; OnPictureLoaded repeats the call with
            // the texture once the request below is answered.
            view.Puzzle?.ShowPuzzle(notice.CollectedItemsMask, null);
            view.SetAwardCounters(Number(notice.ChestsAmount), Number(notice.CreditsAmount));
            if (notice.AssetGroupConfig != null)
                SendNotice(AssetNoticeKey.AssetGroupRequest, new AssetGroupRequestNotice(notice.AssetGroupConfig));
            view.SetEpisodeTitle(notice.Code);
        }
        ShowSpread(0);
    }

    /// <summary>The first spread is the title page and nine episodes, every later one eighteen.</summary>
    void ShowSpread(int offset)
    {
        var first = offset < 1 && HasProgress;
        Behaviour?.SwitchActivePages(first, !first, true);
        SendNotice(ProjectCollectionsNoticeKey.GetCollectionSegmentEpisodeProgress, new OffsetNotice(Math.Max(offset, 0), first ? CountItemsInPage : CountItemsInPage * 2));
    }

    void Step(int step)
    {
        if (!_hasSegment)
            return;
        // With a title page and a step of 2, offset 0 leads to 0 + 18 - 9 = 9 and then to 27; a
        // step of -2 from 9 gives -9, which ShowSpread turns into the first spread. Without
        // progress the same steps give 0, 18, 36.
        var offset = _episodeSegment.Offset + (step * CountItemsInPage);
        if (_episodeSegment.Offset == 0 && HasProgress)
            offset -= CountItemsInPage;
        ShowSpread(offset);
    }

    void OnEverySecond(DateTime now)
    {
        if (!HasProgress)
            return;
        // TimeLeft is compared with a Unix timestamp, so it is an end moment and not a duration:
        // an end at 1000 seen at 940 leaves 60 seconds, shown as 00h 01m 00s.
        var remaining = _activeEpisodeProgress.TimeLeft - TimeUtil.ToUnixTimestamp(now);
        // An episode without an end, or past it, shows no countdown.
        Behaviour?.SetTimeLeftEpisode(_activeEpisodeProgress.TimeLeft < 1 || remaining < 0 ? string.Empty : ProfileTabs.TimeLeft(remaining));
    }

    void OnSegment(CollectionEpisodeSegmentResultNotice segment)
    {
        var view = Behaviour!;
        // An unfinished Bind would go on writing the previous spread's episodes into slots that
        // now belong to this one.
        if (_lastRoutine != null)
            view.StopRoutine(_lastRoutine);
        _lastRoutine = null;
        (_episodeSegment, _hasSegment) = (segment, true);
        view.ShowNavigation(segment.HasNext, segment.HasPrevious);
        view.SetDefaultState();
        if (!segment.HasPrevious)
            view.SetLeftPageTitle(string.Empty);
        // Bind sets this title only when it reaches slot 9, so a shorter spread would otherwise
        // keep the old one.
        view.SetRightPageTitle(string.Empty);
        var statuses = segment.Statuses ?? [];
        // A Count below 10 starts binding at slot 9, on the right page; a larger one starts at
        // slot 0.
        _lastRoutine = view.StartRoutine(Bind(statuses, segment.Count < 10 ? CountItemsInPage : 0));
    }

    IEnumerator Bind(List<CollectionEpisodeStatusData> statuses, int slotOffset)
    {
        var view = Behaviour!;
        // Holds for an empty list at offset 0 and for exactly nine statuses at offset 9.
        if (statuses.Count == slotOffset)
            view.SetLeftPageTitle(string.Empty);
        var player = GetProxy<IPlayerProxy, IProjectPlayerProxy>();
        for (var i = 0; i < statuses.Count; i++)
        {
            yield return null;
            var status = statuses[i];
            var slot = i + slotOffset;
            // Only slots 0 and 9 pass, so a page is titled with the collection of its first
            // episode even if later ones belong to another.
            if (slot % CountItemsInPage == 0)
            {
                if (slot > CountItemsInPage - 1)
                    view.SetRightPageTitle(status.CollectionName);
                else
                    view.SetLeftPageTitle(status.CollectionName);
            }
            EpisodeProgress.TryGetOwned(player, status.Code, out var owned);
            var code = status.Code;
            view.Bind(slot, status.AssetGroupConfig, status.Active, status.Complete, owned.ExchangedCount, owned.AllowedCompletion, () => view.ItemClickAction?.Invoke(code));
            if (status.AssetGroupConfig != null)
                SendNotice(AssetNoticeKey.AssetGroupRequest, new AssetGroupRequestNotice(status.AssetGroupConfig));
        }
        _lastRoutine = null;
    }

    void OnPictureLoaded(AssetGroupResponseNotice answer)
    {
        if (answer.Assets is not { Length: > 0 } assets || answer.Config is not CollectionAssetGroupConfig group)
            return;
        var texture = assets[0] as Texture;
        // The active episode's picture goes to the puzzle alone; any other is used only while its
        // group is in the current spread, so late answers for pages already turned are ignored.
        if (HasProgress && group == _activeEpisodeProgress.AssetGroupConfig)
        {
            Behaviour?.Puzzle?.ShowPuzzle(_activeEpisodeProgress.CollectedItemsMask, texture);
            return;
        }
        if (_hasSegment && (_episodeSegment.Statuses ?? []).Exists(s => s.AssetGroupConfig == group))
            Behaviour?.HandleAssetGroupConfig(group, texture);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
