/*
 * Draws one quest and the player's record of it into the popup's widgets, and passes the collect
 * click out through a callback. UpdateData does the whole redraw: it stores both records, sets the
 * phase slots, the buttons and the bar, then leaves the award to ShowNextAward and the wording to
 * ShowTexts. The time left comes in separately through SetTimeLeft, so a countdown does not redraw
 * the rest. OnClickCollect reads the stored records, so a click reports the state of the last
 * UpdateData.
 */
using System.Globalization;
using System.Numerics;
using Engine.UI.Impl;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Project.UI;
using Project.Users;
using Quests.API;

namespace Quests.Impl;

/// <summary>
/// The challenge popup: the quest's phases along its progress line, paid, reached or ahead, the award of the next
/// phase, the time left, and the button that collects a reached phase.
/// </summary>
public sealed partial class ChallengeBehaviour : LayeredUIComponentBehaviour
{
    const string TimeParameter = "TIME";
    const string AmountParameter = "AMOUNT";
    const string Credits = "credits";
    /// <summary>
    /// Award keys summed into one figure. A key that is neither here nor credits is counted as a
    /// unique booster, so a new booster name lands there until it is added.
    /// </summary>
    static readonly string[] AdvancedBoosters = ["single_daub", "double_daub", "gift_box"];

    /// <summary>
    /// Slot i shows threshold i. Slots past the last threshold are hidden, and thresholds past the
    /// last slot are not drawn.
    /// </summary>
    [Serialized] ChallengeElement[] _challengePhases = [];
    [Serialized] SceneObject? _credits;
    [Serialized] TextBase? _txtCredits;
    [Serialized] SceneObject? _boostersAdvanced;
    [Serialized] TextBase? _txtBoostersAdvanced;
    [Serialized] SceneObject? _boostersUnique;
    [Serialized] TextBase? _txtBoostersUnique;
    [Serialized] ProgressBarBehaviour? _progressBar;
    [Serialized] RectTransform? _progressLine;
    [Serialized] LocalizationParams? _txtTimeLeft;
    [Serialized] SceneObject? _btnCollect;
    [Serialized] SceneObject? _btnGotIt;
    [Serialized] LocalizedText? _txtTitle;
    [Serialized] LocalizedText? _txtDescription;
    [Serialized] LocalizationParams? _descriptionParams;
    [Serialized] List<IconByCode> _iconsByCode = [];
    QuestData _quest;
    ProjectPlayerQuestData _userQuestData;

    public Action<int, int>? CollectAwardAction { get; set; }

    public QuestData Quest => _quest;

    public ProjectPlayerQuestData UserQuestData => _userQuestData;

    public void UpdateData(QuestData quest, ProjectPlayerQuestData userQuestData)
    {
        _quest = quest;
        _userQuestData = userQuestData;
        var thresholds = quest.TriggerValue ?? [];
        // At least 1, because the marker positions below divide by it.
        var goal = Math.Max(quest.Goal, 1);
        var collectable = false;
        for (var i = 0; i < _challengePhases.Length; i++)
        {
            var slot = _challengePhases[i];
            var used = i < thresholds.Length;
            slot.IconRectTransform?.Owner.SetActive(used);
            if (!used)
                continue;
            if (slot.Value != null)
                slot.Value.Text = thresholds[i].ToString(CultureInfo.InvariantCulture);
            // AwardedPhases counts the paid phases from the start, so it splits reached slots into
            // paid and collectable. With thresholds 10, 20, 30, a value of 25 and one phase
            // awarded, slot 0 shows as awarded, slot 1 as on, slot 2 as off, and the collect
            // button appears.
            var reached = userQuestData.Value >= thresholds[i];
            slot.IconOff?.SetActive(!reached);
            slot.IconOn?.SetActive(reached && i >= userQuestData.AwardedPhases);
            slot.IconAwarded?.SetActive(reached && i < userQuestData.AwardedPhases);
            collectable |= reached && i >= userQuestData.AwardedPhases;
            // The last slot of the array keeps the place its layout gave it; the others move to
            // their share of the line.
            if (i < _challengePhases.Length - 1 && slot.IconRectTransform != null && _progressLine != null)
            {
                var position = slot.IconRectTransform.AnchoredPosition;
                // The line's anchored X is taken as its centre, so half the width is subtracted to
                // start at the left end. With X 0, width 400, threshold 10 and goal 40 the marker
                // lands at 0 - 200 + 100 = -100; its Y is kept.
                slot.IconRectTransform.AnchoredPosition = new Vector2(
                    _progressLine.AnchoredPosition.X - (_progressLine.Size.X / 2f) + (_progressLine.Size.X * thresholds[i] / goal), position.Y);
            }
        }
        _btnCollect?.SetActive(collectable);
        _btnGotIt?.SetActive(!collectable);
        // Hidden before ShowNextAward, which returns early when no award is left and would
        // otherwise leave the previous one on screen.
        _credits?.SetActive(false);
        _boostersAdvanced?.SetActive(false);
        _boostersUnique?.SetActive(false);
        _progressBar?.SetProgress(userQuestData.Value, goal);
        ShowNextAward(quest, userQuestData);
        ShowTexts(quest);
    }

