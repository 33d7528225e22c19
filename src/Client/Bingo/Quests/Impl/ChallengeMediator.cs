/*
 * Links the popup's view to the quest catalogue, the player's records and the collect request.
 * Registration finds the quest, draws it and only then subscribes to the clock and award notices
 * and sets the view's callback. A collect click just sends a request; the view changes when the
 * awarded notice comes back and UpdateView reads the record afresh.
 */
using Engine;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Hosting;
using Platform.Scenes;
using Project.UI;
using Project.Users;
using Quests.API;

namespace Quests.Impl;

/// <summary>
/// The challenge popups' controller: shows the quest that the strip named, counts its time down and collects a
/// reached phase; any award notice shows the player's record again.
/// </summary>
public sealed class ChallengeMediator(PopupConfigBase config, SceneObject template)
    : UIPopupMediator<ChallengeBehaviour>(config, template, showWhenRegistered: true)
{
    const string CollectLog = "Quest CollectAward() questId: {0}, phase: {1}";
    const string AwardedLog = "Quest OnQuestAwarded() questId: {0}, phase: {1}";

    QuestData _quest;
    ProjectPlayerQuestData _playerQuest;

    protected override void OnRegister()
    {
        base.OnRegister();
        // The quest id travels as the popup's initial parameter; without one, 0 is looked up.
        var questId = GetProxy<UIStateProxy>()?.GetComponentState<int>(Project.UI.PopupConfig.ChallengesUseBoosters, UIStateName.InitialParameters) ?? 0;
        _quest = GetProxy<QuestListProxy>()?.GetData(questId) ?? default;
        UpdateView();
        AddContextHandler<DateTime>(TimeNoticeKey.EverySecond, OnEverySecond);
        AddContextHandler<QuestAwardedNotice>(QuestNoticeKey.Awarded, OnQuestAwarded);
        Behaviour!.CollectAwardAction = CollectAward;
    }

    protected override void OnRemove()
    {
        // Drops the view's reference to this mediator, so a later click cannot call into it after
        // removal.
        if (Behaviour is { } view)
            view.CollectAwardAction = null;
        base.OnRemove();
    }

    void UpdateView()
    {
        // Only the player's record is read again; the definition stays the one found at
        // registration. A quest the player has no record of is drawn with a default record.
        _playerQuest = (GetProxy<IPlayerProxy, IProjectPlayerProxy>()?.Quests ?? []).GetValueOrDefault(_quest.Id);
        Behaviour?.UpdateData(_quest, _playerQuest);
        // Sets the time at once instead of leaving it stale until the next second's notice. The
        // device clock serves only when there is no server time.
        OnEverySecond(GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? DeviceClock.UtcDateTime);
    }

    void OnEverySecond(DateTime now) => Behaviour?.SetTimeLeft(QuestTimeText.Left(_playerQuest.StartedDate, _quest.QuestTimeMinutes, now));

    void CollectAward(int questId, int phase)
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, CollectLog, questId, phase));
        // CollectQuestsRewardRequestCommand reads these two keys by name, so they must change
        // together.
        SendNotice(QuestsApiConfig.CollectQuestsReward.RequestNoticeKey, new Dictionary<string, int> { ["id"] = questId, ["questPhase"] = phase });
    }

    void OnQuestAwarded(QuestAwardedNotice notice)
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, AwardedLog, notice.QuestId, notice.Phase));
        UpdateView();
        Log.Info(_playerQuest.ToString());
    }
}
