using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace Project.Achievements;

/// <summary>The achievements' own looks: an emblem per achievement, drawn from shapes and glyphs, ringed in its tier's metal.</summary>
public static class AchievementArt
{
    public static readonly Color Bronze = Color.FromHex("#C8793A");
    public static readonly Color Silver = Color.FromHex("#C9D3E0");
    public static readonly Color GoldRing = Color.FromHex("#FFD54A");

    static readonly Dictionary<string, (Color Top, Color Bottom, string Glyph)> Groups = new(StringComparer.Ordinal)
    {
        [AchievementsName.Bingo] = (LobbyArt.Rose, LobbyArt.Berry, "\u2605"),
        [AchievementsName.Frequenter] = (LobbyArt.Sky, LobbyArt.Ocean, "\u263C"),
        [AchievementsName.MasterCollector] = (LobbyArt.Lilac, LobbyArt.Violet, "\u2663"),
        [AchievementsName.Discoverer] = (LobbyArt.Mint, LobbyArt.Leaf, "\u25B2"),
        [AchievementsName.TwoInARow] = (LobbyArt.Gold, LobbyArt.Amber, "2\u00D7"),
        [AchievementsName.ThreeInARow] = (LobbyArt.Gold, LobbyArt.Amber, "3\u00D7"),
        [AchievementsName.FourInARow] = (LobbyArt.Gold, LobbyArt.Amber, "4\u00D7"),
    };

    /// <summary>The codes with an emblem: every tier of the three-level groups and the single-level ones.</summary>
    public static IEnumerable<string> Codes()
    {
        foreach (var group in Groups.Keys)
        {
            if (group.EndsWith("_in_a_row", StringComparison.Ordinal))
            {
                yield return group;
                continue;
            }
            foreach (var tier in new[] { "bronze", "silver", "gold" })
                yield return group + "_" + tier;
        }
    }

    /// <summary>One inactive emblem per known code under the node, named "Icon_" and the code.</summary>
    public static List<(string Code, SceneObject Icon)> EmblemSet(NodeBuilder node, float size)
    {
        var icons = new List<(string, SceneObject)>();
        foreach (var code in Codes())
            icons.Add((code, Emblem(node, "Icon_" + code, code, size).Inactive().Object));
        return icons;
    }

    /// <summary>The emblem of a code; a code of an unknown group gets the bingo star.</summary>
    public static NodeBuilder Emblem(NodeBuilder node, string name, string code, float size)
    {
        var (group, tier) = Split(code);
        var (top, bottom, glyph) = Groups.TryGetValue(group, out var look) ? look : Groups[AchievementsName.Bingo];
        var ring = tier switch
        {
            "bronze" => Bronze,
            "silver" => Silver,
            "gold" => GoldRing,
            _ => Color.White,
        };
        var disc = node.Shape(name, new ShapeStyle(bottom, 0f, size * 0.07f, ring, ShapeKind.Ellipse, GradientTop: top, GradientBottom: bottom)).Center(0, 0).Size(size, size);
        disc.Get<Shape>().RaycastTarget = false;
        disc.Label("Glyph", glyph, size * 0.46f, Color.White).Stretch().Outline(LobbyArt.Ink.WithAlpha(0.6f), 2f, -2f);
        return disc;
    }

    /// <summary>The group and the tier of a code; a code without a tier part is its own group.</summary>
    public static (string Group, string Tier) Split(string code)
    {
        var cut = code.LastIndexOf('_');
        if (cut > 0 && code[(cut + 1)..] is "bronze" or "silver" or "gold")
            return (code[..cut], code[(cut + 1)..]);
        return (code, string.Empty);
    }
}
