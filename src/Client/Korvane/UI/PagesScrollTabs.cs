/*
 * Creates the tabs one after another, awaiting each so that they follow the page order, and binds
 * each to its page; this starts at once if the list is ready, otherwise on InitedEvent.
 */
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.UI;

/// <summary>A strip of tab buttons made from a template, one per page of a paged list, in page order.</summary>
public sealed class PagesScrollTabs : Behaviour
{
    public PagesScrollList? _pagesScrollList;
    public string _tabResource = "";

    protected override void OnAwake()
    {
        if (_pagesScrollList is null)
            return;
        if (_pagesScrollList.IsInited)
            InitRoutine(_pagesScrollList.Pages).Forget();
        else
            _pagesScrollList.InitedEvent += pages => InitRoutine(pages).Forget();
    }

    async Task InitRoutine(List<Page> pages)
    {
        // The loop runs over a copy, because other code can run during the awaits and a change to
        // the list's pages would break the enumeration.
        foreach (var page in pages.ToArray())
        {
            var operation = ContentStore.InstantiateAsync(_tabResource, Owner);
            var tab = await operation;
            if (operation.Status != ContentStatus.Succeeded || tab is null)
            {
                EngineConsole.Warning("PagesScrollList: can't find address " + _tabResource);
                continue;
            }
            tab.GetComponent<PagesScrollTabButton>()?.Init(page, _pagesScrollList!);
        }
    }
}
