using Engine.Assets.API;
using Engine.UI.API;
using Project.Assets;

namespace Project.UI;

/// <summary>The gift centre's tabs; "Gifts" sorts first and is the default. Each tab names the extension installed while it is open.</summary>
public sealed class GiftCenterTabConfig : TabConfigBase
{
    const string SoundClickDefault = "click";

    public static readonly GiftCenterTabConfig GiftCenterInboxTab = new(Placeholders.Component<Placeholders.GiftCenterInboxTab>(), GiftCenterTabAssetConfig.GiftCenterInboxTab);
    public static readonly GiftCenterTabConfig GiftCenterEmptyInboxTab = new(Placeholders.Component<Placeholders.GiftCenterEmptyInboxTab>(), GiftCenterTabAssetConfig.GiftCenterEmptyInboxTab);
    public static readonly GiftCenterTabConfig GiftCenterSendTab = new(Placeholders.Component<Placeholders.GiftCenterSendTab>(), GiftCenterTabAssetConfig.GiftCenterSendTab);
    public static readonly GiftCenterTabConfig GiftCenterEmptyGiftsTab = new(Placeholders.Component<Placeholders.GiftCenterEmptyGiftsTab>(), GiftCenterTabAssetConfig.GiftCenterEmptyGiftsTab);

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

    public static IReadOnlyDictionary<string, TabConfigBase> List => Rows;

    /// <summary>A new sorted copy of the table.</summary>
    public static SortedDictionary<string, TabConfigBase> GetList() => new(Rows, StringComparer.Ordinal);
}
