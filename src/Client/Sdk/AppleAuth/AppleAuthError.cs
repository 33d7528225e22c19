/*
 * Failure passed to onError; AppleAuthManager and PayloadDeserializer set both codes alike.
 */
namespace Sdk.AppleAuth;

public sealed record AppleAuthError(int Code, int AuthorizationErrorCode, string LocalizedDescription, string LocalizedFailureReason);
