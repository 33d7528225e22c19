using Platform.Audio;

namespace Korvane.Audio;

/// <summary>A named list of tracks, built in or loaded by address, played in a fixed or random order.</summary>
[Serializable]
public sealed class MusicPlaylist
{
    public string Name = "";
    public string[] trackClipAddresses = [];
    public SoundClip?[] tracks = [];
    public int[] playlist = [];
    public bool randomOrder;

    [Platform.Scenes.NotSerialized]
    public Dictionary<string, Platform.Assets.ContentOp<SoundClip>>? clipHandles;

    public bool HasAnyClipInPlayList() => tracks.Length > 0 && tracks.Length == playlist.Length && Array.TrueForAll(tracks, t => t is not null);
}
