/*
 * Passes the request on to the bonus service's OpenChest, without arguments.
 */
using Engine.Http.Impl;

namespace Bonus.Impl;

public sealed class OpenChestRequestCommand : RequestCommand<BonusApiService>
{
    protected override void Send(BonusApiService service) => service.OpenChest();
}
