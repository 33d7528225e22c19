namespace Engine.LocalStorage.API;

/// <summary>The three platform folders under which the local storage keeps its roots.</summary>
public sealed record StorageRoots(string ApplicationData, string PersistentData, string TemporaryCache)
{
    const string Product = "KorvaneBingo";

    /// <summary>The folders of this process; the game points them elsewhere (its data folder option) before the facade starts.</summary>
    public static StorageRoots Default { get; set; } = new(
        AppContext.BaseDirectory,
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Product),
        Path.Combine(Path.GetTempPath(), Product));
}
