/*
 * Tests PromoManagerLocal: when a promo may show, which one a place picks, how timed runs and
 * completion counters behave, and what a restart keeps. Launch registers the popup, currency and
 * promo configuration, starts the three services and runs two frames so that promos of the loading
 * places can open. Each promo opens a recording popup that adds its id to a static list, which the
 * tests read through _shown. CloseShown moves a chain of waiting promos forward, and time passes
 * only when a test advances the scene's clock.
 */
using Korvane.Constants;
using Korvane.Currency;
using Korvane.Offers;
using Korvane.Promo;
using Korvane.UI.Popups;
using Platform.Assets;

namespace Client.Tests.Korvane.Kit;

/// <summary>The maker's local promos: the rules of a show, the place check's order, runs, completions and what the save keeps.</summary>
[Collection("Host")]
public sealed class LocalPromoManagerTests : IDisposable
{
    /// <summary>
    /// The template name that Launch assigns to POPUP.Message, so that promos open the recording
    /// popup.
    /// </summary>
    const string PopupName = "TestsLocalPromo";
    readonly KitScene _scene = new();
    /// <summary>
    /// The same list object as the popup's static one, not a copy, so ids added later are visible
    /// here.
    /// </summary>
    readonly List<string> _shown = RecordingPromoPopup.Shown;

    /// <summary>
    /// Runs before each test. The recorded ids and the template catalogue are static and outlive a
    /// test, so the list is cleared and a template is registered only if it is not there yet.
    /// </summary>
    public LocalPromoManagerTests()
    {
        _shown.Clear();
        if (!TemplateCatalog.Contains(PopupsManager.PopupsPath + PopupName))
            TemplateCatalog.Register(PopupsManager.PopupsPath + PopupName, t => t.Root(PopupName, root => root.Add<RecordingPromoPopup>()));
        if (!TemplateCatalog.Contains("Promo/Offers"))
            TemplateCatalog.Register("Promo/Offers", t => t.Root("Offers", root => root.Add<OfferCustomPromo>()));
    }

    /// <summary>
    /// Launch replaced the popup configuration with one that points at the test popup, so the
    /// game's own record is put back for tests that run later.
    /// </summary>
    public void Dispose()
    {
        _scene.Dispose();
        KitConfigs.UseGameConfig<PopupsManagerConfig>("PopupsManager");
    }

    /// <summary>
    /// With nothing else set, such a promo has no rule holding it back. Tests then change the
    /// single property they are about.
    /// </summary>
    static PromoConfig Promo(string id, int priority = 0, params string[] places) =>
        new() { PromoID = id, PopupID = "Message", Priority = priority, Placements = places };

    PromoManagerLocal Launch(int maxShows = 3, params PromoConfig[] promos)
    {
        KitConfigs.Register(new PopupsManagerConfig { PopupTemplateOverrides = [new PopupStringPair { PopupType = POPUP.Message, StringValue = PopupName }] });
        // The 50 coins are the limit that the currency rules below are measured against.
        KitConfigs.Currencies(KitConfigs.Currency("Coins", defaultValue: 50));
        KitConfigs.Register(new PromoManagerLocalConfig { PromoConfigs = promos, MaxPromoShowCount = maxShows });
        _scene.Launch(o => o.AddComponent<PopupsManager>(), o => o.AddComponent<CurrencyService>(), o => o.AddComponent<PromoManagerLocal>());
        _scene.Host.StepFrames(2);
        return _scene.Get<PromoManagerLocal>();
    }

    void CloseShown()
    {
        // Closing a popup is what lets the next waiting promo open, and the two frames give it
        // time to do so.
        global::Korvane.Services.ServiceLocator.Get<IPopupsManager>()!.CloseCurrentPopup();
        _scene.Host.StepFrames(2);
    }

