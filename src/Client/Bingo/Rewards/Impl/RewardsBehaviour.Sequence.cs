/*
 * Plays the rewards as a chain of coroutines: MainRoutine waits for each step in turn and then
 * asks for the next round. A step checks its data and panels, fills and shows its panel, waits for
 * the animation, and mostly hides the panel before the next one starts. The steps share the
 * round's data, the panel fields and the won-items panel, into which several of them fly their
 * awards. Claim callbacks are raised only after the matching animation, so stopping the routine
 * early also skips the claims not yet reached.
 */
using System.Collections;
using Platform.Scenes;
using Platform.Tweens;
using Rewards.API;

namespace Rewards.Impl;

/// <summary>The screen's steps, each waited for to its end; a step whose data are absent ends at once.</summary>
public sealed partial class RewardsBehaviour
{
    IEnumerator MainRoutine()
    {
        // Creating the iterators runs none of their code. Each body starts only when the loop
        // reaches it, so a flag or amount set while earlier steps play still counts.
        IEnumerator[] steps =
        [
            TournamentPoints(), DoublePayout(), LevelProgress(), MoveLeft(), RoundScores(), AwardedItems(), LevelUp(), TournamentPlaces(), GiftBoxes(), Collection(),
            Holidays(), QuestProgress(), Quests(), Achievements(), RewardedVideo(), PlayAgain(),
        ];
        for (var i = 0; i < steps.Length; i++)
        {
            // A zero-based index into the list above: 0 is TournamentPoints and 8 is GiftBoxes, so
            // reordering the list changes what a number means.
            Step = i;
            yield return steps[i];
        }
        Step = -1;
        // Cleared before the callback, so that if the next round hides this screen,
        // StopMainRoutine finds no routine to stop.
        _mainRoutine = null;
        NextRound();
    }

    IEnumerator TournamentPoints()
    {
        if (_tournamentScoreBehaviour is not { } score)
            yield break;
        var scores = _rewardsData.ScoresData;
        // TourneyPoints already includes the doubling, so a doubled round starts from half: 120
        // points first show as 60, and DoublePayout then plays the doubling.
        score.SetScore(scores.IsDoubleAll ? scores.TourneyPoints / 2 : scores.TourneyPoints);
        score.Show();
        // The half-second slide runs alongside the panel's own animation; the step waits only for
        // ShowDuration.
        score.Owner.Rect.AnchorPosTo(ScorePanelPosition, 0.5f).Target = score.Owner;
        PlaySound("score_sparkle");
        yield return Wait.RealSeconds(score.ShowDuration);
    }

    IEnumerator DoublePayout()
    {
        var scores = _rewardsData.ScoresData;
        // The mark is removed before the doubling check, so it goes even when the rest of the step
        // is skipped. Any other value, null included, is passed over.
        if (scores.DoublePayout is Platform.Scenes.SceneObject mark)
            Platform.Scenes.SceneObject.Destroy(mark);
        if (!scores.IsDoubleAll || _tournamentScoreBehaviour is not { } score)
            yield break;
        // ShowDoubleAll starts the animation and returns its length in seconds, a pattern most
        // steps rely on. The round info is hidden only after that wait.
        yield return Wait.RealSeconds(score.ShowDoubleAll(scores.DoubleAllPosition, scores.DoubleAllSize));
        HideRoundInfoAction?.Invoke();
    }

    IEnumerator LevelProgress()
    {
        // Without level entries the whole step is skipped, the flight of the stars included.
        if (_levelBehaviour is not { } level || _rewardsData.LevelData.Levels is not { Length: > 0 } levels)
            yield break;
        var data = _rewardsData.LevelData;
        // The bar starts in the first entry at the old experience; the animation below then
        // carries it through the entries to the new one.
        level.SetProgress(levels[0].Level, levels[0].Min, levels[0].Max, data.CurrentXp);
        level.Show();
        yield return Wait.RealSeconds(level.ShowCurrentLevelProgressDuration);
        if (_rewardsData.ScoresData.TourneyPoints >= 1 && _tournamentScoreBehaviour is { } score)
        {
            PlaySound("sparkle_fly");
            yield return Wait.RealSeconds(score.MoveStarsTo(level.LeftStarTransform));
        }
        // With gift boxes to come the doubling mark stays up, since GiftBoxes plays its own
        // doubling from the same flag.
        if (_rewardsData.ScoresData.IsDoubleAll && _rewardsData.GiftBoxData is not { Length: > 0 })
            _tournamentScoreBehaviour?.HideDoubleAll();
        PlaySound("leveling_count");
        yield return Wait.RealSeconds(level.ShowLevelProgressAnimation(levels, data.CurrentXp, data.NewXp));
    }

    IEnumerator MoveLeft()
    {
        // A default award means no level-up. LevelUp makes the same test, so the star moves only
        // when that step has an award to show.
        if (_rewardsData.LevelData.AwardData != default)
            _levelBehaviour?.MoveStar();
        _levelBehaviour?.Hide();
        _leftPanelBehaviour?.MoveLeft();
        if (_rightPanelBehaviour is not { } right)
            yield break;
        // The statistics and the won items are children of the right panel, so it must be showing
        // before RoundScores and AwardedItems.
        right.Show();
        yield return Wait.RealSeconds(right.ShowDuration);
    }

