namespace Korvane.Analytics;

/// <summary>The analytics parameter names of the maker's library; 13 has a second name that never reaches a sink.</summary>
public enum AnalyticsProperties
{
    pr_user_id = 0,
    pr_level = 1,
    pr_level_type = 2,
    pr_level_score = 3,
    pr_content = 4,
    pr_content_id = 5,
    pr_content_type = 6,
    pr_placement = 7,
    pr_currency = 8,
    pr_event_name = 9,
    pr_item_id = 10,
    pr_item_type = 11,
    pr_amount = 12,
    pr_balance_amount = 13,
    pr_social_type = 13,
    pr_purchases_count = 14,
    pr_step = 15,
    pr_reason = 16,
    pr_receipt = 17,
    pr_revenue = 18,
    pr_seconds = 19,
    pr_booster_use = 20,
    pr_minutes = 21,
    pr_ad_network = 22,
    pr_ad_format = 23,
    pr_value = 24,
    pr_level_time = 25,
    pr_miss = 26,
}
