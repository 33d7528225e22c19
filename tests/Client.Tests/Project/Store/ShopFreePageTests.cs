/*
 * Loads shop elements and video rewards as game data, opens the shop at its free page and checks
 * the pages, the video buttons and the shown reports. Elements must run before OpenShop, since the
 * page is offered only when its element is available. A fake ad service, when a test needs one, is
 * bound before both and is unbound in Dispose. The layout tests compare world rectangles of texts
 * and pictures through Overlap.
 */
using Tests.Shared;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.App.API;
using Engine.ShopElements.Impl;
using Engine.UI.API;
using Engine.UI.Impl;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Serialization;
using Project.Shop;
using Project.UI;
using Project.Users;

namespace Client.Tests.Project.Store;

/// <summary>The shop's free page: there while its shop element is, with video buttons that follow the ad service.</summary>
[Collection("Host")]
public sealed class ShopFreePageTests : IDisposable
{
    /// <summary>
    /// Members shared by the elements, written without braces so that Elements can splice them
    /// after a code. The quoted "all" is the part it swaps for another audience.
    /// </summary>
    const string Open = """
        "levels_interval":"[1,~]","days_after_install":"[0,~]","audienceExpression":"all","show_period":0,
        "max_complete_count":-1,"max_complete_count_in_period":-1,"active_interval":-1
        """;

    readonly UiHost _ui = new();
    readonly List<string> _shownReports = [];
    readonly List<PLACE> _videoReports = [];

