/*
 * Drives the Facebook manager, its buttons and the share button in a headless host attached to an
 * in-process server. Scene builds the manager with both buttons, collects the manager's events in
 * _events and runs the host for a second, so start-up is over when it returns. Click does the same
 * for a press. Use decides how the next login dialog ends. The remembered flag and the access
 * token live outside the scene, so a test that starts from a remembered login sets them up before
 * it calls Scene.
 */
using Client.Tests.Korvane.Fixtures;
using Korvane.Facebook;
using Korvane.Social;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Platform.Storage;
using Platform.UI;
using Sdk.Share;
using Sdk.Social;
using Tests.Shared;

namespace Client.Tests.Korvane.Social;

/// <summary>
/// The library's own social login, its two buttons and the share button, over the substitute network of the local
/// server: a remembered login comes back by itself, the buttons follow the login, and no token is ever logged.
/// </summary>
[Collection("Host")]
public sealed class FacebookComponentsTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("korvane-fb-").FullName;
    readonly LocatorScope _scope = new(typeof(FacebookManager));
    readonly InProcessServer _server;
    readonly HeadlessHost _host = HeadlessHost.Create();
    /// <summary>
    /// Names in the order in which the events were raised, so the tests check order and number
    /// together.
    /// </summary>
    readonly List<string> _events = [];

    public FacebookComponentsTests()
    {
        // The server has to be up before Use, which builds the social address from the server's
        // base address.
        _server = InProcessServer.Start(_folder, "default");
        _server.Attach(_host);
        Use(SocialLoginOutcome.Success);
    }

    public void Dispose()
    {
        // The login and the settings are static and would otherwise carry over into the next test.
        FB.LogOut();
        SocialSettings.Current = new SocialSettings();
        _host.Dispose();
        _scope.Dispose();
        _server.Dispose();
        // Pooled SQLite connections keep their database files open, and on some systems an open
        // file would make the deletion of the folder fail. The pools are cleared after the server,
        // which may still be using them, has gone.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    void Use(SocialLoginOutcome outcome) =>
        SocialSettings.Current = new SocialSettings { ServerUrl = new Uri(_server.Host.BaseAddress, "social/v1/"), LoginOutcome = outcome };

    (FacebookManager Manager, SceneObject Login, SceneObject Logout) Scene()
    {
        var manager = new SceneObject("Facebook").AddComponent<FacebookManager>();
        // The handlers are attached before the host runs, because the first init is raised during
        // that run and the tests count it.
        manager.InitCompleted += () => _events.Add("init");
        manager.LoginSuccessed += () => _events.Add("success");
        manager.LoginFailed += () => _events.Add("failed");
        manager.LogoutSuccessed += () => _events.Add("logout");
        var login = new SceneObject("BtnLogin");
        login.AddComponent<Button>();
        login.AddComponent<FacebookButtonLogin>();
        var logout = new SceneObject("BtnLogout");
        logout.AddComponent<Button>();
        logout.AddComponent<FacebookButtonLogout>();
        _host.RunFor(1);
        return (manager, login, logout);
    }

    void Click(SceneObject button)
    {
        // Raises the click event directly, so position and drawing play no part, then gives the
        // login or log-out a second to finish.
        button.GetComponent<Button>()!.OnClick.Invoke();
        _host.RunFor(1);
    }

    [Fact]
    public void A_first_login_swaps_the_buttons_is_remembered_and_a_log_out_swaps_them_back_without_a_token_in_the_log()
    {
        var (manager, login, logout) = Scene();
        Assert.Equal(["init"], _events);
        Assert.Equal((true, false), (login.ActiveSelf, logout.ActiveSelf));

        Click(login);

        // The first init is from the start of the scene; a login that succeeds adds success and
        // then a second init.
        Assert.Equal(["init", "success", "init"], _events);
        Assert.Equal((false, true, 1), (login.ActiveSelf, logout.ActiveSelf, StoredPrefs.GetInt(FacebookManager.KEY_LOGINED)));
        // The real token is fetched so that its exact text can be searched for in every log entry.
        var token = AccessToken.CurrentAccessToken!.TokenString;
        Assert.DoesNotContain(_host.Log.Entries, e => e.Text.Contains(token, StringComparison.Ordinal));
        Assert.Contains(_host.Log.Entries, e => e.Text == "FacebookManager: logged in as 1000");

        Click(logout);

        Assert.Equal(("logout", false, 0), (_events[^1], manager.LoginCompleted, StoredPrefs.GetInt(FacebookManager.KEY_LOGINED)));
        Assert.Equal((true, false), (login.ActiveSelf, logout.ActiveSelf));
    }

    [Fact]
    public void A_remembered_login_with_a_live_token_comes_back_without_a_dialog_and_a_second_login_only_reports_again()
    {
        // Coming back without a dialog takes both the stored flag and a live token. The token is
        // obtained through FB itself, before any manager exists.
        StoredPrefs.SetInt(FacebookManager.KEY_LOGINED, 1);
        var done = false;
        FB.LogInWithReadPermissions(["public_profile"], _ => done = true);
        _host.RunUntil(() => done, 5);
        // From here on a dialog would fail, so a completed login proves that none was opened.
        Use(SocialLoginOutcome.Fail);

        var (manager, login, logout) = Scene();

        Assert.Equal((true, false), (manager.LoginCompleted, manager.LoginProcessed));
        Assert.Equal(["init"], _events);
        Assert.Equal((false, true), (login.ActiveSelf, logout.ActiveSelf));
        // Already logged in, so the call raises init again but no second success.
        manager.Login();
        Assert.Equal(["init", "init"], _events);
    }

    [Theory]
    [InlineData(SocialLoginOutcome.Success, "success", true)]
    [InlineData(SocialLoginOutcome.Cancel, "failed", false)]
    [InlineData(SocialLoginOutcome.Fail, "failed", false)]
    public void A_remembered_login_without_a_token_opens_the_dialog_and_ends_its_start_once_the_dialog_ends(SocialLoginOutcome outcome, string raised, bool completed)
    {
        // Only the flag is set and there is no token, so the manager has to open the dialog. Its
        // result is raised first and init follows, whatever the outcome; LoginProcessed is true
        // even after a cancel or a failure.
        StoredPrefs.SetInt(FacebookManager.KEY_LOGINED, 1);
        Use(outcome);

        var (manager, login, _) = Scene();

        Assert.Equal([raised, "init"], _events);
        Assert.Equal((completed, true), (manager.LoginCompleted, manager.LoginProcessed));
        // A dialog that did not log in keeps the login button away until a log-out.
        Assert.False(login.ActiveSelf);
    }

    [Fact]
    public void The_game_s_social_view_swaps_its_login_button_for_the_log_out_button_and_back()
    {
        // The global prefix is needed because inside Client.Tests a bare Project would mean the
        // Client.Tests.Project namespace.
        Platform.Assets.TemplateCatalog.Scan(typeof(global::Project.ClientStart).Assembly);
        global::Project.Kit.KitDevViews.Open(global::Project.Kit.KitSocialView.TemplatePath);
        _host.RunFor(1);
        Assert.Equal((true, false), (_host.IsDrawn("BtnFbLogin"), _host.IsDrawn("BtnFbLogout")));

        _host.Click("BtnFbLogin");
        _host.RunFor(1);
        Assert.Equal((false, true), (_host.IsDrawn("BtnFbLogin"), _host.IsDrawn("BtnFbLogout")));

        _host.Click("BtnFbLogout");
        _host.RunFor(1);
        Assert.Equal((true, false), (_host.IsDrawn("BtnFbLogin"), _host.IsDrawn("BtnFbLogout")));
    }

    [Fact]
    public void The_share_button_puts_its_text_on_the_clipboard()
    {
        var share = new SceneObject("BtnShare");
        share.AddComponent<Button>();
        share.AddComponent<ShareButton>().ShareLink = "Play bingo with me: https://quellmark.example/bingo";
        // Lets the share component start before it is clicked.
        _host.RunFor(0.1);

        Click(share);

        Assert.Equal("Play bingo with me: https://quellmark.example/bingo", _host.Backend.Clipboard.Text);
        Assert.Equal(_host.Backend.Clipboard.Text, ShareSheet.LastShared);
    }
}
