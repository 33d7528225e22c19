using Platform;
using Platform.Assets;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>The line of the basket popup: a cream tile with the ingredient, its count and its tier marks.</summary>
public static class IndependenceBasketRewardTemplate
{
    public const string Path = "HolidayManagerGames/IndependenceDay/Elements/BasketReward";

    [ViewTemplate(Path)]
    static SceneObject Build(TemplateBuilder t) => t.Root("BasketReward", root =>
    {
        root.Size(172, 204).Add(out IndependenceBasketReward line);
        // On a phone the tile is shorter, so that the name under it has two lines at a size that reads.
        root.Shape("Tile", IndependenceArt.Card).Top(0, 0).Size(150, 150).OnPhone(p => p.Size(150, 120)).Get<Shape>().RaycastTarget = false;
        var icon = root.Node("Icon").Top(0, -10).Size(120, 120).OnPhone(p => p.Top(0, -8).Size(100, 100)).Object;
        // The count sits in the tile's corner across from the tier marks; the ingredient's name goes under the tile.
        var count = root.Label("Count", "0", 34, LobbyArt.Gold, Platform.Text.TextAlignment.MiddleRight).TopRight(-8, -104).Size(90, 44)
            .OnPhone(p => p.TopRight(-6, -74).Size(90, 44)).Outline(LobbyArt.Ink, 2f, -2f).Get<Platform.Text.Text>();
        var name = root.Label("Name", "", 22, IndependenceArt.Cream).Bottom(0, 0).Size(150, 52).Outline(LobbyArt.Ink, 1f, -1f).Localized(IndependenceFoodIngredient.SpecialIngredientId);
        var nameText = name.Get<Platform.Text.Text>();
        (nameText.AutoSize, nameText.MinSize) = (true, 18f);
        // Within its column, a long name ("Spezialzutat", "Ingrediente especial") takes two lines or a smaller size that still reads rather than being cut.
        name.OnPhone(p => p.Bottom(0, -2).Size(160, 72).FontSize(30).MinFontSize(26));
        var stars = new SceneObject[3];
        for (var i = 0; i < 3; i++)
            stars[i] = root.Label("Star" + (i + 1), "\u2605", 28, LobbyArt.Gold).TopLeft(8 + 26 * i, 0).Size(28, 36).Outline(LobbyArt.Ink, 1f, -1f)
                .OnPhone(p => p.TopLeft(6 + 30 * i, -2).Size(30, 38)).Inactive().Object;
        var vip = root.Shape("Vip", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).TopLeft(6, -6).Size(60, 28).OnPhone(p => p.Size(66, 36)).Inactive();
        vip.Get<Shape>().RaycastTarget = false;
        vip.Label("Caption", "VIP", 20, IndependenceArt.Deep).Stretch().Localized("ind_vip").OnPhone(p => p.FontSize(30));
        line.Wire(icon, count, name.Get<Platform.Localization.LocalizedText>(), stars[0], stars[1], stars[2], vip.Object);
    });
}
