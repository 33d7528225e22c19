using BingoGame.API;

namespace Quests.API;

/// <summary>What a finished round or a watched video counts towards the quests; the trigger command fills the map.</summary>
public sealed class QuestTriggersNotice
{
    public int BingoCount { get; set; }

    public int CollectionItemId { get; set; }

    public int[] Places { get; set; } = [];

    public BoosterType[] UsedBoosters { get; set; } = [];

    public int Xp { get; set; }

    public int WatchAds { get; set; }

    public int Rounds { get; set; }

    public Dictionary<string, int> triggers { get; set; } = [];
}
