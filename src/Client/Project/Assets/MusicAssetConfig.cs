/*
 * Defines the music tracks, all in the music directory, as shared static instances. There is no
 * list or map, so code picks a track by its field.
 */
using Engine.Assets.API;

namespace Project.Assets;

/// <summary>The music tracks on the content server.</summary>
public sealed class MusicAssetConfig : AudioAssetConfigBase
{
    /// <summary>
    /// The numbered fields say nothing about their content; the file name does. Music1 is the lobby
    /// track and Music2 to Music6 are the room tracks.
    /// </summary>
    public static readonly MusicAssetConfig Music1 = new("Music1", "Lobby_music");
    public static readonly MusicAssetConfig Music2 = new("Music2", "HawaiiRoom");
    public static readonly MusicAssetConfig Music3 = new("Music3", "SanFranciscoRoom");
    public static readonly MusicAssetConfig Music4 = new("Music4", "OceanCityRoom");
    public static readonly MusicAssetConfig Music5 = new("Music5", "LasVegasRoom");
    public static readonly MusicAssetConfig Music6 = new("Music6", "OpenRoadRoom");
    /// <summary>
    /// From here on the field, asset name and file name are identical, underscore and capitals
    /// included, so rename all three together.
    /// </summary>
    public static readonly MusicAssetConfig Halloween_music = new("Halloween_music", "Halloween_music");
    public static readonly MusicAssetConfig Thanksgiving_music = new("Thanksgiving_music", "Thanksgiving_music");
    public static readonly MusicAssetConfig NewYear_music = new("NewYear_music", "NewYear_music");
    public static readonly MusicAssetConfig ValentinesDay_music = new("ValentinesDay_music", "ValentinesDay_music");
    public static readonly MusicAssetConfig Easter_music = new("Easter_music", "Easter_music");
    public static readonly MusicAssetConfig IndependenceDay_music = new("IndependenceDay_music", "IndependenceDay_music");

    MusicAssetConfig(string name, string fileName) : base(name, [ProjectAssetsPathDirectory.Music], fileName, null)
    {
    }
}
