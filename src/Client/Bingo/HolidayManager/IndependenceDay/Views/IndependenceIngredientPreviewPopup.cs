/*
 * Opens an endless carousel at a chosen ingredient. The opening routine activates the popup, runs
 * Init the first time, then looks the ingredient up by id and moves the list to it. The list
 * requests pages by an index that may be negative or beyond the last ingredient; IngredientIndex
 * folds it into the array and the page's Show fills it. When the nearest item changes, the
 * matching shown page gets ShowName, which makes its buttons work.
 */
using System.Collections;
using Korvane.Services;
using Platform.Scenes;
using Platform.UI;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>
/// The ingredient preview: an endless carousel of every ingredient, one page each, built on its first opening and
/// then only shown and hidden; the centred page offers the ingredient for stars or a video.
/// </summary>
public sealed class IndependenceIngredientPreviewPopup : Behaviour
{
    public const string PageTemplate = "IngredientPreview";
    const float OpeningSnapSpeed = 1000f;

    [Serialized] RecyclingList? mLoopListViewMonth;
    [Serialized] Button? nextIngredientBtn;
    [Serialized] Button? previousIngredientBtn;
    [Serialized] Button? closePopupBtn;
    IndependenceFoodIngredient[] _ingredients = [];
    int itemCount;
    bool _isInit;
    IndependencePantry? _pantry;
    IndependenceCookingBookPanel? _book;

    public bool IsShown => Owner.ActiveSelf;

    public void Wire(RecyclingList list, Button next, Button previous, Button close) =>
        (mLoopListViewMonth, nextIngredientBtn, previousIngredientBtn, closePopupBtn) = (list, next, previous, close);

    /// <summary>The page at the centre of the carousel, once the list is up.</summary>
    public IndependenceIngredientBuyPopup? CentrePage =>
        mLoopListViewMonth is { IsInitialized: true, NearestItemIndex: var nearest } list && list.GetShownByItemIndex(nearest) is { } item
            ? item.GetComponent<IndependenceIngredientBuyPopup>()
            : null;

    /// <summary>
    /// Has to be run as a routine, since calling it only creates the iterator. An id that matches
    /// no ingredient still opens the popup, but leaves the list where it was.
    /// </summary>
    public IEnumerator InitPopupIfNeededAndShowElement(string ingredientId)
    {
        Owner.SetActive(true);
        if (!_isInit)
            yield return Init();
        if (mLoopListViewMonth == null)
            yield break;
        // The array position can serve directly as the list index, because IngredientIndex maps 0
        // to itemCount - 1 onto themselves.
        for (var i = 0; i < itemCount; i++)
        {
            if (_ingredients[i].Id != ingredientId)
                continue;
            // Jumping clears a snap under way, so the jump comes first and the snap centres the page.
            mLoopListViewMonth.MoveToItem(i, 0f);
            mLoopListViewMonth.SetSnapTarget(i, OpeningSnapSpeed);
        }
    }

    public IEnumerator Init()
    {
        // Both services have to be registered before the pages are built; while one is missing,
        // the lookup is repeated each frame.
        while (_pantry == null || _book == null)
        {
            _pantry = ServiceLocator.Get<IndependencePantry>(withoutWarnings: true);
            _book = ServiceLocator.Get<IndependenceCookingBookPanel>(withoutWarnings: true);
            if (_pantry != null && _book != null)
                break;
            yield return Wait.EndOfFrame;
        }
        // The sorted order is copied once, so an index keeps meaning the same ingredient. Array
        // and count must be set before the list's Init, whose page callback reads both.
        _ingredients = [.. _pantry.GetAllIngredientsSorted()];
        itemCount = _ingredients.Length;
        if (mLoopListViewMonth != null)
        {
            // Subscribed before the list's Init, so that a change raised during it is not missed.
            mLoopListViewMonth.NearestChanged += index => OnMonthSnapTargetChanged(mLoopListViewMonth, index);
            mLoopListViewMonth.Init(-1, OnGetItemByIndexForMonth);
        }
        nextIngredientBtn?.OnClick.AddListener(OnNextBtnClicked);
        previousIngredientBtn?.OnClick.AddListener(OnBackBtnClicked);
        closePopupBtn?.OnClick.AddListener(Close);
        _isInit = true;
    }

    public RecyclingListItem? OnGetItemByIndexForMonth(RecyclingList listView, int index)
    {
        // Besides having nothing to show, a count of zero would make the remainder in
        // IngredientIndex divide by zero.
        if (itemCount == 0)
            return null;
        var item = listView.NewItem(PageTemplate);
        // With 5 ingredients, index 7 gives 2, -1 gives 5 + 0 - 1 = 4, -5 gives 5 - 4 - 1 = 0 and
        // -6 gives 4 again.
        item.GetComponent<IndependenceIngredientBuyPopup>()?.Show(_ingredients[IngredientIndex(index, itemCount)]);
        return item;
    }

    /// <summary>Endless indices go round the ingredients both ways: -1 is the last one.</summary>
    public static int IngredientIndex(int index, int count) => index >= 0 ? index % count : count + ((index + 1) % count) - 1;

    /// <summary>
    /// Translates the endless item index into a position among the shown pages. If that item is not
    /// shown, nothing happens.
    /// </summary>
    public void OnMonthSnapTargetChanged(RecyclingList listView, int itemIndex)
    {
        for (var i = 0; i < listView.ShownCount; i++)
        {
            if (listView.GetShownByIndex(i).ItemIndex == itemIndex)
            {
                OnListViewSnapTargetChanged(listView, i);
                return;
            }
        }
    }

    public static void OnListViewSnapTargetChanged(RecyclingList listView, int targetIndex) =>
        listView.GetShownByIndex(targetIndex).GetComponent<IndependenceIngredientBuyPopup>()?.ShowName();

    /// <summary>
    /// Steps the endless index without wrapping it, so going past the last ingredient moves on one
    /// page instead of running back through all of them.
    /// </summary>
    public void OnNextBtnClicked() => mLoopListViewMonth?.SetSnapTarget(mLoopListViewMonth.NearestItemIndex + 1);

    public void OnBackBtnClicked() => mLoopListViewMonth?.SetSnapTarget(mLoopListViewMonth.NearestItemIndex - 1);

    /// <summary>
    /// Hiding keeps the pages and listeners, so the next opening skips Init.
    /// </summary>
    public void Close() => Owner.SetActive(false);
}
