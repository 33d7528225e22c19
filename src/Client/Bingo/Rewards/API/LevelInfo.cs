namespace Rewards.API;

/// <summary>A level and its rating range.</summary>
public record struct LevelInfo(int Level, int Min, int Max);
