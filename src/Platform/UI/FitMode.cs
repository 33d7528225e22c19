/*
 * Chooses between leaving a size alone and taking the minimum or preferred one.
 */
namespace Platform.UI;

public enum FitMode
{
    Unconstrained,
    MinSize,
    PreferredSize,
}
