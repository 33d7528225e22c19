using System.Globalization;
using Engine;
using Platform.Serialization;

namespace Project.Http;

/// <summary>
/// A balance record the server sends: "credits" and the items' records under "items". It is taken only when every
/// figure in it is one an account can hold, a whole number from 0 up to the largest the client counts; a damaged or
/// forged figure would otherwise be shown, or leave the player unable to pay a round's stake.
/// </summary>
public static class ServerBalance
{
    const string CreditsKey = "credits";
    const string ItemsKey = "items";
    const string AmountKey = "amount";
    const string ImpossibleFormat = "{0}: the answer's balance holds a figure no account can hold and is ignored: {1}";

    /// <summary>The credits and the item records (none when the record has no item list); false, logged, when a figure is impossible.</summary>
    public static bool TryRead(Dictionary<string, object?> balance, string reader, out int credits, out Dictionary<string, object?>? items)
    {
        items = balance.GetValueOrDefault(ItemsKey) as Dictionary<string, object?>;
        if (TryCount(balance.GetValueOrDefault(CreditsKey), out credits) && (items is null || items.Values.All(IsPossibleItem)))
            return true;
        Log.Error(string.Format(CultureInfo.InvariantCulture, ImpossibleFormat, reader, Json.Write(balance)));
        return false;
    }

    static bool IsPossibleItem(object? item) =>
        item is not Dictionary<string, object?> record || !record.TryGetValue(AmountKey, out var amount) || TryCount(amount, out _);

    /// <summary>A whole number of 0 or more that fits the client's counters.</summary>
    static bool TryCount(object? value, out int count)
    {
        count = 0;
        switch (value)
        {
            case long or int or short or byte:
                var whole = Convert.ToInt64(value, CultureInfo.InvariantCulture);
                if (whole is < 0 or > int.MaxValue)
                    return false;
                count = (int)whole;
                return true;
            case double number when number >= 0 && number <= int.MaxValue && Math.Floor(number) == number:
                count = (int)number;
                return true;
            default:
                return false;
        }
    }
}
