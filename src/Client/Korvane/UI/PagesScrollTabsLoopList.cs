using Platform.Scenes;
using Platform.UI;

namespace Korvane.UI;

/// <summary>
/// The tab buttons of a paged list as items of the recycling list on the same object; a swipe of the pages
/// scrolls the strip to the new page's tab, a tap on a tab does not.
/// </summary>
public sealed class PagesScrollTabsLoopList : Behaviour
{
    public PagesScrollList? _pagesScrollList;
    RecyclingList? _loopListView;
    List<Page> _pages = [];

    protected override void OnAwake()
    {
        if (_pagesScrollList is null)
            return;
        if (_pagesScrollList.IsInited)
            OnScrollInited(_pagesScrollList.Pages);
        else
            _pagesScrollList.InitedEvent += OnScrollInited;
        _pagesScrollList.PageFocusedByScrollEvent += OnPageChanged;
    }

    void OnScrollInited(List<Page> pages)
    {
        _pages = pages;
        _loopListView = Owner.GetComponent<RecyclingList>();
        _loopListView?.Init(_pages.Count, OnGetItemByIndex);
    }

    RecyclingListItem? OnGetItemByIndex(RecyclingList view, int index)
    {
        if (index < 0 || index >= _pages.Count || view.Templates.Count == 0)
            return null;
        var item = view.NewItem(view.Templates[0].Name);
        item.GetComponent<PagesScrollTabButton>()?.Init(_pages[index], _pagesScrollList!);
        return item;
    }

    void OnPageChanged(Page page)
    {
        var index = _pages.IndexOf(page);
        if (index >= 0 && _loopListView is { IsInitialized: true })
            _loopListView.MoveToItem(index, 0f);
    }
}
