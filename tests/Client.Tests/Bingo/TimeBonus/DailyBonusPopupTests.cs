using Bonus.API;
using Bonus.Impl;
using Client.Tests.Engine.UI;
using Engine.UI.API;
using Engine.Users.API;
using Platform.Hosting;
using Project.Settings;
using Project.UI;
using Project.Users;

namespace Client.Tests.Bingo.TimeBonus;

/// <summary>The daily-bonus popup: today on the track, the countdown or the collect button, and the collect request.</summary>
[Collection("Host")]
public sealed class DailyBonusPopupTests : IDisposable
{
    readonly UiHost _ui = new();

    public DailyBonusPopupTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.RegisterProxy(typeof(ProjectSettingsProxy), new ProjectSettingsProxy());
    }

    public void Dispose() => _ui.Dispose();

    IProjectPlayerProxy Player => _ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;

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

    [Fact]
    public void Before_its_time_the_popup_counts_down_without_buttons_and_brings_collect_up_when_the_bonus_is_ready()
    {
        Player.LastDailyBonusTime = DateTime.UtcNow.AddHours(-18);
        Show();
        Assert.False(_ui.Host.Exists("BtnCollect"));

        _ui.Core.SendNotice(TimeBonusNoticeKey.DailyBonusReady);
        _ui.Host.StepFrames(2);
        Assert.True(_ui.Host.IsDrawn("BtnCollect"));
        Assert.False(_ui.Host.Exists("BtnAds"));
    }

    [Fact]
    public void Collect_asks_the_server_for_the_progressive_bonus_and_closes_after_the_collect_animation()
    {
        Player.LastDailyBonusTime = DateTime.UtcNow.AddDays(-2);
        Show();
        _ui.Host.Click("BtnCollect");

        Assert.Contains(_ui.Core.All, n => n.Key.Equals(BonusApiConfig.CollectProgressiveDailyBonus.RequestNoticeKey));
        Assert.True(_ui.Host.IsDrawn("Day1/Collected"));
        _ui.Host.RunFor(3);
        Assert.False(_ui.Core.HasExtension(PopupConfig.DailyBonus.ExtensionType));
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }

    [Theory]
    [InlineData(1, 2, 3, 0, "1d 02h 03m")]
    [InlineData(0, 2, 3, 4, "02h 03m 04s")]
    public void The_time_left_shows_days_when_there_are_any(int days, int hours, int minutes, int seconds, string shown) =>
        Assert.Equal(shown, DailyBonusMediator.Format(new TimeSpan(days, hours, minutes, seconds)));

    void Show()
    {
        _ui.Send(UINoticeKey.ShowPopup, (PopupConfigBase)PopupConfig.DailyBonus);
        _ui.RunUntil(() => _ui.Host.IsDrawn("DailyBonus/Panel"));
        _ui.Host.RunFor(0.5);
    }
}
