/*
 * Wires the room-server feature into the client: Extend registers the service, the broker list and
 * the results outbox, then binds notices to commands. For each server action a request notice runs
 * a command that calls BrokerApiService, and the matching response notice runs a command that
 * takes the answer in the type named by the binding. The other bindings react to player,
 * collection and application notices, so other modules reach this one by sending a notice and need
 * no reference to its commands.
 */
using BingoGame.API;
using Broker.API;
using Engine.App.API;
using Framework;
using Project.Collections;
using Project.Users;

namespace Broker.Impl;

/// <summary>The gateway to the room server inside the client, the broker list and the commands of the room-server actions.</summary>
public sealed class BrokerExtension : Extension
{
    protected override void Extend()
    {
        base.Extend();
        // The commands bound below find these proxies by type through GetProxy when they run;
        // those that ask for the service or the list themselves treat a missing one as nothing to
        // do.
        AddProxy(new BrokerApiService());
        AddProxy(new BrokerListProxy());
        AddProxy(new RoundResultsOutbox());
        // The second type argument is the notice's payload and has to match the type the command's
        // Execute takes; bindings without it run with no payload.
        BindCommand<GetUserDataRequestCommand, bool>(BrokerApiConfig.GetUserData.RequestNoticeKey);
        BindCommand<UpdateUserDataRequestCommand, bool>(BrokerApiConfig.UpdateUserData.RequestNoticeKey);
        BindCommand<GetRoomStateRequestCommand>(BrokerApiConfig.GetRoomState.RequestNoticeKey);
        BindCommand<GetUserAwardRequestCommand>(BrokerApiConfig.GetUserAward.RequestNoticeKey);
        BindCommand<GetCardsRequestCommand, int>(BrokerApiConfig.GetCards.RequestNoticeKey);
        BindCommand<LogOutRequestCommand, bool>(BrokerApiConfig.LogOut.RequestNoticeKey);
        BindCommand<BingoRequestCommand, long>(BrokerApiConfig.Bingo.RequestNoticeKey);
        BindCommand<ApplyPowerUpRequestCommand, BoosterType>(BrokerApiConfig.ApplyPowerUp.RequestNoticeKey);
        BindCommand<UpdateCellRequestCommand, UpdateCellNotice>(BrokerApiConfig.UpdateCell.RequestNoticeKey);
        BindCommand<BrokerUpdateUserCollectionsCommand>(ProjectPlayerNoticeKey.CollectionsUpdated);
        BindCommand<BrokerApplyCollectionEpisodeAwardsCommand, Dictionary<string, object?>>(ProjectCollectionsNoticeKey.CollectionEpisodeAwards);
        BindCommand<BrokerApplyAwardedBoostersCommand, Dictionary<string, int>>(ProjectCollectionsNoticeKey.ApplyBoosterAwards);
        BindCommand<BrokerAddAwardedCollectionItemToUserCommand, int>(ProjectCollectionsNoticeKey.AddAwardedCollectionToUser);
        BindCommand<BrokerUpdateUserBoostersCommand, Dictionary<string, object?>>(ProjectPlayerNoticeKey.BrokerUpdateUserBoosters);
        BindCommand<EnterRoomRequestCommand>(BrokerApiConfig.EnterRoom.RequestNoticeKey);
        BindCommand<GetUserDataResponseCommand, Dictionary<string, object?>>(BrokerApiConfig.GetUserData.ResponseNoticeKey);
        // The update is answered with the same player data as the read, so both share one response
        // command, and a change to it affects both actions.
        BindCommand<GetUserDataResponseCommand, Dictionary<string, object?>>(BrokerApiConfig.UpdateUserData.ResponseNoticeKey);
        BindCommand<GetRoomStateResponseCommand, Dictionary<string, object?>>(BrokerApiConfig.GetRoomState.ResponseNoticeKey);
        BindCommand<GetUserAwardResponseCommand, Korvane.BingoBroker.RoundAwardDataVO>(BrokerApiConfig.GetUserAward.ResponseNoticeKey);
        BindCommand<GetCardsResponseCommand, Dictionary<string, object?>>(BrokerApiConfig.GetCards.ResponseNoticeKey);
        // LogOut and EnterRoom receive the raw HTTP response, so their commands check the error
        // code and the body themselves.
        BindCommand<LogOutResponseCommand, Engine.Http.API.HttpResponse>(BrokerApiConfig.LogOut.ResponseNoticeKey);
        BindCommand<BingoResponseCommand, Dictionary<string, object?>>(BrokerApiConfig.Bingo.ResponseNoticeKey);
        BindCommand<ApplyPowerUpResponseCommand, Dictionary<string, object?>>(BrokerApiConfig.ApplyPowerUp.ResponseNoticeKey);
        BindCommand<UpdateCellResponseCommand, Dictionary<string, object?>>(BrokerApiConfig.UpdateCell.ResponseNoticeKey);
        BindCommand<EnterRoomResponseCommand, Engine.Http.API.HttpResponse>(BrokerApiConfig.EnterRoom.ResponseNoticeKey);
        // Stored brokers come in on Initialize and the server's on ParseGameData; both commands
        // fill the same BrokerListProxy by broker id.
        BindCommand<InitializeBrokerListCommand>(ApplicationNoticeKey.Initialize);
        BindCommand<ParseBrokersCommand, Dictionary<string, object?>>(ApplicationNoticeKey.ParseGameData);
    }

    protected override void CleanUp()
    {
        // Mirrors Extend: the proxies go before the base class cleans up, and a proxy added there
        // needs its line here.
        RemoveProxy<BrokerApiService>();
        RemoveProxy<BrokerListProxy>();
        RemoveProxy<RoundResultsOutbox>();
        base.CleanUp();
    }
}
