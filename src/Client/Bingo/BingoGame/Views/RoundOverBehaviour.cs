using Engine.UI.Impl;
using Platform.Tweens;

namespace BingoGame.Views;

/// <summary>The round-over banner the cards show for a moment at the end of a round.</summary>
public sealed partial class RoundOverBehaviour : LayeredUIComponentBehaviour
{
    protected override void Show()
    {
        base.Show();
        Rect.LocalScale = new System.Numerics.Vector3(0.4f);
        Rect.ScaleTo(1f, 0.4f).SetEase(Ease.OutBack).SetTarget(Rect);
    }

    protected override void OnDestroyed()
    {
        Tweens.Kill(Rect);
        base.OnDestroyed();
    }
}
