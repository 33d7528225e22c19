using System.Collections;
using Korvane.Audio;
using Korvane.Services;
using Platform.Animation;
using Platform.Scenes;
using Platform.Tweens;

namespace Rewards.Impl;

/// <summary>
/// A step panel of the rewards screen: shown and hidden by the screen's sequence, animated at the screen's speed. Every
/// sequence it makes is kept, so that disabling the panel stops what it still plays.
/// </summary>
public class RewardsBaseBehaviour : Behaviour
{
    const string OutTrigger = "Out";

    [Serialized] List<Animator> _animators = [];
    [Serialized] float _showDuration = 0.45f;
    [Serialized] float _animationSpeed = 1f;
    readonly List<Sequence> _sequences = [];
    float _effectiveShowDuration = 0.45f;

    protected ISoundService? SoundManager { get; private set; }

    public List<Animator> Animators { get => _animators; set => _animators = value; }

    /// <summary>Seconds the driver waits after <see cref="Show"/>, at the panel's speed.</summary>
    public float ShowDuration
    {
        get => _effectiveShowDuration;
        set => (_showDuration, _effectiveShowDuration) = (value, value / _animationSpeed);
    }

    public float AnimationSpeed
    {
        get => _animationSpeed;
        set
        {
            _animationSpeed = value;
            UpdateAnimationSpeed();
        }
    }

    public bool Hidden { get; private set; }

    public Action? OnHidden { get; set; }

    public virtual void Show() => Owner.SetActive(true);

    public virtual void Hide()
    {
        if (Owner.ActiveSelf)
            StartRoutine(InternalHide());
        else
            Disable();
    }

    public virtual void ForceHide()
    {
        Owner.SetActive(false);
        Hide();
    }

    protected virtual IEnumerator InternalHide()
    {
        var animator = Owner.GetComponent<Animator>();
        if (animator == null)
        {
            Disable();
            yield break;
        }
        animator.SetTrigger(OutTrigger);
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(animator.CurrentState(0).Length);
        Disable();
    }

    public virtual void Disable()
    {
        Owner.SetActive(false);
        foreach (var sequence in _sequences)
        {
            if (sequence.IsActive)
                sequence.Kill();
        }
        _sequences.Clear();
        Hidden = true;
        OnHidden?.Invoke();
    }

    /// <summary>A sequence at the panel's speed, stopped when the panel is disabled.</summary>
    public Sequence NewSequence()
    {
        var sequence = Tweens.Sequence();
        sequence.TimeScale = _animationSpeed;
        _sequences.Add(sequence);
        return sequence;
    }

    public virtual void UpdateAnimationSpeed()
    {
        foreach (var animator in _animators)
            animator.Speed = _animationSpeed;
        foreach (var sequence in _sequences)
        {
            if (sequence.IsActive)
                sequence.TimeScale = _animationSpeed;
        }
        _effectiveShowDuration = _showDuration / _animationSpeed;
    }

    /// <summary>The seconds a built sequence takes at the panel's speed, loops included.</summary>
    protected float Seconds(Sequence sequence) => sequence.Duration(true) / _animationSpeed;

    protected void PlaySound(string id) => SoundManager?.Play(id);

    protected override void OnAwake()
    {
        base.OnAwake();
        SoundManager = ServiceLocator.Get<ISoundService>(withoutWarnings: true);
        _effectiveShowDuration = _showDuration / _animationSpeed;
    }
}
