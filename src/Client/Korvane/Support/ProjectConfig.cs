/*
 * Gives other services read access to the project settings, with the values that differ by store
 * taken from the entry matching the build's store. Load reads the config and reports completion.
 * Store values are looked up on each read, through CurrentStore and StoreOf.
 */
using Korvane.Constants;
using Korvane.Services;
using Platform.Hosting;

namespace Korvane.Support;

/// <summary>The project's configuration as the other services read it; the store entry is the build's store.</summary>
public sealed class ProjectConfig : ServiceWithConfig<ProjectConfigConfig>
{
    const string NoCodeMessage = "ProjectConfig : Load : Enter ProjectCode in projectConfig in Loader - CODE must be unique and 4 symbols lenght : sample VOLP";

    static ProjectConfig() => ServiceDeclarations.ServiceBind<ProjectConfig>(typeof(ProjectConfig));

    public new ProjectConfigConfig Config => base.Config;

    public string ProjectCode => Config.ProjectCode;

    /// <summary>
    /// Trimming removes stray spaces around the configured value; null stays null.
    /// </summary>
    public string? SupportEmail => Config.SupportEmail?.Trim();

    public string? SupportForm => Config.SupportForm?.Trim();

    public string? GDPREmail => Config.GDPREmail?.Trim();

    public string? GDPRForgetMeWebglClickUrl => Config.GDPRForgetMeWebglClickUrl?.Trim();

    public bool IncludeLogs => Config.IncludeLogs;

    public bool LogInfo => Config.LogInfo;

    public bool LogWarnings => Config.LogWarnings;

    public bool LogError => Config.LogError;

    public bool LogException => Config.LogException;

    public string AppID => CurrentStore()?.AppID ?? "";

    public string VersionReleased => VersionOrNone(CurrentStore()?.VersionReleased);

    public string VersionMinimum => VersionOrNone(CurrentStore()?.VersionMinimum);

    public override void Load()
    {
        EngineConsole.Log("ProjectConfig: Load");
        LoadServiceConfig();
        // A missing code is only logged; loading still completes.
        if (string.IsNullOrEmpty(ProjectCode))
            EngineConsole.Error(NoCodeMessage);
        ServiceLoadingComplete();
    }

    ProjectConfigConfig.ProjectStoreConfig? CurrentStore()
    {
        var store = StoreConstants.GetCurrentStore();
        // The first matching entry wins. With no match the result is null, so AppID is empty and
        // both versions become NoVersion. An unrecognised entry ahead of the match logs its
        // warning on each read.
        return Config.StoresConfigs.FirstOrDefault(entry => StoreOf(entry.StoreStringID) == store);
    }

    static STORE StoreOf(string? name)
    {
        foreach (var value in Enum.GetValues<STORE>())
        {
            // Compares names only, ignoring case, so a number such as "1" does not select a store.
            if (string.Equals(value.ToString(), name, StringComparison.OrdinalIgnoreCase))
                return value;
        }
        EngineConsole.Warning("ConstantsConvert STORE doesn't contain any values with name: " + name);
        return STORE.Unknown;
    }

    /// <summary>
    /// Null and empty both become NoVersion, so AuditClientVersionService has a string to parse in
    /// either case.
    /// </summary>
    static string VersionOrNone(string? version) =>
        string.IsNullOrEmpty(version) ? ProjectConfigConfig.ProjectStoreConfig.NoVersion : version;
}
