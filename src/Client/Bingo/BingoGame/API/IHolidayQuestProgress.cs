namespace BingoGame.API;

/// <summary>
/// The holiday service's quest counting as the round uses it, found through the service locator; without a holiday
/// service the round counts nothing.
/// </summary>
public interface IHolidayQuestProgress
{
    void AddQuestProgressSync(string questId, int amount);
}
