/*
 * Turns the music assets into tracks and keeps them in two separate sets. ProjectPlaylistProxy
 * takes the numbered tracks through GetMap when it is registered, while the holiday tracks are
 * reached by name and so never come up in its random choice.
 */
using Engine.Audio.API;
using Project.Assets;

namespace Project.Audio;

/// <summary>The game's music: one lobby track, five room tracks and one track per holiday.</summary>
public sealed class MusicConfig : MusicConfigBase
{
    public static readonly MusicConfig Music1 = new(MusicAssetConfig.Music1);
    public static readonly MusicConfig Music2 = new(MusicAssetConfig.Music2);
    public static readonly MusicConfig Music3 = new(MusicAssetConfig.Music3);
    public static readonly MusicConfig Music4 = new(MusicAssetConfig.Music4);
    public static readonly MusicConfig Music5 = new(MusicAssetConfig.Music5);
    public static readonly MusicConfig Music6 = new(MusicAssetConfig.Music6);

    /// <summary>By a holiday game's name followed by "_music".</summary>
    public static readonly IReadOnlyDictionary<string, MusicConfig> HolidayMusicList = new Dictionary<string, MusicConfig>
    {
        ["Halloween_music"] = new(MusicAssetConfig.Halloween_music),
        ["Thanksgiving_music"] = new(MusicAssetConfig.Thanksgiving_music),
        ["NewYear_music"] = new(MusicAssetConfig.NewYear_music),
        ["ValentinesDay_music"] = new(MusicAssetConfig.ValentinesDay_music),
        ["Easter_music"] = new(MusicAssetConfig.Easter_music),
        ["IndependenceDay_music"] = new(MusicAssetConfig.IndependenceDay_music),
    };

    /// <summary>
    /// The playlist uses 1 for the lobby and draws room tracks from 2 up to its track count, so the
    /// numbers must stay without gaps. The map has to follow the fields it reads, or it would hold
    /// nulls.
    /// </summary>
    static readonly Dictionary<int, MusicConfigBase> Map = new()
    {
        [1] = Music1,
        [2] = Music2,
        [3] = Music3,
        [4] = Music4,
        [5] = Music5,
        [6] = Music6,
    };

    MusicConfig(MusicAssetConfig asset) : base(asset)
    {
    }

    public static Dictionary<int, MusicConfigBase> GetMap() => new(Map);
}
