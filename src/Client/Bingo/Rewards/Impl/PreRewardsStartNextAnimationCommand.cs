using Engine.UI.Impl;
using Framework;
using Project.UI;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>Hands out the next step of the round-over show, lowest order first; an empty queue hands out none.</summary>
public sealed class PreRewardsStartNextAnimationCommand : Command, ISimpleCommand
{
    public void Execute()
    {
        var state = GetProxy<UIStateProxy>();
        var queue = state?.GetComponentStateQueue<PreRewardsTabOrder, object>(UIComponentConfig.Cards);
        if (state == null || queue == null || queue.Count == 0)
        {
            SendNotice<object?>(PreRewardsNoticeKey.NextAnimationStarted, null);
            return;
        }
        var (order, step) = queue.First();
        queue.Remove(order);
        state.SetComponentStateQueue(UIComponentConfig.Cards, queue);
        SendNotice<object?>(PreRewardsNoticeKey.NextAnimationStarted, step);
    }
}
