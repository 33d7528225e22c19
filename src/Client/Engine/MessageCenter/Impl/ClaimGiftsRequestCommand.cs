/*
 * Hands the gift type to the service; without a service, nothing is sent.
 */
using Framework;

namespace Engine.MessageCenter.Impl;

public sealed class ClaimGiftsRequestCommand : Command, ICustomCommand<int>
{
    public void Execute(int notice) => GetProxy<MessageCenterApiService>()?.ClaimGifts(notice);
}
