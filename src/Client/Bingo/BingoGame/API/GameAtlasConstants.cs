namespace BingoGame.API;

/// <summary>The sprite atlases each holiday needs loaded before its promotion may show, by the holiday's game name.</summary>
public static class GameAtlasConstants
{
    const string Generic = "genericAtlas";

    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> Holidays = new Dictionary<string, IReadOnlyList<string>>
    {
        ["Halloween"] = [Generic, "HalloweenAtlas_1", "HalloweenAtlas_2", "HalloweenAtlas_3", "HalloweenAtlas_4", "HalloweenAtlas_5", "HalloweenAtlas_6", "HalloweenAtlas_7"],
        ["Easter"] = [Generic, "Easter"],
        ["IndependenceDay"] = [Generic, "IndependenceDay"],
        ["NewYear"] = [Generic, "NewYear"],
        ["Thanksgiving"] = [Generic, "Thanksgiving"],
        ["ValentinesDay"] = [Generic, "Valentines"],
    };
}
