/*
 * Holds the progress of one quest. Its generated equality covers each field, so any differing
 * field makes SameQuests in ProjectPlayerProxy report a change.
 */
namespace Project.Users;

public record struct ProjectPlayerQuestData
{
    public int Id { get; set; }

    public int QuestId { get; set; }

    public int Value { get; set; }

    public bool Completed { get; set; }

    public DateTime StartedDate { get; set; }

    public DateTime CompletedDate { get; set; }

    public int CompleteCount { get; set; }

    public int AwardedPhases { get; set; }

    public bool Awarded { get; set; }

    public bool Expired { get; set; }
}
