/*
 * Runs the friend-gift flow end to end, with clients signing in through the social login against
 * one local server. Each test starts its own server and brings accounts in through SignIn, which
 * also fixes the device folder a client uses. The tests then drive the client by clicks or
 * notices, step it until an effect shows, and check the outcome in the request log the server
 * keeps, in the client's views or in the player's state. Clients run one after another, because
 * the social settings that name the current user are static.
 */
using EndToEnd.Tests.Boot;
using Engine.MessageCenter.API;
using Sdk.Social;

namespace EndToEnd.Tests.Social;

/// <summary>A gift between two game accounts of social friends, each signed in from the loading screen on its own device.</summary>
[Collection("Host")]
public sealed class GiftTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("social-gift-").FullName;

    public void Dispose()
    {
        // The settings are static and would outlive the test, so a fresh instance replaces the
        // local server's address and user id.
        SocialSettings.Current = new SocialSettings();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The settings must be in place before the client starts, as they decide who signs in. The
    /// folder is named after the id, so a second SignIn of "1000" reopens the same device. The
    /// account's id carries a suffix: "1000" is awaited as "1000|fb".
    /// </summary>
    BootClient SignIn(BootServer server, string socialId)
    {
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri($"http://{server.HostAndPort}/social/v1/"), UserId = socialId };
        var client = BootClient.Start(Path.Combine(_folder, "device-" + socialId), server);
        client.SignInChoice = BootClient.SocialChoice;
        client.RunUntil(() => client.InLobby && client.Player.ExternalId == socialId + "|fb", 40);
        return client;
    }

    [Fact]
    public void The_gift_centre_asks_for_the_friends_permission_then_lists_the_friends_and_sends_the_picked_one_a_gift()
    {
        using var server = BootServer.Start(_folder);
        SignIn(server, "2001").Dispose();
        using var sender = SignIn(server, "1000");

        sender.Core.SendNotice(Engine.UI.API.UINoticeKey.ShowPopupAtTab, new Engine.UI.API.UIComponentTabNotice(Project.UI.TabbedPopupConfig.GiftCenter, "Gifts"));
        sender.RunUntil(() => sender.Host.IsDrawn("Permissions/Panel/BtnOk"));
        sender.Host.Click("Permissions/Panel/BtnOk");
        // A row for 2002 signals that the friend list has arrived; that friend never signs in
        // here.
        sender.RunUntil(() => sender.Host.Find("2002|fb") is not null, 30);
        sender.RunFor(1);
        var content = sender.Host.Find("GiftCenterSendTab/List/Viewport/Content")!.Rect;
        // Inactive children are left out. A row's name is the friend's account id, which lets the
        // request's recipient be compared with it below.
        var rows = Enumerable.Range(0, content.ChildCount).Select(i => content.GetChild(i).Owner).Where(row => row.ActiveSelf).Select(row => row.Name).ToList();
        Assert.Contains("2001|fb", rows);
        // Everybody is picked at first; the player picks one friend instead.
        sender.Host.Click("SelectAll/Box");
        sender.Host.Click(rows[0] + "/Row");
        sender.Host.Click("BtnSend");
        sender.RunUntil(() => server.ScriptRequests().Any(r => (string?)r["action"] == "send_message"));
        sender.RunFor(1);

        // Single also fails on a second send, which the extra second of running gives time to
        // appear.
        var send = server.ScriptRequests().Single(r => (string?)r["action"] == "send_message");
        Assert.Equal(rows[0], (string?)send["fields"]!["to"]);
        sender.Shown.AssertNothingSeen();
    }

    static void OpenGifts(BootClient client) =>
        client.Core.SendNotice(Engine.UI.API.UINoticeKey.ShowPopupAtTab, new Engine.UI.API.UIComponentTabNotice(Project.UI.TabbedPopupConfig.GiftCenter, "Gifts"));

    [Fact]
    public void The_friends_permission_granted_in_one_session_is_not_asked_again_in_the_next()
    {
        using var server = BootServer.Start(_folder);
        // The block disposes the first client before the second starts on the same device folder
        // and server.
        using (var first = SignIn(server, "1000"))
        {
            OpenGifts(first);
            first.RunUntil(() => first.Host.IsDrawn("Permissions/Panel/BtnOk"));
            first.Host.Click("Permissions/Panel/BtnOk");
            first.RunUntil(() => first.Host.Find("2002|fb") is not null, 30);
        }

        using var second = SignIn(server, "1000");
        OpenGifts(second);
        second.RunUntil(() => second.Host.Find("2002|fb") is not null, 30);

        // Checked only once the friends are listed, so the list came up without a click on the
        // permission panel.
        Assert.False(second.Host.IsDrawn("Permissions/Panel"));
    }

    [Fact]
    public void A_gift_sent_by_a_player_is_in_the_friend_s_inbox_at_the_next_start_and_is_claimed_once()
    {
        using var server = BootServer.Start(_folder);
        SignIn(server, "2001").Dispose();
        using (var sender = SignIn(server, "1000"))
        {
            sender.Core.SendNotice(ProjectMessageCenterNoticeKey.SendGift, new MessageCenterNotice("credits", ["2001|fb"]));
            // The sender may close only after the server has logged the request, or the gift might
            // never leave.
            sender.RunUntil(() => server.ScriptRequests().Any(r => (string?)r["action"] == "send_message"));
        }

        using var friend = SignIn(server, "2001");
        friend.RunUntil(() => friend.Player.Messages?.Count == 1);
        var gift = friend.Player.Messages!.Values.Single();
        // Read before the claim, as the baseline: one gift must raise it by exactly 1, and the
        // second claim by nothing.
        var credits = friend.Player.Credits;
        friend.Core.SendNotice(MessageCenterApiConfig.ClaimGifts.RequestNoticeKey, ClaimGiftType.Credits);
        friend.RunUntil(() => friend.Player.Credits == credits + 1 && friend.Player.Messages!.Count == 0);
        friend.RunFor(3);
        // The inbox is already empty here, so this repeats the claim with nothing left to collect.
        friend.Core.SendNotice(MessageCenterApiConfig.ClaimGifts.RequestNoticeKey, ClaimGiftType.Credits);
        friend.RunUntil(() => server.ScriptRequests().Count(r => (string?)r["action"] == "claim_gifts") == 2);
        friend.RunFor(0.5);

        Assert.Equal(("gift", "1000|fb", "credits"), (gift.Type, gift.From, gift.Actions!["currency"]));
        Assert.Equal(credits + 1, friend.Player.Credits);
        Assert.Equal(credits + 1, (int?)server.Account("2001|fb")!["credits"]);
        var claims = server.ScriptRequests().Where(r => (string?)r["action"] == "claim_gifts").ToList();
        // The repeated claim is answered with 200 as well, so only the unchanged credits show that
        // it paid nothing.
        Assert.Equal([200, 200], claims.Select(r => (int?)r["status"]));
        friend.Shown.AssertNothingSeen();
    }
}
