/*
 * Fills one episode card from a record and keeps it current. UpdateUI is the way in: it stores the
 * record and its piece mask, sets the look for the state, draws the puzzle without a picture and
 * then requests the picture by notice. The answer reaches OnPictureLoaded, which draws the puzzle
 * again from the stored mask. OnEverySecond, hooked in OnAwake, rewrites the countdown from
 * _openedUntil. OnAwake has to run before UpdateUI, because no picture is requested while _loaded
 * is null.
 */
using System.Globalization;
using Collections.Impl;
using Engine.Assets.API;
using Engine.Time.API;
using Engine.Utils;
using Platform;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.Assets;
using Project.UI;

namespace Collections.Views;

/// <summary>
/// One episode in the profile: its puzzle with the pieces held, title, completion award and state, and for the active
/// episode the time left. It loads its own picture and ticks its own countdown.
/// </summary>
public sealed partial class EpisodeItemBehaviour : MediatedBehaviour
{
    [Serialized] PuzzleBehaviour? _puzzle;
    [Serialized] TextBase? _skipTimer;
    [Serialized] SceneObject? _completedStamp;
    [Serialized] SceneObject? _found;
    [Serialized] SceneObject? _completedStripe;
    [Serialized] Shape? _glove;
    [Serialized] ShapeStyle _gloveActive;
    [Serialized] ShapeStyle _gloveCompletedInactive;
    [Serialized] ShapeStyle _gloveInactive;
    [Serialized] SceneObject? _activeMarker;
    [Serialized] SceneObject? _rewardsContainer;
    [Serialized] LocalizedText? _title;
    [Serialized] TextBase? _txtChests;
    [Serialized] TextBase? _txtCredits;
    /// <summary>
    /// Unix timestamp at which the active episode ends, or 0 for an episode that is not active,
    /// which keeps the countdown hidden.
    /// </summary>
    long _openedUntil;
    int _collectedItemsMask;
    /// <summary>
    /// The group whose picture is awaited, null when none is; it also tells StopWaiting which
    /// notice key to unhook.
    /// </summary>
    CollectionAssetGroupConfig? _waitingFor;
    Action<DateTime>? _tick;
    Action<AssetGroupResponseNotice>? _loaded;

    public event Action<EpisodeItemBehaviour>? OnClick;

    public ProfileTabs.EpisodeData? Record { get; private set; }

    public long OpenedUntil => _openedUntil;

    protected override void OnAwake()
    {
        base.OnAwake();
        // Both delegates are kept in fields so that the instance removed later is the one that was
        // added.
        _tick = OnEverySecond;
        _loaded = OnPictureLoaded;
        this.AddContextHandler(TimeNoticeKey.EverySecond, _tick);
    }

    protected override void OnDestroyed()
    {
        if (_tick != null)
            this.RemoveContextHandler(TimeNoticeKey.EverySecond, _tick);
        StopWaiting();
        base.OnDestroyed();
    }

    public void UpdateUI(ProfileTabs.EpisodeData record)
    {
        Record = record;
        _collectedItemsMask = record.CollectedItemsMask;
        SetEpisodeState(record.IsCompleted, record.Active);
        _puzzle?.SetProgress(record.CollectedItemsCount, record.TotalItemsCount);
        _puzzle?.ShowPuzzle(record.CollectedItemsMask, null);
        Write(_txtChests, record.Awards.NestedAward.Boosters);
        Write(_txtCredits, record.Awards.Tickets);
        if (_title != null)
            _title.Term = string.Format(CultureInfo.InvariantCulture, "collections/{0}", record.Code);
        _openedUntil = record.Active ? record.OpenedUntil : 0;
        // One tick runs at once, so a card given a new record does not show the old time until the
        // next second.
        OnEverySecond(this.GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? TimeUtil.Epoch);
        // The old group's handler must go before _waitingFor is overwritten, or its key would be
        // lost and the handler left registered.
        StopWaiting();
        if (record.AssetGroupConfig is { } group && _loaded != null)
        {
            _waitingFor = group;
            // The handler is added before the request goes out, so an answer given during the send
            // is still caught.
            this.AddContextHandler(group.CompletedNoticeKey, _loaded);
            this.SendNotice(AssetNoticeKey.AssetGroupRequest, new AssetGroupRequestNotice(group));
        }
    }

    public void SetEpisodeState(bool completed, bool active)
    {
        // Active outranks completed for the frame, while the stamp, stripe and award below follow
        // completed alone.
        var style = active ? _gloveActive : completed ? _gloveCompletedInactive : _gloveInactive;
        if (_glove != null && style != default)
            _glove.Apply(style);
        _activeMarker?.SetActive(active);
        _rewardsContainer?.SetActive(!completed);
        _found?.SetActive(!completed);
        _completedStamp?.SetActive(completed);
        _completedStripe?.SetActive(completed);
        _puzzle?.SetActiveGrid(!completed);
    }

    public void OnEpisodeClick() => OnClick?.Invoke(this);

    public void OnClose() => Owner.SetActive(false);

    void OnEverySecond(DateTime now)
    {
        var remaining = _openedUntil - TimeUtil.ToUnixTimestamp(now);
        if (_skipTimer != null)
        {
            // With an end of 1000, a time of 940 leaves 60; at 1000 the label still shows zero,
            // and at 1001 it hides. The second test hides it for inactive episodes whatever the
            // remainder.
            _skipTimer.Owner.SetActive(remaining >= 0 && _openedUntil > 0);
            _skipTimer.Text = remaining >= 0 ? ProfileTabs.TimeLeft(remaining) : string.Empty;
        }
    }

    void OnPictureLoaded(AssetGroupResponseNotice answer)
    {
        if (_waitingFor == null || answer.Config != _waitingFor)
            return;
        StopWaiting();
        // An empty answer leaves the puzzle as UpdateUI drew it; a first asset that is not a
        // Texture is passed on as null.
        if (answer.Assets is { Length: > 0 } assets)
            _puzzle?.ShowPuzzle(_collectedItemsMask, assets[0] as Texture);
    }

    void StopWaiting()
    {
        if (_waitingFor != null && _loaded != null)
            this.RemoveContextHandler(_waitingFor.CompletedNoticeKey, _loaded);
        _waitingFor = null;
    }

    static void Write(TextBase? label, int value)
    {
        if (label != null)
            label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
