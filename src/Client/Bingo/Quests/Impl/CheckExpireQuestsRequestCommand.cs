using Engine;
using Framework;
using Project.Users;

namespace Quests.Impl;

public sealed class CheckExpireQuestsRequestCommand : Command, ICustomCommand<Dictionary<string, List<int>>>
{
    const string Unusable = "The parameters are null or don't contain \"ids\" key";

    public void Execute(Dictionary<string, List<int>> parameters)
    {
        if (parameters == null || !parameters.TryGetValue("ids", out var ids))
        {
            Log.Warn(Unusable);
            return;
        }
        GetProxy<QuestsApiService>()?.CheckExpireQuests(ids);
    }
}
