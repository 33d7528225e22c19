/*
 * Saved progress: the last step taken, 0 before any.
 */
namespace Korvane.Rewards;

public sealed class ProgressRewardsSaveVO
{
    public int LastTakeStep;
}
