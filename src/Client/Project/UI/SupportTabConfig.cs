/*
 * Declares the support popup's tabs, pairing each extension type with the asset of its view, and
 * keys them by name in one sorted table. TabbedPopupConfig.Support takes its tabs from GetList and
 * opens on the first key, so the names decide the default tab as well as the lookup.
 */
using Engine.Assets.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Project.Assets;
using Project.Support;

namespace Project.UI;

/// <summary>The support popup's tabs. Each tab names the extension installed while it is open.</summary>
public sealed class SupportTabConfig : TabConfigBase
{
    const string SoundClickDefault = "click";

    public static readonly SupportTabConfig SupportMessages = new(SupportMessagesExtension.Register(), SupportTabAssetConfig.SupportMessages);
    public static readonly SupportTabConfig SupportMessageContent = new(UIExtensionConstructors.Component((config, template, container) => new SupportMessageContentMediator(config, template, container)), SupportTabAssetConfig.SupportMessageContent);
    public static readonly SupportTabConfig SupportNoMessages = new(UIExtensionConstructors.Component((config, template, container) => new SupportNoMessagesMediator(config, template, container)), SupportTabAssetConfig.SupportNoMessages);
    public static readonly SupportTabConfig SupportForm = new(UIExtensionConstructors.Component((config, template, container) => new SupportFormMediator(config, template, container)), SupportTabAssetConfig.SupportForm);

    /// <summary>
    /// Must stay below the four rows: static fields are initialised in textual order, and a table
    /// built earlier would hold nulls. Ordinal order puts "Messages" ahead of "MessagesOpened",
    /// "NoMessages" and "Support", which makes it the default tab; a new key sorting before it
    /// would take that place.
    /// </summary>
    static readonly SortedDictionary<string, TabConfigBase> Rows = new(StringComparer.Ordinal)
    {
        ["Messages"] = SupportMessages,
        ["MessagesOpened"] = SupportMessageContent,
        ["NoMessages"] = SupportNoMessages,
        ["Support"] = SupportForm,
    };

    SupportTabConfig(Type extensionType, INamedAssetConfig asset)
        : base(extensionType, asset, SoundClickDefault)
    {
    }

    /// <summary>
    /// Hands out the shared table itself, typed read-only; GetList is for a caller that needs its
    /// own.
    /// </summary>
    public static IReadOnlyDictionary<string, TabConfigBase> List => Rows;

    /// <summary>A new sorted copy of the table.</summary>
    public static SortedDictionary<string, TabConfigBase> GetList() => new(Rows, StringComparer.Ordinal);
}
