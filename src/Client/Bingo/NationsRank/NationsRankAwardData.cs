namespace NationsRank;

/// <summary>What a player of a tier receives at a period's end.</summary>
public sealed class NationsRankAwardData
{
    /// <summary>The tickets currency.</summary>
    public int Credits { get; set; }

    public int Boosters { get; set; }

    /// <summary>A card pack of the card collections; empty for none.</summary>
    public string CardsPackCode { get; set; } = string.Empty;

    /// <summary>No credits and no boosters; the pack code does not count.</summary>
    public bool IsEmpty => Credits == 0 && Boosters == 0;
}
