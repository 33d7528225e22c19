/*
 * Drives the popup through notices. Registration subscribes the handlers, wires the view's
 * callbacks and reads the wanted code; the request for progress goes out once the popup is shown.
 * The answer fills the view at once and asks for the picture, which is drawn when its own answer
 * comes. Collecting sends a request whose award notice starts the chest sequence, and the end of
 * that sequence refreshes the other collection views and hides the popup.
 */
using System.Globalization;
using Collections.API;
using Collections.Impl;
using Engine.Assets.API;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Engine.Utils;
using Platform.Rendering;
using Platform.Scenes;
using Project.Application;
using Project.Assets;
using Project.Collections;
using Project.Profile;
using Project.UI;

namespace Collections.Views;

/// <summary>
/// The active collection popup's controller: asks for one episode's progress (the active one without a code), shows
/// it with its picture and countdown, exchanges a completed episode and plays the award before closing.
/// </summary>
public sealed class ActiveCollectionMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<ActiveCollectionBehaviour>(config, template)
{
    public const string EpisodesTab = "Episodes";

    /// <summary>
    /// Stays at its default until an accepted answer arrives; HasProgress reads that as nothing to
    /// show, collect or count down yet.
    /// </summary>
    CollectionEpisodeProgressResultNotice _collectionEpisodeProgress;
    /// <summary>
    /// Set once, with the first picture group found, and so also marks that the picture handler is
    /// already subscribed.
    /// </summary>
    CollectionAssetGroupConfig? _config;
    /// <summary>
    /// Null asks for the active episode; the first accepted answer replaces it with the code that
    /// was resolved.
    /// </summary>
    string? _code;

    bool HasProgress => _collectionEpisodeProgress != default;

    protected override void OnRegister()
    {
        base.OnRegister();
        // Subscribed before Show, so the handlers are in place even if the answer arrives while
        // the request is still being sent.
        AddContextHandler<CollectionEpisodeProgressResultNotice>(ProjectCollectionsNoticeKey.CollectionEpisodeProgressReceived, OnProgressReceived);
        AddContextHandler<Dictionary<string, object?>>(ProjectCollectionsNoticeKey.CollectionEpisodeAwards, OnEpisodeAwards);
        AddContextHandler<DateTime>(TimeNoticeKey.EverySecond, OnEverySecond);
        var view = Behaviour!;
        view.OpenCollectionAction = OpenCollection;
        view.CollectAwardAction = CollectAward;
        view.UpdateUserAction = () => SendNotice(PlayerNoticeKey.UpdatePlayer, false);
        view.UpdateUserAfterAnimAction = AfterAward;
        view.SetEndsInText(string.Empty);
        _code = GetProxy<UIStateProxy>()?.GetComponentState<string>(Config!, UIStateName.InitialParameters);
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        SendNotice(ProjectCollectionsNoticeKey.GetCollectionEpisodeProgress, new CollectionEpisodeProgressNotice(_code, Config));
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.OpenCollectionAction = null;
            view.UpdateUserAction = null;
            view.UpdateUserAfterAnimAction = null;
            view.OnShownAction = null;
        }
        SendNotice<UIComponentConfigBase?>(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    void OnProgressReceived(CollectionEpisodeProgressResultNotice notice)
    {
        // Answers for every asker share this key, and the lobby panel and the profile tab ask too.
        // Only the one carrying this popup's own config instance is taken.
        if (!ReferenceEquals(notice.ComponentConfig, Config) || notice == default)
            return;
        _collectionEpisodeProgress = notice;
        _code = notice.Code;
        var group = GetProxy<CollectionAssetGroupConfigProxy>()?.GetAssetGroupConfigByType(_code, CollectionAssetGroupCategory.Fullsize);
        // A further answer for this popup must not add the handler a second time, or each loaded
        // picture would be drawn twice.
        if (group != null && _config == null)
        {
            _config = group;
            AddContextHandler<AssetGroupResponseNotice>(group.CompletedNoticeKey, OnPictureLoaded);
        }
        // Fills the countdown now instead of at the next tick. It must follow the assignment of
        // the progress above, because OnEverySecond returns early without it.
        OnEverySecond(GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? TimeUtil.Epoch);
        var view = Behaviour!;
        view.PlayShowAnimation();
        view.SetAwardCounters(Number(notice.ChestsAmount), Number(notice.CreditsAmount));
        view.SetEpisodeState(notice.AreAwardsAvailable, notice.IsCompleted);
        view.SetProgress(notice.CollectedItemsCount, notice.TotalItemsCount);
        // Sets the mask with no texture for now; OnPictureLoaded calls again with the same mask
        // once the picture is there.
        view.ShowPuzzle(notice.CollectedItemsMask, null);
        view.SetEpisodeName(notice.Code);
        if (notice.AssetGroupConfig != null)
            SendNotice(AssetNoticeKey.AssetGroupRequest, new AssetGroupRequestNotice(notice.AssetGroupConfig));
    }

    void OnPictureLoaded(AssetGroupResponseNotice answer)
    {
        // Drops a picture that belongs to another group than the current progress, as well as an
        // empty answer. Only the first asset is used, and only if it is a texture.
        if (!HasProgress || answer.Config != _collectionEpisodeProgress.AssetGroupConfig || answer.Assets is not { Length: > 0 } assets)
            return;
        if (assets[0] is Texture texture)
            Behaviour?.ShowPuzzle(_collectionEpisodeProgress.CollectedItemsMask, texture);
    }

    void OnEverySecond(DateTime now)
    {
        if (!HasProgress)
            return;
        var progress = _collectionEpisodeProgress;
        // TimeLeft holds the end as a Unix timestamp, not a duration, so the current time is taken
        // off here: an end at 1000 seen at 900 leaves 100 seconds, shown as 00:01:40. A completed
        // episode or an end below 1 hides the countdown.
        Behaviour?.SetEndsInText(progress.IsCompleted || progress.TimeLeft < 1 ? string.Empty : EndsIn(progress.TimeLeft - TimeUtil.ToUnixTimestamp(now)));
    }

    /// <summary>Days, hours and minutes while a whole day is left, else hours, minutes and seconds; an end already passed reads as zero.</summary>
    public static string EndsIn(long seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Max(0, seconds));
        // The meaning of the three fields changes at one day: 86399 seconds read 23:59:59 and
        // 86400 read 1:00:00, which is one day, no hours and no minutes.
        return left.TotalDays >= 1
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", (int)left.TotalDays, left.Hours, left.Minutes)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left.Hours, left.Minutes, left.Seconds);
    }

