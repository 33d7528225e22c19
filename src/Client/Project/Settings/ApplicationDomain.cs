namespace Project.Settings;

/// <summary>The default game-server hosts; the production and development ones hold the project name in "{0}".</summary>
public static class ApplicationDomain
{
    public const string Production = "api.{0}.korvane.net";
    public const string Develop = "dev.{0}.korvane.net";

    /// <summary>The local test server: the game's embedded server, or the one its server option names.</summary>
    public static string Local { get; set; } = "127.0.0.1:8080";
}
