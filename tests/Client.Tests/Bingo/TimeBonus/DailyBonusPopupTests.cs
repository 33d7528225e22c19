/*
 * Opens the daily-bonus popup on a UiHost and checks the seven-day track, the countdown, the
 * collect button and the video offer. The popup takes its state from the player proxy, the device
 * clock, the language and the bound ads manager, so a test sets these up before it calls Show.
 * Server requests are not answered here; the tests look for them among the notices the core has
 * recorded.
 */
using Tests.Shared;
using Bonus.API;
using Bonus.Impl;
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Engine.App.API;
using Engine.UI.API;
using Engine.Users.API;
using Korvane.Ads;
using Korvane.Constants;
using Korvane.Services;
using Platform.Hosting;
using Platform.Serialization;
using Project.Ads;
using Project.Settings;
using Project.UI;
using Project.Users;

namespace Client.Tests.Bingo.TimeBonus;

/// <summary>The daily-bonus popup: today on the track, the countdown or the collect button, and the collect request.</summary>
[Collection("Host")]
public sealed class DailyBonusPopupTests : IDisposable
{
    /// <summary>
    /// Initializers run in textual order, so the clock is saved before the host is created.
    /// </summary>
    readonly IDeviceClock _clockBefore = DeviceClock.Current;
    readonly TestTime _time = new();
    readonly UiHost _ui = new();

