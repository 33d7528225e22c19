/*
 * Holds the fault rules in the order they were added and gives the request pipeline the fault of
 * the first one that catches a request. One lock covers the list, the id counter and the counts
 * inside the rules, so two requests at once cannot both take a rule's last hit.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Diagnostics;

/// <summary>The fault rules set by tests; memory only.</summary>
internal sealed class FaultSwitchboard
{
    readonly Lock _gate = new();
    readonly List<FaultRule> _rules = [];
    int _nextId = 1;

    public int Add(RequestMatch match, Fault fault, int skip, int times)
    {
        lock (_gate)
        {
            var rule = new FaultRule(_nextId++, match, fault, skip, times);
            _rules.Add(rule);
            return rule.Id;
        }
    }

    /// <summary>The fault of the first rule that catches this request, or none.</summary>
    public Fault? Take(string path, string action, string method)
    {
        lock (_gate)
        {
            // The search stops at the first catch, so later rules do not count this request
            // towards their own skip.
            foreach (var rule in _rules)
            {
                if (rule.Catches(path, action, method))
                    return rule.Fault;
            }
            return null;
        }
    }

    public bool Remove(int id)
    {
        lock (_gate)
            return _rules.RemoveAll(r => r.Id == id) > 0;
    }

    public void Clear()
    {
        lock (_gate)
            _rules.Clear();
    }

    public JsonArray ToJson()
    {
        lock (_gate)
            return new JsonArray([.. _rules.Select(r => (JsonNode)r.ToJson())]);
    }
}
