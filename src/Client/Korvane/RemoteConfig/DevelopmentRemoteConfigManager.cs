/*
 * Requests all listed variables at once and keeps their texts in a dictionary for GetValue.
 * LoadAllDevConfigs starts one LoadAsync per variable, and the one that brings the counter to the
 * list's size sets the final status and raises OnLoadComplete. Subscribe before loading, because a
 * missing loader or url raises the event inside the call.
 */
using System.Text;
using Korvane.FilesLoader;
using Korvane.Services;
using Platform.Hosting;

namespace Korvane.RemoteConfig;

/// <summary>
/// Development values of remote variables, each read from the file url + "/" + name + ".json" of a development
/// server; a development value wins over the remote one in debug builds.
/// </summary>
public sealed class DevelopmentRemoteConfigManager
{
    public string url = "";
    public List<ConfigVar> removeVars = [];

    readonly Dictionary<string, string> _configs = new(StringComparer.Ordinal);
    int _loadCount;

    public event Action<DevRemoteConfigLoadStatus>? OnLoadComplete;

    public DevRemoteConfigLoadStatus Status { get; private set; } = DevRemoteConfigLoadStatus.None;

    public void LoadAllDevConfigs()
    {
        // A call during a load is dropped, as it would reset the counter the running requests
        // still raise.
        if (Status == DevRemoteConfigLoadStatus.Loading)
            return;
        _loadCount = 0;
        if (ServiceLocator.Get<IFilesLoader>() is not { } loader)
        {
            EngineConsole.Log("<color='red'>DevRemoteConfig: FileLoader service not found!</color>");
            Finish(DevRemoteConfigLoadStatus.Failed);
            return;
        }
        if (string.IsNullOrEmpty(url))
        {
            Finish(DevRemoteConfigLoadStatus.Failed);
            return;
        }
        // With nothing listed, the status stays as it was and no event is raised.
        if (removeVars.Count == 0)
            return;
        _configs.Clear();
        // Set before the requests start: one that completes at once may already reach Finish
        // inside the loop, and its status must not be overwritten.
        Status = DevRemoteConfigLoadStatus.Loading;
        foreach (var variable in removeVars)
            _ = LoadAsync(loader, variable);
    }

    /// <summary>The development value, none when there is none; a take-once value is then dropped.</summary>
    public string? GetValue(string name)
    {
        if (!_configs.TryGetValue(name, out var text))
            return null;
        // The first read removes a take-once value, so the next one returns null.
        if (removeVars.Exists(v => v.configVar == name && v.takeOnce))
            _configs.Remove(name);
        return text;
    }

    public void ClearConfigs() => _configs.Clear();

    async Task LoadAsync(IFilesLoader loader, ConfigVar variable)
    {
        var bytes = await loader.GetFileFromUrl(url + "/" + variable.configVar + ".json", null);
        var text = bytes is null ? "" : Encoding.UTF8.GetString(bytes);
        if (text.Length > 0)
        {
            _configs[variable.configVar] = text;
            EngineConsole.Log("DevRemoteConfig: " + variable.configVar + " loaded " + text + " ");
        }
        else
        {
            EngineConsole.Log("<color='red'>DevRemoteConfig: " + variable.configVar + " not loaded!</color>");
        }
        // Failures count as well, so they do not hold up the end. With three variables and two
        // texts the result is Failed, yet the two texts stay readable.
        _loadCount++;
        if (_loadCount == removeVars.Count)
            Finish(_configs.Count == removeVars.Count ? DevRemoteConfigLoadStatus.Complete : DevRemoteConfigLoadStatus.Failed);
    }

    void Finish(DevRemoteConfigLoadStatus status)
    {
        Status = status;
        OnLoadComplete?.Invoke(status);
    }
}
