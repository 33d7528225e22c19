using Engine;
using Engine.Users.API;
using Framework;
using HolidayManager;
using HolidayManager.API;
using Korvane.BingoBroker;
using Korvane.Services;
using Project.Application;

namespace Project.Users;

/// <summary>
/// The one way player data enters: a copy of the player's record is filled by every parser of the chain, then
/// stored back, so that each changed value publishes its notice once the whole dictionary is read.
/// </summary>
public sealed class ParseProjectPlayerCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string NoDataMessage = "Raw data is null";
    const string CurrentEventCommand = "getCurrentEvent";

    public void Execute(Dictionary<string, object?> notice)
    {
        if (notice == null)
        {
            Log.Error(NoDataMessage);
            return;
        }
        var player = GetProxy<IPlayerProxy>();
        if (player == null)
            return;
        var record = player.GetData();
        SendNotice(PlayerNoticeKey.ParsePlayer, new RawUserDataNotice(notice, record));
        if (ServiceLocator.Get<HolidayManagerService>(true) is { Initialized: true })
            SendNotice(HolidayManagerNoticeKey.GetUserHolidayData);
        else
            SendNotice(ProjectGameApiConfig.HolidayManagerAPI.RequestNoticeKey, new Dictionary<string, object?> { [CurrentEventCommand] = true });
        player.SetData(record);
        if (player.ExternalId is { } externalId)
            ServiceLocator.Get<BingoBrokerService>()?.BingoBroker.setPlayerId(externalId);
    }
}
