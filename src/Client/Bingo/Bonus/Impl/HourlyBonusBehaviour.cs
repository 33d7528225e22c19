using System.Collections;
using Engine.UI.Impl;
using Platform.Animation;
using Platform.Localization;
using Platform.Scenes;

namespace Bonus.Impl;

/// <summary>
/// A popup view for the 3-hour bonus: four tickets to collect, then the time until the next bonus and a close button.
/// </summary>
public sealed partial class HourlyBonusBehaviour : LayeredUIComponentBehaviour
{
    const string TimeParameter = "TIME";
    const string CollectTrigger = "CollectTrigger";
    const float CollectSeconds = 2f;

    [Serialized] SceneObject? _objClose;
    [Serialized] SceneObject? _obj4Tickets;
    [Serialized] SceneObject? _objComeBack;
    [Serialized] LocalizationParams? _locParamsComeBack;
    [Serialized] Animator? _animator;

    public void SetTimerValue(string text) => _locParamsComeBack?.SetParameterValue(TimeParameter, text, localize: false);

    public void Collect()
    {
        _animator?.SetBool(CollectTrigger, true);
        StartRoutine(ShowComeBack());
    }

    public void OnClose() => TryHide();

    IEnumerator ShowComeBack()
    {
        yield return Wait.Seconds(CollectSeconds);
        _obj4Tickets?.SetActive(false);
        _objClose?.SetActive(true);
        _objComeBack?.SetActive(true);
    }
}
