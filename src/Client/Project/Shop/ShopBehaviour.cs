/*
 * Runs the shop popup between its owner, which sets data and callback properties, and the pages
 * that a recycling list creates on demand. The owner fills the data and removes unwanted pages
 * first, then calls InitScroll, which fixes the page count and makes the list ask
 * OnPageGetItemByIndex for pages; each Create method hands the shared data and callbacks to the
 * page it receives. Taps travel outwards through the Action properties, while scrolling comes back
 * through the list's events and moves the tab highlight. Code that updates pages must allow for
 * null page properties, since a page exists only once the list has asked for it.
 */
using System.Globalization;
using Korvane.Audio;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using Project.UI;

namespace Project.Shop;

/// <summary>
/// The shop popup: the credits, the booster strip, the tab buttons and the snapping list of pages that the page
/// factory fills. It steers towards the requested page until the player picks one or the first snap ends.
/// </summary>
public sealed partial class ShopBehaviour : MediatedLayeredUIComponentBehaviour
{
    /// <summary>
    /// Each page name serves as the key of its tab button, its entry in the page list, its template
    /// node and its case in OnPageGetItemByIndex, so all of these must agree.
    /// </summary>
    public const string OffersPage = "Offers";
    public const string FreePage = "Free";
    public const string BoostersPage = "Boosters";
    public const string TicketsPage = "Tickets";
    const string ClickSound = "click";
    const string FreeElementCode = "free";

    [Serialized] RecyclingList? _pagesScroll;
    [Serialized] List<ShopTabButton> _listStructTabBtns = [];
    [Serialized] List<ShopBooster> _listStructBoosters = [];
    [Serialized] TextBase? _txtCountTickets;
    [Serialized] float _animCountersRaiseDuration = 0.6f;
    [Serialized] TextBase? _txtAllValuesIn;
    [Serialized] SceneObject? _restorePurchases;
    [Serialized] SceneObject? _adsCounter;
    [Serialized] ShopBoostersTabBehaviour? _pageBoostersTemplate;
    [Serialized] ShopTicketsTabBehaviour? _pageTicketsTemplate;
    [Serialized] ShopFreeTabBehaviour? _pageFreeTemplate;
    ShopFreeTabBehaviour? _pageFree;
    /// <summary>
    /// The position here is the page's index in the scrolling list. The order matches the tab
    /// buttons, and RemovePage takes entries out of both lists, so indexes after a removed page
    /// move down by one.
    /// </summary>
    readonly List<string> _listPagesName = [OffersPage, FreePage, BoostersPage, TicketsPage];
    /// <summary>
    /// Counts the follow-up notifications already raised by CountedFollow; it is never reset, so
    /// the limit covers the whole life of the popup.
    /// </summary>
    int _countScrollSnapChange;
    Tween? _countUp;
    /// <summary>
    /// The number last put on the credits label, updated on every tween step, so that a new
    /// count-up starts from what the player sees.
    /// </summary>
    int _shownCredits;

    public int PagesAmount => _listPagesName.Count;

    public IReadOnlyList<string> PageNames => _listPagesName;

    public string CurrentHolidayName { get; set; } = "";

    public string PriceCurrency { get; set; } = "";

    /// <summary>
    /// Keyed by booster code, the same code the header cells carry as their name. New amounts reach
    /// the labels only when UpdateBoostersAmount runs.
    /// </summary>
    public Dictionary<string, int> AmountsBoostersData { get; set; } = [];

    public List<ShopResourceTicketsData> ElementsTickets { get; } = [];

    public List<ShopResourceBoostersData> ElementsBoosters { get; } = [];

    public List<ShopResourceBannerData> ElementsBanners { get; } = [];

    public ShopOffersTabBehaviour? PageOffersBehaviour { get; private set; }

    /// <summary>The offers page's banner countdowns, once the list has made that page.</summary>
    public List<EventCenter.EventBannerTimerBehaviour> ExistListBannersTimerElements { get; private set; } = [];

    /// <summary>A tap on a banner card of the offers page, with its promo code.</summary>
    public Action<string>? ClickOnBannerAction { get; set; }

    public ShopBoostersTabBehaviour? PageBoostersBehaviour { get; private set; }

    public ShopTicketsTabBehaviour? PageTicketsBehaviour { get; private set; }

