using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using HolidayManager.API;
using HolidayManager.Thanksgiving.Views;
using Korvane.Currency;
using Korvane.Services;
using Platform;
using Platform.Animation;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Serialization;
using Platform.Tweens;

namespace HolidayManager.Thanksgiving;

/// <summary>
/// The garden board: a piece that hops round a ring of cells for holiday currency, collects what grows where it
/// lands and leaves the cells behind it growing; pumpkins at fixed places end a level with a chest, and the fourth
/// level goes on for ever at a rising price. VIP players get free moves, bigger harvests and the pump.
/// </summary>
public sealed partial class ThanksgivingGameController : HolidayManagerGameController
{
    public const string Key = "Thanksgiving";
    public const int LevelsCount = 4;
    public const string SoundJumpBase = HolidayThanksgivingSoundsName.PuppyJump;
    public const string SoundJumpFinal = HolidayThanksgivingSoundsName.PuppyJumpFinal;
    public const string SoundCellBasic = HolidayThanksgivingSoundsName.Puppy;
    public const string SoundCellBonus = HolidayThanksgivingSoundsName.PuppyPumpkin;
    public const string SoundCellGrow = HolidayThanksgivingSoundsName.NotReady;
    public const string SoundPump = HolidayThanksgivingSoundsName.Sprinkler;
    public const string SoundPumpGrowed = "leveling_count";
    public const string SoundOfferBought = "offer_bought";
    const string VegetableIconAddress = "HolidayManagerGames/{0}/Elements/Vegetable{1}";
    const int WaveOrigin = 4;

    /// <summary>Heights of the hops are given in board units; one is this many pixels.</summary>
    const float Unit = 60f;

    /// <summary>What stands on a cell, stored as its number.</summary>
    public enum CellType
    {
        Vegetable0 = 0,
        Vegetable1 = 1,
        Vegetable2 = 2,
        Vegetable3 = 3,
        Vegetable4 = 4,
        Vegetable5 = 5,
        Vegetable6 = 6,
        Vegetable7 = 7,
        Vegetable8 = 8,
        Empty = 100,
        Grow = 102,
    }

    [Serialized] ThanksgivingCell[] _cells = [];
    [Serialized] SceneObject? _player;

    // The level-up wave's jump of the piece, waiting on its delay; a move made meanwhile ends it, or it would
    // land the piece back on the cell it left.
    Tween? _playerWave;
    [Serialized] Animator? _moveStartAnimator;
    [Serialized] float _moveStartDelay = 2f;
    [Serialized] Animator? _levelPanelAnimator;
    [Serialized] Animator? _levelDecorationsAnimator;
    [Serialized] ThanksgivingUIRewardPopup? _rewardPopup;
    [Serialized] SceneObject? _noCurrencyPopup;
    [Serialized] ThanksgivingUINotGrowYetPopup? _notGrowYetPopup;
    [Serialized] ThanksgivingUIVipPopup? _vipPopup;

    readonly ThanksgivingConfigData _configData = new();
    ThanksgivingSynchronizedData? _synchronizedData;

    public event Action<int>? MovePriceChanged;
    public event Action<int>? MoveStarted;
    public event Action<int>? LevelUpped;
    public event Action<int>? PumpkinCollected;
    public event Action? PumpUsed;

    /// <summary>The scene's answers to what the controller shows; the game view sets them.</summary>
    public Action<int, ChestConfig, Action?>? ShowChestAction { get; set; }

    /// <summary>Collects the level's chest when its popup is up (the back key's way out of it); whether it was.</summary>
    public Func<bool>? CollectShownChestAction { get; set; }
    public Action? TutorialLaunchAction { get; set; }
    public Action? TutorialCompleteAction { get; set; }

    public ThanksgivingConfigData Config => _configData;

    public ThanksgivingSaveVO SaveVO => (ThanksgivingSaveVO)_saveVO!;

    public override string HolidayUniqueKey => Key;

    public override string HolidayCurrencyName => "";

    public override string HolidayCurrencyName2 => "";

    public override object? ConfigObject => _configData;

    public int Level => SaveVO.Level;

    public int Moves => SaveVO.Move;

    public int PlayerCellIndex => SaveVO.PlayerCellIndex;

    public int PumpkinsCount => SaveVO.CollectedPumpkins.Count;

    public bool IsLastLevel => Level > LevelsCount - 2;

    public int CellsCount => _cells.Length;

    public int RandomSteps => EngineRandom.Range(_configData.MoveStepsMin, _configData.MoveStepsMax + 1);

