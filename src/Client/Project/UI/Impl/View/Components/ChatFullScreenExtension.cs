using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Scenes;
using Project.Chat.API;
using Project.UI.Impl.Controller;
using Project.UI.Impl.Controller.ChatPanel;

namespace Project.UI.Impl.View.Components;

/// <summary>The full-screen chat's extension: its mediator, and its display list and picker commands while it is up.</summary>
public sealed class ChatFullScreenExtension(UIComponentConfigBase config, SceneObject component, SceneObject? container)
    : UIComponentExtension<ChatFullScreenMediator>(config, component, container)
{
    /// <summary>Registers the extension's constructors and returns its type, for the component table.</summary>
    public static Type Register()
    {
        UIMediatorConstructor<ChatFullScreenMediator>.Create = (c, t, k) => new ChatFullScreenMediator(c, t, k);
        UIExtensionConstructors.Register(typeof(ChatFullScreenExtension), (c, t, k) => new ChatFullScreenExtension(c, t, k));
        return typeof(ChatFullScreenExtension);
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindCommand<UpdateChatFullSreenMessagesCommand>(ChatFullScreenNoticeKey.UpdateMessages);
        BindCommand<OpenChatFullScreenSmilesCommand, SceneObject>(ChatFullScreenNoticeKey.OpenSmiles);
        BindCommand<OpenChatFullScreenFastMessagesCommand, SceneObject>(ChatFullScreenNoticeKey.OpenFastMessages);
    }
}
