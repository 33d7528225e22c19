using Engine.Http.API;
using Engine.UI.Impl;
using Framework;
using Project.Application;
using Project.UI;
using Rewards.API;

namespace Broker.Impl;

/// <summary>
/// In the fast rewards mode nobody waits on the rewards screen to claim a completed episode, so the state report's
/// answer claims it.
/// </summary>
public sealed class EmulateResponseCommand : Command, ICustomCommand<HttpResponse>
{
    public void Execute(HttpResponse response)
    {
        if (GameActionAnswer.Body(response) == null)
            return;
        var rewards = GetProxy<UIStateProxy>()?.GetComponentState<RewardsData>(UIComponentConfig.Rewards) ?? default;
        if (rewards.IsFastReward && rewards.CollectionData.AwardData != default)
            SendNotice(ProjectGameApiConfig.CollectEpisodeAward.RequestNoticeKey, rewards.CollectionData.CollectionCode);
    }
}