    IEnumerator RoundScores()
    {
        if (_awardedItemsBehaviour is { } items)
        {
            items.Show();
            PlaySound("soft_swoosh");
            yield return Wait.RealSeconds(items.ShowDuration);
        }
        if (_roundScoresBehaviour is not { } round)
            yield break;
        var scores = _rewardsData.ScoresData;
        round.SetCounters(scores.BingoCount, scores.BoostersUsed, scores.SpotsMissed, scores.SpotsMarked);
        // The note looks at the tickets already counted. The wheel's tickets were added in Show,
        // so they are enough to keep it hidden.
        _awardedItemsBehaviour?.ShowBingoNote(scores.BingoCount > 0);
        round.Show();
        PlaySound("round_statistics");
        yield return Wait.RealSeconds(round.ShowDuration);
    }

    IEnumerator AwardedItems()
    {
        if (_awardedItemsBehaviour is not { } items)
            yield break;
        // RoundScores has already shown this panel, so here the step mainly adds another pause of
        // ShowDuration before the awards start flying.
        items.Show();
        yield return Wait.RealSeconds(items.ShowDuration);
    }

    IEnumerator LevelUp()
    {
        var award = _rewardsData.LevelData.AwardData;
        if (award == default || _levelUpBehaviour is not { } levelUp || _awardedItemsBehaviour is not { } items)
            yield break;
        var levels = _rewardsData.LevelData.Levels ?? [];
        // Several levels can be gained at once and the banner names the last: entries 4, 5 and 6
        // show 6. With no entries it shows 0.
        levelUp.SetLevelInfo(levels.Length > 0 ? levels[^1].Level : 0, award);
        HidePoints();
        levelUp.Show();
        yield return Wait.RealSeconds(levelUp.ShowDuration);
        yield return Wait.RealSeconds(levelUp.FlyAwards(items));
        // Hiding stops the flight, so the last item must have landed first.
        yield return Wait.Until(() => levelUp.AwardsLanded);
        levelUp.Hide();
        // Hide may first play an out animation. Hidden turns true only in Disable, so waiting for
        // it keeps the next panel from overlapping this one.
        yield return Wait.Until(() => levelUp.Hidden);
    }

