namespace Support.API;

/// <summary>What the player wrote to the support desk and the address to answer to (may be empty).</summary>
public sealed record SupportNotice(string? Message, string? Email);
