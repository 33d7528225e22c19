using Engine.Assets.API;
using Engine.Audio.API;
using Framework;

namespace Engine.Audio.Impl;

/// <summary>Asks the loading service for the sound and has it send the play lookup once the sound is stored.</summary>
public sealed class RequestAudioCommand : Command, ICustomCommand<RequestAudioNotice>
{
    public void Execute(RequestAudioNotice notice)
    {
        if (notice.Config is null)
        {
            Log.Error(AudioText.NullConfig);
            return;
        }
        GetProxy<IAssetsProviderService>()?.Request(notice.Config.Asset, new Notice(AudioNoticeKey.TryGetAsset, notice), true, true, true);
    }
}
