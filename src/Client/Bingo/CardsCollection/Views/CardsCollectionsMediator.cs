/*
 * Runs the popup's two screens, the album list and a single album, tracked by _isCollectionsScreen
 * and _collectionIndex. OnRegister wires the view's callbacks, builds the list once and shows it;
 * clicks and arrows then draw an album, and a redraw notice refreshes whichever screen is up. An
 * album is always drawn before its title, because the title reads the arrow state that drawing
 * stores. Both screens share one picture queue: each draw raises _screen and empties the queue,
 * and a callback carrying an older number drops its texture.
 */
using CardsCollection.API;
using CardsCollection.Impl;
using Engine;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using HolidayManager;
using Korvane.Services;
using Platform.Rendering;
using Platform.Scenes;
using Project.Application;
using Project.UI;

namespace CardsCollection.Views;

/// <summary>
/// The card collections popup's controller: fills the album list and one album's cards from the catalogue and the
/// player's cards, marks new cards seen, asks for album rewards, and fetches the pictures one at a time.
/// </summary>
public sealed class CardsCollectionsMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<CardsCollectionsBehaviour>(config, template)
{
    const string RulesTab = "4_0_CollectionRules1";
    const string IconLoadLog = "CardsCollectionsMediator:: LoadIconTexture - ";

    /// <summary>
    /// Emptied whenever a screen is drawn; each callback receives null if its picture could not be
    /// loaded.
    /// </summary>
    readonly Queue<(string Address, Action<Texture?> Done)> _pictures = new();
    readonly CancellationTokenSource _cancellation = new();
    /// <summary>
    /// Display order, with the active holiday album first. _collectionIndex and the two arrow
    /// indexes are positions in this list, not album ids.
    /// </summary>
    List<CardsCollectionData> _sortedCollections = [];
    Dictionary<int, CardsCollectionData> _cardsCollectionsList = [];
    int _collectionIndex;
    /// <summary>
    /// Position the left arrow leads to. It is rewritten only when a left neighbour exists;
    /// otherwise the arrow is hidden.
    /// </summary>
    int _leftCollectionIndex = -1;
    int _rightCollectionIndex = -1;
    /// <summary>
    /// Needed beside _collectionIndex, which keeps pointing at the last album after the player goes
    /// back to the list.
    /// </summary>
    bool _isCollectionsScreen = true;
    bool _isLoading;
    /// <summary>
    /// Number of the current drawing; picture callbacks capture it to tell whether their screen has
    /// since been replaced.
    /// </summary>
    int _screen;
    string _downloadUrl = string.Empty;
    HolidayManagerService? _holidayService;

