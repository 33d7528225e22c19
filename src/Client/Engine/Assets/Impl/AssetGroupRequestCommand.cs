/*
 * Turns a group request notice into a scheduler call, with useQueue true so that the running limit
 * applies.
 */
using Engine.Assets.API;
using Engine.Http.Impl;

namespace Engine.Assets.Impl;

public sealed class AssetGroupRequestCommand : RequestCommand<IAssetsProviderService, AssetGroupRequestNotice>
{
    protected override void Send(IAssetsProviderService service, AssetGroupRequestNotice notice) =>
        service.Request(notice.Config, notice.NeedToSave, notice.TryLoadFromCache, true);
}
