using Framework;

namespace Engine.Users.API;

/// <summary>The own player's model; the server link reads the auth key that game actions carry as "ak".</summary>
public interface IPlayerProxy : IProxy
{
    /// <summary>The player's key from the server; none before authorisation. Writing sends no notice.</summary>
    string? AuthKey { get; set; }

    /// <summary>The player's volume levels, read and written as a whole; writing sends no notice.</summary>
    SoundLevelsData SoundLevels { get; set; }
}
