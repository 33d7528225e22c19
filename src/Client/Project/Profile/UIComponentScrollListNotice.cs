using Engine.UI.API;

namespace Project.Profile;

/// <summary>A page request of a scrolling list: who asks, how many records, the search text (none keeps the stored one).</summary>
public sealed record UIComponentScrollListNotice(UIComponentConfigBase Config, int Amount, string? SearchTarget, bool MoveToStart);
