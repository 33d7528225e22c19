using Framework;

namespace Project.Shop;

/// <summary>
/// The shop's question for promo banners. No promotion is loaded in this client yet, so no banner qualifies and the
/// offers page goes.
/// </summary>
public sealed class ShopUpdateBannersCommand : Command, ISimpleCommand
{
    public void Execute() => SendNotice(ShopNoticeKey.HideBannersPage);
}
