using Korvane.Gameplay;
using Korvane.Save;
using Korvane.Services;
using Platform;
using Platform.Assets;
using Platform.Audio;
using Platform.Hosting;
using Platform.Scenes;

namespace Korvane.Audio;

/// <summary>
/// Plays interface sounds by id on channels from a pool, preloads the clips that carry the configured label and
/// keeps the player's sound-effects switch in the save document.
/// </summary>
public sealed class SoundService : ServiceWithConfig<SoundServiceConfig>, ISoundService, ISaveable
{
    const string SaveKey = "sound_manager";
    const string SwitchKey = "is_sound_effects_on";
    const string OneShotName = "OneShotSource";
    const string PooledPrefix = "sound_";
    const int LowestPriority = 256;
    const string PreloadRunning = "SoundsService preload sounds already in progress!";
    const string NoInfo = "[SoundManager] There is no Sound Info with the given id: ";
    const string NotLoadedFormat = "[SoundManager] Sound with Id:{0} not loaded!";
    const string PreloadMissFormat = "[SoundManager]Preload soundInfo: {0} not found! ";
    const string RandomPitchFormat = "[SoundManager] SoundInfo {0} has random pitch offset, need call Play";

    readonly List<PlayingSound> playingAudioSources = [];
    readonly List<PlayingSound> loopingAudioSources = [];
    readonly Dictionary<string, UniqueRandomRange> _soundRandomBuffers = [];
    readonly Dictionary<string, LoopInt> _soundSequentialLoops = [];
    Stack<AudioChannel> _pool = new();
    AudioChannel? _oneShotAudioSource;
    ISaveService? _saveService;
    ContentOp<IReadOnlyList<SoundClip>>? _loadedHandle;
    bool _isPreloadStarted;
    bool _reportedLoaded;

    static SoundService()
    {
        ServiceDeclarations.ServiceBind<SoundService>(typeof(ISoundService));
        ServiceDeclarations.InjectService<SoundService, ISaveService>((service, save) => service._saveService = save);
    }

    public event Action? OnSoundsPreloadComplete;

    public bool AllSoundsPreloadComplete { get; private set; }

    public string SaveId => SaveKey;

    public bool IsSoundToogle { get; private set; } = true;

    public override bool IsLoaded => _reportedLoaded;

    public override void Load()
    {
        _saveService?.Register(this);
        LoadServiceConfig();
        IsSoundToogle = _saveService?.LoadSave(SaveKey)?[SwitchKey]?.GetValue<bool>() ?? true;
        Config.FillAllSoundInfoToDict();
        _pool = new Stack<AudioChannel>(Config.PoolSize);
        var oneShot = new SceneObject(OneShotName, Owner);
        _oneShotAudioSource = oneShot.AddComponent<AudioChannel>();
        _oneShotAudioSource.PlayOnAwake = false;
        PreloadSounds();
        if (Config.PreloadSoundsAsync)
            ReportLoaded();
    }

    public Dictionary<string, object> Save() => new() { [SwitchKey] = IsSoundToogle };

    public void PreloadSounds()
    {
        if (_isPreloadStarted)
        {
            AllSoundsPreloadComplete = false;
            EngineConsole.Error(PreloadRunning);
            return;
        }
        _isPreloadStarted = true;
        Preload().Forget();
    }

    public void UnloadLoadedSounds()
    {
        if (!AllSoundsPreloadComplete)
            return;
        if (_loadedHandle is { IsValid: true })
            ContentStore.Release(_loadedHandle);
        AllSoundsPreloadComplete = false;
    }

    public AudioChannel? Play(string id) => Play(id, false, 0f);

    public AudioChannel? Play(string id, bool loop, float playDelay)
    {
        if (!loop && playingAudioSources.Count >= AudioOut.MaxRealVoices - 1)
            return null;
        var info = Config.GetSoundInfo(id);
        if (info is null)
        {
            EngineConsole.Error(NoInfo + id, Owner);
            return null;
        }
        if (!IsSoundToogle)
            return null;
        if (info.audioClip is null && info.preloadedClip is null)
            EngineConsole.Error(string.Format(NotLoadedFormat, id));
        var channel = GetOrCreateAudioSource(id);
        channel.Clip = info.audioClip ?? info.preloadedClip;
        channel.Output = info.Group ?? Config.defaultMixerGroup;
        channel.Mute = info.mute;
        channel.Loop = loop;
        channel.Time = 0f;
        channel.Volume = info.clipVolume;
        channel.Priority = LowestPriority;
        channel.Pitch = info.pitchRandomOffset == 0f ? 1f : 1f + EngineRandom.Range(-info.pitchRandomOffset, info.pitchRandomOffset);
        if (playDelay > 0f)
            channel.PlayDelayed(playDelay);
        else
            channel.Play();
        (loop ? loopingAudioSources : playingAudioSources).Add(new PlayingSound(info, channel));
        return channel;
    }

