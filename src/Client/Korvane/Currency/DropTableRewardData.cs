using Korvane.Items;

namespace Korvane.Currency;

/// <summary>What drop tables and used items gave, summed per currency and per item.</summary>
public sealed class DropTableRewardData
{
    public List<CurrencyReward> CurrencyRewards = [];
    public List<ItemReward> ItemRewards = [];

    /// <summary>Adds the other result's counts; new entries are copies, so the source (often a configured reward) never changes.</summary>
    public void Merge(DropTableRewardData other)
    {
        foreach (var reward in other.CurrencyRewards)
        {
            var same = CurrencyRewards.Find(r => r.currencyId == reward.currencyId);
            if (same is not null)
                same.count += reward.count;
            else
                CurrencyRewards.Add(new CurrencyReward(reward.currencyId, reward.count));
        }
        foreach (var item in other.ItemRewards)
        {
            var same = ItemRewards.Find(r => r.ItemID == item.ItemID && r.ItemGroup == item.ItemGroup);
            if (same is not null)
                same.Count += item.Count;
            else
                ItemRewards.Add(new ItemReward { ItemGroup = item.ItemGroup, ItemID = item.ItemID, Count = item.Count });
        }
    }
}
