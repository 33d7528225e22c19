namespace Korvane.Constants;

/// <summary>How a new popup treats the one already open.</summary>
public enum PopupShow
{
    DONT_SHOW_IF_OTHERS_SHOWING = 0,
    REPLACE_CURRENT = 1,
    STACK = 2,
    SHOW_PREVIOUS = 3,
    SHOW_OVER = 4,
}
