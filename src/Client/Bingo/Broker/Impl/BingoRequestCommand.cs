/*
 * Hands the claimed card's id to BrokerApiService.Bingo, which answers by notice.
 */
using Engine.Http.Impl;

namespace Broker.Impl;

public sealed class BingoRequestCommand : RequestCommand<BrokerApiService, long>
{
    protected override void Send(BrokerApiService service, long cardId) => service.Bingo(cardId);
}
