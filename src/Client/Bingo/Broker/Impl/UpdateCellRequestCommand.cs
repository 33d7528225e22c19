/*
 * Unpacks an update-cell notice into the four arguments of BrokerApiService.UpdateCell, in the
 * order that method takes them.
 */
using Broker.API;
using Engine.Http.Impl;

namespace Broker.Impl;

public sealed class UpdateCellRequestCommand : RequestCommand<BrokerApiService, UpdateCellNotice>
{
    protected override void Send(BrokerApiService service, UpdateCellNotice notice) =>
        service.UpdateCell(notice.CardId, notice.CellId, notice.CardsStates, notice.Automark);
}
