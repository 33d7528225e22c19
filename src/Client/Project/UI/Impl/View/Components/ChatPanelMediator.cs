/*
 * Connects the chat panel to the chat's requests and notices. UpdateChatState is the centre:
 * switching on subscribes to message updates and then either authorises or asks for the stored
 * lines, while switching off empties the list and unsubscribes. An accepted authorisation requests
 * the messages, the answer raises an update notice, and OnMessagesUpdated measures and adds the
 * new lines. _messages and the view's rows share their index, so they are filled and cleared
 * together.
 */
using System.Numerics;
using Chat;
using Engine.Http.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Assets;
using Project.Chat.API;
using Project.Chat.API.Notices;
using Project.UI.Impl.View.Components.Data;

namespace Project.UI.Impl.View.Components;

/// <summary>
/// The chat panel of the bingo scenes: authorises the chat once per panel, adds the lines it does not hold yet,
/// opens the sub-panels in itself and acts on another player's line.
/// </summary>
public sealed class ChatPanelMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ChatPanelBehaviour>(config, template, container)
{
    /// <summary>
    /// Levels 0 and 1 keep the chat locked; from level 2 it is open.
    /// </summary>
    public const int LevelUnlockChat = 2;
    public const float LineFontSize = ChatFontSizeValue.Special;
    /// <summary>
    /// Added to the measured text height to give the row height: a text 30 high takes a row of 70.
    /// </summary>
    const float LineGap = 40f;
    const string LockedHint = "chatIsAvailableFrom";
    const string ChooseCardsScene = "ChooseCards";

    List<ChatMessageData> _messages = [];
    /// <summary>
    /// Hidden line used to measure heights. Its width must equal that of the visible lines, or the
    /// text would wrap differently and the rows would get wrong heights.
    /// </summary>
    ChatMessageElementBehaviour? _templateElement;
    Vector2 _elementSize;
    /// <summary>
    /// Holds the last authorisation answer. It outlives switching the chat off, so switching on
    /// again loads the lines without a new authorisation.
    /// </summary>
    bool _isAuthorized;
    /// <summary>
    /// True while OnMessagesUpdated is subscribed, which prevents a second subscription and also
    /// tells OnSceneShown whether the chat is on.
    /// </summary>
    bool _hasMessagesHandler;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<UIComponentConfigBase>(UINoticeKey.HideUIComponent, OnHideComponent);
        AddContextHandler<HttpResponse>(ChatApiConfig.GetMessages.ResponseNoticeKey, OnChatMessagesReceived);
        AddContextHandler<HttpResponse>(ChatApiConfig.SaveMessage.ResponseNoticeKey, OnChatMessagesReceived);
        AddContextHandler<bool>(ChatNoticeKey.Authorization, OnChatAuthorized);
        _messages = [];

        var view = Behaviour!;
        var scenes = GetProxy<SceneProxy>();
        // The coming scene goes before the current one, so a panel made during a scene change is
        // already placed for where it will be seen. This must come before LineWidth is read below.
        view.Place((scenes?.NextScene ?? scenes?.CurrentScene)?.Name == ChooseCardsScene);
        AddContextHandler<SceneConfigBase?>(UINoticeKey.SceneShown, OnSceneShown);
        var line = TryGetTemplate(ChatPanelComponentAssetConfig.ChatMessageElement)!;
        _elementSize = line.Rect.SizeDelta;
        var measure = SceneObject.Instantiate(line, view.Owner);
        _templateElement = measure.GetComponent<ChatMessageElementBehaviour>();
        _templateElement?.SetWidth(view.LineWidth);
        measure.SetActive(false);

        view.InitializeList(_elementSize);
        view.CreateElementAction = CreateElement;
        view.SetElementAction = InitFriendElement;
        view.DestroyElementAction = element => SceneObject.Destroy(element.Owner);

        view.FastMessagesAction = () => OpenSubPanel(ChatNoticeKey.OpenFastMessages);
        view.SmilesAction = () => OpenSubPanel(ChatNoticeKey.OpenSmiles);
        view.SettingsAction = () => OpenSubPanel(ChatNoticeKey.OpenSettings);
        // The action panel closes as soon as the pointer leaves the chat.
        view.OnMouseExitAction = () => view.ActivatePanelUserActions(false);
        view.OnBlockAction = id => ActOn(ChatApiConfig.BlockUser.RequestNoticeKey, id);
        view.OnIgnoreAction = id => ActOn(ChatApiConfig.IgnoreUser.RequestNoticeKey, id);
        view.OnReportAction = (messageId, id) =>
        {
            view.ActivatePanelUserActions(false);
            SendNotice(ChatApiConfig.ReportUser.RequestNoticeKey, new ChatReportNotice(messageId, id));
        };
        if (view.ChatStateToggleButton is { } toggle)
            toggle.ToggleAction = UpdateChatState;

