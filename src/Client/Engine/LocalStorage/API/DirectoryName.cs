/*
 * Fixes the folder names for resources, data, assets and logs.
 */
namespace Engine.LocalStorage.API;

public static class DirectoryName
{
    public const string Resources = "Resources";
    public const string Data = "Data";
    public const string Assets = "Assets";
    public const string Logs = "Logs";
}
