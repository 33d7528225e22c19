/*
 * Names the codes that ApiException carries and ActionResult.Error writes into the envelope; they
 * are texts, so leading zeros and differing lengths must stay.
 */
namespace LocalServer.Protocol;

/// <summary>The codes of the error envelope.</summary>
internal static class ErrorCodes
{
    public const string WrongRequestParameters = "0010";
    public const string WrongUser = "0011";
    public const string NotABooster = "0030";
    public const string VerificationFailed = "0040";
    public const string SupportMailRefused = "0055";
    public const string UnknownInternalError = "0100";
    public const string ActionsNotExists = "103";
}
