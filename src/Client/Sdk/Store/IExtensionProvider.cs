namespace Sdk.Store;

/// <summary>The store's platform-specific parts; this desktop store has only <see cref="IBuyerExtensions"/>, so every other lookup gives none.</summary>
public interface IExtensionProvider
{
    T? GetExtension<T>() where T : class;
}
