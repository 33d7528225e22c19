/*
 * Schedules asset loads and reports their results by notices. A request is answered from the
 * store, or StartLoad creates a provider that starts at once or waits in the queue. Its callbacks
 * lead to Progress, Complete or Fail; the last two free the slot, start the next queued provider
 * and settle the waiting groups. A group is collected in a GroupBuffer until its distinct members
 * have arrived. The maps are keyed by reference and must stay in step with LoadingProgress on the
 * shared configurations, which doubles as load state.
 */
using Engine.App.Impl;
using Engine.Assets.API;
using Engine.LocalStorage.API;
using Framework;

namespace Engine.Assets.Impl;

/// <summary>
/// The scheduler of asset loads: answers from the store, otherwise starts a provider of the asset's kind with at most
/// <c>MaxRunningAssetProviders</c> running, collects groups, keeps results when asked and sends pending notices.
/// </summary>
public class AssetsProviderService : Service, IAssetsProviderService
{
    const string AlreadyAdded = "An asset with the name \"{0}\" has already been added";

    /// <summary>
    /// Holds queued as well as running loads; an entry means that no second provider may be made
    /// for that configuration.
    /// </summary>
    readonly Dictionary<AssetConfigBase, AssetProviderBase> _providersMap = new(ReferenceEqualityComparer.Instance);
    readonly Queue<AssetProviderBase> _pendingProvidersQueue = new();
    /// <summary>
    /// Only loads counted against the limit. One started with useQueue false is absent, so its end
    /// leaves the count alone.
    /// </summary>
    readonly HashSet<AssetProviderBase> _runningProviders = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The groups waiting for each member, taken out when that member completes or fails.
    /// </summary>
    readonly Dictionary<AssetConfigBase, List<AssetGroupConfigBase>> _configsMap = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<AssetGroupConfigBase, GroupBuffer> _assetsBuffer = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<INamedAssetConfig, List<Notice>> _pendingNoticesMap = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Configurations asked for on their own, so an unsaved result is still announced singly when
    /// groups wait for it too.
    /// </summary>
    readonly HashSet<AssetConfigBase> _singleRequests = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Zero means no limit; the queue and the counter then stay unused.
    /// </summary>
    uint _maxRunningProvidersCount;
    uint _runningProvidersCount;

    /// <summary>Providers started under the limit and not yet finished.</summary>
    public uint RunningProvidersCount => _runningProvidersCount;

    public void Request(AssetConfigBase assetConfig, bool needToSave, bool tryLoadFromCache, bool useQueue)
    {
        if (Store()?.TryGetAsset(assetConfig) is { } stored)
        {
            SendNotice(assetConfig.CompletedNoticeKey, new AssetResponseNotice(assetConfig, stored));
            return;
        }
        StartIfIdle(assetConfig, needToSave, tryLoadFromCache, useQueue);
    }

    public void Request(AssetConfigBase assetConfig, Notice pendingNotice, bool needToSave, bool tryLoadFromCache, bool useQueue)
    {
        if (Store()?.TryGetAsset(assetConfig) is { } stored)
        {
            SendNotice(assetConfig.CompletedNoticeKey, new AssetResponseNotice(assetConfig, stored));
            Send(pendingNotice);
            return;
        }
        // Added before the load starts, so that Complete finds it. If the load is already running,
        // the notice joins it.
        AddPending(assetConfig, pendingNotice);
        StartIfIdle(assetConfig, needToSave, tryLoadFromCache, useQueue);
    }

    public void Request(AssetGroupConfigBase assetGroupConfig, bool needToSave, bool tryLoadFromCache, bool useQueue) =>
        RequestGroup(assetGroupConfig, null, needToSave, tryLoadFromCache, useQueue);

    public void Request(AssetGroupConfigBase assetGroupConfig, Notice pendingNotice, bool needToSave, bool tryLoadFromCache, bool useQueue) =>
        RequestGroup(assetGroupConfig, pendingNotice, needToSave, tryLoadFromCache, useQueue);

    public void CancelSendingNoticeIfPending(AssetConfigBase assetConfig, Notice pendingNotice) => CancelPending(assetConfig, pendingNotice);

    public void CancelSendingNoticeIfPending(AssetGroupConfigBase assetGroupConfig, Notice pendingNotice) => CancelPending(assetGroupConfig, pendingNotice);

    /// <summary>Stops one load; nothing in the client needs it beyond tests and shutdown.</summary>
    public void Cancel(AssetConfigBase config)
    {
        if (!_providersMap.Remove(config, out var provider))
            return;
        provider.Cancel();
        if (_runningProviders.Remove(provider))
            _runningProvidersCount--;
        else if (_pendingProvidersQueue.Contains(provider))
        {
            // A queue cannot drop an item from its middle, so it is rebuilt without this provider,
            // in the same order.
            var rest = _pendingProvidersQueue.Where(p => p != provider).ToList();
            _pendingProvidersQueue.Clear();
            foreach (var waiting in rest)
                _pendingProvidersQueue.Enqueue(waiting);
        }
    }

