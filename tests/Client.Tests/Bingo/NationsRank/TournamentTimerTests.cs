/*
 * Feeds fixed durations to the phone panel's template, taken straight from the catalogue, and
 * reads back the digits its timer holds.
 */
using Client.Tests.Engine.UI;
using NationsRank;
using Platform.Assets;

namespace Client.Tests.Bingo.NationsRank;

/// <summary>The phone's tournament panel shows its countdown on four digit tiles.</summary>
[Collection("Host")]
public sealed class TournamentTimerTests : IDisposable
{
    readonly UiHost _ui = new();

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Under an hour, 45:12 gives 4512; from an hour up the seconds are dropped. Thirty hours must
    /// read 30, not wrap into a day and six hours.
    /// </summary>
    [Theory]
    [InlineData(0, 45, 12, "4512")]
    [InlineData(2, 30, 0, "0230")]
    [InlineData(0, 0, 0, "0000")]
    [InlineData(30, 5, 7, "3005")]
    public void The_tiles_show_minutes_and_seconds_in_the_last_hour_and_whole_hours_and_minutes_before(int hours, int minutes, int seconds, string digits)
    {
        var panel = TemplateCatalog.Get("Components/TournamentPanelMobile")!.GetComponent<TournamentPanelBehaviour>()!;

        panel.UpdateTimeRemaining(new TimeSpan(hours, minutes, seconds));

        Assert.Equal(digits, panel.Timer!.Digits);
    }
}
