/*
 * Runs a road of stages and levels that the player pays for with holiday currency. Initialize
 * reads the configuration and the save, settles a move that was cut short and builds the map.
 * TryMakeMove starts MakeMove, which takes the currency, counts it onto the road and, once the
 * price is met, calls ReachLevel to open a chest or pose a quest. Chests, completed quests and
 * skipped quests all go through NextLevel, which pays the reward and advances the level. Progress
 * lives in SaveVO, and BlockControl keeps two moves from overlapping.
 */
using System.Collections;
using System.Numerics;
using Engine;
using HolidayManager.API;
using HolidayManager.NewYear.Views;
using Korvane.Analytics;
using Korvane.Currency;
using Korvane.Services;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Serialization;
using static HolidayManager.NewYear.NewYearConfigData;

namespace HolidayManager.NewYear;

/// <summary>
/// The journey along Santa's road: holiday currency poured into the road reaches each level in turn; a chest level
/// opens its chest, any other level blocks the road with a quest that is claimed when done or skipped for currency.
/// </summary>
public sealed class NewYearGameController : HolidayManagerGameController
{
    public const string Key = "NewYear";
    public const string ChestQuest = "chest";
    const string CountSound = "plinva_gamefield_count";
    const string LevelIconAddress = "HolidayManagerGames/{0}/Quests/{1}/{2}";
    const string ChestMapIconAddress = "HolidayManagerGames/{0}/Chests/ChestMap{1}";
    const string ChestProgressIconAddress = "HolidayManagerGames/{0}/Chests/ChestProgress{1}";
    const string Placement = "pr_placement";
    const string ContentId = "pr_content_id";
    const string Reason = "pr_reason";
    const float FlyTime = 1f;
    const int FlyIcons = 5;
    const int CountingSteps = 60;

    /// <summary>The game's sound ids.</summary>
    public static readonly IReadOnlyList<string> HolidayNewYearSoundsName =
        ["plinva_chest_open", "plinva_gamefield_appear", "plinva_gamefield_count", "plinva_go", "plinva_go_button", "plinva_jingle", "plinva_stop", "two_x_xp_activate"];

    static readonly WaitRealSeconds Second = Wait.RealSeconds(1);
    static readonly WaitRealSeconds CountingFrame = Wait.RealSeconds(1.0 / 60);

    [Serialized] SceneObject? _locationsContainer;
    [Serialized] SceneObject? _locationsViewRect;
    [Serialized] NewYearLocationRoadmap? _locationRoadmap;
    [Serialized] float _mapViewShift = -200;
    [Serialized] SceneObject? _locationTemplate;
    [Serialized] SceneObject? _noCurrencyPopup;
    [Serialized] NewYearQuestPopup? _questPopup;
    [Serialized] NewYearRewardPopup? _rewardPopup;

    readonly NewYearConfigData _configData = new();
    /// <summary>
    /// Views are added in stage order, because LocationView uses the stage number as the index.
    /// </summary>
    readonly List<NewYearLocationView> _locationViews = [];
    /// <summary>
    /// Null until BuildMap has placed the map; OnFrame does nothing before then.
    /// </summary>
    Platform.Scenes.RectTransform? _mapView;

    /// <summary>Set by the game's template: the map, its roadmap, the location template and the popups.</summary>
    internal void WireScene(SceneObject locationsContainer, SceneObject locationsViewRect, NewYearLocationRoadmap roadmap, float mapViewShift,
        SceneObject locationTemplate, SceneObject noCurrencyPopup, NewYearQuestPopup questPopup, NewYearRewardPopup rewardPopup) =>
        (_locationsContainer, _locationsViewRect, _locationRoadmap, _mapViewShift, _locationTemplate, _noCurrencyPopup, _questPopup, _rewardPopup) =
        (locationsContainer, locationsViewRect, roadmap, mapViewShift, locationTemplate, noCurrencyPopup, questPopup, rewardPopup);

    public NewYearRewardPopup? RewardPopup => _rewardPopup;

    /// <summary>
    /// Usable once Initialize has assigned the save; the level, road and quest properties below all
    /// read through it.
    /// </summary>
    public NewYearSaveVO SaveVO => (NewYearSaveVO)_saveVO!;

    public NewYearConfigData Config => _configData;

