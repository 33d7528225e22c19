using System.Collections;
using System.Numerics;
using Engine.Utils;
using Platform.Animation;
using Platform.Scenes;

namespace Project.UI;

/// <summary>Plays one of its idle animations at random, with a random pause between two, while it is switched on.</summary>
public sealed class IdleAnimationsBehaviour : Behaviour
{
    const string ActivateTrigger = "Activate";

    [Serialized] List<AnimationData> _listAnimations = [];
    [Serialized] Vector2 _animRandomDelay;
    Routine? _routine;

    public List<AnimationData> ListAnimations => _listAnimations;

    /// <summary>The shortest (x) and the longest (y) pause between two animations, in seconds.</summary>
    public Vector2 AnimRandomDelay { get => _animRandomDelay; set => _animRandomDelay = value; }

    /// <summary>Adds an animation unless it has no animator or the list has one with this animator already.</summary>
    public void AddAnimation(SceneObject? targetObject, Animator? targetAnimator, float duration, bool isTurnOff)
    {
        if (targetAnimator == null || _listAnimations.Exists(entry => entry.TargetAnimator == targetAnimator))
            return;
        _listAnimations.Add(new AnimationData { TargetObject = targetObject, TargetAnimator = targetAnimator, Duration = duration, TurnOff = isTurnOff });
    }

    /// <summary>Starts the routine when there is none and stops it when there is one; a routine that ended keeps its handle.</summary>
    public void SetAnimationsActive(bool active)
    {
        if (active && _routine == null)
        {
            _routine = StartRoutine(Play());
        }
        else if (!active && _routine != null)
        {
            StopRoutine(_routine);
            _routine = null;
        }
    }

    protected override void OnDestroyed()
    {
        if (_routine != null)
            StopRoutine(_routine);
        _routine = null;
    }

    IEnumerator Play()
    {
        while (_listAnimations.Count > 0)
        {
            var entry = _listAnimations[RandomUtil.Random(0, _listAnimations.Count)];
            entry.TargetObject?.SetActive(true);
            entry.TargetAnimator?.SetTrigger(ActivateTrigger);
            yield return new WaitSeconds(entry.Duration);
            entry.TargetObject?.SetActive(!entry.TurnOff);
            var pause = Platform.EngineRandom.Range(_animRandomDelay.X, _animRandomDelay.Y);
            yield return new WaitSeconds(pause);
        }
    }
}
