/*
 * Sends the collect request for one phase of a quest, refusing parameters without "id", which Send
 * indexes directly.
 */
using Engine.Http.Impl;
using Engine;
using Project.Users;

namespace Quests.Impl;

public sealed class CollectQuestsRewardRequestCommand : RequestCommand<QuestsApiService, Dictionary<string, int>>
{
    const string Unusable = "The parameters are null or don't contain \"id\" key";

    protected override bool Accepts(Dictionary<string, int> parameters)
    {
        if (parameters != null && parameters.ContainsKey("id"))
            return true;
        Log.Warn(Unusable);
        return false;
    }

    /// <summary>
    /// Only the id is required; a missing "questPhase" is sent as 0, the index of the first phase.
    /// </summary>
    protected override void Send(QuestsApiService service, Dictionary<string, int> parameters) => service.CollectQuestsReward(parameters["id"], parameters.GetValueOrDefault("questPhase"));
}