    /// <summary>
    /// Each row has a label, a change to the promo, the days since installation and the expected
    /// answer. Coins stand at 50 and the clock starts on a Tuesday. Day limits and the end of a
    /// date window are inclusive, weekday names are case-sensitive, and windows are written
    /// day/month; one with an impossible date blocks the promo.
    /// </summary>
    public static TheoryData<string, Action<PromoConfig>, int, bool> Rules => new()
    {
        { "enough coins", p => p.MinCurrency = [new("Coins", 50)], 0, true },
        { "too few coins", p => p.MinCurrency = [new("Coins", 51)], 0, false },
        { "an unknown currency has -1", p => p.MinCurrency = [new("Gems", 0)], 0, false },
        { "too many coins", p => p.MaxCurrency = [new("Coins", 49)], 0, false },
        { "last day after install", p => p.MaxDaysAfterInstall = 3, 2, true },
        { "a day past the last", p => p.MaxDaysAfterInstall = 3, 3, false },
        { "too soon after install", p => p.MinDaysAfterInstall = 2, 1, false },
        { "days enough after install", p => p.MinDaysAfterInstall = 2, 2, true },
        { "today's name", p => p.Weekdays = ["Monday", "Tuesday"], 0, true },
        { "a name in lower case", p => p.Weekdays = ["tuesday"], 0, false },
        { "a window around today", p => (p.StartDate, p.EndDate) = ("01/03", "10/03"), 0, true },
        { "a window across the new year", p => (p.StartDate, p.EndDate) = ("20/12", "05/01"), 0, false },
        { "a window that is no date", p => (p.StartDate, p.EndDate) = ("31/02", "10/03"), 0, false },
        { "after a promo never completed", p => p.АfterCompletePromo = "other", 0, false },
        { "after a promo whose run never started", p => p.AfterEndedPomo = "other", 0, false },
        { "after a promo that is not configured", p => p.AfterEndedPomo = "missing", 0, true },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_promo_may_show_only_while_each_rule_holds(string name, Action<PromoConfig> rule, int daysAfterInstall, bool allowed)
    {
        var promo = Promo("sale");
        rule(promo);
        // The first launch only fixes the install date. The clock then moves while the scene is
        // stopped, so the second launch sees the days as passed. "other" is configured because two
        // of the rules refer to it.
        Launch(3, promo, Promo("other"));
        _scene.Stop();
        _scene.Clock.Advance(TimeSpan.FromDays(daysAfterInstall));

        var manager = Launch(3, promo, Promo("other"));

        // The row's label is the failure message, which tells the cases apart.
        Assert.True(allowed == manager.IsPromoCanBeShowed(promo), name);
    }

    [Fact]
    public void A_place_shows_its_promos_best_first_one_after_another_and_stops_at_the_show_limit()
    {
        // Place names match without regard to case, so "LOBBY" counts. Of two equal priorities the
        // one configured later comes first, and "elsewhere" stays out in spite of its 9 because
        // its place differs.
        PromoConfig[] promos = [Promo("low", 1, "LOBBY"), Promo("first five", 5, "lobby"), Promo("second five", 5, "lobby"), Promo("elsewhere", 9, "shop")];
        var manager = Launch(2, promos);

        manager.CheckPromoPlacement(PLACE.lobby);
        _scene.Host.StepFrames(2);
        Assert.Equal(["second five"], _shown);
        CloseShown();
        // This second close would bring up "low", but the limit of 2 shows is reached.
        CloseShown();

        Assert.Equal(["second five", "first five"], _shown);
        Assert.Equal(2, _scene.Analytics.Events.FindAll(e => e.Key == "pl_promo_showed").Count);
    }

    [Fact]
    public void A_promo_that_stops_holding_while_it_waits_ends_the_chain_until_the_next_close()
    {
        var limited = Promo("limited", 5, "lobby");
        limited.MaxCompleteCount = 1;
        var manager = Launch(3, Promo("low", 1, "lobby"), limited, Promo("top", 9, "lobby"));
        manager.CheckPromoPlacement(PLACE.lobby);
        _scene.Host.StepFrames(2);

        // The waiting order is top, limited, low. Completing "limited" once uses up its allowance
        // while it waits, so closing "top" finds it barred and stops there, without going on to
        // "low".
        manager.CompletePromo(limited);
        CloseShown();
        Assert.Equal(["top"], _shown);

        // The first "low" comes from this direct call. Closing it resumes the chain, which still
        // holds the queued "low", hence the second one.
        manager.ShowPromo("low");
        _scene.Host.StepFrames(2);
        CloseShown();
        Assert.Equal(["top", "low", "low"], _shown);
    }

    [Fact]
    public void A_run_lasts_its_active_period_then_pauses_for_its_interval_before_a_new_run_starts()
    {
        // The period is in minutes and the interval in hours: a run lasts 60 minutes and is
        // followed by a 24-hour pause.
        var run = Promo("run", 1, "lobby");
        (run.ActivePeriod, run.ShowInterval, run.MainPromoBanner) = (60, 24, "Banners/Run");
        var once = Promo("once");
        (once.ActivePeriod, once.ShowInterval) = (60, 0);
        var manager = Launch(3, run, once);
        var started = 0;
        manager.PromoStarted += _ => started++;
        Assert.Empty(manager.GetAllPromoMainBanners());

        manager.ShowPromo(run);
        manager.ShowPromo(once);
        // Only "run" has a banner configured, and it is listed only once its run has started.
        Assert.Equal([run], manager.GetAllPromoMainBanners());
        Assert.Equal(KitScene.Start.AddHours(1), manager.GetPromoEndDate(run));

        _scene.Clock.Advance(TimeSpan.FromMinutes(59));
        Assert.True(manager.IsPromoCanBeShowed(run));
        // Now 61 minutes after the start, so the run is over. The later steps reach 24:58, still
        // in the pause, and then 25:00, which is 1 hour of run plus 24 of pause, when a new run is
        // allowed.
        _scene.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.False(manager.IsPromoCanBeShowed(run));
        _scene.Clock.Advance(TimeSpan.FromHours(23).Add(TimeSpan.FromMinutes(57)));
        Assert.False(manager.IsPromoCanBeShowed(run));
        _scene.Clock.Advance(TimeSpan.FromMinutes(2));
        Assert.True(manager.IsPromoCanBeShowed(run));
        // An interval of 0 means no second run, not an immediate one.
        Assert.False(manager.IsPromoCanBeShowed(once));
        // With no run in progress, the end date is the current time.
        Assert.Equal(_scene.Clock.LocalNow, manager.GetPromoEndDate(run));

        manager.ShowPromo(run);
        // Two first runs plus the second run of "run". Asking whether a promo can show starts
        // nothing.
        Assert.Equal(3, started);
        Assert.Equal(_scene.Clock.LocalNow.AddHours(1), manager.GetPromoEndDate(run));
    }

    [Fact]
    public void Completions_and_the_install_date_are_kept_and_a_counter_resets_after_its_days()
    {
        var weekly = Promo("weekly");
        (weekly.MaxCompleteCount, weekly.CompleteCounterResetDays) = (1, 7);
        var follow = Promo("follow");
        follow.АfterCompletePromo = "weekly";
        var manager = Launch(3, weekly, follow);
        var completed = new List<string>();
        manager.PromoCompleted += p => completed.Add(p.PromoID);
        manager.CompletePromo(weekly);
        Assert.Equal(["weekly"], completed);
        Assert.Contains(("pl_promo_completed", "weekly"), _scene.Analytics.Events);
        _scene.Stop();

        _scene.Clock.Advance(TimeSpan.FromDays(7).Add(TimeSpan.FromHours(1)));
        manager = Launch(3, weekly, follow);
        // After 7 days and 1 hour the counter still stands: it bars "weekly" at its limit of 1 and
        // satisfies "follow", which needs a completion.
        Assert.Equal((false, true), (manager.IsPromoCanBeShowed(weekly), manager.IsPromoCanBeShowed(follow)));
        Assert.Equal(KitScene.Start, manager.InstallDate);
        _scene.Stop();

        _scene.Clock.Advance(TimeSpan.FromDays(1));
        manager = Launch(3, weekly, follow);
        // At 8 days and 1 hour the counter has been reset. That frees "weekly" and at the same
        // time takes away the completion that "follow" relied on.
        Assert.Equal((true, false), (manager.IsPromoCanBeShowed(weekly), manager.IsPromoCanBeShowed(follow)));
    }

    [Fact]
    public void The_first_start_checks_new_loading_later_starts_loading_and_a_long_pause_expand()
    {
        Launch(3, Promo("new", 1, "NewLoading"), Promo("again", 1, "Loading"), Promo("back", 1, "Expand"));
        // The first start over an empty data folder checks NewLoading only; the next start finds
        // saved data and checks Loading instead.
        Assert.Equal(["new"], _shown);
        _scene.Stop();
        _shown.Clear();

        Launch(3, Promo("new", 1, "NewLoading"), Promo("again", 1, "Loading"), Promo("back", 1, "Expand"));
        Assert.Equal(["again"], _shown);
        CloseShown();

        var window = _scene.Host.Headless.Backend.Window;
        window.IsMinimized = true;
        // One frame runs while the window is minimised, so that the pause begins before the clock
        // jumps by 61 seconds.
        _scene.Host.Step();
        _scene.Clock.Advance(TimeSpan.FromSeconds(61));
        window.IsMinimized = false;
        _scene.Host.StepFrames(4);
        Assert.Equal(["again", "back"], _shown);
    }

    [Fact]
    public void A_custom_rule_and_the_interstitial_promo_keep_a_promo_back_without_their_service()
    {
        var offers = Promo("offers", 1, "lobby");
        // Names the template registered in the constructor, whose OfferCustomPromo component
        // decides whether the promo may show. No offer service is launched, so it answers no.
        offers.CustomPromoBehavior = "Promo/Offers";
        var manager = Launch(3, Promo("plain", 0, "lobby"), offers, Promo("interstitial", 9, "lobby"));

        Assert.False(manager.IsPromoCanBeShowed(offers));
        manager.CheckPromoPlacement(PLACE.lobby);
        _scene.Host.StepFrames(2);
        // The two promos of higher priority are passed over when the place is checked, so they do
        // not block "plain" as a promo barred while waiting would.
        Assert.Equal(["plain"], _shown);
    }

    /// <summary>A promo popup that notes which promo opened it.</summary>
    public sealed class RecordingPromoPopup : PromoPopup
    {
        /// <summary>
        /// Static because popups are built from the template and the tests hold no reference to an
        /// instance.
        /// </summary>
        public static readonly List<string> Shown = [];

        public override void Show(object? data)
        {
            // The promo must already be assigned when Show is called; without one an empty string
            // is recorded.
            Shown.Add(promoConfig?.PromoID ?? "");
            base.Show(data);
        }
    }
}
