using Platform.Scenes;
using Platform.Tweens;
using Platform.UI;

namespace Engine.Utils;

public static class SceneObjectUtil
{
    /// <summary>
    /// Shows or hides the object, fading its canvas group's alpha to 1 or 0 over time seconds after delay seconds.
    /// A hidden object is switched off at once and its fade runs while it is off.
    /// </summary>
    public static void SetActiveWithFadeAnimation(SceneObject sceneObject, bool status, float time = 0f, float delay = 0f, bool skipAnimate = false)
    {
        if (sceneObject.ActiveSelf == status)
            return;
        sceneObject.SetActive(status);
        if (skipAnimate || sceneObject.GetComponent<CanvasGroup>() is not { } group)
            return;
        group.FadeTo(status ? 1f : 0f, time).SetDelay(delay);
    }

    /// <summary>One sequence that fades every active graphic under the root, the root included, together.</summary>
    public static Sequence DOFade(SceneObject root, float targetValue, float duration)
    {
        var sequence = Tweens.Sequence();
        var graphics = new List<Graphic>();
        root.GetComponentsInChildren(false, graphics);
        foreach (var graphic in graphics)
        {
            if (graphic.IsActiveAndEnabled)
                sequence.Join(graphic.FadeTo(targetValue, duration));
        }
        return sequence;
    }
}
