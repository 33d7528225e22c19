namespace BingoGame.Views;

/// <summary>The choose-cards screen's rules for the tip line, the bought-card slots and the start countdown.</summary>
public static class ChooseCardsPanels
{
    public const int TooltipsCount = 4;
    public const string TooltipPrefix = "chooseCardsTooltip";
    public const int SlotsCount = 4;
    public const int LastCountdownVoice = 10;

    /// <summary>The tip index after a step, wrapping round from 4 to 1 and from 1 to 4.</summary>
    public static int StepTooltip(int index, int direction)
    {
        var next = index + direction;
        return next < 1 ? TooltipsCount : next > TooltipsCount ? 1 : next;
    }

    /// <summary>
    /// Whether bought-card slot 0 to 3 stays shown: one card takes slot 0, two the middle slots 1 and 2, three the
    /// slots 1 to 3, four or more every slot.
    /// </summary>
    public static bool IsSlotShown(int cardsCount, int slot) => cardsCount switch
    {
        1 => slot == 0,
        2 => slot is 1 or 2,
        3 => slot is >= 1 and <= 3,
        _ => slot is >= 0 and < SlotsCount,
    };

    /// <summary>The seconds shown, never below 0, and the voice to play, none outside 0 to 10 seconds.</summary>
    public static (int Shown, int? Voice) Countdown(int secondsLeft) =>
        (Math.Max(secondsLeft, 0), secondsLeft is >= 0 and <= LastCountdownVoice ? secondsLeft : null);
}
