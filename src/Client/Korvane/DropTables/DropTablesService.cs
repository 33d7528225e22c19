using Korvane.Constants;
using Korvane.Currency;
using Korvane.Items;
using Korvane.Services;
using Platform.Hosting;

namespace Korvane.DropTables;

/// <summary>
/// Opens configured drop tables: the entries of weight 1 every time, then weighted draws without repetition
/// up to the table's count; pays the currencies and adds the items, or only previews them.
/// </summary>
public sealed class DropTablesService : ServiceWithConfig<DropTableConfig>
{
    public LootDropTable? LootDropTable;

    ICurrencyManager? _currencyManager;
    IItemsService? _itemsService;

    static DropTablesService()
    {
        ServiceDeclarations.ServiceBind<DropTablesService>(typeof(DropTablesService));
        ServiceDeclarations.InjectService<DropTablesService, ICurrencyManager>((service, currency) => service._currencyManager = currency);
        ServiceDeclarations.InjectService<DropTablesService, IItemsService>((service, items) => service._itemsService = items);
    }

    public override void Load()
    {
        EngineConsole.Log("DropTablesService: Load");
        LoadServiceConfig();
        LootDropTable ??= Owner.GetComponent<LootDropTable>() ?? Owner.AddComponent<LootDropTable>();
        ServiceLoadingComplete();
    }

    public DropTableData GetDropTable(string id) => FindTable(id) ?? new DropTableData();

    public ExchangeDropTableData? GetExchangeConfig(CURRENCY? currency) =>
        currency is null ? null : Config.ExchangeConfig.Find(exchange => exchange.PriceCurrency == currency);

    public DropTableRewardData? OpenDropTableById(string tableId, bool applyRewards) =>
        TableOrError(tableId) is { } table ? OpenDropTable(table, applyRewards) : null;

    public DropTableRewardData? GetDropTableContent(string tableId) =>
        TableOrError(tableId) is { } table ? OpenDropTable(table, false) : null;

    public DropTableRewardData? GetAllDropTableRewardsSum(string tableId)
    {
        if (TableOrError(tableId) is not { } table)
            return null;
        var result = new DropTableRewardData();
        foreach (var entry in table.Items)
            GiveReward(entry, result, false, tableId);
        return result;
    }

    /// <summary>Opens the table the currency is exchanged for; the caller takes the price.</summary>
    public DropTableRewardData? ExchangeCurrency(CURRENCY? currency)
    {
        if (GetExchangeConfig(currency) is not { } exchange)
        {
            EngineConsole.Error("DropTablesService: There is no exchange for currency " + currency);
            return null;
        }
        return exchange.ExchangeType == EXCHANGE_TYPE.Droptable ? OpenDropTableById(exchange.ReceiveDropTableId, true) : null;
    }

    DropTableData? FindTable(string id) => Config.DropTables.Find(table => table.Id == id);

    DropTableData? TableOrError(string tableId)
    {
        if (FindTable(tableId) is { } table)
            return table;
        EngineConsole.Error("DropTablesService: Table with id " + tableId + " does not exists in config");
        return null;
    }

    DropTableRewardData OpenDropTable(DropTableData table, bool applyRewards)
    {
        var result = new DropTableRewardData();
        var loot = LootDropTable ??= Owner.AddComponent<LootDropTable>();
        loot.ClearDropTable();
        var guaranteed = 0;
        foreach (var entry in table.Items)
        {
            if (entry.Weight != 1f)
                continue;
            guaranteed++;
            GiveReward(entry, result, applyRewards, table.Id);
        }
        for (var i = 0; i < table.Items.Count; i++)
        {
            if (table.Items[i].Weight != 1f)
                loot.AddLootItem(i, table.Items[i].Weight);
        }
        loot.RecalculateWeights();
        var draws = table.giveItemCount - guaranteed;
        if (draws > 0 && loot.Template.lootDropItems.Count == 0)
        {
            EngineConsole.Error("DropTablesService: Table with id " + table.Id + " needs draws but has no weighted entries");
            return result;
        }
        for (var i = 0; i < draws; i++)
            GiveReward(table.Items[loot.DropItem()], result, applyRewards, table.Id);
        return result;
    }

    void GiveReward(DropTableItemData entry, DropTableRewardData result, bool applyRewards, string tableId)
    {
        for (var i = 0; i < entry.Rewards.Length; i++)
        {
            var currency = entry.Rewards[i];
            CountCurrency(result, currency);
            var item = i < entry.ItemRewards.Length ? entry.ItemRewards[i] : null;
            if (item is not null)
                CountItem(result, item);
            if (!applyRewards)
                continue;
            _currencyManager?.AddCurrency(currency.CurrencyType, currency.count, REASON.Project, tableId, PLACE.Project);
            if (item is not null)
                AddItem(item);
        }
    }

    static void CountCurrency(DropTableRewardData result, CurrencyReward reward)
    {
        var same = result.CurrencyRewards.Find(r => r.CurrencyType == reward.CurrencyType);
        if (same is not null)
            same.count += reward.count;
        else
            result.CurrencyRewards.Add(new CurrencyReward(reward.currencyId, reward.count));
    }

    static void CountItem(DropTableRewardData result, ItemReward reward)
    {
        var same = result.ItemRewards.Find(r => r.ItemGroup == reward.ItemGroup && r.ItemID == reward.ItemID);
        if (same is not null)
            same.Count += reward.Count;
        else
            result.ItemRewards.Add(new ItemReward { ItemGroup = reward.ItemGroup, ItemID = reward.ItemID, Count = reward.Count });
    }

    void AddItem(ItemReward reward)
    {
        if (_itemsService is null)
        {
            EngineConsole.Error("DropTablesService: the project has no item service; " + reward.ItemGroup + "/" + reward.ItemID + " is not added");
            return;
        }
        if (_itemsService.GetItem(reward.ItemID, reward.ItemGroup) is { } model)
            model.Count += reward.Count;
        else
            EngineConsole.Error("DropTablesService: no item " + reward.ItemID + " in group " + reward.ItemGroup + " in the items service");
    }
}
