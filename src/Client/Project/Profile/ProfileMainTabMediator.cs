/*
 * Connects the main tab's view to the notices that carry its data. Registration attaches the
 * handlers, sets up the list and then asks for the player, the progress and the tournament places.
 * The places response triggers two further commands, whose answers fill the counts and the
 * history. Each history row then requests its hall picture, and the picture is handed to the rows
 * with the same hall index. The history data and the created rows live in two lists that are reset
 * together.
 */
using System.Numerics;
using Engine.Assets.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Rendering;
using Platform.Scenes;
using Project.Assets;
using Project.UI;
using Project.Users;

namespace Project.Profile;

/// <summary>
/// The main tab's controller: asks for the player's record, progress and tournament places, and fills the counts,
/// the places and the history; each answer replaces the history shown.
/// </summary>
public sealed class ProfileMainTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ProfileMainTabBehaviour>(config, template, container)
{
    /// <summary>The tournaments' user-places action (its name followed by "Request" and "Response").</summary>
    public const string TournamentsUsersPlacesRequest = "TournamentsUsersPlacesRequest";
    public const string TournamentsUsersPlacesResponse = "TournamentsUsersPlacesResponse";
    /// <summary>
    /// Both the limit and the divisor of HallIndex: 10 days gives 10, 11 gives 1, 20 gives 0, 25
    /// gives 5, and -3 is raised to 0.
    /// </summary>
    const int LastDayIndex = 10;

    /// <summary>
    /// A position in this list is the hall index used by the picture handlers and by each row's
    /// TourneyIndex, so its order must not change while the tab is open.
    /// </summary>
    readonly List<HallAssetConfig> _hallAssetConfigs = HallAssetConfig.GetListHistory();
    List<ProfileUpdateHistoryData> _historyList = [];
    List<ProfileHistoryElementBehaviour> _elementsList = [];

