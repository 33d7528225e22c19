using Engine.UI.Impl;
using Platform.Tweens;

namespace BingoGame.Views;

/// <summary>The round-over banner the cards show for a moment at the end of a round.</summary>
public sealed partial class RoundOverBehaviour : LayeredUIComponentBehaviour
{
    /// <summary>On a phone the cards leave the right of the screen to the round's panels: the banner keeps to the cards.</summary>
    public void StandOverPhoneCards()
    {
        if (Rect.Find(RibbonName) is { } ribbon)
            ribbon.AnchoredPosition = new System.Numerics.Vector2(CardsMobileBehaviour.PlayX, CardsMobileBehaviour.CentreY);
    }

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
