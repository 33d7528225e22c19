/*
 * Bundles the chat templates of ChatPanelComponentAssetConfig into two groups, one for the side
 * panel and one for the full-screen chat. The two groups share no template.
 */
using Engine.Assets.API;

namespace Project.Assets;

public sealed class ChatPanelAssetGroupConfig : AssetGroupConfigBase
{
    public static readonly ChatPanelAssetGroupConfig ChatPanelAssetGroup = new("ChatPanelAssetGroup",
        ChatPanelComponentAssetConfig.ChatPanel, ChatPanelComponentAssetConfig.ChatBlackList, ChatPanelComponentAssetConfig.ChatBlackListElement,
        ChatPanelComponentAssetConfig.ChatMessageElement, ChatPanelComponentAssetConfig.ChatFastMessages, ChatPanelComponentAssetConfig.ChatSettings,
        ChatPanelComponentAssetConfig.ChatSmiles);

    /// <summary>
    /// Holds no settings or black-list template; those belong to the panel group alone.
    /// </summary>
    public static readonly ChatPanelAssetGroupConfig ChatFullScreenAssetGroup = new("ChatFullScreenAssetGroup",
        ChatPanelComponentAssetConfig.ChatFullScreen, ChatPanelComponentAssetConfig.ChatFullScreenMessageElement,
        ChatPanelComponentAssetConfig.ChatFullScreenSmiles, ChatPanelComponentAssetConfig.ChatFullScreenFastMessages);

    /// <summary>
    /// Must stay below both groups: static fields initialise in textual order, so higher up it
    /// would capture nulls.
    /// </summary>
    static readonly ChatPanelAssetGroupConfig[] List = [ChatPanelAssetGroup, ChatFullScreenAssetGroup];

    ChatPanelAssetGroupConfig(string name, params INamedAssetConfig[] configs) : base(name, configs)
    {
    }

    /// <summary>
    /// Returns a new list each time, so callers cannot alter List.
    /// </summary>
    public static List<ChatPanelAssetGroupConfig> GetList() => [.. List];
}