    /// <summary>
    /// The limit is read once, at registration; missing options give 0.
    /// </summary>
    protected override void OnRegister() =>
        _maxRunningProvidersCount = GetProxy<ApplicationOptionsProxy>()?.MaxRunningAssetProviders ?? 0;

    protected override void OnRemove()
    {
        // Configurations are shared statics: a cancelled load must leave them idle for the next service.
        foreach (var (config, provider) in _providersMap)
        {
            provider.Cancel();
            config.LoadingProgress = 0;
        }
        _providersMap.Clear();
        _pendingProvidersQueue.Clear();
        _runningProviders.Clear();
        _configsMap.Clear();
        _assetsBuffer.Clear();
        _pendingNoticesMap.Clear();
        _singleRequests.Clear();
        _maxRunningProvidersCount = 0;
        _runningProvidersCount = 0;
    }

    void StartIfIdle(AssetConfigBase config, bool needToSave, bool tryLoadFromCache, bool useQueue)
    {
        // Above 0 the asset is loading or loaded. A queued load still reads 0 and passes, but
        // StartLoad recognises it by its provider.
        if (config.LoadingProgress != 0)
            return;
        _singleRequests.Add(config);
        StartLoad(config, needToSave, tryLoadFromCache, useQueue);
    }

    void RequestGroup(AssetGroupConfigBase group, Notice? pendingNotice, bool needToSave, bool tryLoadFromCache, bool useQueue)
    {
        var progress = group.LoadingProgress;
        // The mean is truncated, so a value above 99 means that the group has members and all
        // stand at 100.
        if (progress > 99)
        {
            SendNotice(group.CompletedNoticeKey, new AssetGroupResponseNotice(group, StoredAssetsOf(group)));
            if (pendingNotice is { } notice)
                Send(notice);
            return;
        }
        if (pendingNotice is { } pending)
            AddPending(group, pending);
        if (progress > 0)
            SendNotice(group.ProgressNoticeKey, group);
        // The group is already being collected, and its buffer will answer this request as well.
        if (_assetsBuffer.ContainsKey(group))
            return;
        var buffer = new GroupBuffer(group, needToSave);
        _assetsBuffer[group] = buffer;
        var store = Store();
        for (var i = 0; i < group.Count; i++)
        {
            var member = group.ConfigAt(i);
            if (store?.TryGetAsset(member) is { } stored)
            {
                // A stored member counts as arrived, so the group waits only for the others.
                buffer.Assets[member] = stored;
                SendNotice(member.CompletedNoticeKey, new AssetResponseNotice(member, stored));
            }
            else if (_configsMap.ContainsKey(member) || _providersMap.ContainsKey(member))
                AwaitMember(member, group, needToSave, tryLoadFromCache, useQueue);
            else if (member.LoadingProgress == 0)
            {
                // The group must be on the list before the load can complete, because Complete
                // takes the list to find its groups.
                WaitingGroups(member).Add(group);
                StartLoad(member, needToSave, tryLoadFromCache, useQueue);
            }
        }
        // A member answered from the store triggers no callback, so completion is checked here
        // after the loop.
        TryCompleteGroup(buffer);
    }

    // A member that is already loading for a single request or another group also counts for this group.
    void AwaitMember(AssetConfigBase member, AssetGroupConfigBase group, bool needToSave, bool tryLoadFromCache, bool useQueue)
    {
        var groups = WaitingGroups(member);
        if (!groups.Contains(group))
            groups.Add(group);
        // No second load begins here: StartLoad finds the provider and only switches it to saving.
        if (needToSave && _providersMap.ContainsKey(member))
            StartLoad(member, needToSave, tryLoadFromCache, useQueue);
    }

    List<AssetGroupConfigBase> WaitingGroups(AssetConfigBase member)
    {
        if (!_configsMap.TryGetValue(member, out var groups))
            _configsMap[member] = groups = [];
        return groups;
    }

