using Platform.Scenes;
using Platform.Text;
using Platform.UI;

namespace Engine.UI.Impl;

/// <summary>
/// Grows a text view to its text: before each layout pass that concerns it, the height becomes the text's preferred
/// height at the current width, which stays. It sits beside the text component on the same object.
/// </summary>
public sealed class ResizableTextField : Behaviour, ILayoutController
{
    public void ComputeLayout()
    {
        if (Owner.GetComponent<TextBase>() is { } text)
            Owner.Rect.SetSizeWithCurrentAnchors(Axis.Vertical, text.PreferredHeight);
    }

    /// <summary>Fits the height now, for views that read the new size in the same frame (the chat's message rows).</summary>
    public void Resize() => ComputeLayout();
}
