using System.Globalization;
using Korvane.Constants;
using Platform.Hosting;

namespace Korvane.Items;

/// <summary>The live count of one configured item, with its parameters read from configuration.</summary>
public sealed class ItemModel
{
    readonly Dictionary<string, string> _parameters = new();
    readonly BaseItemDataConfig? _config;
    readonly bool _doNotSave;
    int _count;

    public ItemModel(Item item, string group)
    {
        ID = item.ID;
        Group = group;
        DisplayName = item.DisplayName;
        _config = item.ItemDataConfig;
        _doNotSave = item.DoNotSaveOnCountChange;
        foreach (var pair in item.CustomData)
            _parameters.TryAdd(pair.Key, pair.Value);
    }

    /// <summary>Raised with the id and group whenever a saved count changes.</summary>
    public static event Action<string, string>? OnCountChanged;

    public string ID { get; }

    public string Group { get; }

    public string DisplayName { get; }

    /// <summary>Never negative; a change is announced unless the item keeps its count out of the save.</summary>
    public int Count
    {
        get => _count;
        set
        {
            if (value == _count)
                return;
            _count = Math.Max(value, 0);
            if (!_doNotSave)
                OnCountChanged?.Invoke(ID, Group);
        }
    }

    public void ForceSave() => OnCountChanged?.Invoke(ID, Group);

    public string GetIconAddress(bool isBig) => (isBig ? "ItemsBig/" : "Items/") + Group + "_" + ID;

    /// <summary>The data record as T; none without one; a record of another kind is a configuration error.</summary>
    public T? GetItemConfig<T>() where T : BaseItemDataConfig
    {
        if (_config is null)
            return null;
        if (_config is T typed)
            return typed;
        EngineConsole.Error("ItemModel: " + Group + "/" + ID + " has a " + _config.GetType().Name + ", not a " + typeof(T).Name);
        return null;
    }

    public string? GetValue(string key) => _parameters.GetValueOrDefault(key);

    public int GetInt(string key) =>
        GetValue(key) is { } text && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : -1;

    public float GetFloat(string key) =>
        GetValue(key) is { } text && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : 0f;

    public CURRENCY? GetCurrency(string key) => GetValue(key) is { } text ? ConstantsConvert.StringToCurrency(text) : null;

    public PLACE? GetPlacement(string key) => GetValue(key) is { } text ? ConstantsConvert.StringToPlace(text) : null;
}
