using System.Text.Json.Nodes;
using LocalServer.Protocol;
using LocalServer.Storage;

namespace LocalServer.Social;

/// <summary>The people of the fake social network and who is friends with whom.</summary>
internal static class SocialUsers
{
    public const string SeedFile = "social.json";
    static readonly string[] Genders = ["male", "female"];

    /// <summary>Adds the users and friendships of a seed document (users: profiles; friends: id pairs); known users are updated.</summary>
    /// <exception cref="FormatException">A user has no id, a gender other than male or female, or a pair is not two known ids.</exception>
    public static void Seed(DbSession db, JsonObject document)
    {
        foreach (var user in document["users"]?.AsArray() ?? [])
        {
            var id = Text(user, "id");
            if (id.Length is 0 or > 64)
                throw new FormatException("a social user needs an id of 1 to 64 characters");
            var gender = Text(user, "gender");
            if (gender.Length > 0 && !Genders.Contains(gender))
                throw new FormatException($"the gender of social user {id} is neither male nor female");
            db.Execute(
                """
                INSERT INTO social_users (social_id, first_name, last_name, gender, birthday, email, location)
                VALUES ($id, $f, $l, $g, $b, $e, $loc)
                ON CONFLICT(social_id) DO UPDATE SET first_name = $f, last_name = $l, gender = $g, birthday = $b, email = $e, location = $loc;
                """,
                ("$id", id), ("$f", Text(user, "first_name")), ("$l", Text(user, "last_name")), ("$g", gender),
                ("$b", Text(user, "birthday")), ("$e", Text(user, "email")), ("$loc", Text(user, "location")));
        }
        foreach (var pair in document["friends"]?.AsArray() ?? [])
        {
            if (pair is not JsonArray { Count: 2 } ids || ids[0]?.GetValue<string>() is not { } a || ids[1]?.GetValue<string>() is not { } b
                || a == b || Find(db, a) is null || Find(db, b) is null)
                throw new FormatException("a friendship is a pair of two different known social ids");
            db.Execute("INSERT OR IGNORE INTO social_friends (a, b) VALUES ($a, $b), ($b, $a);", ("$a", a), ("$b", b));
        }
    }

    public static Row? Find(DbSession db, string socialId) =>
        db.QuerySingle("SELECT * FROM social_users WHERE social_id = $id;", ("$id", socialId));

    public static bool AreFriends(DbSession db, string a, string b) =>
        db.Scalar("SELECT 1 FROM social_friends WHERE a = $a AND b = $b;", ("$a", a), ("$b", b)) is not null;

    /// <summary>One page of a user's friends, in id order.</summary>
    public static List<Row> Friends(DbSession db, string socialId, int offset, int limit) =>
        db.Query(
            "SELECT u.* FROM social_friends f JOIN social_users u ON u.social_id = f.b WHERE f.a = $id ORDER BY u.social_id LIMIT $limit OFFSET $offset;",
            ("$id", socialId), ("$limit", limit), ("$offset", offset));

    public static long FriendCount(DbSession db, string socialId) =>
        (long)db.Scalar("SELECT COUNT(*) FROM social_friends WHERE a = $id;", ("$id", socialId))!;

    /// <summary>The profile as the network's profile reads answer it.</summary>
    public static JsonObject Profile(Row user) => new()
    {
        ["id"] = user.Text("social_id"),
        ["first_name"] = user.Text("first_name"),
        ["last_name"] = user.Text("last_name"),
        ["birthday"] = user.Text("birthday"),
        ["gender"] = user.Text("gender"),
        ["email"] = user.Text("email"),
        ["location"] = user.Text("location"),
        ["installed"] = true,
        ["currency"] = new JsonObject
        {
            ["currency_offset"] = 100,
            ["usd_exchange"] = 1.0,
            ["usd_exchange_inverse"] = 1.0,
            ["user_currency"] = "USD",
        },
        ["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = "" } },
    };

    /// <summary>The name the network's own sheets show for a user: first and last name.</summary>
    public static string DisplayName(Row user) => (user.Text("first_name") + " " + user.Text("last_name")).Trim();

    /// <summary>
    /// A friend as the friends list shows them: the profile without the e-mail and the birthday, which are the friend's
    /// own and are never handed to another player (they read empty, as for a friend who gave none).
    /// </summary>
    public static JsonObject FriendProfile(Row user)
    {
        var profile = Profile(user);
        profile["email"] = "";
        profile["birthday"] = "";
        return profile;
    }

    /// <summary>Reads the seed file of the data folder, when there is one.</summary>
    public static JsonObject? ReadSeed(string dataRoot)
    {
        var path = Path.Combine(dataRoot, "seed", SeedFile);
        return File.Exists(path)
            ? ServerJson.TryParse(File.ReadAllText(path)) as JsonObject ?? throw new FormatException($"{path} is not a JSON object")
            : null;
    }

    static string Text(JsonNode? node, string key) => node?[key]?.GetValue<string>() ?? "";
}
