using Engine.Audio.API.Consts;
using Engine.UI.Impl;
using Platform.Animation;
using Platform.Rendering;
using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Project.Lobby;

/// <summary>The lobby's hall: its picture of the day, the countdown of today's world board and the Play button.</summary>
public sealed partial class LobbyTournamentPanelBehaviour : LayeredUIComponentBehaviour
{
    const int HallId = 1;

    [Serialized] Animator? _animator;
    [Serialized] SceneObject? _btnPlay;
    [Serialized] Text? _txtTime;
    [Serialized] RawImage? _icon;
    [Serialized] SceneObject? _placeholder;

    /// <summary>Enters a hall by its id.</summary>
    public Action<int>? PlayAction { get; set; }

    /// <summary>Opens the world tournament's boards.</summary>
    public Action? TournamentAction { get; set; }

    public void OnClickTournament()
    {
        SoundManager?.Play(SoundsCode.Click);
        TournamentAction?.Invoke();
    }

    /// <summary>Opens the world tournament's rules.</summary>
    public Action? RulesAction { get; set; }

    public void OnClickRules()
    {
        SoundManager?.Play(SoundsCode.Click);
        RulesAction?.Invoke();
    }

    public void OnClickPlay()
    {
        SoundManager?.Play(SoundsCode.Click);
        PlayAction?.Invoke(HallId);
    }

    /// <summary>
    /// The countdown's text; a countdown of zero (none known yet, or the day's board over and the next not come)
    /// hides its pill, since a clock standing at 00:00:00 over the hall reads as broken.
    /// </summary>
    public void SetTime(string text)
    {
        if (_txtTime == null)
            return;
        _txtTime.Text = text;
        if (_txtTime.Owner.Rect.Parent is { } pill)
            pill.Owner.SetActive(text.Any(c => c is >= '1' and <= '9'));
    }

    public void SetAnimationsState(bool active)
    {
        if (_animator != null)
            _animator.Speed = active ? 1f : 0f;
    }

    public void SetIcon(Texture? texture)
    {
        if (_icon == null)
            return;
        if (texture != null)
        {
            _icon.Texture = texture;
            // The picture fills the frame: the placeholder under it would only be drawn over.
            _placeholder?.SetActive(false);
        }
        _icon.Owner.SetActive(true);
    }
}
