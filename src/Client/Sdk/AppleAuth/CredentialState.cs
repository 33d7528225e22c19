/*
 * Answer of GetCredentialState; AppleAuthManager gives only Authorized or NotFound.
 */
namespace Sdk.AppleAuth;

public enum CredentialState
{
    Revoked = 0,
    Authorized = 1,
    NotFound = 2,
    Transferred = 3,
}
