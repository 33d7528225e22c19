/*
 * Builds the popup's scene objects from catalogue and player data handed in by the caller, and
 * reports presses through callbacks the caller assigns. Album elements are kept by album id, so
 * later progress updates and icons find the element created earlier, while card faces are kept by
 * position, so their pictures arrive by index. SetCards rebuilds the faces and stores which arrows
 * may show; UpdateCardListTitle reads those flags and can hide the arrows, so it has to run after
 * SetCards. The title methods switch off a group of panels first and then turn on the one that
 * matches the counts.
 */
using System.Globalization;
using CardsCollection.API;
using Engine;
using Engine.Time.API;
using Engine.UI.Impl;
using Platform;
using Platform.Assets;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;
using Project.UI;

namespace CardsCollection.Views;

/// <summary>
/// The card collections popup's view: the list of albums under the overall progress, one album's twelve cards under
/// its progress and reward, and the packs and open-pack overlays; presses become the mediator's events.
/// </summary>
public sealed partial class CardsCollectionsBehaviour : LayeredUIComponentBehaviour
{
    const string CollectedLog = "CardsCollectionsBehaviour:: UpdateCollectionListTitle: ShowCollected. globalReward - ";
    const string NewText = "New";

    [Serialized] SceneObject? _element;
    [Serialized] SceneObject? _holidayElement;
    [Serialized] SceneObject? _collectionsScroll;
    [Serialized] SceneObject? _collectionsContent;
    [Serialized] SceneObject? _empty;
    [Serialized] SceneObject? _cardsScroll;
    [Serialized] SceneObject? _collections;
    [Serialized] SceneObject? _cards;
    [Serialized] SceneObject? _left;
    [Serialized] SceneObject? _right;
    [Serialized] SceneObject? _backButton;
    [Serialized] SceneObject? _closeButton;
    [Serialized] RawImage? _collectionTitleIcon;
    [Serialized] RawImage? _collectionHolidayIcon;
    [Serialized] SceneObject? _collectionAnimLoad;
    [Serialized] Shape? _collectionTitleRibbon;
    [Serialized] Text? _collectionTitleName;
    [Serialized] SceneObject? _collectionCollecting;
    [Serialized] Text? _collectionCollectingProgressText;
    [Serialized] Text? _collectionCollectingRewardText;
    [Serialized] ProgressBarBehaviour? _collectionCollectingProgressBar;
    [Serialized] Shape? _collectionProgressBarFill;
    /// <summary>
    /// Fill of the album's progress bar until its reward has been received; after that
    /// _otherRewardColor is used and the reward shown is halved.
    /// </summary>
    [Serialized] Color _firstRewardColor = new(0.25f, 0.82f, 0.54f);
    [Serialized] Color _otherRewardColor = new(0.36f, 0.65f, 0.95f);
    [Serialized] SceneObject? _collectionCollected;
    [Serialized] Button? _btnCollectionCollect;
    [Serialized] Text? _collectionCollectedRewardText;
    [Serialized] SceneObject? _collectionCompleted;
    [Serialized] SceneObject? _collectionsCollecting;
    [Serialized] Text? _collectionsCollectingProgressText;
    [Serialized] ProgressBarBehaviour? _collectionsCollectingProgressBar;
    [Serialized] Text? _collectionsCollectingRewardText;
    [Serialized] SceneObject? _collectionsCollected;
    [Serialized] Text? _collectionsCollectedRewardText;
    [Serialized] SceneObject? _collectionsCompleted;
    [Serialized] SceneObject? _cardsPacksTab;
    [Serialized] OpenPackBehaviour? _openPackBehaviour;
    /// <summary>
    /// Buttons that DisableButtons and EnableButtons switch together; a button not listed here
    /// keeps its own state.
    /// </summary>
    [Serialized] List<Button> _blockingButtons = [];
    /// <summary>
    /// Arrow availability from the last SetCards. It is remembered because a complete album hides
    /// both arrows, and UpdateCardListTitle needs these values to bring back the right ones.
    /// </summary>
    bool _isLeftBtnActive = true;
    bool _isRightBtnActive = true;
    /// <summary>
    /// Keyed by album id and holding regular and holiday elements alike, so code that needs holiday
    /// behaviour tests the element's type.
    /// </summary>
    readonly Dictionary<int, CardCollectionElement> _collectionsElements = [];
    /// <summary>
    /// Same order as the album's card list; SetCardIcon relies on this to match a picture's index
    /// to its face.
    /// </summary>
    readonly List<CardsElementBehaviour> _cardsElements = [];
    ISynchronizedServerTimeService? _serverTimeService;
    /// <summary>
    /// Shared by Left and Right, so page sounds alternate whichever arrow is pressed: cards2 on the
    /// first press, cards1 on the second.
    /// </summary>
    int i;

