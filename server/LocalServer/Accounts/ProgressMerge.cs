using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Accounts;

/// <summary>
/// The player's progress that follows the guest's balance onto the social account: whatever the guest completed,
/// claimed or counted replaces what the social account held, so nothing paid once is paid again and nothing is lost.
/// The used-up guest is left with none of it.
/// </summary>
internal static class ProgressMerge
{
    /// <summary>
    /// Tables with one account's progress per row: the guest's rows replace the social account's. The names come from
    /// the server's own code, never from a request.
    /// </summary>
    static readonly string[] ReplacedTables =
    [
        "achievements", "achievement_counters", "quests", "quest_show_history",
        "player_cards", "collection_rewards", "episode_pieces", "episode_progress",
        "holiday_saves", "holiday_grants", "holiday_wallets",
        "nations_scores", "nations_awards", "competition_scores",
        "shop_element_history", "ad_history", "promo_history",
    ];

    /// <summary>
    /// The rounds the guest played and what hangs on each of them go on with the player beside the social account's
    /// own: the counters are worked out again from the last round, and a round already counted is known by its id.
    /// </summary>
    static readonly string[] FollowingTables = ["rounds", "allowances", "nations_credits", "holiday_round_cells"];

    public static void Move(ActionContext context, long guestId, long socialId, string kind)
    {
        var db = context.Db;
        var guestEarned = Earned(db, guestId);
        var socialEarned = Earned(db, socialId);
        // Credits of rounds the social account played that its replaced standings never counted count no more.
        db.Execute("DELETE FROM nations_credits WHERE account_id = $social AND consumed = 0;", ("$social", socialId));
        foreach (var table in ReplacedTables)
        {
            db.Execute($"DELETE FROM {table} WHERE account_id = $social;", ("$social", socialId));
            db.Execute($"UPDATE {table} SET account_id = $social WHERE account_id = $guest;", ("$social", socialId), ("$guest", guestId));
        }
        foreach (var table in FollowingTables)
            db.Execute($"UPDATE {table} SET account_id = $social WHERE account_id = $guest;", ("$social", socialId), ("$guest", guestId));
        RecordHolidayCurrency(context, socialId, guestEarned - socialEarned, kind, "guest:" + guestId);
        RecordHolidayCurrency(context, guestId, -guestEarned, kind, "social:" + socialId);
    }

    /// <summary>The holiday currency the account's wallets earned, which its ledger counts.</summary>
    static long Earned(DbSession db, long accountId) =>
        (long)db.Scalar("SELECT COALESCE(SUM(earned), 0) FROM holiday_wallets WHERE account_id = $a;", ("$a", accountId))!;

    static void RecordHolidayCurrency(ActionContext context, long accountId, long amount, string kind, string reference)
    {
        if (amount != 0)
            Grants.MovedHoliday(context, accountId, kind, amount, reference);
    }
}
