using Engine;
using Framework;
using Project.Users;

namespace Quests.Impl;

public sealed class ShowQuestsRequestCommand : Command, ICustomCommand<Dictionary<string, List<int>>>
{
    const string Unusable = "The parameters are null or don't contain \"ids\" and/or \"idsStart\" keys";

    public void Execute(Dictionary<string, List<int>> parameters)
    {
        if (parameters == null || !parameters.TryGetValue("ids", out var ids) || !parameters.TryGetValue("idsStart", out var idsStart))
        {
            Log.Warn(Unusable);
            return;
        }
        GetProxy<QuestsApiService>()?.ShowQuests(ids, idsStart);
    }
}
