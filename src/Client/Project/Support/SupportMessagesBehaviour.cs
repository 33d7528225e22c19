/*
 * Supplies the scroll list base class with its content root, viewport and row spacing, and asks it
 * to update the rows whenever the ScrollView moves.
 */
using Engine.UI.Impl;
using Platform.Scenes;
using Platform.UI;

namespace Project.Support;

/// <summary>The list of the desk's messages, scrolled with a few real rows.</summary>
public sealed partial class SupportMessagesBehaviour : ScrollListBehaviour<SupportRequestElementBehaviour>
{
    [Serialized] RectTransform? _elementRoot;
    [Serialized] RectTransform? _viewport;
    [Serialized] ScrollView? _scroll;

    protected override void OnAwake()
    {
        base.OnAwake();
        TransformElementRoot = _elementRoot;
        TransformViewport = _viewport;
        ElementDistance = 12f;
        _scroll?.OnValueChanged.AddListener(OnScrolled);
    }

    protected override void OnDestroyed()
    {
        _scroll?.OnValueChanged.RemoveListener(OnScrolled);
        base.OnDestroyed();
    }

    void OnScrolled(System.Numerics.Vector2 position)
    {
        // Scroll events can arrive before the list has rows; they are ignored until then.
        if (ListRealElements != null)
            UpdateScroll();
    }
}
