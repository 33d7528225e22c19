namespace Engine.LocalStorage.API;

/// <summary>The three platform folders under which the local storage keeps its roots.</summary>
public sealed record StorageRoots(string ApplicationData, string PersistentData, string TemporaryCache);
