/*
 * Describes the templates for the support popup's request list, messages and form, which
 * PopupAssetGroupConfig.SupportAssetGroup loads along with the popup itself.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The support popup's tabs and elements.</summary>
public sealed class SupportTabAssetConfig : TemplateAssetConfigBase
{
    public static readonly SupportTabAssetConfig SupportRequestElement = new("SupportRequestElement", "support_request_element");
    public static readonly SupportTabAssetConfig SupportMessages = new("SupportMessages", "support_form");
    public static readonly SupportTabAssetConfig SupportMessageContent = new("SupportMessageContent", "support_messages_content");
    public static readonly SupportTabAssetConfig SupportForm = new("SupportForm", "support_form");
    public static readonly SupportTabAssetConfig SupportNoMessages = new("SupportNoMessages", "support_no_messages");

    /// <summary>
    /// The private constructor puts the instances under popups and support_tabs, so a template kept
    /// elsewhere needs another config class.
    /// </summary>
    SupportTabAssetConfig(string name, string fileName) : base(name, ["popups", "support_tabs"], fileName)
    {
    }
}
