/*
 * Passes the records under "quests" to the service for saving, and refuses parameters without that
 * key with a warning.
 */
using Engine.Http.Impl;
using Engine;
using Project.Users;

namespace Quests.Impl;

public sealed class SaveUserQuestsRequestCommand : RequestCommand<QuestsApiService, Dictionary<string, List<ProjectPlayerQuestData>>>
{
    const string Unusable = "The parameters are null or don't contain \"quests\" key";

    protected override bool Accepts(Dictionary<string, List<ProjectPlayerQuestData>> parameters)
    {
        // Send reads the key by indexer, which throws when it is absent. An empty list passes and
        // goes out as [].
        if (parameters != null && parameters.ContainsKey("quests"))
            return true;
        Log.Warn(Unusable);
        return false;
    }

    protected override void Send(QuestsApiService service, Dictionary<string, List<ProjectPlayerQuestData>> parameters) => service.SaveUserQuests(parameters["quests"]);
}
