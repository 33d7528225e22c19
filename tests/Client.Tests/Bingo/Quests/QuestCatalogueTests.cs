/*
 * Checks how quest entries are read into the catalogue. Each test sends a notice with quest JSON
 * through the QuestHost and reads the resulting QuestData from the catalogue's list, which is
 * keyed by quest id. Both ParseGameData and ParseQuests feed that list, and entries from earlier
 * parses stay unless a later one has the same id.
 */
using Engine.App.API;
using Platform.Serialization;
using Quests.API;
using Quests.Impl;

namespace Client.Tests.Bingo.Quests;

/// <summary>The "quests" of the game data and of "loadQuests": intervals, lists, server booleans, and entries kept across parses.</summary>
[Collection("Host")]
public sealed class QuestCatalogueTests : IDisposable
{
    readonly QuestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The entries are named by position ("0", "1" and so on), unlike their ids, so the tests would
    /// notice if the catalogue used those names as keys.
    /// </summary>
    static Dictionary<string, object?> GameData(params string[] quests) =>
        (Dictionary<string, object?>)Json.Parse("{\"quests\":{" + string.Join(',', quests.Select((q, i) => $"\"{i}\":{q}")) + "}}")!;

    /// <summary>
    /// Single holds only while a test uses one id throughout: the same id overwrites its entry, but
    /// a second id would stay beside the first and make this throw.
    /// </summary>
    QuestData Parsed(string quest)
    {
        _host.Core.SendNotice(ApplicationNoticeKey.ParseGameData, GameData(quest));
        return _host.Catalogue.GetList().Values.Single();
    }

    /// <summary>
    /// The brackets are kept as characters and the bounds as written, without adjusting for open
    /// ends. "~" means no upper limit and becomes 32767.
    /// </summary>
    [Theory]
    [InlineData("[1,10)", '[', 1, 10, ')')]
    [InlineData("[10,~)", '[', 10, 32767, ')')]
    [InlineData("(5,~]", '(', 5, 32767, ']')]
    public void The_level_interval_gives_brackets_and_bounds(string interval, char left, int from, int to, char right)
    {
        var quest = Parsed($$"""{"code":"q","id":1,"levels_interval":"{{interval}}"}""");

        Assert.Equal((left, from, to, right), (quest.LeftBracket, quest.LevelFrom, quest.LevelTo, quest.RightBracket));
    }

    [Fact]
    public void Lists_and_awards_are_read_from_their_texts()
    {
        var quest = Parsed("""{"code":"q","id":4,"weekdays":"1,3,5","trigger_value":"5,10,20","award":"[{\"credits\":100},{\"single_daub\":2,\"credits\":5}]","active":"1"}""");

        Assert.Equal(["1", "3", "5"], quest.Weekdays!);
        Assert.Equal([5, 10, 20], quest.TriggerValue!);
        // With several thresholds the goal is the final one, 20, and not the first or their sum.
        Assert.Equal(20, quest.Goal);
        Assert.Equal(2, quest.Awards![1]["single_daub"]);
        Assert.True(quest.Active);
        // A bare number is accepted as a list of one threshold.
        Assert.Equal([7], Parsed("""{"code":"q","id":4,"trigger_value":7}""").TriggerValue!);
        // Without an interval everything stays at its default. A quest like that is not open to
        // all levels: the condition rules refuse it.
        Assert.Equal((0, 0, '\0'), (Parsed("""{"code":"q","id":4}""").LevelFrom, Parsed("""{"code":"q","id":4}""").LevelTo, Parsed("""{"code":"q","id":4}""").LeftBracket));
    }

    /// <summary>
    /// Text is true unless it is empty, "0" or "false" in either of the two spellings shown, so
    /// even "yes" counts as true. Null is false.
    /// </summary>
    [Theory]
    [InlineData("\"0\"", false)]
    [InlineData("\"false\"", false)]
    [InlineData("\"False\"", false)]
    [InlineData("\"\"", false)]
    [InlineData("null", false)]
    [InlineData("1", true)]
    [InlineData("\"1\"", true)]
    [InlineData("\"yes\"", true)]
    [InlineData("true", true)]
    public void Active_is_a_server_boolean(string value, bool active) =>
        Assert.Equal(active, Parsed($$"""{"code":"q","id":1,"active":{{value}}}""").Active);

    [Fact]
    public void An_entry_without_code_or_with_a_bad_value_is_skipped_alone_and_later_parses_remove_nothing()
    {
        // Quest 2 lacks a code and quest 3 has a threshold that is not a number. Quest 4 comes
        // after both, so it shows that a bad entry does not stop the rest.
        _host.Core.SendNotice(ApplicationNoticeKey.ParseGameData, GameData(
            """{"code":"a","id":1}""", """{"id":2}""", """{"code":"c","id":3,"trigger_value":"x"}""", """{"code":"d","id":4}"""));
        // The second parse names only quest 1, which is overwritten. Quest 4 is absent from it and
        // must still be there.
        _host.Core.SendNotice(QuestNoticeKey.ParseQuests, GameData("""{"code":"a2","id":1}"""));

        var list = _host.Catalogue.GetList();
        Assert.Equal([1, 4], list.Keys.Order());
        Assert.Equal("a2", list[1].Code);
    }
}
