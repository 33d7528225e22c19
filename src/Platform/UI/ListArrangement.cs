namespace Platform.UI;

/// <summary>Which way a recycling list lays its items out from its start edge.</summary>
public enum ListArrangement
{
    TopToBottom,
    BottomToTop,
    LeftToRight,
    RightToLeft,
}