    /// <summary>
    /// The players extension goes in before the level is set, and level 3 lies inside the elements'
    /// interval "[1,~]". Both report handlers are in place before a shop opens, so the first report
    /// is caught too.
    /// </summary>
    public ShopFreePageTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new ShopElementsExtension());
        _ui.Core.InstallExtension(new global::Project.Ads.RewardedVideoExtension());
        _ui.Core.RetrieveProxy<global::Engine.Users.API.IPlayerProxy>(typeof(global::Engine.Users.API.IPlayerProxy))!.Level = 3;
        _ui.Core.AddNoticeHandler("ShopElementShownRequest", new Action<string>(_shownReports.Add));
        _ui.Core.AddNoticeHandler("RewardedVideoShownRequest", new Action<PLACE>(_videoReports.Add));
    }

    /// <summary>
    /// The ad service sits in a process-wide locator, so it is unbound here whether or not the test
    /// bound one.
    /// </summary>
    public void Dispose()
    {
        ServiceLocator.Unbind<IAdsManager>();
        _ui.Dispose();
    }

    /// <summary>
    /// Only the "free" element takes the given audience; the coins and boosters elements stay at
    /// "all". Each reward is a JSON text inside the JSON, hence the double escaping: once parsed,
    /// the first reads {"credits":50}.
    /// </summary>
    void Elements(string freeAudience)
    {
        var json = "{\"shopElements\":{"
            + "\"1\":{\"code\":\"free\"," + Open.Replace("\"all\"", "\"" + freeAudience + "\"", StringComparison.Ordinal) + "},"
            + "\"2\":{\"code\":\"shop_coins\"," + Open + "},"
            + "\"3\":{\"code\":\"shop_boosters\"," + Open + "}},"
            + "\"rewardedVideos\":{\"1\":{\"code\":\"shop_coins\",\"reward\":\"{\\\"credits\\\":50}\"},\"2\":{\"code\":\"shop_boosters\",\"reward\":\"{\\\"boosters\\\":2}\"}}}";
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(json)!);
    }

    /// <summary>
    /// Waits for the close button to be drawn, then runs 1.5 seconds more so that the page's
    /// content and its reports have arrived before a test looks.
    /// </summary>
    ShopBehaviour OpenShop(string page)
    {
        _ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(PopupConfig.Shop, page));
        _ui.RunUntil(() => _ui.Host.IsDrawn("Shop/Panel/BtnClose"));
        _ui.Host.RunFor(1.5);
        return _ui.Host.Find("Shop")!.GetComponent<ShopBehaviour>()!;
    }

    [Fact]
    public void Without_a_ready_video_the_free_page_shows_its_buttons_as_waiting_and_reports_them_shown()
    {
        Elements("all");

        var shop = OpenShop(ShopBehaviour.FreePage);

        Assert.Equal([ShopBehaviour.FreePage, ShopBehaviour.BoostersPage, ShopBehaviour.TicketsPage], shop.PageNames);
        Assert.Equal(ShopBehaviour.FreePage, shop.CurrentPage);
        foreach (var code in new[] { "shop_coins", "shop_boosters" })
            Assert.Equal((false, true), (_ui.Host.IsDrawn(code + "/ActiveState"), _ui.Host.IsDrawn(code + "/InactiveState")));
        Assert.False(_ui.Host.IsDrawn("3h_bonus"));
        // The elements count as shown even while they wait for a video; the video report is a
        // separate notice and stays unsent until one is ready.
        Assert.Equal(["shop_coins", "shop_boosters"], _shownReports);
        Assert.Empty(_videoReports);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void A_ready_video_makes_its_button_live_and_watching_it_opens_the_watch_video_popup(string language)
    {
        // The scope is held in a variable to the end of the method, so the language covers the
        // whole of ReadyVideo.
        using var _ = new LanguageScope(language);
        ReadyVideo();
    }

    /// <summary>
    /// The ad service is bound before the shop opens, so the page finds a ready video when it first
    /// draws its buttons.
    /// </summary>
    void ReadyVideo()
    {
        var ads = new FakeAds { VideoReady = true };
        ServiceLocator.Bind<IAdsManager>(ads);
        var popups = new List<PopupConfigBase>();
        _ui.Core.AddNoticeHandler(UINoticeKey.ShowPopup, new Action<PopupConfigBase>(popups.Add));
        Elements("all");
        OpenShop(ShopBehaviour.FreePage);

        Assert.True(_ui.Host.IsDrawn("shop_coins/ActiveState"));
        // The counts come from the reward texts: credits 50 gives "+50" and boosters 2 gives "+2".
        Assert.Equal(("+50", "+2"), (_ui.Host.TextOf("shop_coins/TxtCount"), _ui.Host.TextOf("shop_boosters/TxtCount")));
        Assert.Equal([PLACE.shop_coins, PLACE.shop_boosters], _videoReports);
        Assert.Equal(["shop_coins", "shop_boosters"], _shownReports);
        // The reward figure sat half under FREE, and the words over the screen's foot.
        string[] parts = ["Screen", "TxtWatch", "Reward", "Go"];
        // Skipping i + 1 parts compares each pair once and no part with itself: four parts make
        // six pairs.
        var overlaps = parts.SelectMany((a, i) => parts.Skip(i + 1).Where(b => Overlap("shop_coins/ActiveState/" + a, "shop_coins/ActiveState/" + b)).Select(b => a + "/" + b));
        Assert.Empty(overlaps);
        Assert.False(_ui.Host.Find("shop_coins/ActiveState/TxtWatch")!.GetComponent<Platform.Text.TextBase>()!.IsOverflowing);

        _ui.Host.Click("shop_boosters");

        Assert.Equal([PLACE.shop_boosters], ads.ShownVideos);
        Assert.Contains(PopupConfig.WatchVideo, popups);
    }

    /// <summary>
    /// Tests whether two objects' world rectangles share an area; both paths must exist. The
    /// comparisons are strict, so boxes that merely touch pass: with spans 0 to 10 and 10 to 20, 10
    /// &lt; 10 is false.
    /// </summary>
    bool Overlap(string a, string b)
    {
        Span<System.Numerics.Vector3> ca = stackalloc System.Numerics.Vector3[4];
        Span<System.Numerics.Vector3> cb = stackalloc System.Numerics.Vector3[4];
        _ui.Host.Find(a)!.Rect.GetWorldCorners(ca);
        _ui.Host.Find(b)!.Rect.GetWorldCorners(cb);
        // Corners 0 and 2 are opposite ones, enough to give the box; Min and Max keep it valid
        // whichever comes first.
        static (float MinX, float MinY, float MaxX, float MaxY) Box(Span<System.Numerics.Vector3> c) =>
            (MathF.Min(c[0].X, c[2].X), MathF.Min(c[0].Y, c[2].Y), MathF.Max(c[0].X, c[2].X), MathF.Max(c[0].Y, c[2].Y));
        var (x, y) = (Box(ca), Box(cb));
        return x.MinX < y.MaxX && y.MinX < x.MaxX && x.MinY < y.MaxY && y.MinY < x.MaxY;
    }

    // Without a video each card says so in a title and a sentence; in the longer languages the title took two
    // lines and the sentence four, each running into the other on a phone.
    [Theory]
    [MemberData(nameof(Languages))]
    public void On_a_phone_the_no_video_words_read_apart_in_every_language(string language)
    {
        using var _ = new LanguageScope(language);
        // Language and screen size are set before the shop opens, so the texts are laid out for
        // them from the start.
        _ui.Host.SetScreen(560, 315);
        Elements("all");
        OpenShop(ShopBehaviour.FreePage);

        // Faults are gathered rather than asserted one at a time, so a failing language reports
        // all its problems in one message.
        var faults = global::Client.Tests.Project.UI.PhoneTexts.Unreadable(_ui.Host, "Shop/Panel/PagesScroll/");
        foreach (var code in new[] { "shop_coins", "shop_boosters" })
        {
            var (title, sentence) = ("/InactiveState/TxtNoVideo", "/InactiveState/TxtLater");
            if (Overlap(code + title, code + sentence))
                faults.Add($"{code}: the title's box runs into the sentence's");
            faults.AddRange(new[] { title, sentence }.Where(t => _ui.Host.Find(code + t)!.GetComponent<Platform.Text.TextBase>()!.BreaksWord).Select(t => $"{code}{t} breaks a word"));
        }
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    public static TheoryData<string> Languages => GameLanguages.All;

    [Fact]
    public void The_free_page_is_left_out_while_its_element_is_not_available()
    {
        // No player matches this audience, so the page is missing although OpenShop asks for it by
        // name, and the shop falls back to the first page it has.
        Elements("nobody");

        var shop = OpenShop(ShopBehaviour.FreePage);

        Assert.Equal([ShopBehaviour.BoostersPage, ShopBehaviour.TicketsPage], shop.PageNames);
        Assert.Equal(ShopBehaviour.BoostersPage, shop.CurrentPage);
    }
}