    void ShowNextAward(QuestData quest, ProjectPlayerQuestData userQuestData)
    {
        // The number of paid phases is also the index of the next award. Once it equals the number
        // of awards there is nothing more to show.
        if (quest.Awards is not { } awards || userQuestData.AwardedPhases >= awards.Count || userQuestData.AwardedPhases < 0)
            return;
        var award = awards[userQuestData.AwardedPhases];
        if (award.TryGetValue(Credits, out var credits))
        {
            _credits?.SetActive(true);
            SetText(_txtCredits, credits);
        }
        // Amounts are added, not kinds: 2 single_daub and 1 gift_box show as 3. Credits stay out
        // of both sums.
        var advanced = award.Where(pair => AdvancedBoosters.Contains(pair.Key)).Sum(pair => pair.Value);
        var unique = award.Where(pair => pair.Key != Credits && !AdvancedBoosters.Contains(pair.Key)).Sum(pair => pair.Value);
        _boostersAdvanced?.SetActive(advanced > 0);
        SetText(_txtBoostersAdvanced, advanced);
        _boostersUnique?.SetActive(unique > 0);
        SetText(_txtBoostersUnique, unique);
    }

    /// <summary>The title and the goal of the quest's trigger type; the emblem of its type.</summary>
    void ShowTexts(QuestData quest)
    {
        // The trigger type is part of both localization terms and picks the emblem, so a new type
        // needs two terms and an entry in the icon list.
        var trigger = quest.TriggerType ?? string.Empty;
        if (_txtTitle != null)
            _txtTitle.Term = "quest_" + trigger + "_title";
        if (_txtDescription != null)
            _txtDescription.Term = "quest_" + trigger;
        _descriptionParams?.SetParameterValue(AmountParameter, quest.Goal.ToString(CultureInfo.InvariantCulture), localize: false);
        foreach (var icon in _iconsByCode)
            icon.Icon?.SetActive(icon.TriggerType == trigger);
    }

    public void SetTimeLeft(TimeSpan left) => _txtTimeLeft?.SetParameterValue(TimeParameter, QuestTimeText.Popup(left), localize: false);

    /// <summary>
    /// The phase sent is the zero-based index of the first unpaid one. It is not advanced here; it
    /// changes with the next UpdateData.
    /// </summary>
    public void OnClickCollect()
    {
        SoundManager?.Play(Engine.Audio.API.Consts.SoundsCode.Click);
        CollectAwardAction?.Invoke(_quest.Id, _userQuestData.AwardedPhases);
    }

    public void OnClose() => TryHide();

    static void SetText(TextBase? text, int value)
    {
        if (text != null)
            text.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
