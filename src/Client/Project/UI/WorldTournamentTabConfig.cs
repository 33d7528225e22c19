using Engine.Assets.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Project.Assets;

namespace Project.UI;

/// <summary>The world tournament's tabs; "Countries" sorts first and is the default. Each tab names the extension installed while it is open.</summary>
public sealed class WorldTournamentTabConfig : TabConfigBase
{
    const string SoundClickDefault = "click";

    public static readonly WorldTournamentTabConfig WorldTournamentTab = new(UIExtensionConstructors.Component((config, template, container) => new NationsRank.WorldTournamentTabMediator(config, template, container)), WorldTournamentAssetConfig.WorldTournamentTab);
    public static readonly WorldTournamentTabConfig WorldTournamentCountriesTab = new(UIExtensionConstructors.Component((config, template, container) => new NationsRank.WorldTournamentCountriesTabMediator(config, template, container)), WorldTournamentAssetConfig.WorldTournamentCountriesTab);

    static readonly SortedDictionary<string, TabConfigBase> Rows = new(StringComparer.Ordinal)
    {
        ["World"] = WorldTournamentTab,
        ["Countries"] = WorldTournamentCountriesTab,
    };

    WorldTournamentTabConfig(Type extensionType, INamedAssetConfig asset)
        : base(extensionType, asset, SoundClickDefault)
    {
    }

    public static IReadOnlyDictionary<string, TabConfigBase> List => Rows;

    /// <summary>A new sorted copy of the table.</summary>
    public static SortedDictionary<string, TabConfigBase> GetList() => new(Rows, StringComparer.Ordinal);
}
