/*
 * Drives AppleAuthService against an in-process server that plays the sign-in service. A test
 * calls Use before StartService, because the settings decide whether the service creates a manager
 * at all. Answers come through callbacks while the host runs frames, so tests step or wait before
 * they assert. The service and its settings are static, which is why both the constructor and
 * Dispose clear them.
 */
using Engine.Users.Impl;
using Platform.Headless;
using Platform.Hosting;
using Platform.Scenes;
using Sdk.AppleAuth;
using Tests.Shared;

namespace Client.Tests.Sdk;

/// <summary>The Apple sign-in service and its substitute against the local server, and the proof the game server gets.</summary>
[Collection("Host")]
public sealed class AppleSignInTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("apple-sdk-").FullName;
    readonly InProcessServer _server;
    readonly HeadlessHost _host = HeadlessHost.Create();

    public AppleSignInTests()
    {
        // Clears whatever an earlier test left in the static service, so that its manager and
        // sign-in cannot affect this one.
        AppleAuthService.Forget();
        _server = InProcessServer.Start(_folder, "default");
        _server.Attach(_host);
    }

    public void Dispose()
    {
        AppleAuthService.Forget();
        AppleAuthSettings.Current = new AppleAuthSettings();
        _host.Dispose();
        _server.Dispose();
        // Pooled SQLite connections keep their database files open after use, and on Windows an
        // open file would make the folder's deletion fail.
        Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Needs the running server, whose address the URL is built from. The slash at the end of
    /// "apple/v1/" matters: without it, resolving a relative path against the URL would replace
    /// "v1".
    /// </summary>
    void Use(bool supported, string user = AppleAuthSettings.DefaultUserId, string outcome = "ok") =>
        AppleAuthSettings.Current = new AppleAuthSettings
        {
            IsSupported = supported,
            ServerUrl = new Uri(_server.Host.BaseAddress, "apple/v1/"),
            UserId = user,
            Outcome = outcome,
        };

    void StartService()
    {
        new SceneObject(AppleAuthService.ObjectName).AddComponent<AppleAuthService>();
        _host.StepFrames(2);
    }

    [Fact]
    public void Without_platform_support_the_service_creates_no_manager_so_nothing_offers_apple_sign_in()
    {
        Use(supported: false);
        StartService();

        Assert.Null(AppleAuthService.appleAuthManager);
        Assert.Contains(_host.Log.Entries, e => e.Text == "AppleAuthService is not supported");
    }

    [Fact]
    public void A_sign_in_answers_on_a_frame_with_the_credential_whose_token_proves_the_user()
    {
        Use(supported: true);
        StartService();
        Assert.Contains(_host.Log.Entries, e => e.Text == "AppleAuthService supported!");
        var manager = AppleAuthService.appleAuthManager!;

        AppleIdCredential? credential = null;
        manager.LoginWithAppleId(new AppleAuthLoginArgs(), c => credential = c, e => Assert.Fail(e.LocalizedDescription));
        _host.RunUntil(() => credential is not null, 10);
        CredentialState? state = null;
        manager.GetCredentialState(credential!.User, s => state = s, _ => { });
        // The credential state also arrives by callback, and this one frame must be enough to
        // deliver it.
        _host.StepFrames(1);

        Assert.Equal(("000001.apple", "ada@privaterelay.test", "Ada", "Lovelace"),
            (credential.User, credential.Email, credential.FullName?.GivenName, credential.FullName?.FamilyName));
        Assert.NotEmpty(credential.IdentityToken);
        Assert.Equal(CredentialState.Authorized, state);
        AppleAuthService.SignedIn(credential);
        // Once SignedIn has received the credential, its identity token is the proof for that
        // user's id with "|agc" behind it. The id "1000|fb" belongs to another network and gets no
        // proof.
        Assert.Equal(credential.IdentityToken, SignInProof.Of("000001.apple|agc", null));
        Assert.Null(SignInProof.Of("1000|fb", null));
    }

    /// <summary>
    /// The codes are those of Apple's ASAuthorizationError, where 1001 is a cancelled sign-in and
    /// 1004 a failed one.
    /// </summary>
    [Theory]
    [InlineData("cancel", 1001)]
    [InlineData("fail", 1004)]
    public void A_cancelled_or_failed_sign_in_answers_with_its_error(string outcome, int code)
    {
        Use(supported: true, outcome: outcome);
        StartService();

        AppleAuthError? error = null;
        AppleAuthService.appleAuthManager!.LoginWithAppleId(new AppleAuthLoginArgs(), _ => Assert.Fail("signed in"), e => error = e);
        _host.RunUntil(() => error is not null, 10);

        Assert.Equal(code, error!.Code);
    }
}
