namespace Sdk.AppleAuth;

/// <summary>A signed-in Apple user: the user id, the e-mail, the name when shared, and the identity token that proves it.</summary>
public sealed record AppleIdCredential(string User, string? Email, AppleFullName? FullName, string IdentityToken);
