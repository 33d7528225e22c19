namespace Project.UI;

/// <summary>A rating within its bounds, for the profile's progress display.</summary>
public readonly record struct RatingNotice(int CurrentRating, int MinRating, int MaxRating);
