/*
 * Looks up the asset the notice's config names, picks the volume by group and sends a Play notice
 * with both. A missing config, a missing asset or an unknown group is logged and ends the command
 * without a notice.
 */
using Engine.Assets.API;
using Engine.Audio.API;
using Engine.Users.API;
using Framework;

namespace Engine.Audio.Impl;

/// <summary>Turns a stored sound into a play order at the player's level for its group.</summary>
public sealed class TryGetAudioAssetCommand : Command, ICustomCommand<RequestAudioNotice>
{
    public void Execute(RequestAudioNotice notice)
    {
        if (notice.Config is not { } config)
        {
            Log.Error(AudioText.NullConfig);
            return;
        }
        if (GetProxy<IAssetsProxy>()?.TryGetAsset(config.Asset) is not { } asset)
        {
            Log.Error(string.Format(AudioText.NotAvailable, config.Asset.Name));
            return;
        }
        // Without a player proxy, each group plays at 100.
        var levels = GetProxy<IPlayerProxy>()?.SoundLevels ?? new SoundLevelsData(100, 100, 100);
        int volume;
        // This matches exact values, not flags, so a config has to name a single group; a combined
        // value is logged as invalid.
        switch (config.Group)
        {
            case AudioGroup.Music:
                volume = levels.Music;
                break;
            case AudioGroup.Voice:
                volume = levels.Voice;
                break;
            case AudioGroup.Sound:
                volume = levels.Sound;
                break;
            default:
                Log.Error(string.Format(AudioText.InvalidGroup, config.Group));
                return;
        }
        SendNotice(AudioNoticeKey.Play, new PlayAudioNotice(config, asset, volume, notice.RepeatCount, notice.PitchOffset));
    }
}
