/*
 * Extends the asset host with what the audio code needs and records what it sends. The constructor
 * registers the player and the scenes before it installs the audio extension, then adds the
 * handlers that fill Reports and Plays. Tests serve generated WAV files, send audio notices
 * through Core and look up sounding objects by name.
 */
using Client.Tests.Engine.Assets;
using Engine.Assets.API;
using Engine.Audio.API;
using Engine.Audio.Impl;
using Engine.UI.Impl;
using Engine.Users.API;
using Engine.Users.Impl;
using Framework;
using Platform.Scenes;
using Project.Application;
using Project.Audio;

namespace Client.Tests.Engine.Audio;

/// <summary>The asset host with the game's audio extension, a player model, the scene names and a record of level reports.</summary>
sealed class AudioHost : IDisposable
{
    public AudioHost(SoundLevelsData? levels = null)
    {
        Assets = new AssetsHost();
        Player = new PlayerProxy();
        Core.RegisterProxy(typeof(IPlayerProxy), Player);
        // Set before the report handler is added, so the starting levels never show up in Reports.
        Player.SoundLevels = levels ?? new SoundLevelsData(100, 100, 100);
        Core.RegisterProxy(typeof(SceneProxy), Scenes);
        Core.InstallExtension(new ProjectAudioExtension());
        Core.AddNoticeHandler(ProjectGameApiConfig.ChangeSoundLevel.RequestNoticeKey, new Action<SoundLevelsData>(Reports.Add));
        Core.AddNoticeHandler(AudioNoticeKey.Play, new Action<PlayAudioNotice>(Plays.Add));
    }

    public AssetsHost Assets { get; }
    public AssetsHost.AssetsCore Core => Assets.Core;
    public PlayerProxy Player { get; }
    public SceneProxy Scenes { get; } = new();
    public List<SoundLevelsData> Reports { get; } = [];
    public List<PlayAudioNotice> Plays { get; } = [];

    /// <summary>
    /// Null means that no such sound is playing. The name is that of the configuration, such as
    /// "Ball1", not the file name "ball_1".
    /// </summary>
    public SceneObject? Playing(string name) => SceneObject.Find("Audio/" + name);

    /// <summary>Serves the sound's file as a WAV of the given length.</summary>
    public void Serve(AssetConfigBase asset, float seconds = 0.2f) => Assets.Serve(asset, Wav(seconds), frames: 1);

    /// <summary>
    /// Writes a silent mono PCM file with 16-bit samples. For 0.2 s that is 1600 samples and 3200
    /// data bytes; the RIFF size is 3236, since it leaves out its own 8-byte header, and the file
    /// has 3244 bytes.
    /// </summary>
    public static byte[] Wav(float seconds)
    {
        const int rate = 8000;
        var samples = (int)(rate * seconds);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(36 + samples * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples * 2);
        writer.Write(new byte[samples * 2]);
        // Empties the writer into the stream before the copy is taken, so the array holds the
        // complete file.
        writer.Flush();
        return stream.ToArray();
    }

    public void Dispose() => Assets.Dispose();
}