    void StartLoad(AssetConfigBase config, bool needToSave, bool tryLoadFromCache, bool useQueue)
    {
        // The provider may be queued or running, with progress still at 0. A saving request turns
        // an unsaved load into a saved one; an unsaved request does not undo saving.
        if (_providersMap.TryGetValue(config, out var running))
        {
            if (needToSave)
                running.CompleteAction = asset => Complete(config, asset, true);
            return;
        }
        var provider = (AssetProviderBase)Activator.CreateInstance(config.Type.ProviderType)!;
        var helper = GetProxy<IAssetsHelperService>();
        var uri = helper?.GetUri(config) ?? config.Name;
        // A null path skips only the reading of the cache; downloaded bytes are still handed to
        // Cache.
        var cachePath = tryLoadFromCache ? helper?.GetCachePath(config) : null;
        provider.Initialize(uri, cachePath, config.LoadLocally,
            percent => Progress(config, percent),
            asset => Complete(config, asset, needToSave),
            bytes => Cache(config, bytes),
            message => Fail(config, message));
        // Registered before Download, because Complete and Fail look the provider up here to free
        // its slot.
        _providersMap[config] = provider;
        if (_maxRunningProvidersCount != 0 && useQueue)
        {
            // With a limit of 2 and two loads running, a third waits here; ReleaseSlot calls its
            // Download later.
            if (_runningProvidersCount >= _maxRunningProvidersCount)
            {
                _pendingProvidersQueue.Enqueue(provider);
                return;
            }
            _runningProviders.Add(provider);
            _runningProvidersCount++;
        }
        provider.Download();
    }

    void Progress(AssetConfigBase config, int percent)
    {
        // Written before the notices, because a group computes its percentage from its members
        // when a listener reads it.
        config.LoadingProgress = percent;
        SendNotice(config.ProgressNoticeKey, config);
        if (_configsMap.TryGetValue(config, out var groups))
        {
            // Iterates over a copy, since a listener may request another group with this member
            // and so extend the list.
            foreach (var group in groups.ToArray())
                SendNotice(group.ProgressNoticeKey, group);
        }
    }

    void Complete(AssetConfigBase config, object asset, bool needToSave)
    {
        ReleaseSlot(config);
        // Both registrations are taken out before any notice goes out, so a request made by a
        // listener in reply does not mix with this result.
        _configsMap.Remove(config, out var groups);
        var single = _singleRequests.Remove(config);
        // A saved asset is announced singly in any case; an unsaved one only if no group waits or
        // it was also requested on its own.
        if (needToSave)
        {
            // A refused asset is logged, yet the notice below still carries it.
            if (Store() is not { } store || !store.TryAddAsset(config, asset))
                Log.Error(string.Format(AlreadyAdded, config.Name));
            SendNotice(config.CompletedNoticeKey, new AssetResponseNotice(config, asset));
        }
        else if (groups is null || single)
            SendNotice(config.CompletedNoticeKey, new AssetResponseNotice(config, asset));
        SendPending(config);
        if (groups is null)
        {
            // No group holds the unsaved asset, so listeners have it only during the notices
            // above.
            if (!needToSave)
                DestroyUnsaved(config, asset);
            return;
        }
        var filled = false;
        foreach (var group in groups)
        {
            // A group already ended by another member's failure has no buffer and is passed over.
            if (!_assetsBuffer.TryGetValue(group, out var buffer))
                continue;
            buffer.Assets[config] = asset;
            filled = true;
            TryCompleteGroup(buffer);
        }
        // No buffer took the asset, so no group will release it later.
        if (!filled && !needToSave)
            DestroyUnsaved(config, asset);
    }

    void TryCompleteGroup(GroupBuffer buffer)
    {
        var group = buffer.Group;
        // Progress alone is not enough, because Deliver reports 100 before it hands over the
        // asset. A group listing A, A, B waits for 2 distinct assets and then answers with 3
        // entries.
        if (group.LoadingProgress < 100 || buffer.Assets.Count != buffer.DistinctCount)
            return;
        // Removed before the notice, so a listener that requests the group again gets a new
        // buffer.
        _assetsBuffer.Remove(group);
        var store = Store();
        var assets = new object[group.Count];
        for (var i = 0; i < assets.Length; i++)
        {
            var member = group.ConfigAt(i);
            assets[i] = buffer.Assets[member];
            // Unsaved members go back to idle before the notice; at 100, a repeated request would
            // be taken as already loaded.
            if (!buffer.NeedToSave && store?.ContainsAsset(member) != true)
                member.LoadingProgress = 0;
        }
        SendNotice(group.CompletedNoticeKey, new AssetGroupResponseNotice(group, assets));
        for (var i = 0; i < assets.Length; i++)
        {
            var member = group.ConfigAt(i);
            // Assets outside the store are released once the listeners have run, so a listener
            // must not keep them beyond the notice.
            if (store?.ContainsAsset(member) != true)
                DestroyUnsaved(member, assets[i]);
        }
        SendPending(group);
    }

    /// <summary>
    /// No file is written here; the bytes leave as a notice under the local storage key.
    /// </summary>
    void Cache(AssetConfigBase config, byte[] bytes) =>
        SendNotice(LocalStorageNoticeKey.SaveAssetToCache, new SaveAssetToCacheNotice(config, bytes));

