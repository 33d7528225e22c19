using HolidayManager.API;
using Korvane.Currency;

namespace HolidayManager.NewYear;

/// <summary>The journey's configuration: its stages in road order, each with its road price, skip price and levels.</summary>
public sealed class NewYearConfigData : HolidayConfigData
{
    public List<StageConfig> Stages = [];

    public sealed class StageConfig
    {
        public int LevelRoadPrice;
        public int SkipQuestPrice;
        public List<LevelConfig> Levels = [];
    }

    /// <summary>A level's quest; for a chest level ("chest") the count is the chest's number in the holiday's chests.</summary>
    public sealed class LevelConfig
    {
        public string QuestID = "";
        public int QuestCount;
        public CurrencyReward QuestReward = new();
    }

    public int GetLevelsCount()
    {
        var count = 0;
        foreach (var stage in Stages)
            count += stage.Levels.Count;
        return count;
    }

    public LevelConfig? GetLevelByGlobalIndex(int index)
    {
        if (index < 0)
            return null;
        foreach (var stage in Stages)
        {
            if (index < stage.Levels.Count)
                return stage.Levels[index];
            index -= stage.Levels.Count;
        }
        return null;
    }

    public int GetLevelGlobalIndex(LevelConfig level)
    {
        var index = 0;
        foreach (var stage in Stages)
        {
            var inStage = stage.Levels.IndexOf(level);
            if (inStage >= 0)
                return index + inStage;
            index += stage.Levels.Count;
        }
        return 0;
    }

    /// <summary>The level's index within its stage; a level not in the configuration reads as the last one of the last stage.</summary>
    public int GetLevelStageIndex(LevelConfig? level)
    {
        foreach (var stage in Stages)
        {
            var inStage = level == null ? -1 : stage.Levels.IndexOf(level);
            if (inStage >= 0)
                return inStage;
        }
        return Stages.Count == 0 ? 0 : Math.Max(0, Stages[^1].Levels.Count - 1);
    }

    /// <summary>The stage holding a global level index; past the end, the last stage.</summary>
    public int GetStageIndexByLevelGlobalIndex(int index)
    {
        for (var i = 0; i < Stages.Count; i++)
        {
            if (index < Stages[i].Levels.Count)
                return i;
            index -= Stages[i].Levels.Count;
        }
        return Math.Max(0, Stages.Count - 1);
    }

    public StageConfig? GetStageByLevelGlobalIndex(int index) =>
        Stages.Count == 0 ? null : Stages[Math.Clamp(GetStageIndexByLevelGlobalIndex(index), 0, Stages.Count - 1)];

    /// <summary>The stage a level belongs to; none for a level not in the configuration.</summary>
    public int GetStageIndexOfLevel(LevelConfig level)
    {
        for (var i = 0; i < Stages.Count; i++)
        {
            if (Stages[i].Levels.Contains(level))
                return i;
        }
        return -1;
    }
}
