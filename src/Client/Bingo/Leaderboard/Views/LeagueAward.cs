using Platform.Localization;
using Platform.Text;

namespace Leaderboard.Views;

/// <summary>One league on the star-tourney rules page: its code, its share text (leagues of one place have none) and its award texts.</summary>
[Serializable]
public sealed class LeagueAward
{
    public string Name = string.Empty;
    public LocalizationParams? LocParamsPercents;
    public TextBase? TxtBoosters;
    public TextBase? TxtTickets;
}
