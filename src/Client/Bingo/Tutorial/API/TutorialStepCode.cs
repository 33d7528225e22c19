namespace Tutorial.API;

/// <summary>The tutorial's steps; each names what shows it.</summary>
public enum TutorialStepCode
{
    HideAll = -1,
    Lobby = 0,
    ChooseCards = 1,
    Cell = 2,
    Booster = 3,
    Bingo = 4,
    CellTooltipHelp = 5,
}
