namespace BingoGame.API;

/// <summary>A round award as the game model holds it; the collections inside are shared between copies.</summary>
public record struct RoundAwardData
{
    public int RoundId { get; set; }
    public int Coins { get; set; }
    public int Rating { get; set; }
    public int RatingForPlace { get; set; }
    public int Credits { get; set; }
    public Dictionary<BoosterType, int>? Items { get; set; }
    public int[]? Places { get; set; }
    public string? CollectionCode { get; set; }
    public int CollectionItemId { get; set; }
    public List<object>? Quests { get; set; }
    public BonusData LevelUpBonus { get; set; }
    public BonusData StarTourneyBonus { get; set; }
    public List<KeyValuePair<string, int>>? WheelBonus { get; set; }
    public int DiamondAward { get; set; }
    public int RoundXp { get; set; }
}
