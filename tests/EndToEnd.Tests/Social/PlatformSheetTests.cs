using EndToEnd.Tests.Boot;
using EndToEnd.Tests.Round;
using Engine.Billing.API;
using Engine.Facebook.API;
using Engine.Products.Impl;
using Engine.UI.API;
using Engine.MessageCenter.API;
using Project.Settings;
using Project.UI;
using Sdk.Social;
using Sdk.Store;

namespace EndToEnd.Tests.Social;

/// <summary>
/// The substitute store's and social network's own sheets, each opened the way the game opens it, read as a
/// player expects of a store or a network: no internal word, address or id, and the user by name.
/// </summary>
[Collection("Host")]
public sealed class PlatformSheetTests : IDisposable
{
    const string UserId = "1000";
    const string UserName = "Robin Tester";
    readonly string _folder = Directory.CreateTempSubdirectory("platform-sheets-").FullName;
    readonly List<string> _sheetTexts = [];

    public void Dispose()
    {
        FB.LogOut();
        SocialSettings.Current = new SocialSettings();
        StoreSettings.Current = new StoreSettings();
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Every_sheet_the_player_meets_shows_only_the_player_s_words_and_the_user_by_name()
    {
        using var server = BootServer.Start(_folder);
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri($"http://{server.HostAndPort}/social/v1/"), UserId = UserId, LoginOutcome = SocialLoginOutcome.Ask };
        StoreSettings.Current = new StoreSettings
        {
            ServerUrl = new Uri($"http://{server.HostAndPort}/store/v1/"),
            TransactionsFile = Path.Combine(_folder, "transactions.json"),
        };
        using var client = BootClient.Start(Path.Combine(_folder, "client"), server);
        client.SignInChoice = BootClient.SocialChoice;

        // The loading screen's sign-in opens the network's login sheet.
        client.RunUntil(() => SocialLoginDialog.Open is not null, 40);
        var login = Read(client, "DevSocialLoginDialog", "DevSocialLoginDialog/Sheet/User");
        client.Host.Click(SocialLoginDialog.ContinueButton);
        client.RunUntil(() => client.InLobby && client.Player.ExternalId == UserId + "|fb", 40);
        RoundByClicksTests.CloseLanguageChoice(client);

        // The gift centre asks for the friend list: the network's consent sheet.
        client.Core.SendNotice(UINoticeKey.ShowPopupAtTab, new UIComponentTabNotice(TabbedPopupConfig.GiftCenter, "Gifts"));
        client.RunUntil(() => client.Host.IsDrawn("Permissions/Panel/BtnOk"));
        client.Host.Click("Permissions/Panel/BtnOk");
        client.RunUntil(() => SocialLoginDialog.Open is not null);
        var consent = Read(client, "DevSocialConsentDialog", "DevSocialConsentDialog/Sheet/Band/User");
        client.Host.Click(SocialLoginDialog.ContinueButton);
        client.RunUntil(() => SocialLoginDialog.Open is null);

        // An invitation that names nobody: the network's friend picker.
        client.Core.SendNotice<string[]>(ProjectMessageCenterNoticeKey.Invite, []);
        client.RunUntil(() => SocialRequestDialog.Open is not null);
        Read(client, "DevSocialRequestDialog", null);
        client.Host.Click(SocialRequestDialog.CancelButton);

        // The settings' share: the network's share sheet over the game's own link.
        var link = client.Core.RetrieveProxy<ProjectSettingsProxy>(typeof(ProjectSettingsProxy))!.ShareLink;
        client.Core.SendNotice(FacebookNoticeKey.ShareRequest, link);
        client.RunUntil(() => SocialShareDialog.Open is not null);
        var share = Read(client, "DevSocialShareDialog", "DevSocialShareDialog/Sheet/Band/User");
        var postTitle = client.Host.TextOf("DevSocialShareDialog/Sheet/Card/PostTitle");
        client.Host.Click(SocialShareDialog.PostButton);
        client.RunUntil(() => SocialShareDialog.Open is null);

        // A shop purchase: the store's purchase sheet.
        client.RunUntil(() => client.Core.RetrieveProxy<IBillingProxy>(typeof(IBillingProxy))?.IsReady == true);
        client.Core.SendNotice(BillingNoticeKey.Purchase, client.Core.RetrieveProxy<ProductListProxy>(typeof(ProductListProxy))!.GetData("kassa_credits_2"));
        client.RunUntil(() => StoreDialog.Open is not null);
        Read(client, "DevStorePurchaseDialog", null);
        client.Host.Click(StoreDialog.CancelButton);
        client.RunFor(1);

        Assert.Equal((UserName, UserName, UserName), (login, consent, share));
        Assert.Equal("Play bingo with me", postTitle);
        Assert.DoesNotContain(_sheetTexts, text => text.Contains(UserId, StringComparison.Ordinal));
        Assert.True(client.Host.Log.Contains("Social share: posted " + link), "the post keeps the game's link");
        client.Shown.AssertNothingSeen();
    }

    /// <summary>The sheet settled, looked at by the probe, its texts kept; answers the text at <paramref name="user"/>, once it is filled.</summary>
    string? Read(BootClient client, string sheet, string? user)
    {
        if (user is not null)
            client.RunUntil(() => client.Host.TextOf(user).Length > 0, 5);
        client.RunFor(0.5);
        client.Shown.Look();
        foreach (var text in client.Host.DrawnTexts())
        {
            if (text.Path.StartsWith(sheet, StringComparison.Ordinal))
                _sheetTexts.Add(text.Text);
        }
        return user is null ? null : client.Host.TextOf(user);
    }
}
