namespace Sdk.Store;

/// <summary>The store's platform-specific parts; this desktop store has none, so every lookup gives none.</summary>
public interface IExtensionProvider
{
    T? GetExtension<T>() where T : class;
}
