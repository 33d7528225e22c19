using Engine.UI.Impl;

namespace BingoGame.Views;

/// <summary>The leave-the-round question: yes, no and the close button.</summary>
public sealed partial class RoundInProgressBehaviour : LayeredUIComponentBehaviour
{
    public Action? YesAction { get; set; }

    public Action? NoAction { get; set; }

    public void OnClickYes() => YesAction?.Invoke();

    public void OnClickNo() => NoAction?.Invoke();

    public void OnClickClose() => CloseAction?.Invoke();
}
