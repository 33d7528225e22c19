/*
 * Turns a single request notice into a scheduler call, with useQueue true so that the running
 * limit applies.
 */
using Engine.Assets.API;
using Engine.Http.Impl;

namespace Engine.Assets.Impl;

public sealed class AssetRequestCommand : RequestCommand<IAssetsProviderService, AssetRequestNotice>
{
    protected override void Send(IAssetsProviderService service, AssetRequestNotice notice) =>
        service.Request(notice.Config, notice.NeedToSave, notice.TryLoadFromCache, true);
}
