/*
 * Builds shop element lists as JSON text, sends them through the game data notice and asks the
 * elements proxy whether a code is available. Element derives an entry from one always-available
 * template, so a case spells out only what differs, and Parse wraps the entries and sends them.
 * The player, the server clock and the elements all live in the core of one UI host, which the
 * constructor prepares in a fixed state. Cases then change the player's level, payer status or
 * history and read the answer back from the proxy.
 */
using Client.Tests.Engine.UI;
using Engine.App.API;
using Engine.Http.API;
using Engine.ShopElements.API;
using Engine.ShopElements.Impl;
using Engine.Time.API;
using Engine.Time.Impl;
using Engine.Users.API;
using Engine.Utils;
using Platform.Hosting;
using Platform.Serialization;
using Project.Users;

namespace Client.Tests.Engine.ShopElements;

/// <summary>
/// The shop elements: the server's list read into the model, the six conditions of an availability question on
/// the player and the server clock, and the report answers that refresh the player's element history.
/// </summary>
[Collection("Host")]
public sealed class ShopElementsTests : IDisposable
{
    // A Sunday by the server's clock in UTC.
    static readonly DateTime Now = new(2026, 12, 27, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Members without the outer braces, which Element adds. The values pass every condition for a
    /// level 5 player with no history, so a failing case can be put down to the keys it replaces.
    /// </summary>
    const string Available = """
        "levels_interval":"[1,~]","days_after_install":"[0,~]","audienceExpression":"all","weekdays":"all",
        "show_period":0,"max_complete_count":-1,"max_complete_count_in_period":-1,"active_interval":-1
        """;

    readonly UiHost _ui = new();

    public ShopElementsTests()
    {
        _ui.Core.InstallExtension(new ProjectUsersExtension());
        _ui.Core.InstallExtension(new SynchronizedServerTimeExtension());
        _ui.Core.InstallExtension(new ShopElementsExtension());
        // The service comes from the time extension, so this has to follow its installation.
        // Fixing the clock keeps the weekday rows and the "seconds ago" histories stable whatever
        // day the tests run on.
        _ui.Core.RetrieveProxy<ISynchronizedServerTimeService>(typeof(ISynchronizedServerTimeService))!.SetDate(TimeUtil.ToUnixTimestamp(Now), 0);
        // The starting level that rows without a "level=" part rely on.
        Player.Level = 5;
    }

    public void Dispose() => _ui.Dispose();

    IPlayerProxy Player => _ui.Core.RetrieveProxy<IPlayerProxy>(typeof(IPlayerProxy))!;

    ShopElementsProxy Elements => _ui.Core.RetrieveProxy<ShopElementsProxy>(typeof(ShopElementsProxy))!;

    /// <summary>
    /// Takes the members of the list without surrounding braces; several entries are joined with
    /// commas by the caller.
    /// </summary>
    void Parse(string elements) =>
        _ui.Core.SendNotice(ApplicationNoticeKey.ParseGameData, (Dictionary<string, object?>)Json.Parse("{\"shopElements\":{" + elements + "}}")!);

    /// <summary>The always-available element with some keys replaced; a replacement of null removes the key.</summary>
    static string Element(string key, string code, string changes)
    {
        // Parsed anew on each call, so removing or replacing keys here cannot leak into the next
        // element.
        var fields = (Dictionary<string, object?>)Json.Parse("{" + Available + "}")!;
        // For example, "weekdays":null drops the key while "weekdays":"" leaves an empty text, and
        // the two give different answers. An entry that holds a JSON null cannot be built this
        // way.
        foreach (var (name, value) in (Dictionary<string, object?>)Json.Parse("{" + changes + "}")!)
        {
            if (value is null)
                fields.Remove(name);
            else
                fields[name] = value;
        }
        // Written last, so the changes cannot override the code. The list key and the code are
        // separate: the model finds elements by code.
        fields["code"] = code;
        return $"\"{key}\":{Json.Write(fields)}";
    }

    /// <summary>
    /// In the setup text, the part before the first semicolon is the JSON change and each later
    /// part sets the player, so "levels_interval":"(0,10)";level=10 asks about level 10 in an
    /// interval that excludes both ends. Square brackets include the ends, and "~" as the upper end
    /// reaches 32767 but not 32768. The show period counts hours and the active interval seconds:
    /// an element shown 300 seconds ago is still inside its 600 seconds, unless it was completed
    /// after that showing.
    /// </summary>
    public static TheoryData<string, string, bool> Conditions => new()
    {
        { "level 5 in [1,~]", "", true },
        { "no level interval", "\"levels_interval\":null", false },
        { "level 10 outside (0,10)", "\"levels_interval\":\"(0,10)\";level=10", false },
        { "level 9 inside (0,10)", "\"levels_interval\":\"(0,10)\";level=9", true },
        { "level 6 outside [5,5]", "\"levels_interval\":\"[5,5]\";level=6", false },
        { "level 32767 inside [1,~]", ";level=32767", true },
        { "level 32768 outside [1,~]", ";level=32768", false },
        { "an interval that cannot be read", "\"levels_interval\":\"[1|10]\"", false },
        { "no days after install", "\"days_after_install\":null", false },
        { "empty audience text", "\"audienceExpression\":\"\"", false },
        { "no audience", "\"audienceExpression\":null", false },
        { "audience with a leading blank", "\"audienceExpression\":\" all\"", false },
        { "not payer or not active payer, status 1", "\"audienceExpression\":\"not_payer OR not_active_payer\";payer=1", true },
        { "not payer or not active payer, status 2", "\"audienceExpression\":\"not_payer OR not_active_payer\";payer=2", false },
        { "unknown audience word with all", "\"audienceExpression\":\"whales,all\"", true },
        { "Monday and Friday on a Sunday", "\"weekdays\":\"1,5\"", false },
        { "Sunday", "\"weekdays\":\"0\"", true },
        { "empty weekdays text", "\"weekdays\":\"\"", false },
        { "no weekdays", "\"weekdays\":null", true },
        { "no completions allowed, with a history", "\"max_complete_count\":0;history=600,0,1", false },
        { "no completions allowed, without a history", "\"max_complete_count\":0", true },
        { "period limit reached", "\"max_complete_count_in_period\":1;history=600,60,1", false },
        { "active 10 minutes, shown 5 minutes ago, completed yesterday", "\"show_period\":1,\"active_interval\":600;history=300,86400,1", true },
        { "active 10 minutes, shown 5 and completed 2 minutes ago", "\"show_period\":1,\"active_interval\":600;history=300,120,1", false },
        { "shown 2 hours ago, period 1 hour", "\"show_period\":1;history=7200,0,0", true },
        { "shown 30 minutes ago, period 1 hour", "\"show_period\":1;history=1800,0,0", false },
        { "never shown, period 1 hour", "\"show_period\":1", true },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void An_element_is_available_only_while_all_six_conditions_hold(string name, string setup, bool available)
    {
        // A setup that starts with a semicolon gives an empty first part, which leaves the
        // template unchanged. The JSON itself must not contain a semicolon.
        var parts = setup.Split(';');
        foreach (var part in parts.Skip(1))
        {
            var (key, value) = (part[..part.IndexOf('=')], part[(part.IndexOf('=') + 1)..]);
            // A key other than "level" and "payer" is taken as a history, so a new kind of setting
            // needs its own branch.
            if (key == "level")
                Player.Level = int.Parse(value, System.Globalization.CultureInfo.InvariantCulture);
            else if (key == "payer")
                Player.PayerInfo = Player.PayerInfo with { Status = (PayerStatus)int.Parse(value, System.Globalization.CultureInfo.InvariantCulture) };
            else
                Player.ShopElementsHistory = new() { ["e"] = History(value) };
        }
        Parse(Element("1", "e", parts[0]));

        // The row name is passed as the message, so a failure says which condition broke.
        Assert.True(available == Elements.isAvailable("e"), name);
    }

    /// <summary>"shown seconds ago,completed seconds ago (0 for never),completions".</summary>
    static PlayerShopHistoryElement History(string text)
    {
        // With the clock at 12:00, "300,120,1" means shown at 11:55, completed at 11:58 and one
        // completion.
        var values = text.Split(',').Select(v => int.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        // One number fills both the total and the period count. The limits a row does not name
        // stay at -1 from the template, so only the named one can refuse.
        return new PlayerShopHistoryElement
        {
            Code = "e",
            ShowCount = 1,
            CompleteCount = values[2],
            CompleteCountInPeriod = values[2],
            LastShownDate = Now.AddSeconds(-values[0]),
            LastCompletedDate = values[1] == 0 ? TimeUtil.Epoch : Now.AddSeconds(-values[1]),
        };
    }

    [Fact]
    public void The_list_replaces_elements_by_code_keeps_the_others_and_skips_bad_entries()
    {
        var checks = 0;
        _ui.Core.AddNoticeHandler(ShopElementNoticeKey.CheckConditions, new Action<ShopElementConditionNotice>(_ => checks++));
        // "twice" starts without a level interval and so would be unavailable; the second list has
        // to change that.
        Parse(Element("1", "kept", "") + "," + Element("2", "twice", "\"levels_interval\":null"));
        // The first entry has no code and the second is not an object, so both are skipped, and
        // "kept" survives although its list key "1" is used again. "twice" is replaced under
        // another list key because the code matches. "bad" enters the list, but "0,5" has no
        // brackets and cannot be read as an interval, which makes it unavailable.
        Parse("\"1\":{\"id\":3},\"2\":7," + Element("3", "twice", "\"id\":9") + "," + Element("4", "bad", "\"days_after_install\":\"0,5\""));

        Assert.Equal(["kept", "twice", "bad"], Elements.GetShopElementList().Keys);
        Assert.Equal(9, Elements.GetShopElement("twice").Id);
        Assert.True(Elements.isAvailable("twice"));
        Assert.True(Elements.isAvailable("kept"));
        Assert.False(Elements.isAvailable("bad"));
        // One CheckConditions notice for each of the three questions about a listed code; the
        // unknown code below is refused without one.
        Assert.Equal(3, checks);

        Assert.False(Elements.isAvailable("unknown"));
        Assert.Equal(3, checks);
        Assert.Equal(2, _ui.Lines(LogKind.Error).Count(l => l.Contains("Value is null", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_report_answer_refreshes_the_history_and_only_a_completion_says_so()
    {
        var completed = 0;
        _ui.Core.AddNoticeHandler(ShopElementNoticeKey.CompleteShopElement, new Action(() => completed++));
        Parse(Element("1", "e", "\"max_complete_count\":1"));
        Assert.True(Elements.isAvailable("e"));
        var seconds = TimeUtil.ToUnixTimestamp(Now);
        // Three dollar signs make triple braces the insertion marks, so the JSON braces stay
        // literal. The count goes into both completion counters.
        string Answer(int count) => $$$"""{"e":{"code":"e","completeCount":{{{count}}},"showCount":2,"completeCountInPeriod":{{{count}}},"show_period_started_datetime":{{{seconds}}},"last_showed_date":{{{seconds}}},"last_completed_date":{{{seconds}}}}}""";

        // A "shown" answer with no completions updates the show count to 2, sends no completion
        // notice and leaves the element available.
        _ui.Core.SendNotice(ShopElementsApiConfig.ShopElementShown.ResponseNoticeKey, new HttpResponse(Answer(0), 200, false) { Body = (Dictionary<string, object?>)Json.Parse(Answer(0))! });
        Assert.Equal((2, 0), (Player.ShopElementsHistory!["e"].ShowCount, completed));
        Assert.True(Elements.isAvailable("e"));

        // One completion reaches the limit of 1, so the element becomes unavailable through the
        // refreshed history alone, without a new list.
        _ui.Core.SendNotice(ShopElementsApiConfig.ShopElementCompleted.ResponseNoticeKey, new HttpResponse(Answer(1), 200, false) { Body = (Dictionary<string, object?>)Json.Parse(Answer(1))! });
        Assert.Equal((1, 1), (Player.ShopElementsHistory!["e"].CompleteCount, completed));
        Assert.False(Elements.isAvailable("e"));

        // An error on the same completion notice must not count as a completion, so the counter
        // stays at 1.
        _ui.Core.SendNotice(ShopElementsApiConfig.ShopElementCompleted.ResponseNoticeKey,
            new HttpResponse("", 200, false) { Error = new ErrorData("ShopElementCompleted", "0030", null, null) });
        Assert.Equal(1, completed);
    }
}