    public IReadOnlyList<NewYearLocationView> LocationViews => _locationViews;

    public override string HolidayUniqueKey => Key;

    public override string HolidayCurrencyName => "";

    public override string HolidayCurrencyName2 => "";

    public override object? ConfigObject => _configData;

    public int Level => SaveVO.Level;

    /// <summary>
    /// Past the last level this stays on the last stage. With stages of 5 and 4 levels, Level 6
    /// gives stage 1 and LevelOnStage 1, both counted from zero.
    /// </summary>
    public int Stage => _configData.GetStageIndexByLevelGlobalIndex(Level);

    public int LevelOnStage => _configData.GetLevelStageIndex(_configData.GetLevelByGlobalIndex(Level));

    /// <summary>The journey is over: every level of every stage is behind the player.</summary>
    public bool IsLastLevel => Level >= _configData.GetLevelsCount();

    /// <summary>
    /// A road with no price counts as full, which also avoids dividing by zero. The cast comes
    /// before the division, so 30 of 120 gives 0.25 and not 0.
    /// </summary>
    public float LevelRoadProgress => IsLastLevel || CurrentStage is not { LevelRoadPrice: > 0 } stage ? 1f : (float)SaveVO.WastedCurrency / stage.LevelRoadPrice;

    public int LevelRoadWastedCurrency => SaveVO.WastedCurrency;

    public int LevelQuestProgress => SaveVO.QuestProgress;

    public int LevelQuestSkipPrice => CurrentStage?.SkipQuestPrice ?? 0;

    public StageConfig? CurrentStage => _configData.GetStageByLevelGlobalIndex(Level);

    public LevelConfig? CurrentLevel => _configData.GetLevelByGlobalIndex(Level);

    bool IsRoadPaid => CurrentStage is { } stage && SaveVO.WastedCurrency >= stage.LevelRoadPrice;

    /// <summary>
    /// ReachLevel fills the quest id and NextLevel clears it, so the id marks the time between
    /// reaching a quest and leaving it.
    /// </summary>
    bool IsQuestPosed => !IsLastLevel && IsRoadPaid && !string.IsNullOrEmpty(SaveVO.QuestID);

    public override void Initialize(string? configDataJson, HolidaySynchronizedData? synchronizedData, IHolidayManagerAPIShell? shell)
    {
        Log.Info("NewYearGameController : Initialize");
        base.Initialize(configDataJson, synchronizedData, shell);
        ServiceLocator.Bind<NewYearGameController>(this);
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        ReadConfig(configDataJson);
        _saveVO = new NewYearSaveVO();
        LoadGameSave(Key, synchronizedData as NewYearSynchronizedData);
        // This also matches a player who closed the game during the first move, before any
        // currency was counted. GameInitNewSave leaves MoveCurrencyPending alone, so that payment
        // is still settled below.
        if (SaveVO.Level == 0 && SaveVO.WastedCurrency == 0)
        {
            GameInitNewSave();
            Save();
        }
        // It needs the stage price from the configuration, and it runs before BuildMap so that the
        // map is drawn from the settled level.
        FinishInterruptedMove();
        BuildMap();
        if (_tutorial != null)
        {
            _tutorial.Owner.SetActive(!SaveVO.TutorialCompleted);
            if (!SaveVO.TutorialCompleted)
                _tutorial.Launch();
        }
        // An unfinished quest is shown again at each start, including one just reached by
        // FinishInterruptedMove, which asks for no popup itself.
        if (IsQuestPosed && !IsChestLevel(CurrentLevel))
            ShowPopupRoadBlock(Level);
        BlockControl = false;
    }

    void ReadConfig(string? configDataJson)
    {
        // Without configuration text the stage list stays empty; the level count is then 0,
        // IsLastLevel is true and no move can start.
        if (string.IsNullOrEmpty(configDataJson))
            return;
        try
        {
            JsonRecord.Overwrite(configDataJson, _configData);
        }
        catch (JsonException e)
        {
            Log.Error("NewYearGameController: unreadable configuration: " + e.Message);
        }
    }

    public void GameInitNewSave()
    {
        Log.Info("NewYearGameController : GameInitNewSave");
        SaveVO.Level = 0;
        SaveVO.WastedCurrency = 0;
    }

