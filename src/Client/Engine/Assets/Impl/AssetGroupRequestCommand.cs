using Engine.Assets.API;
using Framework;

namespace Engine.Assets.Impl;

public sealed class AssetGroupRequestCommand : Command, ICustomCommand<AssetGroupRequestNotice>
{
    public void Execute(AssetGroupRequestNotice notice) =>
        GetProxy<IAssetsProviderService>()?.Request(notice.Config, notice.NeedToSave, notice.TryLoadFromCache, true);
}
