/*
 * Turns the desk's requests into a list of elements and routes their buttons. Registration and
 * each MessagesChanged notice send UpdateRequests; RequestsUpdated then brings the list, which
 * either opens the no-messages tab or fills the view. The view calls back into CreateElement,
 * SetElement and DestroyElement, which look requests up by index in _requests, so that field must
 * be set before elements are added.
 */
using System.Numerics;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Assets;
using Project.UI;
using Support.API;

namespace Project.Support;

/// <summary>The messages tab: lists the desk's messages, opens one in full and deletes those that were read.</summary>
public sealed class SupportMessagesMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<SupportMessagesBehaviour>(config, template, container)
{
    public const string ReadMessageRequest = "ReadMessageRequest";
    public const string IgnoreMessageRequest = "IgnoreMessageRequest";
    public const string MessageIdState = "MessageId";

    /// <summary>
    /// Replaced whole by each RequestsUpdated and emptied on removal, after which SetElement finds
    /// no request for an index.
    /// </summary>
    List<SupportUpdateRequestsData> _requests = [];

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<List<SupportUpdateRequestsData>>(SupportNoticeKey.RequestsUpdated, OnRequestsUpdated);
        AddContextHandler<PlayerNotice<Dictionary<int, PlayerMessageData>?>>(PlayerNoticeKey.MessagesChanged, OnMessagesChanged);
        var view = Behaviour!;
        view.CreateElementAction = CreateElement;
        view.SetElementAction = SetElement;
        view.DestroyElementAction = DestroyElement;
        // Sent once the handlers and the view's actions are in place, so an answer raised during
        // the send already finds them.
        SendNotice(SupportNoticeKey.UpdateRequests);
        Show();
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            // The list is cleared while DestroyElementAction is still set, so elements the view
            // drops here can go through DestroyElement.
            view.ClearList();
            view.CreateElementAction = null;
            view.SetElementAction = null;
            view.DestroyElementAction = null;
        }
        _requests = [];
        base.OnRemove();
    }

    void OnMessagesChanged(PlayerNotice<Dictionary<int, PlayerMessageData>?> notice) => SendNotice(SupportNoticeKey.UpdateRequests);

    void OnRequestsUpdated(List<SupportUpdateRequestsData> requests)
    {
        _requests = requests;
        if (requests.Count == 0)
        {
            OpenTab(SupportOpenTabCommand.NoMessagesTab);
            return;
        }
        var view = Behaviour!;
        var element = TryGetTemplate(SupportTabAssetConfig.SupportRequestElement);
        view.InitializeList(element?.Rect.SizeDelta ?? Vector2.Zero);
        // AddElement takes no index: the view supplies it when it calls CreateElement.
        for (var i = 0; i < requests.Count; i++)
            view.AddElement();
    }

    SupportRequestElementBehaviour CreateElement(int index, RectTransform parent)
    {
        var template = TryGetTemplate(SupportTabAssetConfig.SupportRequestElement)!;
        var element = SceneObject.Instantiate(template, parent.Owner).GetComponent<SupportRequestElementBehaviour>()!;
        SetElement(index, element);
        return element;
    }

    /// <summary>
    /// Returns false when the index has no request: with three requests, 0 to 2 are filled and 3 is
    /// refused.
    /// </summary>
    bool SetElement(int index, SupportRequestElementBehaviour element)
    {
        if (index >= _requests.Count)
            return false;
        var request = _requests[index];
        element.Fill(request.Readed, request.TokenId, request.TokensValues);
        // The lambdas hold the request itself, not the index, so a click acts on the request last
        // filled in even if _requests has been replaced since.
        element.ReadMoreAction = () => ReadMore(request.Id);
        element.CloseAction = () => Delete(request.Id);
        return true;
    }

    static void DestroyElement(SupportRequestElementBehaviour element)
    {
        element.ReadMoreAction = null;
        element.CloseAction = null;
        SceneObject.Destroy(element.Owner);
    }

    /// <summary>
    /// The id is put in the content component's state before the tab opens, so the opened tab can
    /// find it there.
    /// </summary>
    void ReadMore(int id)
    {
        SendNotice(ReadMessageRequest, id);
        SendNotice(UINoticeKey.SetComponentState, new UIComponentStateNotice(SupportTabConfig.SupportMessageContent, MessageIdState, id));
        OpenTab(SupportOpenTabCommand.MessagesOpenedTab);
    }

    /// <summary>
    /// The element stays in place here; the list is rebuilt only when RequestsUpdated comes again.
    /// </summary>
    void Delete(int id)
    {
        SendNotice(IgnoreMessageRequest, id);
        SendNotice(SupportNoticeKey.UpdateMessagesCounter, 0);
    }

    void OpenTab(string tab) => SendNotice(SupportNoticeKey.OpenTab, new TabActionNotice(tab, TabbedPopupConfig.Support, Behaviour?.Owner.Rect.Parent?.Owner));
}
