/*
 * Turns each Play notice into a scene object under the view, carrying an AudioBehaviour. The
 * notice is checked first for volume, clip and group; the base class supplies the group's add,
 * remove and validate actions. The new object is then set up, added to its group and started, in
 * that order.
 */
using Engine.Audio.API;
using Platform.Audio;
using Platform.Scenes;

namespace Engine.Audio.Impl;

/// <summary>The desktop audio view: every play order becomes a playing object with its own channel.</summary>
public sealed class AudioMediator : AudioMediatorBase<AudioBehaviour>
{
    const string NotAClip = "The asset is null or not an instance of the AudioClip class";
    protected override void OnRegister()
    {
        base.OnRegister();
        AddContextHandler<PlayAudioNotice>(AudioNoticeKey.Play, OnPlaybackStarted);
    }

    public void AttemptToPlayAudio(PlayAudioNotice notice)
    {
        // Volume 0 ends here, before the asset check, so a silent order with no asset logs no
        // error.
        if (notice.Volume < 1)
            return;
        if (notice.Asset is not SoundClip clip)
        {
            Log.Error(NotAClip);
            return;
        }
        var config = notice.Config;
        // When no actions are assigned for the group, nothing is played.
        if (!AssignActionsByGroup(config.Group, out var add, out var remove, out var validate))
            return;
        PlayAudio(config.Name, clip, notice.Volume, config.Priority, notice.RepeatCount, notice.PitchOffset, config.Group, add, remove, validate);
    }

    public void PlayAudio(string name, SoundClip clip, int volume, int priority, int repeatCount, float pitchOffset, AudioGroup group,
        Action<AudioBehaviour> addAction, Action<AudioBehaviour> removeAction, Action? validateAction)
    {
        // Runs before the new object exists, so validation cannot touch it.
        validateAction?.Invoke();
        var playing = new SceneObject(name, View).AddComponent<AudioBehaviour>();
        playing.Initialize(clip, volume, priority, repeatCount, pitchOffset, group, removeAction);
        // Added before it starts, so the group already knows the object when playback begins and
        // the later remove action has an entry to take out.
        addAction(playing);
        playing.StartPlayback();
    }

    void OnPlaybackStarted(PlayAudioNotice notice) => AttemptToPlayAudio(notice);
}
