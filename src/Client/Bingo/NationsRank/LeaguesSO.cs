using Platform;
using Platform.Assets;
using Platform.Rendering;

namespace NationsRank;

/// <summary>The league art of the boards and the colours of their even and odd rows.</summary>
public sealed class LeaguesSO
{
    const string ArtPath = "Art/Tourney/";

    /// <summary>The medal tiers, best first: the order of the header's chests and of the award popup's chests.</summary>
    public static readonly string[] Codes = ["place1", "place2", "place3", "platinum", "gold", "silver", "bronze"];

    static readonly Color[] Metals =
    [
        Color.FromHex("#FFD34A"), Color.FromHex("#DDE3EC"), Color.FromHex("#E79A5C"), Color.FromHex("#8FE3F2"),
        Color.FromHex("#FFC93C"), Color.FromHex("#C9D0DA"), Color.FromHex("#D9884A"),
    ];

    static LeaguesSO? _default;

    public List<LeagueData> List { get; } = [];

    public Color EvenLineColor { get; init; }

    public Color OddLineColor { get; init; }

    /// <summary>The game's league art: the cups and chests drawn for each tier, and a plain entry "other".</summary>
    public static LeaguesSO Default => _default ??= Build();

    /// <summary>The entry of a league; an empty record (no sprites, colours all 0) for a name not in the list.</summary>
    public LeagueData Get(string? name)
    {
        foreach (var league in List)
        {
            if (league.Name == name)
                return league;
        }
        return default;
    }

    public static Sprite? CupSprite(string code) => BuiltInResources.Load<Sprite>(ArtPath + "cup_" + code);

    public static Sprite? ChestSprite(string code, bool open) => BuiltInResources.Load<Sprite>(ArtPath + "chest_" + code + (open ? "_open" : ""));

    static LeaguesSO Build()
    {
        var table = new LeaguesSO { EvenLineColor = Color.FromHex("#3A2C7A"), OddLineColor = Color.FromHex("#2E2264") };
        for (var i = 0; i < Codes.Length; i++)
        {
            var cup = CupSprite(Codes[i]);
            table.List.Add(new LeagueData(Codes[i], null, ChestSprite(Codes[i], false), i < 3 ? cup : null, Metals[i], Color.White, Metals[i],
                Color.FromHex("#FF9A2E"), Color.White, cup, cup));
        }
        table.List.Add(new LeagueData("other", null, null, null, Color.FromHex("#C9BEF5"), Color.White, Color.White,
            Color.FromHex("#FF9A2E"), Color.White, null, null));
        return table;
    }
}
