/*
 * Checks the waiting time worked out for rewarded-video places by sending the every-second notice
 * by hand with a chosen time. The constructor loads two offers, gives the player a history for
 * both, binds the command to the notice and collects what it announces. No real clock is involved,
 * as the time travels with the notice.
 */
using Client.Tests.Engine.UI;
using Engine.App.API;
using Engine.Promo.API;
using Engine.Users.API;
using Korvane.Constants;
using Platform.Serialization;
using Project.Ads;
using Project.Settings;
using Project.Users;

namespace Client.Tests.Project.Ads;

/// <summary>The waiting time of the rewarded-video places that reached their limit, counted from the last completion.</summary>
[Collection("Host")]
public sealed class VideoTimeToStartTests : IDisposable
{
    static readonly DateTime Completed = new(2026, 12, 28, 10, 0, 0, DateTimeKind.Utc);

    readonly UiHost _ui = new();
    readonly List<VideoTimeToStartNotice> _sent = [];

    public VideoTimeToStartTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new RewardedVideoExtension());
        _ui.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy());
        // Both places have a period of 1, which the cases below show to be one hour. They differ
        // in the limit per period: 2 for shop_coins, and -1, meaning none, for shop_boosters.
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse("""
            {"rewardedVideos":{"1":{"code":"shop_coins","show_period":1,"max_complete_count":-1,"max_complete_count_in_period":2},
            "2":{"code":"shop_boosters","show_period":1,"max_complete_count":-1,"max_complete_count_in_period":-1}}}
            """)!);
        // shop_coins stands exactly at its limit, 2 of 2, while shop_boosters has 9 completions
        // that must not count against it.
        _ui.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!.RewardedVideoHistory = new()
        {
            [PLACE.shop_coins] = new PlayerRewardedVideoHistoryElement { CompleteCountInPeriod = 2, LastCompletedDate = Completed },
            [PLACE.shop_boosters] = new PlayerRewardedVideoHistoryElement { CompleteCountInPeriod = 9, LastCompletedDate = Completed },
        };
        _ui.Core.BindCommand<UpdateTimeToStartVideoCommand, DateTime>(global::Engine.Time.API.TimeNoticeKey.EverySecond);
        _ui.Core.AddNoticeHandler(RewardedVideoNoticeKey.TimeToStartChanged, new Action<VideoTimeToStartNotice>(_sent.Add));
    }

    public void Dispose() => _ui.Dispose();

    [Theory]
    [InlineData(20, 40)]
    [InlineData(61, 0)]
    public void A_limited_place_waits_its_period_from_the_last_completion_and_an_unlimited_one_never(int minutesSince, int minutesLeft)
    {
        _ui.Core.SendNotice(global::Engine.Time.API.TimeNoticeKey.EverySecond, Completed.AddMinutes(minutesSince));

        var times = Assert.Single(_sent).TimeToStartVideoCodes;
        // The place stays in the announced times even when its wait is over, with a zero value.
        Assert.Equal(TimeSpan.FromMinutes(minutesLeft), Assert.Single(times, pair => pair.Key == PLACE.shop_coins).Value);
        Assert.False(times.ContainsKey(PLACE.shop_boosters));
    }
}
