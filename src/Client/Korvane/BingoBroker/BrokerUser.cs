/*
 * Keeps one participant's key, state, cards and round counters, and builds keyed records from
 * them. BrokerUsers creates a user from a key and files it under that key; updateUserData can
 * later make it a bot or give it another key. Cards come in through addCard and leave together
 * through ClearCards, and the card queries read that one list afresh, in the order the cards were
 * added.
 */
using System.Globalization;

namespace Korvane.BingoBroker;

/// <summary>Someone at the room server's tables: the player or a bot.</summary>
public sealed class BrokerUser
{
    public const int USER_SIMPLE = 0;
    public const int USER_ADMIN = 1;
    public const int USER_BLOCKED = 2;
    public const int USER_BOT = 4;

    private const int MaxCharging = 3;

    private List<BrokerCard> _cards = [];
    private readonly List<int> _autoMarkedBalls = [];

    public BrokerUser(string authKey) => this.authKey = authKey;

    public string authKey { get; private set; }
    public int State { get; private set; } = USER_SIMPLE;
    public IReadOnlyList<BrokerCard> Cards => _cards;
    public IReadOnlyList<int> AutoMarkedBalls => _autoMarkedBalls;
    public double DeltaCredits { get; internal set; }
    public double DeltaRating { get; internal set; }

    /// <summary>The charge as gathered; every read through <see cref="getCharging"/> is capped.</summary>
    public int Charging { get; internal set; }

    public int Bet { get; internal set; }
    public int CorrectClickId { get; internal set; }
    public int CurrentRoomId { get; internal set; } = -1;

    public bool isBot => State == USER_BOT;

    /// <summary>No key makes the user a bot; a key names it.</summary>
    public void updateUserData(string? userId)
    {
        if (string.IsNullOrEmpty(userId))
            State = USER_BOT;
        else
            authKey = userId;
    }

    /// <summary>
    /// The bet is taken from the first card, not from the Bet property, and is 1 while the user
    /// holds no cards.
    /// </summary>
    public Dictionary<string, object?> getUserData() => new()
    {
        ["charging"] = getCharging(),
        ["cardsIds"] = string.Join(",", getCardsIds()),
        ["correctClickId"] = CorrectClickId,
        ["bet"] = _cards.Count > 0 ? _cards[0].bet : 1,
        ["brokerId"] = 1,
    };

    public void addCard(BrokerCard card) => _cards.Add(card);

    /// <summary>
    /// Assigns a new list instead of emptying the old one, so a list obtained earlier through Cards
    /// keeps its cards.
    /// </summary>
    internal void ClearCards() => _cards = [];

    public BrokerCard? getCardById(long id)
    {
        foreach (var card in _cards)
        {
            if (card.cardId == id)
                return card;
        }
        return null;
    }

    public List<long> getCardsIds()
    {
        var ids = new List<long>(_cards.Count);
        foreach (var card in _cards)
            ids.Add(card.cardId);
        return ids;
    }

    public List<long> getBingoCardsIds()
    {
        var ids = new List<long>();
        foreach (var card in _cards)
        {
            if (card.isBingo())
                ids.Add(card.cardId);
        }
        return ids;
    }

    /// <summary>
    /// Adds up the cards' counts: cards with Bingo 2 and 1 give 3, whereas getBingoCardsIds lists a
    /// card once however high its count.
    /// </summary>
    public int getBingoCountInRound()
    {
        var count = 0;
        foreach (var card in _cards)
            count += card.Bingo;
        return count;
    }

    public bool isUserBuyCards() => _cards.Count > 0;

    public List<CardDataVO> getCardsList()
    {
        var list = new List<CardDataVO>(_cards.Count);
        foreach (var card in _cards)
            list.Add(card.GetCardData());
        return list;
    }

    public Dictionary<string, object?> getCardsAwardsJson()
    {
        var record = new Dictionary<string, object?>();
        foreach (var card in _cards)
            record[card.cardId.ToString(CultureInfo.InvariantCulture)] = card.cardAward.toJSONObject();
        return record;
    }

    public void addAutoMarkedBalls(int ball) => _autoMarkedBalls.Add(ball);

    /// <summary>
    /// With 5 gathered this returns 3, while Charging itself still holds 5.
    /// </summary>
    public int getCharging() => Math.Min(Charging, MaxCharging);

    public void addCorrectClickId(int n) => CorrectClickId += n;
}
