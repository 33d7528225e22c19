namespace Support.API;

/// <summary>Whether the game server accepted a support request; on failure the error record's code, else empty.</summary>
public sealed record SupportResponseData(bool Result, string ErrorCode)
{
    /// <summary>The game server refused the e-mail address.</summary>
    public const string MailRefusedCode = "0055";
}