    protected override void OnRegister()
    {
        base.OnRegister();
        // Handlers are attached before the requests below are sent, so an answer given during the
        // sending is not missed.
        AddContextHandler<PlayerNotice<string?>>(PlayerNoticeKey.FirstNameChanged, OnFirstNameChanged);
        AddContextHandler<PlayerNotice<int>>(PlayerNoticeKey.LevelChanged, OnLevelChanged);
        AddContextHandler<PlayerNotice<int>>(PlayerNoticeKey.RatingChanged, OnRatingChanged);
        AddContextHandler<UserData>(ProfileNoticeKey.PlayerUpdated, OnPlayerUpdated);
        AddContextHandler<RatingNotice>(ProfileNoticeKey.UserProgressUpdated, OnUserProgressUpdated);
        AddContextHandler<List<ProfileUpdateHistoryData>>(ProfileNoticeKey.HistoryUpdated, OnHistoryUpdated);
        AddContextHandler<Dictionary<string, int>>(ProfileNoticeKey.PlacementsUpdated, OnPlacementsUpdated);
        AddContextHandler<object?>(TournamentsUsersPlacesResponse, OnUsersPlacesResponse);
        for (var i = 0; i < _hallAssetConfigs.Count; i++)
        {
            // Each handler needs its own copy; capturing i itself would leave them all with the
            // final value, the list's count.
            var index = i;
            AddContextHandler<AssetResponseNotice>(_hallAssetConfigs[i].CompletedNoticeKey, notice => OnHallPicture(index, notice));
        }
        var view = Behaviour!;
        // The list works through these three functions, so they are set before it is initialized.
        view.CreateElementAction = CreateElement;
        view.SetElementAction = SetElement;
        view.DestroyElementAction = DestroyElement;
        _historyList = [];
        _elementsList = [];
        view.InitializeList(ElementSize());
        SendNotice(ProfileNoticeKey.UpdatePlayer);
        SendNotice(ProfileNoticeKey.UpdateUserProgress);
        SendNotice(TournamentsUsersPlacesRequest);
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            // Cleared while DestroyElementAction is still set, so that removing rows can still go
            // through DestroyElement.
            view.ClearList();
            view.CreateElementAction = null;
            view.SetElementAction = null;
            view.DestroyElementAction = null;
        }
        _historyList = [];
        _elementsList = [];
        base.OnRemove();
    }

    /// <summary>The hall picture a tournament shows: its day count up to the last hall, wrapped beyond it, never below 0.</summary>
    public static int HallIndex(int endDaysAgo) => Math.Max(0, endDaysAgo <= LastDayIndex ? endDaysAgo : endDaysAgo % LastDayIndex);

    /// <summary>
    /// A missing row template gives a zero size instead of an exception.
    /// </summary>
    Vector2 ElementSize() => TryGetTemplate(ProfileAssetConfig.ProfileHistoryElement)?.Rect.SizeDelta ?? Vector2.Zero;

    void OnFirstNameChanged(PlayerNotice<string?> notice) => Behaviour?.SetUserName(notice.Value);

    void OnLevelChanged(PlayerNotice<int> notice)
    {
        Behaviour?.SetUserLevel(notice.Value);
        // The notice carries only the level, while the bar needs the rating's lower and upper
        // bounds, so fresh progress is requested.
        SendNotice(ProfileNoticeKey.UpdateUserProgress);
    }

    /// <summary>
    /// The new rating in the notice is not used directly; the command answers with rating and
    /// bounds together.
    /// </summary>
    void OnRatingChanged(PlayerNotice<int> notice) => SendNotice(ProfileNoticeKey.UpdateUserProgress);

    void OnPlayerUpdated(UserData data)
    {
        if (Behaviour is not { } view)
            return;
        // The two components are looked up independently, and a missing one leaves its labels as
        // they were.
        if (data.GetComponent<ProjectPlayerDataComponent>() is { } game)
        {
            view.SetBingoCount(game.BingoCount);
            view.SetCardsCount(game.BoughtCardsCount);
        }
        if (data.GetComponent<UserDataComponent>() is { } user)
        {
            view.SetUserName(user.FirstName);
            view.SetUserLevel(user.Level);
        }
    }

    void OnUserProgressUpdated(RatingNotice rating) => Behaviour?.SetUserLevelProgress(rating.CurrentRating, rating.MinRating, rating.MaxRating);

    void OnUsersPlacesResponse(object? response)
    {
        // The response only serves as a signal here; its content is not read.
        SendNotice(ProfileNoticeKey.UpdatePlacements);
        SendNotice(ProfileNoticeKey.UpdateHistory);
    }

    void OnPlacementsUpdated(Dictionary<string, int> counts) => Behaviour?.SetPlacements(counts);

    /// <summary>A second answer while the tab is open shows the history once, not twice.</summary>
    void OnHistoryUpdated(List<ProfileUpdateHistoryData> rows)
    {
        if (Behaviour is not { } view)
            return;
        // Copied, so later changes to the sender's list do not shift the indices the rows rely on.
        // It must be in place before AddElement, because SetElement reads it by index.
        _historyList = [.. rows];
        _elementsList = [];
        view.InitializeList(ElementSize());
        foreach (var _ in _historyList)
            view.AddElement();
    }

    ProfileHistoryElementBehaviour CreateElement(int index, Platform.Scenes.RectTransform parent)
    {
        var template = TryGetTemplate(ProfileAssetConfig.ProfileHistoryElement);
        // Without a template the row is a bare object: it still takes its place in the list, but
        // its view has no fields to fill.
        var copy = template != null ? SceneObject.Instantiate(template, parent.Owner) : new SceneObject("ProfileHistoryElement", parent.Owner);
        var element = copy.GetComponent<ProfileHistoryElementBehaviour>() ?? copy.AddComponent<ProfileHistoryElementBehaviour>();
        // Added before SetElement requests the picture, since OnHallPicture finds rows only
        // through this list.
        _elementsList.Add(element);
        SetElement(index, element);
        return element;
    }

    bool SetElement(int index, ProfileHistoryElementBehaviour element)
    {
        // False tells the caller that nothing was filled: the index lies past the data or the view
        // is gone.
        if (index >= _historyList.Count || Behaviour is not { } view)
            return false;
        var row = _historyList[index];
        element.SetPlace(view.PlaceIcon(row.PlacementName));
        element.SetReward(row.RewardTickets, row.RewardChests);
        element.SetEnded(row.EndDaysAgo);
        // Set before the request goes out, so the row can be recognised when the picture arrives.
        element.TourneyIndex = HallIndex(row.EndDaysAgo);
        // Only the upper end needs a check, as HallIndex never returns less than 0; a hall without
        // a config simply gets no picture.
        if (element.TourneyIndex < _hallAssetConfigs.Count)
            SendNotice(AssetNoticeKey.AssetRequest, new AssetRequestNotice(_hallAssetConfigs[element.TourneyIndex]));
        return true;
    }

    void DestroyElement(ProfileHistoryElementBehaviour element)
    {
        _elementsList.Remove(element);
        SceneObject.Destroy(element.Owner);
    }

    void OnHallPicture(int index, AssetResponseNotice notice)
    {
        // Several rows can share a hall, for example 1 and 11 days ago both give index 1, so the
        // search does not stop at the first match. An asset that is not a Texture becomes null,
        // which the row ignores.
        foreach (var element in _elementsList)
        {
            if (element.TourneyIndex == index)
                element.SetTourneyIcon(notice.Asset as Texture);
        }
        if (_elementsList.Count > 0)
            Behaviour?.SetNoParticipationVisible(false);
    }
}
