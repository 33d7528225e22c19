/*
 * Installs, removes and looks up extensions, each under one type key.
 */
namespace Framework;

public interface IRegistry
{
    void InstallExtension(Type key, IExtension extension);

    void RemoveExtension(Type key);

    bool HasExtension(Type key);
}
