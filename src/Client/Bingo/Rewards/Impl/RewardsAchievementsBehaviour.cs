/*
 * Plays the completed achievements one after another as a coroutine. ShowAchievements hands over
 * to ShowSequentially, which looks up each code's entry, lets Present set its texts and emblem,
 * waits, and then flies its award. The totals line is hidden at the start and shown after the last
 * award. Present copies an entry's Value into the texts, so SetValue must be called beforehand.
 */
using System.Collections;
using System.Globalization;
using Platform.Localization;
using Platform.Scenes;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>The achievements section: each achievement the round completed in turn, its title and goal, then its award flying in.</summary>
public sealed partial class RewardsAchievementsBehaviour : RewardsFlyingAwardBehaviour
{
    const string AmountParameter = "AMOUNT";

    /// <summary>One achievement's look: its terms, its emblem and the amount its texts show.</summary>
    [Serializable]
    public sealed class AchievementData
    {
        public string Code = "";
        public string TitleTerm = "";
        public string DescriptionTerm = "";
        public SceneObject? Sprite;
        public string Value = "";
    }

    [Serialized] List<AchievementData> _achievements = [];
    [Serialized] LocalizedText? _title;
    [Serialized] LocalizationParams? _titleParams;
    [Serialized] LocalizedText? _description;
    [Serialized] LocalizationParams? _descriptionParams;
    [Serialized] RewardsAchievementsFinalBehaviour? _final;

    /// <summary>The art entries, which the screen completes with the catalogue's goals before the step.</summary>
    public List<AchievementData> Entries => _achievements;

    public IEnumerator ShowAchievements(string[] codes, AwardData[] awards, RewardsAwardedItemsBehaviour? awardedItems)
    {
        // Runs at the call itself, because this method is no iterator; the body of
        // ShowSequentially starts only when the returned enumerator is first advanced.
        Remember(awardedItems);
        return ShowSequentially(codes, awards);
    }

    IEnumerator ShowSequentially(string[] codes, AwardData[] awards)
    {
        _final?.Owner.SetActive(false);
        for (var i = 0; i < codes.Length; i++)
        {
            // A code without an entry is skipped with its flight, yet its award still counts in
            // the totals.
            var entry = _achievements.Find(a => a.Code == codes[i]);
            if (entry == null)
                continue;
            yield return Present(entry);
            // Awards match codes by index; with three codes and two awards, the third flies the
            // default, empty award.
            yield return FlyAwards(i < awards.Length ? awards[i] : default);
        }
        if (_final != null)
        {
            _final.SetAwards(awards);
            _final.Owner.SetActive(true);
            yield return Platform.Scenes.Wait.Seconds(FlyAwardsDelay / AnimationSpeed);
        }
    }

    /// <summary>
    /// The texts and emblem change as soon as this is called; only the returned wait is spread over
    /// frames.
    /// </summary>
    IEnumerator Present(AchievementData entry)
    {
        if (_title != null)
        {
            _title.Modifier = TextModifier.UpperCase;
            _title.Term = entry.TitleTerm;
        }
        if (_description != null)
        {
            _description.Modifier = TextModifier.UpperCase;
            _description.Term = entry.DescriptionTerm;
        }
        _titleParams?.SetParameterValue(AmountParameter, entry.Value, localize: false);
        _descriptionParams?.SetParameterValue(AmountParameter, entry.Value, localize: false);
        // Turns off the previous emblem in the same pass that turns on this one.
        foreach (var achievement in _achievements)
            achievement.Sprite?.SetActive(ReferenceEquals(achievement, entry));
        Owner.GetComponent<Platform.Animation.Animator>()?.Rebind();
        return WaitPresentation();
    }

    /// <summary>The goal an entry's texts show, written once the catalogue is known.</summary>
    public void SetValue(string code, int value)
    {
        // A code without an entry is ignored.
        if (_achievements.Find(a => a.Code == code) is { } entry)
            entry.Value = value.ToString(CultureInfo.InvariantCulture);
    }
}
