using Engine.Utils;

namespace Rewards.API;

/// <summary>The score step of the round-over sequence: the scores by card (-1: the ruby payoff) and where the effects start.</summary>
public sealed class PreRewardsScoreShownNotice
{
    public bool IsDoubleXp { get; init; }
    public bool IsNoMisses { get; init; }
    public bool IsSingleCard { get; init; }
    public SortedDictionary<long, int> Scores { get; init; } = [];
    public SortedDictionary<long, int> Order { get; init; } = [];
    public TransformData DoubleXPTargetTransformData { get; init; }
    public TransformData RubyTargetTransformData { get; init; }
}
