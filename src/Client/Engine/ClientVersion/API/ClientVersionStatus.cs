/*
 * Lists the verdicts the version audit can send with CheckStatus.
 */
namespace Engine.ClientVersion.API;

public enum ClientVersionStatus
{
    UpdateNeeded = 0,
    UpdateAllowed = 1,
    Unsupported = 2,
}
