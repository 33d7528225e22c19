/*
 * Turns the two achievement calls into requests described by AchievementsApiConfig. Counters pass
 * through CountersJson and then PackCounters before they are sent, while an award needs only its
 * id.
 */
using System.Globalization;
using System.Text;
using Engine.Http.Impl;
using Engine.Utils;

namespace Project.Achievements;

/// <summary>Sends the achievement actions; the counters go as compact JSON, zlib-compressed at level 6, in Base64.</summary>
public sealed class AchievementsApiService : ApiServiceBase<AchievementsApiConfig>
{
    /// <summary>
    /// The values are listed in the order of the parameter names in the config; here one packed
    /// string goes with "counters".
    /// </summary>
    public void GetNewAchievements(IEnumerable<KeyValuePair<string, int>> counters) =>
        Request(AchievementsApiConfig.GetNewAchievements, [PackCounters(counters)]);

    public void CollectAchievementAward(int id) =>
        Request(AchievementsApiConfig.CollectAchievementAward, [id.ToString(CultureInfo.InvariantCulture)]);

    public static string PackCounters(IEnumerable<KeyValuePair<string, int>> counters) =>
        ZlibUtil.Compress(CountersJson(counters), ZlibUtil.DefaultLevel);

    /// <summary>{"name":value,...} in the map's order, with no blanks.</summary>
    public static string CountersJson(IEnumerable<KeyValuePair<string, int>> counters)
    {
        var json = new StringBuilder("{");
        var first = true;
        foreach (var (name, value) in counters)
        {
            if (!first)
                json.Append(',');
            first = false;
            // The name is written by the JSON serializer, which adds the quotes and escapes.
            // Counters a=3 and b=10 give {"a":3,"b":10}, and an empty sequence gives {}.
            json.Append(Platform.Serialization.Json.Write(name)).Append(':').Append(value.ToString(CultureInfo.InvariantCulture));
        }
        return json.Append('}').ToString();
    }
}
