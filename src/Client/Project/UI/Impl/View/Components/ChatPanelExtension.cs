/*
 * Ties the chat panel's notices to the commands that answer them and registers how the panel's
 * mediator and extension are made. The mediator sends most of these notices itself, so a key bound
 * here and the payload type beside it must match what it sends.
 */
using Chat;
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.Chat.API;
using Project.UI.Impl.Controller.ChatPanel;

namespace Project.UI.Impl.View.Components;

/// <summary>The chat panel's extension: its mediator, and the display list and sub-panel commands while it is up.</summary>
public sealed class ChatPanelExtension(UIComponentConfigBase config, SceneObject component, SceneObject? container)
    : UIComponentExtension<ChatPanelMediator>(config, component, container)
{
    /// <summary>Registers the extension's constructors and returns its type, for the component table.</summary>
    public static Type Register()
    {
        // A static member of a generic type exists once per type argument, so this sets the
        // constructor for ChatPanelMediator alone.
        UIMediatorConstructor<ChatPanelMediator>.Create = (c, t, k) => new ChatPanelMediator(c, t, k);
        UIExtensionConstructors.Register(typeof(ChatPanelExtension), (c, t, k) => new ChatPanelExtension(c, t, k));
        return typeof(ChatPanelExtension);
    }

    protected override void BindCommands()
    {
        // Carries no payload. The mediator sends it after a server answer and gets the lines back
        // through MessagesUpdated.
        BindCommand<UpdateChatMessagesCommand>(ChatNoticeKey.UpdateMessages);
        // The SceneObject is the chat panel's own object, which OpenSubPanel in the mediator sends
        // along.
        BindCommand<OpenChatFastMessagesCommand, SceneObject>(ChatNoticeKey.OpenFastMessages);
        BindCommand<OpenChatSettingsCommand, SceneObject>(ChatNoticeKey.OpenSettings);
        BindCommand<OpenChatSmilesCommand, SceneObject>(ChatNoticeKey.OpenSmiles);
        BindCommand<OpenChatBlackListCommand, SceneObject>(BlackListNoticeKey.OpenChatBlackList);
        BindCommand<CloseChatPanelsCommand>(ChatNoticeKey.CloseChatPanels);
        BindCommand<ChangeFontSizeCommand, ChatFontSize>(ChatNoticeKey.ChangeFontSize);
        BindCommand<ChangeChatStateCommand, bool>(ChatNoticeKey.ToggleState);
    }
}
