using Engine.Http.API;
using Engine.Utils;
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
    const string UnknownInternalError = "0100";

    public void Execute(HttpResponse response)
    {
        var service = GetProxy<BrokerApiService>();
        var code = response.Error.code;
        // Lost on the way, or the server failed inside: the state is reported again. A bounded claim ("0040") was read.
        if (response.IsFailed || code == UnknownInternalError || string.IsNullOrEmpty(code) && HttpAnswer.Body(response) is null)
        {
            service?.RetryStateReport();
            return;
        }
        service?.StateReportTaken();
        if (GameActionAnswer.Body(response) == null)
            return;
        var rewards = GetProxy<UIStateProxy>()?.GetComponentState<RewardsData>(UIComponentConfig.Rewards) ?? default;
        if (rewards.IsFastReward && rewards.CollectionData.AwardData != default)
            SendNotice(ProjectGameApiConfig.CollectEpisodeAward.RequestNoticeKey, rewards.CollectionData.CollectionCode);
    }
}
