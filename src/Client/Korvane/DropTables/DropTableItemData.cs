using Korvane.Currency;
using Korvane.Items;

namespace Korvane.DropTables;

/// <summary>An entry of a drop table: weight 1 is always given, other weights are relative chances.</summary>
public sealed class DropTableItemData
{
    public float Weight;
    public CurrencyReward[] Rewards = [];
    public ItemReward[] ItemRewards = [];
}
