/*
 * Passes the quest ids under "ids" to the service's expiry check; Accepts refuses parameters
 * without that key because Send indexes it directly and would throw.
 */
using Engine.Http.Impl;
using Engine;
using Project.Users;

namespace Quests.Impl;

public sealed class CheckExpireQuestsRequestCommand : RequestCommand<QuestsApiService, Dictionary<string, List<int>>>
{
    const string Unusable = "The parameters are null or don't contain \"ids\" key";

    protected override bool Accepts(Dictionary<string, List<int>> parameters)
    {
        if (parameters != null && parameters.ContainsKey("ids"))
            return true;
        Log.Warn(Unusable);
        return false;
    }

    protected override void Send(QuestsApiService service, Dictionary<string, List<int>> parameters) => service.CheckExpireQuests(parameters["ids"]);
}