    /// <summary>
    /// A move whose counting was cut short by closing the game already took its currency: it is put on the road here,
    /// without animation, and the level it reaches is handled as the move would have.
    /// </summary>
    void FinishInterruptedMove()
    {
        if (SaveVO.MoveCurrencyPending <= 0)
            return;
        var pending = SaveVO.MoveCurrencyPending;
        SaveVO.MoveCurrencyPending = 0;
        if (CurrentStage is { } stage && !IsLastLevel)
        {
            // With a price of 100, 40 on the road and 60 pending, the road ends at 100 and the
            // level is reached. The cap keeps the equality test below valid if the price is now
            // lower than when the move was paid.
            SaveVO.WastedCurrency = Math.Min(stage.LevelRoadPrice, SaveVO.WastedCurrency + pending);
            if (SaveVO.WastedCurrency == stage.LevelRoadPrice)
                ReachLevel(showQuest: false);
        }
        Save();
    }

    void BuildMap()
    {
        if (_locationTemplate == null || _locationsContainer == null)
            return;
        for (var i = 0; i < _configData.Stages.Count; i++)
        {
            var view = SceneObject.Instantiate(_locationTemplate, _locationsContainer).GetComponent<NewYearLocationView>();
            if (view == null)
                continue;
            // Side by side, one visible area wide each, so the map scrolls a stage at a time.
            view.Rect.AnchoredPosition = new Vector2(i * view.Rect.Size.X, 0);
            // Each stage lies under the one before it: a level sign at a stage's end (its quest mark, its chest)
            // reaches past the edge and would be cut by the next stage's scenery.
            view.Rect.SetAsFirstSibling();
            view.Init(_configData.Stages[i], i);
            _locationViews.Add(view);
        }
        UpdateProgressOnMap();
        _mapView = _locationsContainer.Rect;
        // The map starts directly at the current stage instead of gliding there from the first.
        // With a shift of -200, a width of 1000 and Stage 2, x is -2200.
        _mapView.AnchoredPosition = new Vector2(_mapViewShift - _mapView.Size.X * Stage, 0);
    }

    /// <summary>The map glides to keep Santa in view of the current stage.</summary>
    protected override void OnFrame()
    {
        if (_mapView == null)
            return;
        var width = _locationsViewRect?.Rect.Size.X ?? _mapView.Size.X;
        var santa = Stage < _locationViews.Count ? _locationViews[Stage].GetSantaAnchoredPosition().X : 0f;
        // On the last stage the map follows only half of Santa's offset.
        if (Stage == _configData.Stages.Count - 1)
            santa /= 2;
        var target = new Vector2(_mapViewShift - width * Stage - santa, 0);
        var current = _mapView.AnchoredPosition;
        // Each frame covers a share of the remaining distance, about a thirtieth at 60 frames a
        // second, so the glide slows as it arrives. The cap of 1 stops a frame longer than half a
        // second from overshooting.
        _mapView.AnchoredPosition = current + (target - current) * MathF.Min(1f, 2f * (float)FrameTime.UnscaledDelta);
    }

    public void Save() => SaveGameSave(false);

    public void TryMakeMove(Vector3 startPosition)
    {
        if (IsLastLevel || CurrentStage is not { } stage)
        {
            Log.Info("NewYearGameController : TryMakeMove : Can't move on last level");
            return;
        }
        // A move in progress keeps the controls blocked; a second one would pay the same road twice.
        if (BlockControl)
            return;
        // The road is paid but its quest is still open, so the quest is shown again and no
        // currency is taken.
        if (SaveVO.WastedCurrency >= stage.LevelRoadPrice)
        {
            ShowPopupRoadBlock(Level);
            return;
        }
        if (HolidayCurrencyCount < 1)
        {
            ShowPopupNoMoreCurrency();
            return;
        }
        StartRoutine(MakeMove(startPosition));
        CheckTutorialComplete();
    }

