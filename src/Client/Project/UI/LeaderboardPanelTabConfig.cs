using Engine.Assets.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Project.Assets;

namespace Project.UI;

/// <summary>The leaderboard panel's tabs; "Countries" sorts first and is the default. Each tab names the extension installed while it is open.</summary>
public sealed class LeaderboardPanelTabConfig : TabConfigBase
{
    const string SoundClickDefault = "click";

    public static readonly LeaderboardPanelTabConfig LeaderboardTopNationsTab = new(UIExtensionConstructors.Component((config, template, container) => new NationsRank.LeaderboardTopNationsTabMediator(config, template, container)), LeaderboardPanelAssetConfig.LeaderboardTopNationsTab);
    public static readonly LeaderboardPanelTabConfig LeaderboardYourCountryTab = new(UIExtensionConstructors.Component((config, template, container) => new NationsRank.LeaderboardYourCountryTabMediator(config, template, container)), LeaderboardPanelAssetConfig.LeaderboardYourCountryTab);

    static readonly SortedDictionary<string, TabConfigBase> Rows = new(StringComparer.Ordinal)
    {
        ["Nations"] = LeaderboardTopNationsTab,
        ["Countries"] = LeaderboardYourCountryTab,
    };

    LeaderboardPanelTabConfig(Type extensionType, INamedAssetConfig asset)
        : base(extensionType, asset, SoundClickDefault)
    {
    }

    public static IReadOnlyDictionary<string, TabConfigBase> List => Rows;

    /// <summary>A new sorted copy of the table.</summary>
    public static SortedDictionary<string, TabConfigBase> GetList() => new(Rows, StringComparer.Ordinal);
}
