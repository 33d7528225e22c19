/*
 * Mirrors the controller's level and pumpkin count in the harvest panel. After waiting for the
 * controller's save, it subscribes to level and pumpkin events and draws the saved state; from
 * then on each event runs Refresh again. Refresh recomputes everything from the controller, and
 * its flag only decides whether newly lit icons animate.
 */
using System.Collections;
using Korvane.Services;
using Platform.Animation;
using Platform.Scenes;

namespace HolidayManager.Thanksgiving.Views;

/// <summary>The level's progress: one pumpkin icon per collected pumpkin, and the chest the level ends with.</summary>
public sealed partial class ThanksgivingUIChestPanel : Behaviour
{
    static ThanksgivingUIChestPanel()
    {
        ServiceDeclarations.InjectService<ThanksgivingUIChestPanel, ThanksgivingGameController>((p, s) => p._thanksgivingGameController = s, warnOnce: true);
    }

    ThanksgivingGameController? _thanksgivingGameController;
    [Serialized] SceneObject?[] _icons = [];
    [Serialized] SceneObject?[] _chests = [];

    protected override IEnumerator? OnStartRoutine() => WaitForController();

    IEnumerator WaitForController()
    {
        while (_thanksgivingGameController?.GenericSaveVO == null)
        {
            ServiceLocator.ResolveServicesInComponent(this, withoutWarnings: true);
            if (_thanksgivingGameController?.GenericSaveVO != null)
                break;
            yield return null;
        }
        _thanksgivingGameController!.LevelUpped += OnLevelUpped;
        _thanksgivingGameController.PumpkinCollected += OnPumpkinCollected;
        // Pumpkins already in the save appear without the collect animation.
        Refresh(false);
    }

    protected override void OnDestroyed()
    {
        // The controller may be set before the wait has ended; removing a handler that was never
        // added does nothing, so no separate flag is needed.
        if (_thanksgivingGameController != null)
        {
            _thanksgivingGameController.LevelUpped -= OnLevelUpped;
            _thanksgivingGameController.PumpkinCollected -= OnPumpkinCollected;
        }
        base.OnDestroyed();
    }

    public void OnLevelUpped(int level) => Refresh(false);

    public void OnPumpkinCollected(int collected) => Refresh(true);

    /// <summary>The panel hides in the endless last level.</summary>
    public void Refresh(bool collectedNow)
    {
        if (_thanksgivingGameController is not { } controller)
            return;
        Owner.SetActive(!controller.IsLastLevel);
        for (var i = 0; i < _icons.Length; i++)
        {
            if (_icons[i] is not { } icon)
                continue;
            var shown = i < controller.PumpkinsCount;
            // Must be read before SetActive changes it. With two icons lit and a count of 3, only
            // index 2 turns on and plays the animation.
            var turnedOn = shown && !icon.ActiveSelf;
            icon.SetActive(shown);
            if (turnedOn && collectedNow && icon.GetComponent<Animator>() is { Graph: not null } animator)
                animator.Play("Collect");
        }
        // Shows the chest whose index equals the level and hides the others.
        for (var i = 0; i < _chests.Length; i++)
            _chests[i]?.SetActive(i == controller.Level);
    }
}
