namespace Engine.Users.API;

/// <summary>The player's volume levels, each 0 to 100.</summary>
public sealed record SoundLevelsData(int Music, int Sound, int Voice);
