namespace Engine.Analytics.API;

/// <summary>The game's own analytics events beside <see cref="AnalyticsEventsBingo"/>.</summary>
public enum BingoAnalyticsEvents
{
    pl_collection_puzzle_completed = 0,
    pl_ui_show = 1,
    pl_ui_showed = 2,
    pl_ui_closed = 3,
    pl_ui_completed = 4,
    pl_tutorial_step = 5,
}
