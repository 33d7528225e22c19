/*
 * Supplies event parameter names through nameof, so renaming a member changes the key that is
 * sent, as with pr_collection_name.
 */
namespace Engine.Analytics.API;

/// <summary>The data keys of <see cref="BingoAnalyticsEvents"/>.</summary>
public enum BingoAnalyticsProperties
{
    pr_content_name = 0,
    pr_value = 1,
    pr_event_name = 2,
    pr_chest_id = 3,
    pr_collection_name = 4,
    pr_user_level = 5,
    pr_xp = 6,
    pr_game_level = 7,
    pr_step_name = 8,
}
