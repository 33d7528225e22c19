using Framework;

namespace Engine.Facebook.API;

/// <summary>
/// Which extension is the game's social-network link. The social feature names it when it is built; until then it
/// is none, and the start-up chain takes its guest road without the social branches.
/// </summary>
public static class FacebookFeature
{
    public static Type? ExtensionType { get; set; }

    public static bool IsInstalled(IFacade? core) => ExtensionType is { } type && core is not null && core.HasExtension(type);
}
