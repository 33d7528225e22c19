using Platform.Rendering;

namespace Tournament.Views;

/// <summary>A tournament league's pictures: its cup and its chest, shut and open.</summary>
[Serializable]
public sealed class TournamentLeagueCup
{
    public string LeagueCode = string.Empty;
    public Sprite? CupIcon;
    public Sprite? Chest;
    public Sprite? OpenedChest;
}
