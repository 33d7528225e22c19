using Framework;
using Korvane.Constants;
using Quests.API;

namespace Quests.Impl;

/// <summary>A completed rewarded video, at any placement, counts one "watch_ads".</summary>
public sealed class RewardedVideoCompletedCommand : Command, ICustomCommand<PLACE>
{
    public const string RequestNoticeKey = "RewardedVideoCompletedRequest";

    public void Execute(PLACE place) => SendNotice(QuestNoticeKey.ParseQuestsTriggers, new QuestTriggersNotice { WatchAds = 1 });
}
