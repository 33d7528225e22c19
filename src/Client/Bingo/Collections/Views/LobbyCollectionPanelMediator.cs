/*
 * Feeds the lobby panel from context notices and proxies, and turns its clicks into popup
 * requests. Registration subscribes first, then asks for episode progress; an accepted answer is
 * stored, written to the view and followed by a request for the episode's picture, which arrives
 * later in its own handler. The stored progress is shared by the one-second tick, which recomputes
 * the time left, and by the picture handler, which needs the mask of collected pieces. The star
 * corner runs apart from this, driven by leaderboard notices.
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
using Leaderboard;
using Platform.Rendering;
using Platform.Scenes;
using Project.Assets;
using Project.Collections;
using Project.Profile;
using Project.UI;
using Project.Users;

namespace Collections.Views;

/// <summary>The lobby collection panel's controller: asks for the active episode's progress, loads its picture and counts its time down.</summary>
public sealed class LobbyCollectionPanelMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<LobbyCollectionPanelBehaviour>(config, template, container)
{
    CollectionEpisodeProgressResultNotice _collectionEpisodeProgress;
    /// <summary>
    /// False until the first accepted answer; until then the tick and the picture handler return
    /// without touching the view.
    /// </summary>
    bool _hasProgress;
    /// <summary>
    /// The group whose completion notice is subscribed at present, kept so that the handler can be
    /// taken off when the group changes.
    /// </summary>
    CollectionAssetGroupConfig? _config;
    string? _code;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<CollectionEpisodeProgressResultNotice>(ProjectCollectionsNoticeKey.CollectionEpisodeProgressReceived, OnCollectionEpisodeProgressReceived);
        AddContextHandler<DateTime>(TimeNoticeKey.EverySecond, OnEverySecond);
        AddContextHandler<TimeSpan>(Leaderboard.LeaderboardNoticeKey.UpdateLeaderboardTimer, OnStarTourneyTimer);
        AddContextHandler(Leaderboard.LeaderboardNoticeKey.LeaderboardsUpdated, UpdateTotalStars);
        var view = Behaviour!;
        view.OnClickCollectionAction = OpenProfileCollections;
        view.OnClickStarTourneyAction = () => SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.StarTourneyPanel);
        // Sent after the handlers are added, so even an immediate answer is heard. Config travels
        // along so that the answer can be matched to this panel.
        SendNotice(ProjectCollectionsNoticeKey.GetCollectionEpisodeProgress, new CollectionEpisodeProgressNotice(null, Config));
        view.SetStarsAmount(GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.StarsCount ?? 0);
        UpdateTotalStars();
        // The scene waits for its components; the card itself stays hidden until the first progress answer.
        Show();
    }

    /// <summary>
    /// Drops the delegates that point back at this mediator, so a click on the view can no longer
    /// reach it after removal.
    /// </summary>
    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.OnClickCollectionAction = null;
            view.OnClickStarTourneyAction = null;
        }
        base.OnRemove();
    }

    void OnCollectionEpisodeProgressReceived(CollectionEpisodeProgressResultNotice notice)
    {
        // Progress answers are broadcast in the context, so one asked for by another component is
        // recognised by its config reference and ignored.
        if (notice == default || !ReferenceEquals(notice.ComponentConfig, Config))
            return;
        (_collectionEpisodeProgress, _hasProgress, _code) = (notice, true, notice.Code);
        var group = GetProxy<CollectionAssetGroupConfigProxy>()?.GetAssetGroupConfigByType(notice.Code, CollectionAssetGroupCategory.Fullsize);
        // Fills in the time at once instead of waiting for the next tick. It must follow the
        // assignment above, because OnEverySecond does nothing while _hasProgress is false.
        OnEverySecond(GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? TimeUtil.Epoch);
        var view = Behaviour!;
        view.SetEpisodeState(notice.IsCompleted);
        view.SetAwardCounters(Number(notice.ChestsAmount), Number(notice.CreditsAmount));
        view.SetProgress(notice.CollectedItemsCount, notice.TotalItemsCount);
        // The mask is applied without a picture first; OnCollectionEpisodeAssetGroupReceived
        // repeats the call once the texture is there.
        view.ShowPuzzle(notice.CollectedItemsMask, null);
        if (group != null && notice.AssetGroupConfig != null)
        {
            // Repeated answers for the same group keep the one subscription; a new group replaces
            // the old one, so pictures are not handled twice.
            if (_config != group)
            {
                if (_config != null)
                    RemoveContextHandler<AssetGroupResponseNotice>(_config.CompletedNoticeKey, OnCollectionEpisodeAssetGroupReceived);
                _config = group;
                AddContextHandler<AssetGroupResponseNotice>(group.CompletedNoticeKey, OnCollectionEpisodeAssetGroupReceived);
            }
            // Requested only after the handler is in place, and again on each accepted answer,
            // since the call above has just passed a null texture.
            SendNotice(AssetNoticeKey.AssetGroupRequest, new AssetGroupRequestNotice(notice.AssetGroupConfig));
        }
        view.ShowEpisode();
    }

    void OnCollectionEpisodeAssetGroupReceived(AssetGroupResponseNotice answer)
    {
        // A late answer for an earlier episode fails the config comparison, and an empty asset
        // list or a first asset that is not a texture fails the pattern.
        if (!_hasProgress || answer.Config != _collectionEpisodeProgress.AssetGroupConfig || answer.Assets is not [Texture texture, ..])
            return;
        Behaviour?.ShowPuzzle(_collectionEpisodeProgress.CollectedItemsMask, texture);
    }

    void OnEverySecond(DateTime now)
    {
        if (!_hasProgress)
            return;
        // TimeLeft is used as the end moment in Unix seconds, not as a duration: an end of 1000 at
        // a current time of 400 leaves 600 seconds, shown as "00:10:00".
        Behaviour?.SetCollectionTimeLeft(EpisodeTimeLeft(_collectionEpisodeProgress.TimeLeft - TimeUtil.ToUnixTimestamp(now)));
    }

    /// <summary>Days, hours and minutes from one day up; below it hours, minutes and seconds; nothing once the end is reached.</summary>
    public static string EpisodeTimeLeft(long seconds)
    {
        // Zero and negative values give the empty text, which the panel takes as a sign to hide
        // the time.
        if (seconds < 1)
            return string.Empty;
        var left = TimeSpan.FromSeconds(seconds);
        // 86399 seconds give "23:59:59", 86400 give "1d 00h 00m", and 90061 give "1d 01h 01m" with
        // the odd second dropped.
        return left.TotalDays >= 1 ? left.ToString(@"d'd 'hh'h 'mm'm'", CultureInfo.InvariantCulture) : left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
    }

    void OnStarTourneyTimer(TimeSpan left) => Behaviour?.SetStarTourneyTimeLeft(left.TotalDays >= 1
        ? left.ToString(@"d'd 'hh'h 'mm'm'", CultureInfo.InvariantCulture)
        : left.ToString(@"hh'h 'mm'm 'ss's'", CultureInfo.InvariantCulture));

    /// <summary>The corner stands only while a star tourney runs: without one its board would be empty, at zero time.</summary>
    void UpdateTotalStars()
    {
        // Without an active board the total falls back to 0, which hides the total label as well
        // as the corner.
        var board = GetProxy<ILeaderboardProxy>()?.GetFirstActiveLeaderboard();
        Behaviour?.SetStarTourneyShown(board is not null);
        Behaviour?.SetTotalStarsAmount(board?.CurrentUser.Score ?? 0);
    }

    void OpenProfileCollections()
    {
        // The tab is chosen before the popup is requested, so the state is already set when the
        // profile opens.
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ProfileNew, UIStateName.State, ProfileNewBehaviour.ProfileTabType.Collections));
        SendNotice<PopupConfigBase>(UINoticeKey.ShowPopup, PopupConfig.ProfileNew);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
