/*
 * Pairs a league code with the sprite that stands for it.
 */
using Platform.Rendering;

namespace Leaderboard.Views;

/// <summary>A league's cup picture.</summary>
[Serializable]
public sealed class LeagueCup
{
    public string LeagueCode = string.Empty;
    public Sprite? CupIcon;
}
