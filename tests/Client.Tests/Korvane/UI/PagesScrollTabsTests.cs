/*
 * Tests the two tab strips that accompany a page list: a plain one with a tab per page, and a
 * looping one that shows a window of tabs. Helpers build a list and a strip on separate canvases
 * and link them through the strip's list field. Tests then change the page by click, drag or call,
 * let the host run, and compare the tabs' colours with the focused page. Page and tab templates
 * have to be registered before a list or strip needs them.
 */
using System.Numerics;
using Client.Tests.Korvane.Fixtures;
using Korvane.Analytics;
using Korvane.Localisation;
using Korvane.UI;
using Korvane.UI.Texts;
using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;

namespace Client.Tests.Korvane.UI;

[Collection("Host")]
public sealed class PagesScrollTabsTests : IDisposable
{
    static readonly Color Focused = Color.Red;
    static readonly Color Unfocused = Color.Grey;

    static readonly Func<TemplateBuilder, SceneObject> TabTemplate = t => t.Root("Tab", root =>
    {
        root.Size(200, 80).Add<Image>().Add<Button>().Add(out PagesScrollTabButton tab);
        tab._tabHeaderText = root.Text("Title", "", 20).Stretch().Add<UniversalText>().Get<UniversalText>();
        // The title stretches over the whole tab, so it is taken out of hit testing and clicks are
        // left to the button.
        tab._tabHeaderText.Owner.GetComponent<Platform.Text.Text>()!.RaycastTarget = false;
        tab._focusedElement = root.Node("Mark").Object;
        (tab._focusedColor, tab._defaultColor) = (Focused, Unfocused);
    });

    /// <summary>
    /// xUnit creates a new instance for every test, so the flag is static to keep the templates
    /// from being registered again.
    /// </summary>
    static bool _registered;

    readonly LocatorScope _scope = new(typeof(IAnalyticsManager));
    readonly KorvaneHost _host = new();
    readonly RecordingAnalytics _analytics = new();

    public PagesScrollTabsTests()
    {
        PageTemplates.Register();
        if (!_registered)
        {
            _registered = true;
            TemplateCatalog.Register("Tabs/Button", TabTemplate);
            // Twelve pages are three times what the looping strip can show at once, which leaves
            // it room to scroll.
            for (var i = 0; i < 12; i++)
                TemplateCatalog.Register("Pages/P" + i, t => t.Root("Page", root => root.Add<Page>()));
        }
    }

    public void Dispose()
    {
        _host.Dispose();
        _scope.Dispose();
    }

    [Fact]
    public void Each_page_gets_a_tab_in_order_that_follows_its_focus_and_focuses_it_when_clicked()
    {
        Analytics();
        // The global prefix is needed because, inside this namespace, Korvane alone resolves to
        // Client.Tests.Korvane. Translations are bound before Build so that they exist when the
        // tabs take their titles.
        global::Korvane.Services.ServiceLocator.Bind<ILocalisationManager>(new Titles());
        var (list, tabs) = Build(["A", "B", "C"]);

        Assert.Equal(["Tab A", "Tab B", "Tab C"], Tabs(tabs).ConvertAll(t => t.GetComponentInChildren<UniversalText>()!.text));
        AssertFocusedTab(tabs, 0);

        var clicks = new List<string>();
        list.PageFocusedByClickEvent += p => clicks.Add(p.UniqueID);
        // This name exists only because Tabs, called by the assertions above, renamed the children
        // by index.
        _host.Headless.Click("Tab2");
        _host.RunFor(1);

        Assert.Equal("C", list.FocusedPage!.UniqueID);
        Assert.Equal(["C"], clicks);
        AssertFocusedTab(tabs, 2);
        Assert.Contains(("pl_btn_click", "tab_C"), _analytics.Events);
    }

    [Fact]
    public void A_strip_created_after_the_list_takes_its_pages_at_once()
    {
        var list = PageTemplates.NewList();
        list.Init(["A", "B"]);
        _host.RunUntil(() => list.IsInited, 2);

        // The list has finished loading by now, so the strip cannot wait for it to announce its
        // pages and has to read those already present.
        var tabs = NewStrip(list);
        _host.StepFrames(5);

        Assert.Equal(2, tabs.Owner.Rect.ChildCount);
        AssertFocusedTab(tabs, 0);
    }

    [Fact]
    public void The_loop_strip_shows_tabs_as_list_items_and_a_swipe_not_a_tap_moves_it_to_the_new_tab()
    {
        var ids = Enumerable.Range(0, 12).Select(i => "P" + i).ToList();
        var list = PageTemplates.NewList();
        var strip = NewLoopStrip(list);
        list.Init(ids);
        _host.RunUntil(() => list.IsInited, 2);
        _host.RunFor(0.5);

        var view = strip.Owner.GetComponent<RecyclingList>()!;
        Assert.Equal(12, view.ItemCount);
        // The strip is 800 wide and a tab 200, so four of the twelve fit.
        Assert.Equal(4, view.ShownCount);
        AssertShown(view, list, 0);
        Assert.Equal(Focused, view.GetShownByItemIndex(0)!.Owner.GetComponentInChildren<UniversalText>()!.color);

        // Twelve pages lie 1 / 11 apart, so this is exactly the position of P6.
        Drag(list, 6f / 11f);
        _host.RunFor(1);
        Assert.Equal("P6", list.FocusedPage!.UniqueID);
        AssertShown(view, list, 6);
        Assert.Equal(Focused, view.GetShownByItemIndex(6)!.Owner.GetComponentInChildren<UniversalText>()!.color);

        list.GoToPage("P2", false, false, null);
        _host.RunFor(1);
        // Going to P2 by call changes the focus but leaves the strip where the swipe put it, still
        // starting at tab 6.
        Assert.Equal(6, view.GetShownByIndex(0).ItemIndex);

        // Near the end the strip stops at its last full view.
        Drag(list, 1f);
        _host.RunFor(1);
        // P11 has the focus, but a full view of four can start no later than 12 - 4 = 8.
        AssertShown(view, list, 8);
    }