    public DailyBonusPopupTests()
    {
        // Ties the device clock to the host's, so that running frames also moves the time the
        // popup reads.
        _time.Follow(_ui.Host.Backend.Clock);
        DeviceClock.Current = _time;
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy());
    }

    public void Dispose()
    {
        // The locator is static; an ads manager left bound would bring the video buttons up in
        // later tests. It runs after tests that bound none as well.
        ServiceLocator.Unbind<IAdsManager>();
        _ui.Dispose();
        DeviceClock.Current = _clockBefore;
    }

    IProjectPlayerProxy Player => _ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

    /// <summary>
    /// A count of 3 makes the fourth day today, blanks the amounts of days 1 to 3 and ticks those
    /// three. A count of 9 stops at day 7 with six ticks, hence the Math.Min with 6.
    /// </summary>
    [Theory]
    [InlineData(0, "Day1", new[] { "4", "5", "6", "7", "8", "2", "1" })]
    [InlineData(3, "Day4", new[] { "", "", "", "7", "8", "2", "1" })]
    [InlineData(9, "Day7", new[] { "", "", "", "", "", "", "1" })]
    public void Today_is_the_count_plus_one_at_most_the_seventh_day_and_earlier_days_are_ticked_off(int count, string today, string[] amounts)
    {
        Player.DailyBonusCount = count;
        Show();

        Assert.True(_ui.Host.IsDrawn(today + "/Flag"));
        Assert.Equal(amounts, Enumerable.Range(1, 7).Select(n => _ui.Host.TextOf($"Day{n}/Amount")));
        Assert.Equal(Math.Min(count, 6), Enumerable.Range(1, 7).Count(n => _ui.Host.IsDrawn($"Day{n}/CheckMark")));
    }

    [Theory]
    [InlineData("en", "Day 3")]
    [InlineData("it", "Giorno 3")]
    [InlineData("jp", "3日目")]
    public void The_days_are_named_in_the_player_s_language(string language, string third)
    {
        // The language is switched before the popup is built, and the scope puts it back when the
        // test ends.
        using var _ = new LanguageScope(language);
        Show();
        Assert.Equal(third, _ui.Host.TextOf("Day3/DayNumber"));
    }

    [Fact]
    public void Before_its_time_the_popup_counts_down_without_buttons_and_brings_collect_up_when_the_bonus_is_ready()
    {
        // Eighteen hours into a wait of twenty, so two hours are still to run.
        Player.LastDailyBonusTime = DeviceClock.UtcDateTime.AddHours(-18);
        Show();
        Assert.False(_ui.Host.Exists("BtnCollect"));

        // The notice is sent by hand, without moving the clock: it is what makes the popup swap
        // the countdown for the button.
        _ui.Core.SendNotice(TimeBonusNoticeKey.DailyBonusReady);
        _ui.Host.StepFrames(2);
        Assert.True(_ui.Host.IsDrawn("BtnCollect"));
        // No ads manager is bound, so there is no video to offer.
        Assert.False(_ui.Host.Exists("BtnAds"));
    }

    [Fact]
    public void Collect_asks_the_server_for_the_progressive_bonus_and_closes_after_the_collect_animation()
    {
        // Two days is well past the wait, so the popup opens with the button already up.
        Player.LastDailyBonusTime = DeviceClock.UtcDateTime.AddDays(-2);
        Show();
        _ui.Host.Click("BtnCollect");

        Assert.Contains(_ui.Core.All, n => n.Key.Equals(BonusApiConfig.CollectProgressiveDailyBonus.RequestNoticeKey));
        Assert.True(_ui.Host.IsDrawn("Day1/Collected"));
        // Three seconds cover the collect animation, after which the popup's extension must be
        // gone.
        _ui.Host.RunFor(3);
        Assert.False(_ui.Core.HasExtension(PopupConfig.DailyBonus.ExtensionType));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    /// <summary>
    /// With a day or more left the seconds are dropped; below a day the day part is. Hours, minutes
    /// and seconds are padded to two digits, days are not.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3, 0, "1d 02h 03m")]
    [InlineData(0, 2, 3, 4, "02h 03m 04s")]
    public void The_time_left_shows_days_when_there_are_any(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, DailyBonusMediator.Format(new TimeSpan(days, hours, minutes, seconds)));

    /// <summary>
    /// The video pays its own offer on top of the day's bonus: the bonus is collected whether or not the video is
    /// watched, and only a watched one opens the video's reward popup and closes this one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Watch_and_collect_plays_the_bonus_video_and_collects_the_day_either_way(bool watched)
    {
        var ads = new FakeAds { VideoReady = true, VideoWatched = watched };
        // The ads manager, the video extension and the offer's data are all in place before Show,
        // because the choice of buttons is checked as soon as the popup is up.
        ServiceLocator.Bind<IAdsManager>(ads);
        _ui.Core.InstallExtension(new RewardedVideoExtension());
        // The reward is a JSON string that itself contains JSON, which is why its quotes are
        // escaped twice. Its 50 credits become the badge's +50.
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse(
            "{\"rewardedVideos\":{\"1\":{\"code\":\"daily_bonus\",\"reward\":\"{\\\"credits\\\":50}\"}}}")!);
        Player.LastDailyBonusTime = DeviceClock.UtcDateTime.AddDays(-2);
        Show();
        Assert.Equal((false, true, true), (_ui.Host.IsDrawn("BtnCollect"), _ui.Host.IsDrawn("BtnSkipBonus"), _ui.Host.IsDrawn("BtnAds")));
        Assert.Equal("+50", _ui.Host.TextOf("BtnAds/Badge/Amount"));

        _ui.Host.Click("BtnAds");
        _ui.Host.RunFor(2.5);

        Assert.Equal([PLACE.daily_bonus], ads.ShownVideos);
        // Single also rules out a second collect request, which the video's end might otherwise
        // cause.
        Assert.Single(_ui.Core.All, n => n.Key.Equals(BonusApiConfig.CollectProgressiveDailyBonus.RequestNoticeKey));
        Assert.Equal(watched, _ui.Core.All.Any(n => n.Key.Equals(UINoticeKey.ShowPopup) && ReferenceEquals(n.Body, PopupConfig.WatchVideo)));
        // An unwatched video leaves a warning in the log; a watched one must not.
        Assert.Equal(!watched, _ui.Lines(LogKind.Warning).Any(l => l.Contains("DailyBonusMediator: Error show rewarded", StringComparison.Ordinal)));
    }

    /// <summary>
    /// Waits for the panel, then runs another half second so that the opening has moved on before a
    /// test clicks or reads.
    /// </summary>
    void Show()
    {
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.DailyBonus);
        _ui.RunUntil(() => _ui.Host.IsDrawn("DailyBonus/Panel"));
        _ui.Host.RunFor(0.5);
    }
}
