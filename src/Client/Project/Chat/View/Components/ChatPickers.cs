/*
 * Builds the chat's smiley and ready-made line pickers and sends what the player picks. Each
 * behaviour supplies a template filled by ChatPickerArt, and the shared mediator hooks the
 * behaviour's two click actions when it registers and clears them when it is removed. A pick goes
 * out as a save-message request, followed by a notice to close the chat panels.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Assets;
using Platform.Scenes;
using Project.Chat.API;

namespace Project.UI.Impl.View.Components;

public sealed class ChatSmilesBehaviour : ChatPickerBehaviour
{
    [ViewTemplate("Components/Chat/ChatSmiles", "components/chat/chat_smiles")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChatSmiles", root =>
        ChatPickerArt.Smiles(root.Stretch(12, 60, 12, 12).Add(out ChatSmilesBehaviour view), view));
}

public sealed class ChatFastMessagesBehaviour : ChatPickerBehaviour
{
    [ViewTemplate("Components/Chat/ChatFastMessages", "components/chat/chat_fast_messages")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChatFastMessages", root =>
        ChatPickerArt.FastMessages(root.Stretch(12, 60, 12, 12).Add(out ChatFastMessagesBehaviour view), view));
}

/// <summary>Sends the chosen smiley or line as a chat message; the chat panel's pickers then close every sub-panel.</summary>
public abstract class ChatPickerMediator<TBehaviour>(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<TBehaviour>(config, template, container) where TBehaviour : ChatPickerBehaviour
{
    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        // Both actions are set before Arrange and Show, so the handlers are in place when the
        // picker is shown.
        view.SmileClickAction = OnSmile;
        view.MessageClickAction = OnLine;
        view.Arrange();
        Show();
    }

    protected override void OnRemove()
    {
        // Clearing the delegates drops the view's references to this mediator, so a click after
        // removal cannot reach it.
        if (Behaviour is { } view)
            view.SmileClickAction = view.MessageClickAction = null;
        base.OnRemove();
    }

    protected virtual void OnSmile(string code)
    {
        Send(code);
        SendNotice(ChatNoticeKey.CloseChatPanels);
    }

    /// <summary>
    /// By default a line follows the smiley path, so an override of OnSmile changes both.
    /// </summary>
    protected virtual void OnLine(string line) => OnSmile(line);

    protected void Send(string text) => SendNotice(ChatApiConfig.SaveMessage.RequestNoticeKey, text);
}

public sealed class ChatSmilesMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : ChatPickerMediator<ChatSmilesBehaviour>(config, template, container);

public sealed class ChatFastMessagesMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : ChatPickerMediator<ChatFastMessagesBehaviour>(config, template, container);
