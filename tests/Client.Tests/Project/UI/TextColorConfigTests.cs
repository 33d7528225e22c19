/*
 * Checks that colour channels given as bytes read back as exactly n / 255f, without a tolerance,
 * and that a panel's Title holds the name of its text colour row, or null when it names none.
 */
using Platform;
using Project.UI;

namespace Client.Tests.Project.UI;

public sealed class TextColorConfigTests
{
    [Fact]
    public void Bytes_read_back_as_exact_fractions_and_a_panel_names_its_text_colour()
    {
        Assert.Equal(new Color(1f, 1f, 1f, 1f), TextColorConfig.TextWhite.Color);
        Assert.Equal((0f, 161 / 255f, 0f, 1f), (TextColorConfig.NumberRangeGreen.Red, TextColorConfig.NumberRangeGreen.Green, TextColorConfig.NumberRangeGreen.Blue, TextColorConfig.NumberRangeGreen.Alpha));
        Assert.Equal(nameof(TextColorConfig.TextBrown), TextColorConfig.TournamentPlayerPanelSilver.Title);
        Assert.Equal(nameof(TextColorConfig.TextWhite), TextColorConfig.TournamentPlayerPanelViolet.Title);
        Assert.Null(TextColorConfig.TournamentPlayerPanelBronze.Title);
    }
}
