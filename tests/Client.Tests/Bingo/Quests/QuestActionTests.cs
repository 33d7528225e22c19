/*
 * Checks how quest requests are written and how their answers change the player. The writing tests
 * call the service's static methods directly. The others send a response notice through the
 * QuestHost and then look at the player's records and at the notices sent, whose order and number
 * matter as well as their content. The records live in the player's Quests, keyed by quest id.
 */
using Engine.Http.API;
using Engine.Users.API;
using Project.Users;
using Quests.API;
using Quests.Impl;

namespace Client.Tests.Bingo.Quests;

/// <summary>The quest actions' fields and the answers that rewrite the player's records.</summary>
[Collection("Host")]
public sealed class QuestActionTests : IDisposable
{
    readonly QuestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Ids_and_records_are_written_as_compact_json()
    {
        Assert.Equal("[4,9]", QuestsApiService.Ids([4, 9]));
        Assert.Equal("[]", QuestsApiService.Ids([]));
        // All fields are written, in this order, including those left at their defaults, and the
        // dates are UTC text ending in Z. A renamed or reordered property would change what is
        // sent.
        Assert.Equal(
            """[{"Id":900,"QuestId":12,"Value":10,"Completed":true,"StartedDate":"2026-01-01T00:00:00Z","CompletedDate":"1970-01-01T00:00:00Z","CompleteCount":2,"AwardedPhases":0,"Awarded":false,"Expired":false}]""",
            QuestsApiService.Records([new ProjectPlayerQuestData
            {
                Id = 900,
                QuestId = 12,
                Value = 10,
                Completed = true,
                StartedDate = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc),
                CompletedDate = DateTime.UnixEpoch,
                CompleteCount = 2,
            }]));
    }

    [Fact]
    public void A_show_answer_replaces_the_record_but_keeps_its_server_id_and_completions()
    {
        // The old record differs from the answer in every way that matters: Id and CompleteCount
        // must survive, while Value 9 and Awarded true must not.
        _host.Player.Quests = new() { [12] = new ProjectPlayerQuestData { QuestId = 12, Id = 55, CompleteCount = 2, Value = 9, Awarded = true } };

        // "count" becomes Value, and "added" is in Unix seconds, so 86400 is one day after the
        // epoch. Entry "b" has no quest id and "c" is not an object; both are passed over without
        // losing "a".
        _host.Core.SendNotice(QuestsApiConfig.ShowQuests.ResponseNoticeKey,
            QuestHost.Answer("""{"startQuests":{"a":{"idQuests":12,"added":86400,"count":3,"awardedPhases":1},"b":{"count":1},"c":5}}"""));

        var record = Assert.Single(_host.Player.Quests!).Value;
        Assert.Equal(
            new ProjectPlayerQuestData { QuestId = 12, Id = 55, CompleteCount = 2, Value = 3, AwardedPhases = 1, StartedDate = DateTime.UnixEpoch.AddDays(1), CompletedDate = DateTime.UnixEpoch },
            record);
        Assert.Single(_host.Core.Sent, s => Equals(s.Key, QuestNoticeKey.Updated));
        // The kept id is what goes back to the server, so losing it in the merge would send the
        // record out under another id.
        Assert.Equal("[{\"Id\":55,", QuestsApiService.Records([record])[..10]);
    }

    [Fact]
    public void An_unchanged_show_answer_sends_no_quest_change_but_still_updates_the_strip()
    {
        // The first answer creates the record and sends its own notices. They are cleared so that
        // only the repeated, identical answer is judged.
        _host.Core.SendNotice(QuestsApiConfig.ShowQuests.ResponseNoticeKey, QuestHost.Answer("""{"startQuests":{"a":{"idQuests":12}}}"""));
        _host.Core.Sent.Clear();

        _host.Core.SendNotice(QuestsApiConfig.ShowQuests.ResponseNoticeKey, QuestHost.Answer("""{"startQuests":{"a":{"idQuests":12}}}"""));

        Assert.DoesNotContain(_host.Core.Sent, s => Equals(s.Key, ProjectPlayerNoticeKey.QuestsUpdated));
        Assert.Contains(_host.Core.Sent, s => Equals(s.Key, QuestNoticeKey.Updated));
    }

    [Fact]
    public void A_collect_answer_is_read_by_the_player_before_the_award_notice()
    {
        _host.Core.SendNotice(QuestsApiConfig.CollectQuestsReward.ResponseNoticeKey,
            QuestHost.Answer("""{"collectReward":{"idQuests":12,"awardedPhases":2},"credits":777,"quests":{"12":{"idQuests":12,"id":3,"awardedPhases":2}}}"""));

        // The player must take in the credits and quests of the answer before the award is
        // announced, so that whoever handles Awarded already finds two awarded phases, as the
        // popup needs.
        var keys = _host.Core.Sent.Select(s => s.Key).ToList();
        Assert.True(keys.IndexOf(PlayerNoticeKey.PrepareToParsePlayer) < keys.IndexOf(QuestNoticeKey.Awarded));
        var awarded = Assert.Single(_host.SentWith<QuestAwardedNotice>(QuestNoticeKey.Awarded));
        Assert.Equal((12, 2), (awarded.QuestId, awarded.Phase));
        Assert.Equal(777, _host.Player.Credits);
        Assert.Equal(2, _host.Player.Quests![12].AwardedPhases);
    }

    [Fact]
    public void An_error_answer_changes_nothing_and_an_expiry_answer_reloads_the_catalogue()
    {
        // The same body creates a record when there is no error, so an empty result can only come
        // from the error being respected.
        var failed = QuestHost.Answer("""{"startQuests":{"a":{"idQuests":12}}}""");
        failed.Error = new ErrorData("showQuests", "0040", "refused", null);
        _host.Core.SendNotice(QuestsApiConfig.ShowQuests.ResponseNoticeKey, failed);
        // Quests may still be null when no answer has been taken in, and that counts as empty
        // here.
        Assert.Empty(_host.Player.Quests ?? []);

        // The expired quests are not edited one by one; the answer leads to a request for the
        // whole catalogue.
        _host.Core.SendNotice(QuestsApiConfig.CheckExpireQuests.ResponseNoticeKey, QuestHost.Answer("""{"expired":[4,9]}"""));

        Assert.Contains(_host.Core.Sent, s => Equals(s.Key, QuestsApiConfig.LoadQuests.RequestNoticeKey));
    }
}
