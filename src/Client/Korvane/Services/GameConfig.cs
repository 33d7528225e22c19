namespace Korvane.Services;

/// <summary>Game-wide values of the library's configuration.</summary>
public sealed class GameConfig : ServiceConfig
{
    /// <summary>Which product versions of the catalogue apply.</summary>
    public string ProductsVersion = "";
}
