/*
 * Defines the chat templates as shared static instances, all under components/chat.
 * ChatPanelAssetGroupConfig sorts them into two groups, and each template here belongs to exactly
 * one of them. A template added here is in no group until it is listed there too.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The chat panels and their elements.</summary>
public sealed class ChatPanelComponentAssetConfig : TemplateAssetConfigBase
{
    public static readonly ChatPanelComponentAssetConfig ChatPanel = new("ChatPanel", "chat_panel");
    public static readonly ChatPanelComponentAssetConfig ChatFastMessages = new("ChatFastMessages", "chat_fast_messages");
    public static readonly ChatPanelComponentAssetConfig ChatSettings = new("ChatSettings", "chat_settings");
    public static readonly ChatPanelComponentAssetConfig ChatSmiles = new("ChatSmiles", "chat_smiles");
    public static readonly ChatPanelComponentAssetConfig ChatBlackList = new("ChatBlackList", "chat_black_list");
    /// <summary>
    /// Template of a single entry, kept apart from the black list itself; both are in the panel
    /// group.
    /// </summary>
    public static readonly ChatPanelComponentAssetConfig ChatBlackListElement = new("ChatBlackListElement", "chat_black_list_element");
    public static readonly ChatPanelComponentAssetConfig ChatMessageElement = new("ChatMessageElement", "chat_message_element");
    /// <summary>
    /// The full-screen chat has its own message element, smiles and fast messages rather than
    /// sharing the panel's, so a change to one layout's template has to be repeated in the other.
    /// </summary>
    public static readonly ChatPanelComponentAssetConfig ChatFullScreen = new("ChatFullScreen", "chat_full_screen");
    public static readonly ChatPanelComponentAssetConfig ChatFullScreenMessageElement = new("ChatFullScreenMessageElement", "chat_full_screen_message_element");
    public static readonly ChatPanelComponentAssetConfig ChatFullScreenSmiles = new("ChatFullScreenSmiles", "chat_full_screen_smiles");
    public static readonly ChatPanelComponentAssetConfig ChatFullScreenFastMessages = new("ChatFullScreenFastMessages", "chat_full_screen_fast_messages");

    ChatPanelComponentAssetConfig(string name, string fileName) : base(name, ["components", "chat"], fileName)
    {
    }
}