    /// <summary>The live free page, or its template until the list has made it; a page made later starts as a copy of the template.</summary>
    public ShopFreeTabBehaviour? PageFreeBehaviour => _pageFree ?? _pageFreeTemplate;

    public bool IsAdsEnabledTickets { get; set; }

    public bool IsAdsEnabledBoosters { get; set; }

    public bool IsHourlyBonusEnabled { get; set; }

    public RecyclingList? PagesScroll => _pagesScroll;

    public Action? RestorePurchasesAction { get; set; }
    public Action? CloseShopAction { get; set; }
    public Action? ClickBtnInfoAction { get; set; }
    public Action<string>? BuyProductAction { get; set; }
    public Action? ShowRewardedCoinsVideoAction { get; set; }
    public Action? ShowRewardedBoostersVideoAction { get; set; }
    public Action<string>? ShopElementShownAction { get; set; }
    public Action<string>? OpenTabAction { get; set; }
    public Action? OnSnapItemFinishedAction { get; set; }
    public Action? OnTabScrollSnapChangeAction { get; set; }

    /// <summary>The page the list shows now, or none before it is initialised.</summary>
    public string? CurrentPage => _pagesScroll is { IsInitialized: true } list && list.NearestItemIndex >= 0 && list.NearestItemIndex < _listPagesName.Count
        ? _listPagesName[list.NearestItemIndex]
        : null;

    /// <summary>Takes a page out before the list is initialised, with its tab button.</summary>
    public void RemovePage(string name)
    {
        // An unknown or already removed name changes nothing, so repeated calls do no harm.
        if (!_listPagesName.Remove(name))
            return;
        var tab = _listStructTabBtns.Find(t => t.Name == name);
        tab?.BtnGO?.SetActive(false);
        // The hidden button must also leave the list, because LayOutTabs centres the row by the
        // list's count and would otherwise keep a gap for it.
        if (tab is not null)
            _listStructTabBtns.Remove(tab);
        // With the 310 step, four tabs stand at -465, -155, 155 and 465; after one is removed, the
        // other three stand at -310, 0 and 310.
        LayOutTabs();
    }

    public void RemovePageOffers() => RemovePage(OffersPage);

    /// <summary>The free page stays only while its shop element is available; its buttons ask the same model.</summary>
    public void CheckFreePage(Engine.ShopElements.Impl.ShopElementsProxy? shopElements)
    {
        if (_pageFreeTemplate is not null)
        {
            // The template keeps the model because CreateShopFreeTab reads it from there when the
            // live page is made.
            _pageFreeTemplate.ShopElements = shopElements;
            _pageFreeTemplate.ShopElementShownAction = code => ShopElementShownAction?.Invoke(code);
        }
        // The comparison with true also covers a null model, so without shop elements the free
        // page is removed.
        if (shopElements?.isAvailable(FreeElementCode) != true)
            RemovePage(FreePage);
    }

    public void InitScroll()
    {
        if (_pagesScroll is null)
            return;
        // The page count is passed once here, so pages have to be removed before this call. The
        // handlers are attached afterwards, and each call attaches them again, while OnDestroyed
        // detaches them once; call it a single time.
        _pagesScroll.Init(PagesAmount, OnPageGetItemByIndex);
        _pagesScroll.NearestChanged += OnNearestChanged;
        _pagesScroll.SnapFinished += OnSnapFinished;
    }

    /// <summary>
    /// Scrolls towards the named page. An empty name, or one that is not in the list, leads to the
    /// first page: IndexOf gives -1 and Max raises it to 0. Before InitScroll the request is
    /// dropped, not remembered.
    /// </summary>
    public void ListToActiveTab(string? tabName)
    {
        if (_pagesScroll is not { IsInitialized: true } list)
            return;
        var index = string.IsNullOrEmpty(tabName) ? 0 : Math.Max(0, _listPagesName.IndexOf(tabName));
        if (index != list.NearestItemIndex)
            list.SetSnapTarget(Math.Clamp(index, 0, PagesAmount - 1));
    }

    /// <summary>
    /// Only switches the highlights and does not scroll; OnNearestChanged calls it as the list
    /// moves, so the highlight follows the page in view.
    /// </summary>
    public void SetActiveTab(string tabName)
    {
        foreach (var tab in _listStructTabBtns)
            tab.SetOn(tab.Name == tabName);
    }

