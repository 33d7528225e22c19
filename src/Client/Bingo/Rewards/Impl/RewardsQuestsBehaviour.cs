/*
 * Presents the reached quests one at a time on a single banner, reusing the same labels and
 * emblems for each. ShowQuests returns a routine that, for every trigger type with an emblem,
 * waits for the quest's presentation and then for its award to fly. The caller has to run that
 * routine to its end, as nothing is shown before it is advanced.
 */
using System.Collections;
using System.Globalization;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Quests.Impl;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>The quests section: each quest the round brought to a new phase in turn, its goal and progress, then its award flying in.</summary>
public sealed partial class RewardsQuestsBehaviour : RewardsFlyingAwardBehaviour
{
    const string AmountParameter = "AMOUNT";
    const string TermFormat = "quest_{0}";
    const string ProgressFormat = "{0}/{1}";

    [Serialized] List<IconByCode> _quests = [];
    [Serialized] LocalizedText? _descriptionLoc;
    [Serialized] LocalizationParams? _descriptionParams;
    [Serialized] TextBase? _txtProgress;

    /// <summary>Presents the quests one after the other; the screen waits for the routine.</summary>
    public IEnumerator ShowQuests(string[] triggerTypes, int[] triggerValues, AwardData[] awards, RewardsAwardedItemsBehaviour? awardedItems)
    {
        // ShowQuests is not an iterator itself, so the target items are remembered at the call,
        // before the routine takes its first step.
        Remember(awardedItems);
        return ShowQuestsSequentially(triggerTypes, triggerValues, awards);
    }

    IEnumerator ShowQuestsSequentially(string[] triggerTypes, int[] triggerValues, AwardData[] awards)
    {
        // The three arrays belong together by index and the trigger types set the count. A missing
        // value shows as 0 and a missing award flies as the default one.
        for (var i = 0; i < triggerTypes.Length; i++)
        {
            var entry = _quests.Find(q => q.TriggerType == triggerTypes[i]);
            if (entry == null)
                continue;
            yield return ShowQuest(triggerTypes[i], i < triggerValues.Length ? triggerValues[i] : 0, entry);
            yield return FlyAwards(i < awards.Length ? awards[i] : default);
        }
    }

    IEnumerator ShowQuest(string triggerType, int triggerValue, IconByCode entry)
    {
        if (_descriptionLoc != null)
        {
            _descriptionLoc.Modifier = TextModifier.UpperCase;
            _descriptionLoc.Term = string.Format(CultureInfo.InvariantCulture, TermFormat, triggerType);
        }
        _descriptionParams?.SetParameterValue(AmountParameter, triggerValue.ToString(CultureInfo.InvariantCulture), localize: false);
        // The quest has reached this goal, so the same number stands on both sides, such as 5/5.
        if (_txtProgress != null)
            _txtProgress.Text = string.Format(CultureInfo.InvariantCulture, ProgressFormat, triggerValue, triggerValue);
        // Compares the entry itself, not its trigger type, so one entry's icon is on and the
        // previous quest's goes off.
        foreach (var quest in _quests)
            quest.Icon?.SetActive(ReferenceEquals(quest, entry));
        Owner.GetComponent<Platform.Animation.Animator>()?.Rebind();
        return WaitPresentation();
    }
}