    /// <summary>
    /// The mediator assigns this when it shows the list and clears it when an album opens, so
    /// whoever invokes it must accept null.
    /// </summary>
    public Action<int>? CardsCollectionAction { get; set; }
    public Action? BtnCloseAction { get; set; }
    public Action? BtnBackAction { get; set; }
    public Action? BtnLeftAction { get; set; }
    public Action? BtnRightAction { get; set; }
    public Action? BtnInfoAction { get; set; }
    public Action? BtnCollectReward { get; set; }
    public Action? BtnCollectGlobalReward { get; set; }

    public IReadOnlyDictionary<int, CardCollectionElement> CollectionElements => _collectionsElements;

    public IReadOnlyList<CardsElementBehaviour> CardsElements => _cardsElements;

    public OpenPackBehaviour? OpenPackView => _openPackBehaviour;

    public SceneObject? CardsPacksTab => _cardsPacksTab;

    /// <summary>
    /// Call before SetHolidayCollection: a holiday element is handed the service once, when it is
    /// created.
    /// </summary>
    public void SetTimer(ISynchronizedServerTimeService? time) => _serverTimeService = time;

    /// <summary>
    /// Without the template no element is registered, and later updates or icons for this album id
    /// are then ignored.
    /// </summary>
    public void SetCollection(CardsCollectionData collection, PlayerCardsCollectionData? state)
    {
        if (_element == null)
            return;
        var element = SceneObject.Instantiate(_element, _collectionsScroll ?? Owner).GetComponent<CardCollectionElement>()!;
        // The badge is worked out before Initiliaze, so the element starts with its text and new
        // mark already in place.
        var (text, isNew) = ListProgress(collection, state);
        element.Initiliaze(collection, this, text, isNew, null);
        _collectionsElements[collection.Id] = element;
    }

    /// <summary>
    /// An active album goes to the front of the list and an inactive one to the end. The end time
    /// matters for the active one; the mediator passes DateTime.MinValue for the others.
    /// </summary>
    public void SetHolidayCollection(CardsCollectionData collection, PlayerCardsCollectionData? state, bool isActive, DateTime endTime)
    {
        if (_holidayElement == null)
            return;
        var parent = _collectionsContent ?? Owner;
        var element = SceneObject.Instantiate(_holidayElement, parent).GetComponent<CardCollectionHolidayElement>()!;
        var (text, isNew, isOpen) = HolidayProgress(collection, state);
        if (isActive)
        {
            // The open argument is true here even if the player holds none of its cards; an
            // inactive album passes the result of HolidayProgress instead.
            element.Initiliaze(collection, this, text, isNew, null, true, endTime, true, _serverTimeService);
            element.Owner.Rect.SetAsFirstSibling();
        }
        else
        {
            element.Initiliaze(collection, this, text, isNew, null, false, endTime, isOpen, _serverTimeService);
            // Moves behind everything added so far, so several inactive albums keep the order in
            // which they were created.
            element.Owner.Rect.SetAsLastSibling();
        }
        _collectionsElements[collection.Id] = element;
    }

    /// <summary>A trailing gap so that the last album does not end flush with the list's edge.</summary>
    public void AddEmpty()
    {
        if (_empty != null)
            SceneObject.Instantiate(_empty, _collectionsContent ?? Owner).SetActive(true);
    }

    public void UpdateCollectionElements(Dictionary<int, PlayerCardsCollectionData> collections)
    {
        // CollectReward disables this button on a press; this refresh is what makes it usable
        // again.
        if (_btnCollectionCollect != null)
            _btnCollectionCollect.Interactable = true;
        foreach (var (id, state) in collections)
        {
            // Player data can name an album that has no element in the list, which is skipped.
            if (!_collectionsElements.TryGetValue(id, out var element))
                continue;
            string? text = state.IsCompleted ? null : string.Format(CultureInfo.InvariantCulture, "{0}/12", state.UniqueCardsCount);
            var isNew = state.Cards.Values.Any(c => c.IsNew) || state.IsCompleted;
            element.UpdateElement(isNew ? NewText : text, isNew);
            // A closed holiday album opens with its first unique card. The IsOpen test keeps Open
            // from running again on later refreshes.
            if (element is CardCollectionHolidayElement { IsOpen: false } holiday && state.UniqueCardsCount > 0)
                holiday.Open();
        }
    }

