/*
 * Lists the room-server actions as fixed instances, each with its action name and the names of its
 * request parameters. The private constructor keeps the set closed, so a new action means a new
 * field here.
 */
using Engine.Http.API;

namespace Broker.API;

/// <summary>The room-server actions; only "enterRoom" goes over HTTP, the others are answered inside the client.</summary>
public sealed class BrokerApiConfig : ApiConfigBase
{
    /// <summary>
    /// The first argument repeats the field's name through nameof and follows a rename; the action
    /// string is what the server protocol uses and must not change with it.
    /// </summary>
    public static readonly BrokerApiConfig GetUserData = new(nameof(GetUserData), "getUserData", ["setUdid"]);
    public static readonly BrokerApiConfig UpdateUserData = new(nameof(UpdateUserData), "updateUserData", ["setUdid"]);
    public static readonly BrokerApiConfig GetRoomState = new(nameof(GetRoomState), "getRoomState", ["requestName"]);
    public static readonly BrokerApiConfig GetUserAward = new(nameof(GetUserAward), "getUserAward", ["roundId"]);
    public static readonly BrokerApiConfig GetCards = new(nameof(GetCards), "getCards", ["hallId", "cardsCount", "roomId", "bet"]);
    public static readonly BrokerApiConfig EnterRoom = new(nameof(EnterRoom), "enterRoom", ["hallId"]);
    public static readonly BrokerApiConfig LogOut = new(nameof(LogOut), "logOut", ["force"]);
    public static readonly BrokerApiConfig Bingo = new(nameof(Bingo), "bingo", ["cardId", "fields"]);
    public static readonly BrokerApiConfig ApplyPowerUp = new(nameof(ApplyPowerUp), "applyPowerUp", ["fields"]);
    public static readonly BrokerApiConfig UpdateCell = new(nameof(UpdateCell), "updateCell", ["cardId", "cellId", "fields", "automark"]);

    /// <summary>
    /// Gives each action the GET method and passes the action name to the base twice, so the two
    /// values can't differ.
    /// </summary>
    BrokerApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Get, action, true)
    {
    }
}
