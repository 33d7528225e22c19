using LocalServer.Protocol;

namespace LocalServer.Boot;

/// <summary>
/// The answers of the boot road whose features come later: no promos or ad offers.
/// </summary>
internal static class BootRoadStubs
{
    public static ActionResult EmptyList(ActionContext context) => ActionResult.Empty();
}
