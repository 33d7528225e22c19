/*
 * Declares the actions the HTTP tests send, as shared static instances that only the private
 * constructor can make. The entries differ in parameter names, method, target file and critical
 * flag, so a test picks the one with the combination it needs. A caller passes its values in the
 * order of the parameter names: Ping takes two, Spin none.
 */
using Engine.Http.API;

namespace Client.Tests.Engine.Http;

/// <summary>A feature's action table, as features declare theirs.</summary>
public sealed class TestApiConfig : ApiConfigBase
{
    public static readonly TestApiConfig Ping = new("Ping", "ping", ["a", "b"], HttpMethodName.Post, ApiFileName.Game, false);
    public static readonly TestApiConfig Lookup = new("Lookup", "lookup", ["action", "q"], HttpMethodName.Get, ApiFileName.General, false);
    public static readonly TestApiConfig Save = new("Save", "saveRoundResults", ["edata"], HttpMethodName.Post, ApiFileName.Game, true);
    public static readonly TestApiConfig Start = new("Start", "requestStartRound", ["edata"], HttpMethodName.Post, ApiFileName.Game, true);
    public static readonly TestApiConfig Broker = new("Broker", "brokerState", ["brokerId"], HttpMethodName.Post, ApiFileName.Game, true);
    public static readonly TestApiConfig Link = new("Link", "changeNetwork", ["eid", "ak", "external_data", "sat"], HttpMethodName.Post, ApiFileName.Setup, false);
    public static readonly TestApiConfig GameData = new("GameData", "getGameData", [], HttpMethodName.Post, ApiFileName.Setup, true);
    /// <summary>
    /// The one entry with AnswersBalance set; ServerBalanceNoticeTests relies on Ping lacking it.
    /// </summary>
    public static readonly TestApiConfig Spin = new("Spin", "spinWheel", [], HttpMethodName.Post, ApiFileName.Game, false) { AnswersBalance = true };
    /// <summary>
    /// Passes the method as a raw lower-case literal where the other entries use an HttpMethodName
    /// constant.
    /// </summary>
    public static readonly TestApiConfig Lower = new("Lower", "lower", [], "post", ApiFileName.Game, false);
    public static readonly TestApiConfig Keyed = new("Keyed", "loadPromos", [], HttpMethodName.Post, ApiFileName.Game, false) { SendsAuthKey = true };

    TestApiConfig(string name, string action, IEnumerable<string> requestParams, string method, string fileName, bool critical)
        : base(name, action, requestParams, method, fileName, critical)
    {
    }
}
