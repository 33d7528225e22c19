/*
 * Builds the goods of a transaction as nested ordered maps and lists on top of Params, and
 * converts money amounts to minor units. The real currency is a single entry, while virtual
 * currencies and items collect in lists that ListOf creates on first use. ConvertCurrency relies
 * on a table that MinorUnits reads once from an XML resource and keeps in a static field.
 */
using System.Globalization;
using System.Xml;
using Platform.Assets;

namespace KorvaneDL;

/// <summary>Goods of a transaction: a real-currency amount, virtual currencies and items.</summary>
public sealed class ProductKDL : Params
{
    public const string CurrencyTableResource = "iso_4217";

    static Dictionary<string, int>? _minorUnits;

    public ProductKDL SetRealCurrency(string type, int amount)
    {
        if (string.IsNullOrEmpty(type))
            throw new ArgumentException("Type cannot be null or empty");
        // A second call replaces the first currency, since AddParam overwrites the same key.
        AddParam("realCurrency", new List<KeyValuePair<string, object?>> { new("realCurrencyType", type), new("realCurrencyAmount", amount) });
        return this;
    }

    public ProductKDL AddVirtualCurrency(string name, string type, long amount)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("Name cannot be null or empty");
        if (string.IsNullOrEmpty(type))
            throw new ArgumentException("Type cannot be null or empty");
        ListOf("virtualCurrencies").Add(Entry("virtualCurrency", ("virtualCurrencyName", name), ("virtualCurrencyType", type), ("virtualCurrencyAmount", amount)));
        return this;
    }

    public ProductKDL AddItem(string name, string type, string placement, int amount)
    {
        if (string.IsNullOrEmpty(name))
            throw new ArgumentException("Name cannot be null or empty");
        if (string.IsNullOrEmpty(type))
            throw new ArgumentException("Type cannot be null or empty");
        // Each element is a map with the single key "item" around its fields. The placement is not
        // checked, so a null is stored as null.
        ListOf("items").Add(Entry("item", ("itemName", name), ("itemType", type), ("pr_placement", placement), ("itemAmount", amount)));
        return this;
    }

    /// <summary>The value in the currency's minor units, fraction dropped; 0 for a code the table lacks.</summary>
    public static int ConvertCurrency(string code, decimal value)
    {
        if (!MinorUnits().TryGetValue(code, out var units))
        {
            Logger.Warning("Failed to find currency for: " + code);
            return 0;
        }
        var scale = 1m;
        for (var i = 0; i < units; i++)
            scale *= 10m;
        // With two minor units the scale is 100, so 12.349 becomes 1234.9 and then 1234. A result
        // outside the int range throws an OverflowException.
        return (int)decimal.Truncate(value * scale);
    }

    List<object?> ListOf(string key)
    {
        if (GetParam(key) is List<object?> list)
            return list;
        list = [];
        // The list itself is stored, so what callers add to the returned reference shows up in the
        // parameters without another AddParam.
        AddParam(key, list);
        return list;
    }

    static List<KeyValuePair<string, object?>> Entry(string name, params (string Key, object? Value)[] fields)
    {
        var inner = new List<KeyValuePair<string, object?>>();
        foreach (var (key, value) in fields)
            inner.Add(new(key, value));
        return [new(name, inner)];
    }

    static Dictionary<string, int> MinorUnits()
    {
        if (_minorUnits is not null)
            return _minorUnits;
        var table = new Dictionary<string, int>(StringComparer.Ordinal);
        // If the resource is missing, the empty table is cached as well, and ConvertCurrency then
        // warns and returns 0.
        if (BuiltInResources.Load<TextAsset>(CurrencyTableResource) is { } resource)
        {
            var document = new XmlDocument();
            document.LoadXml(resource.Text);
            foreach (XmlNode entry in document.GetElementsByTagName("CcyNtry"))
            {
                var code = entry["Ccy"]?.InnerText;
                var units = entry["CcyMnrUnts"]?.InnerText;
                if (string.IsNullOrEmpty(code) || string.IsNullOrEmpty(units))
                    continue;
                // A currency used by several countries appears repeatedly, so the indexer
                // overwrites where Add would throw. Units that are not plain digits, such as
                // "N.A.", count as 0.
                table[code] = int.TryParse(units, NumberStyles.None, CultureInfo.InvariantCulture, out var digits) ? digits : 0;
            }
        }
        return _minorUnits = table;
    }
}
