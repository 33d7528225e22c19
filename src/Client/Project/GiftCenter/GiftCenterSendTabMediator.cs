using System.Numerics;
using Engine.Analytics.API;
using Engine.Facebook.API;
using Engine.Http.API;
using Engine.MessageCenter.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Assets;

namespace Project.GiftCenter;

/// <summary>
/// The send tab: the friends who may receive a gift, picked one by one or all at once, get one unit of the chosen
/// product each; the server's answer removes those who got one.
/// </summary>
public sealed class GiftCenterSendTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<GiftCenterSendTabBehaviour>(config, template, container)
{
    public const string Credits = "credits";
    public const string Boosters = "boosters";

    /// <summary>How many friends the list collects at most; the network hands out pages of 50.</summary>
    public const int MaxFriends = 500;

    List<string> _friendsList = [];
    List<string> _friendsSelected = [];
    string _productType = Credits;
    // The friends whose gifts went and whose answer is still to come: a second press does not send them another.
    readonly HashSet<string> _awaitingAnswer = [];
    // The search stays in force until it is cleared: asking for more rows and lists built again keep to it.
    string? _search;
    SceneObject? _rowTemplate;

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<HttpResponse>(MessageCenterApiConfig.SendGift.ResponseNoticeKey, OnGiftAnswered);
        // The game server's word on who may get a gift comes after the friends list itself.
        AddContextHandler<PlayerNotice<bool>>(AnotherPlayerNoticeKey.CanSendGiftChanged, OnCanSendGiftChanged);
        AddContextHandler(FacebookNoticeKey.FriendsReady, OnFriendsReady);
        _rowTemplate = TryGetTemplate(GiftCenterTabAssetConfig.GiftCenterRequestElement);
        ResetList();
        var view = Behaviour!;
        view.ToggleAction = ToggleTab;
        view.SendGiveAction = SendGift;
        view.SetActivePageAction = name => _productType = name;
        view.CreateElementAction = CreateElement;
        view.SetElementAction = SetElement;
        view.DestroyElementAction = DestroyElement;
        view.GetDataAction = FetchMore;
        view.SearchAction = OnSearch;
        view.ToggleSelectAll = true;
        ToggleTab(true);
        view.SetActiveTab(_productType);
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        UpdateFriends(_search);
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            view.ClearList();
            view.ToggleAction = null;
            view.SendGiveAction = null;
            view.SetActivePageAction = null;
            view.CreateElementAction = null;
            view.SetElementAction = null;
            view.DestroyElementAction = null;
            view.GetDataAction = null;
            view.SearchAction = null;
        }
        SendNotice<UIComponentConfigBase?>(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    void ResetList()
    {
        _friendsList = [];
        _friendsSelected = [];
        Behaviour?.InitializeList(_rowTemplate?.Rect.SizeDelta ?? new Vector2(1200, 92));
    }

    void UpdateFriends(string? search)
    {
        if (GetProxy<IAnotherPlayerProxy>() is not { } others || Behaviour is not { } view)
            return;
        var target = string.IsNullOrEmpty(search) ? null : search.ToLowerInvariant();
        foreach (var id in others.GetKeys())
        {
            if (_friendsList.Count >= MaxFriends)
                break;
            // Asking for more rows goes over the whole model again; a friend already listed stays listed once.
            if (!others.GetIsFriend(id) || !others.GetCanSendGift(id) || _friendsList.Contains(id))
                continue;
            if (target is not null && !DisplayName(others, id).ToLowerInvariant().Contains(target, StringComparison.Ordinal))
                continue;
            _friendsList.Add(id);
            ToggleFriend(id, view.ToggleSelectAll);
            view.AddElement();
        }
        view.ToggleSelectAllSetActive(_friendsList.Count > 0);
        view.SendButtonActive(_friendsSelected.Count > 0);
    }

    static string DisplayName(IAnotherPlayerProxy others, string id) =>
        others.GetGameNickname(id) is { Length: > 0 } nickname ? nickname : others.GetFirstName(id) ?? "";

    void OnSearch(string text)
    {
        _search = text;
        ResetList();
        UpdateFriends(_search);
    }

    void OnGiftAnswered(HttpResponse response)
    {
        var asked = _awaitingAnswer.Count;
        var reached = Reached(response);
        _awaitingAnswer.Clear();
        ResetList();
        UpdateFriends(_search);
        // The gifts back from the inbox share the answer: only a send from this tab is told here.
        if (asked > 0)
            Behaviour?.ShowSent(reached);
    }

    /// <summary>How many of the friends this tab sent to the server took a gift for.</summary>
    int Reached(HttpResponse response)
    {
        if (!string.IsNullOrEmpty(response.Error.code) || response.Body is not { } body)
            return 0;
        var reached = 0;
        foreach (var (externalId, sent) in body)
        {
            if (_awaitingAnswer.Contains(externalId) && Engine.MessageCenter.Impl.MessageRecords.IsTrue(sent))
                reached++;
        }
        return reached;
    }

    void OnCanSendGiftChanged(PlayerNotice<bool> notice) => OnFriendsReady();

    /// <summary>The tab may open before the friends' pages are in; it lists them again once they are.</summary>
    void OnFriendsReady()
    {
        ResetList();
        UpdateFriends(_search);
    }

    bool FetchMore()
    {
        var before = _friendsList.Count;
        UpdateFriends(_search);
        return _friendsList.Count > before;
    }

    void ToggleFriend(string id, bool on)
    {
        if (on && !_friendsSelected.Contains(id))
            _friendsSelected.Add(id);
        else if (!on)
            _friendsSelected.Remove(id);
        if (Behaviour is not { } view)
            return;
        view.SendButtonActive(_friendsSelected.Count > 0);
        view.ToggleSelectAll = _friendsList.Count == _friendsSelected.Count;
    }

    void ToggleTab(bool on)
    {
        foreach (var id in _friendsList)
            ToggleFriend(id, on);
        Behaviour?.SetAllItems(on);
    }

    GiftCenterRequestElementBehaviour CreateElement(int index, RectTransform parent)
    {
        var copy = _rowTemplate != null ? SceneObject.Instantiate(_rowTemplate, parent.Owner) : new SceneObject("GiftCenterRequestElement", parent.Owner);
        var row = copy.GetComponent<GiftCenterRequestElementBehaviour>() ?? copy.AddComponent<GiftCenterRequestElementBehaviour>();
        SetElement(index, row);
        return row;
    }

    bool SetElement(int index, GiftCenterRequestElementBehaviour row)
    {
        if (index >= _friendsList.Count || GetProxy<IAnotherPlayerProxy>() is not { } others)
            return false;
        var id = _friendsList[index];
        row.ExternalId = id;
        // Rows are named after their friends, so that a walk through the views can pick one.
        row.Owner.Name = id;
        row.SetName(DisplayName(others, id));
        row.SetToggle(_friendsSelected.Contains(id), trigger: false);
        row.ToggleAction = on => ToggleFriend(id, on);
        return true;
    }

    static void DestroyElement(GiftCenterRequestElementBehaviour row)
    {
        row.ToggleAction = null;
        SceneObject.Destroy(row.Owner);
    }

    bool SendGift()
    {
        if (_friendsSelected.Count == 0)
            return true;
        var fresh = _friendsSelected.FindAll(id => !_awaitingAnswer.Contains(id));
        if (fresh.Count == 0)
            return false;
        _awaitingAnswer.UnionWith(fresh);
        SendNotice(ProjectMessageCenterNoticeKey.SendGift, new MessageCenterNotice(_productType, [.. fresh]));
        var sent = _productType == Credits ? AnalyticsEventsBingo.pl_giftcenter_send_tickets : AnalyticsEventsBingo.pl_giftcenter_send_boosters;
        SendNotice(AnalyticsNotice.SendEventCustom, new AnalyticsEventNotice(sent, new Dictionary<string, object?> { ["pr_send_friends"] = fresh.Count }));
        return true;
    }
}
