namespace Quests.API;

/// <summary>Notice keys of the quests feature.</summary>
public enum QuestNoticeKey
{
    CheckQuestConditions = 0,
    CheckQuestComplete = 1,
    ParseQuests = 2,
    ParseQuestsTriggers = 3,
    Awarded = 4,
    Updated = 5,
}
