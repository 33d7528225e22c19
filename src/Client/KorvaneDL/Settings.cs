/*
 * Holds the client's switches, delays and limits as plain fields with defaults; only DebugMode
 * acts when it is set.
 */
namespace KorvaneDL;

/// <summary>The data-lake client's tunable behaviour.</summary>
public sealed class Settings
{
    bool _debugMode;

    public bool DebugMode
    {
        get => _debugMode;
        set
        {
            _debugMode = value;
            // The logger is static, so this changes the level for the whole process. Merely
            // creating a Settings object leaves the level as it was.
            Logger.CurrentLevel = value ? Logger.Level.DEBUG : Logger.Level.WARNING;
        }
    }

    public bool OnFirstRunSendNewPlayerEvent = true;
    public bool OnInitSendClientDeviceEvent = true;
    public bool OnInitSendGameStartedEvent = true;
    public float HttpRequestRetryDelaySeconds = 2.0f;
    public int HttpRequestMaxRetries;
    public int HttpRequestCollectTimeoutSeconds = 55;
    public bool BackgroundEventUpload = true;
    public int BackgroundEventUploadStartDelaySeconds;
    public int BackgroundEventUploadRepeatRateSeconds = 60;
    public bool UseEventStore = true;
    public int SessionTimeoutSeconds = 300;
}
