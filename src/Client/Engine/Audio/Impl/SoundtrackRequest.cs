/*
 * Wraps the track in a TryGetAsset notice for the assets service to carry with the request; a null
 * service makes the call do nothing.
 */
using Engine.Assets.API;
using Engine.Audio.API;
using Framework;

namespace Engine.Audio.Impl;

/// <summary>Requests a playlist track to play once.</summary>
static class SoundtrackRequest
{
    public static void Send(IAssetsProviderService? service, MusicConfigBase config) =>
        service?.Request(config.Asset, new Notice(AudioNoticeKey.TryGetAsset, new RequestAudioNotice(config)), true, true, true);
}
