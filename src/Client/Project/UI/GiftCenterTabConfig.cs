/*
 * Defines the gift centre's four tabs as shared instances and files them in one table under string
 * keys. Each instance gives the base class an extension type, the tab's asset entry and the same
 * click sound. Static fields initialise from top to bottom, so the tabs must stay above the table
 * that reads them; otherwise it would be filled with nulls.
 */
using Engine.Assets.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Project.Assets;

namespace Project.UI;

/// <summary>The gift centre's tabs; "Gifts" sorts first and is the default. Each tab names the extension installed while it is open.</summary>
public sealed class GiftCenterTabConfig : TabConfigBase
{
    const string SoundClickDefault = "click";

    public static readonly GiftCenterTabConfig GiftCenterInboxTab = new(GiftCenter.GiftCenterInboxTabExtension.Register(), GiftCenterTabAssetConfig.GiftCenterInboxTab);
    public static readonly GiftCenterTabConfig GiftCenterEmptyInboxTab = new(UIExtensionConstructors.Component((config, template, container) => new GiftCenter.GiftCenterEmptyInboxTabMediator(config, template, container)), GiftCenterTabAssetConfig.GiftCenterEmptyInboxTab);
    public static readonly GiftCenterTabConfig GiftCenterSendTab = new(UIExtensionConstructors.Component((config, template, container) => new GiftCenter.GiftCenterSendTabMediator(config, template, container)), GiftCenterTabAssetConfig.GiftCenterSendTab);
    public static readonly GiftCenterTabConfig GiftCenterEmptyGiftsTab = new(UIExtensionConstructors.Component((config, template, container) => new GiftCenter.GiftCenterEmptyGiftsTabMediator(config, template, container)), GiftCenterTabAssetConfig.GiftCenterEmptyGiftsTab);

    /// <summary>
    /// Ordinal comparison puts a key before any longer key that starts with it, so the order is
    /// Gifts, GiftsEmpty, Inbox, InboxEmpty, whatever the order written here.
    /// </summary>
    static readonly SortedDictionary<string, TabConfigBase> Rows = new(StringComparer.Ordinal)
    {
        ["Inbox"] = GiftCenterInboxTab,
        ["InboxEmpty"] = GiftCenterEmptyInboxTab,
        ["Gifts"] = GiftCenterSendTab,
        ["GiftsEmpty"] = GiftCenterEmptyGiftsTab,
    };

    GiftCenterTabConfig(Type extensionType, INamedAssetConfig asset)
        : base(extensionType, asset, SoundClickDefault)
    {
    }

    /// <summary>
    /// Exposes the live table; a caller that wants to add or remove entries takes GetList, whose
    /// changes stay out of this one.
    /// </summary>
    public static IReadOnlyDictionary<string, TabConfigBase> List => Rows;

    /// <summary>A new sorted copy of the table.</summary>
    public static SortedDictionary<string, TabConfigBase> GetList() => new(Rows, StringComparer.Ordinal);
}
