using System.Collections;
using System.Numerics;
using Engine.Time.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;
using Project.UI;
using Project.Users;
using Quests.API;

namespace Quests.Impl;

/// <summary>
/// The lobby's quest strip: a few quest buttons of the allowed quests, rotating when they do not all fit. It tells
/// the server which quests are shown and which to start, and asks it to expire the quests whose time ran out.
/// </summary>
public sealed partial class AvailableChallengesBehaviour : MediatedBehaviour, IPointerEnterHandler, IPointerExitHandler
{
    const float GrowSeconds = 0.3f;
    const float HidePause = 0.5f;
    const float ShowPause = 0.2f;

    readonly Dictionary<string, PopupConfigBase> _configAssociate = new()
    {
        [QuestTriggerNames.UseBoosters] = PopupConfig.ChallengesUseBoosters,
        [QuestTriggerNames.Rounds] = PopupConfig.ChallengesPlayTheGame,
        [QuestTriggerNames.Xp] = PopupConfig.ChallengesRiseUpInTourney,
        [QuestTriggerNames.WatchAds] = PopupConfig.ChallengesVideoBonus,
        [QuestTriggerNames.Bingo] = PopupConfig.ChallengesWinBingos,
    };

    readonly List<ChallengeElementBehaviour> _questButtons = [];
    readonly List<int> _hideQuests = [];
    readonly List<int> _newQuests = [];
    readonly List<int> _questIdList = [];
    [Serialized] RectTransform? _container;
    [Serialized] SceneObject? _buttonTemplate;
    [Serialized] SceneObject? _emptyText;
    [Serialized] int _showQuestCount = 3;
    [Serialized] int _updateEverySeconds = 10;
    [Serialized] float _iconScale = 1f;
    int _curIndex;
    DateTime _lastTimeUpdateButtons = DateTime.MinValue;
    Routine? _showRoutine;
    int _modifyShowQuestCount;
    bool _showProcessing;
    bool _pointerOver;
    bool _passAgain;
    // The quest the last turn of the strip takes away, until its pass has hidden it.
    int? _turnQuest;

    /// <summary>The buttons on screen, in display order.</summary>
    public IReadOnlyList<ChallengeElementBehaviour> Buttons => _questButtons;

    /// <summary>The strip's rotation: the allowed quests in the order they were first seen.</summary>
    public IReadOnlyList<int> QuestIdList => _questIdList;

    public int GetShowQuestCount() => _showQuestCount + _modifyShowQuestCount;

    public void SetModifyShowQuestCount(int value)
    {
        _modifyShowQuestCount = value;
        // A slot given up lets its button go now: left to the next turn, it would stand under what takes the slot.
        for (var i = Math.Max(0, GetShowQuestCount()); i < _questButtons.Count; i++)
        {
            if (!_hideQuests.Contains(_questButtons[i].Quest.Id))
                _hideQuests.Add(_questButtons[i].Quest.Id);
        }
        StartShowPass();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        this.AddContextHandler<DateTime>(TimeNoticeKey.EverySecond, OnEverySecond);
        this.AddContextHandler(ProjectPlayerNoticeKey.QuestsUpdated, new Action(CreateQuestList));
        this.AddContextHandler(QuestNoticeKey.Updated, new Action(StartShowPass));
    }

    protected override void OnStart() => CreateQuestList();

    protected override void OnDestroyed()
    {
        StopRoutine(_showRoutine);
        this.RemoveContextHandler<DateTime>(TimeNoticeKey.EverySecond, OnEverySecond);
        this.RemoveContextHandler(ProjectPlayerNoticeKey.QuestsUpdated, new Action(CreateQuestList));
        this.RemoveContextHandler(QuestNoticeKey.Updated, new Action(StartShowPass));
        foreach (var button in _questButtons)
            button.ShowQuestAction = null;
        _questButtons.Clear();
        base.OnDestroyed();
    }

    IProjectPlayerProxy? Player => this.GetProxy<IPlayerProxy, IProjectPlayerProxy>();

    QuestListProxy? Catalogue => this.GetProxy<QuestListProxy>();