    public int MovePrice
    {
        get
        {
            if (_configData.Levels.Length == 0)
                return 0;
            var price = _configData.Levels[Math.Min(Level, _configData.Levels.Length - 1)].MovePrice;
            return IsLastLevel ? price + SaveVO.MoveInLastLevel * _configData.MovePriceIncreaseLastLevel : price;
        }
    }

    public bool ShowGrowSkipButton => _configData.ShowGrowSkipButton;

    protected override bool HasTutorial => TutorialLaunchAction != null;

    public override void Initialize(string? configDataJson, HolidaySynchronizedData? synchronizedData, IHolidayManagerAPIShell? shell)
    {
        Log.Info("ThanksgivingGameController : Initialize");
        base.Initialize(configDataJson, synchronizedData, shell);
        ServiceLocator.Bind<ThanksgivingGameController>(this);
        ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
        if (!string.IsNullOrEmpty(configDataJson))
        {
            try
            {
                JsonRecord.Overwrite(configDataJson, _configData);
            }
            catch (JsonException e)
            {
                Log.Error("ThanksgivingGameController: unreadable configuration: " + e.Message);
            }
        }
        if (App.IsEditor)
            Log.Info("Thanksgiving json config : " + JsonRecord.ToJson(_configData));
        _saveVO = new ThanksgivingSaveVO();
        _synchronizedData = synchronizedData as ThanksgivingSynchronizedData;
        LoadGameSave(Key, _synchronizedData);
        if (SaveVO.CellTypes.Count < _cells.Length)
        {
            GameInitNewSave();
            Save();
        }
        BlockControl = false;
        FinishInterruptedMove();
        PlacePlayer();
        for (var i = 0; i < _cells.Length; i++)
            _cells[i].Init(i, SaveVO.CellTypes[i], this);
        PlayLevelAnimators("Idle" + Level.ToString(CultureInfo.InvariantCulture));
        if (!SaveVO.TutorialCompleted)
            TutorialLaunchAction?.Invoke();
    }

    public void Save() => SaveGameSave(false);

    public void GameInitNewSave()
    {
        Log.Info("ThanksgivingGameController : GameInitNewField");
        SaveVO.PlayerCellIndex = _configData.StartCell;
        SaveVO.CellTypes = [];
        SaveVO.GrowTimers.Clear();
        SaveVO.PendingMoveSteps = 0;
        for (var cell = 0; cell < _cells.Length; cell++)
        {
            if (cell < _configData.StartField.Count)
                SaveVO.CellTypes.Add(cell == SaveVO.PlayerCellIndex ? CellType.Empty : _configData.StartField[cell]);
            else
                SaveVO.CellTypes.Add(DrawVegetable());
        }
    }

    public bool HasFreeMove()
    {
        if (!IsVipStatus)
            return false;
        if (!IsFreeMoveDayToday())
            return true;
        return SaveVO.VipFreeMoveUseCount < _configData.VipFreeMove;
    }

    bool IsFreeMoveDayToday() =>
        !string.IsNullOrEmpty(SaveVO.VipFreeMoveUseDate) && ParseDate(SaveVO.VipFreeMoveUseDate).DayOfYear == DeviceClock.Current.LocalNow.DayOfYear;

