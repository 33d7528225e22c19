/*
 * Names the audio notices; AudioExtension binds seven to commands, and AudioMediator handles Play.
 */
namespace Engine.Audio.API;

public enum AudioNoticeKey
{
    TryValidate = 0,
    Request = 1,
    TryGetAsset = 2,
    Play = 3,
    Stop = 4,
    CurrentSoundtrack = 5,
    NextSoundtrack = 6,
    ChangeVolume = 7,
    Mute = 8,
    UnMute = 9,
}