    public IReadOnlyList<CardsCollectionData> SortedCollections => _sortedCollections;

    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        view.BtnCloseAction = Hide;
        view.BtnBackAction = BackButton;
        // The lambda reads the index when pressed, so it follows the neighbour found by the latest
        // draw.
        view.BtnLeftAction = () => ShowCollectionAt(_leftCollectionIndex);
        view.BtnRightAction = () => ShowCollectionAt(_rightCollectionIndex);
        view.BtnInfoAction = InfoButton;
        view.BtnCollectReward = CollectRewardClick;
        view.BtnCollectGlobalReward = CollectGlobalRewardClick;
        // Set before ShowCollections, which builds icon addresses from it straight away.
        _downloadUrl = CardPictures.DownloadUrl(Facade!);
        _holidayService = ServiceLocator.Get<HolidayManagerService>(true);
        AddContextHandler(ProjectCardsCollectionsNoticeKey.RedrawCollectionsWithNewCards, UpdateCollections);
        AddContextHandler(ProjectCardsCollectionsNoticeKey.ShowPacks, ShowPacks);
        // Must come before InitializeCollections, because holiday elements take the time service
        // as they are created.
        view.SetTimer(GetProxy<ISynchronizedServerTimeService>());
        InitializeCollections();
        ShowCollections();
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.BtnCloseAction = view.BtnBackAction = view.BtnLeftAction = view.BtnRightAction = view.BtnInfoAction = null;
            view.BtnCollectReward = view.BtnCollectGlobalReward = null;
            view.CardsCollectionAction = null;
        }
        // Drops the waiting pictures; one already loading ends in Next, which stops there once the
        // view is gone.
        _pictures.Clear();
        base.OnRemove();
    }

    CardsCollectionsProxy? Catalogue => GetProxy<CardsCollectionsProxy>();

    PlayerCardsCollectionsProxy? Players => GetProxy<PlayerCardsCollectionsProxy>();

    bool IsActiveHoliday(CardsCollectionData collection) =>
        _holidayService is { IsHolidayActive: true } holiday && holiday.holidayConfig.cardCollectionId == collection.Id;

    void InitializeCollections()
    {
        _cardsCollectionsList = Catalogue?.GetList() ?? [];
        _sortedCollections = [.. _cardsCollectionsList.Values.OrderBy(c => c.CollectionOrder)];
        var holiday = _sortedCollections.FindIndex(IsActiveHoliday);
        // Moves the active holiday album to the front: from position 3 it goes to 0 and the others
        // keep their order. -1 means there is none, and 0 is already in place.
        if (holiday > 0)
        {
            var first = _sortedCollections[holiday];
            _sortedCollections.RemoveAt(holiday);
            _sortedCollections.Insert(0, first);
        }
        var view = Behaviour!;
        // Elements are created in sorted order; the view then moves holiday elements to the front
        // or the end itself.
        foreach (var collection in _sortedCollections)
        {
            var state = Players?.GetData(collection.Id);
            if (!collection.HolidayCollection)
                view.SetCollection(collection, state);
            else if (IsActiveHoliday(collection))
                view.SetHolidayCollection(collection, state, true, _holidayService!.holidayConfig.holidayEndTime);
            else
                view.SetHolidayCollection(collection, state, false, DateTime.MinValue);
        }
        view.UpdateCollectionListTitle(_cardsCollectionsList, Players?.GetList() ?? []);
        // Comes last so that the gap is added behind the album elements.
        view.AddEmpty();
    }

    void ShowCollections()
    {
        _isCollectionsScreen = true;
        Behaviour!.CardsCollectionAction = CardsCollectionClick;
        Behaviour.ShowCardsCollections();
        // Opening an album empties the queue, so icons are requested anew each time the list
        // returns.
        LoadIcons();
    }

    void HideCollections()
    {
        // Cleared so that a press on an album element cannot open another album while one is
        // showing.
        Behaviour!.CardsCollectionAction = null;
        Behaviour.HideCardsCollections();
    }

    void BackButton()
    {
        Behaviour?.HideCards();
        ShowCollections();
    }

    void CardsCollectionClick(int collectionId)
    {
        HideCollections();
        _collectionIndex = _sortedCollections.FindIndex(c => c.Id == collectionId);
        // Drawn before SetViewedCollection clears the flags, so new cards still appear as new on
        // this first view.
        DrawCollection();
        SetViewedCollection(collectionId);
        // Turned off only after SetViewedCollection: the refreshes it triggers skip the album
        // while this is true, so the faces just drawn keep their new marks.
        _isCollectionsScreen = false;
        Behaviour!.ShowCards();
        Behaviour.UpdateTitle(_cardsCollectionsList, Players?.GetList() ?? [], collectionId);
        Behaviour.SoundManager?.Play(collectionId % 2 == 0 ? "cards1" : "cards2");
        Behaviour.SoundManager?.Play("click");
    }

    void ShowCollectionAt(int index)
    {
        // Also rejects the initial -1 of the arrow indexes.
        if (index < 0 || index >= _sortedCollections.Count)
            return;
        _collectionIndex = index;
        var id = _sortedCollections[index].Id;
        DrawCollection();
        SetViewedCollection(id);
        Behaviour!.UpdateTitle(_cardsCollectionsList, Players?.GetList() ?? [], id);
    }

    void DrawCollection()
    {
        if (_collectionIndex < 0 || _collectionIndex >= _sortedCollections.Count)
            return;
        var collection = _sortedCollections[_collectionIndex];
        // The two checks do more than answer: they store the neighbours' positions for the arrows,
        // so they must run on every draw.
        Behaviour!.SetCards(collection, Players?.GetData(collection.Id), CheckLeftClick(), CheckRightClick());
        LoadCollection(collection);
    }

    bool CheckLeftClick()
    {
        if (_collectionIndex <= 0)
            return false;
        _leftCollectionIndex = _collectionIndex - 1;
        return true;
    }

    bool CheckRightClick()
    {
        // The right arrow stops at the last album and also before a holiday album. The first test
        // must stay first, as it keeps the index + 1 lookup inside the list.
        if (_collectionIndex >= _sortedCollections.Count - 1 || _sortedCollections[_collectionIndex + 1].HolidayCollection)
            return false;
        _rightCollectionIndex = _collectionIndex + 1;
        return true;
    }

    void SetViewedCollection(int collectionId)
    {
        // An album the player has no data or no cards for has nothing to mark.
        if (Players?.GetData(collectionId) is not { } state || state.Cards.Count == 0)
            return;
        var cleared = false;
        foreach (var card in state.Cards.Values.Where(c => c.IsNew))
        {
            card.IsNew = false;
            cleared = true;
        }
        // Without a new card nothing is stored or sent, so reopening a seen album causes no
        // request.
        if (!cleared)
            return;
        Players.SetData(collectionId, state);
        UpdateCollections();
        // UpdateCollections is registered for this notice too, so this popup is refreshed along
        // with other listeners.
        SendNotice(ProjectCardsCollectionsNoticeKey.RedrawCollectionsWithNewCards);
        SendNotice(ProjectGameApiConfig.CardsCollectionsAPI.RequestNoticeKey, new Dictionary<string, object?> { ["cardsViewed"] = collectionId });
    }

    void UpdateCollections()
    {
        var view = Behaviour;
        if (view == null)
            return;
        var players = Players?.GetList() ?? [];
        view.UpdateCollectionElements(players);
        view.UpdateCollectionListTitle(_cardsCollectionsList, players);
        // On the list screen the refreshed elements and title are enough; an open album also needs
        // its faces rebuilt.
        if (_isCollectionsScreen || _collectionIndex < 0 || _collectionIndex >= _sortedCollections.Count)
            return;
        DrawCollection();
        view.UpdateTitle(_cardsCollectionsList, players, _sortedCollections[_collectionIndex].Id);
    }

    void ShowPacks() => Behaviour?.OpenPack();

    void InfoButton() => SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.Patterns, RulesTab));

    void CollectRewardClick()
    {
        // Only asks for the reward; the player's data is not changed here, and the display follows
        // when a redraw notice arrives.
        if (_collectionIndex >= 0 && _collectionIndex < _sortedCollections.Count)
            SendNotice(ProjectGameApiConfig.CardsCollectionsAPI.RequestNoticeKey, new Dictionary<string, object?> { ["rewardRecieved"] = _sortedCollections[_collectionIndex].Id });
    }

    /// <summary>The flags are the success answer's to set; a refused or failed answer leaves the reward to collect.</summary>
    void CollectGlobalRewardClick()
    {
        // Nothing is sent if no album in the player's data has an outstanding global reward,
        // including when that data is empty.
        if ((Players?.GetList() ?? []).Values.Any(state => !state.GlobalRewardRecieved))
            SendNotice(ProjectGameApiConfig.CardsCollectionsAPI.RequestNoticeKey, new Dictionary<string, object?> { ["globalRewardRecieved"] = string.Empty });
    }

    /// <summary>The list's icons, in list order, each landing on its own album's element.</summary>
    void LoadIcons()
    {
        var screen = ++_screen;
        _pictures.Clear();
        foreach (var collection in _sortedCollections)
        {
            var id = collection.Id;
            var address = CardPictures.Address(_downloadUrl, collection.IconName, "icon.png");
            Log.Info(IconLoadLog + address);
            Enqueue(address, texture =>
            {
                // A failed picture leaves the element's icon as it is, and one from an earlier
                // screen is dropped.
                if (texture != null && screen == _screen)
                    Behaviour?.SetCollectionIcon(texture, id);
            });
        }
        Next();
    }

    /// <summary>An album's title picture, then its cards in card order; a failed picture leaves its face loading and the chain goes on.</summary>
    void LoadCollection(CardsCollectionData collection)
    {
        var screen = ++_screen;
        _pictures.Clear();
        var holiday = collection.HolidayCollection;
        Enqueue(CardPictures.Address(_downloadUrl, collection.IconName, holiday ? "small_icon.png" : "icon.png"), texture =>
        {
            if (texture == null || screen != _screen)
                return;
            if (holiday)
                Behaviour?.SetHolidayTitleIcon(texture);
            else
                Behaviour?.SetTitleIcon(texture);
        });
        if (holiday)
        {
            // Queued ahead of the cards so the shared back is requested first. A null texture is
            // still passed on, so the faces learn that the load ended.
            Enqueue(CardPictures.Address(_downloadUrl, collection.IconName, "back.png"), texture =>
            {
                if (screen == _screen)
                    Behaviour?.SetBackCard(texture);
            });
        }
        var cards = collection.Cards ?? [];
        for (var i = 0; i < cards.Count; i++)
        {
            // The callbacks run after the loop has moved on, and a for variable is shared by them
            // all: with 12 cards each would see 12, which matches no face.
            var index = i;
            Enqueue(CardPictures.Address(_downloadUrl, collection.IconName, cards[i].IconName + ".png"), texture =>
            {
                if (screen == _screen)
                    Behaviour?.SetCardIcon(index, texture);
            });
        }
        Next();
    }

    void Enqueue(string address, Action<Texture?> done) => _pictures.Enqueue((address, done));

    /// <summary>One picture at a time: a screen change while one is on its way waits for it.</summary>
    void Next()
    {
        // If a picture is on its way, its callback calls this again and continues with whatever
        // the queue then holds.
        if (_isLoading || !_pictures.TryDequeue(out var picture))
            return;
        // Set before Load, so a callback that runs at once can reset it without being overwritten.
        _isLoading = true;
        CardPictures.Load(picture.Address, _cancellation, texture =>
        {
            _isLoading = false;
            if (Behaviour == null)
                return;
            // Called for outdated pictures as well; the callback's own screen check discards them,
            // and the chain then moves to the new screen's queue.
            picture.Done(texture);
            Next();
        });
    }
}
