using Framework;

namespace Engine.Users.API;

/// <summary>The own player's model: the identity that authorisation stores and every later request carries.</summary>
public interface IPlayerProxy : IProxy
{
    string? ExternalId { get; set; }

    string? Network { get; set; }

    /// <summary>The player's key from the server; none before authorisation. Writing sends no notice.</summary>
    string? AuthKey { get; set; }

    string? AdditionalData { get; set; }

    bool SocialNetworkConnected { get; set; }
}