    void CollectAward()
    {
        // Uses the code from the answer, not the one the popup was opened with, since the latter
        // may have been null for the active episode.
        if (HasProgress)
            SendNotice(ProjectGameApiConfig.CollectEpisodeAward.RequestNoticeKey, _collectionEpisodeProgress.Code ?? string.Empty);
    }

    void OnEpisodeAwards(Dictionary<string, object?> award)
    {
        if (award != null)
            Behaviour?.SetAwardToAnimator(award);
    }

    void AfterAward()
    {
        // Each request carries the config of the view that should take the answer, so this popup
        // ignores both replies. The null code lets each view pick up whichever episode is active
        // after the exchange.
        SendNotice(ProjectCollectionsNoticeKey.GetCollectionEpisodeProgress, new CollectionEpisodeProgressNotice(null, UIComponentConfig.LobbyCollectionPanel));
        SendNotice(ProjectCollectionsNoticeKey.GetCollectionEpisodeProgress, new CollectionEpisodeProgressNotice(null, ProfileTabConfig.ProfileCollectionsTab));
        Hide();
    }

    /// <summary>
    /// All episodes is the profile's puzzles book, the one the lobby's puzzles panel opens: when the popup came from
    /// that book, the book is still under it and closing the popup shows it again.
    /// </summary>
    void OpenCollection()
    {
        // The tab is stored before the profile is asked to show, so that the choice is already in
        // place when it opens.
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(Project.UI.PopupConfig.ProfileNew, UIStateName.State, ProfileNewBehaviour.ProfileTabType.Collections));
        SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, Project.UI.PopupConfig.ProfileNew);
        SendNotice(ProjectCollectionsNoticeKey.UpdateCollections, new CollectionEpisodeProgressNotice(null, Config));
        Hide();
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
