using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using LocalServer.Billing;
using LocalServer.Bonus;
using LocalServer.Collections;
using LocalServer.Competitions;
using LocalServer.Quests;

namespace LocalServer.Catalogues;

/// <summary>
/// The JSON catalogues: Data/catalog/*.json, each file replaced whole by the profile's file of the same name.
/// </summary>
internal sealed partial class CatalogueSet
{
    public const string DefaultProfile = "default";

    /// <summary>The game-data members and the files that hold them, in the answer's order.</summary>
    static readonly (string Key, string File)[] GameDataFiles =
    [
        ("brokers", "brokers.json"),
        ("rooms", "rooms.json"),
        ("powerUps", "boosters.json"),
        ("levels", "levels.json"),
        ("wheel", "wheel.json"),
        ("returnBonus", "returnBonus.json"),
        ("items", "items.json"),
        ("promos", "promos.json"),
        ("shopElements", "shopElements.json"),
        ("messages", "messages.json"),
        ("cardsCollections", "cardsCollections.json"),
        ("collections", "collections.json"),
        ("quests", "quests.json"),
        ("achievements", "achievements.json"),
        ("rewardedVideos", "rewardedVideos.json"),
        ("interstitialAds", "interstitialAds.json"),
    ];

    readonly Dictionary<string, JsonObject> _files;

    CatalogueSet(Dictionary<string, JsonObject> files, ServerRules rules, BonusRules bonus, JsonObject versions, ProductCatalogue products)
    {
        _files = files;
        Products = products;
        Rules = rules;
        Bonus = bonus;
        Versions = versions;
        Levels = LevelTable.Read(files["levels.json"]);
        Quests = QuestDefinition.ReadAll(files["quests.json"], bonus.BoosterIds);
        Achievements = AchievementDefinition.ReadAll(files["achievements.json"]);
        Cards = CardCatalogue.Read(files[CardCatalogue.File]);
        CardNames = CardNames.Read(files.GetValueOrDefault(CardNames.File));
        Episodes = EpisodeCatalogue.Read(files[EpisodeCatalogue.File]);
        Competitions = CompetitionCatalogue.Read(files.GetValueOrDefault(CompetitionCatalogue.TournamentsFile), files.GetValueOrDefault(CompetitionCatalogue.LeaderboardsFile), bonus.BoosterIds);
        AchievementBoosterCode = files["rules.json"]["achievementBoosterCode"] is not null
            ? CatalogueValidator.Text(files["rules.json"], "rules.json", "achievementBoosterCode")
            : DefaultAchievementBoosterCode;
        if (!bonus.BoosterIds.ContainsKey(AchievementBoosterCode))
            throw new CatalogueException($"rules.json: achievementBoosterCode = \"{AchievementBoosterCode}\": expected a booster of boosters.json");
    }

    const string DefaultAchievementBoosterCode = "single_daub";

    public IReadOnlyList<QuestDefinition> Quests { get; }

    public IReadOnlyList<AchievementDefinition> Achievements { get; }

    /// <summary>The booster an achievement award's "boosters" count is paid in.</summary>
    public string AchievementBoosterCode { get; }

    /// <summary>quests.json as the game data and "loadQuests" send it.</summary>
    public JsonObject QuestCatalogue() => Copy("quests.json");

    /// <summary>The tournament and star-tourney series.</summary>
    public CompetitionCatalogue Competitions { get; }

    /// <summary>The card albums and packs.</summary>
    public CardCatalogue Cards { get; }

    /// <summary>The album, card and pack names in the other languages.</summary>
    public CardNames CardNames { get; }

    /// <summary>The puzzle episodes of the halls.</summary>
    public EpisodeCatalogue Episodes { get; }

    public ServerRules Rules { get; }

    public BonusRules Bonus { get; }

    /// <summary>What the store sells ("depositData").</summary>
    public ProductCatalogue Products { get; }

    public LevelTable Levels { get; }

    /// <summary>The account level's record of levels.json; none for a level the catalogue lacks.</summary>
    public JsonObject? Level(long level) => _files["levels.json"][level.ToString(System.Globalization.CultureInfo.InvariantCulture)] as JsonObject;

    /// <summary>"VERSIONS_INFO": minimum, released and allowed client versions.</summary>
    public JsonObject Versions { get; }

    public JsonObject Settings => Copy("settings.json");

    /// <summary>The social users who have game accounts from the first start, and the gifts waiting between them; none when the file is absent.</summary>
    public JsonObject? SocialPlayers => _files.TryGetValue(SocialPlayersFile, out var file) ? (JsonObject)file.DeepClone() : null;

    public const string SocialPlayersFile = "socialPlayers.json";

    /// <summary>The rewarded-video offers by place, as the game data and "loadRewardedVideos" send them.</summary>
    public JsonObject RewardedVideos => Copy("rewardedVideos.json");

