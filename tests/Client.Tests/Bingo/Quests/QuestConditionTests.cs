/*
 * Checks which quests a player is allowed to see and which of those are running. Each test puts
 * quests in the catalogue and records on the player, then sends a QuestConditionNotice, which the
 * handlers fill with an allowed and an active list before SendNotice returns. The table of cases
 * starts from a quest and a player that pass every rule and changes what one rule looks at, so a
 * failing row points to that rule.
 */
using Engine.Users.API;
using Project.Users;
using Quests.API;

namespace Client.Tests.Bingo.Quests;

/// <summary>Which quests the player may see and which are running, rule by rule.</summary>
[Collection("Host")]
public sealed class QuestConditionTests : IDisposable
{
    // A Wednesday.
    static readonly DateTime Now = new(2026, 1, 7, 12, 0, 0, DateTimeKind.Utc);

    readonly QuestHost _host = new();

    public QuestConditionTests()
    {
        // The clock stands still at a known weekday, and level 5 and 500 credits are the values
        // that the cases place their limits on or just beside.
        _host.Clock.Now = Now;
        _host.Player.Level = 5;
        _host.Player.Credits = 500;
        _host.Player.PayerInfo = new PayerInfoData { Status = PayerStatus.NotPayer };
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Passes every rule for the player set up in the constructor. A new rule in the conditions
    /// needs a passing value here, or the rows that expect true will fail.
    /// </summary>
    static QuestData Quest() => new()
    {
        Id = 1,
        Code = "q",
        Active = true,
        Audience = "all",
        LeftBracket = '[',
        LevelFrom = 1,
        RightBracket = ']',
        LevelTo = 32767,
        TriggerType = "rounds",
        TriggerValue = [5, 10],
        QuestTimeMinutes = 1440,
        MaxCompleteCount = -1,
    };

    /// <summary>
    /// Each row has a name, a change to the quest, a change to the player and the expected answer.
    /// Level 5 fails an open bound at 5 but passes a closed one. MaxCreditsCount works as a
    /// minimum: with 500 credits, 501 refuses and 500 passes. With a period of three, a showing two
    /// days ago refuses and three days ago passes; five hours ago passes too, unless the record has
    /// expired. In the last row value 6 has reached threshold 5 unpaid, so the quest stays visible
    /// despite its audience and level.
    /// </summary>
    public static TheoryData<string, Func<QuestData, QuestData>, Action<IProjectPlayerProxy>, bool> Cases => new()
    {
        { "every rule passes", q => q, _ => { }, true },
        { "inactive", q => q with { Active = false }, _ => { }, false },
        { "below an open lower bound", q => q with { LeftBracket = '(', LevelFrom = 5 }, _ => { }, false },
        { "at a closed lower bound", q => q with { LevelFrom = 5 }, _ => { }, true },
        { "at an open upper bound", q => q with { RightBracket = ')', LevelTo = 5 }, _ => { }, false },
        { "no interval", q => q with { LeftBracket = '\0', LevelFrom = 0, RightBracket = '\0', LevelTo = 0 }, _ => { }, false },
        { "not on Wednesdays", q => q with { Weekdays = ["1", "2"] }, _ => { }, false },
        { "on Wednesdays", q => q with { Weekdays = ["3"] }, _ => { }, true },
        { "every day", q => q with { Weekdays = ["all"] }, _ => { }, true },
        { "completed less than a day ago", q => q with { Weekdays = ["3"] }, p => Record(p, r => r with { CompletedDate = Now.AddHours(-23), Awarded = true, AwardedPhases = 2, Value = 10 }), false },
        { "empty audience", q => q with { Audience = "" }, _ => { }, false },
        { "spend_low, spend_mid for a SpendMid player", q => q with { Audience = "spend_low,spend_mid" }, p => p.PayerInfo = new PayerInfoData { SpendMid = true }, true },
        { "not_active_payer for an active payer", q => q with { Audience = "not_active_payer" }, p => p.PayerInfo = new PayerInfoData { Status = PayerStatus.ActivePayer }, true },
        { "not_active_payer for a non payer", q => q with { Audience = "not_active_payer" }, _ => { }, false },
        { "shown two days ago, period three", q => q with { ShowPeriod = 3 }, p => { Record(p, r => r); p.QuestsShowHistory = new() { [1] = Now.AddDays(-2) }; }, false },
        { "shown three days ago, period three", q => q with { ShowPeriod = 3 }, p => { Record(p, r => r); p.QuestsShowHistory = new() { [1] = Now.AddDays(-3) }; }, true },
        { "shown five hours ago", q => q with { ShowPeriod = 3 }, p => { Record(p, r => r); p.QuestsShowHistory = new() { [1] = Now.AddHours(-5) }; }, true },
        { "shown five hours ago, expired within a day", q => q with { ShowPeriod = 3 }, p => { Record(p, r => r with { StartedDate = Now.AddHours(-20), Expired = true }); p.QuestsShowHistory = new() { [1] = Now.AddHours(-5) }; }, false },
        { "one credit short", q => q with { MaxCreditsCount = 501 }, _ => { }, false },
        { "exactly the credits", q => q with { MaxCreditsCount = 500 }, _ => { }, true },
        { "limit 0 with no completion", q => q with { MaxCompleteCount = 0 }, p => Record(p, r => r), true },
        { "limit 0 with one completion", q => q with { MaxCompleteCount = 0 }, p => Record(p, r => r with { CompleteCount = 1 }), false },
        { "an uncollected phase beats every rule", q => q with { Active = true, Audience = "", LevelFrom = 50 }, p => Record(p, r => r with { Value = 6 }), true },
    };

    /// <summary>
    /// Replaces all of the player's records with one for quest 1, started an hour ago and neither
    /// completed nor expired, after the case has made its change.
    /// </summary>
    static void Record(IProjectPlayerProxy player, Func<ProjectPlayerQuestData, ProjectPlayerQuestData> change) =>
        player.Quests = new() { [1] = change(new ProjectPlayerQuestData { QuestId = 1, Id = 9, StartedDate = Now.AddHours(-1) }) };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_quest_is_allowed_only_when_its_rules_pass(string name, Func<QuestData, QuestData> quest, Action<IProjectPlayerProxy> player, bool allowed)
    {
        // The row's quest change is applied to a fresh base quest, so no row sees what another one
        // altered.
        _host.Catalogue.SetData(1, quest(Quest()));
        player(_host.Player);

        var notice = new QuestConditionNotice();
        _host.Core.SendNotice(QuestNoticeKey.CheckQuestConditions, notice);

        // The catalogue holds one quest, so a count of 1 means allowed. The row's name is passed
        // as the message, because the delegates in the data say nothing readable when a row fails.
        Assert.True(allowed == (notice.AllowedList.Count == 1), name);
    }

    [Fact]
    public void An_allowed_quest_runs_while_its_record_is_neither_completed_nor_expired()
    {
        // Three equal quests that differ only in the player's records: 1 has a running one, 2 an
        // expired one, and 3 none.
        _host.Catalogue.SetData(1, Quest());
        _host.Catalogue.SetData(2, Quest() with { Id = 2 });
        _host.Catalogue.SetData(3, Quest() with { Id = 3 });
        _host.Player.Quests = new()
        {
            [1] = new ProjectPlayerQuestData { QuestId = 1 },
            [2] = new ProjectPlayerQuestData { QuestId = 2, Expired = true },
        };

        var notice = new QuestConditionNotice();
        _host.Core.SendNotice(QuestNoticeKey.CheckQuestConditions, notice);

        // An expired record or a missing one does not stop a quest from being allowed, since it
        // may be started again.
        Assert.Equal([1, 2, 3], notice.AllowedList.Select(q => q.Id));
        // Running needs a record as well, so quest 3 is left out along with the expired quest 2.
        Assert.Equal([1], notice.ActiveList.Select(q => q.Id));
    }
}
