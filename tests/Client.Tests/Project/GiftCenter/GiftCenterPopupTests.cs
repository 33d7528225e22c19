/*
 * Opens the gift centre in a UI host with a fake Facebook service and a fixed clock, then checks
 * its tabs, gift sending, claiming and permission popup. Tests set up friends and messages in the
 * player proxies first, since Open builds the view from them. They then click by scene path and
 * read the outcome from the drawn objects or from the notices the core has recorded. Server
 * answers are not fetched but sent by hand as response notices. The clock and the service locator
 * are shared state, which Dispose puts back.
 */
using Client.Tests.Engine.UI;
using Client.Tests.Korvane.Fixtures;
using Korvane.Audio;
using Engine.Facebook.API;
using Engine.Http.API;
using Engine.MessageCenter.API;
using Engine.UI.API;
using Engine.Users.API;
using Framework;
using Korvane.Services;
using Platform.Hosting;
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
    /// <summary>
    /// Field initialisers run before the constructor body, so the scope is already in place when
    /// the sound service is bound.
    /// </summary>
    readonly LocatorScope _scope = new(typeof(ISoundService));
    readonly UiHost _ui;
    readonly FakeFacebookService _facebook = new() { IsLoggedIn = true };
    static readonly DateTime Now = new(2026, 12, 26, 12, 0, 0, DateTimeKind.Utc);
    /// <summary>
    /// Captured here, before the constructor installs the fixed clock. Taken any later, it would
    /// hold the test's own clock and Dispose would restore the wrong one.
    /// </summary>
    readonly IDeviceClock _previousClock = DeviceClock.Current;
    readonly FixedDeviceClock _clock = new(Now);

    public GiftCenterPopupTests()
    {
        ServiceLocator.Bind<ISoundService>(new RecordingSounds());
        // Sounds and clock are set before the host is created, so nothing built by the host sees
        // the real ones.
        DeviceClock.Current = _clock;
        _ui = new UiHost();
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.RegisterProxy(typeof(IFacebookService), _facebook);
        _ui.Core.BindCommand<ShowRequestPermissionCommand, FacebookPermissionsRequestNotice>(FacebookNoticeKey.ShowRequestPermission);
        (Player.ExternalId, Player.Network, Player.SocialNetworkConnected) = ("1000|fb", "fb", true);
    }

    public void Dispose()
    {
        // The host goes first, while the services and the clock it was using are still in place.
        _ui.Dispose();
        _scope.Dispose();
        DeviceClock.Current = _previousClock;
    }

    IPlayerProxy Player => _ui.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    IAnotherPlayerProxy Others => _ui.Core.RetrieveProxy<IAnotherPlayerProxy>(typeof(IAnotherPlayerProxy))!;

    /// <summary>
    /// Returns the bodies of the recorded notices with this key, from the start of the test and in
    /// sending order. A body of another type is skipped silently, so a wrong T shows up as an empty
    /// list.
    /// </summary>
    List<T> Sent<T>(object key) => [.. _ui.Core.All.Where(n => n.Key.Equals(key) && n.Body is T).Select(n => (T)n.Body!)];

    /// <summary>
    /// Adds a friend to the other-players proxy. The id carries the network after the bar, matching
    /// the player's own. With canSendGift false the person is still a friend but is not offered in
    /// the send tab.
    /// </summary>
    void Friend(string id, string name, bool canSendGift = true)
    {
        var data = Others.GetDataOrNew(id);
        data.GetComponent<AnotherPlayerDataComponent>()!.IsFriend = true;
        var user = data.GetComponent<UserDataComponent>()!;
        (user.FirstName, user.CanSendGift) = (name, canSendGift);
        Others.AddData(id, data);
    }

    /// <summary>
    /// FriendsReady is sent only once the panel is drawn, so the open tab receives it, and the half
    /// second lets the list build its rows.
    /// </summary>
    void Open(string tab)
    {
        _ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.GiftCenter, tab));
        _ui.RunUntil(() => _ui.Host.IsDrawn("GiftCenter/Panel"));
        _ui.Core.SendNotice(FacebookNoticeKey.FriendsReady);
        _ui.Host.RunFor(0.5);
    }

    /// <summary>
    /// Reads the child's own active flag. Exactly one of StateOn and StateOff should be active, so
    /// callers check both.
    /// </summary>
    bool Lit(string tab, string look) => _ui.Host.Find($"Btn{tab}Tab")!.Rect.Find(look)!.Owner.ActiveSelf;

    /// <summary>
    /// Names in the order the rows stand in the list. Inactive rows are left out, so only those in
    /// use count.
    /// </summary>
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
        // The other tab's button must show the opposite look, which catches both buttons being lit
        // together.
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
        // One invite notice with an empty id array is expected: the game names nobody and leaves
        // the choice to the network.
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
        // Two names and not four: the second FriendsReady rebuilds the list instead of adding to
        // it. The third friend may not get a gift and is missing.
        Assert.Equal(["Ava", "Ben"], Rows());

        // Rows start out picked, so this click removes the first friend. That is why only the
        // second id is sent and the select-all toggle ends up off.
        _ui.Host.Click("2001|fb/Row");
        _ui.Host.Click("BtnBoosters");
        _ui.Host.Click("BtnSend");

        var sent = Assert.Single(Sent<MessageCenterNotice>(ProjectMessageCenterNoticeKey.SendGift));
        Assert.Equal("boosters", sent.Currency);
        Assert.Equal(["2002|fb"], sent.Ids);
        Assert.False(_ui.Host.Find("SelectAll")!.GetComponent<Platform.UI.Toggle>()!.IsOn);
    }

    /// <summary>
    /// Builds a successful answer whose body is already the map from friend id to whether the gift
    /// arrived, so nothing has to be parsed.
    /// </summary>
    static HttpResponse GiftAnswer(Dictionary<string, object?> reached) => new("{}", 200, false) { Body = reached };

    [Fact]
    public void A_second_press_before_the_answer_sends_nothing_new_and_the_note_tells_how_many_friends_the_gifts_reached()
    {
        Friend("2001|fb", "Ava");
        Friend("2002|fb", "Ben");
        Friend("2003|fb", "Cleo");
        Open("Gifts");
        string Note() => _ui.Host.TextOf("GiftCenterSendTab/Sent/Label");

        _ui.Host.Click("BtnSend");
        Assert.False(_ui.Host.IsDrawn("GiftCenterSendTab/Sent"));
        // The first request is still unanswered, so this press only shows the note, and the count
        // of sent notices stays at one.
        _ui.Host.Click("BtnSend");
        Assert.Equal("No new gift sent", Note());
        Assert.Single(Sent<MessageCenterNotice>(ProjectMessageCenterNoticeKey.SendGift));

        // The server took two, which the model then keeps from more gifts, and refused the third.
        Others.SetCanSendGift("2001|fb", false);
        Others.SetCanSendGift("2002|fb", false);
        // Two of the three values are true, and the note counts those, not the ids that were asked
        // for.
        _ui.Core.SendNotice(MessageCenterApiConfig.SendGift.ResponseNoticeKey, GiftAnswer(new() { ["2001|fb"] = true, ["2002|fb"] = true, ["2003|fb"] = false }));
        _ui.Host.RunFor(0.3);
        Assert.Equal("Gifts sent to 2 friends!", Note());
        // The note stands clear of the list, whose rows would cover it.
        Assert.True(_ui.Host.IsDrawn("GiftCenterSendTab/Sent"));
        Assert.False(_ui.Host.ScreenRectOf("GiftCenterSendTab/Sent").Overlaps(_ui.Host.ScreenRectOf("GiftCenterSendTab/List")));

        // Once answered, the friend the server refused is offered again, and a press sends to that friend alone.
        Assert.Equal(["Cleo"], Rows());
        _ui.Host.Click("BtnSend");
        // Index 1 is the second send of the test, because the helper returns the whole history. It
        // must hold the refused friend alone.
        Assert.Equal(["2003|fb"], Sent<MessageCenterNotice>(ProjectMessageCenterNoticeKey.SendGift)[1].Ids);
        _ui.Core.SendNotice(MessageCenterApiConfig.SendGift.ResponseNoticeKey, GiftAnswer(new() { ["2003|fb"] = true }));
        // One friend takes the singular wording, for the gift as well as for the friend.
        Assert.Equal("Gift sent to 1 friend!", Note());
    }

    [Fact]
    public void Each_friend_row_shows_an_avatar_picture_for_the_friend_and_no_letter()
    {
        Friend("2001|fb", "Ava");
        Friend("2002|fb", "Ben");
        Open("Gifts");
        // The picture may be any from the avatar list, so the test checks membership and does not
        // expect a particular one.
        var pictures = global::Project.Profile.ProfileArt.Avatars().List.Select(p => p.Name).ToList();

        foreach (var id in new[] { "2001|fb", "2002|fb" })
        {
            var picture = _ui.Host.Find(id + "/Row/Avatar/Picture")!;
            Assert.Equal(id, picture.GetComponent<global::Project.Profile.UserAvatarBehaviour>()!.ExternalId);
            Assert.Contains(picture.GetComponent<Platform.UI.Image>()!.Sprite?.Name, pictures);
            Assert.True(_ui.Host.IsDrawn(id + "/Row/Avatar/Picture"));
            var texts = new List<Platform.Text.TextBase>();
            _ui.Host.Find(id + "/Row/Avatar")!.GetComponentsInChildren(false, texts);
            Assert.Empty(texts);
        }
    }

    [Fact]
    public void A_search_keeps_to_its_matches_when_the_list_asks_for_more_and_when_friends_come_in()
    {
        Friend("2001|fb", "Ava");
        Friend("2002|fb", "Ben");
        Friend("2003|fb", "Dave");
        Open("Gifts");
        var tab = _ui.Host.Find("GiftCenterSendTab")!.GetComponent<GiftCenterSendTabBehaviour>()!;

        // Upper-case AV matches both Ava and Dave, so the search ignores case and looks anywhere
        // in the name.
        tab.OnSearchChanged("AV");
        _ui.Host.RunFor(0.5);
        Assert.Equal(["Ava", "Dave"], Rows());

        tab.OnSearchChanged("zz");
        // New friend data arriving during a search with no matches must not bring the unfiltered
        // rows back.
        _ui.Core.SendNotice(FacebookNoticeKey.FriendsReady);
        _ui.Host.RunFor(0.5);
        Assert.Empty(Rows());

        tab.OnSearchChanged("");
        _ui.Host.RunFor(0.5);
        Assert.Equal(["Ava", "Ben", "Dave"], Rows());
    }

    /// <summary>
    /// Fills the inbox with one gift per currency, all from the same friend. Ids count from 1 and
    /// serve as the dictionary keys, so a repeated currency still gives separate messages.
    /// </summary>
    void Gifts(params string[] currencies)
    {
        Player.Messages = currencies.Select((currency, i) => new PlayerMessageData { Id = i + 1, Type = "gift", From = "2001|fb", Actions = new() { ["currency"] = currency } })
            .ToDictionary(m => m.Id);
    }

    bool Interactable(string query) => _ui.Host.Find(query)!.GetComponent<Platform.UI.Button>()!.Interactable;

    [Fact]
    public void A_kind_claimed_less_than_12_hours_ago_counts_down_on_its_button_and_comes_back_when_the_time_is_up()
    {
        Friend("2001|fb", "Ava");
        var own = _ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;
        // The claim time is placed so that exactly three seconds of the cooldown are left. Credits
        // gifts are governed by the tickets time, while boosters were claimed two days ago and are
        // ready.
        own.LastTicketsGiftCollectTime = Now - GiftCenterInboxTabMediator.ClaimCooldown + TimeSpan.FromSeconds(3);
        own.LastBoostersGiftCollectTime = Now - TimeSpan.FromDays(2);
        Gifts("credits", "boosters");
        Open("Inbox");

        Assert.Equal("00h 00m 03s", _ui.Host.TextOf("Credits/BtnClaim/Timer"));
        // Claim-all stays usable because one of the two kinds can still be claimed.
        Assert.Equal((false, true, true), (Interactable("Credits/BtnClaim"), Interactable("Boosters/BtnClaim"), Interactable("BtnClaimAll")));
        Assert.False(_ui.Host.IsDrawn("Credits/GiftBack"));

        _clock.Advance(TimeSpan.FromSeconds(2));
        // The notice carries the unchanged start time while the device clock has moved on two
        // seconds. Reading one second left shows that the countdown follows the clock, not the
        // notice's body.
        _ui.Core.SendNotice(global::Engine.Time.API.TimeNoticeKey.EverySecond, Now);
        Assert.Equal("00h 00m 01s", _ui.Host.TextOf("Credits/BtnClaim/Timer"));

        // Four seconds have now passed against a cooldown remainder of three, so the timer must
        // vanish and the button return.
        _clock.Advance(TimeSpan.FromSeconds(2));
        _ui.Core.SendNotice(global::Engine.Time.API.TimeNoticeKey.EverySecond, Now);
        _ui.Host.Step();
        Assert.Equal((false, true, true), (_ui.Host.IsDrawn("Credits/BtnClaim/Timer"), Interactable("Credits/BtnClaim"), _ui.Host.IsDrawn("Credits/GiftBack")));
    }

    /// <summary>
    /// Zero hours stands for never claimed, not for claimed just now, and leaves both kinds ready.
    /// One hour is inside the 12 hour cooldown, so only boosters remain.
    /// </summary>
    public static TheoryData<int, int> ClaimAllKinds => new()
    {
        { 0, ClaimGiftType.All },
        { 1, ClaimGiftType.Boosters },
    };

    /// <summary>Claim all asks only for the kinds that may be claimed now, and reports each.</summary>
    [Theory]
    [MemberData(nameof(ClaimAllKinds))]
    public void Claim_all_asks_for_the_kinds_that_are_ready(int creditsClaimedHoursAgo, int asked)
    {
        Friend("2001|fb", "Ava");
        var own = _ui.Core.RetrieveProxy<IProjectPlayerProxy>(typeof(IPlayerProxy))!;
        own.LastTicketsGiftCollectTime = creditsClaimedHoursAgo == 0 ? DateTime.UnixEpoch : Now - TimeSpan.FromHours(creditsClaimedHoursAgo);
        own.LastBoostersGiftCollectTime = DateTime.UnixEpoch;
        // There are two credits gifts on purpose: the claim is made per kind, so they must still
        // lead to a single report.
        Gifts("credits", "credits", "boosters");
        Open("Inbox");

        _ui.Host.Click("BtnClaimAll");

        Assert.Equal([asked], Sent<int>(MessageCenterApiConfig.ClaimGifts.RequestNoticeKey));
        // Each report is expected to hold one entry, whose key names the kind. Single throws if an
        // event carries none or several.
        var reports = _ui.Core.All.Where(n => n.Body is global::Engine.Analytics.API.AnalyticsEventNotice).Select(n => ((Dictionary<string, object?>)((global::Engine.Analytics.API.AnalyticsEventNotice)n.Body!).EventData!).Keys.Single()).ToList();
        Assert.Equal(asked == ClaimGiftType.All ? ["pr_claim_tickets", "pr_claim_boosters"] : ["pr_claim_boosters"], reports);
    }

    [Fact]
    public void A_friends_load_without_the_permission_asks_in_the_game_s_popup_and_cancelling_it_closes_the_gift_centre()
    {
        // First half: accepting must forward the permissions together with the notice that was
        // waiting for them, so that the friends load can go on afterwards.
        _ui.Core.SendNotice(FacebookNoticeKey.ShowRequestPermission,
            new FacebookPermissionsRequestNotice(["user_friends"], new Notice(FacebookNoticeKey.GetFriendsRequest)));
        _ui.RunUntil(() => _ui.Host.IsDrawn("Permissions/Panel"));
        _ui.Host.Click("Permissions/Panel/BtnOk");
        _ui.Host.RunFor(0.5);

        var asked = Assert.Single(Sent<FacebookPermissionsRequestNotice>(FacebookNoticeKey.PermissionsRequest));
        Assert.Equal(["user_friends"], asked.Permissions!);
        Assert.Equal(FacebookNoticeKey.GetFriendsRequest, asked.PendingNotice.Key);
        Assert.False(_ui.Host.IsDrawn("Permissions/Panel"));

        // Second half: the same popup is raised over an open gift centre, and closing it must take
        // the gift centre down too.
        _ui.Send(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.GiftCenter, "Gifts"));
        _ui.RunUntil(() => _ui.Host.IsDrawn("GiftCenter/Panel"));
        _ui.Core.SendNotice(FacebookNoticeKey.ShowRequestPermission, new FacebookPermissionsRequestNotice(["user_friends"], default));
        _ui.RunUntil(() => _ui.Host.IsDrawn("Permissions/Panel"));
        _ui.Host.Click("Permissions/Panel/BtnClose");
        _ui.Host.RunFor(1);

        Assert.False(_ui.Host.IsDrawn("GiftCenter/Panel"));
    }
}
