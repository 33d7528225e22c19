namespace Tournament;

/// <summary>The values of the request parameter "type_action".</summary>
public static class TournamentResponseType
{
    public const string OnlySettings = "only_settings";
    public const string WithUsers = "with_users";
    public const string GetResult = "get_result";
}
