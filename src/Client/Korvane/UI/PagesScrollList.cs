/*
 * Loads pages by address into a row, moves the row by a normalised position and keeps one page
 * focused. Init starts InitRoutine, which creates the pages, sets IsInited, raises InitedEvent and
 * goes to the default page; before that GoToPage just logs an error. Drags, global requests and
 * show data all lead to GoToPage, which sets the focus flags, shows the page and then jumps or
 * starts ElasticDrag. CheckForLayoutChange runs beside this and lays the row out again when the
 * viewport's size changes. ApplyPosition turns the stored position into the content's offset.
 */
using System.Collections;
using System.Numerics;
using Korvane.Constants;
using Korvane.Promo;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.UI;

/// <summary>
/// A horizontal list of full-width pages loaded by address: swiped or stepped through, snapped to whole pages
/// after a drag with an elastic approach, one page in focus. Until the engine has its scroll view the list
/// moves its content itself: the position p runs from 0 (first page) to 1 (last page).
/// </summary>
public sealed class PagesScrollList : Content, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const float MIN_SPEED = 0.2f;
    /// <summary>
    /// Share of a page width added in the direction of the drag before rounding, so a drag of a
    /// little over 0.15 of a page moves on to the neighbour.
    /// </summary>
    public const float SLIDE_OF_PAGE = 0.85f;
    public const string PagesPath = "Pages/";

    public bool _debugMode;
    public List<string> _predefinedPages = [];
    public int _defaultPageIndex;
    public bool _refreshPageEveryShow = true;
    public float _elasticSpeed = 10f;
    public bool checkPromoPlaceIfPageChanged;

    [Serialized]
    RectTransform? _viewport;

    [Serialized]
    RectTransform? _scrollContent;

    readonly List<Page> _pages = [];
    /// <summary>
    /// Distance between neighbouring pages in the normalised position: 0.25 for five pages, 0 for
    /// one.
    /// </summary>
    float _pageScrollWidth;
    int _pagesCount;
    float _lastScrollXPosition;
    float _position;
    Page? _focusedPage;
    bool _subscribedToGlobal;
    bool _watchingLayout;

    public event Action<List<Page>>? InitedEvent;

    public event Action<Page>? PageFocusedEvent;

    public event Action<Page>? PageFocusedByClickEvent;

    public event Action<Page>? PageFocusedByScrollEvent;

    public static event Action<string>? PageGoGlobalEvent;

    public bool IsInited { get; private set; }

    public List<Page> Pages => _pages;

    public List<string> PredefinedPages => _predefinedPages;

    public Page? FocusedPage => _focusedPage;

    public int DefaultPageIndex { get => _defaultPageIndex; set => _defaultPageIndex = value; }

    /// <summary>The clipping viewport, one page wide.</summary>
    public RectTransform? Viewport { get => _viewport; set => _viewport = value; }

    /// <summary>The object that holds the pages side by side and is moved sideways.</summary>
    public RectTransform? ScrollContent { get => _scrollContent; set => _scrollContent = value; }

    /// <summary>The horizontal normalised position p.</summary>
    public float HorizontalNormalizedPosition
    {
        get => _position;
        set
        {
            // A NaN or infinite value falls back to the first page; finite values outside 0 to 1
            // are kept, which lets a drag pull past the ends.
            _position = float.IsFinite(value) ? value : 0f;
            ApplyPosition();
        }
    }

    public static void GoToPageGlobal(string pageID) => PageGoGlobalEvent?.Invoke(pageID);

    public void Init(List<string> pagesIDList, List<string>? customPageID = null)
    {
        if (Owner.ActiveInHierarchy)
            StartRoutine(InitRoutine(pagesIDList, customPageID));
    }

    public override void Show(object? data)
    {
        base.Show(data);
        if (data is null)
            return;
        var showData = (ContentShowData)data;
        GoToPage(showData.PageID, false, false, showData.PageShowData);
    }

    public override void Refresh()
    {
        base.Refresh();
        RefreshLayout();
        if (IsInited && _focusedPage is not null)
            _focusedPage.Refresh();
    }

    public void GoToPage(string pageID, bool byScroll, bool scrollAnimation, object? data)
    {
        if (!IsInited)
        {
            EngineConsole.Error("PagesScrollList can't go to page before init completed! ", Owner);
            return;
        }
        var index = IndexOf(pageID);
        if (index < 0)
        {
            EngineConsole.Error("PagesScrollList : can't find page with ID name " + pageID, Owner);
            return;
        }
        GoToPage(index, byScroll, scrollAnimation, data);
    }

    public void GoToPage(int pageIndex, bool byScroll, bool scrollAnimation, object? data)
    {
        if (!IsInited)
        {
            EngineConsole.Error("PagesScrollList can't go to page before init completed! ", Owner);
            return;
        }
        if (!Owner.ActiveInHierarchy)
        {
            EngineConsole.Warning("PagesScrollList can't go to page because the gameobject is disabled", Owner);
            return;
        }
        pageIndex = Math.Clamp(pageIndex, 0, Math.Max(0, _pagesCount - 1));
        if (_debugMode && (App.IsDebugBuild || App.IsEditor))
            EngineConsole.Log(string.Format("PagesScrollList : {0} : GoToPage = {1}", Owner.Name, pageIndex), Owner);
        for (var i = 0; i < _pages.Count; i++)
            _pages[i].IsFocused = i == pageIndex;
        // Show and the list's focus events are skipped when the page is already the focused one,
        // so a drag that snaps back to its own page just slides home.
        if (pageIndex < _pages.Count && _pages[pageIndex] != _focusedPage)
        {
            var page = _pages[pageIndex];
            page.Show(data, _refreshPageEveryShow);
            _focusedPage = page;
            PageFocusedEvent?.Invoke(page);
            if (byScroll)
                PageFocusedByScrollEvent?.Invoke(page);
            else
                PageFocusedByClickEvent?.Invoke(page);
        }
        // A running slide must end before a new target is set, or two routines would move the
        // position in turn. InitRoutine calls this method after its loading is done, so nothing of
        // its work is lost.
        StopAllRoutines();
        var target = _pageScrollWidth * pageIndex;
        if (scrollAnimation && Owner.ActiveInHierarchy)
        {
            StartRoutine(ElasticDrag(target));
            return;
        }
        HorizontalNormalizedPosition = target;
        HideNotFocused();
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (!IsInited)
            return;
        StopAllRoutines();
        _lastScrollXPosition = _position;
    }

    public void OnDrag(PointerEvent e)
    {
        if (!IsInited || _viewport is null || _pagesCount < 2)
            return;
        var range = _viewport.Size.X * (_pagesCount - 1);
        // The pointer's movement is divided by the whole scroll range: three pages 400 wide have a
        // range of 800, so a delta of -80 adds 0.1 to the position.
        if (range > 0f)
            HorizontalNormalizedPosition = _position - e.Delta.X / range;
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!IsInited)
            return;
        GoToPage(SnapIndex(_position, _lastScrollXPosition, _pageScrollWidth), true, true, null);
    }

    /// <summary>The page a drag from <paramref name="start"/> to <paramref name="position"/> settles on, before clamping.</summary>
    public static int SnapIndex(float position, float start, float pageWidth)
    {
        if (pageWidth <= 0f)
            return 0;
        // The sign gives the drag's direction. With five pages (width 0.25) and a start at 0.25,
        // ending at 0.30 gives floor(0.5125 / 0.25) = 2, ending at 0.28 gives floor(0.4925 / 0.25)
        // = 1, and ending at 0.20 gives ceiling(-0.0125 / 0.25) = 0.
        var d = position - start;
        return d < 0f
            ? (int)MathF.Ceiling((position - SLIDE_OF_PAGE * pageWidth) / pageWidth)
            : (int)MathF.Floor((position + SLIDE_OF_PAGE * pageWidth) / pageWidth);
    }

    protected override void OnAwake() => ServiceLocator.ResolveServicesInComponent(this);

    protected override void OnEnabled()
    {
        if (_predefinedPages.Count > 0)
            Init(_predefinedPages);
    }

    protected override void OnDestroyed()
    {
        PageFocusedEvent -= CheckPromo;
        DestroyCreatedPagesAndClearList(_pages);
    }

    IEnumerator InitRoutine(List<string> pagesIDList, List<string>? customPageID)
    {
        // Enabling the object again calls Init again when there are predefined pages; a list that
        // has finished loading keeps its pages.
        if (IsInited)
        {
            yield return Wait.NextFrame;
            yield break;
        }
        // Clears what an unfinished earlier load left behind, including its global subscription,
        // which is made anew below and so is held once.
        DestroyCreatedPagesAndClearList(_pages);
        PageGoGlobalEvent += OnGoGlobal;
        _subscribedToGlobal = true;
        _pagesCount = pagesIDList.Count;
        RefreshLayout();
        if (!_watchingLayout)
        {
            _watchingLayout = true;
            CheckForLayoutChange().Forget();
        }
        if (_viewport is not null && _viewport.Owner.GetComponent<RectMask>() is null)
            _viewport.Owner.AddComponent<RectMask>();
        for (var i = 0; i < pagesIDList.Count; i++)
        {
            var address = PagesPath + pagesIDList[i];
            var operation = ContentStore.InstantiateAsync(address, _scrollContent?.Owner ?? Owner);
            // Waiting for one page before asking for the next keeps _pages in the order of the
            // ids. A page that fails is left out, and later ones take lower indexes.
            yield return operation;
            if (operation.Status != ContentStatus.Succeeded || operation.Result is not { } instance)
            {
                EngineConsole.Warning("PagesScrollList: can't find address " + address, Owner);
                continue;
            }
            if (instance.GetComponent<Page>() is not { } page)
            {
                EngineConsole.Error("PagesScrollList: object " + instance.Name + " has not attached Page component", Owner);
                continue;
            }
            // The name becomes the page's UniqueID, by which GoToPage, the tabs and the promo
            // check know it; a custom id at the same index takes the place of the loaded one.
            instance.Name = customPageID is not null && i < customPageID.Count ? customPageID[i] : pagesIDList[i];
            _pages.Add(page);
        }
        RefreshLayout();
        IsInited = true;
        InitedEvent?.Invoke(_pages);
        // Subscribed before the first GoToPage, so that the default page is checked as well.
        if (checkPromoPlaceIfPageChanged)
            PageFocusedEvent += CheckPromo;
        GoToPage(_defaultPageIndex, false, true, null);
        yield return Wait.NextFrame;
    }

    /// <summary>Every page is one viewport wide; a list of one page has no scroll range and stays at 0.</summary>
    void RefreshLayout()
    {
        if (!SceneObject.IsAlive(Owner))
            return;
        _pageScrollWidth = _pagesCount > 1 ? 1f / (_pagesCount - 1) : 0f;
        if (_viewport is null || _scrollContent is null)
            return;
        var cell = _viewport.Size;
        var grid = _scrollContent.Owner.GetComponent<GridLayout>() ?? _scrollContent.Owner.AddComponent<GridLayout>();
        grid.Constraint = GridConstraint.FixedRows;
        grid.ConstraintCount = 1;
        grid.CellSize = cell;
        // Anchored to its parent's left edge with a left pivot, the content has an X offset of 0
        // on the first page and minus the scroll range on the last.
        _scrollContent.AnchorMin = new Vector2(0f, 0f);
        _scrollContent.AnchorMax = new Vector2(0f, 1f);
        _scrollContent.Pivot = new Vector2(0f, 0.5f);
        _scrollContent.SizeDelta = new Vector2(cell.X * Math.Max(1, _pages.Count), 0f);
        Layout.RebuildNow(_scrollContent);
        ApplyPosition();
    }

    void ApplyPosition()
    {
        if (_viewport is null || _scrollContent is null)
            return;
        var range = _viewport.Size.X * Math.Max(0, _pagesCount - 1);
        _scrollContent.AnchoredPosition = new Vector2(-_position * range, _scrollContent.AnchoredPosition.Y);
    }

    async Task CheckForLayoutChange()
    {
        var size = _viewport?.Size ?? Vector2.Zero;
        while (SceneObject.IsAlive(Owner))
        {
            await Frames.EndOfFrame();
            if (!SceneObject.IsAlive(Owner) || _viewport is null || !IsActiveAndEnabled)
                continue;
            var now = _viewport.Size;
            if (now.X != size.X)
            {
                size = now;
                await Frames.EndOfFrame();
                RefreshLayout();
                await Frames.EndOfFrame();
                if (IsInited && _focusedPage is not null && SceneObject.IsAlive(Owner))
                {
                    _focusedPage.Refresh();
                    var id = _focusedPage.UniqueID;
                    // Forgetting the focused page makes GoToPage treat it as newly focused: it is
                    // shown again, with null data, and the list's focus events are raised as for a
                    // click.
                    _focusedPage = null;
                    GoToPage(id, false, true, null);
                }
            }
            else if (now.Y != size.Y)
            {
                size = now;
                await Frames.EndOfFrame();
                RefreshLayout();
            }
        }
    }

    IEnumerator ElasticDrag(float targetPosition)
    {
        if (!IsInited)
            yield break;
        var minimumStep = MIN_SPEED / Math.Max(1, _pagesCount);
        while (_position != targetPosition)
        {
            var delta = targetPosition - _position;
            // The step follows the remaining distance but has a lower bound, so the slide does not
            // creep near its end. With five pages, speed 10 and a frame of 0.02 s, a distance of
            // 0.25 moves by 0.05, while one of 0.03 uses the minimum 0.04 and moves by 0.008.
            var step = delta > 0f ? MathF.Max(minimumStep, delta) : MathF.Min(-minimumStep, delta);
            var move = step * _elasticSpeed * FrameTime.UnscaledDelta;
            HorizontalNormalizedPosition = _position + move;
            // Once a move covers more than half of the distance that was left, the position is set
            // exactly on the target; this also catches a move that overshot in a long frame.
            if (MathF.Abs(2f * move) > MathF.Abs(delta))
            {
                HorizontalNormalizedPosition = targetPosition;
                break;
            }
            yield return Wait.EndOfFrame;
        }
        HideNotFocused();
    }

    void HideNotFocused()
    {
        foreach (var page in _pages)
        {
            if (!page.IsHidden && !page.IsFocused)
                page.Hide();
        }
    }

    void OnGoGlobal(string pageID)
    {
        // A global request reaches the subscribed lists alike; one that is inactive or has no such
        // page ignores it without a log entry.
        if (!Owner.ActiveInHierarchy)
            return;
        var index = IndexOf(pageID);
        if (index >= 0)
            GoToPage(index, false, true, null);
    }

    int IndexOf(string pageID)
    {
        // Searching from the end means that the last page wins if two share an id.
        for (var i = _pages.Count - 1; i >= 0; i--)
        {
            if (string.Equals(_pages[i].UniqueID, pageID, StringComparison.Ordinal))
                return i;
        }
        return -1;
    }

    void CheckPromo(Page page)
    {
        // TryParse also accepts padded text and the numbers of named members; comparing the
        // result's name with the id rejects those.
        if (!Enum.TryParse(page.UniqueID, false, out PLACE place) || place.ToString() != page.UniqueID)
            return;
        ServiceLocator.Get<IPromoManager>()?.CheckPromoPlacement(place);
    }

    void DestroyCreatedPagesAndClearList(List<Page> pages)
    {
        // The static event outlives the list, so without this step it would go on calling a
        // destroyed one.
        if (_subscribedToGlobal)
        {
            PageGoGlobalEvent -= OnGoGlobal;
            _subscribedToGlobal = false;
        }
        pages.Clear();
        if (_scrollContent is null || !SceneObject.IsAlive(_scrollContent.Owner))
            return;
        var content = _scrollContent;
        // Going from the last child to the first keeps the indexes still to visit unchanged if a
        // release detaches its child.
        for (var i = content.ChildCount - 1; i >= 0; i--)
            ContentStore.ReleaseInstance(content.GetChild(i).Owner);
        if (content.ChildCount > 0)
            content.DestroyChildren(now: false);
    }

    /// <summary>What a popup or screen hands the list to show: the page to jump to and that page's data.</summary>
    public readonly record struct ContentShowData(string PageID, object? PageShowData);
}
