namespace Engine.Settings.API;

/// <summary>The start values of the version record.</summary>
public static class DefaultVersion
{
    public const string Application = "0.0.1";
    public const string Deposit = "1";
    public const string Protocol = "2";
    public const string GameData = "";
    public const string Tokens = "tv001";
}
