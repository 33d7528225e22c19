/*
 * Sets up a headless engine and a facade core with the game's storage and settings, over a folder
 * that the caller owns. The constructor only installs things; Start sends the notice that loads
 * and fills the settings, so Store has to come before it to have an effect. Dispose removes the
 * core and resets the build status before it releases the engine, and leaves the folder alone.
 */
using Client.Tests.Engine.LocalStorage;
using Engine.App.API;
using Engine.App.Impl;
using Engine.Config;
using Engine.Settings.API;
using Framework;
using Platform.Headless;
using Platform.Hosting;
using Project.LocalStorage;
using Project.Settings;

namespace Client.Tests.Engine.Settings;

/// <summary>A core with the game's local storage and settings over a data folder that can outlive it (a later start).</summary>
public sealed class SettingsHost : IDisposable
{
    readonly HeadlessHost _engine;

    public SettingsHost(TempFolder folder, ProjectConfig.PROJECT_STATUS status = ProjectConfig.PROJECT_STATUS.LOCAL, Action<SettingsCore>? before = null, string version = "1.0.0")
    {
        Folder = folder;
        _engine = HeadlessHost.Create(new HostOptions { DataRoot = folder.Path, Version = version });
        ProjectConfig.UseStatus(status);
        // The core is found by its type, so a new host gets a fresh one only after the previous
        // host was disposed.
        Core = Facade.GetOrNewCore<SettingsCore>();
        Core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { Vendor = "android" }));
        // Runs before the extensions are installed, so a test can register a service that they
        // will use.
        before?.Invoke(Core);
        Core.InstallExtension(new ProjectLocalStorageExtension());
        Core.InstallExtension(new ProjectSettingsExtension());
    }

    public TempFolder Folder { get; }

    public SettingsCore Core { get; }

    public T Get<T>() where T : class => Core.RetrieveProxy<T>(typeof(T))!;

    public SettingsHost Start()
    {
        Core.SendNotice(ApplicationNoticeKey.Initialize);
        return this;
    }

    public void Parse(Dictionary<string, object?> settings) => Core.SendNotice(SettingsNoticeKey.ParseSettings, settings);

    /// <summary>
    /// A record lies in a folder of its own name, as in
    /// data/Data/CommonSettingsData/CommonSettingsData.json.
    /// </summary>
    public string StoredText(string dataName) => File.ReadAllText(Folder.File("data", "Data", dataName, dataName + ".json"));

    public void Store(string dataName, string json)
    {
        Directory.CreateDirectory(Folder.File("data", "Data", dataName));
        File.WriteAllText(Folder.File("data", "Data", dataName, dataName + ".json"), json);
    }

    public void Dispose()
    {
        Facade.RemoveCore<SettingsCore>();
        ProjectConfig.Reset();
        _engine.Dispose();
    }

    public sealed class SettingsCore : Facade
    {
    }
}
