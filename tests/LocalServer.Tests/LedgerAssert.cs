/*
 * Replays an account's ledger from zero and compares the result with the balances the account
 * reports. It covers credits, items, packs and holiday earnings, and fails at the first value that
 * differs. The ledger must be ordered from oldest to newest, because each line's balance is
 * checked against the running sum.
 */
using System.Text.Json.Nodes;

namespace LocalServer.Tests;

/// <summary>An account as the dev route reads it, checked against its ledger.</summary>
internal static class LedgerAssert
{
    /// <summary>Every balance is the sum of its ledger lines, and each line's balance after follows from the one before.</summary>
    public static void Balances(JsonObject account)
    {
        var ledger = account["ledger"]!.AsArray().Select(l => l!.AsObject()).ToList();
        long credits = 0;
        var items = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (var line in ledger)
        {
            // With changes of 100 and then -30, the lines must report 100 and 70, and the account
            // 70.
            credits += line["deltaCredits"]!.GetValue<long>();
            Assert.Equal(credits, line["creditsAfter"]!.GetValue<long>());
            foreach (var (id, delta) in line["deltaItems"]!.AsObject())
                items[id] = items.GetValueOrDefault(id) + delta!.GetValue<long>();
        }
        Assert.Equal(credits, account["credits"]!.GetValue<long>());
        // An item without ledger lines counts as 0, so a listed balance of zero passes.
        foreach (var (id, amount) in account["items"]!.AsObject())
            Assert.Equal(amount!.GetValue<long>(), items.GetValueOrDefault(id));
        var packs = new Dictionary<string, long>(StringComparer.Ordinal);
        foreach (var line in ledger)
        {
            foreach (var (code, delta) in line["deltaPacks"]!.AsObject())
                packs[code] = packs.GetValueOrDefault(code) + delta!.GetValue<long>();
        }
        // Packs at zero are dropped on both sides, so a pack received and then opened matches an
        // account that no longer lists it. Sorting removes any difference in order.
        Assert.Equal(packs.Where(p => p.Value != 0).OrderBy(p => p.Key), account["packs"]!.AsObject().Where(p => p.Value!.GetValue<long>() != 0)
            .Select(p => KeyValuePair.Create(p.Key, p.Value!.GetValue<long>())).OrderBy(p => p.Key));
        // Only the total over all holidays is compared, since a ledger line carries one holiday
        // amount.
        Assert.Equal(account["holidayEarned"]!.AsObject().Sum(w => w.Value!.GetValue<long>()), ledger.Sum(l => l["deltaHoliday"]!.GetValue<long>()));
    }
}
