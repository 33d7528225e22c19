/*
 * Holds the skin entries that SkinsShopService exposes as Skins.
 */
using Korvane.Services;

namespace Korvane.Skins;

public sealed class SkinsShopServiceConfig : ServiceConfig
{
    public SkinsShopElementConfig[] _skins = [];
}
