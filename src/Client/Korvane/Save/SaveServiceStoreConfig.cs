using Korvane.Constants;

namespace Korvane.Save;

/// <summary>The storages of one app store, by storage template path, in the order that decides ties.</summary>
public sealed class SaveServiceStoreConfig
{
    public STORE Store;
    public List<string> StorageTemplates = new();
}
