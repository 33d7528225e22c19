using Korvane.Services;

namespace Korvane.Skins;

/// <summary>The skins the shop sells or unlocks by a threshold.</summary>
public sealed class SkinsShopService : ServiceWithConfig<SkinsShopServiceConfig>
{
    static SkinsShopService() => ServiceDeclarations.ServiceBind<SkinsShopService>(typeof(SkinsShopService));

    public SkinsShopElementConfig[] Skins => Config._skins;
}
