/*
 * Shows presses by tinting whatever the object draws with, a UI graphic or a sprite. The renderers
 * are looked up on awake, before the start call paints the released colour; pointer events then
 * switch between the two colours.
 */
using Platform;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;

namespace Korvane.Tutorial.Components;

/// <summary>A test component: colours its object while it is pressed.</summary>
public sealed class TestClicker : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Color _upColor = Color.White;
    public Color _downColor = Color.Grey;

    Graphic? _graphic;
    SpriteRenderer? _spriteRenderer;

    public void OnPointerDown(PointerEvent e) => Paint(_downColor);

    public void OnPointerUp(PointerEvent e) => Paint(_upColor);

    protected override void OnAwake()
    {
        _graphic = Owner.GetComponent<Graphic>();
        _spriteRenderer = Owner.GetComponent<SpriteRenderer>();
    }

    protected override void OnStart() => Paint(_upColor);

    /// <summary>
    /// Either renderer may be missing, and an object with both gets both painted.
    /// </summary>
    void Paint(Color color)
    {
        if (_graphic != null)
            _graphic.Color = color;
        if (_spriteRenderer != null)
            _spriteRenderer.Color = color;
    }
}
