using Korvane.Services;

namespace Korvane.RemoteConfig;

/// <summary>The remote-configuration service; its values are texts, empty when unavailable.</summary>
public interface IRemoteConfigManager : IService
{
    event Action? ConfigUpdated;

    string GetValue(string key);

    void UpdateRemoteConfig();
}
