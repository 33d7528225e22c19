/*
 * Runs when the application initializes and brings all settings to their starting state. The base
 * command goes first, then the stored project record is handed to its proxy, and only then do the
 * four start-value steps write over what was loaded. Among those steps the common one has to
 * precede the server one, because it sets the Pname from which the server host and path are built.
 * A step whose proxy is not registered returns quietly and the rest still run.
 */
using Engine.App.Impl;
using Engine.Config;
using Engine.LocalStorage.API;
using Engine.Localization.API;
using Engine.Settings.API;
using Engine.Settings.Impl;
using Engine.Time.API;
using Platform.Hosting;

namespace Project.Settings;

/// <summary>
/// Loads every stored settings record and then gives the start values of this build, which override the
/// stored ones at every start (only the currency and the network keep a stored value).
/// </summary>
public sealed class InitializeProjectSettingsCommand : InitializeSettingsCommand
{
    /// <summary>
    /// Has to equal nameof(ProjectSettingsData), the name under which ParseProjectSettingsCommand
    /// flushes the record. Renaming the class alone would change the name written but not the one
    /// read here.
    /// </summary>
    const string ProjectSettingsDataName = "ProjectSettingsData";
    // The store page's web address: the desktop opener takes only web and mail addresses, not "market://" links.
    const string MarketLinkPrefix = "https://play.google.com/store/apps/details?id=";

    public override void Execute()
    {
        base.Execute();
        LoadProjectRecord();
        SetVersionStartValues();
        SetCommonStartValues();
        SetServerStartValues();
        SetProjectStartValues();
    }

    /// <summary>
    /// When storage yields no record, the proxy keeps the data it already has and the server date
    /// is left untouched.
    /// </summary>
    void LoadProjectRecord()
    {
        var storage = GetProxy<ILocalStorageProxy>();
        var stored = storage?.InitializeDataFile<ProjectSettingsData>(ProjectSettingsDataName);
        if (stored is null)
            return;
        GetProxy<ProjectSettingsProxy>()?.SetData(stored);
        var common = GetProxy<CommonSettingsProxy>();
        if (common is not null)
            GetProxy<ISynchronizedServerTimeService>()?.SetDate(common.ServerTime, common.ServerTimeOffset);
    }

    void SetVersionStartValues()
    {
        var versions = GetProxy<VersionSettingsProxy>();
        if (versions is null)
            return;
        versions.Deposit = DefaultVersion.Deposit;
        versions.Protocol = DefaultVersion.Protocol;
        versions.GameData = DefaultVersion.GameData;
        versions.Tokens = DefaultVersion.Tokens;
        var application = App.Version;
        // An empty or unreadable application version falls back to DefaultVersion.Application.
        // That text goes through Version.Parse, which throws on bad input, so it must stay
        // parsable.
        versions.Current = VersionText.TryParse(application.Length > 0 ? application : DefaultVersion.Application, out var current)
            ? current
            : Version.Parse(DefaultVersion.Application);
    }

    void SetCommonStartValues()
    {
        var common = GetProxy<CommonSettingsProxy>();
        if (common is null)
            return;
        common.Pname = ProjectName.AppName;
        common.Vendor = GetProxy<ApplicationOptionsProxy>()?.Vendor;
        // Only a null or empty currency is filled in, so a stored choice survives; Pname, Vendor
        // and Language are replaced each time.
        if (string.IsNullOrEmpty(common.Currency))
            common.Currency = Currency.Usd;
        if (string.IsNullOrEmpty(common.Network))
            common.Network = "gst";
        common.Language = GetProxy<ILocalizationService>()?.InitialLanguageCode;
    }

    void SetServerStartValues()
    {
        var server = GetProxy<ServerSettingsProxy>();
        var pname = GetProxy<CommonSettingsProxy>()?.Pname ?? ProjectName.AppName;
        if (server is null)
            return;
        // The first arm ignores the status, so the local-server switch wins even over production
        // and must stay on top. A local server carries the project name in its path,
        // "/quellmark/", while the other hosts carry it in the host name and use the path "/".
        var status = ProjectConfig.Status;
        server.Sheme = ServerSettingsProxy.ShemeOf(status);
        (server.HttpServer, server.HttpServerPath) = status switch
        {
            _ when ServerSettingsProxy.LocalServerForEveryStatus => (ApplicationDomain.Local, "/" + pname + "/"),
            ProjectConfig.PROJECT_STATUS.LOCAL => (ApplicationDomain.Local, "/" + pname + "/"),
            ProjectConfig.PROJECT_STATUS.DEVELOP => (string.Format(System.Globalization.CultureInfo.InvariantCulture, ApplicationDomain.Develop, pname), "/"),
            _ => (string.Format(System.Globalization.CultureInfo.InvariantCulture, ApplicationDomain.Production, pname), "/"),
        };
    }

    void SetProjectStartValues()
    {
        var project = GetProxy<ProjectSettingsProxy>();
        if (project is null)
            return;
        // Set after the record is loaded, so a link stored under an earlier identifier cannot
        // survive. Both links lead to the same store page.
        project.RateUsLink = MarketLinkPrefix + App.Identifier;
        project.StoreLink = project.RateUsLink;
    }
}
