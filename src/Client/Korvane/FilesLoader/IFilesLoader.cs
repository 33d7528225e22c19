/*
 * Lets callers load sound clips, textures or raw bytes from a device path, a full address or the
 * content server. The result comes through the returned task and through the optional success
 * callback. In FilesLoadService, a load that has used up its tries calls failed and returns null.
 */
using Platform.Audio;
using Platform.Rendering;

namespace Korvane.FilesLoader;

/// <summary>Files, pictures and sounds from a device path, an address or the content server, with retries and a disk cache.</summary>
public interface IFilesLoader
{
    /// <summary>
    /// FilesLoadService does not cache device files, so cacheGroup has no effect here.
    /// </summary>
    Task<SoundClip?> GetAudioClipFromLocal(string address, string? cacheGroup, AudioFormat audioType, CancellationTokenSource? cancellation = null,
        Action<SoundClip>? success = null, Action? failed = null);

    /// <summary>
    /// A null or empty cacheGroup keeps this load out of the disk cache, for reading and for
    /// writing.
    /// </summary>
    Task<SoundClip?> GetAudioClipFromUrl(string address, string? cacheGroup, AudioFormat audioType, CancellationTokenSource? cancellation = null,
        Action<SoundClip>? success = null, Action? failed = null);

    /// <summary>
    /// The address is relative: the configured base address is put directly in front of it.
    /// </summary>
    Task<SoundClip?> GetAudioClipFromCdn(string address, string? cacheGroup, AudioFormat audioType, CancellationTokenSource? cancellation = null,
        Action<SoundClip>? success = null, Action? failed = null);

    Task<Texture?> GetTextureFromLocal(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
        Action<Texture>? success = null, Action? failed = null, bool nonReadable = false);

    Task<Texture?> GetTextureFromUrl(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
        Action<Texture>? success = null, Action? failed = null, bool nonReadable = false);

    Task<Texture?> GetTextureFromCdn(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
        Action<Texture>? success = null, Action? failed = null, bool nonReadable = false);

    Task<byte[]?> GetFileFromLocal(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
        Action<byte[]>? success = null, Action? failed = null);

    Task<byte[]?> GetFileFromUrl(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
        Action<byte[]>? success = null, Action? failed = null);

    Task<byte[]?> GetFileFromCdn(string address, string? cacheGroup, CancellationTokenSource? cancellation = null,
        Action<byte[]>? success = null, Action? failed = null);

    /// <summary>
    /// Only queues the deletions, so files can still be on disk when this returns; without a cache
    /// folder it does nothing.
    /// </summary>
    void ClearCache();
}
