using System.Globalization;

namespace Korvane.BingoBroker;

/// <summary>The round's bingo claims in the order they came; a claim's place is its position.</summary>
public sealed class BrokerWinners
{
    private readonly List<BrokerWinner> _winners = [];

    public IReadOnlyList<BrokerWinner> winners => _winners;

    public void addWinner(BrokerUser user, int time) => _winners.Add(new BrokerWinner(_winners.Count + 1, time, user.authKey));

    public int size() => _winners.Count;

    /// <summary>Makes room for <paramref name="count"/> winners in all, so that adding them allocates nothing.</summary>
    internal void Reserve(int count) => _winners.EnsureCapacity(count);

    public List<int> getUserPlaces(BrokerUser user)
    {
        var places = new List<int>();
        foreach (var winner in _winners)
        {
            if (winner.User == user.authKey)
                places.Add(winner.Place);
        }
        return places;
    }

    /// <summary>Each winner record keyed by its place.</summary>
    public Dictionary<string, object?> toJSONObject()
    {
        var record = new Dictionary<string, object?>(_winners.Count);
        foreach (var winner in _winners)
            record[winner.Place.ToString(CultureInfo.InvariantCulture)] = winner.ToRecord();
        return record;
    }
}
