using Broker.API;
using Framework;

namespace Broker.Impl;

public sealed class UpdateCellRequestCommand : Command, ICustomCommand<UpdateCellNotice>
{
    public void Execute(UpdateCellNotice notice) =>
        GetProxy<BrokerApiService>()?.UpdateCell(notice.CardId, notice.CellId, notice.CardsStates, notice.Automark);
}
