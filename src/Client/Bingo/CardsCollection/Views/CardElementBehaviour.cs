namespace CardsCollection.Views;

/// <summary>The face of a card of ranks 1 to 4.</summary>
public sealed partial class CardElementBehaviour : CardsElementBehaviour;