    public void CreateQuestList()
    {
        var quests = Player?.Quests ?? [];
        var toStart = new List<int>();
        var condition = new QuestConditionNotice();
        this.SendNotice(QuestNoticeKey.CheckQuestConditions, condition);
        var absent = new List<int>(_questIdList);
        foreach (var quest in condition.AllowedList)
        {
            var id = quest.Id;
            absent.Remove(id);
            var hasRecord = quests.TryGetValue(id, out var record);
            if (hasRecord)
            {
                foreach (var button in _questButtons)
                {
                    if (button.Quest.Id != record.QuestId)
                        continue;
                    if (record.Awarded || button.UserQuestData.Id != record.Id)
                    {
                        _hideQuests.Add(id);
                        _questIdList.Remove(id);
                    }
                    break;
                }
            }
            if (!_questIdList.Contains(id))
            {
                _newQuests.Add(id);
                _questIdList.Add(id);
                if (!hasRecord || (!QuestRules.HasUncollectedAwards(quest, quests) && (record.Expired || record.Completed)))
                    toStart.Add(id);
            }
            if (hasRecord && (record.Awarded || record.Expired) && !toStart.Contains(id))
                toStart.Add(id);
        }
        foreach (var id in absent)
        {
            _hideQuests.Add(id);
            _questIdList.Remove(id);
        }
        RefreshButtons(quests);
        if (_newQuests.Count > 0 || toStart.Count > 0)
        {
            this.SendNotice(QuestsApiConfig.ShowQuests.RequestNoticeKey, new Dictionary<string, List<int>> { ["ids"] = [.. _newQuests], ["idsStart"] = toStart });
            _newQuests.Clear();
        }
        else if (_hideQuests.Count > 0)
        {
            StartShowPass();
        }
    }

    /// <summary>
    /// The buttons that stay show the records as they are now: their progress after a round, and the start time of a
    /// quest the server started after its button was made.
    /// </summary>
    void RefreshButtons(Dictionary<int, ProjectPlayerQuestData> quests)
    {
        var catalogue = Catalogue;
        foreach (var button in _questButtons)
        {
            var id = button.Quest.Id;
            if (!_hideQuests.Contains(id))
                button.Init(catalogue?.GetData(id) ?? button.Quest, quests.GetValueOrDefault(id));
        }
    }

    void StartShowPass()
    {
        if (Owner.ActiveInHierarchy)
            _showRoutine = StartRoutine(ShowPass());
    }

    IEnumerator ShowPass()
    {
        if (_showProcessing)
        {
            _passAgain = true;
            yield break;
        }
        _showProcessing = true;
        if (_hideQuests.Count == 0)
            yield return Wait.NextFrame;
        var gone = new List<(int Index, ChallengeElementBehaviour Button, Tween Shrink)>();
        for (var i = _questButtons.Count - 1; i >= 0; i--)
        {
            var button = _questButtons[i];
            if (!_hideQuests.Contains(button.Quest.Id))
                continue;
            button.ShowQuestAction = null;
            _questButtons.RemoveAt(i);
            var leaving = button.Owner;
            gone.Add((i, button, leaving.Rect.ScaleTo(0f, GrowSeconds).OnComplete(() => SceneObject.Destroy(leaving))));
        }
        _hideQuests.Clear();
        var turn = _turnQuest;
        _turnQuest = null;
        if (gone.Count > 0)
        {
            // The others close up when it has shrunk: a pointer that arrives before then finds the strip as it
            // was, so the button it reached for is still the one under it.
            for (var shrunk = 0f; shrunk < GrowSeconds; shrunk += FrameTime.Delta)
            {
                if (_pointerOver && TryTurnBack(gone, turn))
                {
                    EndPass();
                    yield break;
                }
                yield return Wait.NextFrame;
            }
            yield return Wait.Seconds(HidePause - GrowSeconds);
        }
        // The next quests of the rotation from its first position, skipping those a button already shows: when the
        // list changed while a pass ran, the buttons are no longer the positions in a row, and counting positions
        // would show one quest twice. The walk ends where it began (one whole turn of the list), not at the list's
        // first entry, which a turned strip passes on its way: stopping there left its last places empty.
        var count = GetShowQuestCount();
        for (var step = 0; step < _questIdList.Count && _questButtons.Count < count; step++)
        {
            var offset = (_curIndex + step) % _questIdList.Count;
            var id = _questIdList[offset];
            if (_questButtons.Exists(b => b.Quest.Id == id))
                continue;
            AddButton(id);
            yield return Wait.Seconds(ShowPause);
        }
        EndPass();
    }