    public void SetCollectionIcon(Texture texture, int collectionId)
    {
        if (_collectionsElements.TryGetValue(collectionId, out var element))
            element.SetIcon(texture);
    }

    /// <summary>
    /// Id 0 selects the list's title, so a real album must not use that id.
    /// </summary>
    public void UpdateTitle(Dictionary<int, CardsCollectionData> catalogue, Dictionary<int, PlayerCardsCollectionData> collections, int collectionId)
    {
        if (collectionId == 0)
            UpdateCollectionListTitle(catalogue, collections);
        else
            UpdateCardListTitle(catalogue, collections, collectionId);
    }

    public void UpdateCollectionListTitle(Dictionary<int, CardsCollectionData> catalogue, Dictionary<int, PlayerCardsCollectionData> collections)
    {
        var (total, owned, global) = (0, 0, 0);
        // Holiday albums count neither towards the overall progress nor towards the global reward.
        foreach (var collection in catalogue.Values.Where(c => !c.HolidayCollection))
        {
            var count = collection.Cards?.Count ?? 0;
            total += count;
            var state = collections.GetValueOrDefault(collection.Id);
            // An album whose reward was received counts in full, even if its unique count is
            // lower. With two albums of 12, one rewarded and one holding 5 unique cards, owned is
            // 12 + 5 = 17 of 24.
            if (state != null)
                owned += state.RewardRecieved ? count : state.UniqueCardsCount;
            // The amount still to come sums the albums whose global share is not yet received,
            // including those the player has no data for.
            if (state == null || !state.GlobalRewardRecieved)
                global += collection.GlobalReward;
        }
        // All three panels go off first, so a panel left from an earlier state cannot stay visible
        // beside the one chosen below.
        _collectionsCompleted?.SetActive(false);
        _collectionsCollecting?.SetActive(false);
        _collectionsCollected?.SetActive(false);
        if (owned < total)
        {
            _collectionsCollectingProgressBar?.SetProgress(owned, total);
            Write(_collectionsCollectingProgressText, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", owned, total));
            Write(_collectionsCollectingRewardText, Number(global));
            _collectionsCollecting?.SetActive(true);
        }
        else if (global < 1)
        {
            // Every counted card is owned and no global reward remains. An empty catalogue also
            // ends here, with 0 of 0 and a reward of 0.
            _collectionsCompleted?.SetActive(true);
        }
        else
        {
            Log.Info(CollectedLog + global);
            // All cards are owned but some global reward is outstanding, so the panel offering it
            // is shown with the sum.
            Write(_collectionsCollectedRewardText, Number(global));
            _collectionsCollected?.SetActive(true);
        }
    }

    public void UpdateCardListTitle(Dictionary<int, CardsCollectionData> catalogue, Dictionary<int, PlayerCardsCollectionData> collections, int collectionId)
    {
        var collection = catalogue.GetValueOrDefault(collectionId);
        var state = collections.GetValueOrDefault(collectionId);
        var n = collection.Cards?.Count ?? 0;
        var u = state?.UniqueCardsCount ?? 0;
        // No player data counts as not yet rewarded, so an untouched album shows its full reward.
        var first = state == null || !state.RewardRecieved;
        _collectionCollected?.SetActive(false);
        _collectionCollecting?.SetActive(false);
        _collectionCompleted?.SetActive(false);
        // Once the reward has been received, half is shown, by integer division: 100 gives 50 and
        // 25 gives 12.
        var reward = Number(first ? collection.Reward : collection.Reward / 2);
        if (u < n)
        {
            _collectionCollectingProgressBar?.SetProgress(u, n);
            if (_collectionProgressBarFill != null)
                _collectionProgressBarFill.Color = first ? _firstRewardColor : _otherRewardColor;
            Write(_collectionCollectingProgressText, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", u, n));
            Write(_collectionCollectingRewardText, reward);
            _collectionCollecting?.SetActive(true);
            // The complete branch below hides these controls, so an incomplete album has to switch
            // them back on; the arrows return only where SetCards found a neighbour.
            _closeButton?.SetActive(true);
            _backButton?.SetActive(true);
            _left?.SetActive(_isLeftBtnActive);
            _right?.SetActive(_isRightBtnActive);
            return;
        }
        // A complete album is collected before anything else: its collect button is the only control left.
        Write(_collectionCollectedRewardText, reward);
        _collectionCollected?.SetActive(true);
        _closeButton?.SetActive(false);
        _backButton?.SetActive(false);
        _left?.SetActive(false);
        _right?.SetActive(false);
    }

    /// <summary>
    /// Ends the loading state that SetCards started. The holiday banner is hidden because both
    /// kinds of title share the same place and only one may show.
    /// </summary>
    public void SetTitleIcon(Texture texture)
    {
        if (_collectionTitleIcon != null)
        {
            _collectionTitleIcon.Texture = texture;
            _collectionTitleIcon.Owner.SetActive(true);
        }
        _collectionHolidayIcon?.Owner.SetActive(false);
        _collectionTitleRibbon?.Owner.SetActive(true);
        _collectionAnimLoad?.SetActive(false);
    }

    /// <summary>A holiday album's banner carries its own name, so it stands in for the icon and the ribbon.</summary>
    public void SetHolidayTitleIcon(Texture texture)
    {
        if (_collectionHolidayIcon != null)
        {
            _collectionHolidayIcon.Texture = texture;
            _collectionHolidayIcon.Owner.SetActive(true);
        }
        _collectionTitleIcon?.Owner.SetActive(false);
        _collectionTitleRibbon?.Owner.SetActive(false);
        // The animation stops only when a title picture arrives; if the picture fails, the
        // mediator does not call here and the animation keeps showing.
        _collectionAnimLoad?.SetActive(false);
    }

    /// <summary>
    /// Rebuilds the faces without pictures; the title picture, backs and card pictures are
    /// delivered later through SetTitleIcon or SetHolidayTitleIcon, SetBackCard and SetCardIcon.
    /// </summary>
    public void SetCards(CardsCollectionData collection, PlayerCardsCollectionData? state, bool left, bool right)
    {
        ClearCards();
        // Both templates must be registered in the catalog, since neither lookup is checked for
        // null.
        var plain = TemplateCatalog.Get(CardFaceTemplates.CardElement)!;
        var legend = TemplateCatalog.Get(CardFaceTemplates.CardElementLegend)!;
        foreach (var card in collection.Cards ?? [])
        {
            var held = state?.Cards.GetValueOrDefault(card.Id);
            // After the album's reward is received every card shows as collected, even one the
            // player no longer holds; before that, a count of at least 1 is needed.
            var collected = state is { RewardRecieved: true } || held is { Count: > 0 };
            var isLegend = card.Rank == 5;
            var face = SceneObject.Instantiate(isLegend ? legend : plain, _cardsScroll ?? Owner).GetComponent<CardsElementBehaviour>()!;
            // A legend face never takes the album's back, so it must not wait for one.
            face.InitializeCard(card, state, collected, CardClicked, IsNewCard(card.Id, state), collection.HolidayCollection && !isLegend);
            // Added in card order, so the face's index equals the card's index in the album.
            _cardsElements.Add(face);
        }
        (_isLeftBtnActive, _isRightBtnActive) = (left, right);
        // Provisional: UpdateCardListTitle runs afterwards and hides both arrows if the album is
        // complete.
        _left?.SetActive(left);
        _right?.SetActive(right);
        // Title pictures are hidden while loading, so the previous album's picture does not stand
        // above the new album's cards.
        _collectionAnimLoad?.SetActive(true);
        if (_collectionTitleIcon != null)
            _collectionTitleIcon.Owner.SetActive(false);
        _collectionHolidayIcon?.Owner.SetActive(false);
        if (_collectionTitleRibbon != null)
            _collectionTitleRibbon.Color = collection.Color;
        Write(_collectionTitleName, collection.Name);
    }

    /// <summary>
    /// The list and the scene children are emptied together, so no picture can be set on a face
    /// that was destroyed.
    /// </summary>
    public void ClearCards()
    {
        _cardsElements.Clear();
        _cardsScroll?.Rect.DestroyChildren(now: true);
    }

    public void SetCardIcon(int index, Texture? texture)
    {
        // An index outside the current faces is ignored; a null texture is passed on to the face.
        if (index >= 0 && index < _cardsElements.Count)
            _cardsElements[index].SetIcon(texture);
    }

    public void SetBackCard(Texture? texture)
    {
        foreach (var face in _cardsElements)
            face.SetBack(texture);
    }

    /// <summary>
    /// A card flagged new but with a count of 0 is not new, nor is one the player has no entry for.
    /// </summary>
    public static bool IsNewCard(int cardId, PlayerCardsCollectionData? state) =>
        state?.Cards is { } cards && cards.TryGetValue(cardId, out var card) && card.Count >= 1 && card.IsNew;

    public void ShowCardsCollections() => _collections?.SetActive(true);

    public void HideCardsCollections() => _collections?.SetActive(false);

    public void ShowCards() => _cards?.SetActive(true);

    public void HideCards() => _cards?.SetActive(false);

    public void OnClose()
    {
        Play("click");
        BtnCloseAction?.Invoke();
    }

    public void OnBack()
    {
        Play("click");
        BtnBackAction?.Invoke();
    }

    public void InfoClick()
    {
        Play("click");
        BtnInfoAction?.Invoke();
    }

    public void Left()
    {
        Play(i++ % 2 == 0 ? "cards2" : "cards1");
        BtnLeftAction?.Invoke();
    }

    public void Right()
    {
        Play(i++ % 2 == 0 ? "cards2" : "cards1");
        BtnRightAction?.Invoke();
    }

    public void CollectReward()
    {
        // Disabled before the callback runs, so a second press cannot send a second request, and a
        // refresh triggered inside the callback can still enable it again.
        if (_btnCollectionCollect != null)
            _btnCollectionCollect.Interactable = false;
        BtnCollectReward?.Invoke();
        Play("overall_score");
    }

    public void CollectGlobalReward()
    {
        BtnCollectGlobalReward?.Invoke();
        Play("puzzle_completed");
    }

    public void OpenPack()
    {
        Play("click");
        Play("swish_air");
        // Shows the packs overlay only; the pack itself is opened separately by ClaimPack.
        _cardsPacksTab?.SetActive(true);
    }

    public void ClaimPack() => _openPackBehaviour?.OpenPack("free_pack");

    public void CardClicked(int cardId)
    {
    }

    public void DisableButtons() => SetButtons(false);

    public void EnableButtons() => SetButtons(true);

    void SetButtons(bool interactable)
    {
        foreach (var button in _blockingButtons)
            button.Interactable = interactable;
    }

    void Play(string sound) => SoundManager?.Play(sound);

    /// <summary>The first build's badge: unique cards of all, none when complete, "New" for new cards or an unpaid complete album.</summary>
    static (string? Text, bool IsNew) ListProgress(CardsCollectionData collection, PlayerCardsCollectionData? state)
    {
        var n = collection.Cards?.Count ?? 0;
        string? text = string.Format(CultureInfo.InvariantCulture, "0/{0}", n);
        var u = state?.UniqueCardsCount ?? 0;
        // With no unique card the badge stays at zero, for example "0/12", and the new-card test
        // is not reached.
        if (u < 1 || state == null)
            return (text, false);
        text = state.IsCompleted ? null : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", u, n);
        // With 5 of 12 unique cards and none new the result is "5/12"; one new card turns it into
        // "New". A complete album that was rewarded and has no new card gives null.
        return state.Cards.Values.Any(c => c.IsNew) || (state.IsCompleted && !state.RewardRecieved) ? (NewText, true) : (text, false);
    }

    /// <summary>A holiday album opens once the player holds one of its cards; its badge is then the regular one.</summary>
    static (string? Text, bool IsNew, bool IsOpen) HolidayProgress(CardsCollectionData collection, PlayerCardsCollectionData? state)
    {
        var n = collection.Cards?.Count ?? 0;
        var text = string.Format(CultureInfo.InvariantCulture, "0/{0}", n);
        if (state?.Cards == null)
            return (text, false, false);
        var u = state.UniqueCardsCount;
        text = state.IsCompleted ? null : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", u, n);
        // The album stays closed without a unique card, so neither a new card nor completion is
        // considered here.
        if (u < 1)
            return (text, false, false);
        return state.Cards.Values.Any(c => c.IsNew) || (state.IsCompleted && !state.RewardRecieved) ? (NewText, true, true) : (text, false, true);
    }

    /// <summary>
    /// Invariant culture keeps the digits and sign the same whatever the device's language.
    /// </summary>
    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static void Write(Text? label, string text)
    {
        if (label != null)
            label.Text = text;
    }
}
