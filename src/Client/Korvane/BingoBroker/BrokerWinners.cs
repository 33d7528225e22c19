namespace Korvane.BingoBroker;

/// <summary>The round's bingo claims in the order they came; a claim's place is its position.</summary>
public sealed class BrokerWinners
{
    private readonly List<Dictionary<string, object?>> _winners = [];

    public IReadOnlyList<Dictionary<string, object?>> winners => _winners;

    public void addWinner(BrokerUser user, int time) => _winners.Add(new Dictionary<string, object?>
    {
        ["place"] = _winners.Count + 1,
        ["time"] = time,
        ["user"] = user.authKey,
        ["coins"] = 0,
        ["credits"] = 0,
    });

    public int size() => _winners.Count;

    public List<int> getUserPlaces(BrokerUser user)
    {
        var places = new List<int>();
        foreach (var winner in _winners)
        {
            if ((string?)winner["user"] == user.authKey)
                places.Add((int)winner["place"]!);
        }
        return places;
    }

    public Dictionary<string, object?> toJSONObject()
    {
        var record = new Dictionary<string, object?>();
        foreach (var winner in _winners)
            record[((int)winner["place"]!).ToString(System.Globalization.CultureInfo.InvariantCulture)] = winner;
        return record;
    }
}
