/*
 * Reserves the next scene, then sends a hand-over notice, at once when no asset is missing, or
 * through the assets service after loading. Until SceneShownCommand or a failed load clears the
 * next scene, the change counts as running.
 */
using Engine.Assets.API;
using Engine.Audio.API;
using Engine.Config;
using Engine.UI.API;
using Engine.Users.API;
using Framework;

namespace Engine.UI.Impl;

/// <summary>
/// Starts a scene change: sets the next scene, adjusts the music for entering or leaving the game, and loads the
/// scene's assets with the hand-over notice pending. A failed load ends the change, so that it can be asked for again.
/// </summary>
public sealed class ShowSceneCommand : Command, ICustomCommand<string>
{
    const string Preloader = "Preloader";
    const string Game = "Game";
    const string GameBuyBoosters = "GameBuyBoosters";

    public void Execute(string name)
    {
        if (GetProxy<SceneProxy>() is not { } scenes)
            return;
        if (SceneChange.Next(scenes, name) is not { } scene)
            return;
        scenes.SetNextScene(scene);
        AdjustMusic(name, scenes.CurrentScene?.Name);
        // A scene on screen has to be hidden first; at start there is none, so the flow goes
        // straight on to SceneHidden.
        var handOver = scenes.CurrentScene is { } current
            ? new Notice(UINoticeKey.HideScene, current)
            : new Notice(UINoticeKey.SceneHidden, null);
        if (scene.Assets is not { } group)
        {
            SendNotice(handOver.Key, handOver.Body);
            return;
        }
        var members = group.Configs;
        // When the store holds each member of the group, nothing is requested and the waiting
        // screen never appears.
        if (GetProxy<IAssetsProxy>() is { } store && Array.TrueForAll(members, store.ContainsAsset))
        {
            SendNotice(handOver.Key, handOver.Body);
            return;
        }
        if (!group.LoadLocally)
            SendNotice(UINoticeKey.ShowPendingScreen);
        if (GetProxy<IAssetsProviderService>() is not { } service)
            return;
        // The handlers go in before the request, so that a failure reported during the call is not
        // missed. The watch compares the next scene by reference, so it must already be set.
        SceneLoadFailure.Watch(Facade!, group, scene);
        service.Request(group, handOver, true, true, true);
    }

    /// <summary>
    /// Moving from Game to GameBuyBoosters keeps the soundtrack; entering either from elsewhere
    /// also starts the next one. Music at or below VolumeOff is left alone.
    /// </summary>
    void AdjustMusic(string name, string? currentName)
    {
        if (name == Preloader || GetProxy<IPlayerProxy>() is not { } player)
            return;
        var levels = player.SoundLevels;
        var config = ProjectConfig.GetConfig();
        if (levels.Music <= config.VolumeOff)
            return;
        if (IsGame(name))
        {
            if (!levels.MusicMuted && levels.Music != config.VolumeGame)
                SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.Music, config.VolumeGame));
            if (!IsGame(currentName))
                SendNotice(AudioNoticeKey.NextSoundtrack);
        }
        else if (levels.Music == config.VolumeGame)
        {
            if (!levels.MusicMuted)
                SendNotice(AudioNoticeKey.ChangeVolume, new VolumeNotice(AudioGroup.Music, config.VolumeFull));
            SendNotice(AudioNoticeKey.NextSoundtrack);
        }
    }

    static bool IsGame(string? name) => name is Game or GameBuyBoosters;
}
