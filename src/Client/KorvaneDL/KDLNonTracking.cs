/*
 * Stands in for tracking once the player has opted out: recording, pause and upload calls do
 * nothing, and the one request it sends itself is the forget-me request. Two StoredPrefs flags
 * hold the progress, ForgetMeKey for a request that is owed and ForgottenKey for one that is done.
 * ForgetMe stores the first and starts SendForgetMe, which waits for the replaced delegate, posts
 * the body and stores the second. StartSDK asks again while only the first is stored.
 */
using System.Collections;
using Platform.Scenes;
using Platform.Storage;

namespace KorvaneDL;

/// <summary>The delegate once the player asked to be forgotten or not tracked: records nothing and sends the one forget-me request.</summary>
public sealed class KDLNonTracking : KDLBase
{
    bool _started;
    bool _uploading;

    public KDLNonTracking(KDL facade)
        : base(facade)
    {
    }

    public override bool HasStarted => _started;

    /// <summary>The tracking delegate this one replaced, whose last upload goes before the forget-me request.</summary>
    public KDLBase? Replaced { get; init; }

    public override bool IsUploading => _uploading;

    public override string? CrossGameUserID { get; set; }

    public override string? AndroidRegistrationID { get; set; }

    public override string? PushNotificationToken { get; set; }

    public override void OnApplicationPause(bool paused)
    {
    }

    public override void OnDestroy()
    {
    }

    /// <summary>
    /// A forget-me request that was stored but not confirmed is sent again here, so a failed
    /// attempt is repeated at the next start.
    /// </summary>
    public override void StartSDK(bool newPlayer)
    {
        _started = true;
        Facade.NewSession();
        if (StoredPrefs.HasKey(KDL.ForgetMeKey) && !StoredPrefs.HasKey(KDL.ForgottenKey))
            ForgetMe();
    }

    public override void StopSDK() => _started = false;

    public override EventAction RecordEvent(GameEventKDL gameEvent) => new();

    public override EventAction RecordEvent(TransactionKDL transaction) => new();

    public override void RecordPushNotification(Dictionary<string, object> payload)
    {
    }

    /// <summary>
    /// Answers false at once without a request, so code waiting for the configuration event still
    /// gets a reply.
    /// </summary>
    public override void RequestSessionConfiguration() => Facade.RaiseSessionConfigured(false);

    public override void Upload()
    {
    }

    public override void ClearPersistentData()
    {
    }

    public override void ForgetMe()
    {
        if (StoredPrefs.HasKey(KDL.ForgottenKey))
        {
            Logger.Debug("Already forgotten user " + UserID);
            return;
        }
        Logger.Debug("Forgetting user " + UserID);
        // Stored before sending, so that StartSDK finds the request still owed if it fails. A call
        // during a running request ends after this step and starts no second one.
        StoredPrefs.SetInt(KDL.ForgetMeKey, 1);
        if (_uploading)
            return;
        _uploading = true;
        StartRoutine(SendForgetMe());
    }

    /// <summary>
    /// Only stores a flag and sends nothing; a player already forgotten or already stopped is left
    /// unchanged.
    /// </summary>
    public override void StopTrackingMe()
    {
        if (StoredPrefs.HasKey(KDL.ForgottenKey))
        {
            Logger.Debug("Already forgotten user " + UserID);
            return;
        }
        if (StoredPrefs.HasKey(KDL.StopTrackingKey))
        {
            Logger.Debug("Already stopped tracking user " + UserID);
            return;
        }
        Logger.Debug(" Stopped Tracking " + UserID);
        StoredPrefs.SetInt(KDL.StopTrackingKey, 1);
    }

    IEnumerator SendForgetMe()
    {
        var result = new KDLImpl.PostResult();
        try
        {
            // A batch arriving after the deletion would leave the player's events on the collector.
            while (Replaced is { IsUploading: true })
                yield return Wait.NextFrame;
            var advertisingId = StoredPrefs.GetString(KDL.AdvertisingIdKey);
            var eventParams = new List<KeyValuePair<string, object?>>
            {
                new("platform", Facade.Platform),
                new("sdkVersion", KDL.SdkVersion),
            };
            if (advertisingId.Length > 0)
                eventParams.Add(new("kdlAdvertisingId", advertisingId));
            var body = KdlJson.Write(new List<KeyValuePair<string, object?>>
            {
                new("eventName", "kdlForgetMe"),
                new("eventTimestamp", KDL.CurrentTimestamp()),
                new("eventUUID", Guid.NewGuid().ToString("D")),
                new("sessionID", Facade.SessionID),
                new("userID", UserID),
                new("eventParams", eventParams),
            });
            // The body holds a fresh UUID and timestamp, so it is written once and the same string
            // goes to ForgetMeUrl and Post. Storing ForgottenKey ends later attempts.
            yield return KDLImpl.Post(Facade, Facade.ForgetMeUrl(body), body, result, () =>
            {
                Logger.Debug("Forgot user " + UserID);
                StoredPrefs.SetInt(KDL.ForgottenKey, 1);
            });
        }
        finally
        {
            // Reached after failures and exceptions too. Clearing the flag before raising the
            // event lets a handler call ForgetMe again and start a new attempt.
            _uploading = false;
            Facade.RaiseForgetMeFinished(result.Succeeded);
        }
    }
}
