namespace Korvane.BingoBroker;

/// <summary>Diamond payoffs of one bet: element n − 1 pays n diamonds.</summary>
public sealed class RubyPayoffsData
{
    public int id;
    public List<int> Payoffs = [];
}
