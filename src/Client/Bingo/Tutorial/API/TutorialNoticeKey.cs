namespace Tutorial.API;

/// <summary>
/// How the tutorial and the game views talk. <see cref="GetCardTransformData"/> and <see cref="GetCellTransformData"/>
/// are questions: the receiver fills in the sent notice, and an empty answer means nothing on screen answered.
/// </summary>
public enum TutorialNoticeKey
{
    UpdateTutorialStep = 0,
    UpdateCardsTutorial = 1,
    ShowTutorialArrow = 2,
    ShowTutorialLine = 3,
    ShowCellTooltipHelp = 4,
    GetCardTransformData = 5,
    GetCellTransformData = 6,
    ChangeSelectCountCards = 7,
}
