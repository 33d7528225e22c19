namespace Bonus.Impl;

/// <summary>The progressive daily answer is handled as the daily one.</summary>
public sealed class CollectProgressiveDailyBonusResponseCommand : CollectDailyBonusResponseCommand;
