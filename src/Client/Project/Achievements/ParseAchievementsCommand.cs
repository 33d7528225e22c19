/*
 * Turns the raw "achievements" object of the game data into catalogue entries stored by code.
 * Execute checks the input, clears the list and stores each value that Read accepts. Read is also
 * used by GetNewAchievementsResponseCommand for the achievements just completed, so a change to it
 * affects both paths.
 */
using System.Globalization;
using Engine;
using Framework;
using Platform.Serialization;

namespace Project.Achievements;

/// <summary>Replaces the achievement catalogue with the game data's "achievements"; without them the catalogue stays.</summary>
public sealed class ParseAchievementsCommand : Command, ICustomCommand<Dictionary<string, object?>>
{
    const string RawDataIsNull = "Raw data is null";
    const string ListIsNull = "List is null";
    const string ValueIsNull = "Value is null";

    public void Execute(Dictionary<string, object?>? gameData)
    {
        if (gameData == null)
        {
            Log.Error(RawDataIsNull);
            return;
        }
        // This check must stay ahead of Clear: data of the wrong shape then leaves the old
        // catalogue whole.
        if (gameData.GetValueOrDefault("achievements") is not Dictionary<string, object?> achievements)
        {
            Log.Error(ListIsNull);
            return;
        }
        var list = GetProxy<AchievementListProxy>();
        // Clearing first makes achievements disappear when the new data no longer lists them.
        list?.Clear();
        foreach (var value in achievements.Values)
        {
            // A value that cannot be read is logged and skipped, and the remaining ones are still
            // stored.
            if (Read(value) is not { } achievement)
            {
                Log.Error(ValueIsNull);
                continue;
            }
            list?.SetData(achievement.Code!, achievement);
        }
    }

    /// <summary>One definition; none when the value is not an object with a "code".</summary>
    public static AchievementData? Read(object? value)
    {
        if (value is not Dictionary<string, object?> raw || !raw.TryGetValue("code", out var code))
            return null;
        // Missing numbers become 0 and missing texts empty. "award" arrives as JSON text inside
        // the data, so it is parsed a second time, and any other form gives null. Whole rounds
        // halves to the even number, so 2.5 becomes 2 and 3.5 becomes 4, while the text "2.5" is
        // no whole number and gives 0. Enabled accepts 1, "1" and true alike, as each becomes 1.
        return new AchievementData
        {
            Code = Convert.ToString(code, CultureInfo.InvariantCulture),
            Id = Whole(raw.GetValueOrDefault("id")),
            OrderId = Whole(raw.GetValueOrDefault("order_id")),
            Field = raw.TryGetValue("field", out var field) ? Convert.ToString(field, CultureInfo.InvariantCulture) : string.Empty,
            Cond = raw.TryGetValue("cond", out var cond) ? Convert.ToString(cond, CultureInfo.InvariantCulture) : string.Empty,
            Value = Whole(raw.GetValueOrDefault("value")),
            Award = raw.GetValueOrDefault("award") is string text && Json.TryParse(text, out var award) ? award as Dictionary<string, object?> : null,
            Enabled = Whole(raw.GetValueOrDefault("enabled")) == 1,
        };
    }

    /// <summary>A number, or a text of a number; anything else is 0.</summary>
    static int Whole(object? value) => value switch
    {
        long n => (int)n,
        int n => n,
        double d => (int)Math.Round(d, MidpointRounding.ToEven),
        string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) => n,
        bool flag => flag ? 1 : 0,
        _ => 0,
    };
}
