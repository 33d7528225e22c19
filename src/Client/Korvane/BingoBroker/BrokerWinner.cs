namespace Korvane.BingoBroker;

/// <summary>One bingo claim of a round: its place, the round's second it came at and the claimer's key.</summary>
public readonly record struct BrokerWinner(int Place, int Time, string User)
{
    public Dictionary<string, object?> ToRecord() => new()
    {
        ["place"] = Place,
        ["time"] = Time,
        ["user"] = User,
        ["coins"] = 0,
        ["credits"] = 0,
    };
}
