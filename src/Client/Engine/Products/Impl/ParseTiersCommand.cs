/*
 * Reads the "tiers" map, in which each record holds a tier code next to one price per currency,
 * and stores a TierData per code. ParseProductsCommand looks its prices up in the same list, so
 * this has to run first for an answer.
 */
using System.Globalization;
using Engine.Products.API;
using Framework;

namespace Engine.Products.Impl;

/// <summary>Merges the answer's tiers into the tier list; tiers the answer lacks stay.</summary>
public sealed class ParseTiersCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string Key = "tiers";
    const string RawNullText = "Raw data is null";
    const string ListNullText = "List is null";
    const string ValueNullText = "Value is null";
    const string TierKey = "tier";
    const string IdKey = "id";

    public void Execute(Dictionary<string, object?>? raw)
    {
        if (raw is null)
        {
            Log.Error(RawNullText);
            return;
        }
        if (raw.GetValueOrDefault(Key) is not Dictionary<string, object?> list)
        {
            Log.Error(ListNullText);
            return;
        }
        var tiers = GetProxy<TierListProxy>();
        foreach (var value in list.Values)
        {
            if (value is not Dictionary<string, object?> record || !record.TryGetValue(TierKey, out var tierCode))
            {
                Log.Error(ValueNullText);
                continue;
            }
            var code = Convert.ToString(tierCode, CultureInfo.InvariantCulture) ?? "";
            var prices = new Dictionary<string, float>();
            // Each key but "id" and "tier" is taken as a currency: id 3, tier "t1", USD "0.99"
            // gives t1 the single price USD 0.99.
            foreach (var (currency, price) in record)
            {
                if (currency is IdKey or TierKey)
                    continue;
                // An unreadable price leaves its currency out, and GetPrice then answers 0 for it.
                if (float.TryParse(Convert.ToString(price, CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
                    prices[currency] = number;
            }
            // The prices were built afresh, so a currency missing from the new record is not
            // carried over from the old tier.
            tiers?.SetData(code, new TierData(code, prices));
        }
    }
}
