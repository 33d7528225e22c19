namespace Engine.Facebook.API;

/// <summary>What the social SDK starts with: the app id and the private key as its client token.</summary>
public sealed record FacebookInitializeRequestNotice(string? AppId, string? PrivateKey);
