namespace Sdk.AppleAuth;

/// <summary>What a login asks to share.</summary>
public sealed record AppleAuthLoginArgs(bool IncludeEmail = true, bool IncludeFullName = true);
