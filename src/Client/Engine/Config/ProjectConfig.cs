using Engine.LocalStorage.Impl;

namespace Engine.Config;

/// <summary>The build status and music levels of this build, read once from the built-in resources.</summary>
public static class ProjectConfig
{
    public const string ResourceName = "ProjectConfigScriptable";

    static ProjectConfigScriptable? cachedConfig;

    public enum PROJECT_STATUS
    {
        PRODUCTION = 0,
        DEVELOP = 1,
        LOCAL = 2,
    }

    /// <summary>The build status; writing it takes effect only inside the engine's editor, never in a built application.</summary>
    public static PROJECT_STATUS Status
    {
        get => GetConfig().Status;
        set
        {
            if (Platform.Hosting.App.IsEditor)
                GetConfig().Status = value;
        }
    }

    public static ProjectConfigScriptable GetConfig() => cachedConfig ??= LoadConfig();

    /// <summary>Runs this process under another build status than the resource's, for runs and tests of the other statuses.</summary>
    public static void UseStatus(PROJECT_STATUS status) => GetConfig().Status = status;

    internal static void Reset() => cachedConfig = null;

    static ProjectConfigScriptable LoadConfig()
    {
        var text = BuiltInTextResources.Load(ResourceName)
            ?? throw new InvalidOperationException($"The resource \"{ResourceName}\" is missing");
        return DataJson.Deserialize<ProjectConfigScriptable>(text)
            ?? throw new InvalidOperationException($"The resource \"{ResourceName}\" is empty");
    }
}
