using Korvane.Currency;
using Korvane.Services;
using Platform.Assets;

namespace Client.Tests.Korvane.Kit;

/// <summary>Configuration records of the kit services, registered in code for one test.</summary>
public static class KitConfigs
{
    public static void Register<T>(T config) where T : ServiceConfig =>
        BuiltInResources.RegisterData("ServiceConfigs/" + ServiceName(typeof(T)), () => config);

    /// <summary>The game's own record of the service, read from its file, in place of one an earlier test registered.</summary>
    public static void UseGameConfig<T>(string service) where T : ServiceConfig, new()
    {
        var path = "ServiceConfigs/" + service;
        var file = Path.Combine(BuiltInResources.Root, path + ".json");
        BuiltInResources.RegisterData(path, () => Platform.Serialization.JsonRecord.FromJson<T>(File.ReadAllText(file)));
    }

    public static void Currencies(params CurrencyConfig[] currencies) => Register(new CurrencyServiceConfig { CurrencyTypes = currencies });

    public static CurrencyConfig Currency(string name, int defaultValue = 0, string prefix = "", bool noIcon = false) =>
        new() { UniqueID = name, DefaultValue = defaultValue, BonusPrefix = prefix, NoIcon = noIcon };

    /// <summary>The service a record configures: its name without "Config", or the kit's own odd names.</summary>
    static string ServiceName(Type config) => config.Name switch
    {
        "MainItemsConfig" => "ItemsService",
        "DropTableConfig" => "DropTablesService",
        _ => config.Name[..^"Config".Length],
    };
}
