/*
 * Fills the quest window from a level's config and the game controller, then plays the claim or
 * skip sequence. Show stores the level, writes the texts, reward and progress, and picks the
 * visible buttons. TryCompleteQuest and TrySkipQuest both start the CompleteQuest routine, and
 * _sequence keeps them from starting a second one while it runs. The routine works from the level
 * and bar that Show left behind, so a successful Show has to come first; it calls the controller
 * only at its end.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using HolidayManager.API;
using Korvane.Services;
using Platform.Assets;
using Platform.Localization;
using Platform.Scenes;
using Platform.Text;
using Platform.Tweens;
using Platform.UI;
using static HolidayManager.NewYear.NewYearConfigData;

namespace HolidayManager.NewYear.Views;

/// <summary>
/// The quest that blocks the road at a level: its story, the quest and its progress, the reward, and the choice to
/// claim it, skip it for holiday currency, go and play bingo, or close.
/// </summary>
public sealed partial class NewYearQuestPopup : Behaviour
{
    const string TitleTerm = "{0}_level_{1}_{2}_title";
    const string DescriptionTerm = "{0}_level_{1}_{2}_desc";
    const string QuestTermPrefix = "quest_";
    const string AmountTag = "{[AMOUNT]}";
    /// <summary>
    /// Added once per FillFrame: an empty bar takes about 30 steps of 1/60 second, so about half a
    /// second.
    /// </summary>
    const float FillStep = 1f / 30;

    static readonly WaitRealSeconds FillFrame = Wait.RealSeconds(1.0 / 60);
    static readonly WaitRealSeconds EffectTime = Wait.RealSeconds(1);
    static readonly WaitRealSeconds RewardFlyTime = Wait.RealSeconds(2);

    static NewYearQuestPopup() =>
        ServiceDeclarations.InjectService<NewYearQuestPopup, NewYearGameController>((p, c) => p._gameController = c, warnOnce: true);

    [Serialized] SceneObject? _levelImageContainer;
    [Serialized] SceneObject? _rewardIconContainer;
    [Serialized] Text? _rewardCountText;
    [Serialized] Text? _rewardNameText;
    [Serialized] Text? _questStoryTitleText;
    [Serialized] Text? _questStoryDescText;
    [Serialized] Text? _questText;
    [Serialized] Text? _questProgressText;
    [Serialized] Text? _buttonSkipText;
    [Serialized] Image? _questProgressBar;
    [Serialized] SceneObject? _questProgressBarSkipEffect;
    [Serialized] SceneObject? _questCompleteEffect;
    [Serialized] UiEvent _questCompletedEffectEvent = new();
    [Serialized] string _skipPriceLocalizeTage = "";
    [Serialized] SceneObject? _buttonSkip;
    [Serialized] SceneObject? _buttonPlay;
    [Serialized] SceneObject? _buttonClaim;
    [Serialized] SceneObject? _buttonClose;

    NewYearGameController? _gameController;
    int _levelIndex;
    LevelConfig? _levelConfig;
    Routine? _sequence;
    /// <summary>
    /// The newest icon load, which OnLevelIconLoaded compares with the one that finished.
    /// </summary>
    ContentOp<SceneObject>? _iconLoad;

    public bool IsShown => Owner.ActiveSelf;

    public int LevelIndex => _levelIndex;

    public void Show(int levelIndex)
    {
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        // Without a controller or a level for this index nothing has changed yet, so the popup
        // stays as it was, hidden or on its earlier level.
        if (_gameController is not { } game || game.Config.GetLevelByGlobalIndex(levelIndex) is not { } level)
            return;
        _levelIndex = levelIndex;
        _levelConfig = level;
        // These two numbers fill {1} and {2} of the story terms: key "ny", stage 1 and level 3
        // give "ny_level_1_3_title".
        var stage = game.Config.GetStageIndexOfLevel(level);
        var inStage = game.Config.GetLevelStageIndex(level);
        Owner.SetActive(true);
        // Capped at the goal, so 12 of 10 shows as "10/10" with a full bar.
        var progress = Math.Min(level.QuestCount, game.LevelQuestProgress);
        LoadLevelIcon(game.GetLevelIconAddress(level));
        ShowReward(level);
        // The translated texts need the shell; without it they keep their old content, while
        // progress and buttons are still set.
        if (game.ExternalAPI is { } shell)
        {
            SetText(_questStoryTitleText, shell.GetTranslation(Format(TitleTerm, game.HolidayUniqueKey, stage, inStage)));
            SetText(_questStoryDescText, shell.GetTranslation(Format(DescriptionTerm, game.HolidayUniqueKey, stage, inStage)));
            // The count is used twice: to build the counted term, then to fill the number into its
            // translation.
            SetText(_questText, SafeFormat(shell.GetTranslation(Localizer.CountedTerm(QuestTermPrefix + level.QuestID, level.QuestCount)), level.QuestCount));
            SetText(_buttonSkipText, SafeFormat(shell.GetTranslation(_skipPriceLocalizeTage), game.LevelQuestSkipPrice));
        }
        SetText(_questProgressText, Format("{0}/{1}", progress, level.QuestCount));
        // A goal of zero counts as full, which avoids a division by zero. The cast keeps the
        // fraction: 3 of 4 gives 0.75, where integers would give 0.
        if (_questProgressBar != null)
            _questProgressBar.FillAmount = level.QuestCount <= 0 ? 1f : (float)progress / level.QuestCount;
        // CompleteQuest leaves the completion effect on, so each new showing has to switch it off.
        _questProgressBarSkipEffect?.SetActive(false);
        _questCompleteEffect?.SetActive(false);
        // A quest that can be completed offers just the claim button and hides even the close
        // button; otherwise skip, play and close show. This is decided here once and holds until
        // the next Show.
        var claim = game.CanCompleteQuest();
        _buttonClaim?.SetActive(claim);
        _buttonSkip?.SetActive(!claim);
        _buttonPlay?.SetActive(!claim);
        _buttonClose?.SetActive(!claim);
    }

    void LoadLevelIcon(string address)
    {
        if (_levelImageContainer == null)
            return;
        _levelImageContainer.Rect.DestroyChildren(true);
        var load = ContentStore.InstantiateAsync(address, _levelImageContainer);
        // Stored before the handler is attached, so a handler that runs at once already finds its
        // own load here.
        _iconLoad = load;
        load.Completed += OnLevelIconLoaded;
    }

    /// <summary>Only the icon of the level shown last stays; one that arrives after another level was shown goes.</summary>
    void OnLevelIconLoaded(ContentOp<SceneObject> load)
    {
        if (load.Result is not { } icon)
            return;
        // LoadLevelIcon clears the container, but cannot remove an icon that is still loading;
        // that one is caught here.
        if (load != _iconLoad)
        {
            SceneObject.Destroy(icon);
            return;
        }
        icon.Rect.LocalPosition = Vector3.Zero;
    }

    void ShowReward(LevelConfig level)
    {
        if (_rewardIconContainer != null)
        {
            _rewardIconContainer.Rect.DestroyChildren(true);
            NewYearArt.RewardIcon(_rewardIconContainer, level.QuestReward.currencyId, _rewardIconContainer.Rect.Size.Y);
        }
        SetText(_rewardCountText, Format("x{0}", level.QuestReward.count));
        SetText(_rewardNameText, Widgets.HolidayRewardView.NameOf(level.QuestReward.currencyId));
    }

    public string RewardName => _rewardNameText?.Text ?? "";

    public void TryCompleteQuest()
    {
        // A missing controller gives null, which is not true, so it is treated like a quest that
        // cannot be completed.
        if (_sequence is { IsRunning: true } || _gameController?.CanCompleteQuest() != true)
            return;
        _sequence = StartRoutine(CompleteQuest(false));
    }

    public void TrySkipQuest()
    {
        if (_sequence is { IsRunning: true } || _gameController is not { } game)
            return;
        if (game.CanSkipQuest())
        {
            _sequence = StartRoutine(CompleteQuest(true));
            return;
        }
        // When the controller refuses the skip, its own popup takes the place of this one.
        game.ShowPopupNoMoreCurrency();
        Close();
    }

    public void PlayBingo() => _gameController?.OpenMainGame();

    public void Close() => Owner.SetActive(false);

    /// <summary>The bar runs to full, the reward pops and flies off, then the controller pays it and opens the road.</summary>
    public IEnumerator CompleteQuest(bool skipped)
    {
        var target = _levelConfig?.QuestCount ?? 0;
        // Starts from the fill set by Show, so a bar that is already full skips the loop.
        while (_questProgressBar != null && _questProgressBar.FillAmount < 1f)
        {
            _questProgressBar.FillAmount += FillStep;
            var fill = _questProgressBar.FillAmount;
            // Rounded up: a fill of 0.5 with a goal of 5 shows "3/5".
            SetText(_questProgressText, Format("{0}/{1}", (int)MathF.Ceiling(fill * target), target));
            if (skipped && _questProgressBarSkipEffect != null)
            {
                _questProgressBarSkipEffect.SetActive(true);
                var position = _questProgressBarSkipEffect.Rect.AnchoredPosition;
                // The effect follows the bar's edge: at a fill of 0.5 on a bar 400 wide, x is 200.
                // Its height is kept.
                _questProgressBarSkipEffect.Rect.AnchoredPosition = new Vector2(fill * _questProgressBar.Rect.Size.X, position.Y);
            }
            yield return FillFrame;
        }
        if (_rewardIconContainer is { Rect.ChildCount: > 0 })
            _rewardIconContainer.Rect.GetChild(0).PunchScale(new Vector3(0.4f, 0.4f, 0.4f), 1f, 3, 1f).SetUnscaled();
        _questProgressBarSkipEffect?.SetActive(false);
        _questCompleteEffect?.SetActive(true);
        _questCompletedEffectEvent.Invoke();
        yield return EffectTime;
        if (_levelConfig != null && _gameController != null && _rewardIconContainer != null)
        {
            // The flight starts at the reward icon, or at its container when that is empty.
            // Without a level image the target is the start point itself.
            var from = _rewardIconContainer.Rect.ChildCount > 0 ? _rewardIconContainer.Rect.GetChild(0).Position : _rewardIconContainer.Rect.Position;
            _gameController.FlyReward(_levelConfig.QuestReward, from, _rewardIconContainer.Rect.LocalScale, _levelImageContainer?.Rect.Position ?? from, 2f);
        }
        yield return RewardFlyTime;
        // The controller is told after the waits, so the quest is completed or skipped when the
        // show ends, not at the tap.
        if (skipped)
            _gameController?.SkipQuest();
        else
            _gameController?.CompleteQuest();
        Close();
    }

    static void SetText(Text? text, string value)
    {
        if (text != null)
            text.Text = value;
    }

    static string Format(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);

    /// <summary>A translation is a format of its own (the quest texts name their count "{[AMOUNT]}"); one with broken braces is shown as it is.</summary>
    static string SafeFormat(string format, int value)
    {
        // Must happen before formatting, because "{[AMOUNT]}" is no valid placeholder and would
        // throw. With 20, "Daub {[AMOUNT]} cells" becomes "Daub 20 cells".
        format = format.Replace(AmountTag, "{0}", StringComparison.Ordinal);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, value);
        }
        catch (FormatException)
        {
            return format;
        }
    }
}
