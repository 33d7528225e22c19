using Platform.Hosting;
using Platform.Scenes;
using Sdk.AppleAuth;

namespace Engine.Users.Impl;

/// <summary>
/// Makes the Apple ID sign-in available: on start it creates the sign-in manager where the platform supports
/// Apple sign-in, and every frame lets it deliver its answers. Whether the manager exists is the client's test
/// whether Apple sign-in is offered at all.
/// </summary>
public sealed class AppleAuthService : Behaviour
{
    public const string ObjectName = "AppleAuthService";
    const string NotSupported = "AppleAuthService is not supported";
    const string Supported = "AppleAuthService supported!";

    /// <summary>The shared sign-in manager; absent until start, and for good where Apple sign-in is not supported.</summary>
    public static IAppleAuthManager? appleAuthManager { get; private set; }

    /// <summary>The identity token of the last sign-in, which the next network change or player request proves it with.</summary>
    public static string? IdentityToken { get; private set; }

    protected override void OnStart()
    {
        if (!AppleAuthManager.IsCurrentPlatformSupported)
        {
            EngineConsole.Log(NotSupported);
            return;
        }
        EngineConsole.Log(Supported);
        appleAuthManager = new AppleAuthManager(new PayloadDeserializer());
    }

    protected override void OnFrame() => appleAuthManager?.Update();

    /// <summary>Forgets the manager and the token, as a new process starts without them.</summary>
    internal static void Forget() => (appleAuthManager, IdentityToken) = (null, null);

    /// <summary>Keeps the credential's token for the requests that follow the sign-in.</summary>
    public static void SignedIn(AppleIdCredential credential) => IdentityToken = credential.IdentityToken;
}
