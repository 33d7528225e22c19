/*
 * Draws entries at random in proportion to their weights, and can take a drawn entry out of later
 * draws. ValidateTable turns the weights into the ranges and total that PickLootDropItem reads, so
 * it has to run after entries or weights change and before the next draw. PickDropItemOnce caches
 * the drawn weight, sets it to zero and validates again, while RestoreAndClearCachedWeights puts
 * the cached weights back.
 */
using System.Globalization;
using Platform;
using Platform.Hosting;

namespace Korvane.DropTables;

/// <summary>
/// A weighted table: each entry owns the range [total, total + weight) of the summed weights, and a draw picks
/// the entry whose range holds a uniform point; a picked entry is taken out until the weights are restored.
/// </summary>
public class GenericLootDropTable<T> where T : GenericLootDropItem
{
    public List<T> lootDropItems = [];

    readonly Dictionary<T, float> _cachedWeights = new();
    float _probabilityTotalWeight;
    IRandomSource _random = new XorShiftRandom(Platform.SessionRandom.NextSeed());

    public string LastDropPercent { get; private set; } = "";

    public float ProbabilityTotalWeight => _probabilityTotalWeight;

    /// <summary>The generator of the draws (tests script it).</summary>
    public IRandomSource Random
    {
        get => _random;
        set => _random = value ?? throw new ArgumentNullException(nameof(value));
    }

    public void SetupSeed(int seed)
    {
        _random = new XorShiftRandom(seed);
        EngineConsole.Log(string.Format(CultureInfo.InvariantCulture, "LootDropTable setup new seed{0}", seed));
    }

    /// <summary>
    /// Lays the ranges end to end in list order: weights 1 and 3 give 0 to 1 and 1 to 4, a total of
    /// 4, and 25 and 75 percent.
    /// </summary>
    public void ValidateTable()
    {
        if (lootDropItems is null || lootDropItems.Count == 0)
            return;
        var total = 0f;
        foreach (var item in lootDropItems)
        {
            if (item.probabilityWeight < 0f)
            {
                EngineConsole.Log("You can't have negative weight on an item. Reseting item's weight to 0.");
                item.probabilityWeight = 0f;
                continue;
            }
            item.ProbabilityRangeFrom = total;
            item.ProbabilityRangeTo = total + item.probabilityWeight;
            total += item.probabilityWeight;
        }
        _probabilityTotalWeight = total;
        foreach (var item in lootDropItems)
            item.ProbabilityPercent = item.probabilityWeight / total * 100f;
    }

    /// <summary>
    /// Puts back weights only; ranges and total stay as they were until ValidateTable runs, which
    /// is why LootDropTable.RecalculateWeights calls both in this order.
    /// </summary>
    public void RestoreAndClearCachedWeights()
    {
        foreach (var item in lootDropItems)
        {
            if (_cachedWeights.TryGetValue(item, out var weight))
                item.probabilityWeight = weight;
        }
        _cachedWeights.Clear();
    }

    public T? GetMinProbabilityItem() => lootDropItems.OrderBy(item => item.probabilityWeight).FirstOrDefault();

    public T? GetMaxProbabilityItem() => lootDropItems.OrderByDescending(item => item.probabilityWeight).FirstOrDefault();

    public T PickLootDropItem()
    {
        // Dividing by 2^32 turns the draw into a fraction of the total: with a total of 4, a draw
        // of 2^31 gives the point 2 and a LastDropPercent of "50%".
        var picked = _probabilityTotalWeight * (float)(_random.NextUInt() / 4294967296.0);
        LastDropPercent = string.Format(CultureInfo.InvariantCulture, "{0}%", MathF.Floor(picked / _probabilityTotalWeight * 100f));
        foreach (var item in lootDropItems)
        {
            if (item.ProbabilityRangeFrom < picked && picked < item.ProbabilityRangeTo)
                return item;
        }
        EngineConsole.Error("Item couldn't be picked... Be sure that all of your active loot drop tables have assigned at least one item!");
        return lootDropItems[0];
    }

    public T PickDropItemOnce()
    {
        var item = PickLootDropItem();
        // TryAdd keeps the first weight cached for an entry, so picking it again while it is at
        // zero can't overwrite the weight to be restored.
        _cachedWeights.TryAdd(item, item.probabilityWeight);
        item.probabilityWeight = 0f;
        ValidateTable();
        return item;
    }
}