    /// <summary>The interstitial offers by place, as the game data and "loadInterstitialAds" send them.</summary>
    public JsonObject InterstitialAds => Copy("interstitialAds.json");

    /// <summary>The promo catalogue, as the game data and "loadPromos" send it.</summary>
    public JsonObject Promos => Copy("promos.json");

    /// <summary>The promo of promos.json with this code; none for a code the catalogue lacks.</summary>
    public JsonObject? Promo(string code) =>
        _files["promos.json"].Select(e => e.Value as JsonObject).FirstOrDefault(e => e?["code"]?.GetValueKind() == System.Text.Json.JsonValueKind.String && e["code"]!.GetValue<string>() == code);

    /// <summary>The shop element of shopElements.json with this code; none for a code the catalogue lacks.</summary>
    public JsonObject? ShopElement(string code) =>
        _files["shopElements.json"].Select(e => e.Value as JsonObject).FirstOrDefault(e => e?["code"]?.GetValueKind() == System.Text.Json.JsonValueKind.String && e["code"]!.GetValue<string>() == code);

    /// <summary>"DEPOSITS_PREFIX": what the store's product ids put before the catalogue code.</summary>
    public string DepositsPrefix => _files["settings.json"]["gameConfig"]?["DEPOSITS_PREFIX"]?.GetValue<string>() ?? "";

    /// <summary>A catalogue file that not every server needs; none when no folder has it.</summary>
    public JsonObject? Optional(string file) => _files.TryGetValue(file, out var node) ? (JsonObject)node.DeepClone() : null;

    /// <summary>The game data, its card names in this language when the catalogue has them.</summary>
    public JsonObject GameData(string? language = null)
    {
        var data = new JsonObject();
        foreach (var (key, file) in GameDataFiles)
            data[key] = Copy(file);
        CardNames.Translate((JsonObject)data["cardsCollections"]!, language);
        return data;
    }

    /// <summary>holidays.json: the scheduled holidays and each game's parameters; none when the catalogue has no file.</summary>
    public JsonObject? Holidays => _files.TryGetValue("holidays.json", out var holidays) ? (JsonObject)holidays.DeepClone() : null;

    /// <summary>rules.json "holidayDailyCap": the most of each kind a holiday grants a player in a day; none for the default.</summary>
    public int? HolidayDailyCap => _files["rules.json"]["holidayDailyCap"]?.GetValue<int>();

    JsonObject Copy(string file) => (JsonObject)_files[file].DeepClone();

    public static CatalogueSet Load(string dataRoot, string profile)
    {
        if (!ProfileName().IsMatch(profile))
            throw new CatalogueException($"profile '{profile}': not a folder name");
        var catalog = Path.Combine(dataRoot, "catalog");
        var profileFolder = Path.Combine(dataRoot, "profiles", profile);
        if (!Directory.Exists(catalog))
            throw new CatalogueException($"{catalog}: no catalogue folder");
        if (profile != DefaultProfile && !Directory.Exists(profileFolder))
            throw new CatalogueException($"profile '{profile}': no folder {profileFolder}");
        var files = new Dictionary<string, JsonObject>(StringComparer.Ordinal);
        ReadFolder(catalog, files);
        if (Directory.Exists(profileFolder))
            ReadFolder(profileFolder, files);
        foreach (var file in GameDataFiles.Select(f => f.File).Concat(["settings.json", "versions.json", "rules.json", ProductCatalogue.ProductsFile, ProductCatalogue.TiersFile]))
        {
            if (!files.ContainsKey(file))
                throw new CatalogueException($"{file}: missing");
        }
        CatalogueValidator.Settings(files["settings.json"]);
        LocalServer.Promos.PromoCatalogue.Validate(files["promos.json"]);
        var versions = CatalogueValidator.Versions(files["versions.json"]);
        var rules = ServerRules.Read(files["rules.json"], files["boosters.json"]);
        var bonus = BonusRules.Read(files["rules.json"], files["boosters.json"], files["wheel.json"], files["returnBonus.json"]);
        var products = ProductCatalogue.Read(files[ProductCatalogue.ProductsFile], files[ProductCatalogue.TiersFile], files.GetValueOrDefault(ProductCatalogue.DeviceProductsFile));
        return new CatalogueSet(files, rules, bonus, versions, products);
    }

    static void ReadFolder(string folder, Dictionary<string, JsonObject> files)
    {
        foreach (var path in Directory.GetFiles(folder, "*.json"))
        {
            var name = Path.GetFileName(path);
            JsonNode? node;
            try
            {
                node = JsonNode.Parse(File.ReadAllText(path));
            }
            catch (JsonException e)
            {
                throw new CatalogueException($"{path}: not JSON ({e.Message})");
            }
            // Said as the catalogue's fault, not taken for a port that is in use.
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new CatalogueException($"{path}: cannot be read ({e.Message})", path);
            }
            files[name] = node as JsonObject ?? throw new CatalogueException($"{path}: the top level must be an object");
        }
    }

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex ProfileName();
}
