/*
 * Passes two id lists to the service, "ids" and "idsStart", and refuses parameters lacking either
 * with a warning.
 */
using Engine.Http.Impl;
using Engine;
using Project.Users;

namespace Quests.Impl;

public sealed class ShowQuestsRequestCommand : RequestCommand<QuestsApiService, Dictionary<string, List<int>>>
{
    const string Unusable = "The parameters are null or don't contain \"ids\" and/or \"idsStart\" keys";

    protected override bool Accepts(Dictionary<string, List<int>> parameters)
    {
        // Both keys are needed because Send indexes both; a list with nothing in it is still
        // accepted.
        if (parameters != null && parameters.ContainsKey("ids") && parameters.ContainsKey("idsStart"))
            return true;
        Log.Warn(Unusable);
        return false;
    }

    protected override void Send(QuestsApiService service, Dictionary<string, List<int>> parameters) => service.ShowQuests(parameters["ids"], parameters["idsStart"]);
}
