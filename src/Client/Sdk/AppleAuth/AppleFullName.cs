/*
 * Name parts from the sign-in answer, each null when absent or not text.
 */
namespace Sdk.AppleAuth;

public sealed record AppleFullName(string? GivenName, string? FamilyName, string? Nickname);
