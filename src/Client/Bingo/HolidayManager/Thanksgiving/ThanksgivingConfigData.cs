using HolidayManager.API;
using Platform.Scenes;
using static HolidayManager.Thanksgiving.ThanksgivingGameController;

namespace HolidayManager.Thanksgiving;

/// <summary>The garden board's configuration: the start layout, the roll, growing, pumpkin steering, vegetables, levels and the VIP bonuses.</summary>
public sealed class ThanksgivingConfigData : HolidayConfigData
{
    public int StartCell;
    public List<CellType> StartField = [];
    public int MoveStepsMin = 1;
    public int MoveStepsMax = 6;
    public int VegetableGrowSeconds = 10;
    public int[] PumpkinChancesByMoveInLevel = [];
    public VegetableConfig[] VegetablesConfig = [];
    public LevelConfig[] Levels = [];
    public int MovePriceIncreaseLastLevel = 50;
    public int VipFreeMove = 1;
    public int VipRewardMultiplyer = 2;
    public int VipAutoGrowSecondsInterval = 60;
    public int GrowSkipHourPrice;
    public bool ShowGrowSkipButton;

    /// <summary>One vegetable kind: its weight when a cell regrows and what collecting it pays.</summary>
    public sealed class VegetableConfig
    {
        [Serialized] int _spawnChance;
        [Serialized] string _rewardCurrencyType = "";
        [Serialized] int _rewardCurrencyAmount;

        public VegetableConfig()
        {
        }

        public VegetableConfig(int spawnChance, string rewardCurrencyType, int rewardCurrencyAmount) =>
            (_spawnChance, _rewardCurrencyType, _rewardCurrencyAmount) = (spawnChance, rewardCurrencyType, rewardCurrencyAmount);

        public int SpawnChance => _spawnChance;

        public string RewardCurrencyType => _rewardCurrencyType;

        public int RewardCurrencyAmount => _rewardCurrencyAmount;
    }

    /// <summary>One level: the base price of a move in it.</summary>
    public sealed class LevelConfig
    {
        [Serialized] int _movePrice;

        public LevelConfig()
        {
        }

        public LevelConfig(int movePrice) => _movePrice = movePrice;

        public int MovePrice => _movePrice;
    }
}
