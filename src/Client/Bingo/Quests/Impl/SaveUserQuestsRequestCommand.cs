using Engine;
using Framework;
using Project.Users;

namespace Quests.Impl;

public sealed class SaveUserQuestsRequestCommand : Command, ICustomCommand<Dictionary<string, List<ProjectPlayerQuestData>>>
{
    const string Unusable = "The parameters are null or don't contain \"quests\" key";

    public void Execute(Dictionary<string, List<ProjectPlayerQuestData>> parameters)
    {
        if (parameters == null || !parameters.TryGetValue("quests", out var quests))
        {
            Log.Warn(Unusable);
            return;
        }
        GetProxy<QuestsApiService>()?.SaveUserQuests(quests);
    }
}
