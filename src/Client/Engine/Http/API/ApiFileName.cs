namespace Engine.Http.API;

/// <summary>The script files of the game server.</summary>
public static class ApiFileName
{
    public const string Game = "api.game.php";
    public const string Billing = "api.billing.php";
    public const string General = "api.general.php";
    public const string Setup = "api.setup.php";
}
