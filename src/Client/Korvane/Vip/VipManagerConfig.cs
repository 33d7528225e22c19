/*
 * Names the promo that VipManager.Promote asks the promo manager to show.
 */
using Korvane.Services;

namespace Korvane.Vip;

public sealed class VipManagerConfig : ServiceConfig
{
    public string VipPromoID = "vip";
}