    public void PlayOneShot(string id)
    {
        var info = Config.GetSoundInfo(id);
        if (info is null)
        {
            EngineConsole.Error(NoInfo + id, Owner);
            return;
        }
        if (!IsSoundToogle || info.mute)
            return;
        if (info.pitchRandomOffset > 0f)
            EngineConsole.Warning(string.Format(RandomPitchFormat, id));
        if (info.audioClip is not null)
            _oneShotAudioSource?.PlayOneShot(info.audioClip, info.clipVolume);
    }

    public void Stop(string id)
    {
        StopWhere(playingAudioSources, id);
        StopWhere(loopingAudioSources, id);
    }

    public void Stop()
    {
        StopWhere(playingAudioSources, null);
        StopWhere(loopingAudioSources, null);
    }

    public void SetSoundToogle(bool enable)
    {
        if (enable == IsSoundToogle)
            return;
        IsSoundToogle = enable;
        if (!enable)
            Stop();
        _saveService?.Save(false);
    }

    public void MuteSound(string id, bool mute)
    {
        if (Config.GetSoundInfo(id) is { } info)
            info.mute = mute;
    }

    public string GetSoundIdWithRandomCount(string constId, int min, int max)
    {
        if (!_soundRandomBuffers.TryGetValue(constId, out var range))
            _soundRandomBuffers[constId] = range = new UniqueRandomRange(min, max);
        return constId + "_" + range.GetUniqueRandom();
    }

    public string GetSoundIdWithSequentialCount(string constId, int min, int max, bool reset)
    {
        if (!_soundSequentialLoops.TryGetValue(constId, out var counter))
            counter = new LoopInt(min, max);
        if (reset)
            counter.Reset();
        var value = counter.Value;
        _soundSequentialLoops[constId] = counter;
        return constId + "_" + value;
    }

    public void TriggerSnapshot(string triggerEvent) => Config.SnapshotsTriggersManager?.Trigger(triggerEvent);

    public void RevertTriggerSnapshot(string revertTriggerEvent) => Config.SnapshotsTriggersManager?.Trigger(revertTriggerEvent);

    protected override void OnFrame()
    {
        if (_isPreloadStarted)
            return;
        for (var i = playingAudioSources.Count - 1; i >= 0; i--)
        {
            var channel = playingAudioSources[i].audioSource;
            if (channel.IsPlaying)
                continue;
            Recycle(channel);
            playingAudioSources.RemoveAt(i);
        }
    }

    async Task Preload()
    {
        if (Config.soundInfos.Count > 0 && !string.IsNullOrEmpty(Config.soundsPreloadLabel))
        {
            _loadedHandle = ContentStore.LoadAllAsync<SoundClip>(Config.soundsPreloadLabel);
            while (!_loadedHandle.IsDone)
                await Frames.NextFrame();
            if (_loadedHandle.Status == ContentStatus.Succeeded && _loadedHandle.Result is { } clips)
            {
                foreach (var clip in clips)
                {
                    if (Config.GetSoundInfo(clip.Name) is { } info)
                        info.preloadedClip = clip;
                    else
                        EngineConsole.Error(string.Format(PreloadMissFormat, clip.Name));
                }
            }
            _isPreloadStarted = false;
            AllSoundsPreloadComplete = true;
            OnSoundsPreloadComplete?.Invoke();
            if (!Config.PreloadSoundsAsync)
                ReportLoaded();
            return;
        }
        ReportLoaded();
        _isPreloadStarted = false;
        AllSoundsPreloadComplete = true;
        OnSoundsPreloadComplete?.Invoke();
    }

    void ReportLoaded()
    {
        if (_reportedLoaded)
            return;
        _reportedLoaded = true;
        ServiceLoadingComplete();
    }

    AudioChannel GetOrCreateAudioSource(string id)
    {
        if (_pool.Count == 0)
        {
            var copy = SceneObject.Instantiate(_oneShotAudioSource!.Owner, Owner);
            var channel = copy.GetComponent<AudioChannel>()!;
            channel.PlayOnAwake = false;
            return channel;
        }
        var pooled = _pool.Pop();
        pooled.Owner.Name = PooledPrefix + id;
        pooled.Owner.SetActive(true);
        return pooled;
    }

    void StopWhere(List<PlayingSound> sounds, string? id)
    {
        for (var i = sounds.Count - 1; i >= 0; i--)
        {
            if (id is not null && sounds[i].soundInfo.id != id)
                continue;
            sounds[i].audioSource.Stop();
            Recycle(sounds[i].audioSource);
            sounds.RemoveAt(i);
        }
    }

    void Recycle(AudioChannel channel) => _pool.Push(channel);
}
