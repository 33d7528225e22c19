using Patterns.Views;
using System.Numerics;
using Engine.Assets.API;
using Engine.UI.API;
using Project.Assets;
using Project.Profile;
using Project.Support;

namespace Project.UI;

/// <summary>
/// The game's popups with tabs. Each row names its extension, its view template group and its tab table; the first
/// tab name in sort order is its default tab. Every declared row is accepted by the popup model.
/// </summary>
public sealed class TabbedPopupConfig : PopupConfig, ITabbedPopupConfig, ITabbedComponentConfig
{
    const string SoundOpenDefault = "popup_open";

    public static readonly TabbedPopupConfig Support = new(ProjectSupportExtension.Register(), PopupAssetGroupConfig.SupportAssetGroup, true, SupportTabConfig.GetList());
    public static readonly TabbedPopupConfig GiftCenter = new(Project.GiftCenter.GiftCenterExtension.Register(), PopupAssetGroupConfig.GiftCenterAssetGroup, false, GiftCenterTabConfig.GetList());
    public static readonly TabbedPopupConfig Profile = new(ProfileExtension.Register(), PopupAssetGroupConfig.ProfileAssetGroup, true, ProfileTabConfig.GetList());
    public static new readonly TabbedPopupConfig WorldTournament = new(NationsRank.WorldTournamentExtension.Register(), PopupAssetGroupConfig.WorldTournamentAssetGroup, false, WorldTournamentTabConfig.GetList());
    public static readonly TabbedPopupConfig Patterns = new(PatternsExtension.Register(), PopupAssetGroupConfig.PatternsAssetGroup, true, PatternsTabConfig.GetList());
    public static new readonly TabbedPopupConfig LeaderboardPanel = new(NationsRank.LeaderboardPanelExtension.Register(), PopupAssetGroupConfig.LeaderboardPanelAssetGroup, false, LeaderboardPanelTabConfig.GetList());

    // Profile is declared and asked for (the collections' episode tab opens it), so it is accepted with the others.
    static readonly TabbedPopupConfig[] Accepted = [Support, GiftCenter, Patterns, WorldTournament, LeaderboardPanel, Profile];

    public TabbedPopupConfig(Type extensionType, INamedAssetConfig asset, bool modality, SortedDictionary<string, TabConfigBase> tabs,
        Vector3 scaleDefault = default, Vector3 scaleMobile = default)
        : base(extensionType, asset, modality, SoundOpenDefault, null, scaleDefault, scaleMobile)
    {
        if (tabs.Count == 0)
            throw new ArgumentException("A tabbed popup needs at least one tab", nameof(tabs));
        Tabs = tabs;
        DefaultTabName = tabs.Keys.First();
    }

    public SortedDictionary<string, TabConfigBase> Tabs { get; }

    public string DefaultTabName { get; }

    /// <summary>The rows the popup model accepts, in its order.</summary>
    public static new IReadOnlyList<TabbedPopupConfig> List => Accepted;

    public static new TabbedPopupConfig[] GetList() => [.. Accepted];
}