    public void TryMakeMove()
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "ThanksgivingGameController : TryMakeMove with currency count({0}) and price({1})", HolidayCurrencyCount, MovePrice));
        if (HolidayCurrencyCount < MovePrice && !HasFreeMove())
        {
            ShowPopupNoMoreCurrency();
            return;
        }
        // The tutorial completes first, so the mirror sent as the move is paid carries it.
        CheckTutorialComplete();
        StartRoutine(MakeMove(false));
    }

    /// <summary>One move: pay, roll, hop cell by cell, collect what grows on the landing cell. Taking only collects under the piece.</summary>
    public IEnumerator MakeMove(bool justTakeVegetable)
    {
        BlockControl = true;
        if (!justTakeVegetable)
        {
            var steps = PayAndRoll();
            MoveStarted?.Invoke(steps);
            _moveStartAnimator?.Play("Show");
            yield return Wait.RealSeconds(_moveStartDelay);
            while (SaveVO.PendingMoveSteps > 0)
            {
                var left = SaveVO.PlayerCellIndex;
                StepForward();
                yield return AnimateHop(left, SaveVO.PlayerCellIndex, SaveVO.PendingMoveSteps == 0).WaitForCompletion();
            }
        }
        var cell = SaveVO.PlayerCellIndex;
        var pumpkin = false;
        if (SaveVO.CellTypes[cell] == CellType.Grow)
        {
            ShowPopupNotGrowYet(cell);
            PlaySound(SoundCellGrow);
        }
        else if (Harvest(cell) is { } harvest)
        {
            pumpkin = harvest.Kind == 0;
            if (_rewardPopup != null && _player != null)
            {
                _rewardPopup.Show(harvest.Kind, harvest.Reward, _player.Rect.Position);
                yield return Wait.While(() => _rewardPopup.IsActive);
            }
        }
        EndMove(pumpkin);
    }

    /// <summary>Takes the move's price (or a VIP free move), rolls and steers the roll; the paid move is saved and mirrored before the piece moves.</summary>
    int PayAndRoll()
    {
        var paid = 0;
        if (HasFreeMove())
        {
            SaveVO.VipFreeMoveUseCount = IsFreeMoveDayToday() ? SaveVO.VipFreeMoveUseCount + 1 : 1;
            SaveVO.VipFreeMoveUseDate = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow);
        }
        else
        {
            paid = MovePrice;
            RemoveCurrency(paid);
        }
        SendUse(paid);
        var steps = SteerTowardsPumpkin(RandomSteps);
        SaveVO.Move++;
        SaveVO.MoveInLastLevel++;
        SaveVO.PendingMoveSteps = steps;
        // Mirrored at once: the server's record wins at the next start, so a stale one would undo the payment.
        SaveGameSave(true);
        return steps;
    }

    /// <summary>
    /// A good move goes onto the nearest pumpkin ahead (or the longest roll when none is in reach); a bad one never
    /// lands on it. The chance of a good move grows with the moves made in the level.
    /// </summary>
    int SteerTowardsPumpkin(int steps)
    {
        if (IsLastLevel || !SaveVO.CellTypes.Contains(CellType.Vegetable0))
            return steps;
        var max = _configData.MoveStepsMax;
        var distance = max;
        var found = false;
        for (var d = 1; d <= max; d++)
        {
            if (SaveVO.CellTypes[(SaveVO.PlayerCellIndex + d) % _cells.Length] == CellType.Vegetable0)
            {
                (distance, found) = (d, true);
                break;
            }
        }
        var chances = _configData.PumpkinChancesByMoveInLevel;
        var offset = PumpkinsCount < chances.Length ? chances[PumpkinsCount] : 0;
        var draw = EngineRandom.Range(0, 10);
        var good = SaveVO.MoveInLastLevel - offset >= draw;
        if (good)
            steps = distance;
        else if (found && _configData.MoveStepsMin < _configData.MoveStepsMax)
        {
            while (steps == distance)
                steps = RandomSteps;
        }
        if (App.IsEditor || App.IsDebugBuild)
            Log.Info(string.Format(CultureInfo.InvariantCulture, good ? "MakeMove GOOD move:{0} steps:{1} moveChance:{2} pumpkinFinded:{3}" : "MakeMove BAD move:{0} steps:{1} moveChance:{2} pumpkinFinded:{3}",
                SaveVO.MoveInLastLevel, steps, offset, found));
        return steps;
    }

    /// <summary>One hop of the board: the piece moves on and the empty cell it leaves regrows, or gets its pumpkin back.</summary>
    void StepForward()
    {
        var left = SaveVO.PlayerCellIndex;
        SaveVO.PlayerCellIndex = (left + 1) % _cells.Length;
        SaveVO.PendingMoveSteps--;
        if (SaveVO.CellTypes[left] != CellType.Empty)
            return;
        if (IsPumpkinPlace(left) && !SaveVO.CollectedPumpkins.Contains(left))
        {
            SetCellType(left, CellType.Vegetable0);
            return;
        }
        SaveVO.GrowTimers.Add(new ThanksgivingSaveVO.GrowTimer { growStartDate = HolidayManagerService.LocalDate(DeviceClock.Current.LocalNow), growedCell = left });
        SetCellType(left, CellType.Grow);
    }

    readonly record struct HarvestResult(int Kind, CurrencyReward Reward);

    /// <summary>Pays the vegetable on the cell and empties it; the harvest is saved and mirrored before its popup shows, so closing then cannot pay it twice.</summary>
    HarvestResult? Harvest(int cell)
    {
        var kind = (int)SaveVO.CellTypes[cell];
        SaveVO.PendingMoveSteps = 0;
        if (kind >= _configData.VegetablesConfig.Length)
            return null;
        var vegetable = _configData.VegetablesConfig[kind];
        var amount = vegetable.RewardCurrencyAmount * (Level + 1);
        if (IsVipStatus)
            amount *= _configData.VipRewardMultiplyer;
        var reward = new CurrencyReward(vegetable.RewardCurrencyType, amount);
        if (kind == 0)
            SaveVO.CollectedPumpkins.Add(cell);
        SetCellType(cell, CellType.Empty);
        CreditHolidayCurrency([reward]);
        ExternalAPI?.GetReward([reward]);
        SaveGameSave(true);
        return new HarvestResult(kind, reward);
    }

    void EndMove(bool pumpkinCollected)
    {
        if (pumpkinCollected)
            PumpkinCollected?.Invoke(PumpkinsCount);
        if (!SaveVO.CellTypes.Contains(CellType.Vegetable0))
            LevelUp();
        BlockControl = false;
        MovePriceChanged?.Invoke(MovePrice);
        SaveGameSave(true);
    }

    /// <summary>
    /// A paid move cut short by closing the game is finished here without animation: the rest of its hops are made
    /// and the landing cell is paid. A level whose last pumpkin was taken just before closing ends with its chest.
    /// </summary>
    void FinishInterruptedMove()
    {
        if (SaveVO.PendingMoveSteps > 0)
        {
            Log.Info("ThanksgivingGameController : finishing a move cut short");
            while (SaveVO.PendingMoveSteps > 0)
                StepForward();
            var pumpkin = SaveVO.CellTypes[SaveVO.PlayerCellIndex] != CellType.Grow && Harvest(SaveVO.PlayerCellIndex) is { Kind: 0 };
            EndMove(pumpkin);
            return;
        }
        if (PumpkinsCount > 0 && !SaveVO.CellTypes.Contains(CellType.Vegetable0))
            EndMove(false);
    }

    void PlacePlayer()
    {
        if (_player != null && SaveVO.PlayerCellIndex < _cells.Length)
            _player.Rect.AnchoredPosition = _cells[SaveVO.PlayerCellIndex].Rect.AnchoredPosition;
    }

    bool IsPumpkinPlace(int cell) => cell < _configData.StartField.Count && _configData.StartField[cell] == CellType.Vegetable0;

    public void SetCellType(int cell, CellType type)
    {
        if (cell < SaveVO.CellTypes.Count)
            SaveVO.CellTypes[cell] = type;
        else
            SaveVO.CellTypes.Add(type);
        if (cell < _cells.Length)
            _cells[cell].SetCellType(type);
    }

    public void CellSpawnReadyVegetable(int cell)
    {
        if (IsPumpkinPlace(cell) && !IsLastLevel && !SaveVO.CollectedPumpkins.Contains(cell) && SaveVO.PlayerCellIndex != cell)
            SetCellType(cell, CellType.Vegetable0);
        else
            SetCellType(cell, DrawVegetable());
    }

    /// <summary>A kind drawn by its spawn weight; with no weight at all the cell stays empty.</summary>
    CellType DrawVegetable()
    {
        var vegetables = _configData.VegetablesConfig;
        var total = 0;
        foreach (var vegetable in vegetables)
            total += vegetable.SpawnChance;
        if (total <= 0)
            return CellType.Empty;
        var draw = EngineRandom.Range(0, total);
        var sum = 0;
        for (var kind = 0; kind < vegetables.Length; kind++)
        {
            sum += vegetables[kind].SpawnChance;
            if (sum > draw)
                return (CellType)kind;
        }
        return CellType.Empty;
    }

    public DateTime CheckCellGrowTimeEnd(int cell)
    {
        var now = DeviceClock.Current.LocalNow;
        if (cell >= SaveVO.CellTypes.Count || SaveVO.CellTypes[cell] != CellType.Grow)
            return now.AddSeconds(-1);
        var timer = SaveVO.GrowTimers.Find(t => t.growedCell == cell);
        var end = timer == null ? now.AddSeconds(-1) : timer.StartDate.AddSeconds(_configData.VegetableGrowSeconds);
        if (end < now)
            CellGrowTimeEnd(cell);
        return end;
    }

    public void CellGrowTimeEnd(int cell)
    {
        CellSpawnReadyVegetable(cell);
        var index = SaveVO.GrowTimers.FindIndex(t => t.growedCell == cell);
        if (index >= 0)
            SaveVO.GrowTimers.RemoveAt(index);
        if (SaveVO.PlayerCellIndex == cell)
            JustTakeVegetable();
    }

    /// <summary>A vegetable that finished growing under the piece is collected without a move, unless a move is running.</summary>
    public void JustTakeVegetable()
    {
        if (BlockControl)
            return;
        StartRoutine(MakeMove(true));
    }

    public int GetSkipGrowPrice(int cell)
    {
        var end = CheckCellGrowTimeEnd(cell);
        var now = DeviceClock.Current.LocalNow;
        if (end > now)
        {
            var price = (int)(Math.Ceiling((WholeSeconds(end) - WholeSeconds(now)) / 3600.0) * _configData.GrowSkipHourPrice);
            if (price > 0)
                return price;
        }
        return _configData.GrowSkipHourPrice;
    }

    static long WholeSeconds(DateTime date) => (long)(date - DateTime.UnixEpoch).TotalSeconds;

    public void SkipGrow(int cell)
    {
        var price = GetSkipGrowPrice(cell);
        if (HolidayCurrencyCount < price)
        {
            ShowPopupNoMoreCurrency();
            return;
        }
        RemoveCurrency(price);
        SetCellType(cell, CellType.Empty);
        CellGrowTimeEnd(cell);
        Save();
        SendUse(price);
    }

    /// <summary>Polled by the pump: every interval it finishes all growing cells, the newest first; returns when it runs next.</summary>
    public DateTime CheckPumpGrowTimeEnd()
    {
        var now = DeviceClock.Current.LocalNow;
        var interval = _configData.VipAutoGrowSecondsInterval;
        if (string.IsNullOrEmpty(SaveVO.VipGrowUsedDateTime))
            SaveVO.VipGrowUsedDateTime = HolidayManagerService.LocalDate(now.AddSeconds(3 - interval));
        var next = ParseDate(SaveVO.VipGrowUsedDateTime).AddSeconds(interval);
        if (next > now)
            return next;
        SaveVO.VipGrowUsedDateTime = HolidayManagerService.LocalDate(now);
        var growing = SaveVO.GrowTimers.ConvertAll(t => t.growedCell);
        for (var i = growing.Count - 1; i >= 0; i--)
            CellGrowTimeEnd(growing[i]);
        PumpUsed?.Invoke();
        if (growing.Count > 0)
            PlaySound(SoundPumpGrowed);
        return next;
    }

    /// <summary>Ends the level after its last pumpkin: its chest opens, and the next level starts with fresh pumpkins.</summary>
    public void LevelUp()
    {
        if (IsLastLevel)
            return;
        Log.Info("ThanksgivingGameController : LevelUp");
        var chest = Level;
        SaveVO.Level++;
        SaveVO.MoveInLastLevel = 0;
        SaveVO.CollectedPumpkins.Clear();
        if (!IsLastLevel)
        {
            for (var cell = 0; cell < _cells.Length; cell++)
            {
                if (IsPumpkinPlace(cell) && cell != SaveVO.PlayerCellIndex)
                    SetCellType(cell, CellType.Vegetable0);
            }
        }
        Save();
        if (chest < _configData.RewardChests.Count)
            OpenChest(chest, LevelUpAnimation);
        else
            LevelUpAnimation();
        LevelUpped?.Invoke(Level);
    }

    protected override void ShowChestPopup(int chestID, ChestConfig chest, Action? popupClosedCallback)
    {
        PlaySound(HolidayThanksgivingSoundsName.ChestOpen);
        if (ShowChestAction != null)
            ShowChestAction(chestID, chest, popupClosedCallback);
        else
            popupClosedCallback?.Invoke();
    }

    /// <summary>The new level's decorations open, and a wave of hops runs round the ring from cell 4 both ways.</summary>
    public void LevelUpAnimation()
    {
        PlayLevelAnimators("Open" + Level.ToString(CultureInfo.InvariantCulture));
        PlaySound(HolidayThanksgivingSoundsName.Upgrade);
        var n = _cells.Length;
        if (n == 0)
            return;
        for (var i = 0; i <= n / 2; i++)
        {
            var delay = 0.1f + 0.16f * i;
            if (WaveOrigin + i < n)
                WaveHop(WaveOrigin + i, delay);
            if (i > 0)
                WaveHop(((WaveOrigin - i) % n + n) % n, delay);
        }
    }

    void WaveHop(int cell, float delay)
    {
        var rect = _cells[cell].Rect;
        rect.AnchorJumpTo(rect.AnchoredPosition, 0.4f * Unit, 1, 0.4f).SetDelay(delay);
        if (cell == SaveVO.PlayerCellIndex && _player != null)
            _playerWave = _player.Rect.AnchorJumpTo(rect.AnchoredPosition, 0.8f * Unit, 1, 0.4f).SetDelay(delay);
    }

    void PlayLevelAnimators(string state)
    {
        if (_levelPanelAnimator != null && _levelPanelAnimator.Graph != null)
            _levelPanelAnimator.Play(state);
        if (_levelDecorationsAnimator != null && _levelDecorationsAnimator.Graph != null)
            _levelDecorationsAnimator.Play(state);
    }

    /// <summary>The piece's hop onto the next cell; the last hop is the long one with the landing.</summary>
    Sequence AnimateHop(int left, int reached, bool last)
    {
        var leftRect = _cells[left].Rect;
        leftRect.AnchorJumpTo(leftRect.AnchoredPosition, -0.2f * Unit, 1, 0.1f);
        var target = _cells[reached];
        var sequence = Tweens.Sequence();
        PlaySound(last ? SoundJumpFinal : SoundJumpBase);
        if (_player == null)
            return sequence;
        var piece = _player.Rect;
        _playerWave?.Kill();
        _playerWave = null;
        if (!last)
        {
            sequence.Append(piece.AnchorJumpTo(target.Rect.AnchoredPosition, 1f * Unit, 1, 0.15f).SetDelay(0.1f));
            piece.PunchScale(new Vector3(0f, 0.25f, 0f), 0.15f, 0, 1f).SetEase(Ease.InBounce);
            target.PlayMoveEffects(0.15f);
            return sequence;
        }
        sequence.Append(piece.AnchorJumpTo(target.Rect.AnchoredPosition, 1.75f * Unit, 1, 0.8f).SetEase(Ease.InSine));
        sequence.Append(piece.PunchScale(new Vector3(0f, -0.25f, 0f), 0.4f, 0, 1f));
        piece.PunchScale(new Vector3(0f, 0.25f, 0f), 0.8f, 0, 1f).SetEase(Ease.InBounce);
        target.PlayTakeEffects(1f);
        var targetRect = target.Rect;
        targetRect.AnchorJumpTo(targetRect.AnchoredPosition, -0.2f * Unit, 1, 0.1f).SetDelay(1.1f);
        CallLater(SaveVO.CellTypes[reached] == CellType.Vegetable0 ? nameof(PlaySoundCellBonusInvoked) : nameof(PlaySoundCellBasicInvoked), 0.6);
        return sequence;
    }

    public void PlaySoundCellBasicInvoked() => PlaySound(SoundCellBasic);

    public void PlaySoundCellBonusInvoked() => PlaySound(SoundCellBonus);

    public string GetVegetableIconAddress(int kind) => string.Format(CultureInfo.InvariantCulture, VegetableIconAddress, HolidayUniqueKey, kind);

    public void ShowPopupNoMoreCurrency() => _noCurrencyPopup?.SetActive(true);

    public void ShowPopupNotGrowYet(int cell) => _notGrowYetPopup?.Show(cell);

    public void ShowPopupVip() => _vipPopup?.Show(_configData);

    public void ShowPopupRules() => ShowRulesPopup();

    public override bool HandleBackKey()
    {
        // The chest popup lies over the board: the key collects it, as its one button does, and the game stays open.
        if (CollectShownChestAction?.Invoke() == true)
            return true;
        if (_vipPopup is { IsActive: true } vip)
        {
            vip.Close();
            return true;
        }
        if (_notGrowYetPopup is { IsActive: true } notGrown)
        {
            notGrown.Close();
            return true;
        }
        if (_noCurrencyPopup is { ActiveSelf: true } noCurrency)
        {
            noCurrency.SetActive(false);
            return true;
        }
        return base.HandleBackKey();
    }

    public override void CheckTutorialComplete()
    {
        if (!SaveVO.TutorialCompleted)
            TutorialCompleteAction?.Invoke();
        base.CheckTutorialComplete();
    }

    void SendUse(int amount) =>
        SendAnalytics(HolidayAnalyticsEvents.pl_holiday_event_use, new Dictionary<string, object?>
        {
            ["pr_placement"] = Key,
            ["pr_content_name"] = HolidayCurrencyName,
            ["pr_amount"] = amount,
        });

    static DateTime ParseDate(string date) =>
        DateTime.TryParse(date, CultureInfo.InvariantCulture, DateTimeStyles.None, out var parsed) ? parsed : DateTime.MinValue;
}