    void EndPass()
    {
        _showProcessing = false;
        _emptyText?.SetActive(_questButtons.Count == 0);
        // What was asked for while this pass ran is done now rather than at the next turn of the strip.
        if (_passAgain || _hideQuests.Count > 0)
        {
            _passAgain = false;
            StartShowPass();
        }
    }

    /// <summary>Undoes a turn of the strip that only takes its turning quest away, while that button is still in its place.</summary>
    bool TryTurnBack(List<(int Index, ChallengeElementBehaviour Button, Tween Shrink)> gone, int? turn)
    {
        if (gone.Count != 1 || gone[0].Button.Quest.Id != turn || gone[0].Button.Owner.IsDestroyed)
            return false;
        var (index, button, shrink) = gone[0];
        shrink.Kill();
        button.Owner.Rect.LocalScale = new Vector3(_iconScale);
        button.ShowQuestAction = ShowQuestDialog;
        _questButtons.Insert(index, button);
        var position = _questIdList.IndexOf(button.Quest.Id);
        if (position >= 0)
            _curIndex = position;
        return true;
    }

    void AddButton(int questId)
    {
        if (_buttonTemplate == null)
            return;
        var made = SceneObject.Instantiate(_buttonTemplate, _container?.Owner ?? Owner);
        made.SetActive(true);
        made.Rect.LocalScale = Vector3.Zero;
        made.Rect.ScaleTo(_iconScale, GrowSeconds);
        var button = made.GetComponent<ChallengeElementBehaviour>()!;
        button.ShowQuestAction = ShowQuestDialog;
        var quest = Catalogue?.GetData(questId) ?? default;
        button.Init(quest, (Player?.Quests ?? []).GetValueOrDefault(questId));
        _questButtons.Add(button);
        button.SetTimeLeft(TimeLeft(button, Now));
    }

    DateTime Now => this.GetProxy<ISynchronizedServerTimeService>()?.ServerDateTimeUTC ?? Platform.Hosting.DeviceClock.UtcDateTime;

    static TimeSpan TimeLeft(ChallengeElementBehaviour button, DateTime now) =>
        QuestTimeText.Left(button.UserQuestData.StartedDate, button.Quest.QuestTimeMinutes, now);

    public void OnPointerEnter(PointerEvent e) => _pointerOver = true;

    public void OnPointerExit(PointerEvent e) => _pointerOver = false;

    void OnEverySecond(DateTime now)
    {
        var expired = new List<int>();
        foreach (var button in _questButtons)
        {
            if (button.Owner.IsDestroyed || !button.Owner.ActiveSelf)
                continue;
            var left = TimeLeft(button, now);
            if (left <= TimeSpan.Zero && !button.UserQuestData.Completed)
                expired.Add(button.Quest.Id);
            button.SetTimeLeft(left);
        }
        if (expired.Count > 0)
            this.SendNotice(QuestsApiConfig.CheckExpireQuests.RequestNoticeKey, new Dictionary<string, List<int>> { ["ids"] = expired });
        // The strip holds still under the pointer, so the button a player reaches for is the one the tap opens; the
        // next turn comes a whole period after the pointer has left.
        if (_pointerOver)
            _lastTimeUpdateButtons = now;
        if (GetShowQuestCount() >= _questIdList.Count || _updateEverySeconds < 1 || (now - _lastTimeUpdateButtons).TotalSeconds <= _updateEverySeconds)
            return;
        if (_curIndex >= _questIdList.Count)
            _curIndex = 0;
        _hideQuests.Add(_questIdList[_curIndex]);
        _turnQuest = _questIdList[_curIndex];
        _lastTimeUpdateButtons = now;
        _curIndex = _curIndex + 1 >= _questIdList.Count ? 0 : _curIndex + 1;
        StartShowPass();
    }

    void ShowQuestDialog(int questId)
    {
        var quest = Catalogue?.GetData(questId) ?? default;
        this.SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(PopupConfig.ChallengesUseBoosters, UIStateName.InitialParameters, questId));
        if (quest.TriggerType != null && _configAssociate.TryGetValue(quest.TriggerType, out var popup))
            this.SendNotice(UINoticeKey.PushPopup, popup);
    }
}
