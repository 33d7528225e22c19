using Platform.Hosting;
using Platform.Scenes;

namespace Platform.UI;

/// <summary>Raises <see cref="OnClick"/> on a pointer click while interactable, or on Return while selected.</summary>
public sealed class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    [Serialized] UiEvent _onClick = new();

    public UiEvent OnClick => _onClick;

    /// <summary>Raised before any button's own listeners, with the button (the global click hook).</summary>
    public static Action<Button>? AnyClicked { get; set; }

    public void OnPointerClick(PointerEvent e) => Press();

    public void OnSubmit(PointerEvent e) => Press();

    /// <summary>What a click does, for code that clicks without a pointer.</summary>
    public void Press()
    {
        if (!IsActiveAndEnabled || !IsInteractable())
            return;
        if (AnyClicked is { } hook)
        {
            try
            {
                hook(this);
            }
            catch (Exception ex)
            {
                GameHost.ReportException(ex, this);
            }
        }
        _onClick.Invoke();
    }
}
