/*
 * Defines the four chat pickers, smileys and ready lines for the panel and for the full-screen
 * chat, and the mediators that turn a click into a sent message. Each behaviour's Build places the
 * root, attaches the view and lets ChatPickerArt fill it. On registration the shared mediator
 * hooks its handlers to the view's two actions, so a click runs from the button's item to the
 * view, then to OnSmile or OnLine, and ends in a save request. The full-screen mediators override
 * those handlers to change what closes and when.
 */
using Engine.UI.API;
using Engine.UI.Impl;
using Platform.Assets;
using Platform.Scenes;
using Project.Chat.API;

namespace Project.UI.Impl.View.Components;

public sealed class ChatSmilesBehaviour : ChatPickerBehaviour
{
    /// <summary>
    /// Arguments run left to right: the first attaches the view and assigns it through out, so the
    /// second can already pass it on.
    /// </summary>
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

public sealed class ChatFullScreenSmilesBehaviour : ChatPickerBehaviour
{
    /// <summary>
    /// FullScreenPlace returns the builder, so the view is added to the same root that was just
    /// placed; the full-screen ready lines reuse it to open in the same spot.
    /// </summary>
    [ViewTemplate("Components/Chat/ChatFullScreenSmiles", "components/chat/chat_full_screen_smiles")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChatFullScreenSmiles", root =>
        ChatPickerArt.Smiles(FullScreenPlace(root).Add(out ChatFullScreenSmilesBehaviour view), view));

    // Over the card's lower right, just above the input line and its buttons.
    internal static NodeBuilder FullScreenPlace(NodeBuilder root) => root.Center(330, -90).Size(560, 470);
}

public sealed class ChatFullScreenFastMessagesBehaviour : ChatPickerBehaviour
{
    [ViewTemplate("Components/Chat/ChatFullScreenFastMessages", "components/chat/chat_full_screen_fast_messages")]
    static SceneObject Build(TemplateBuilder t) => t.Root("ChatFullScreenFastMessages", root =>
        ChatPickerArt.FastMessages(ChatFullScreenSmilesBehaviour.FullScreenPlace(root).Add(out ChatFullScreenFastMessagesBehaviour view), view));
}

/// <summary>Sends the chosen smiley or line as a chat message; the chat panel's pickers then close every sub-panel.</summary>
public abstract class ChatPickerMediator<TBehaviour>(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<TBehaviour>(config, template, container) where TBehaviour : ChatPickerBehaviour
{
    protected override void OnRegister()
    {
        base.OnRegister();
        var view = Behaviour!;
        view.SmileClickAction = OnSmile;
        view.MessageClickAction = OnLine;
        // Lays the rows out for the viewport's present width before showing. The view's OnStart
        // does so too, which is harmless because Arrange recomputes each position from the start.
        view.Arrange();
        Show();
    }

    protected override void OnRemove()
    {
        // The behaviour may be absent here. With the actions cleared, a late click on the view
        // still plays its sound but reaches no handler.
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
    /// Lines share the smiley path, so overriding OnSmile alone changes both unless OnLine is
    /// overridden too.
    /// </summary>
    protected virtual void OnLine(string line) => OnSmile(line);

    /// <summary>
    /// Codes and lines go out alike as plain message text; nothing marks which kind was chosen.
    /// </summary>
    protected void Send(string text) => SendNotice(ChatApiConfig.SaveMessage.RequestNoticeKey, text);
}

public sealed class ChatSmilesMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : ChatPickerMediator<ChatSmilesBehaviour>(config, template, container);

public sealed class ChatFastMessagesMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : ChatPickerMediator<ChatFastMessagesBehaviour>(config, template, container);

/// <summary>The full-screen chat's smileys: a choice is sent and only this picker closes.</summary>
public sealed class ChatFullScreenSmilesMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : ChatPickerMediator<ChatFullScreenSmilesBehaviour>(config, template, container)
{
    protected override void OnSmile(string code)
    {
        Send(code);
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatFullScreenSmiles);
    }
}

/// <summary>The full-screen chat's ready lines and stickers: a line closes the list before it is sent, a sticker after.</summary>
public sealed class ChatFullScreenFastMessagesMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : ChatPickerMediator<ChatFullScreenFastMessagesBehaviour>(config, template, container)
{
    protected override void OnSmile(string code)
    {
        Send(code);
        Hide();
    }

    protected override void OnLine(string line)
    {
        Hide();
        Send(line);
    }

    /// <summary>
    /// Replaces the inherited Hide with a notice naming this picker, so both handlers above close
    /// it through the UI system.
    /// </summary>
    protected override void Hide() => SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatFullScreenFastMessages);
}
