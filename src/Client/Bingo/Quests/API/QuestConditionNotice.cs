namespace Quests.API;

/// <summary>Filled in place by the condition check during the send: the quests the player may see, and those of them running.</summary>
public sealed class QuestConditionNotice
{
    public List<QuestData> AllowedList { get; set; } = [];

    public List<QuestData> ActiveList { get; set; } = [];
}
