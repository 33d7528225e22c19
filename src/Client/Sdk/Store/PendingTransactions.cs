using System.Globalization;
using Platform.Hosting;
using Platform.Serialization;

namespace Sdk.Store;

/// <summary>
/// The paid transactions that the game has not confirmed yet, kept in a file on the device so that a purchase
/// whose delivery was cut short is delivered again at the next start. Written whole and atomically.
/// </summary>
public sealed class PendingTransactions
{
    readonly string _path;
    readonly List<StoreTransaction> _items;

    PendingTransactions(string path, List<StoreTransaction> items)
    {
        _path = path;
        _items = items;
    }

    public IReadOnlyList<StoreTransaction> Items => _items;

    /// <summary>Reads the file; a missing file is an empty list, an unreadable one is kept aside and reported.</summary>
    public static PendingTransactions Load(string path)
    {
        if (!File.Exists(path))
            return new PendingTransactions(path, []);
        try
        {
            return new PendingTransactions(path, Read(File.ReadAllText(path)));
        }
        catch (Exception error) when (error is IOException or FormatException or InvalidCastException or KeyNotFoundException or ArgumentNullException)
        {
            EngineConsole.Error($"DevStore: the pending transactions could not be read ({error.Message}); the file is kept as {path}.bad");
            File.Copy(path, path + ".bad", overwrite: true);
            return new PendingTransactions(path, []);
        }
    }

    // The game's store and the economy kit's each keep a list over the one file: every change starts from the
    // file as it is, so that one list never writes away what the other added.
    public void Add(StoreTransaction transaction)
    {
        Refresh();
        _items.RemoveAll(t => t.TransactionId == transaction.TransactionId);
        _items.Add(transaction);
        Save();
    }

    public bool Remove(string transactionId)
    {
        Refresh();
        if (_items.RemoveAll(t => t.TransactionId == transactionId) == 0)
            return false;
        Save();
        return true;
    }

    void Refresh()
    {
        if (!File.Exists(_path))
            return;
        try
        {
            var current = Read(File.ReadAllText(_path));
            _items.Clear();
            _items.AddRange(current);
        }
        catch (Exception error) when (error is IOException or FormatException or InvalidCastException or KeyNotFoundException or ArgumentNullException)
        {
            EngineConsole.Warning("DevStore: the pending transactions could not be read again (" + error.Message + "); the list in memory is kept");
        }
    }

    static List<StoreTransaction> Read(string text)
    {
        if (Json.Parse(text) is not List<object?> list)
            throw new FormatException("not a list");
        var items = new List<StoreTransaction>();
        foreach (var entry in list)
        {
            if (entry is not Dictionary<string, object?> item)
                throw new FormatException("an entry is not an object");
            items.Add(new StoreTransaction(
                (string)item["storeProductId"]!, (string)item["transactionId"]!, (string)item["receipt"]!,
                decimal.Parse((string)item["price"]!, CultureInfo.InvariantCulture), (string)item["currency"]!));
        }
        return items;
    }

    void Save()
    {
        var list = new List<object?>();
        foreach (var t in _items)
        {
            list.Add(new Dictionary<string, object?>
            {
                ["storeProductId"] = t.StoreProductId,
                ["transactionId"] = t.TransactionId,
                ["receipt"] = t.Receipt,
                ["price"] = t.Price.ToString(CultureInfo.InvariantCulture),
                ["currency"] = t.Currency,
            });
        }
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(_path))!);
        var temporary = _path + ".tmp";
        File.WriteAllText(temporary, Json.Write(list));
        File.Move(temporary, _path, overwrite: true);
    }
}
