namespace BingoGame.API;

/// <summary>Where the phone card panel stands sideways: the scenes of play share one place, the zoom-out another.</summary>
public enum CardsPosition
{
    Game = 0,
    GameBuyBoosters = 1,
    PreRewards = 2,
}
