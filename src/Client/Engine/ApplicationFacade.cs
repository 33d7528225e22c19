using System.Globalization;
using Engine.Notices;
using Engine.UI.API;
using Engine.Utils;
using Framework;
using Platform;

namespace Engine;

/// <summary>
/// The engine layer's facade: traces every ordinary notice before routing it, logs extension installs and removals,
/// sets up the file log and the invariant culture before anything else exists, and releases the routine runner,
/// the scene layers and the log after everything else is gone.
/// </summary>
public abstract class ApplicationFacade : Facade
{
    const string InstalledFormat = "The {0} has been installed";
    const string RemovedFormat = "The {0} has been removed";

    static readonly Color Blue = new(0f, 0f, 1f, 1f);

    protected ApplicationFacade()
    {
    }

    public override void InstallExtension(IExtension extension)
    {
        LogInstalled(extension);
        base.InstallExtension(extension);
    }

    public override void InstallExtension<TKey>(IExtension extension)
    {
        LogInstalled(extension);
        base.InstallExtension<TKey>(extension);
    }

    public override void RemoveExtension<TKey>()
    {
        base.RemoveExtension<TKey>();
        LogRemoved(typeof(TKey));
    }

    public override void RemoveExtension(Type key)
    {
        base.RemoveExtension(key);
        LogRemoved(key);
    }

    public override void SendNotice(object key)
    {
        NoticeTracking.Explore(key);
        Route(key);
    }

    public override void SendNotice<TNotice>(object key, TNotice notice)
    {
        if (!NoticeTracking.lightLogs)
            NoticeTracking.Explore(key, notice);
        Route(key, notice);
    }

    public override void SendNotice(object key, object? notice)
    {
        NoticeTracking.Explore(key, notice);
        RouteUntyped(key, notice);
    }

    public override void SendAndCacheNotice(object key)
    {
        NoticeCaching.AttemptToCache(this, new CacheableNotice(key));
        Route(key);
    }

    public override void SendAndCacheNotice<TCacheableNotice>(object key, TCacheableNotice notice)
    {
        NoticeCaching.AttemptToCache(this, new CacheableNotice(key, notice));
        Route(key, notice);
    }

    public override void SendAndCacheNotice(object key, object? notice)
    {
        NoticeCaching.AttemptToCache(this, new CacheableNotice(key, notice));
        RouteUntyped(key, notice);
    }

    protected override void OnPreInitialize()
    {
        Log.Inject(new FileLogger());
        var culture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentCulture = culture;
        CultureInfo.DefaultThreadCurrentUICulture = culture;
        CultureInfo.CurrentCulture = culture;
        CultureInfo.CurrentUICulture = culture;
        base.OnPreInitialize();
    }

    protected override void OnPostDestroy()
    {
        base.OnPostDestroy();
        if (AsyncCall.IsInitialized)
            AsyncCall.TryPurge();
        SceneLayerConfig.Reset();
        // The lines of the run's last chunk reach the log file before the log is released.
        Log.FlushPending();
        Log.Purge();
    }

    static void LogInstalled(IExtension extension) =>
        Log.Info(string.Format(InstalledFormat, TypeUtil.Parse(extension.GetType())), Blue, callerMethodName: nameof(InstallExtension));

    static void LogRemoved(Type key) =>
        Log.Info(string.Format(RemovedFormat, TypeUtil.Parse(key)), Blue, callerMethodName: nameof(RemoveExtension));
}
