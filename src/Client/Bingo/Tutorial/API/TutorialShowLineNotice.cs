namespace Tutorial.API;

/// <summary>Lights one column of a card: the index of the ball's letter in B, I, N, G, O.</summary>
public readonly record struct TutorialShowLineNotice(long CardId, int BingoLineIndex);
