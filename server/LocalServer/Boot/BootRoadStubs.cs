using System.Text.Json.Nodes;
using LocalServer.Accounts;
using LocalServer.Protocol;

namespace LocalServer.Boot;

/// <summary>
/// The answers of the boot road whose features come later: the holidays of test control only, no promos or ad offers,
/// no messages.
/// </summary>
internal static class BootRoadStubs
{
    const string GetCurrentEvent = "getCurrentEvent";

    public static ActionResult HolidayManager(ActionContext context)
    {
        if (ServerJson.TryParse(context.Fields.Required("command")) is not JsonObject command || !command.ContainsKey(GetCurrentEvent))
            throw ApiException.BadField("command");
        var tester = AccountStore.Load(context.Db, context.Session.AccountId).Long("role") != 0;
        return ActionResult.Json(context.Server.Holidays.Answer(context.Now, tester));
    }

    public static ActionResult EmptyList(ActionContext context) => ActionResult.Empty();
}