    // A failed configuration goes back to idle, and a group it belonged to ends with its own error,
    // so that both can be asked for again.
    void Fail(AssetConfigBase config, string message)
    {
        Log.Error(message);
        ReleaseSlot(config);
        // Pending notices stand for success, so a failure drops them unsent.
        _pendingNoticesMap.Remove(config);
        _configsMap.Remove(config, out var groups);
        _singleRequests.Remove(config);
        // Reset before the error notice, so a listener can request the asset again from within it.
        config.LoadingProgress = 0;
        SendNotice(config.ErrorNoticeKey, new AssetErrorNotice(config, message));
        if (groups is null)
            return;
        foreach (var group in groups)
            FailGroup(group, config, message);
    }

    void FailGroup(AssetGroupConfigBase group, AssetConfigBase member, string message)
    {
        // The first failing member ends the group; a later failure finds no buffer and sends no
        // second error.
        if (!_assetsBuffer.Remove(group, out var buffer))
            return;
        var store = Store();
        // Members that arrived before the failure were held only for this group, so the ones not
        // in the store are released here.
        foreach (var (config, asset) in buffer.Assets)
        {
            if (store?.ContainsAsset(config) != true)
                DestroyUnsaved(config, asset);
        }
        _pendingNoticesMap.Remove(group);
        SendNotice(group.ErrorNoticeKey, new AssetGroupErrorNotice(group, member, message));
    }

    void ReleaseSlot(AssetConfigBase config)
    {
        // The map entry goes even without a limit, since it also marks the configuration as having
        // a load.
        if (!_providersMap.Remove(config, out var provider) || _maxRunningProvidersCount == 0)
            return;
        if (!_runningProviders.Remove(provider))
            return;
        // The freed slot passes straight to the next waiting provider, so the count stays: with 3
        // running and 1 queued it remains 3. It drops only when the queue is empty.
        if (_pendingProvidersQueue.TryDequeue(out var next))
        {
            _runningProviders.Add(next);
            next.Download();
        }
        else if (_runningProvidersCount > 0)
            _runningProvidersCount--;
    }

    static void DestroyUnsaved(AssetConfigBase config, object asset)
    {
        // A built-in resource is not destroyed, but its progress still returns to 0 so that it can
        // be requested again.
        if (!config.LoadLocally)
            EngineObjects.Destroy(asset);
        config.LoadingProgress = 0;
    }

    /// <summary>
    /// Keeps the order of the members and skips those the store does not hold.
    /// </summary>
    object[] StoredAssetsOf(AssetGroupConfigBase group)
    {
        var store = Store();
        var assets = new List<object>(group.Count);
        for (var i = 0; i < group.Count; i++)
        {
            if (store?.TryGetAsset(group.ConfigAt(i)) is { } asset)
                assets.Add(asset);
        }
        return [.. assets];
    }

    void AddPending(INamedAssetConfig config, Notice notice)
    {
        if (!_pendingNoticesMap.TryGetValue(config, out var list))
            _pendingNoticesMap[config] = list = [];
        list.Add(notice);
    }

    void SendPending(INamedAssetConfig config)
    {
        // Taken out before sending, so each notice goes out once and a listener may register new
        // ones meanwhile.
        if (!_pendingNoticesMap.Remove(config, out var list))
            return;
        foreach (var notice in list)
            Send(notice);
    }

    void CancelPending(INamedAssetConfig config, Notice notice)
    {
        // Removes every notice equal to this one, including repeats; other notices on the
        // configuration stay.
        if (_pendingNoticesMap.TryGetValue(config, out var list))
            list.RemoveAll(n => n.Equals(notice));
    }

    void Send(Notice notice)
    {
        if (notice.Body is null)
            SendNotice(notice.Key);
        else
            SendNotice(notice.Key, notice.Body);
    }

    IAssetsProxy? Store() => GetProxy<IAssetsProxy>();

    /// <summary>
    /// Collects a group's assets in whatever order they arrive. Assets has one entry per
    /// configuration object, so DistinctCount counts by reference as well, and the two can be
    /// compared.
    /// </summary>
    sealed class GroupBuffer(AssetGroupConfigBase group, bool needToSave)
    {
        public AssetGroupConfigBase Group { get; } = group;
        public bool NeedToSave { get; } = needToSave;
        public Dictionary<AssetConfigBase, object> Assets { get; } = new(ReferenceEqualityComparer.Instance);
        public int DistinctCount { get; } = group.Configs.Distinct<AssetConfigBase>(ReferenceEqualityComparer.Instance).Count();
    }
}