    IEnumerator MakeMove(Vector3 startPosition)
    {
        BlockControl = true;
        var stage = CurrentStage!;
        // A move takes no more than the road still lacks: with 30 in hand and 85 of 100 paid, it
        // takes 15.
        var price = Math.Min(HolidayCurrencyCount, stage.LevelRoadPrice - SaveVO.WastedCurrency);
        RemoveCurrency(price);
        // The amount taken is recorded as pending and saved before the animation starts, so that
        // FinishInterruptedMove can put it on the road if the game closes during the waits or the
        // counting.
        SaveVO.MoveCurrencyPending = price;
        Save();
        SendAnalytics(HolidayAnalyticsEvents.pl_holiday_event_use, new Dictionary<string, object?>
        {
            [Placement] = Key,
            [nameof(HolidayAnalyticsProperties.pr_content_name)] = HolidayCurrencyName,
            ["pr_amount"] = price,
        });
        var view = LocationView(Stage);
        FlyCurrency(FlyIcons, startPosition, view?.GetSantaIconPosition() ?? Vector3.Zero, FlyTime);
        yield return Second;
        SantaAnimation(start: true);
        yield return Second;
        // Rounded up, so a whole road is counted in at most 60 steps and the step is at least 1
        // for any positive price. A price of 100 gives a step of 2 and 50 passes.
        var step = (stage.LevelRoadPrice + CountingSteps - 1) / CountingSteps;
        var target = SaveVO.WastedCurrency + price;
        while (SaveVO.WastedCurrency < target)
        {
            var added = Math.Min(step, target - SaveVO.WastedCurrency);
            // What is added to the road leaves the pending amount in the same pass, so their sum
            // stays constant and a save made at any point of the counting resumes to the same
            // total.
            SaveVO.WastedCurrency += added;
            SaveVO.MoveCurrencyPending -= added;
            UpdateProgressOnMap();
            yield return CountingFrame;
        }
        SantaAnimation(start: false);
        yield return Second;
        // Released before ReachLevel, so a block set while the level is being handled would not be
        // undone here.
        BlockControl = false;
        // The amount was capped at what the road lacked, so a full payment lands exactly on the
        // price. A partial one leaves the level as it is, and a later move adds to it.
        if (SaveVO.WastedCurrency == stage.LevelRoadPrice)
            ReachLevel(showQuest: true);
        Save();
    }

    void SantaAnimation(bool start)
    {
        // The view of the stage before is animated as well, just as UpdateProgressOnMap redraws
        // both.
        Animate(LocationView(Stage), start);
        if (Stage > 0)
            Animate(LocationView(Stage - 1), start);
    }

    static void Animate(NewYearLocationView? view, bool start)
    {
        if (start)
            view?.SantaStartAnimation();
        else
            view?.SantaEndAnimation();
    }

    /// <summary>
    /// An index out of range gives null, so callers can pass Stage - 1 on the first stage, or any
    /// stage before the map is built.
    /// </summary>
    NewYearLocationView? LocationView(int stage) => stage >= 0 && stage < _locationViews.Count ? _locationViews[stage] : null;

    /// <summary>The road to the current level is paid: a chest opens and the journey goes on; a quest blocks the road.</summary>
    void ReachLevel(bool showQuest)
    {
        if (CurrentLevel is not { } level)
            return;
        if (IsChestLevel(level))
        {
            // NextLevel follows at once, without waiting for the chest to finish, and no quest id
            // is set for a chest level.
            OpenChest(GetChestLevel(level), null);
            NextLevel();
            return;
        }
        // Setting the id is what makes the quest count as posed. The target is copied into the
        // save, while CanCompleteQuest compares progress with the configuration's own count.
        SaveVO.QuestID = level.QuestID;
        SaveVO.QuestProgress = 0;
        SaveVO.QuestProgressTarget = level.QuestCount;
        if (showQuest)
            ShowPopupRoadBlock(Level);
        Save();
        SendAnalytics(AnalyticsEvents.pl_quest_start, QuestAnalytics(null));
    }

    Dictionary<string, object?> QuestAnalytics(string? reason)
    {
        // The level is reported counting from 1. Callers build this data before NextLevel runs, or
        // it would name the following level.
        var data = new Dictionary<string, object?> { [ContentId] = Level + 1 };
        if (reason != null)
            data[Reason] = reason;
        data[Placement] = Key;
        return data;
    }

    void SendAnalytics(AnalyticsEvents key, Dictionary<string, object?> data) =>
        ExternalAPI?.SendCustomAnalytics(new HolidayAnalyticsEvent(key, data, false));

    public bool CanCompleteQuest() => IsQuestPosed && CurrentLevel is { } level && SaveVO.QuestProgress >= level.QuestCount;

