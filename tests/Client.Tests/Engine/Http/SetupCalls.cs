using System.Text.Json.Nodes;
using Tests.Shared;

namespace Client.Tests.Engine.Http;

/// <summary>Calls of the local server's setup script with the fields a phone build sends, for tests that prepare accounts.</summary>
static class SetupCalls
{
    // Blocking on purpose: the engine host runs continuations on its frame loop, which is not stepped while waiting.
    public static JsonObject Post(HttpClient http, string action, params (string Name, string Value)[] own)
    {
        var fields = new List<KeyValuePair<string, string>>
        {
            new("v", "1.2.3"), new("network", "gst"), new("lang", "en"), new("vendor", "android"),
            new("cpv", "2"), new("action", action), new("adid", ""), new("json", "1"), new("decode", "true"),
        };
        fields.AddRange(own.Select(field => new KeyValuePair<string, string>(field.Name, field.Value)));
        return InProcessServer.Block(async () =>
        {
            using var answer = await http.PostAsync("/quellmark/api.setup.php", new FormUrlEncodedContent(fields));
            return (JsonObject)JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
        });
    }

    /// <summary>The auth key of a guest account, which the server makes on the first call.</summary>
    public static string AuthKey(HttpClient http, string externalId) =>
        Post(http, "loadUserAuthData", ("eid", externalId), ("gid", externalId.Split('|')[0]))["authKey"]!.GetValue<string>();
}
