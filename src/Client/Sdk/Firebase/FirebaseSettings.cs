namespace Sdk.Firebase;

/// <summary>
/// Where our stand-ins of the cloud services find their values: the remote configuration is the JSON object
/// served at <see cref="RemoteConfigUrl"/> (none: nothing is fetched and the defaults stay).
/// </summary>
public sealed class FirebaseSettings
{
    public static FirebaseSettings Current { get; set; } = new();

    /// <summary>The address of the console's values, such as "http://127.0.0.1:8780/remote-config/firebase.json".</summary>
    public Uri? RemoteConfigUrl { get; init; }

    /// <summary>The folder of the development values of remote variables (debug builds), without a final "/".</summary>
    public string DevelopmentConfigUrl { get; init; } = "";
}
