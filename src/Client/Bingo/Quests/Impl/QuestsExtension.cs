/*
 * Wires the quests into the application: Extend registers the two proxies and binds notice keys to
 * commands, and CleanUp removes the proxies. A server action runs through a pair of bindings, its
 * request key leading to a command that calls QuestsApiService and its response key to one that
 * reads the HttpResponse. The remaining bindings tie application, timer and quest notices to the
 * client's own counting and checking.
 */
using Engine.App.API;
using Engine.Http.API;
using Engine.Time.API;
using Framework;
using Korvane.Constants;
using Project.Users;
using Quests.API;

namespace Quests.Impl;

/// <summary>The quests: their catalogue, the conditions and counting of the client, and the server actions.</summary>
public sealed class QuestsExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        AddProxy<QuestsApiService>();
        AddProxy<QuestListProxy>();
        BindCommand<LoadQuestsRequestCommand>(QuestsApiConfig.LoadQuests.RequestNoticeKey);
        // The second type argument is the payload the command takes, so a sender of this key must
        // supply that type.
        BindCommand<StartQuestsRequestCommand, int>(QuestsApiConfig.StartQuests.RequestNoticeKey);
        BindCommand<CheckExpireQuestsRequestCommand, Dictionary<string, List<int>>>(QuestsApiConfig.CheckExpireQuests.RequestNoticeKey);
        BindCommand<CollectQuestsRewardRequestCommand, Dictionary<string, int>>(QuestsApiConfig.CollectQuestsReward.RequestNoticeKey);
        BindCommand<ShowQuestsRequestCommand, Dictionary<string, List<int>>>(QuestsApiConfig.ShowQuests.RequestNoticeKey);
        BindCommand<SaveUserQuestsRequestCommand, Dictionary<string, List<ProjectPlayerQuestData>>>(QuestsApiConfig.SaveUserQuests.RequestNoticeKey);
        // Response commands take the whole HttpResponse, so a server error reaches them too and is
        // handled there.
        BindCommand<LoadQuestsResponseCommand, HttpResponse>(QuestsApiConfig.LoadQuests.ResponseNoticeKey);
        BindCommand<StartQuestsResponseCommand, HttpResponse>(QuestsApiConfig.StartQuests.ResponseNoticeKey);
        BindCommand<CheckExpireQuestsResponseCommand, HttpResponse>(QuestsApiConfig.CheckExpireQuests.ResponseNoticeKey);
        BindCommand<CollectQuestsRewardResponseCommand, HttpResponse>(QuestsApiConfig.CollectQuestsReward.ResponseNoticeKey);
        BindCommand<ShowQuestsResponseCommand, HttpResponse>(QuestsApiConfig.ShowQuests.ResponseNoticeKey);
        BindCommand<SaveUserQuestsResponseCommand, HttpResponse>(QuestsApiConfig.SaveUserQuests.ResponseNoticeKey);
        BindCommand<InitializeQuestListCommand>(ApplicationNoticeKey.Initialize);
        // One parser serves both keys: the game data parse and a parse asked for by the quests
        // themselves.
        BindCommand<ParseQuestsCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
        BindCommand<ParseQuestsCommand, Dictionary<string, object?>>(QuestNoticeKey.ParseQuests);
        // ParseQuestsTriggersCommand ends by sending CheckQuestComplete, so its counts go on to
        // the CheckQuestCompleteCommand bound below.
        BindCommand<ParseQuestsTriggersCommand, QuestTriggersNotice>(QuestNoticeKey.ParseQuestsTriggers);
        BindCommand<CheckQuestConditionCommand, QuestConditionNotice>(QuestNoticeKey.CheckQuestConditions);
        BindCommand<CheckQuestCompleteCommand, Dictionary<string, int>>(QuestNoticeKey.CheckQuestComplete);
        // UpdateQuestsCommand answers the timer by sending the LoadQuests request key, which is
        // bound above.
        BindCommand<UpdateQuestsCommand, DateTime>(TimeNoticeKey.EveryFiveMinutes);
        // Sends ParseQuestsTriggers with WatchAds 1, which feeds the same counting as a finished
        // round.
        BindCommand<RewardedVideoCompletedCommand, PLACE>(RewardedVideoCompletedCommand.RequestNoticeKey);
    }

    protected override void CleanUp()
    {
        RemoveProxy<QuestsApiService>();
        RemoveProxy<QuestListProxy>();
        base.CleanUp();
    }
}
