/*
 * Drives the full-screen chat through notices. Registration wires the view's delegates and asks
 * for authorisation; an accepted answer requests the messages, and an answer to a load or a send
 * raises the update notice. The command's result comes back to OnChatMessagesUpdated, which
 * measures new lines on a hidden copy of the line template and adds a row per line. The row index
 * in the view is the index in _messages, so the two must grow together and in the same order.
 */
using System.Numerics;
using Engine.Http.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Assets;
using Project.Chat.API;
using Project.UI.Impl.View.Components.Data;

namespace Project.UI.Impl.View.Components;

/// <summary>
/// The full-screen chat: authorises with the in-game nickname each time it is shown, adds the lines it does not
/// hold yet and sends what the player types.
/// </summary>
public sealed class ChatFullScreenMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ChatFullScreenBehaviour>(config, template, container)
{
    /// <summary>
    /// Added to the measured text height to give the row height: a text 40 high takes a row of 96.
    /// </summary>
    const float LineGap = 56f;

    /// <summary>
    /// Lines in the order they were added. CreateElement and InitFriendElement look a row's text up
    /// here by its index.
    /// </summary>
    List<ChatMessageData> _messages = [];
    /// <summary>
    /// Hidden copy of the line used for measuring alone. It is null when the template was not
    /// found, and rows then take the height in _elementSize.
    /// </summary>
    ChatFullScreenMessageElementBehaviour? _templateElement;
    Vector2 _elementSize;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<List<ChatMessageData>>(ChatFullScreenNoticeKey.MessagesUpdated, OnChatMessagesUpdated);
        AddContextHandler<HttpResponse>(ChatApiConfig.GetMessages.ResponseNoticeKey, OnChatMessagesReceived);
        AddContextHandler<HttpResponse>(ChatApiConfig.SaveMessage.ResponseNoticeKey, OnChatMessagesReceived);
        AddContextHandler<bool>(ChatNoticeKey.Authorization, OnChatAuthorized);
        _messages = [];

        var view = Behaviour!;
        if (TryGetTemplate(ChatPanelComponentAssetConfig.ChatFullScreenMessageElement) is { } line)
        {
            _elementSize = line.Rect.SizeDelta;
            var measure = SceneObject.Instantiate(line, view.Owner);
            _templateElement = measure.GetComponent<ChatFullScreenMessageElementBehaviour>();
            measure.SetActive(false);
        }

        // _elementSize must be read from the template before this call; without a template it is
        // still zero.
        view.InitializeList(_elementSize);
        view.CreateElementAction = CreateElement;
        view.SetElementAction = InitFriendElement;
        view.DestroyElementAction = element => SceneObject.Destroy(element.Owner);

        view.SendAction = text => SendNotice(ChatApiConfig.SaveMessage.RequestNoticeKey, text);
        view.SmilesAction = () => SendNotice(ChatFullScreenNoticeKey.OpenSmiles, view.Owner);
        view.FastMessagesAction = () => SendNotice(ChatFullScreenNoticeKey.OpenFastMessages, view.Owner);
        view.InputMessageAction = HideAllPanels;
        view.HideChatFullScreenAction = () =>
        {
            // The smiley and fast-message panels are separate UI components, so hiding the chat
            // alone would not ask for them to be hidden.
            HideAllPanels();
            SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatFullScreen);
        };

        // A null or empty nickname sends nothing, and since the messages are requested from
        // OnChatAuthorized, this mediator then requests none.
        if (GetProxy<IPlayerProxy>()?.GameNickname is { Length: > 0 } nickname)
            SendNotice(ChatApiConfig.Authorize.RequestNoticeKey, nickname);
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.SetElementAction = null;
            view.DestroyElementAction = null;
            view.SendAction = null;
            view.SmilesAction = view.InputMessageAction = view.FastMessagesAction = view.HideChatFullScreenAction = null;
        }
        _messages = [];
        // The mediator made this copy itself, so it also destroys it.
        if (_templateElement != null)
            SceneObject.Destroy(_templateElement.Owner);
        _templateElement = null;
        base.OnRemove();
    }

    void OnChatAuthorized(bool accepted)
    {
        // A refusal ends the chain here, with no request for messages.
        if (accepted)
            SendNotice(ChatApiConfig.GetMessages.RequestNoticeKey);
    }

    // The response's own commands ran first, so the store already holds this answer's messages.
    void OnChatMessagesReceived(HttpResponse response) => SendNotice(ChatFullScreenNoticeKey.UpdateMessages);

    void OnChatMessagesUpdated(List<ChatMessageData> messages)
    {
        var view = Behaviour!;
        var added = false;
        foreach (var message in messages)
        {
            // The incoming list may repeat lines already held. With A and B held and A, B, C
            // coming in, C alone is added; equality is that of ChatMessageData.
            if (_messages.Contains(message))
                continue;
            var height = _elementSize.Y;
            if (_templateElement != null)
            {
                // The text goes in first because SetMessage also resizes the field; the height
                // read next is that of this message.
                _templateElement.SetMessage(message.PreparedMessage);
                height = _templateElement.TextMessage?.Owner.Rect.SizeDelta.Y ?? height;
            }
            // Stored before the row is added, so that InitFriendElement finds the text if the list
            // asks for the new index during AddElement.
            _messages.Add(message);
            view.AddElement(height + LineGap);
            added = true;
        }
        // An answer without new lines leaves the scroll position where the player put it.
        if (added)
            view.ScrollToEnd();
    }

    ChatFullScreenMessageElementBehaviour CreateElement(int index, RectTransform parent)
    {
        var line = TryGetTemplate(ChatPanelComponentAssetConfig.ChatFullScreenMessageElement)!;
        var element = SceneObject.Instantiate(line, parent.Owner).GetComponent<ChatFullScreenMessageElementBehaviour>()!;
        // Filled at once, so a new row does not wait for a later SetElementAction call to get its
        // text.
        InitFriendElement(index, element);
        return element;
    }

    /// <summary>
    /// Fills a row with the chat line at that index. An index past the held lines returns false and
    /// leaves the element as it was.
    /// </summary>
    bool InitFriendElement(int index, ChatFullScreenMessageElementBehaviour element)
    {
        if (index >= _messages.Count)
            return false;
        element.SetMessage(_messages[index].PreparedMessage);
        return true;
    }

    /// <summary>
    /// Runs when the message input reports a change and before the chat closes. The notices go out
    /// whether or not the panels are up.
    /// </summary>
    void HideAllPanels()
    {
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatFullScreenSmiles);
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatFullScreenFastMessages);
    }
}
