/*
 * Plays the hourly bonus popup through show, collect and close on a headless UI host whose clock
 * the test advances itself. What is on screen is read back by object path after each stretch of
 * time.
 */
using Bonus.Impl;
using Client.Tests.Engine.UI;
using Engine.UI.API;
using Platform.Assets;
using Platform.Hosting;
using Platform.Scenes;

namespace Client.Tests.Bingo.TimeBonus;

/// <summary>The 3-hour bonus view: collect plays for two seconds, then the come-back time and the close button replace the tickets.</summary>
[Collection("Host")]
public sealed class HourlyBonusPopupTests : IDisposable
{
    readonly UiHost _ui = new();

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void Collect_turns_the_tickets_into_the_come_back_time_after_two_seconds_and_close_hides_the_view()
    {
        var view = SceneObject.Instantiate(TemplateCatalog.Get("Popups/HourlyBonus")!, SceneLayerConfig.Popups.Container).GetComponent<HourlyBonusBehaviour>()!;
        var hidden = false;
        // The callback only raises a flag, which the last RunUntil polls for up to two seconds,
        // since the view takes time to hide.
        view.OnHiddenAction = () => hidden = true;
        view.TryShow();
        _ui.Host.RunFor(0.5);
        view.SetTimerValue("02h 59m 58s");
        Assert.True(_ui.Host.IsDrawn("HourlyBonus/Ticket3"));
        Assert.False(_ui.Host.Exists("HourlyBonus/BtnClose"));

        _ui.Host.Click("HourlyBonus/BtnCollect");
        // 1.5 seconds stays short of the two-second wait and the further 0.6 makes 2.1, so the
        // switch is pinned between those two points.
        _ui.Host.RunFor(1.5);
        Assert.False(_ui.Host.Exists("HourlyBonus/ComeBack"));
        _ui.Host.RunFor(0.6);

        Assert.False(_ui.Host.Exists("HourlyBonus/FourTickets"));
        Assert.EndsWith("02h 59m 58s", _ui.Host.TextOf("HourlyBonus/ComeBack"));
        _ui.Host.Click("HourlyBonus/BtnClose");
        _ui.Host.RunUntil(() => hidden, 2);
        Assert.Empty(_ui.Lines(LogKind.Exception));
    }
}