    /// <summary>A 800 × 80 strip over tabs 200 wide: four in view.</summary>
    static PagesScrollTabsLoopList NewLoopStrip(PagesScrollList list)
    {
        var canvas = new SceneObject("TabsCanvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<HitTester>();
        var strip = new SceneObject("Tabs", canvas);
        // Inactive while it is wired, so the strip is not activated before its content, item
        // template and list are in place.
        strip.SetActive(false);
        strip.Rect.SizeDelta = new Vector2(800, 80);
        strip.AddComponent<RectMask>();
        var view = strip.AddComponent<RecyclingList>();
        view.Arrangement = ListArrangement.LeftToRight;
        var content = new SceneObject("Content", strip);
        content.Rect.SizeDelta = new Vector2(800, 80);
        // No scroll view is added by hand; the code relies on one being present once the
        // RecyclingList has been added.
        strip.GetComponent<ScrollView>()!.Content = content.Rect;
        var template = SceneObject.Instantiate(TemplateCatalog.Get("Tabs/Button")!, content);
        template.AddComponent<RecyclingListItem>();
        // Switched off so that the item template does not appear as a tab of its own.
        template.SetActive(false);
        var tabs = strip.AddComponent<PagesScrollTabsLoopList>();
        tabs._pagesScrollList = list;
        strip.SetActive(true);
        return tabs;
    }

    static void AssertShown(RecyclingList view, PagesScrollList list, int first)
    {
        // The shown items must be consecutive from the given first index. The expected colour
        // comes from the page's own focus state, so the check also holds when the focused page is
        // outside the view.
        for (var i = 0; i < view.ShownCount; i++)
        {
            var item = view.GetShownByIndex(i);
            Assert.Equal(first + i, item.ItemIndex);
            Assert.Equal(list.Pages[first + i].IsFocused ? Focused : Unfocused, item.Owner.GetComponentInChildren<UniversalText>()!.color);
        }
    }

    static void Drag(PagesScrollList list, float endPosition)
    {
        list.OnBeginDrag(null!);
        list.HorizontalNormalizedPosition = endPosition;
        list.OnEndDrag(null!);
    }

    (PagesScrollList List, PagesScrollTabs Tabs) Build(List<string> pages)
    {
        var list = PageTemplates.NewList();
        // The strip exists before the list loads, the reverse of the late-strip test, so here it
        // has to pick up pages as they arrive.
        var tabs = NewStrip(list);
        list.Init(pages);
        // Waits for the tabs as well as the list, since the list being ready does not show that
        // the strip has caught up.
        _host.RunUntil(() => list.IsInited && tabs.Owner.Rect.ChildCount == pages.Count, 2);
        _host.RunFor(0.5);
        return (list, tabs);
    }

    static PagesScrollTabs NewStrip(PagesScrollList list)
    {
        var canvas = new SceneObject("TabsCanvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<HitTester>();
        var strip = new SceneObject("Tabs", canvas);
        strip.SetActive(false);
        strip.Rect.SizeDelta = new Vector2(800, 100);
        strip.AddComponent<HorizontalLayout>();
        var tabs = strip.AddComponent<PagesScrollTabs>();
        (tabs._pagesScrollList, tabs._tabResource) = (list, "Tabs/Button");
        strip.SetActive(true);
        return tabs;
    }

    static List<SceneObject> Tabs(PagesScrollTabs strip)
    {
        var tabs = new List<SceneObject>();
        for (var i = 0; i < strip.Owner.Rect.ChildCount; i++)
        {
            var tab = strip.Owner.Rect.GetChild(i).Owner;
            // Gives the tabs distinct names by position, which clicks by name depend on; reading
            // the tabs therefore also changes them.
            tab.Name = "Tab" + i;
            tabs.Add(tab);
        }
        return tabs;
    }

    static void AssertFocusedTab(PagesScrollTabs strip, int focused)
    {
        var tabs = Tabs(strip);
        // Checks the unfocused tabs too, so a tab that keeps its highlight after losing focus
        // fails the test.
        for (var i = 0; i < tabs.Count; i++)
        {
            Assert.Equal(i == focused ? Focused : Unfocused, tabs[i].GetComponentInChildren<UniversalText>()!.color);
            Assert.Equal(i == focused, tabs[i].Rect.Find("Mark")!.Owner.ActiveSelf);
        }
    }

    sealed class Titles : ILocalisationManager
    {
        /// <summary>
        /// Returns the key behind a fixed prefix, so a title such as "Tab A" proves that it went
        /// through translation.
        /// </summary>
        public string GetTranslation(string key, params object?[] values) => "Tab " + key;
    }

    void Analytics() => global::Korvane.Services.ServiceLocator.Bind<IAnalyticsManager>(_analytics);
}
