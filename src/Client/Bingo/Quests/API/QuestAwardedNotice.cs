namespace Quests.API;

/// <summary>A quest's phase award was collected; <see cref="Phase"/> is the number of phases now paid.</summary>
public sealed class QuestAwardedNotice(int questId, int phase)
{
    public int QuestId { get; } = questId;

    public int Phase { get; } = phase;
}
