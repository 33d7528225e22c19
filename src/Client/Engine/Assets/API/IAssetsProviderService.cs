/*
 * Contract for requesting assets and groups and for withdrawing the notices that wait on them.
 */
using Framework;

namespace Engine.Assets.API;

/// <summary>The scheduler of asset loads; every answer comes as a notice.</summary>
public interface IAssetsProviderService : IProxy
{
    /// <summary>
    /// With useQueue false the load starts at once, outside the running limit.
    /// </summary>
    void Request(AssetConfigBase assetConfig, bool needToSave, bool tryLoadFromCache, bool useQueue);

    /// <summary>
    /// The pending notice follows the completion notice and is dropped on failure.
    /// </summary>
    void Request(AssetConfigBase assetConfig, Notice pendingNotice, bool needToSave, bool tryLoadFromCache, bool useQueue);

    void Request(AssetGroupConfigBase assetGroupConfig, bool needToSave, bool tryLoadFromCache, bool useQueue);

    void Request(AssetGroupConfigBase assetGroupConfig, Notice pendingNotice, bool needToSave, bool tryLoadFromCache, bool useQueue);

    /// <summary>
    /// Withdraws the notice only; the load goes on.
    /// </summary>
    void CancelSendingNoticeIfPending(AssetConfigBase assetConfig, Notice pendingNotice);

    void CancelSendingNoticeIfPending(AssetGroupConfigBase assetGroupConfig, Notice pendingNotice);
}
