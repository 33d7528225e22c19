/*
 * Shows one quest as a button and reports a click by the quest's id. Init stores the quest and the
 * player's record and sets the bar, the emblem and the award mark from them, while SetTimeLeft
 * changes only the time text and can be called repeatedly.
 */
using Platform.Scenes;
using Platform.Text;
using Project.UI;
using Project.Users;
using Quests.API;

namespace Quests.Impl;

/// <summary>One quest button: the trigger's emblem, the progress towards the goal and the time left.</summary>
public sealed partial class ChallengeElementBehaviour : Behaviour
{
    [Serialized] ProgressBarBehaviour? _progressBar;
    [Serialized] TextBase? _txtTimeLeft;
    [Serialized] List<IconByCode> _iconsByCode = [];
    [Serialized] SceneObject? _awardMark;
    QuestData _quest;
    ProjectPlayerQuestData _userQuestData;

    public Action<int>? ShowQuestAction { get; set; }

    public QuestData Quest => _quest;

    public ProjectPlayerQuestData UserQuestData => _userQuestData;

    public void Init(QuestData quest, ProjectPlayerQuestData userQuestData)
    {
        _quest = quest;
        _userQuestData = userQuestData;
        _progressBar?.SetProgress(userQuestData.Value, Math.Max(quest.Goal, 1));
        // The time goes away once the goal is met: with a goal of 10 it shows at 9 and is hidden
        // at 10. This compares with the goal as given, not with the raised minimum the bar uses.
        _txtTimeLeft?.Owner.SetActive(userQuestData.Value < quest.Goal);
        foreach (var icon in _iconsByCode)
            icon.Icon?.SetActive(icon.TriggerType == quest.TriggerType);
        _awardMark?.SetActive(QuestRules.HasUncollectedAwards(quest, userQuestData));
    }

    public void SetTimeLeft(TimeSpan left)
    {
        if (_txtTimeLeft != null)
            _txtTimeLeft.Text = QuestTimeText.Button(left);
    }

    public void OnClickShowQuest() => ShowQuestAction?.Invoke(_quest.Id);
}
