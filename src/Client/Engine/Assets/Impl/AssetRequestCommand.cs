using Engine.Assets.API;
using Framework;

namespace Engine.Assets.Impl;

public sealed class AssetRequestCommand : Command, ICustomCommand<AssetRequestNotice>
{
    public void Execute(AssetRequestNotice notice) =>
        GetProxy<IAssetsProviderService>()?.Request(notice.Config, notice.NeedToSave, notice.TryLoadFromCache, true);
}
