/*
 * Holds the defaults of the project's support settings, which stay in effect for every field that
 * loading does not overwrite. The text contacts and store fields are nullable, so readers must be
 * ready for null as well as the defaults.
 */
using Korvane.Services;

namespace Korvane.Support;

/// <summary>The project's code, contacts, support-mail log filter and, per store, the app id and versions.</summary>
public sealed class ProjectConfigConfig : ServiceConfig
{
    public const string DefaultGdprEmail = "privacy@korvane-games.example";
    public const string DefaultSupportEmail = "support@korvane-games.example";
    public const string DefaultSupportForm = "https://support.korvane-games.example/form";

    public string ProjectCode = "";
    public string? GDPRForgetMeWebglClickUrl;
    public bool IncludeLogs = true;
    /// <summary>
    /// The one log flag that starts off, so by default info lines are left out while warnings,
    /// errors and exceptions pass.
    /// </summary>
    public bool LogInfo;
    public bool LogWarnings = true;
    public bool LogError = true;
    public bool LogException = true;
    public string? GDPREmail = DefaultGdprEmail;
    public string? SupportEmail = DefaultSupportEmail;
    public string? SupportForm = DefaultSupportForm;
    public List<ProjectStoreConfig> StoresConfigs = [];

    public sealed class ProjectStoreConfig
    {
        public const string NoVersion = "0.0.0";

        public string? StoreStringID;
        public string? AppID;
        public string? VersionReleased = NoVersion;
        public string? VersionMinimum = NoVersion;
    }
}
