/*
 * Tests how the page list loads its pages, snaps after a drag, moves on request and reports focus.
 * Most tests go through Init, which subscribes to the focus events, loads the ids and lets the
 * host run until the list has settled; Drag then imitates a finger by changing the position
 * between the begin and end calls. Positions are normalised: five pages lie 0.25 apart from 0 to
 * 1.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Constants;
using Korvane.Promo;
using Korvane.Services;
using Korvane.UI;

namespace Client.Tests.Korvane.UI;

[Collection("Host")]
public sealed class PagesScrollListTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(IPromoManager));
    readonly KorvaneHost _host = new();
    readonly List<string> _focused = [];
    readonly List<string> _byScroll = [];

    public PagesScrollListTests() => PageTemplates.Register();

    public void Dispose()
    {
        _host.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// With pages 0.25 apart, a start of 0.5 is page 2. Ending at 0.54 is a slide of 16% of a page
    /// and moves on to 3, while 0.53 is 12% and falls back to 2. From 0, ending at 0.3 is 1.2 pages
    /// and gives 2. The result is not clamped: -0.05 gives -1.
    /// </summary>
    [Theory]
    [InlineData(0.54f, 0.5f, 3)]
    [InlineData(0.53f, 0.5f, 2)]
    [InlineData(0.46f, 0.5f, 1)]
    [InlineData(0.47f, 0.5f, 2)]
    [InlineData(0.5f, 0.5f, 2)]
    [InlineData(0.3f, 0f, 2)]
    [InlineData(-0.05f, 0f, -1)]
    public void A_finished_drag_snaps_by_the_slide_of_a_page(float position, float start, int page) =>
        Assert.Equal(page, PagesScrollList.SnapIndex(position, start, 0.25f));

    [Fact]
    public void The_list_creates_its_pages_and_focuses_the_default_one()
    {
        var list = Init([.. PageTemplates.Five]);

        Assert.Equal(PageTemplates.Five, list.Pages.ConvertAll(p => p.UniqueID));
        Assert.Equal(["A"], _focused);
        Assert.True(list.Pages[0].IsFocused);
        Assert.All(list.Pages.GetRange(1, 4), p => Assert.True(p.IsHidden));
    }

    [Fact]
    public void A_drag_moves_to_the_next_page_and_the_approach_ends_exactly_on_it()
    {
        var list = Init([.. PageTemplates.Five]);
        // Puts the list at 0.5, so the drag to 0.54 is a slide just large enough to reach page 3.
        list.GoToPage(2, false, false, null);

        Drag(list, 0.54f);
        _host.RunFor(2);

        Assert.Equal(3, list.Pages.IndexOf(list.FocusedPage!));
        // Only the dragged-to page is recorded as focused by scroll; the GoToPage call above
        // leaves no entry.
        Assert.Equal(["D"], _byScroll);
        // Compared without tolerance: the approach has to finish on 3 / 4, not merely close to it.
        Assert.Equal(0.75f, list.HorizontalNormalizedPosition);
        Assert.Equal([false, false, false, true, false], list.Pages.ConvertAll(p => p.IsFocused));
        Assert.Equal(4, list.Pages.FindAll(p => p.IsHidden).Count);
    }

    [Fact]
    public void Drags_past_either_end_stay_on_the_end_pages()
    {
        var list = Init([.. PageTemplates.Five]);

        Drag(list, -0.05f);
        _host.RunFor(1);
        Assert.Equal(0f, list.HorizontalNormalizedPosition);

        list.GoToPage(4, false, false, null);
        // A slide of 0.1 from position 1 is 40% of a page, which would snap past index 4; the list
        // has to hold at the last page.
        Drag(list, 1.1f);
        _host.RunFor(1);
        Assert.Equal("E", list.FocusedPage!.UniqueID);
        Assert.Equal(1f, list.HorizontalNormalizedPosition);
    }

    [Fact]
    public void Going_to_the_focused_page_raises_nothing_and_passes_no_data()
    {
        var list = Init([.. PageTemplates.Five]);

        list.Show(new PagesScrollList.ContentShowData("A", "data"));

        // The one entry comes from the default focus during Init, so Show added none.
        Assert.Equal(["A"], _focused);
        Assert.Equal(0f, list.HorizontalNormalizedPosition);
    }

    [Fact]
    public void Steering_by_id_picks_the_page_and_refuses_unknown_ids()
    {
        var list = Init([.. PageTemplates.Five]);

        // The call is static and names no list, yet it has to reach the one created above.
        PagesScrollList.GoToPageGlobal("C");
        _host.RunFor(1);
        list.GoToPage("Z", false, false, null);

        Assert.Equal("C", list.FocusedPage!.UniqueID);
        // C is index 2 of five pages, so its position is 2 / 4. The unknown id leaves it there and
        // only logs an error.
        Assert.Equal(0.5f, list.HorizontalNormalizedPosition);
        Assert.Contains("PagesScrollList : can't find page with ID name Z", _host.Errors);
    }

    [Fact]
    public void A_list_of_one_page_stays_at_zero_with_its_page_focused()
    {
        var list = Init(["A"]);

        Drag(list, 0.3f);
        _host.RunFor(1);
        Drag(list, -0.3f);
        _host.RunFor(1);

        // A single page has no neighbour, so a spacing of 1 / (pages - 1) would divide by zero.
        // Equality with 0 also fails on NaN.
        Assert.Equal(0f, list.HorizontalNormalizedPosition);
        Assert.Same(list.Pages[0], list.FocusedPage);
        Assert.True(list.Pages[0].IsFocused);
        Assert.Equal(["A"], _focused);
    }

    [Fact]
    public void A_page_named_after_a_place_asks_for_its_promo_when_focused()
    {
        var promos = new RecordingPromos();
        // Bound before the list is initialised, so a request made during the first focus is
        // recorded too.
        ServiceLocator.Bind<IPromoManager>(promos);

        var list = Init(["Shop", "shop"], checkPromo: true);
        list.GoToPage(1, false, false, null);

        // Both pages get focus but exactly one request is expected, although their ids differ only
        // in case.
        Assert.Equal([PLACE.Shop], promos.Places);
    }

    [Fact]
    public void Missing_addresses_are_reported_and_later_pages_still_load()
    {
        var list = Init(["A", "Nowhere", "B"]);

        // The failed address leaves no gap: B takes index 1.
        Assert.Equal(["A", "B"], list.Pages.ConvertAll(p => p.UniqueID));
        Assert.Contains("PagesScrollList: can't find address Pages/Nowhere", _host.Warnings);
    }

    PagesScrollList Init(List<string> ids, bool checkPromo = false)
    {
        var list = PageTemplates.NewList(checkPromo);
        // Subscribed before Init, otherwise the focus of the default page would be missed.
        list.PageFocusedEvent += p => _focused.Add(p.UniqueID);
        list.PageFocusedByScrollEvent += p => _byScroll.Add(p.UniqueID);
        list.Init(ids);
        _host.RunUntil(() => list.IsInited, 2);
        _host.RunFor(1);
        return list;
    }

    static void Drag(PagesScrollList list, float endPosition)
    {
        // The handlers get null event data, so this works only while they do not read it. The
        // begin call sees the old position and the end call the new one, which is the slide that
        // decides the page.
        list.OnBeginDrag(null!);
        list.HorizontalNormalizedPosition = endPosition;
        list.OnEndDrag(null!);
    }

    /// <summary>
    /// Records the requested places; the other members do nothing or return empty results, and the
    /// event accessors drop their subscribers.
    /// </summary>
    sealed class RecordingPromos : IPromoManager
    {
        public event Action<PromoConfig>? PromoStarted
        {
            add { }
            remove { }
        }

        public event Action<PromoConfig>? PromoCompleted
        {
            add { }
            remove { }
        }

        public List<PLACE> Places { get; } = [];

        public DateTime InstallDate => DateTime.MinValue;

        public void CheckPromoPlacement(PLACE place) => Places.Add(place);

        public void CompletePromo(PromoConfig config)
        {
        }

        public List<PromoConfig> GetAllPromoMainBanners() => [];

        public List<PromoConfig> GetAllPromoShopBanners() => [];

        public PromoConfig? GetPromoConfigByID(string promoID) => null;

        public DateTime GetPromoEndDate(PromoConfig config) => DateTime.MinValue;

        public bool IsPromoCanBeShowed(PromoConfig config) => false;

        public void ResetCompleteCounterByID(string promoID)
        {
        }

        public void ShowPromo(string promoID)
        {
        }

        public void ShowPromo(PromoConfig config)
        {
        }
    }
}
