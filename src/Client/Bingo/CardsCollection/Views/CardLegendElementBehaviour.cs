namespace CardsCollection.Views;

/// <summary>The face of the album's legend card, of rank 5: it never shows the album's back.</summary>
public sealed partial class CardLegendElementBehaviour : CardsElementBehaviour
{
    protected override void OnAwake()
    {
        base.OnAwake();
        _isLegend = true;
    }
}