    public void SetCreditsCount(int count, bool animate)
    {
        // A count-up still running would keep writing its own values over the new one, so it is
        // stopped before either path.
        _countUp?.Kill();
        if (!animate || _txtCountTickets is null)
        {
            _shownCredits = count;
            ShowCredits(count);
            return;
        }
        var from = _shownCredits;
        // The start value is fixed in a local, while each step stores its value in the shown
        // count. If a count from 100 to 200 is interrupted at 150, the next one starts from 150.
        _countUp = Tweens.To(() => from, v => ShowCredits(_shownCredits = v), count, _animCountersRaiseDuration);
    }

    public void SetCurrency()
    {
        _txtAllValuesIn?.GetComponent<Platform.Localization.LocalizationParams>()?.SetParameterValue("CURRENCY", PriceCurrency, false);
    }

    public void UpdateBoostersAmount()
    {
        foreach (var booster in _listStructBoosters)
        {
            // A booster with no entry in the dictionary shows "x0".
            if (booster.TxtAmount is not null)
                booster.TxtAmount.Text = "x" + AmountsBoostersData.GetValueOrDefault(booster.Name).ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Every booster and ticket element loses its ads sticker once the player pays; both pages are built again.</summary>
    public void ChangeStatusUserPayer()
    {
        // The elements are replaced by index with changed copies, since "with" leaves the old one
        // untouched. A page not made yet is skipped below and gets the updated list when it is
        // created.
        for (var i = 0; i < ElementsBoosters.Count; i++)
            ElementsBoosters[i] = ElementsBoosters[i] with { IsUserPayer = true };
        for (var i = 0; i < ElementsTickets.Count; i++)
            ElementsTickets[i] = ElementsTickets[i] with { IsUserPayer = true };
        PageBoostersBehaviour?.CreateOrUpdate();
        PageTicketsBehaviour?.CreateOrUpdate();
    }

    /// <summary>
    /// One true flag is enough to show the mark. The flags are plain properties, so call this after
    /// changing them.
    /// </summary>
    public void SetActiveAdsCounter() => _adsCounter?.SetActive(IsAdsEnabledTickets || IsAdsEnabledBoosters || IsHourlyBonusEnabled);

    public void OnOffersTabClick() => TabClick(OffersPage);
    public void OnFreeTabClick() => TabClick(FreePage);
    public void OnBoostersTabClick() => TabClick(BoostersPage);
    public void OnTicketsTabClick() => TabClick(TicketsPage);

    public void OnRestorePurchases() => RestorePurchasesAction?.Invoke();

    public void OnClose() => CloseShopAction?.Invoke();

    public void OnClickBtnInfo()
    {
        SoundManager?.Play(ClickSound);
        ClickBtnInfoAction?.Invoke();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Restoring purchases is the Apple stores' own; this build is never one of them.
        _restorePurchases?.SetActive(false);
        _adsCounter?.SetActive(false);
    }

    protected override void OnShown()
    {
        base.OnShown();
        // This notification bypasses CountedFollow and so uses up none of its limited count.
        OnTabScrollSnapChangeAction?.Invoke();
    }

    protected override void OnDestroyed()
    {
        // Stops the tween so that it no longer writes to the label of a destroyed popup.
        _countUp?.Kill();
        foreach (var page in new[] { _pageFree, _pageFreeTemplate })
        {
            // The callbacks capture this popup, so clearing them cuts the free page and its
            // template off from it.
            if (page is not null)
                (page.ShowRewardedCoinsVideoAction, page.ShowRewardedBoostersVideoAction, page.ShopElementShownAction) = (null, null, null);
        }
        if (PageBoostersBehaviour is not null)
            PageBoostersBehaviour.ClickBtnInfoAction = null;
        if (_pagesScroll is not null)
        {
            _pagesScroll.NearestChanged -= OnNearestChanged;
            _pagesScroll.SnapFinished -= OnSnapFinished;
        }
        base.OnDestroyed();
    }

    /// <summary>
    /// Plays the click and reports the page name; the list moves only if the receiver of the action
    /// asks for it, for example through ListToActiveTab.
    /// </summary>
    void TabClick(string page)
    {
        SoundManager?.Play(ClickSound);
        OpenTabAction?.Invoke(page);
    }

    void ShowCredits(int value)
    {
        // Groups thousands with commas whatever the player's locale: 1234567 becomes "1,234,567"
        // and 0 stays "0".
        if (_txtCountTickets is not null)
            _txtCountTickets.Text = value.ToString("#,0", CultureInfo.InvariantCulture);
    }

    void OnNearestChanged(int index)
    {
        if (index >= 0 && index < _listPagesName.Count)
            SetActiveTab(_listPagesName[index]);
        CountedFollow();
    }

    void OnSnapFinished(int index)
    {
        CountedFollow();
        OnSnapItemFinishedAction?.Invoke();
    }

    /// <summary>
    /// Passes on nearest-page changes and finished snaps together, up to as many times as there are
    /// pages. With four pages the first four events raise the action and later ones do not, which
    /// leaves further scrolling to the player.
    /// </summary>
    void CountedFollow()
    {
        if (_countScrollSnapChange >= PagesAmount)
            return;
        _countScrollSnapChange++;
        OnTabScrollSnapChangeAction?.Invoke();
    }

    RecyclingListItem? OnPageGetItemByIndex(RecyclingList list, int index)
    {
        if (index < 0 || index >= PagesAmount)
            return null;
        var name = _listPagesName[index];
        // The name selects which page is made, so it must match the template node's name.
        var item = list.NewItem(name);
        switch (name)
        {
            case FreePage:
                CreateShopFreeTab(item);
                break;
            case BoostersPage:
                CreateShopBoostersTab(item);
                break;
            case TicketsPage:
                CreateShopTicketsTab(item);
                break;
            case OffersPage:
                CreateShopOffersTab(item);
                break;
        }
        return item;
    }

    void CreateShopOffersTab(RecyclingListItem item)
    {
        if (item.GetComponent<ShopOffersTabBehaviour>() is not { } page)
            return;
        PageOffersBehaviour = page;
        page.CurrentHolidayName = CurrentHolidayName;
        page.ElementsBanners = ElementsBanners;
        page.ShowEventAction = code =>
        {
            SoundManager?.Play(ClickSound);
            ClickOnBannerAction?.Invoke(code);
        };
        page.CreateOrUpdate();
        // Taken after CreateOrUpdate, so that it reflects the banners just built.
        ExistListBannersTimerElements = page.ExistListBannersTimerElements;
    }

    void CreateShopFreeTab(RecyclingListItem item)
    {
        var page = item.GetComponent<ShopFreeTabBehaviour>()!;
        _pageFree = page;
        page.ShopElements = _pageFreeTemplate?.ShopElements;
        // These lambdas read the popup's properties at the moment of the call, so an action
        // assigned after the page was made still works.
        page.ShopElementShownAction = code => ShopElementShownAction?.Invoke(code);
        page.ShowRewardedCoinsVideoAction = () => ShowRewardedCoinsVideoAction?.Invoke();
        page.ShowRewardedBoostersVideoAction = () => ShowRewardedBoostersVideoAction?.Invoke();
    }

    void CreateShopBoostersTab(RecyclingListItem item)
    {
        var page = item.GetComponent<ShopBoostersTabBehaviour>()!;
        PageBoostersBehaviour = page;
        page.ClickBtnInfoAction = OnClickBtnInfo;
        UpdateBoostersAmount();
        page.PriceCurrency = PriceCurrency;
        page.ElementsBoosters = ElementsBoosters;
        page.BuyProductAction = code =>
        {
            SoundManager?.Play(ClickSound);
            BuyProductAction?.Invoke(code);
        };
        // Runs last, because the page is built from the currency, elements and buy callback set
        // above.
        page.CreateOrUpdate();
    }

    /// <summary>
    /// Stores the live page so that ChangeStatusUserPayer can rebuild it, then passes in its data
    /// before building. The item must carry the tickets component, as its result is used without a
    /// null check.
    /// </summary>
    void CreateShopTicketsTab(RecyclingListItem item)
    {
        var page = item.GetComponent<ShopTicketsTabBehaviour>()!;
        PageTicketsBehaviour = page;
        page.PriceCurrency = PriceCurrency;
        page.ElementsTickets = ElementsTickets;
        page.BuyProductAction = code =>
        {
            SoundManager?.Play(ClickSound);
            BuyProductAction?.Invoke(code);
        };
        page.CreateOrUpdate();
    }

    /// <summary>The page templates' captions, set before the list makes the live pages from them.</summary>
    public void LocalizeBoostersTop(string text) => _pageBoostersTemplate?.LocalizeTopTxt(text);

    public void LocalizeTicketsTop(string text) => _pageTicketsTemplate?.LocalizeTopTxt(text);
}
