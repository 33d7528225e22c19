/*
 * Holds the jackpot text's animation settings as serialized fields and exposes them read-only; it
 * starts no tween itself. With the defaults the three phases last 3.5 seconds together: 1 to fade
 * in, 1.5 to show and 1 to fade out.
 */
using Platform.Scenes;
using Platform.Tweens;

namespace BingoGame.Views;

/// <summary>The jackpot text's timings: scaled in, held, and settled.</summary>
public sealed class JackpotTextBehaviour : Behaviour
{
    [Serialized] float _fadeInTime = 1f;
    [Serialized] Ease _fadeInEasing = Ease.InCubic;
    [Serialized] float _showTime = 1.5f;
    [Serialized] float _fadeOutTime = 1f;
    [Serialized] Ease _fadeOutEasing = Ease.OutCubic;
    [Serialized] float _starScale = 0f;
    [Serialized] float _finalScale = 1f;

    public float FadeInTime => _fadeInTime;
    public Ease FadeInEasing => _fadeInEasing;
    public float ShowTime => _showTime;
    public float FadeOutTime => _fadeOutTime;
    public Ease FadeOutEasing => _fadeOutEasing;
    public float StarScale => _starScale;
    public float FinalScale => _finalScale;
}
