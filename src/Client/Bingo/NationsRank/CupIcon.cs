using Platform.Rendering;

namespace NationsRank;

/// <summary>The cup picture of a league code on a board row.</summary>
public readonly record struct CupIcon(string Name, Sprite? Icon);
