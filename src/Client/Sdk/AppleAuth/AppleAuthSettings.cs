namespace Sdk.AppleAuth;

/// <summary>
/// Whether the platform offers Apple ID sign-in and where the substitute sign-in is; the sheet's answer is a
/// setting, so that a test can sign a user in, cancel or fail. A desktop build offers no Apple sign-in.
/// </summary>
public sealed class AppleAuthSettings
{
    public const string DefaultUserId = "000001.apple";

    public static AppleAuthSettings Current { get; set; } = new();

    public bool IsSupported { get; init; }

    /// <summary>The sign-in's base address ending in "/", such as "http://127.0.0.1:8780/apple/v1/".</summary>
    public Uri? ServerUrl { get; init; }

    public string UserId { get; init; } = DefaultUserId;

    /// <summary>"ok", "cancel" or "fail".</summary>
    public string Outcome { get; init; } = "ok";
}
