using Platform.Localization;
using Platform.Text;

namespace Patterns.Views;

/// <summary>One league on the rules popup's rewards page: its award texts, its card pack (optional) and its share of players (optional).</summary>
[Serializable]
public sealed class RewardPack
{
    public string LeagueCode = string.Empty;
    public TextBase? TicketsText;
    public TextBase? BoostersText;
    public TextBase? PackText;
    public LocalizationParams? TopPlayers;
}
