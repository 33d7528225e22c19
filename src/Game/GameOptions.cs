using Engine.Config;

namespace Game;

/// <summary>What the command line asked for.</summary>
public sealed record GameOptions
{
    public bool Headless { get; init; }
    public string? Server { get; init; }
    public string? DataDir { get; init; }
    public int? Frames { get; init; }
    public double? TimeoutSeconds { get; init; }
    public string? ExitOnScene { get; init; }
    public double SettleSeconds { get; init; }
    public string? Screenshot { get; init; }
    public int WindowWidth { get; init; } = 1280;
    public int WindowHeight { get; init; } = 720;
    public bool FullScreen { get; init; }
    public bool Hidden { get; init; }
    public bool Competitions { get; init; }
    /// <summary>The terminal gets every log line, as a headless run's does, not only the warnings and errors.</summary>
    public bool Verbose { get; init; }
    public int? Autoplay { get; init; }
    /// <summary>The scripted player also applies the boosters its daubs charge.</summary>
    public bool UseBoosters { get; init; }
    public int? Seed { get; init; }
    public IReadOnlyList<string>? Clicks { get; init; }
    public ProjectConfig.PROJECT_STATUS? BuildStatus { get; init; }
    public string? ConsoleLine { get; init; }
    public SignInChoice? SignIn { get; init; }
    public string SocialUser { get; init; } = Sdk.Social.SocialSettings.DefaultUserId;
    /// <summary>How the social login dialog ends; none shows it, and a scripted social sign-in continues in it.</summary>
    public Sdk.Social.SocialLoginOutcome? SocialLogin { get; init; }

    /// <summary>A run that a script drives or ends answers the sign-in choices as a guest unless told otherwise.</summary>
    public SignInChoice SignInOrDefault => SignIn ?? (Headless || Frames is not null || ExitOnScene is not null || Autoplay is not null
        || Clicks is not null || ConsoleLine is not null ? SignInChoice.Guest : SignInChoice.Ask);

    /// <summary>What the desktop ad network does; none chosen, it follows the kind of run.</summary>
    public Sdk.Ads.AdFill? Ads { get; init; }
    public bool ShowHelp { get; init; }
}
