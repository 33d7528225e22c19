using Engine;
using Framework;
using Project.Users;

namespace Quests.Impl;

public sealed class CollectQuestsRewardRequestCommand : Command, ICustomCommand<Dictionary<string, int>>
{
    const string Unusable = "The parameters are null or don't contain \"id\" key";

    public void Execute(Dictionary<string, int> parameters)
    {
        if (parameters == null || !parameters.TryGetValue("id", out var id))
        {
            Log.Warn(Unusable);
            return;
        }
        GetProxy<QuestsApiService>()?.CollectQuestsReward(id, parameters.GetValueOrDefault("questPhase"));
    }
}
