namespace NationsRank;

/// <summary>What a finished round adds to the player's world-tournament score.</summary>
public readonly record struct NationsRankUpdateUserNotice(int Bingos, int Xp, int UsedBoosters);
