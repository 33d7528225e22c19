/*
 * Holds the background's images and particles, which Build assigns, and lets a caller start or
 * stop the sparkles.
 */
using Engine.UI.Impl;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Project.Lobby;

/// <summary>The picture behind every scene, with its slow rising sparkles.</summary>
public sealed partial class BackgroundBehaviour : LayeredUIComponentBehaviour
{
    [Serialized] Graphic? _defaultImage;
    [Serialized] Image? _holidayImage;
    [Serialized] Particles? _particles;

    public Graphic? DefaultImage => _defaultImage;

    public Image? HolidayImage => _holidayImage;

    public bool IsAnimationPlaying => _particles is { IsPlaying: true };

    public void SetAnimationPlaying(bool playing)
    {
        if (_particles == null)
            return;
        // A repeated true leaves a running effect untouched, because Play is called only when the
        // particles are not already playing.
        if (playing && !_particles.IsPlaying)
            _particles.Play();
        else if (!playing)
            _particles.Stop();
    }
}