    /// <summary>The player's row climbs today's world board by the round's points.</summary>
    IEnumerator TournamentPlaces()
    {
        var data = _rewardsData.NationRanksData;
        var points = _rewardsData.ScoresData.TourneyPoints;
        // Logged before the check, so a skipped board still leaves its user count and points in
        // the log.
        Engine.Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, ShowTournamentPlacesLog, data.Users?.Length ?? 0, points));
        if (data.Users is not { Length: > 0 } || points <= 0 || _tournamentBehaviour is not { } places)
            yield break;
        // The points fly from the banner's place, which the board covers.
        HidePoints();
        places.Show();
        places.SetTournamentData(data);
        yield return Wait.RealSeconds(places.Animate(_tournamentScoreBehaviour));
        places.Hide();
        yield return Wait.Until(() => places.Hidden);
    }

    IEnumerator GiftBoxes()
    {
        if (_rewardsData.GiftBoxData is not { Length: > 0 } boxes || _chestBehaviour is not { } chest || _awardedItemsBehaviour is not { } items)
            yield break;
        var doubleAll = _rewardsData.ScoresData.IsDoubleAll;
        PlaySound("booster_chest_activate");
        // The boxes get their awards and the doubling flag before the panel appears.
        chest.SetAwards(boxes, doubleAll);
        HidePoints();
        chest.Show();
        if (doubleAll)
            yield return Wait.RealSeconds(chest.ShowDoubleAll());
        // Waited on directly, not as a number of seconds, so the flight itself decides when the
        // step goes on.
        yield return chest.FlyAwards(items);
        chest.Hide();
        yield return Wait.Until(() => chest.Hidden);
    }

    /// <summary>The puzzle piece won: it flies into the awarded items, and a piece that completes the episode pays its award.</summary>
    IEnumerator Collection()
    {
        var data = _rewardsData.CollectionData;
        // An item id of 0 means the round won no piece.
        if (data.ItemId == 0 || _collectionBehaviour is not { } collection || _awardedItemsBehaviour is not { } items)
            yield break;
        var completed = data.AwardData != default;
        PlaySound("soft_swoosh");
        collection.SetCollectionData(data);
        HidePoints();
        collection.Show();
        yield return Wait.RealSeconds(collection.ShowDuration);
        yield return Wait.RealSeconds(collection.FlyPuzzle(items));
        yield return collection.UntilSettled();
        // Raised for every piece won, once it has settled. The award claim below is raised only
        // when the piece completes the set and its awards have settled too.
        CallBrokerAddAwardedCollectionAction?.Invoke();
        if (completed)
        {
            yield return Wait.RealSeconds(collection.ShowCompletedAndFlyAwards(items));
            yield return collection.UntilSettled();
            ClaimCollectionAwardsAction?.Invoke();
        }
        collection.Hide();
        yield return Wait.Until(() => collection.Hidden);
    }

    /// <summary>The holiday currency the round's holiday cells earned flies into the awarded items; a round without any takes no time.</summary>
    IEnumerator Holidays()
    {
        // Covers both 0 and the initial -1, which means that no holiday amount was ever set.
        if (_holidayCurrency <= 0 || _holidaysBehaviour is not { } holidays || _awardedItemsBehaviour is not { } items)
            yield break;
        holidays.SetData(_holidayCurrency, "");
        HidePoints();
        holidays.Show();
        yield return Wait.RealSeconds(holidays.FlyAwards(items));
        // Disabling a panel kills its sequences, so the currency must land before Hide or it would
        // never reach the counter.
        yield return Wait.Until(() => holidays.Landed);
        holidays.Hide();
        yield return Wait.Until(() => holidays.Hidden);
    }

    /// <summary>The quests the round advanced, with their progress.</summary>
    IEnumerator QuestProgress()
    {
        if (_rewardsData.QuestIdProgressed is not { Length: > 0 } ids || _questProgressBehaviour is not { } progress)
            yield break;
        progress.Init(ids);
        HidePoints();
        progress.Show();
        PlaySound("soft_swoosh");
        yield return Wait.RealSeconds(progress.ShowDuration);
        progress.Hide();
        yield return Wait.Until(() => progress.Hidden);
    }

    /// <summary>The phases the round reached, their awards flying in; the awards are then collected from the server.</summary>
    IEnumerator Quests()
    {
        var data = _rewardsData.QuestsData;
        if (data.TriggerTypes is not { Length: > 0 } types || _questsBehaviour is not { } quests)
            yield break;
        HidePoints();
        quests.Show();
        PlaySound("achievement_jingle");
        // The trigger types decide whether the step runs; missing values or awards are passed as
        // empty arrays.
        yield return quests.ShowQuests(types, data.TriggerValues ?? [], data.Awards ?? [], _awardedItemsBehaviour);
        // Raised after the show, so if the routine is stopped earlier this claim does not happen
        // here; FastForward raises its own claim action instead.
        ClaimQuestsAwardsAction?.Invoke();
        quests.Hide();
        yield return Wait.Until(() => quests.Hidden);
    }

    /// <summary>
    /// The achievements the round completed. Their awards are paid only when collected in the profile, so they show
    /// on the banner but stay out of the won items.
    /// </summary>
    IEnumerator Achievements()
    {
        var data = _rewardsData.AchievementsData;
        if (data.Codes is not { Length: > 0 } codes || _achievementsBehaviour is not { } achievements)
            yield break;
        foreach (var code in codes)
        {
            // Without a lookup function, or when it knows no target for the code, the value is
            // left unset and the achievement is still shown.
            if (AchievementTargetFunc?.Invoke(code) is { } target)
                achievements.SetValue(code, target);
        }
        HidePoints();
        achievements.Show();
        PlaySound("achievement_jingle");
        yield return achievements.ShowAchievements(codes, data.Awards ?? [], null);
        achievements.Hide();
        yield return Wait.Until(() => achievements.Hidden);
    }

    IEnumerator RewardedVideo()
    {
        // Runs whether or not there is an offer, because only the closing steps remain and there
        // is little left to skip.
        _rightPanelBehaviour?.HideFastForward();
        if (!_showRewardedVideoFlag || _adsBehaviour is not { } ads)
            yield break;
        Engine.Log.Info(ShowRewardedLog);
        HidePoints();
        ads.Show();
        PlaySound("free_tickets");
        // There is no time limit: the sequence stands here until the offer's panel is hidden, and
        // only then moves on to the next round.
        yield return Wait.Until(() => ads.Hidden);
    }

    IEnumerator PlayAgain()
    {
        // The same flag that brings up the video offer skips this step, so the two do not both
        // show unless the flag changes in between.
        if (_showRewardedVideoFlag || _playAgainBehaviour is not { } playAgain)
            yield break;
        PlaySound("soft_swoosh");
        playAgain.Show();
        // The panel leaves by itself after this wait, and MainRoutine then starts the next round
        // without a press.
        yield return Wait.RealSeconds(playAgain.ShowDuration);
        playAgain.Hide();
        yield return Wait.Until(() => playAgain.Hidden);
    }

    /// <summary>
    /// The points' banner has done its work once a step's panel or the video offer takes the left of the screen;
    /// left up, its edge peeks out from under them.
    /// </summary>
    void HidePoints()
    {
        // Steps call this without knowing whether an earlier one already hid the banner. Hiding an
        // inactive panel would run Disable again and repeat its OnHidden callback.
        if (_tournamentScoreBehaviour is { } score && score.Owner.ActiveSelf)
            score.Hide();
    }

    void PlaySound(string id) => SoundManager?.Play(id);
}
