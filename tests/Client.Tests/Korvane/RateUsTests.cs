/*
 * Covers the rate-us flow from the button's click to the store's review, and the popup that may
 * ask for stars first. What happens depends on the store: one with a review flow shows a review
 * card, another gets its store page opened. Completing it stores the game version, which keeps
 * RateUsPromo from offering again until the version differs. Results are read from the opened
 * URLs, recorded analytics events, stored prefs, host messages and scene objects.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Analytics;
using Korvane.Constants;
using Korvane.Rateus;
using Korvane.Services;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using RateUs.Impl;
using Sdk.Review;

namespace Client.Tests.Korvane;

/// <summary>Rate-us: the store's review on a click, the version it was used for, and the popup's star steps.</summary>
[Collection("Host")]
public sealed class RateUsTests : IDisposable
{
    const string StorePage = "https://play.google.com/store/apps/details?id=com.example.bingo";

    readonly LocatorScope _scope = new(typeof(IAnalyticsManager));
    readonly KorvaneHost _host = new();
    readonly RecordingAnalytics _analytics = new();

    public RateUsTests()
    {
        StoredPrefs.DeleteAll();
        ServiceLocator.Bind<IAnalyticsManager>(_analytics);
    }

    public void Dispose()
    {
        // A review card left open by a test is static state and would show up in the next one.
        ReviewSheet.CloseOpen();
        StoredPrefs.DeleteAll();
        _host.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// Google Play and Appstore open no URL although a link is given; Facebook opens the link or,
    /// when it is empty, warns. The completed event and the stored version are the same in all four
    /// cases, so the promo is no longer offered even where nothing could be opened.
    /// </summary>
    [Theory]
    [InlineData(STORE.GooglePlay, StorePage, null, "")]
    [InlineData(STORE.Facebook, StorePage, StorePage, "")]
    [InlineData(STORE.Facebook, "", null, "Store Facebook has no app link")]
    [InlineData(STORE.Appstore, StorePage, null, "")]
    public void A_click_asks_the_store_for_a_review_and_is_recorded_for_this_version_whatever_the_store_does(STORE store, string link, string? opened, string warning)
    {
        var promo = new SceneObject("Promo").AddComponent<RateUsPromo>();
        Assert.True(promo.CanBeShowed());
        var button = new SceneObject("BtnRateUs").AddComponent<RateUsButton>();

        // Runs the click inside a host frame; the three steps after it give the flow time to act.
        _host.InFrame(() => RateUsFlow.Click(button, store, link));
        _host.StepFrames(3);

        Assert.Equal(opened is null ? [] : [opened], App.OpenedUrls);
        Assert.Equal(warning, _host.Warnings.FirstOrDefault(w => w.Contains("app link", StringComparison.Ordinal)) ?? "");
        Assert.Equal([("pl_rateus_completed", null)], _analytics.Events);
        Assert.False(promo.CanBeShowed());
        // A newer version of the game offers it again.
        StoredPrefs.SetString(RateUsPromo.LAST_VERSION, "0.0.1");
        Assert.True(promo.CanBeShowed());
    }

    [Fact]
    public void Without_a_store_review_flow_the_popup_asks_for_stars_and_their_number_picks_the_next_step()
    {
        var popup = Show(STORE.Facebook, out var closed);
        Assert.Equal(0, popup.Step);
        Assert.Equal("pl_rateus_show", _analytics.Events.Single().Key);

        // Three stars lead to step 3 and four to step 2, so the step is not the star count; the
        // review term does carry the count. The first three stars share the chosen colour and the
        // rest must differ from it.
        popup.StarChoised(3);
        Assert.Equal((3, "ui_rate_us_review_3"), (popup.Step, popup.ReviewTerm));
        var colors = popup.StarColors.ToList();
        Assert.Equal([colors[0], colors[0], colors[0]], colors.Take(3));
        Assert.All(colors.Skip(3), c => Assert.NotEqual(colors[0], c));
        popup.StarChoised(4);
        Assert.Equal((2, "ui_rate_us_review_4"), (popup.Step, popup.ReviewTerm));

        // The store's button records the rating and closes the popup.
        popup.Button!.OnButtonClick();
        Assert.Equal(1, closed());
        Assert.Contains(("pl_rateus_completed", (string?)null), _analytics.Events);
    }

    /// <summary>
    /// The step stays 0 because the player is never asked for stars. The error check makes sure the
    /// click did not start its routine on an object that could not run one.
    /// </summary>
    [Fact]
    public void With_the_store_review_flow_the_popup_clicks_its_button_at_once_and_closes()
    {
        var popup = Show(STORE.GooglePlay, out var closed);

        Assert.True(closed() >= 1);
        Assert.True(StoredPrefs.HasKey(RateUsPromo.LAST_VERSION));
        Assert.Equal(["pl_rateus_show", "pl_rateus_completed"], _analytics.Events.Select(e => e.Key));
        // Still the first step: the popup closed without passing through the star choice.
        Assert.Equal(0, popup.Step);
        Assert.DoesNotContain(_host.Errors, e => e.Contains("Routine not started", StringComparison.Ordinal));
    }

    [Fact]
    public void The_store_review_card_outlives_a_hidden_button_and_its_popup_and_ends_the_flow_when_answered()
    {
        var button = new SceneObject("BtnRateUs").AddComponent<RateUsButton>();
        // The button is hidden before the click and destroyed after it, so the flow cannot depend
        // on it; the separate "ReviewFlow" object stays in the scene until the card is answered.
        button.Owner.SetActive(false);

        // Without an app id there is no store page, which the in-app review does not need.
        _host.InFrame(() => RateUsFlow.Click(button, STORE.GooglePlay, ""));
        SceneObject.Destroy(button.Owner);
        _host.StepFrames(5);

        var card = ReviewSheet.Open;
        Assert.NotNull(card);
        Assert.NotNull(SceneObject.Find("ReviewFlow"));
        card.Choose(4);
        card.OnSubmit();
        _host.StepFrames(3);
        // The card thanks the player before it closes; the stars can no longer change.
        Assert.True(card.Owner.Rect.Find("Sheet/Thanks")!.Owner.ActiveInHierarchy);
        card.Choose(1);
        Assert.Equal(4, card.Stars);
        Assert.NotNull(SceneObject.Find("ReviewFlow"));
        // Two seconds outlast the thanks, after which both the card and the flow object have to be
        // gone.
        _host.RunFor(2);

        Assert.Null(ReviewSheet.Open);
        Assert.Null(SceneObject.Find("ReviewFlow"));
        Assert.Empty(App.OpenedUrls);
        Assert.Empty(_host.Errors);
    }

    /// <summary>
    /// Makes the popup from its template and shows it for the given store. The count is returned as
    /// a function because closes can still come after this method returns, as when a test clicks
    /// the button.
    /// </summary>
    RateUsPopup Show(STORE store, out Func<int> closed)
    {
        // Fills the template catalog from the popup's assembly, so that the popup can be loaded by
        // its path below.
        TemplateCatalog.Scan(typeof(RateUsPopup).Assembly);
        var popup = SceneObject.Instantiate(BuiltInResources.Load<SceneObject>("Popups/RateUsPromo")!).GetComponent<RateUsPopup>()!;
        var closes = 0;
        (popup.Store, popup.CloseAction) = (store, () => closes++);
        // Store and close action are set before this call, since with a store review flow the
        // popup clicks its button and closes while being shown.
        popup.TryShow();
        _host.StepFrames(3);
        closed = () => closes;
        return popup;
    }
}
