namespace CardsCollection.API;

/// <summary>The player's state of one collection: the cards held by id, and whether its reward and the album's were paid.</summary>
public sealed class PlayerCardsCollectionData
{
    public const int CardsPerCollection = 12;

    public bool RewardRecieved { get; set; }

    public bool GlobalRewardRecieved { get; set; }

    public Dictionary<int, PlayerCardCollectionsData> Cards { get; set; } = [];

    public int UniqueCardsCount => Cards.Values.Count(card => card.Count > 0);

    public bool IsCompleted => UniqueCardsCount == CardsPerCollection;
}

/// <summary>One card of the player's collection: the copies held and whether it is still marked new.</summary>
public sealed class PlayerCardCollectionsData
{
    public bool IsNew { get; set; }

    public int Count { get; set; }
}
