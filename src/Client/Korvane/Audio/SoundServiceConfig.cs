/*
 * Keeps a list of sounds and an id lookup built from it; GetSoundInfo reads only the lookup, so
 * FillAllSoundInfoToDict must run before the first query and again after soundInfos changes.
 */
using Korvane.Services;
using Platform.Audio;

namespace Korvane.Audio;

/// <summary>The sound catalogue and the channel pool's set-up.</summary>
public sealed class SoundServiceConfig : ServiceConfig
{
    public int _poolSize = 16;
    public bool _preloadSoundsAsync;
    public string soundsPreloadLabel = "";
    public MixerGroup? defaultMixerGroup;
    public MixerSnapshotsTriggersManager? snapshotsTriggersManager;
    public List<SoundInfo> soundInfos = [];

    [Platform.Scenes.NotSerialized]
    readonly Dictionary<string, SoundInfo> _soundsDict = new(50);

    public int PoolSize => _poolSize;
    public bool PreloadSoundsAsync => _preloadSoundsAsync;
    public MixerSnapshotsTriggersManager? SnapshotsTriggersManager => snapshotsTriggersManager;

    public SoundInfo? GetSoundInfo(string id) => _soundsDict.GetValueOrDefault(id);

    /// <summary>The first info of an id wins.</summary>
    public void FillAllSoundInfoToDict()
    {
        // Without this, a refill would keep infos since removed or replaced in the list, because
        // TryAdd leaves existing ids alone.
        _soundsDict.Clear();
        foreach (var info in soundInfos)
            _soundsDict.TryAdd(info.id, info);
    }
}
