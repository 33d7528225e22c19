/*
 * Steps through the tracks with CurrentId, where 0 means that none has been chosen yet. Next looks
 * tracks up by number, so the keys must run from 1 to the count without gaps.
 */
using Engine.Audio.API;
using Framework;

namespace Engine.Audio.Impl;

/// <summary>The music playlist: tracks by number from 1, played in turn.</summary>
public class PlaylistProxy : Proxy<Dictionary<int, MusicConfigBase>>, IPlaylistProxy
{
    public PlaylistProxy() : base([])
    {
    }

    public int CurrentId { get; protected set; }

    protected int TrackCount => Data.Count;

    public virtual MusicConfigBase? Current() => CurrentId == 0 ? Next() : Data.GetValueOrDefault(CurrentId);

    public virtual MusicConfigBase? Next()
    {
        // With three tracks the number goes 0, 1, 2, 3, 1; an empty playlist gives 1 and a null
        // track.
        CurrentId = CurrentId < Data.Count ? CurrentId + 1 : 1;
        return Data.GetValueOrDefault(CurrentId);
    }

    protected void SetTracks(Dictionary<int, MusicConfigBase> tracks) => Data = tracks;

    protected MusicConfigBase? Track(int id) => Data.GetValueOrDefault(id);

    protected override void OnRemove() => CurrentId = 0;
}
