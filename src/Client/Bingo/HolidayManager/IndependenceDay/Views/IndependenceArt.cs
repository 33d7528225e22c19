using HolidayManager.Widgets;
using Platform;
using Platform.Assets;
using Platform.Localization;
using Platform.Rendering;
using Platform.Scenes;
using Platform.UI;
using Project.Lobby;

namespace HolidayManager.IndependenceDay.Views;

/// <summary>The cooking game's colours and pictures: navy, red and cream, with food drawn by the asset generator.</summary>
public static class IndependenceArt
{
    public const string PicturesPath = "Art/Holiday/IndependenceDay/";
    public const string CurrencyPicture = "currency_IndependenceDay";

    public static readonly Color Navy = Color.FromHex("#1C2E6B");
    public static readonly Color Deep = Color.FromHex("#101A45");
    public static readonly Color Red = Color.FromHex("#CC2233");
    public static readonly Color Wine = Color.FromHex("#8C1020");
    public static readonly Color Cream = Color.FromHex("#FFF4DC");
    public static readonly Color Paper = Color.FromHex("#F7E6C4");
    public static readonly Color Brown = Color.FromHex("#7A4A22");
    public static readonly Color CookDisabledText = Color.FromHex("#B4B4BE");

    /// <summary>A phone's text size, and the smallest one it takes: about 10 and 9.3 px across a 560x315 window.</summary>
    public const float PhoneText = 34f;
    public const float PhoneSmall = 32f;

    /// <summary>
    /// The tier marks of an ingredient's plate: three stars or the VIP mark in its top left corner, large enough on
    /// a phone to tell one star from two.
    /// </summary>
    public static (SceneObject[] Stars, SceneObject Vip) TierMarks(NodeBuilder plate, float size, float step, float vipWidth, float vipHeight, float vipText)
    {
        var stars = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            stars[i] = plate.Label("Star" + (i + 1), "\u2605", size, LobbyArt.Gold).TopLeft(4 + step * i, -2 + 0.15f * size).Size(size, 1.3f * size).Outline(LobbyArt.Ink, 1f, -1f)
                .OnPhone(p => p.TopLeft(4 + 30 * i, 0).Size(30, 40).FontSize(PhoneSmall)).Inactive().Object;
        }
        var mark = plate.Shape("Vip", LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber)).TopLeft(4, -4).Size(vipWidth, vipHeight).OnPhone(p => p.Size(72, 40)).Inactive();
        mark.Get<Shape>().RaycastTarget = false;
        mark.Label("Caption", "VIP", vipText, Deep).Stretch().Localized("ind_vip").OnPhone(p => p.FontSize(PhoneSmall));
        return (stars, mark.Object);
    }

    /// <summary>A material that draws its graphic in greys (the shader keeps the colour unless told how much to take away).</summary>
    public static Material Gray()
    {
        var material = new Material(Shaders.GrayScale);
        material.SetFloat("_EffectAmount", 1f);
        return material;
    }

    public static ShapeStyle Panel => new(Navy, 28f, 4f, Cream.WithAlpha(0.9f), GradientTop: Color.FromHex("#2B4590"), GradientBottom: Navy);

    public static ShapeStyle Card => new(Paper, 22f, 4f, Brown, GradientTop: Cream, GradientBottom: Paper);

    public static ShapeStyle RedPill => LobbyArt.Pill(Red, Wine);

    public static ShapeStyle GreenPill => LobbyArt.Pill(LobbyArt.Mint, LobbyArt.Leaf);

    /// <summary>The shared holiday popups and buttons in the cooking game's colours.</summary>
    public static HolidaySkin Skin => new(Panel, RedPill, GreenPill, LobbyArt.Pill(LobbyArt.Gold, LobbyArt.Amber), LobbyArt.Disc(Red, Color.White), Color.White, Cream, LobbyArt.Gold, LobbyArt.Ink);

    /// <summary>The drawn picture of an ingredient, recipe, basket or the star currency, by its id.</summary>
    public static Sprite? Picture(string id) => BuiltInResources.NamedPath(PicturesPath, id) is { } path ? BuiltInResources.Load<Sprite>(path) : null;

    /// <summary>The player's language's name of an id that is also a term.</summary>
    public static string Name(string term) => Localizer.TryGetTranslation(term, out var text) ? text : term;
}
