/*
 * Keys the notices that request the version audit and carry its verdict.
 */
namespace Engine.ClientVersion.API;

public enum ClientVersionNoticeKey
{
    Audit = 0,
    CheckStatus = 1,
}