        // The level is read once: a level-up shows in the next panel.
        var level = GetProxy<IPlayerProxy>()?.Level ?? 0;
        if (view.HintAreaBehaviour is { } hint)
        {
            // The hint explains the lock, so it is enabled only while the level is too low.
            hint.IsEnabled = level < LevelUnlockChat;
            hint.ChangeMessage(LockedHint);
        }
        // Sets the starting state through the same path as the switch. It comes after the
        // delegates are set, because switching on can bring in lines that need CreateElement.
        UpdateChatState(level >= LevelUnlockChat);
        // Below the unlock level the switch is locked too, so the player cannot turn the chat on
        // with it.
        view.SetInteractableToggleChat(level >= LevelUnlockChat);
        Show();
    }

    protected override void OnRemove()
    {
        RemoveMessagesHandler();
        HideSubPanels();
        if (Behaviour is { } view)
        {
            // Cleared while DestroyElementAction is still set, so that the list can still have its
            // elements destroyed.
            view.ClearList();
            view.CreateElementAction = null;
            view.SetElementAction = null;
            view.DestroyElementAction = null;
            view.FastMessagesAction = view.SmilesAction = view.SettingsAction = view.OnMouseExitAction = null;
            view.OnBlockAction = view.OnIgnoreAction = null;
            view.OnReportAction = null;
            if (view.ChatStateToggleButton is { } toggle)
                toggle.ToggleAction = null;
        }
        // The measuring copy is not one of the list's elements, so it is destroyed separately.
        if (_templateElement != null)
            SceneObject.Destroy(_templateElement.Owner);
        _templateElement = null;
        _messages = [];
        base.OnRemove();
    }

    /// <summary>
    /// Switches the chat on or off, called by the toggle and once at registration.
    /// </summary>
    void UpdateChatState(bool active)
    {
        var view = Behaviour!;
        view.SetChatState(active);
        if (active)
        {
            // The list is set up before any lines are asked for.
            view.InitializeList(_elementSize);
            if (!_hasMessagesHandler)
            {
                // Subscribed before the notice below is sent, so an answer that comes straight
                // back is not missed.
                AddContextHandler<List<ChatMessageData>>(ChatNoticeKey.MessagesUpdated, OnMessagesUpdated);
                _hasMessagesHandler = true;
            }
            if (_isAuthorized)
                SendNotice(ChatNoticeKey.UpdateMessages);
            else
                SendNotice(ChatApiConfig.Authorize.RequestNoticeKey, GetProxy<IPlayerProxy>()?.FirstName);
            return;
        }
        // The rows and _messages are emptied together. If _messages kept its lines,
        // OnMessagesUpdated would take them for shown and leave the list empty after switching on
        // again.
        view.ClearList();
        _messages.Clear();
        HideSubPanels();
        RemoveMessagesHandler();
    }

    // The panel stays up from the choose-cards screen into the round, where it moves beneath the cards: the
    // lines are measured again at the new width.
    void OnSceneShown(SceneConfigBase? scene)
    {
        var view = Behaviour;
        var column = scene?.Name == ChooseCardsScene;
        // Scenes that use the same layout leave the lines and the scroll position alone.
        if (view == null || view.IsColumn == column)
            return;
        view.Place(column);
        // The measuring copy takes the new width before the lines come back, since their heights
        // are taken from it.
        _templateElement?.SetWidth(view.LineWidth);
        // The chat is off, so there are no lines to measure again and the move is enough.
        if (!_hasMessagesHandler)
            return;
        view.ClearList();
        _messages.Clear();
        view.InitializeList(_elementSize);
        // Without authorisation nothing is asked for here; the lines follow once OnChatAuthorized
        // accepts.
        if (_isAuthorized)
            SendNotice(ChatNoticeKey.UpdateMessages);
    }

    void OnChatAuthorized(bool accepted)
    {
        // A refusal is stored as well, so the next switch-on sends the authorisation request
        // again.
        _isAuthorized = accepted;
        if (accepted)
            SendNotice(ChatApiConfig.GetMessages.RequestNoticeKey);
    }

    // The response's own commands ran first, so the store already holds this answer's messages.
    void OnChatMessagesReceived(HttpResponse response) => SendNotice(ChatNoticeKey.UpdateMessages);

    void OnMessagesUpdated(List<ChatMessageData> messages)
    {
        var view = Behaviour!;
        var added = false;
        foreach (var message in messages)
        {
            // A full list can be passed in again: lines already held are skipped and the new ones
            // go to the end.
            if (_messages.Contains(message))
                continue;
            var height = _elementSize.Y;
            if (_templateElement != null)
            {
                // Measured with the font size the visible line will use; SetMessage resizes the
                // field, so the height is read after it.
                _templateElement.SetMessage(message.PreparedMessage, LineFontSize);
                height = _templateElement.TextMessage?.Owner.Rect.SizeDelta.Y ?? height;
            }
            // Stored before AddElement, as the list may ask for the new index during that call.
            _messages.Add(message);
            view.AddElement(height + LineGap);
            added = true;
        }
        // Scrolls down only for new lines, so a repeated answer does not pull the player away from
        // older ones.
        if (added)
            view.ScrollToEnd();
    }

    ChatMessageElementBehaviour CreateElement(int index, RectTransform parent)
    {
        var line = TryGetTemplate(ChatPanelComponentAssetConfig.ChatMessageElement)!;
        var element = SceneObject.Instantiate(line, parent.Owner).GetComponent<ChatMessageElementBehaviour>()!;
        // The width is set before the text, so that the text wraps and resizes at its final width.
        element.SetWidth(Behaviour!.LineWidth);
        InitFriendElement(index, element);
        return element;
    }

    /// <summary>
    /// Fills a row with the chat line at that index, or returns false and changes nothing when the
    /// index is past the held lines.
    /// </summary>
    bool InitFriendElement(int index, ChatMessageElementBehaviour element)
    {
        if (index >= _messages.Count)
            return false;
        var message = _messages[index];
        element.SetMessage(message.PreparedMessage, LineFontSize);
        // Set together with the text, so a tap on an element that was filled again reports the
        // line it now shows.
        element.Message = message;
        element.OnClickMessageAction = ClickMessage;
        return true;
    }

    void ClickMessage(ChatMessageData message, Vector3 position)
    {
        var player = GetProxy<IPlayerProxy>();
        // The player's own lines open no action panel.
        if (message.ExternalId == player?.ExternalId)
            return;
        var view = Behaviour!;
        // An unknown player counts as no admin here, since a null role differs from Admin.
        if (player?.UserRole != UserRole.Admin)
            view.DisabledBtnBlock();
        // Must precede the activation, which reads the line's position from Message.
        view.Message = new ChatPanelUserActionMessageData(position, message.ExternalId, message.Id);
        view.ActivatePanelUserActions(true);
    }

    /// <summary>
    /// Puts out a sub-panel button's light when its panel is hidden, whoever sent the notice. The
    /// configs are compared by reference, and other components are ignored.
    /// </summary>
    void OnHideComponent(UIComponentConfigBase hidden)
    {
        var view = Behaviour;
        if (ReferenceEquals(hidden, UIComponentConfig.ChatSmiles))
            view?.ReleaseSmileButton();
        else if (ReferenceEquals(hidden, UIComponentConfig.ChatSettings))
            view?.ReleaseSettingsButton();
        else if (ReferenceEquals(hidden, UIComponentConfig.ChatFastMessages))
            view?.ReleaseFastMessagesButton();
    }

    /// <summary>
    /// Closes the action panel first, then sends the chat panel's object as the container for the
    /// sub-panel.
    /// </summary>
    void OpenSubPanel(ChatNoticeKey key)
    {
        Behaviour?.ActivatePanelUserActions(false);
        SendNotice(key, Behaviour?.Owner);
    }

    /// <summary>
    /// Shared by block and ignore, which send the player's id alone; a report sends a notice object
    /// instead.
    /// </summary>
    void ActOn(string requestKey, string externalId)
    {
        Behaviour?.ActivatePanelUserActions(false);
        SendNotice(requestKey, externalId);
    }

    void HideSubPanels()
    {
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatSmiles);
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatFastMessages);
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatSettings);
        // The black list has no button of its own on the chat panel, but it is hidden along with
        // the other three.
        SendNotice(UINoticeKey.HideUIComponent, (UIComponentConfigBase)UIComponentConfig.ChatBlackList);
    }

    /// <summary>
    /// May be called repeatedly: after the chat was switched off, the call from OnRemove finds the
    /// flag false and does nothing.
    /// </summary>
    void RemoveMessagesHandler()
    {
        if (!_hasMessagesHandler)
            return;
        RemoveContextHandler<List<ChatMessageData>>(ChatNoticeKey.MessagesUpdated, OnMessagesUpdated);
        _hasMessagesHandler = false;
    }
}
