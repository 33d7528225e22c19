using Engine.LocalStorage.Impl;
using Quests.API;

namespace Quests.Impl;

/// <summary>The quest catalogue by quest id; entries are replaced by later definitions and never removed.</summary>
public sealed class QuestListProxy() : ListProxyBase<int, QuestData>(ListName)
{
    public const string ListName = "QuestList";

    /// <summary>Read by the card choice before a round; nothing in the quests sets it.</summary>
    public int CurrentQuestId { get; set; }
}
