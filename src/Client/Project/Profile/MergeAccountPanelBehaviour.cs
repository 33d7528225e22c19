/*
 * Writes one balance's numbers into the texts and the bar handed over by SetParts, skipping a part
 * that is not set. Level, tickets and boosters all go through SetNumber.
 */
using System.Globalization;
using Platform.Scenes;
using Platform.Text;
using Project.UI;

namespace Project.Profile;

/// <summary>One balance of the merge-accounts popup: its level with the progress bar, its tickets and boosters.</summary>
public sealed class MergeAccountPanelBehaviour : Behaviour
{
    /// <summary>
    /// The scale of the progress handed in: 45 reaches the bar as 45 of 100.
    /// </summary>
    const float FullProgress = 100f;

    [Serialized] ProgressBarBehaviour? _progressBar;
    [Serialized] TextBase? _txtLevel;
    [Serialized] TextBase? _txtTickets;
    [Serialized] TextBase? _txtBoosters;

    internal void SetParts(ProgressBarBehaviour progressBar, TextBase level, TextBase tickets, TextBase boosters) =>
        (_progressBar, _txtLevel, _txtTickets, _txtBoosters) = (progressBar, level, tickets, boosters);

    public void SetProgress(int progress) => _progressBar?.SetProgress(progress, FullProgress);

    public void SetLevel(int level) => SetNumber(_txtLevel, level);

    public void SetTicketCount(int tickets) => SetNumber(_txtTickets, tickets);

    public void SetBoosterCount(int boosters) => SetNumber(_txtBoosters, boosters);

    static void SetNumber(TextBase? text, int value)
    {
        // The invariant culture keeps the text the same in every device language: 12500 shows as
        // 12500.
        if (text != null)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