    public void CompleteQuest()
    {
        if (!CanCompleteQuest())
            return;
        SendAnalytics(AnalyticsEvents.pl_quest_complete, QuestAnalytics("completed"));
        PayQuest();
    }

    public bool CanSkipQuest() => IsQuestPosed && HolidayCurrencyCount >= LevelQuestSkipPrice;

    public void SkipQuest()
    {
        if (!CanSkipQuest())
            return;
        SendAnalytics(AnalyticsEvents.pl_quest_complete, QuestAnalytics("skipped"));
        // The price is taken before PayQuest, because advancing may enter a stage with another
        // skip price.
        RemoveCurrency(LevelQuestSkipPrice);
        PayQuest();
    }

    /// <summary>A quest's reward is named in a popup as it is paid; a chest level's comes with its chest.</summary>
    void PayQuest()
    {
        // Read before NextLevel, after which CurrentLevel is already the next level, or null at
        // the end of the journey.
        var reward = CurrentLevel?.QuestReward;
        NextLevel();
        if (reward != null)
            _rewardPopup?.Show(reward);
    }

    /// <summary>Pays the level's reward and opens the road to the next one; holiday currency in it is this game's own and is added here.</summary>
    public void NextLevel()
    {
        if (IsLastLevel || CurrentLevel is not { } level)
            return;
        CreditHolidayCurrency([level.QuestReward]);
        ExternalAPI?.GetReward([level.QuestReward]);
        // Road and quest state are reset together with the level. Currency left on the road would
        // count toward the next level's price, and a leftover id could make its quest look posed.
        SaveVO.Level++;
        SaveVO.QuestProgress = 0;
        SaveVO.QuestID = "";
        SaveVO.WastedCurrency = 0;
        Save();
        UpdateProgressOnMap();
    }

    public override bool HandleBackKey()
    {
        // The back key closes an open reward popup first; the base handling gets the key only when
        // none is showing.
        if (_rewardPopup is { IsActive: true } reward)
        {
            reward.Close();
            return true;
        }
        return base.HandleBackKey();
    }

    public void ShowPopupRoadBlock(int level)
    {
        _questPopup?.Show(level);
        // The tutorial is told each time the popup is requested, including when Initialize brings
        // back an open quest.
        _tutorial?.NexstStep();
    }

    public void ShowPopupNoMoreCurrency() => _noCurrencyPopup?.SetActive(true);

    public void UpdateProgressOnMap()
    {
        _locationRoadmap?.UpdateProgress();
        LocationView(Stage)?.UpdateProgress();
        // After crossing into a new stage, the one just finished has to be redrawn too; on the
        // first stage this call finds no view.
        LocationView(Stage - 1)?.UpdateProgress();
    }

    public override void FlyCurrency(int count, Vector3 startPosition, Vector3 targetPosition, float flyTime)
    {
        base.FlyCurrency(count, startPosition, targetPosition, flyTime);
        PlaySound(CountSound);
    }

    public static bool IsChestLevel(LevelConfig? level) => level?.QuestID == ChestQuest;

    /// <summary>
    /// A chest level stores the chest's number in its quest count; any other level gives -1.
    /// </summary>
    public int GetChestLevel(LevelConfig level) => IsChestLevel(level) ? level.QuestCount : -1;

    /// <summary>
    /// Stage and level are both counted from zero, so the first level of the second stage ends in
    /// Quests/1/0.
    /// </summary>
    public string GetLevelIconAddress(LevelConfig level) =>
        Format(LevelIconAddress, HolidayUniqueKey, _configData.GetStageIndexOfLevel(level), _configData.GetLevelStageIndex(level));

    public string GetChestMapIconAddress(LevelConfig level) => Format(ChestMapIconAddress, HolidayUniqueKey, GetChestLevel(level));

    public string GetChestProgressIconAddress(LevelConfig level) => Format(ChestProgressIconAddress, HolidayUniqueKey, GetChestLevel(level));

    static string Format(string format, params object[] values) => string.Format(System.Globalization.CultureInfo.InvariantCulture, format, values);

    public void CompleteQuestCheat()
    {
        // This only fills the progress; the quest must already be posed, and CompleteQuest still
        // has to be called to pay it.
        if (CurrentLevel is { } level)
            SaveVO.QuestProgress = level.QuestCount;
    }

    public void ShowPopupRules() => ShowRulesPopup();
}
