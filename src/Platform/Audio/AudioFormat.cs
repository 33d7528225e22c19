/*
 * Picks which parser AudioHeaders.TryRead runs; an undefined value makes it throw.
 */
namespace Platform.Audio;

public enum AudioFormat
{
    Ogg,
    Wav,
    Mp3,
}
