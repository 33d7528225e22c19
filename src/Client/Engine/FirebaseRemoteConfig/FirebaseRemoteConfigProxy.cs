using Engine.Utils;
using Framework;
using Platform.Hosting;
using Sdk.Firebase;
using RemoteValuesSdk = Sdk.Firebase.FirebaseRemoteConfig;

namespace Engine.FirebaseRemoteConfig;

/// <summary>
/// The remote values by key: sets the defaults, fetches the current values, and once the fetch has finished
/// activates them and says whether it worked.
/// </summary>
public sealed class FirebaseRemoteConfigProxy : Proxy<Dictionary<string, object>>
{
    const float CheckMilliseconds = 100f;

    volatile bool _fetched;
    ulong _fetchInterval;
    bool _ready;
    bool _failed;

    static RemoteValuesSdk RemoteValues => RemoteValuesSdk.DefaultInstance;

    public FirebaseRemoteConfigProxy(Dictionary<string, object> defaults) : base(defaults)
    {
    }

    public bool Ready
    {
        get => _ready;
        set
        {
            _ready = value;
            if (value)
                SendNotice(FirebaseRemoteConfigNoticeKey.Ready);
        }
    }

    public bool Failed
    {
        get => _failed;
        set
        {
            _failed = value;
            if (value)
                SendNotice(FirebaseRemoteConfigNoticeKey.Failed);
        }
    }

    /// <summary>The value's text: the fetched one once activated, else the default.</summary>
    public string GetValue(string key) => RemoteValues.GetValue(key).StringValue;

    protected override void OnRegister()
    {
        try
        {
            var config = RemoteValues;
            _ = config.SetDefaultsAsync(Data);
            Log.Info("RemoteConfig configured and ready!");
            TimerUtil.SetInterval(ref _fetchInterval, CheckFetch, CheckMilliseconds);
            config.FetchAsync(TimeSpan.Zero).ContinueWith(fetch =>
            {
                _ = fetch.Exception;
                _fetched = true;
            }, TaskScheduler.Default);
        }
        catch (Exception exception)
        {
            Log.Error(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Could not initialize FirebaseRemoteConfig: {0}", exception));
            Failed = true;
        }
    }

    protected override void OnRemove() => TimerUtil.Clear(ref _fetchInterval);

    void CheckFetch()
    {
        if (!_fetched)
            return;
        var info = RemoteValues.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Success:
                RemoteValues.FetchAndActivateAsync().ContinueWith(activation => _ = activation.Exception, TaskScheduler.Default);
                Ready = true;
                Log.Info("RemoteConfig data loaded and ready.");
                break;
            case LastFetchStatus.Failure:
                if (info.LastFetchFailureReason == FetchFailureReason.Throttled)
                    Log.Error("RemoteConfig fetch throttled until");
                else if (info.LastFetchFailureReason == FetchFailureReason.Error)
                    Log.Error("RemoteConfig fetch failed for unknown reason");
                Failed = true;
                break;
            case LastFetchStatus.Pending:
                Log.Warn("RemoteConfig latest fetch call still pending.");
                break;
        }
        TimerUtil.Clear(ref _fetchInterval);
    }
}
