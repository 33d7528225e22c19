using Platform.Storage;

namespace Engine.LocalStorage.API;

/// <summary>The three platform folders under which the local storage keeps its roots.</summary>
public sealed record StorageRoots(string ApplicationData, string PersistentData, string TemporaryCache)
{
    /// <summary>The engine's folders of this run.</summary>
    public static StorageRoots Default => new(AppPaths.AppData, AppPaths.PersistentData, AppPaths.TemporaryCache);
}
