namespace Engine.Users.API;

/// <summary>One balance offered in a merge of accounts.</summary>
public sealed record UserBalanceData(UserBalanceType BalanceType, int Credits, int Boosters, int Progress, int Level);
