/*
 * Loads the whole file, derives the audio format from its path and bytes, and names the clip after
 * the file without its extension.
 */
using Engine.Assets.Impl;
using Engine.LocalStorage.API;
using Engine.Utils;
using Platform.Audio;

namespace Engine.LocalStorage.Impl;

/// <summary>Reads a cached sound file into a clip.</summary>
public sealed class AudioReader : ICacheableAssetReader
{
    const string NullAsset = "An asset is null";

    public object? Read(string filePath)
    {
        try
        {
            var bytes = File.ReadAllBytes(filePath);
            var format = AudioFormats.Of(FileFormatUtil.GetAudioType(filePath), bytes);
            // A missing clip is thrown so that it ends like a failed read, logged and returned as
            // null.
            return SoundClip.FromBytes(Path.GetFileNameWithoutExtension(filePath), bytes, format)
                ?? throw new InvalidDataException(NullAsset);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Error(exception);
            return null;
        }
    }
}
