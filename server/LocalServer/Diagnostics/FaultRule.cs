using System.Text.Json.Nodes;

namespace LocalServer.Diagnostics;

/// <summary>A fault for matching requests: the first <c>Skip</c> pass, then <c>Times</c> are caught (−1: until cleared).</summary>
internal sealed class FaultRule(int id, RequestMatch match, Fault fault, int skip, int times)
{
    int _seen;

    public int Id { get; } = id;

    public int Hits { get; private set; }

    /// <summary>Counts a matching request; true when this one is caught. Called under the switchboard's lock.</summary>
    public bool Catches(string path, string action, string method)
    {
        if (!match.Matches(path, action, method))
            return false;
        _seen++;
        if (_seen <= skip || times >= 0 && Hits >= times)
            return false;
        Hits++;
        return true;
    }

    public Fault Fault { get; } = fault;

    public JsonObject ToJson() => new()
    {
        ["id"] = Id,
        ["match"] = match.ToJson(),
        ["fault"] = Fault.Spec.DeepClone(),
        ["skip"] = skip,
        ["times"] = times,
        ["hits"] = Hits,
    };
}
