/*
 * Drives the active collection popup in a headless UI host and checks both what it shows and which
 * notices it sends. A test opens the popup with Show, which makes it ask for an episode's
 * progress, and then plays the server's part by sending a result through Answer. The content
 * depends on that result, so tests that look at buttons or collect an award must answer first.
 * Sent notices are read from the core's record, which covers the whole life of the host, including
 * those sent by the helpers.
 */
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Collections.API;
using Collections.Views;
using Engine.UI.API;
using Engine.Users.API;
using Framework;
using Korvane.Audio;
using Korvane.Services;
using Platform.Serialization;
using Project.Application;
using Project.Collections;
using Project.Profile;
using Project.UI;

namespace Client.Tests.Bingo.Collections;

/// <summary>The active collection popup: which episode it asks for, which answers it takes, its states and countdown, and the award it plays.</summary>
[Collection("Host")]
public sealed class ActiveCollectionPopupTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ISoundService));
    readonly UiHost _ui;

    public ActiveCollectionPopupTests()
    {
        // The sound service is bound before the host is created, so whatever looks it up while the
        // UI starts finds the recorder.
        ServiceLocator.Bind<ISoundService>(new RecordingSounds());
        _ui = new UiHost();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _scope.Dispose();
    }

    /// <summary>
    /// The code has to be stored as the popup's initial state before the popup is shown, since the
    /// popup asks for its episode while opening. The helper then waits until the close button is
    /// drawn, and half a second more. Single fails if the layer holds more than one popup.
    /// </summary>
    ActiveCollectionBehaviour Show(string? code = null)
    {
        if (code != null)
            _ui.Send(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ActiveCollection, UIStateName.InitialParameters, code));
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.ActiveCollection);
        _ui.RunUntil(() => _ui.Host.IsDrawn("Panel/BtnClose"));
        _ui.Host.RunFor(0.5);
        return UiHost.Children(PopupConfig.ActiveCollection.Layer!.Container!).Single().GetComponent<ActiveCollectionBehaviour>()!;
    }

    /// <summary>
    /// A notice counts only if both its key and its body type match; one with a null body is left
    /// out, as null matches no type pattern.
    /// </summary>
    List<T> SentWith<T>(object key) => [.. _ui.Core.All.Where(n => Equals(n.Key, key) && n.Body is T).Select(n => (T)n.Body!)];

    /// <summary>
    /// The config names the view the answer is meant for. The code, amounts and total stay fixed,
    /// so tests vary only the addressee, the two state flags and the time.
    /// </summary>
    void Answer(UIComponentConfigBase? config, bool completed, bool available, long timeLeft = 0) =>
        _ui.Core.SendNotice(ProjectCollectionsNoticeKey.CollectionEpisodeProgressReceived, new CollectionEpisodeProgressResultNotice
        {
            Code = "SunnyBeach_episode2",
            TimeLeft = timeLeft,
            CreditsAmount = 300,
            ChestsAmount = 3,
            IsCompleted = completed,
            AreAwardsAvailable = available,
            CollectedItemsCount = completed ? 24 : 5,
            TotalItemsCount = 24,
            ComponentConfig = config,
        });

    /// <summary>
    /// An object that doesn't exist counts as not shown, so a false result alone does not prove
    /// that the path is right; other tests expect the same paths to be shown.
    /// </summary>
    bool Shown(string path) => _ui.Host.Find(path)?.ActiveInHierarchy ?? false;

    /// <summary>
    /// 93784 s is one day plus 7384 s, or 2 h 3 min 4 s. From a whole day up, the text is days,
    /// hours and minutes, giving 1:02:03 without the 4 seconds; below a day, it is hours, minutes
    /// and seconds. Negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(93784, "1:02:03")]
    [InlineData(7384, "02:03:04")]
    [InlineData(86400, "1:00:00")]
    [InlineData(-5, "00:00:00")]
    public void The_countdown_reads_days_from_a_whole_day_up_and_seconds_below(long seconds, string text) =>
        Assert.Equal(text, ActiveCollectionMediator.EndsIn(seconds));

    [Fact]
    public void Without_a_code_it_asks_for_the_active_episode_and_takes_only_its_own_answers()
    {
        Show();
        var asked = Assert.Single(SentWith<CollectionEpisodeProgressNotice>(ProjectCollectionsNoticeKey.GetCollectionEpisodeProgress));
        Assert.Null(asked.Code);
        Assert.Same(PopupConfig.ActiveCollection, asked.Config);

        // This answer is addressed to the lobby panel, so the popup must leave its content hidden
        // even though the episode code would fit.
        Answer(UIComponentConfig.LobbyCollectionPanel, true, true);
        Assert.False(Shown("Panel/Content"));

        Answer(PopupConfig.ActiveCollection, false, false, timeLeft: 2_000_000_000);
        // The content is checked 0.6 s after the answer, which gives it time to come in.
        _ui.Host.RunFor(0.6);
        Assert.True(Shown("Panel/Content"));
        Assert.True(Shown("Panel/Content/Side/EndsIn"));
        Assert.Equal((true, false, false), (Shown("Panel/Content/Side/BtnOpenCollection"), Shown("Panel/Content/Side/BtnCollectAward"), Shown("Panel/Content/Side/CompletedStamp")));
    }

    [Fact]
    public void All_episodes_opens_the_profiles_puzzles_book_and_no_other_profile()
    {
        Show();
        Answer(PopupConfig.ActiveCollection, false, false, timeLeft: 2_000_000_000);
        _ui.Host.RunFor(0.6);

        _ui.Host.Click("Panel/Content/Side/BtnOpenCollection");
        _ui.Host.RunFor(0.5);

        // The tab is chosen through a stored component state next to the plain ShowPopup notice.
        // The popup must not use ShowPopupAtTab, and it must ask for its own closing.
        Assert.Contains(PopupConfig.ProfileNew, SentWith<PopupConfigBase>(UINoticeKey.ShowPopup));
        Assert.Contains(SentWith<UIComponentStateNotice>(UINoticeKey.SetComponentState),
            n => n.Config == PopupConfig.ProfileNew && Equals(n.StateValue, ProfileNewBehaviour.ProfileTabType.Collections));
        Assert.Empty(SentWith<UIComponentTabNotice>(UINoticeKey.ShowPopupAtTab));
        Assert.Contains(SentWith<UIComponentConfigBase>(UINoticeKey.HideUIComponent), c => c == PopupConfig.ActiveCollection);
    }

    [Fact]
    public void A_stored_code_is_asked_for_and_each_state_shows_its_own_button()
    {
        Show("SunnyBeach_episode2");
        Assert.Equal("SunnyBeach_episode2", SentWith<CollectionEpisodeProgressNotice>(ProjectCollectionsNoticeKey.GetCollectionEpisodeProgress).Single().Code);

        // Time is still left here, yet the countdown is hidden, because a completed episode shows
        // its rewards and the collect button instead.
        Answer(PopupConfig.ActiveCollection, true, true, timeLeft: 2_000_000_000);
        Assert.Equal((false, true, true, false), (Shown("Panel/Content/Side/EndsIn"), Shown("Panel/Content/Side/Rewards"), Shown("Panel/Content/Side/BtnCollectAward"), Shown("Panel/Content/Side/CompletedStamp")));

        // A second answer to the popup that is already open must replace the earlier state: with
        // the award gone, the collect button gives way to the stamp and the button to the
        // collection.
        Answer(PopupConfig.ActiveCollection, true, false);
        Assert.Equal((false, false, true, true), (Shown("Panel/Content/Side/Rewards"), Shown("Panel/Content/Side/BtnCollectAward"), Shown("Panel/Content/Side/BtnOpenCollection"), Shown("Panel/Content/Side/CompletedStamp")));
    }

    [Fact]
    public void Collect_sends_nothing_before_an_answer_and_the_episode_code_after_one()
    {
        var view = Show();
        var request = ProjectGameApiConfig.CollectEpisodeAward.RequestNoticeKey;

        // The handler is called directly because the button is not on screen before an answer.
        // With no episode code known yet, there is nothing to send.
        view.OnCollectAwardClick();
        Assert.Empty(SentWith<string>(request));

        Answer(PopupConfig.ActiveCollection, true, true);
        view.OnCollectAwardClick();
        Assert.Equal(["SunnyBeach_episode2"], SentWith<string>(request));
    }

    [Fact]
    public void The_award_shows_what_was_won_refreshes_the_player_and_the_collection_views_then_closes()
    {
        var view = Show();
        Answer(PopupConfig.ActiveCollection, true, true);
        // Credits stand at the top level and boosters are nested under their own key. The entry
        // named unknown must be passed over without breaking the award.
        var award = (Dictionary<string, object?>)Json.Parse("""{"credits":500,"boosters":{"single_daub":2},"unknown":7}""")!;

        _ui.Core.SendNotice(ProjectCollectionsNoticeKey.CollectionEpisodeAwards, award);
        // The popup asks to close only at the end of the award, so the test waits for the
        // animation before it reads the order of notices.
        _ui.RunUntil(() => !view.IsAnimating);

        Assert.Equal(("500", "2"), (Amount(view, "credits"), Amount(view, "single_daub")));
        Assert.Equal(["credits", "single_daub"], view.FlyBoosters.Where(f => f.Icon!.ActiveSelf).Select(f => f.Name));
        // Skips the notices sent before the award and turns the relevant ones after it into
        // labels. Other notices map to null, which OfType removes, while a progress request for
        // any other view gets a label of its own and fails the comparison.
        var order = _ui.Core.All.SkipWhile(n => !Equals(n.Key, ProjectCollectionsNoticeKey.CollectionEpisodeAwards)).Select(n => n.Key switch
        {
            PlayerNoticeKey.UpdatePlayer => $"update {n.Body}",
            ProjectCollectionsNoticeKey.GetCollectionEpisodeProgress => ((CollectionEpisodeProgressNotice)n.Body!).Config switch
            {
                var c when c == UIComponentConfig.LobbyCollectionPanel => "progress lobby panel",
                var c when c == ProfileTabConfig.ProfileCollectionsTab => "progress profile tab",
                _ => "progress other",
            },
            UINoticeKey.HideUIComponent when n.Body == PopupConfig.ActiveCollection => "hide",
            _ => null,
        }).OfType<string>();
        // The views ask for progress only after the player update, and the popup hides last. The
        // False is the body of the update notice.
        Assert.Equal(["update False", "progress lobby panel", "progress profile tab", "hide"], order);
    }

    static string? Amount(ActiveCollectionBehaviour view, string name) => view.Boosters.Single(b => b.Name == name).Amount!.Text;
}
