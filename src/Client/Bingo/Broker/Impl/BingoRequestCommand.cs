using Framework;

namespace Broker.Impl;

public sealed class BingoRequestCommand : Command, ICustomCommand<long>
{
    public void Execute(long cardId) => GetProxy<BrokerApiService>()?.Bingo(cardId);
}
