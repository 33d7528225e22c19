using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Korvane.Audio;
using Engine.Facebook.API;
using Engine.MessageCenter.API;
using Engine.UI.API;
using Engine.Users.API;
using Framework;
using Korvane.Services;
using Project.Facebook;
using Project.GiftCenter;
using Project.UI;
using Project.Users;
using Tests.Shared;

namespace Client.Tests.Project.GiftCenter;

/// <summary>The gift centre as the player sees it: which tab opens, the permissions popup in between, and sending to friends.</summary>
[Collection("Host")]
public sealed class GiftCenterPopupTests : IDisposable
{
    readonly LocatorScope _scope = new(typeof(ISoundService));
    readonly UiHost _ui;
    readonly FakeFacebookService _facebook = new() { IsLoggedIn = true };

    public GiftCenterPopupTests()
    {
        ServiceLocator.Bind<ISoundService>(new RecordingSounds());
        _ui = new UiHost();
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.RegisterProxy(typeof(IFacebookService), _facebook);
        _ui.Core.BindCommand<ShowRequestPermissionCommand, FacebookPermissionsRequestNotice>(FacebookNoticeKey.ShowRequestPermission);
        (Player.ExternalId, Player.Network, Player.SocialNetworkConnected) = ("1000|fb", "fb", true);
    }

    public void Dispose()
    {
        _ui.Dispose();
        _scope.Dispose();
    }

    IPlayerProxy Player => _ui.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    IAnotherPlayerProxy Others => _ui.Core.RetrieveProxy<IAnotherPlayerProxy>(typeof(IAnotherPlayerProxy))!;

    List<T> Sent<T>(object key) => [.. _ui.Core.All.Where(n => n.Key.Equals(key) && n.Body is T).Select(n => (T)n.Body!)];

    void Friend(string id, string name, bool canSendGift = true)
    {
        var data = Others.GetDataOrNew(id);
        data.GetComponent<AnotherPlayerDataComponent>()!.IsFriend = true;
        var user = data.GetComponent<UserDataComponent>()!;
        (user.FirstName, user.CanSendGift) = (name, canSendGift);
        Others.AddData(id, data);
    }

    void Open(string tab)
    {
        _ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.GiftCenter, tab));
        _ui.RunUntil(() => _ui.Host.IsDrawn("GiftCenter/Panel"));
        _ui.Core.SendNotice(FacebookNoticeKey.FriendsReady);
        _ui.Host.RunFor(0.5);
    }

    bool Lit(string tab, string look) => _ui.Host.Find($"Btn{tab}Tab")!.Rect.Find(look)!.Owner.ActiveSelf;

    List<string> Rows() => [.. UiHost.Children(_ui.Host.Find("GiftCenterSendTab/List/Viewport/Content")!)
        .Where(row => row.ActiveSelf).Select(row => row.Rect.Find("Row/Name")!.Owner.GetComponent<Platform.Text.TextBase>()!.Text)];

    public static TheoryData<string, string, string> Tabs => new()
    {
        // Help requests are not gifts: the inbox without gifts is its empty variant.
        { "Inbox", "help_request", "GiftCenterEmptyInboxTab" },
        { "Inbox", "gift", "GiftCenterInboxTab" },
        { "Gifts", "gift", "GiftCenterSendTab" },
    };

    [Theory]
    [MemberData(nameof(Tabs))]
    public void The_asked_tab_opens_or_its_empty_variant_and_the_button_of_its_kind_lights(string tab, string messageType, string view)
    {
        Friend("2001|fb", "Ava");
        Player.Messages = new() { [7] = new PlayerMessageData { Id = 7, Type = messageType, From = "2001|fb", Actions = new() { ["currency"] = "credits" } } };

        Open(tab);

        Assert.True(_ui.Host.Find("TabRoot/" + view)?.ActiveInHierarchy);
        var other = tab == "Inbox" ? "Gifts" : "Inbox";
        Assert.Equal((true, false, false, true), (Lit(tab, "StateOn"), Lit(tab, "StateOff"), Lit(other, "StateOn"), Lit(other, "StateOff")));
    }

    [Fact]
    public void Without_a_friend_who_may_get_a_gift_the_send_tab_is_its_empty_variant_whose_invite_asks_the_network()
    {
        Friend("2001|fb", "Ava", canSendGift: false);

        Open("Gifts");
        _ui.Host.Click("BtnInviteFriends");

        Assert.True(_ui.Host.Find("TabRoot/GiftCenterEmptyGiftsTab")?.ActiveInHierarchy);
        Assert.Equal([0], Sent<string[]>(ProjectMessageCenterNoticeKey.Invite).Select(ids => ids.Length));
    }

    [Fact]
    public void The_send_tab_lists_the_friends_who_may_get_a_gift_and_sends_the_picked_ones_the_chosen_product()
    {
        Friend("2001|fb", "Ava");
        Friend("2002|fb", "Ben");
        Friend("2003|fb", "Cleo", canSendGift: false);
        Open("Gifts");
        // The list is built again when more friends come in, as when the network's pages arrive.
        _ui.Core.SendNotice(FacebookNoticeKey.FriendsReady);
        _ui.Host.RunFor(0.5);
        Assert.Equal(["Ava", "Ben"], Rows());

        _ui.Host.Click("2001|fb/Row");
        _ui.Host.Click("BtnBoosters");
        _ui.Host.Click("BtnSend");

        var sent = Assert.Single(Sent<MessageCenterNotice>(ProjectMessageCenterNoticeKey.SendGift));
        Assert.Equal("boosters", sent.Currency);
        Assert.Equal(["2002|fb"], sent.Ids);
        Assert.False(_ui.Host.Find("SelectAll")!.GetComponent<Platform.UI.Toggle>()!.IsOn);
    }

    [Fact]
    public void A_friends_load_without_the_permission_asks_in_the_game_s_popup_and_cancelling_it_closes_the_gift_centre()
    {
        _ui.Core.SendNotice(FacebookNoticeKey.ShowRequestPermission,
            new FacebookPermissionsRequestNotice(["user_friends"], new Notice(FacebookNoticeKey.GetFriendsRequest)));
        _ui.RunUntil(() => _ui.Host.IsDrawn("Permissions/Panel"));
        _ui.Host.Click("Permissions/Panel/BtnOk");
        _ui.Host.RunFor(0.5);

        var asked = Assert.Single(Sent<FacebookPermissionsRequestNotice>(FacebookNoticeKey.PermissionsRequest));
        Assert.Equal(["user_friends"], asked.Permissions!);
        Assert.Equal(FacebookNoticeKey.GetFriendsRequest, asked.PendingNotice.Key);
        Assert.False(_ui.Host.IsDrawn("Permissions/Panel"));

        _ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.GiftCenter, "Gifts"));
        _ui.RunUntil(() => _ui.Host.IsDrawn("GiftCenter/Panel"));
        _ui.Core.SendNotice(FacebookNoticeKey.ShowRequestPermission, new FacebookPermissionsRequestNotice(["user_friends"], default));
        _ui.RunUntil(() => _ui.Host.IsDrawn("Permissions/Panel"));
        _ui.Host.Click("Permissions/Panel/BtnClose");
        _ui.Host.RunFor(1);

        Assert.False(_ui.Host.IsDrawn("GiftCenter/Panel"));
    }
}
