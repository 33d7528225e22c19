/*
 * Plays rounds and videos as notices on a QuestHost core and checks the trigger counts, the
 * player's quest records, the save requests and the rewards screen's state. A test first calls
 * Running, which puts a quest in the catalogue and in the player's records, then Triggers, which
 * sends one round. Saved and Progressed read the outcome from the notices the core recorded, not
 * from the player. The records live as long as the host, so results of several rounds in one test
 * add up.
 */
using BingoGame.API;
using Engine.UI.API;
using Engine.UI.Impl;
using Korvane.Constants;
using Project.UI;
using Project.Users;
using Quests.API;
using Quests.Impl;
using Rewards.API;

namespace Client.Tests.Bingo.Quests;

/// <summary>Rounds and videos as trigger counts, added to the running quests, completed, listed for the rewards screen and saved.</summary>
[Collection("Host")]
public sealed class QuestCountingTests : IDisposable
{
    readonly QuestHost _host = new();

    public QuestCountingTests()
    {
        // Level 3 lies within the 1 to 100 that Running gives its quests, so the level does not
        // rule them out.
        _host.Player.Level = 3;
    }

    public void Dispose() => _host.Dispose();

    void Running(int id, string trigger, int[] thresholds, int value = 0)
    {
        _host.Catalogue.SetData(id, new QuestData
        {
            Id = id,
            Code = "q" + id,
            Active = true,
            Audience = "all",
            LeftBracket = '[',
            LevelFrom = 1,
            RightBracket = ']',
            LevelTo = 100,
            TriggerType = trigger,
            TriggerValue = thresholds,
            MaxCompleteCount = -1,
        });
        // The player may hold no dictionary yet, so one is created and assigned back; a later call
        // with the same id replaces the record and so resets its value.
        var quests = _host.Player.Quests ?? [];
        quests[id] = new ProjectPlayerQuestData { Id = 100 + id, QuestId = id, Value = value };
        _host.Player.Quests = quests;
    }

    /// <summary>
    /// The counts are written into the notice itself while it is being sent, so they are read from
    /// the same object once SendNotice returns.
    /// </summary>
    Dictionary<string, int> Triggers(QuestTriggersNotice notice)
    {
        _host.Core.SendNotice(QuestNoticeKey.ParseQuestsTriggers, notice);
        return notice.triggers;
    }

    /// <summary>
    /// Flattens the save requests recorded so far, oldest first, so a quest saved after two rounds
    /// is listed twice.
    /// </summary>
    List<ProjectPlayerQuestData> Saved() =>
        [.. _host.SentWith<Dictionary<string, List<ProjectPlayerQuestData>>>(QuestsApiConfig.SaveUserQuests.RequestNoticeKey).SelectMany(s => s["quests"])];

    /// <summary>
    /// Takes the last state sent for the rewards screen and throws when none was sent; a state
    /// without a list reads as empty.
    /// </summary>
    int[] Progressed() =>
        ((RewardsData)_host.SentWith<UIComponentStateNotice>(UINoticeKey.SetComponentState).Last(s => ReferenceEquals(s.Config, UIComponentConfig.Rewards)).StateValue!).QuestIdProgressed ?? [];

    [Fact]
    public void A_won_round_gives_its_boosters_places_bingos_and_experience()
    {
        var triggers = Triggers(new QuestTriggersNotice
        {
            BingoCount = 2,
            Places = [1, 4],
            UsedBoosters = [BoosterType.SingleDaub, BoosterType.ColumnDaub],
            Xp = 120,
            Rounds = 1,
        });

        // Both boosters count in use_boosters, while only the single daub has a key of its own
        // here. Of places 1 and 4 only the 1 counts as first_place, and the two bingos appear
        // under both bingo keys.
        Assert.Equal(
            new Dictionary<string, int> { ["use_single_daub"] = 1, ["use_boosters"] = 2, ["xp"] = 120, ["watch_ads"] = 0, ["rounds"] = 1, ["first_place"] = 1, ["bingo_per_round"] = 2, ["bingo"] = 2 },
            triggers);
        // Boosters, places and bingos that did not occur leave no key, whereas watch_ads stays
        // with 0.
        Assert.Equal(new Dictionary<string, int> { ["xp"] = 7, ["watch_ads"] = 0, ["rounds"] = 1 }, Triggers(new QuestTriggersNotice { Xp = 7, Rounds = 1 }));
    }

    [Fact]
    public void A_quest_reaching_its_goal_is_completed_at_the_goal_and_saved_while_untouched_quests_are_not()
    {
        Running(1, "bingo", [5, 10], value: 8);
        Running(2, "use_boosters", [3]);
        Running(3, "rounds", [5]);

        // The bingo quest would reach 8 + 5 = 13 but is held at its last threshold, 10. The rounds
        // quest goes from 0 to 1 of 5, and the booster quest gets nothing because no booster was
        // used.
        Triggers(new QuestTriggersNotice { BingoCount = 5, Places = [2, 2, 2, 2, 2], Rounds = 1 });

        var quest = _host.Player.Quests![1];
        Assert.Equal((10, true, _host.Clock.Now), (quest.Value, quest.Completed, quest.CompletedDate));
        Assert.Equal([1], _host.Player.CompletedQuests);
        Assert.Equal([1, 3], Saved().Select(q => q.QuestId));
        Assert.Equal([1, 3], Progressed());
        Assert.Equal(0, _host.Player.Quests[2].Value);
    }

    [Fact]
    public void A_video_advances_the_video_quests_and_empties_the_progressed_list()
    {
        Running(1, "watch_ads", [2]);
        Running(2, "rounds", [5]);
        // This round puts quest 2 in the progressed list, so the empty list after the video shows
        // a change and not just the starting state.
        Triggers(new QuestTriggersNotice { Rounds = 1 });

        _host.Core.SendNotice(RewardedVideoCompletedCommand.RequestNoticeKey, PLACE.rewards);

        Assert.Equal(1, _host.Player.Quests![1].Value);
        Assert.Empty(Progressed());
    }

    [Fact]
    public void The_completion_quest_counts_each_completion_once_and_keeps_its_count_across_server_reloads()
    {
        Running(9, "quests", [4]);
        for (var round = 0; round < 3; round++)
        {
            // A goal of 1 is met by a single round, so each pass completes one new quest and
            // should raise quest 9 by one.
            Running(round + 1, "rounds", [1]);
            Triggers(new QuestTriggersNotice { Rounds = 1 });
            if (round == 1)
            {
                // The server's record after a reload already counts the two completions.
                var quests = _host.Player.Quests!;
                quests[9] = quests[9] with { Value = 2 };
                _host.Player.Quests = quests;
            }
        }

        // The reloaded value 2 plus the third completion gives 3, one short of the goal. Counting
        // the first two completions again would go past it.
        var counting = _host.Player.Quests![9];
        Assert.Equal((3, false), (counting.Value, counting.Completed));
        Assert.Equal([1, 2, 3], _host.Player.CompletedQuests);
        Assert.Equal(3, Saved().Last(q => q.QuestId == 9).Value);
    }

    [Fact]
    public void A_round_without_a_running_quest_of_its_triggers_saves_nothing()
    {
        Running(1, "bingo", [5]);

        Triggers(new QuestTriggersNotice { Rounds = 1 });

        Assert.Empty(Saved());
        Assert.Empty(Progressed());
    }
}
