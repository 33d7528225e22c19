/*
 * Lists the products IapManagerOffline registers with the store and looks up by id.
 */
using Korvane.Services;

namespace Korvane.Iap;

public sealed class IapManagerOfflineConfig : ServiceConfig
{
    public List<ProductConfig> productConfigs = [];
}
