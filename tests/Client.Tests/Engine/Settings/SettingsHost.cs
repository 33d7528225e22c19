using Client.Tests.Engine.LocalStorage;
using Engine.App.API;
using Engine.App.Impl;
using Engine.Config;
using Engine.LocalStorage.API;
using Engine.Settings.API;
using Framework;
using Project.LocalStorage;
using Project.Settings;

namespace Client.Tests.Engine.Settings;

/// <summary>A core with the game's local storage and settings over a data folder that can outlive it (a later start).</summary>
public sealed class SettingsHost : IDisposable
{
    public SettingsHost(TempFolder folder, ProjectConfig.PROJECT_STATUS status = ProjectConfig.PROJECT_STATUS.LOCAL, Action<SettingsCore>? before = null)
    {
        Folder = folder;
        StorageRoots.Default = new StorageRoots(folder.File("app"), folder.File("persistent"), folder.File("cache"));
        ProjectConfig.UseStatus(status);
        Core = Facade.GetOrNewCore<SettingsCore>();
        Core.RegisterProxy(typeof(ApplicationOptionsProxy), new ApplicationOptionsProxy(new ApplicationOptions { Vendor = "android" }));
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

    public string StoredText(string dataName) => File.ReadAllText(Folder.File("persistent", "Data", dataName, dataName + ".json"));

    public void Store(string dataName, string json)
    {
        Directory.CreateDirectory(Folder.File("persistent", "Data", dataName));
        File.WriteAllText(Folder.File("persistent", "Data", dataName, dataName + ".json"), json);
    }

    public void Dispose()
    {
        Facade.RemoveCore<SettingsCore>();
        ProjectConfig.Reset();
    }

    public sealed class SettingsCore : Facade
    {
    }
}
