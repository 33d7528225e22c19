/*
 * Picks whether a progress bar's caption reads in percent or as current/max.
 */
namespace Project.UI;

public enum ProgressBarType
{
    Percent = 0,
    CurrentMax = 1,
}
