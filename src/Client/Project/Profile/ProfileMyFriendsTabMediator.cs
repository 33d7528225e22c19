/*
 * Feeds the friends tab's list from a local copy of its rows. Showing the tab asks the social
 * network for friends; once they are ready, UpdateList requests a page, and its rows come back
 * through OnFriendsUpdated, which merges them into _friendsList and grows the view. The view calls
 * back by index to create and fill elements, so an index is a position in _friendsList. A search
 * or a gift change empties the list before it requests rows.
 */
using System.Numerics;
using Engine.Facebook.API;
using Engine.MessageCenter.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Engine.Users.API;
using Platform.Scenes;
using Project.Assets;

namespace Project.Profile;

/// <summary>
/// The friends tab's controller: asks the social network for the friends, then lists them ten at a time from the
/// other-players model, searches by first name, and turns the row buttons into invitations and gifts.
/// </summary>
public sealed class ProfileMyFriendsTabMediator(UIComponentConfigBase config, SceneObject template, SceneObject? container)
    : UIComponentMediator<ProfileMyFriendsTabBehaviour>(config, template, container)
{
    public const int PageSize = 10;
    const string GiftCurrency = "boosters";

    List<ProfileUpdateFriendsData> _friendsList = [];

    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<List<ProfileUpdateFriendsData>>(UpdateFriendsNoticeKey.Profile, OnFriendsUpdated);
        AddContextHandler<PlayerNotice<bool>>(AnotherPlayerNoticeKey.CanSendGiftChanged, OnCanSendGiftChanged);
        AddContextHandler(FacebookNoticeKey.FriendsReady, OnFriendsReady);
        var view = Behaviour!;
        // The callbacks are set before CreateList and Show, so the view has them from its first
        // element on.
        view.CreateElementAction = CreateElement;
        view.SetElementAction = SetElement;
        view.DestroyElementAction = DestroyElement;
        view.GetDataAction = FetchMore;
        view.SearchAction = OnSearch;
        view.InviteAction = () => SendNotice<string[]>(ProjectMessageCenterNoticeKey.Invite, []);
        CreateList();
        Show();
    }

    protected override void OnShown()
    {
        base.OnShown();
        SendNotice<string?>(FacebookNoticeKey.GetFriendsRequest, null);
    }

    protected override void OnRemove()
    {
        if (Behaviour is { } view)
        {
            // The list is cleared while DestroyElementAction is still set, so the view can still
            // hand its elements to DestroyElement.
            view.ClearList();
            view.CreateElementAction = null;
            view.SetElementAction = null;
            view.DestroyElementAction = null;
            view.GetDataAction = null;
            view.SearchAction = null;
            view.InviteAction = null;
        }
        _friendsList = [];
        SendNotice<UIComponentConfigBase?>(UINoticeKey.RemoveComponentState, Config);
        base.OnRemove();
    }

    void CreateList()
    {
        _friendsList = [];
        Behaviour?.SetNoFriendsVisible(true);
        // A missing row template gives a zero element size rather than an exception.
        Behaviour?.InitializeList(TryGetTemplate(ProfileAssetConfig.ProfileFriendElement)?.Rect.SizeDelta ?? Vector2.Zero);
    }

    void UpdateList(bool moveToStart, string? searchTarget) =>
        SendNotice(ProfileNoticeKey.UpdateFriends, new UIComponentScrollListNotice(Config!, PageSize, searchTarget, moveToStart));

    /// <summary>
    /// Tells the view whether the list grew, by comparing counts around the request. Rows count
    /// only if OnFriendsUpdated adds them before SendNotice returns: 10 rows growing to 17 gives
    /// true, while a page that only replaces listed ids leaves 10 and gives false.
    /// </summary>
    bool FetchMore()
    {
        var before = _friendsList.Count;
        UpdateList(false, null);
        return _friendsList.Count > before;
    }

    void OnSearch(string text)
    {
        // OnFriendsUpdated only replaces or appends, so without emptying the list first the
        // earlier rows would stay among the matches.
        CreateList();
        UpdateList(true, text);
    }

    void OnFriendsReady() => UpdateList(true, null);

    void OnCanSendGiftChanged(PlayerNotice<bool> notice)
    {
        // The notice's value is not read; the list starts again from its first page, with no
        // search text.
        CreateList();
        UpdateList(true, null);
    }

    /// <summary>A row replaces the first listed one with the same id in place; any other row is added at the end.</summary>
    void OnFriendsUpdated(List<ProfileUpdateFriendsData> rows)
    {
        if (Behaviour is not { } view)
            return;
        foreach (var row in rows)
        {
            var index = _friendsList.FindIndex(listed => listed.ExternalId == row.ExternalId);
            if (index >= 0)
            {
                _friendsList[index] = row;
                continue;
            }
            // The row goes in before AddElement, because SetElement refuses an index that
            // _friendsList does not hold yet.
            _friendsList.Add(row);
            view.AddElement();
        }
        view.SetNoFriendsVisible(_friendsList.Count == 0);
    }

    ProfileFriendElementBehaviour CreateElement(int index, Platform.Scenes.RectTransform parent)
    {
        var template = TryGetTemplate(ProfileAssetConfig.ProfileFriendElement);
        var copy = template != null ? SceneObject.Instantiate(template, parent.Owner) : new SceneObject("ProfileFriendElement", parent.Owner);
        var element = copy.GetComponent<ProfileFriendElementBehaviour>() ?? copy.AddComponent<ProfileFriendElementBehaviour>();
        SetElement(index, element);
        return element;
    }

    bool SetElement(int index, ProfileFriendElementBehaviour element)
    {
        if (index >= _friendsList.Count)
            return false;
        var row = _friendsList[index];
        element.Fill(row);
        // The id is held in a local for the button actions, so they keep addressing this friend
        // until the element is filled again, even if _friendsList is replaced meanwhile.
        var id = row.ExternalId ?? "";
        element.InviteAllAction = () => SendNotice<string[]>(ProjectMessageCenterNoticeKey.Invite, []);
        element.InviteSpecificAction = () => SendNotice<string[]>(ProjectMessageCenterNoticeKey.Invite, [id]);
        element.GiveGiftAction = () => SendNotice(ProjectMessageCenterNoticeKey.SendGift, new MessageCenterNotice(GiftCurrency, [id]));
        return true;
    }

    static void DestroyElement(ProfileFriendElementBehaviour element)
    {
        // Dropping the actions releases the row id and the mediator that they capture.
        element.InviteAllAction = null;
        element.InviteSpecificAction = null;
        element.GiveGiftAction = null;
        SceneObject.Destroy(element.Owner);
    }
}
