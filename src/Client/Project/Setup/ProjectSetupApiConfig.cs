using Engine.Http.API;

namespace Project.Setup;

/// <summary>The game's account actions on the set-up script; a failure is dropped, never kept for a retry.</summary>
public sealed class ProjectSetupApiConfig : ApiConfigBase
{
    public static readonly ProjectSetupApiConfig ChangeNetwork = new(nameof(ChangeNetwork), "changeNetwork", ["eid", "ak", "gid", "external_data"]);
    public static readonly ProjectSetupApiConfig Disconnect = new(nameof(Disconnect), "disconnect", ["gid"]);
    // The key the guest asked for the merge with: only its holder chooses the balance that stays.
    public static readonly ProjectSetupApiConfig SetActiveBalance = new(nameof(SetActiveBalance), "setActiveBalance", ["eid", "gid", "activeBalance"]) { SendsAuthKey = true };

    public ProjectSetupApiConfig(string name, string action, IEnumerable<string> requestParams)
        : base(name, action, requestParams, HttpMethodName.Post, ApiFileName.Setup, false)
    {
    }
}
