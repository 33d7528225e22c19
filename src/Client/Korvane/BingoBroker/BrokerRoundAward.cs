/*
 * Collects what was won, as XP, credits, item amounts, places and reward kinds, for one card or
 * for a player's round total. Amounts are added up first and doubled afterwards: DoubleXp and
 * DoublePayout multiply only what is there at the time, so anything added later counts once. Two
 * exports then give the result, one as a keyed record and one as a typed object that also carries
 * the bet and the reward kinds.
 */
namespace Korvane.BingoBroker;

/// <summary>What a card, or a player's whole round, has earned.</summary>
public sealed class BrokerRoundAward
{
    private readonly Dictionary<int, int> _items = [];
    private readonly List<BrokerRewardType> _bingoRewards = [];
    private readonly List<BrokerRewardType> _jackpotRewards = [];
    // A card wins one place at most: room for it is made with the card, not when the claim comes.
    private List<int> _places = new(1);
    private double _rating;

    public double Rating => _rating;
    public int Credits { get; internal set; }
    public IReadOnlyDictionary<int, int> Items => _items;
    public IReadOnlyList<int> Places => _places;
    public IReadOnlyList<BrokerRewardType> BingoRewards => _bingoRewards;
    public IReadOnlyList<BrokerRewardType> JackpotRewards => _jackpotRewards;
    public double RoundXp { get; internal set; }
    public int CardRewardItem { get; internal set; }
    public int Bet { get; internal set; } = 1;
    public double RatingForPlace { get; internal set; }
    public double DiamondAward { get; internal set; }
    /// <summary>
    /// The factor DoubleXp has applied so far: 1, then 2, then 4 after a second doubling.
    /// ResetRating doesn't set it back.
    /// </summary>
    public double MultiplierRating { get; private set; } = 1;

    /// <summary>Adds XP; the total never drops below 0.</summary>
    public void addRating(double value) => _rating = Math.Max(0, _rating + value);

    internal void ResetRating() => _rating = 0;

    /// <summary>
    /// Amounts of the same item add up: 2 and then 3 make 5.
    /// </summary>
    public void addItem(int item, int amount) => _items[item] = _items.GetValueOrDefault(item) + amount;

    public void addItems(IReadOnlyDictionary<int, int> items)
    {
        foreach (var (item, amount) in items)
            addItem(item, amount);
    }

    public void addPlace(int place) => _places.Add(place);

    /// <summary>
    /// Keeps the given list itself, so later changes by its owner show here and addPlace writes
    /// into it.
    /// </summary>
    internal void SetPlaces(List<int> places) => _places = places;

    public void addBingoReward(BrokerRewardType kind) => _bingoRewards.Add(kind);

    public void addJackpotReward(BrokerRewardType kind) => _jackpotRewards.Add(kind);

    /// <summary>
    /// The place added last, not the best one; 0 when there is none.
    /// </summary>
    public int getLastPlace() => _places.Count == 0 ? 0 : _places[^1];

    internal void DoubleXp()
    {
        _rating *= 2;
        MultiplierRating *= 2;
    }

    /// <summary>Everything doubles but the chest, diamonds, leaderboard stars and puzzle items.</summary>
    internal void DoublePayout()
    {
        DoubleXp();
        Credits *= 2;
        // Loops over a copy of the keys because the body writes to the dictionary.
        foreach (var item in _items.Keys.ToArray())
        {
            if (item is not (BrokerRoom.CHEST_ITEM_ID or BrokerPowerUpType.DIAMOND or BrokerPowerUpType.LEADERBOARD_STAR or BrokerPowerUpType.PUZZLE_ITEM))
                _items[item] *= 2;
        }
    }

    /// <summary>The card award record of the answers.</summary>
    public Dictionary<string, object?> toJSONObject() => new()
    {
        ["credits"] = Credits,
        ["rating"] = _rating,
        ["places"] = string.Join(",", _places),
        ["cardRewardItem"] = CardRewardItem,
        ["items"] = _items,
        ["ratingForPlace"] = RatingForPlace,
        ["diamondAward"] = DiamondAward,
        ["roundXp"] = RoundXp,
    };

    public RoundAwardDataVO GetRoundAwardDataVO() => new()
    {
        Bet = Bet,
        Credits = Credits,
        Rating = _rating,
        Places = _places,
        CardRewardItem = CardRewardItem,
        Items = _items,
        RatingForPlace = RatingForPlace,
        DiamondAward = DiamondAward,
        RoundXp = RoundXp,
        BingoRewards = _bingoRewards,
        JackpotRewards = _jackpotRewards,
    };
}
